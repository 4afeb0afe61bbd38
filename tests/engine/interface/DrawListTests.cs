/*
 * Fills a draw list from the canvases in the active scene and checks the triangles, colours and
 * batches that come out. Refill rebuilds the list from the scene as it stands, so a test changes
 * the scene, refills and reads again. The last test measures the garbage of whole frames, each a
 * tick and a refill.
 */
namespace Velmora.Engine.Tests;

public sealed class DrawListTests
{
    [Theory]
    [InlineData(FillMode.Horizontal)]
    [InlineData(FillMode.Vertical)]
    [InlineData(FillMode.Radial)]
    [InlineData(FillMode.GrowRight)]
    [InlineData(FillMode.GrowUp)]
    public void AFilledImageCoversItsShare(FillMode mode)
    {
        using var world = new TestWorld();
        var sprite = new Sprite(new PixelTexture(64, 64)) { Border = new(20) };
        Scenes.Active.Add(
            new Canvas()
                .Holding(
                    new Image
                    {
                        Sprite = sprite,
                        FillMode = mode,
                        FillAmount = 0.375f,
                    }.Sized(200)
                )
                .Object
        );
        var list = new DrawList();
        list.Refill();

        var corners = list.Indices.ToArray().Select(index => list.Vertices[index].Position);
        // The triangle areas must add up to 200 x 200 x 0.375 = 15000 in every mode. The sum
        // counts an overlap twice and misses a gap, so it catches both.
        Assert.Equal(15000, corners.Chunk(3).Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2), 1.0);
    }

    [Fact]
    public void GroupsMultiplyTheirAlphaAndWhatIsInvisibleCostsNothing()
    {
        using var world = new TestWorld();
        var outer = new CanvasGroup { Alpha = 0.5f };
        Scenes.Active.Add(
            new Canvas()
                .With(outer)
                .Holding(new Canvas().With(new CanvasGroup { Alpha = 0.5f }).Holding(new Image(), new Image()))
                .Object
        );
        var list = new DrawList();

        list.Refill();
        // Nested groups give 0.5 x 0.5, and all four channels carry it, so the colour is scaled
        // along with the alpha.
        Assert.Equal(new Vector4(0.25f), list.Vertices[0].Color);
        // Two images of two triangles each make 12 indices, all in one batch although a nested
        // canvas holds them.
        Assert.Equal(12, Assert.Single(list.Batches.ToArray()).IndexCount);

        outer.Alpha = 0;
        list.Refill();
        Assert.Equal(0, list.Indices.Length);
    }

    [Fact]
    public void AHeldTouchAndAnUnchangedPictureMakeNoGarbage()
    {
        using var world = new TestWorld();
        var buttons = Enumerable
            .Range(0, 50)
            .Select(_ =>
                new Button().With(new Image()).Holding(new Label { Text = "<b>Go</b> on", OutlineWidth = 0.1f })
            );
        Scenes.Active.Add(new Canvas().Holding(new Column().Holding([.. buttons])).Object);
        // Never released, so the touch stays held through all the frames below.
        Input.Queue.Press(Screen.Size / 2);
        var list = new DrawList();

        void Show(int pictures)
        {
            for (int i = 0; i < pictures; i++)
            {
                world.World.Tick();
                list.Refill();
            }
        }

        // The first frames may allocate while the layout, text and lists are built; only the
        // frames after them are measured.
        Show(5);
        Assert.Equal(0, Garbage.Of(() => Show(20)));
    }
}
