namespace Velmora.Playtest;

/// <summary>The salon, left to itself for a while. A data folder can give it a save with upgrades.</summary>
internal sealed class SalonBench() : SceneBench(SceneNames.Salon, startLevel: 0)
{
    private const float StaySeconds = 10;
    private const int MostLevelsBefore = 6;

    private static bool IsOpen => Scenes.Named(SceneNames.Salon) is not null;

    // A new player may be taken straight into the first treatments.
    protected override bool Reach(Playthrough game)
    {
        for (int levels = 0; levels < MostLevelsBefore && game.GoOn(() => IsOpen || game.Step is not null) && !IsOpen; levels++)
            game.PlaySteps();
        return IsOpen;
    }

    protected override void Play(Playthrough game) => game.Session.RunFor(StaySeconds);
}
