/*
 * Lays one customer out for the needles. Fit puts colliders for the body, face and hair on the
 * FailArea layer, drapes a towel, pins the sore areas to the skin and sets down the tray. Mark
 * later paints the skin around a needle's point, which it finds by casting at that same layer.
 * Both work in the unit of the part last fitted, so Fit has to run first and one fitter has to
 * serve both.
 */
namespace Minigame.Acupuncture;

/// <summary>Fits the towels, the tray, the colliders and the sore areas to whoever has lain down.</summary>
internal sealed class AcupunctureFitter(SceneObject couchTop)
{
    private const float BackAreaRadius = 0.042f;
    private const float HeadAreaRadius = 0.022f;
    private const float FootAreaRadius = 0.026f;
    /// <summary>
    /// Counted in units, unlike the three radii above: on the back, 0.04 * 0.4 gives a mark with a
    /// radius of 0.016.
    /// </summary>
    private const float MarkRadius = 0.04f;

    private static readonly Color Sore = Color.Hex(0xFF3355);
    private static readonly Vector2[] OnBack =
    [
        new(-0.68f, 0.86f),
        new(0.68f, 0.86f),
        new(0, 0.63f),
        new(-0.62f, 0.38f),
        new(0.62f, 0.38f),
        new(0, 0.16f),
    ];
    private static readonly Vector2[] OnFace =
    [
        new(-0.27f, 0.54f),
        new(0.27f, 0.54f),
        new(-0.48f, -0.47f),
        new(0.48f, -0.47f),
    ];

    // Above the toes, and at the top of the arch.
    private static readonly Vector3[] FromAnkle = [new(0, -0.03f, 0.105f), new(0, 0, 0.047f)];

    private readonly Sprite target = AcupunctureProps.Target;
    private readonly Sprite rim = AcupunctureProps.Rim;
    private readonly Sprite spot = Skin.Glow;
    /// <summary>
    /// Written by Fit and read by Mark, Area and AddTray. It is 0 until the first Fit, which would
    /// shrink a mark to nothing.
    /// </summary>
    private float unit;

    public AcupunctureFitting Fit(Customer customer, AcupuncturePart part)
    {
        // Comes first, because the areas and the tray built below are scaled by it.
        unit = AcupunctureScene.Settings[part].Unit;
        var (human, bones) = (customer.Human, customer.Human.Skeleton);
        var body = human.FitCollider(AcupunctureLayers.FailArea);
        var face = Solid(human.Head.Object, human.Head.MaskMesh());
        // The result is dropped because no area lies on the hair; the collider is there to be met
        // on the FailArea layer.
        Solid(human.Head.Object, human.Head.HairMesh);

        switch (part)
        {
            case AcupuncturePart.Back:
                // Draping comes before AddTray in each case, because the towel goes onto the
                // Bedding layer that the tray's probes search.
                Drape(human, Palette.Pink, from: -0.5f, to: 0.08f);
                return new(
                    [.. OnBack.Select(place => Area(body, human.OnBack(place.X, place.Y), BackAreaRadius))],
                    [bones[Bone.Spine], bones[Bone.Chest], bones[Bone.Head]],
                    AddTray(x: 0.02f, z: -0.06f)
                );
            case AcupuncturePart.Head:
                Drape(human, Palette.Lavender, from: -0.3f, to: 0.43f);
                return new(
                    [.. OnFace.Select(place => Area(face, Pinned(human.Head, place), HeadAreaRadius))],
                    [bones[Bone.Chest], bones[Bone.Head]],
                    AddTray(x: -0.015f, z: 0.36f)
                );
            // Serves the foot. Two offsets on each of two feet make four areas.
            default:
                Drape(human, Palette.Yellow, from: -0.56f, to: 0.2f);
                AcupunctureProps.DressFootEnd(couchTop);
                return new(
                    [
                        .. Sides
                            .Both.SelectMany(side => OnFoot(body, bones[Bone.Foot(side)]))
                            .Select(place => Area(body, place, FootAreaRadius)),
                    ],
                    [.. Sides.Both.Select(side => bones[Bone.Foot(side)])],
                    AddTray(x: -0.01f, z: -1.01f)
                );
        }
    }

    /// <summary>
    /// Takes the centre from the needle, but the collider and the normal from the skin it meets.
    /// The needle must already have a parent, which will own the mark.
    /// </summary>
    public void Mark(ThrowableObject needle, Color color)
    {
        var (point, radius) = (needle.Object.Position, MarkRadius * unit);
        // Starts one radius behind the point and runs for two, so skin a little before or behind
        // the point is still found. On the back that is 0.016 either way; beyond it, no mark is
        // made.
        var ray = new Ray(point - needle.Object.Forward * radius, needle.Object.Forward);
        if (Physics.Raycast(ray, LayerMask.Of(AcupunctureLayers.FailArea), 2 * radius) is { } hit)
            SkinDecal.AddTo(needle.Object.Parent!, hit.Collider, point, hit.Normal, radius, spot, color);
    }

    private static MeshCollider Solid(SceneObject owner, Mesh? mesh)
    {
        var solid = owner.Add("Collider");
        solid.Layer = AcupunctureLayers.FailArea;
        return solid.Add(new MeshCollider { Mesh = mesh });
    }

    /// <summary>
    /// Works in the head's own space, so the spot follows the head. Its up axis is turned to the
    /// skin's normal, which Area relies on.
    /// </summary>
    private static SceneObject Pinned(Head head, Vector2 facePoint)
    {
        var (position, normal) = head.SurfaceAt(facePoint);
        var place = head.Object.Add("Spot", at: position);
        place.LocalRotation = Rotations.Between(Vector3.Up, normal);
        return place;
    }

    /// <summary>
    /// Evaluated lazily, with a new spot added at every pass, so the result should be run through
    /// once, as the spread in Fit does.
    /// </summary>
    private static IEnumerable<SceneObject> OnFoot(Collider body, SceneObject foot) =>
        FromAnkle.Select(offset =>
        {
            // Drops a ray from 1 above the offset onto the body. It has to hit, since Value throws
            // on an empty result.
            var hit = body.Raycast(new(foot.ToWorld(offset) + Vector3.Up, Vector3.Down))!.Value;
            var place = foot.Add("Spot");
            (place.Position, place.Rotation) = (hit.Point, Rotations.Between(Vector3.Up, hit.Normal));
            return place;
        });

    private void Drape(Human human, Color color, float from, float to) =>
        human.DrapeTowel(couchTop, color, from, to, AcupunctureLayers.Bedding);

    /// <summary>
    /// Expects the place's up axis to point out of the skin, as the ball is sunk along it. For a
    /// radius of 0.042 the ball measures 0.0525 and its centre lies 0.0315 deep, so the cap rises
    /// 0.021 and meets the skin in a circle of exactly 0.042.
    /// </summary>
    private AcupunctureArea Area(Collider skin, SceneObject place, float radius)
    {
        var holder = place.Add("Area");
        // The area is handed over switched off; nothing in the fitter turns it on.
        holder.Active = false;
        holder.Layer = AcupunctureLayers.Area;
        var stars = Particles.Stars();
        holder.Add("Stars", stars.Object, scale: unit);
        return holder.Add(
            new AcupunctureArea
            {
                // Sunk into the skin, so that only a low cap as wide as the picture stands out of it.
                collider = holder.Add(
                    new RoundCollider { Radius = 1.25f * radius, Center = Vector3.Down * 0.75f * radius }
                ),
                sprite = SkinDecal.AddTo(holder, skin, place.Position, place.Up, radius, target, Sore),
                rim = SkinDecal.AddTo(holder, skin, place.Position, place.Up, radius, rim, Color.White),
                areaParticleSystem = stars,
            }
        );
    }

    /// <summary>Sets the tray down on the highest of what lies under it, and gives its rack.</summary>
    private SceneObject AddTray(float x, float z)
    {
        const int Probes = 9;
        var bedding = LayerMask.Of(AcupunctureLayers.Bedding);
        // Probes a grid of three by three, within the tray's outline: on the back, 0.08 to either
        // side and 0.04 to front and rear. Taking the highest keeps the tray from sinking into a
        // fold; a probe that finds no bedding counts as 0.
        float height = Enumerable
            .Range(0, Probes)
            .Select(i => new Vector3(x + (i % 3 - 1) * 0.2f * unit, 2, z + (i / 3 - 1) * 0.1f * unit))
            .Max(above => Picking.Below(above, bedding)?.Point.Y ?? 0);
        var tray = couchTop.Add("Tray", AcupunctureProps.Tray(), scale: unit);
        // The probes report world heights, so the tray is placed in world space rather than
        // relative to the couch top.
        tray.Position = new(x, height, z);
        return tray.Landmark("Rack");
    }
}
