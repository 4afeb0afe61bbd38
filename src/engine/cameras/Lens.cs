namespace Velmora.Engine;

/// <summary>How a camera projects.</summary>
public record struct Lens()
{
    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Whether far things look as large as near ones.</summary>
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The distance of the nearest thing drawn.</summary>
    public float Near { get; set; } = 0.1f;

    /// <summary>The distance of the farthest thing drawn.</summary>
    public float Far { get; set; } = 200;
}
