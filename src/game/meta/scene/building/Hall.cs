namespace KivoGames.Meta;

/// <summary>The open middle of the building, which has the rooms along three sides and the street on the fourth.</summary>
internal static class Hall
{
    /// <summary>The side of a room, in metres.</summary>
    public const float Cell = 3.2f;

    public static Rect Floor { get; } = new(-2 * Cell, -Cell, 4 * Cell, 6 * Cell);

    /// <summary>The middle of the room in a column from the left and a row from the street, each 0 to 5 or 6.</summary>
    public static Vector3 RoomAt(int column, int row) => new((column - 2.5f) * Cell, 0, (row - 0.5f) * Cell);

    public static SceneObject Build()
    {
        var tiles = Staging
            .Flat(Floor.Width, Floor.Height)
            .Painted(Color.Hex(0xF7D0B0))
            .Of(Materials.Tiles(0.64f, 0.045f));
        var hall = Staging.Group(tiles.Stood(Floor.Center.X, Floor.Center.Y, y: -0.02f));
        hall.Name = "Hall";
        hall.Add(
            new NavigationGrid
            {
                Area = Rect.Between(Floor.Min + new Vector2(0.3f, 0.7f), Floor.Max - new Vector2(0.3f)),
                CellSize = 0.2f,
                Clearance = 0.2f,
            }
        );
        return hall;
    }
}
