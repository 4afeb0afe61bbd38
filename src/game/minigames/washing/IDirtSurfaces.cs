namespace Minigame.HumanWashing;

/// <summary>How a figure is made to show dirt.</summary>
public interface IDirtSurfaces
{
    /// <summary>The layer that the skin's dirt is painted in. Making it is slow, so it is made a tick ahead of the rest.</summary>
    PaintLayer SkinLayer();

    /// <summary>Readies the skin that is bare now, with its layer.</summary>
    DirtyPart Body(PaintLayer layer);

    DirtyPart Hair();

    /// <summary>Dirties a figure that is too lightly built to be painted on.</summary>
    void Splatter(bool hair, bool body, Color color);
}
