using Velmora.Platform;

namespace Velmora.Playtest;

/// <summary>Plays a session as a person would: through its screens with the guides, and through its levels with their players.</summary>
public sealed class Playthrough : IDisposable
{
    private const int ScreenPatience = 90 * Time.TicksPerSecond;

    private readonly List<Guide> guides = [.. Derived.From<Guide>()];
    private int stepsStarted;
    private ILevelControllerBase<LevelBaseData>? watched;

    /// <summary>Boots the game.</summary>
    /// <param name="options">How the session starts.</param>
    /// <param name="startLevel">A level number to start at, as if a new player had got that far.</param>
    public Playthrough(SessionOptions? options = null, int? startLevel = null)
    {
        Session = new(options);
        Session.Ticked += WatchLevel;
        Log.Written += RejectMissingAudio;
        if (startLevel is { } level)
            (UserDataManager.CurrentLevel, UserDataManager.WillShowDayComplete) = (level, false);
    }

    public Session Session { get; }
    public Pointer Pointer => Session.Pointer;

    /// <summary>Who plays the levels.</summary>
    public List<AutoPlayer> Players { get; } = [.. AutoPlayer.All()];

    /// <summary>Who finds the way through the salon.</summary>
    public SalonGuide Salon => guides.OfType<SalonGuide>().Single();

    public GameStates? State => GameManager.InstanceIfAny?.CurrentState;

    /// <summary>The step in play, or none.</summary>
    public StepBase? Step => State == GameStates.Gameplay ? Controller?.CurrentStep : null;

    /// <summary>Whether the level has been won or lost.</summary>
    public bool IsOver => State is GameStates.LevelCompleted or GameStates.GameOver;

    /// <summary>Whether the loading screen, the cover and every dialog are out of the way.</summary>
    public bool IsUncovered =>
        UIManager.InstanceIfAny is { spotlight.IsOpen: true }
        && !LoadingManager.IsSceneOpen(SceneNames.Loading)
        && !HasDialog;

    private static bool HasDialog => Device.Current.Dialogs.Showing is not null;

    private static ILevelControllerBase<LevelBaseData>? Controller =>
        LevelManager.InstanceIfAny?.levelController.IfAlive();

    /// <summary>Boots the shipped game and goes straight into a level, named as in "sauna/gentle".</summary>
    public static Playthrough Into(string levelName, SessionOptions? options = null)
    {
        int number = CatalogueEntry.All().Single(entry => entry.Level.asset.Name == levelName).Number;
        var game = new Playthrough(options, number);
        if (game.ReachLevel())
            return game;
        game.Dispose();
        throw new TimeoutException($"{levelName} did not start.");
    }

    /// <summary>Goes through whatever comes until a condition holds. False if that leads nowhere.</summary>
    public bool GoOn(Func<bool> until) => Session.TryDo(Act.Of(FollowGuides()), ScreenPatience, until);

    /// <summary>Goes on until a level's step is in play, with nothing covering it.</summary>
    public bool ReachLevel() => GoOn(() => Step is not null && IsUncovered);

    /// <summary>Waits until the button of a name can be pressed, and taps it.</summary>
    public void Press(string buttonName)
    {
        Session.RunUntil(() => Buttons.Named(buttonName) is not null);
        Session.Do(Pointer.Tap(Buttons.Named(buttonName)!.Box.ScreenCenter));
    }

    /// <summary>Plays the level in play to its end.</summary>
    public Outcome PlaySteps(bool toLose = false)
    {
        var level = LevelManager.Instance.currentLevel;
        var player =
            Players.Find(player => player.Treatment.Type == level.type)
            ?? throw new InvalidOperationException($"{level.asset.Name} has no automatic player.");
        int patience = (int)(player.PatienceSeconds * Time.TicksPerSecond);
        if (!Session.TryDo(Act.Of(Play(player, toLose && player.CanLose(level))), patience, () => IsOver))
            return Outcome.Stuck;
        return State == GameStates.GameOver ? Outcome.Lost : Outcome.Won;
    }

    /// <summary>Goes through the result screen, until the game scene has been entered anew.</summary>
    public bool LeaveResult()
    {
        var manager = GameManager.Instance;
        return GoOn(() => !manager.IsAlive());
    }

    /// <summary>Goes to the next level, plays it, and takes its reward or skips it.</summary>
    public LevelResult PlayLevel(bool toLose = false)
    {
        if (!ReachLevel())
            return new(UserDataManager.CurrentLevel, Scenes.Active.Name, Outcome.Stuck, 0, Money());

        (int level, string scene, long start) = (UserDataManager.CurrentLevel, Scenes.Active.Name, Time.Tick);
        var outcome = PlaySteps(toLose);
        double seconds = Math.Round((Time.Tick - start) / (double)Time.TicksPerSecond, 1);
        if (outcome != Outcome.Stuck && !LeaveResult())
            outcome = Outcome.Stuck;
        return new(level, scene, outcome, seconds, Money());
    }

    public void Dispose()
    {
        Log.Written -= RejectMissingAudio;
        Session.Dispose();
    }

    private static double Money() => CurrencyManager.InstanceIfAny is null ? 0 : CurrencyManager.Money.Currency;

    // The game lives with a sound that does not exist, but a release should not.
    private static void RejectMissingAudio(LogEntry entry)
    {
        if (
            entry.Severity == Severity.Warning
            && (Begins(SoundService.MissingWarning) || Begins(MusicService.MissingWarning))
        )
            Log.Error(entry.Message);

        bool Begins(string text) => entry.Message.StartsWith(text, StringComparison.Ordinal);
    }

    private void WatchLevel()
    {
        if (Controller is { } controller && controller != watched)
            (watched = controller).OnStepStart += (_, _) => stepsStarted++;
    }

    private Act? Advice(bool duringPlay) =>
        guides
            .Where(guide => guide.Interrupts || !duringPlay)
            .OrderBy(guide => guide.Interrupts)
            .Select(guide => guide.Next(Pointer))
            .FirstOrDefault(act => act is not null);

    // A popup that was still opening when a script began would otherwise take all of its touches.
    private bool IsInterrupted() => Time.Tick % Time.TicksPerSecond == 0 && Advice(duringPlay: true) is not null;

    private IEnumerable<Act> FollowGuides()
    {
        while (true)
        {
            if (Advice(duringPlay: Step is not null) is { } act)
                yield return act;
            yield return Act.Seconds(0.2f);
        }
    }

    private IEnumerable<Act> Play(AutoPlayer player, bool toLose)
    {
        while (true)
        {
            if (Advice(duringPlay: true) is { } interruption)
                yield return interruption;
            else if (Step is { } step && !HasDialog)
            {
                int run = stepsStarted;
                foreach (var tick in player.Play(Pointer, step, toLose).Ticks())
                {
                    yield return tick;
                    if (Step != step || stepsStarted != run || HasDialog || IsInterrupted())
                        break;
                }
                yield return Pointer.Release();
            }
            yield return Act.NextTick;
        }
    }
}
