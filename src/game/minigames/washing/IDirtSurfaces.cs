namespace Minigame.HumanWashing;

/// <summary>How a figure is made to show dirt.</summary>
public interface IDirtSurfaces
{
    /// <summary>Readies the skin that is bare now.</summary>
    DirtyPart Body();

    DirtyPart Hair();

    /// <summary>Dirties a figure that is too lightly built to be painted on.</summary>
    void Splatter(bool hair, bool body, Color color);
}
