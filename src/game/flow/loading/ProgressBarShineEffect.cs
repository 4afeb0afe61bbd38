/*
 * Moves its element from one X to another in a routine that repeats without end, pausing between
 * sweeps and leaving Y alone.
 */
namespace KivoGames;

/// <summary>Sweeps its element along a bar, again and again.</summary>
public sealed class ProgressBarShineEffect : Component
{
    public float start { get; init; } = -320;
    public float end { get; init; } = 320;
    public float traverseDuration { get; init; } = 0.75f;
    public float loopDelay { get; init; } = 0.15f;

    protected override void OnFirstFrame() => StartRoutine(Shine());

    private IEnumerator<Wait> Shine()
    {
        var box = this.Box;
        while (true)
        {
            for (float timer = 0; timer < traverseDuration; )
            {
                // Time is added before placing, so a sweep's first frame is already past the
                // start; halfway, at 0.375 of 0.75 seconds, X is 0.
                timer += Time.Delta;
                box.AnchoredPosition = box.AnchoredPosition with
                {
                    X = Maths.Lerp(start, end, timer / traverseDuration),
                };
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(loopDelay);
        }
    }
}
