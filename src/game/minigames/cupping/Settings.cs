namespace Minigame.Cupping;

/// <summary>The pace of cupping, and its words. Times are seconds.</summary>
public sealed record Settings
{
    /// <summary>Whether a cup whose ring runs out stays whole.</summary>
    public bool goodMode { get; init; }
    public required float winDelayTimeForCuppingStep { get; init; }

    /// <summary>How far a cup goes for the way that the pointer goes over the couch: at 1 it keeps under the pointer.</summary>
    public required float handDragMoveSpeed { get; init; }
    public required float gripperHandArrivalTime { get; init; }

    /// <summary>The way to a cup and the way back together.</summary>
    public required float foragingHandArrivalTime { get; init; }
    public required float inflateTimeForCupping { get; init; }

    /// <summary>How long the ring stays full.</summary>
    public required float waitToleranceTime { get; init; }

    /// <summary>The ring's three stages together.</summary>
    public required float inflateMissionTimeForCupping { get; init; }
    public required float failDelayTimeForCuppingStep { get; init; }

    /// <summary>Whether a placed cup shows its timer and its ring.</summary>
    public required bool canvasActive { get; init; }
    public required bool feedbackTextActive { get; init; }
    public required IReadOnlyList<string> unSuccessFeedBack { get; init; }
    public required IReadOnlyList<string> successFeedBack { get; init; }
    public required Color successFeedBackTextColor { get; init; }
    public required Color unSuccessFeedBackTextColor { get; init; }

    /// <summary>How far above the cup the words appear, in canvas units.</summary>
    public required float feedBackOffsetY { get; init; }
}
