using System.Text.Json;
using KivoGames;
using Minigame.Sauna;

namespace Velmora.Probe;

/// <summary>
/// Prints a <see cref="Glimpse"/> of the real game every few ticks, and holds the game still until a line comes back.
/// So whoever moves the mouse reacts in time, however slow the machine.
/// </summary>
internal sealed class Onlooker : Component
{
    private const int TicksPerGlimpse = 4;

    protected override void OnLateUpdate()
    {
        if (Time.Tick % TicksPerGlimpse != 0)
            return;
        Console.WriteLine(JsonSerializer.Serialize(Look()));
        Enabled = Console.ReadLine() is not null;
    }

    private static Glimpse Look() =>
        new(
            GameManager.InstanceIfAny?.CurrentState,
            UserDataManager.CurrentLevel,
            Scenes.Find<CurrencyPanelHandler>()?.currencyText.Text,
            Scenes.Find<SaunaStep>() is { IsRunning: true, isStepEnd: false } sauna
                ? sauna.saunaUIManager.thermometer.FillAmount - sauna.Target
                : null,
            [
                .. from button in Scenes.FindAll<Button>()
                let place = button.Box.ScreenCenter
                where button.Responds && Ui.HitTest(place) == button.Object
                select new Glimpse.Spot(button.Object.Name, place.X, place.Y),
            ]
        );
}
