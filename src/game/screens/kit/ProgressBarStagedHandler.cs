/*
 * Spreads a segment's levels as points along a bar between two marker boxes, the last one a bonus
 * point, and fills the bar as far as the current one. The first frame spawns the points and only
 * then subscribes to the game's completion event, so the handler finds them in place. A completion
 * runs a half-second routine that moves the fill on by one share and has the next point animate on
 * the way. Points and fill are both placed through ShareOf and XAt, which keeps them in line.
 */
using System.Globalization;
using KivoGames.StandardUiComponents.ProgressBarStaged;

namespace KivoGames.StandardUiComponents;

/// <summary>Shows the level's place in its segment, and moves on by one point when the level is completed.</summary>
public sealed class ProgressBarStagedHandler : Component
{
    private const float ProceedSeconds = 0.5f;
    private const float PointPopsAtSeconds = 0.35f;
    private const float FillOverhang = 10;

    private readonly List<ProgressBarPointBase> points = [];

    public required Label currentLevelText { get; init; }
    public required Label nextLevelText { get; init; }
    public required Image progressBarFill { get; init; }
    public required Image currentLevelBackground { get; init; }
    public required Image nextLevelBackground { get; init; }
    public required Box fillMinPoint { get; init; }
    public required Box fillMaxPoint { get; init; }
    public required Box levelPointsRoot { get; init; }
    public required ITemplate<ProgressBarPointBase> levelPointTemplate { get; init; }
    public required ITemplate<ProgressBarPointBase> bonusPointTemplate { get; init; }
    public IReadOnlyList<ProgressBarPointBase> levelPoints => points;

    public void SetProgressBar(float percent) => progressBarFill.Box.Width = XAt(percent) + FillOverhang;

    public void OnLevelComplete(bool ishighScore)
    {
        if (Object.IsActiveInScene)
            StartRoutine(ProgressBarProceedRoutine());
    }

    public void AnimateNextLevelPoint()
    {
        // The last point has no next one: with 5 levels, index 4 gives 5, which is not below 5, so
        // nothing is animated and the list is not overrun.
        if (LevelSegmentManager.SegmentIndex + 1 < LevelSegmentManager.LevelsPerSegment)
            StartRoutine(points[LevelSegmentManager.SegmentIndex + 1].AnimateRoutine());
    }

    protected override void OnFirstFrame()
    {
        currentLevelText.Text = (LevelSegmentManager.CityIndex + 1).ToString(CultureInfo.InvariantCulture);
        nextLevelText.Text = (LevelSegmentManager.CityIndex + 2).ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < LevelSegmentManager.LevelsPerSegment; i++)
        {
            bool isBonus = i + 1 == LevelSegmentManager.LevelsPerSegment;
            var point = (isBonus ? bonusPointTemplate : levelPointTemplate).Spawn(levelPointsRoot.Object);
            point.Object.LocalPosition = new(XAt(ShareOf(i)), 0, 0);
            // Points up to and including the current level show as active.
            point.SetActive(LevelSegmentManager.SegmentIndex >= i);
            points.Add(point);
        }
        SetProgressBar(ShareOf(LevelSegmentManager.SegmentIndex));
        GameManager.OnLevelComplete += OnLevelComplete;
    }

    protected override void OnDestroyed() => GameManager.OnLevelComplete -= OnLevelComplete;

    /// <summary>
    /// Dividing by one more than the number of levels keeps points off both ends: 4 levels sit at
    /// 0.2, 0.4, 0.6 and 0.8. The share after the last point is 1, so completing the bonus level
    /// fills the bar to its end.
    /// </summary>
    private static float ShareOf(int point) => (point + 1f) / (LevelSegmentManager.LevelsPerSegment + 1);

    private float XAt(float share) =>
        Maths.Lerp(fillMinPoint.AnchoredPosition.X, fillMaxPoint.AnchoredPosition.X, share);

    private IEnumerator<Wait> ProgressBarProceedRoutine()
    {
        // Both ends are read before the first wait, so the fill's path holds even if the segment
        // index changes meanwhile.
        var (from, to) = (ShareOf(LevelSegmentManager.SegmentIndex), ShareOf(LevelSegmentManager.SegmentIndex + 1));
        bool hasPopped = false;
        for (float timer = 0; timer < ProceedSeconds; )
        {
            if (!hasPopped && timer > PointPopsAtSeconds)
            {
                hasPopped = true;
                AnimateNextLevelPoint();
            }
            // Time is added before the fill is set, and Clamp01 caps the last step, so the fill
            // lands exactly on its target however long that frame was.
            timer += Time.Delta;
            SetProgressBar(
                Maths.Lerp(from, to, EaseFunctionHelper.EaseInOutSine(Maths.Clamp01(timer / ProceedSeconds)))
            );
            yield return Wait.Frame;
        }
    }
}
