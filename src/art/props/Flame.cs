/*
 * Draws a flame and its halo on one square that is turned to each camera. Of makes the object with
 * the Fire material, and MeshFor rewrites the corners of the renderer's own quad whenever a camera
 * asks for it. The corners' texture coordinates double as their positions, with the wick at (0, 0)
 * and the tip near (0, 1).
 */
namespace Velmora.Art;

/// <summary>A flickering flame with a halo, standing on its object and turned to whoever looks.</summary>
public sealed class Flame : Renderer
{
    /// <summary>
    /// In flame heights. The halo fades out 1.9 from its centre, just inside the half-width of 2,
    /// so a smaller square would cut it off.
    /// </summary>
    private const float HaloSize = 4;

    /// <summary>
    /// The position is added to the time so that flames in different places don't flicker in step.
    /// The sway grows with the square of the height, which keeps the foot on the wick.
    /// </summary>
    private static readonly SurfaceShader Fire = new(
        "flame",
        """
        void paint(inout Surface s) {
            float time = uTime + dot(uModel[3].xyz, vec3(37., 11., 23.));
            vec2 p = vUv / (1. + .06 * sin(time * 9.) + .04 * sin(time * 14.3));
            float halo = ramp(1.9, 0., length(p - vec2(0., .4)));
            p.x -= .1 * p.y * p.y * sin(time * 5. - p.y * 2.);
            float height = clamp(p.y, 0., 1.), width = .68 * sqrt(height) * (1. - height);
            float flame = inside(abs(p.x) - width + .004);
            vec3 fire = mix(hex(0xFFFBD8), hex(0xFFA62E), ramp(.1, .55, length(vec2(p.x * 1.9, p.y - .28))));
            s.color = mix(hex(0xFFC866), fire, flame);
            s.alpha *= max(flame, .5 * halo * halo);
        }
        """
    );

    /// <summary>
    /// Coordinates run from -2 to 2 across and from -1.6 to 2.4 upwards, centring the square on the
    /// halo.
    /// </summary>
    private readonly Mesh quad = new()
    {
        Positions = new Vector3[4],
        Normals = [Vector3.Up, Vector3.Up, Vector3.Up, Vector3.Up],
        Uvs =
        [
            .. new Vector2[] { new(-1, -1), new(-1, 1), new(1, 1), new(1, -1) }.Select(p =>
                p * HaloSize / 2 + new Vector2(0, 0.4f)
            ),
        ],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    /// <inheritdoc />
    public override Bounds Bounds => Bounds.Around(Object.Position, new Vector3(HaloSize * Object.Scale.Y));

    /// <summary>An object named "Flame" that burns so high.</summary>
    public static SceneObject Of(float height) =>
        new(
            "Flame",
            new Flame
            {
                Material = new()
                {
                    Shader = Fire,
                    Finish = Finish.Unlit,
                    Blend = Blend.Alpha,
                    IsTwoSided = true,
                },
                CastsShadows = false,
                ReceivesShadows = false,
            }
        )
        {
            // The flame is one unit high, so the scale is its height.
            LocalScale = new(height),
        };

    /// <inheritdoc />
    public override Mesh MeshFor(Camera camera)
    {
        // Undoing the object's own rotation first keeps the flame facing the camera on a turned
        // object.
        var view = Quaternion.Conjugate(Object.Rotation) * camera.Object.Rotation;

        // A little nearer than its wick, so that the halo lies over the wax instead of cutting into it.
        for (int i = 0; i < quad.Positions.Length; i++)
            quad.Positions[i] = view.Rotate(new Vector3(quad.Uvs![i], -1));
        // The corners were changed inside the array, so this must follow the loop.
        quad.MarkMoved();
        return quad;
    }
}
