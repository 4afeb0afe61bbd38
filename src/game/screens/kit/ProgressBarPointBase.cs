/*
 * Gives points an image lookup and a pop animation, and leaves SetActive empty for derived points
 * to override with their look.
 */
namespace KivoGames.StandardUiComponents.ProgressBarStaged;

/// <summary>One level on the staged bar.</summary>
public class ProgressBarPointBase : Component
{
    private const float PopSeconds = 0.5f;
    private const float PopScale = 5;

    public Image image => field ??= Object.Get<Image>();

    public virtual void SetActive(bool isActive) { }

    public void Animate() => StartRoutine(AnimateRoutine());

    /// <summary>Lights the point and drops it into its place.</summary>
    public IEnumerator<Wait> AnimateRoutine()
    {
        SetActive(true);
        for (float timer = 0; timer < PopSeconds; )
        {
            timer += Time.Delta;
            this.Scaled(Maths.Lerp(PopScale, 1, EaseFunctionHelper.EaseOutExpo(timer / PopSeconds)));
            yield return Wait.Frame;
        }
        // The last frame can carry the timer past 0.5 s, so the scale is set to exactly 1.
        this.Scaled(1);
    }
}
