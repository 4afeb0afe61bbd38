/*
 * Keeps one card for each registered placement and moves the placement between states as cards
 * arrive, are shown and are closed. Every Queue.Updated runs LoadWhatIsDue, which starts a request
 * for the placements whose time has come; the reply goes to Fill, which stores the card and sets
 * Ready or Failed. Show puts the stored card in a dialog whose buttons both lead to Hidden. State
 * moves go through Change, which tells the handler by way of Post.
 */
namespace Tovran;

/// <summary>Cross-promotion: cards for the maker's other games, loaded and refreshed by placement.</summary>
public sealed class Ads : DialogService
{
    public const string CloseLabel = "Close";

    private const float RefreshSeconds = 120;

    private readonly List<Placement> placements = [];
    private readonly Session? session;
    private Action<string, State>? onStateChanged;
    private Action<string, int, int>? onSizeChanged;

    public Ads(Session? session)
    {
        this.session = session;
        Queue.Updated += LoadWhatIsDue;
    }

    public enum State
    {
        Hidden,
        Shown,
        Expanded,
        Ready,
        Failed,
    }

    /// <summary>Registers a placement over a rectangle in fractions of the screen. It is failed until content comes.</summary>
    public void AddPlacementNormalized(string placement, float x, float y, float width, float height)
    {
        ThrowIfDisposed();
        if (string.IsNullOrEmpty(placement))
            throw new ArgumentException("Placement identifier cannot be null or empty");
        // A name that is already known is ignored, so its first rectangle stays.
        if (!placements.Exists(known => known.Name == placement))
            placements.Add(new Placement(placement, new Rect(x, y, width, height)));
    }

    public bool Show(string placement)
    {
        var slot = Find(placement);
        if (slot.State == State.Shown)
            return true;
        // A Hidden placement still holds its card, so it can be shown again without a new load.
        // With no card the result is false and no dialog opens.
        if (slot.Card is not { } card)
            return false;

        // Shown must be set before the dialog opens, because Fill leaves a placement alone only in
        // that state.
        Change(slot, State.Shown);
        Ask(card.Title, card.Text, (card.Button, Follow), (CloseLabel, () => Change(slot, State.Hidden)));
        return true;

        void Follow()
        {
            // The session cannot be null here: a card comes only from Load, which runs only with a
            // session.
            Device.Current.Browser.Open(Addresses.Resolve(session!.ServerUrl, card.Url));
            Change(slot, State.Hidden);
        }
    }

    public State GetState(string placement) => Find(placement).State;

    public void SetStateChangedHandler(Action<string, State>? handler) => onStateChanged = handler;

    /// <summary>The handler hears of a placement's size, in points, when it gets content.</summary>
    public void SetSizeChangedHandler(Action<string, int, int>? handler) => onSizeChanged = handler;

    private protected override void Release()
    {
        Queue.Updated -= LoadWhatIsDue;
        base.Release();
    }

    private Placement Find(string placement)
    {
        ThrowIfDisposed();
        return placements.Find(known => known.Name == placement)
            ?? throw new ArgumentException(placement + " is not a valid placement identifier");
    }

    private void LoadWhatIsDue()
    {
        foreach (var slot in placements)
        {
            // LoadAt starts at 0, so a new placement need not wait out a refresh period, only for
            // a session with an account ID.
            if (Time.RealNow >= slot.LoadAt && session?.GetAccountId() is not null)
                Load(session, slot);
        }
    }

    private void Load(Session from, Placement slot)
    {
        // Set before the request starts, or each update would ask again until the reply came.
        // Failures wait as long as successes: a request made at 30 seconds is repeated at 150.
        slot.LoadAt = Time.RealNow + RefreshSeconds;
        // A transient failure hands Fill the card already held, so a Ready placement stays usable.
        // Any other failure hands it null, which ends in Failed.
        Run(
            () => from.Get<Card>("ads", "placement" + Addresses.Query([new("name", slot.Name)])),
            card => Fill(slot, card),
            failure => Fill(slot, failure.IsTransient ? slot.Card : null)
        );
    }

    private void Fill(Placement slot, Card? card)
    {
        const float PointsPerPixel = 160 / Device.ScreenDpi;

        // A reply that arrives while the card is on screen is dropped, whether it brought a card
        // or a failure.
        if (slot.State == State.Shown)
            return;
        slot.Card = card;
        if (card is null)
        {
            Change(slot, State.Failed);
        }
        else if (slot.State == State.Failed)
        {
            // Reached only from Failed, so a Hidden placement that gets a fresh card stays Hidden.
            // With a factor of 1, an area 0.5 wide on a screen 1920 wide gives 960; casting to int
            // cuts off any fraction.
            var points = slot.Area.Size * Screen.Size * PointsPerPixel;
            Post(() => onSizeChanged?.Invoke(slot.Name, (int)points.X, (int)points.Y));
            Change(slot, State.Ready);
        }
    }

    private void Change(Placement slot, State state)
    {
        if (slot.State == state)
            return;
        slot.State = state;
        // The lambda carries the state of this change, so two quick changes are reported as two
        // states, not as the last one twice.
        Post(() => onStateChanged?.Invoke(slot.Name, state));
    }

    private sealed record Card(string Title, string Text, string Button, string Url);

    private sealed class Placement(string name, Rect area)
    {
        public string Name => name;
        public Rect Area => area;
        public State State { get; set; } = State.Failed;
        public Card? Card { get; set; }
        public float LoadAt { get; set; }
    }
}
