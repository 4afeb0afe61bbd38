/*
 * Builds one treatment room per theme, lays a customer under a towel in it, and takes a close and
 * a wide picture. The position of the theme in the list decides the pose, the looks and both
 * cameras, so reordering the themes changes the pictures.
 */
using Velmora.Art;

namespace Velmora.Playtest;

/// <summary>The treatment rooms from the usual cameras, with a customer under a towel.</summary>
public sealed class RoomsSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        foreach (var (index, theme) in RoomTheme.All.Index())
        {
            bool isFaceUp = index % 2 == 1;
            var looks = new HumanLooks { IsMale = index is 0 or 3 };
            var room = Rooms.Treatment(theme, isFaceUp ? HeadRest.Pillow : HeadRest.Cradle).Baked();
            // Counted before the customer and the towel go in, so the label gives the triangles of
            // the room alone.
            int triangles = room.FindAllBelow<MeshRenderer>().Sum(part => part.Mesh!.TriangleCount);
            var customer = room.Landmark("Customer");
            var human = Human.AddTo(customer, looks);
            (human.TopLayer, human.WearsBottom) = (TopLayer.Swimwear, false);
            customer.Add(new Animator { Graph = AnimatorGraph.Of(isFaceUp ? Motions.LieFaceUp : Motions.LieFaceDown) });
            customer.Add(Towels.OverLying(looks, isFaceUp, theme.Accent));
            studio.Stage(scene => scene.Add(room));

            studio.Look(from: new(index < 2 ? 0.8f : -0.6f, 3, -1.7f), at: new(0, 0.75f, 0.4f), fieldOfView: 38);
            studio.Capture($"{triangles} triangles");
            // Holds one viewpoint per theme: a fifth theme would index past the end.
            Vector3[] wide = [new(0.4f, 2, -2.5f), new(1.9f, 2.4f, -2), new(-1.8f, 2.4f, -2), new(-0.3f, 2.4f, 1.6f)];
            studio.Look(wide[index], at: new(0, 0.9f, index == 3 ? -0.4f : 0.3f), fieldOfView: 58);
            studio.Capture("wide");
        }
    }
}
