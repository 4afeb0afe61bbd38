namespace KivoGames.Meta;

/// <summary>One treatment's room in the salon.</summary>
/// <param name="Name">The name of the treatment's scene.</param>
/// <param name="Column">Its place, as <see cref="Hall.RoomAt"/> counts.</param>
/// <param name="Row">Its place, as <see cref="Hall.RoomAt"/> counts.</param>
/// <param name="Color">Its walls and its roof.</param>
/// <param name="Picture">What its roof announces.</param>
/// <param name="Furniture">Builds what stands in it, within 1.4 m of the origin.</param>
internal sealed record RoomPlan(
    string Name,
    int Column,
    int Row,
    Color Color,
    Func<Sprite> Picture,
    Func<SceneObject> Furniture
)
{
    public bool IsTiled { get; init; }

    /// <summary>Makes the spots of the people in it, and its steam.</summary>
    public Func<IEnumerable<SceneObject>> Life { get; init; } = () => [];
}
