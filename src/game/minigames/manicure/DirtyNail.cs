namespace Minigame.Manicure;

/// <summary>The nail before cleaning. Two of its pieces of dirt, drawn by chance, are always missing.</summary>
public sealed class DirtyNail : Component
{
    private const int MissingPieces = 2;

    public required ParticleEmitter brightener { get; init; }

    /// <summary>How many pieces there are to clean off.</summary>
    public int dirtCount { get; private set; }

    public IReadOnlyList<NailDirt> dirtList { get; private set; } = [];

    public IEnumerator<Wait> RemoveAllDirts()
    {
        yield return Wait.EndOfFrame;
        brightener.Play();
        foreach (var dirt in dirtList)
            dirt.OnStepEnded();
    }

    public IEnumerator<Wait> CleaningStepEnded()
    {
        yield return Wait.EndOfFrame;
        brightener.Stop();
        Object.Active = false;
    }

    protected override void OnEnabled()
    {
        var pieces = Object.FindAllBelow<NailDirt>();
        pieces.Shuffle();
        (dirtList, dirtCount) = (pieces, pieces.Count - MissingPieces);
        foreach (var missing in pieces.Skip(dirtCount))
            missing.Object.Active = false;
    }
}
