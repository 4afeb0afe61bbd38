/*
 * Renders eight balls with different materials on a flat floor, once in clear air and once in fog.
 * Balls fills the scene, and Ball builds the sphere mesh that serves for both the balls and the
 * squashed floor. The second picture adds fog to the scene that the first one used, so only the
 * fog differs between them.
 */
namespace Velmora.Playtest;

/// <summary>Every finish and way of blending, on balls.</summary>
internal sealed class LightingSheet : Sheet
{
    /// <summary>
    /// The uniform's name must match the one passed to Set in Balls. The sine repeats every 2π/12,
    /// about 0.52 units of height, which makes roughly four bands on a ball 2 high.
    /// </summary>
    private static readonly SurfaceShader Stripes = new(
        "stripes",
        """
        uniform vec3 stripe;
        void paint(inout Surface s) {
            s.color = mix(s.color, stripe, inside(sin(vRest.y * 12.))) * (.95 + .1 * grain(vRest.xy * .2));
        }
        """
    );

    public override void Shoot(Studio studio)
    {
        var scene = studio.Stage(Balls);
        studio.Look(from: new(0, 7, -12), at: new(0, 0.5f, 0));
        studio.Capture("finishes", 1000, 700);
        // Fog in the background's colour lets distant things fade into the backdrop. From the
        // camera, the middle of the front row is about 12.1 away, just past Start, and that of the
        // back row about 14.8.
        scene
            .Add("Fog")
            .Add(
                new Fog
                {
                    Color = studio.Camera.Background,
                    Start = 12,
                    End = 18,
                }
            );
        studio.Capture("fog", 1000, 700);
    }

    private static void Balls(Scene scene)
    {
        Material[] materials =
        [
            new() { Color = Color.Hex(0x55C6C0) },
            new() { Color = Color.Hex(0xF58FAE), Finish = Finish.Gloss },
            new() { Color = Color.Hex(0xF7C3A0), Finish = Finish.Skin },
            new Material { Finish = Finish.Cloth, Shader = Stripes }.Set("stripe", Color.Hex(0xB58CE8)),
            new() { Color = Color.Hex(0x6B3A26), Finish = Finish.Hair },
            new() { Color = Color.Hex(0xFFC95C), Finish = Finish.Unlit },
            new()
            {
                Color = Color.Hex(0x1FB0E0, 0.5f),
                Finish = Finish.Gloss,
                Blend = Blend.Alpha,
            },
            new()
            {
                Color = Color.Hex(0xFF8A2C, 0.5f),
                Finish = Finish.Unlit,
                Blend = Blend.Additive,
            },
        ];
        // The box encloses all the balls, which reach 4.45 to either side, 2.5 to front and back,
        // and 2 up.
        scene.Add("Sun").Add(new Sun { ShadowBox = new(new(-5, 0, -3), new(5, 2, 3)), ShadowSoftness = 0.05f });
        var floor = scene.Add("Floor");
        // Flattens a unit ball into an oval disc 14 wide and 10 deep, whose top is only 0.01 above
        // zero.
        floor.LocalScale = new(7, 0.01f, 5);
        floor.Add(
            new MeshRenderer
            {
                Mesh = Ball(),
                Material = new() { Color = Color.Hex(0xF8D8BE) },
                CastsShadows = false,
            }
        );
        // Four balls to a row, with integer division choosing the row: ball 5 stands at x = 1 *
        // 2.3 - 3.45 = -1.15 and z = 1.5 - 3 = -1.5. At height 1 a ball of radius 1 just touches
        // the ground.
        foreach (var (i, material) in materials.Index())
            scene
                .Add("Ball", at: new(i % 4 * 2.3f - 3.45f, 1, 1.5f - i / 4 * 3))
                .Add(new MeshRenderer { Mesh = Ball(), Material = material });
    }

    private static Mesh Ball()
    {
        const int Steps = 40;
        // Rings run from pole to pole and steps once around, giving 41 * 41 points. The last step
        // repeats the first one's position, so the cells close the seam without wrapping an index.
        Vector3[] points =
        [
            .. from ring in Enumerable.Range(0, Steps + 1)
            from step in Enumerable.Range(0, Steps + 1)
            select Rotations.FromEuler(180f * ring / Steps, 360f * step / Steps, 0).Rotate(Vector3.Up),
        ];
        // Each grid cell becomes two triangles, and a ring is Steps + 1 = 41 points long. Ring 1,
        // step 2 starts at 43 and gives 43, 84, 44 and 44, 84, 85.
        int[] indices =
        [
            .. from ring in Enumerable.Range(0, Steps)
            from step in Enumerable.Range(0, Steps)
            from corner in new[] { 0, Steps + 1, 1, 1, Steps + 1, Steps + 2 }
            select ring * (Steps + 1) + step + corner,
        ];
        // On a unit sphere around the origin a point equals its own normal, so one array serves
        // for both.
        return new()
        {
            Positions = points,
            Normals = points,
            Indices = indices,
        };
    }
}
