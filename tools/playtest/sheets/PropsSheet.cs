/*
 * Bakes and photographs a fixed list of props, one at a time, on a tiled floor. Each prop is
 * measured on its own, and that box sets the floor's size and height, the fineness of the bake and
 * the camera's framing, so a bottle and a pool both fill their pictures. Samples creates all the
 * props up front, and the loop then moves each into a set with a floor and a sun.
 */
using Velmora.Art;

namespace Velmora.Playtest;

/// <summary>Every shared prop, baked on a patch of floor.</summary>
public sealed class PropsSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        foreach (var prop in Samples())
        {
            var box = Scenery.BoundsOf(prop);
            // The box's diagonal stands for the prop's size: 0.3 by 0.4 by 1.2 gives 1.3, hence a
            // floor 5.2 wide and a Finest of 0.0325.
            float size = box.Size.Length();
            // Counted before floor and baking come in, so the label gives the prop's own triangles
            // and not those that baking may add. A renderer without a mesh would throw here.
            int triangles = prop.FindAllBelow<MeshRenderer>().Sum(part => part.Mesh!.TriangleCount);
            // The floor lies at the prop's lowest point, so a prop whose origin isn't at its base
            // still stands on it.
            var set = Shapes
                .Plane(4 * size, 4 * size)
                .Up(box.Min.Y)
                .Painted(Palette.Sand)
                .Of(Materials.Tiles())
                .Shadowless()
                .ToProp();
            set.Add(prop);
            set.Add(new Sun());
            // Baking comes last because it works on the set as a whole: prop, floor and sun must
            // already be in it.
            studio.Stage(scene => scene.Add(set.Baked(new() { ExtraTriangles = 3000, Finest = size / 40 })));
            // Frames the prop's box rather than the set, since the floor, four diagonals wide,
            // would leave the prop tiny.
            studio.Frame(box, pitch: 28);
            studio.Capture($"{prop.Name} {triangles}", 240, 240);
        }
    }

    /// <summary>
    /// Returns new objects on each call. The loop gives each one away to its set, so an entry must
    /// be a separate object and not a shared instance listed twice.
    /// </summary>
    private static SceneObject[] Samples() =>
        [
            Props.Candles(),
            Props.Lantern(),
            Props.Bottle(Palette.Violet),
            Props.PumpBottle(Palette.Teal),
            Props.Jar(Palette.Pink),
            Props.FlowerBowl(),
            Props.Tray(),
            Props.Basket(),
            Props.StoneStack(),
            Props.Rock(),
            Props.Diffuser(Palette.Yellow),
            Props.WaterBucket(),
            Plants.Leafy(),
            Plants.Aloe(),
            Plants.Succulent(),
            Plants.Grass(),
            Plants.Palm(pot: Palette.Coral),
            Plants.Bamboo(),
            Plants.Tree(),
            Plants.Bush(color: Palette.Blossom),
            Plants.Lotus(Palette.Pink),
            Plants.Vase(Palette.Pink),
            Plants.StrewnPetals(),
            Furniture.Couch(Palette.Teal),
            Furniture.Cabinet(Palette.Teal),
            Furniture.SideTable(),
            Furniture.Table(),
            Furniture.Trolley(Palette.Pink),
            Furniture.Stool(Palette.Pink),
            Furniture.Pouf(Palette.Yellow),
            Furniture.Chair(Palette.Violet),
            Furniture.Sofa(Palette.Teal, pillow: Palette.Yellow),
            Furniture.Lounger(Palette.Pink),
            Furniture.Bench(),
            Furniture.Shelf(),
            Furniture.Rack(Palette.Mint),
            Towels.Pyramid(Palette.Teal),
            Towels.Stack(Palette.Pink, Palette.Ivory, Palette.Teal),
            Towels.OnRail(Palette.Pink),
            Towels.Spread(Palette.Teal),
            Decor.Mirror(),
            Decor.Slippers(Palette.Pink),
            Building.Partition(2, 1.2f, Palette.Blush),
            Building.Slats(1, 1.5f),
            Pools.Pool(Pools.Bean(4, 2.5f)),
            Pools.Tub(),
            Pools.Ladder(),
            Pools.Float(Palette.Coral),
        ];
}
