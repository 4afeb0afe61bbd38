namespace KivoGames;

/// <summary>Taps again and again, each time at one of its points.</summary>
public class TapTutorialHand : TutorialHandBase
{
    protected override void SetDefaults()
    {
        base.SetDefaults();
        (delayBetweenLoops, duration) = (0.3f, 0.3f);
    }

    protected override void StartAnimation(bool isFirst)
    {
        var gesture = BeginGesture(movesOn: !isFirst);
        Press(gesture, duration, ease);
        Release(gesture, duration, ease);
        Repeat(gesture);
    }
}
