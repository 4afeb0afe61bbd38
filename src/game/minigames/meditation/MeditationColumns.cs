/*
 * Hides its columns on creation, then CreateColumns drops them in list order, two at a time, each
 * pair with a puff of cloud. An odd last column falls alone.
 */
namespace Minigame.Meditation;

/// <summary>Columns that drop into place, a pair at a time.</summary>
public sealed class MeditationColumns : Component
{
    /// <summary>
    /// Longer than DropSeconds, so a pair has landed before the next one starts.
    /// </summary>
    private const float PairSeconds = 0.2f;
    private const float DropHeight = 7;
    private const float DropSeconds = 0.1f;

    public required IReadOnlyList<SceneObject> columnsList { get; init; }
    public required ParticleEmitter groundCloudsParticleSystem { get; init; }

    public IEnumerator<Wait> CreateColumns()
    {
        foreach (var pair in columnsList.Chunk(2))
        {
            groundCloudsParticleSystem.Play();
            Array.ForEach(pair, CreateIndividualColumn);
            yield return Wait.RealSeconds(PairSeconds);
        }
    }

    protected override void OnCreated()
    {
        foreach (var column in columnsList)
            column.Active = false;
    }

    private static void CreateIndividualColumn(SceneObject columnTransform)
    {
        // Read before the lift, as the column's placed height is where it must land.
        float ground = columnTransform.Position.Y;
        columnTransform.Active = true;
        columnTransform.Position += Vector3.Up * DropHeight;
        columnTransform.TweenPosition(Axis.Y, ground, DropSeconds);
    }
}
