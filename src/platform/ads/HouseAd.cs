using System.Globalization;
using static Velmora.Art.Widgets;

namespace Velmora.Platform;

/// <summary>The game's own full-screen ad. It takes all input and quiets the game until it is closed.</summary>
public sealed class HouseAd : Component
{
    /// <summary>The real time to watch for the reward.</summary>
    public const int Seconds = 5;

    private readonly AdPoster poster;
    private readonly Image dial = new()
    {
        Sprite = Skin.Ring,
        Color = Palette.Teal,
        FillMode = FillMode.Radial,
    };
    private readonly Label digit = Text("", 50);
    private readonly Label notice = Text("Watch to the end for your reward", 36);
    private readonly Image done = Icon(Icons.Done, 104).Hidden();
    private readonly Image logo = Icon(Icons.Logo, 400).At(Anchor.Bottom, 0, 185);
    private IDisposable? hush;
    private int ticks;

    /// <summary>Builds the ad outside every scene, on any thread. It starts when it is put into one.</summary>
    internal HouseAd(Campaign campaign)
    {
        poster = new AdPoster(campaign, () => Clicked?.Invoke());
        CloseButton.Clicked += Close;
        CollectButton.Clicked += Close;
        new Canvas { SortOrder = OverlayOrder.Ad }
            .Named("House ad")
            .With(this, new InputShield())
            .Holding(
                poster,
                new Image { Sprite = Skin.Pill }
                    .Sized(800, 116)
                    .At(Anchor.TopLeft, 440, -96)
                    .Holding(
                        new Image { Sprite = Skin.Ring, Color = Palette.Mist }
                            .Sized(90)
                            .At(Anchor.Left, 62, 3)
                            .Holding(dial.Stretched(), digit.Stretched(), done),
                        notice.Stretched(125, 6, 36, 0)
                    ),
                CloseButton,
                logo,
                CollectButton
            );
    }

    internal event Action? Clicked;
    internal event Action? Watched;
    internal event Action? Closed;

    /// <summary>The cross, which closes the ad at any time.</summary>
    public Button CloseButton { get; } =
        RoundButton(Icons.Close, Hue.Red).Named("Close ad").At(Anchor.TopRight, -96, -96);

    /// <summary>The large button that appears with the reward, and closes the ad too.</summary>
    public Button CollectButton { get; } = MainButton("COLLECT", width: 600).At(Anchor.Bottom, 0, 185).Hidden();

    /// <summary>Whether the reward has been earned.</summary>
    public bool IsWatched => ticks >= Seconds * Time.TicksPerSecond;

    /// <summary>Closes the ad, as its buttons do.</summary>
    public void Close()
    {
        if (IsDestroyed)
            return;
        Object.DestroyNow();
        Closed?.Invoke();
    }

    protected override void OnCreated()
    {
        hush = Mixer.Current.Hush();
        ShowCountdown();
    }

    protected override void OnUpdate()
    {
        ticks++;
        float seconds = ticks * Time.RealDelta;
        poster.Pose(seconds);
        if (!IsWatched)
            ShowCountdown();
        else if (!CollectButton.Object.Active)
            ShowReward();
        done.Object.LocalScale = new(AdPoster.Spring(seconds - Seconds));
    }

    protected override void OnDestroyed() => hush?.Dispose();

    private void ShowCountdown()
    {
        dial.FillAmount = 1 - ticks * Time.RealDelta / Seconds;
        if (ticks % Time.TicksPerSecond == 0)
            digit.Text = (Seconds - ticks / Time.TicksPerSecond).ToString(CultureInfo.InvariantCulture);
    }

    private void ShowReward()
    {
        (notice.Text, notice.FontSize) = ("Your reward is ready!", 48);
        digit.Object.Active = dial.Object.Active = logo.Object.Active = false;
        done.Object.Active = CollectButton.Object.Active = true;
        Watched?.Invoke();
    }
}
