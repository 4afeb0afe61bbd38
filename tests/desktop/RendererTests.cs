/*
 * Draws small worlds through a hidden window and checks the colours of single pixels, along with
 * the renderer's counts of triangles, programs, first draws and copies on the graphics card. A
 * test adds squares with Square, Bendable or Patterned, then reads a world point back through At,
 * Shows or GreenAmong, which project it with the camera and capture a picture. A capture moves the
 * renderer on by one picture, so the number of captures matters wherever a test waits for scenery
 * to be kept or unused things to be freed. Tests that need another quality dispose the window and
 * make a new one over the same world and camera, whose blue background stands for "nothing drawn
 * here".
 */
namespace Velmora.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    private const int Width = 108;
    private const int Height = 192;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly TestWorld world = new();
    private readonly Camera camera = new() { Background = Blue };
    /// <summary>
    /// Not readonly, because tests swap it for a window of another quality. The old one is disposed
    /// first, and the world and camera carry over.
    /// </summary>
    private GameWindow window = new(new() { IsHidden = true });

    /// <summary>
    /// The camera stands at z = -10 and the squares lie around z = 0, so in these tests a larger z
    /// is farther away.
    /// </summary>
    public RendererTests() => world.Add(camera).Position = new(0, 0, -10);

    public void Dispose()
    {
        window.Dispose();
        world.Dispose();
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ThingsAppearWhereTheCameraSaysAndOnlyFromTheirFront(bool isOrthographic, bool isMultisampled)
    {
        window.Dispose();
        window = new(new() { IsHidden = true, Quality = isMultisampled ? Quality.Full : Quality.Cheap });
        camera.Lens.IsOrthographic = isOrthographic;
        camera.Object.Euler = new(3, 1, 10);
        Square(Flat(Red), new(1, 2, 0));
        // Half a turn shows the camera the square's back, so its place must stay blue.
        Square(Flat(Red), new(-1, 2, 0)).Object.Euler = new(0, 180, 0);
        // A negative scale on one axis reverses the winding of the triangles without turning the
        // square round. It must still count as seen from its front.
        Square(Flat(Green), new(-1, -2, 0)).Object.LocalScale = new(-1, 1, 1);
        // This square lies behind the camera, which stands at z = -10, and must be left out before
        // drawing: it adds nothing to the triangle count below.
        Square(Flat(Green), new(0, 0, -20));

        Shows(Red, new(1, 2, 0));
        Shows(Blue, new(-1, 2, 0));
        Shows(Green, new(-1, -2, 0));
        // The three squares before the camera count two triangles each, the one seen from behind
        // included, since it is dropped only after being submitted. One triangle more does not
        // come from the squares.
        Assert.Equal(3 * 2 + 1, window.Renderer.Triangles);
    }

    [Fact]
    public void BlendedThingsGoOnFromFarToNearUnlessOrdered()
    {
        // The near square is added before the far one, so drawing in the order of adding would
        // give a different colour from sorting by distance.
        var near = Square(Flat(Green with { A = 0.5f }, Blend.Alpha), new(0, 0, -2));
        var far = Square(Flat(Color.Black with { A = 0.5f }, Blend.Alpha), new(0, 0, -1));
        Square(Flat(Red)).Overlays.Add(Flat(Blue, Blend.Additive));
        // Red with blue added is (1, 0, 1). The far black at half strength makes it (0.5, 0, 0.5),
        // and the near green at half strength then makes it (0.25, 0.5, 0.25).
        Shows(new(0.25f, 0.5f, 0.25f));

        // A higher Order puts the far square last in spite of its distance: green first gives
        // (0.5, 0.5, 0.5), and black then halves it to 0.25 each. The nearer square must not hide
        // it by depth.
        far.Material.Order = 1;
        Shows(new(0.25f, 0.25f, 0.25f));

        far.Enabled = false;
        // At z = 1 the green square is behind the opaque red one, so depth hides it until
        // IgnoresDepth lets it blend over (1, 0, 1).
        near.Object.Position = new(0, 0, 1);
        Shows(new(1, 0, 1));
        near.Material.IgnoresDepth = true;
        Shows(new(0.5f, 0.5f, 0.5f));
    }

    [Fact]
    public void BlendedThingsAtOneDepthGoOnInTheOrderTheyCameAndOverlaysOverTheirOwn()
    {
        var dark = Square(Flat(Color.Black with { A = 0.5f }, Blend.Alpha));
        dark.Overlays.Add(Flat(Green with { A = 0.5f }, Blend.Alpha));
        // Blue under half black is (0, 0, 0.5), and the green overlay at half strength makes that
        // (0, 0.5, 0.25).
        Shows(new(0, 0.5f, 0.25f));

        // The new square lies at the same depth and must come after the first square's overlay,
        // not between the two: half of (0, 0.5, 0.25) plus half red is (0.5, 0.25, 0.125).
        Square(Flat(Red with { A = 0.5f }, Blend.Alpha));
        Shows(new(0.5f, 0.25f, 0.125f));
    }

    [Fact]
    public void StillSceneryKeptAsAPictureStillTakesShadowsHidesThingsAndChanges()
    {
        window.Dispose();
        window = new(new() { IsHidden = true, Quality = Quality.Cheap });
        // Towards points from the scene to the sun. The wall's point (0, 1, 0) plus (1, 0, -1) is
        // (1, 1, -1), where the caster goes, so that point is in shadow.
        world.Add(new Sun { Towards = new(1, 0, -1), ShadowBox = Bounds.Around(Vector3.Zero, new(6)) });
        var wall = new MeshRenderer
        {
            Mesh = Art.Shapes.Sheet(60, 60, (u, v) => new(3 * u - 1.5f, 0, 3 * v - 1.5f)).Upright().ToMesh(),
            Material = new() { Color = new(0.6f, 0.6f, 0.6f) },
            CastsShadows = false,
        };
        world.Add(wall);
        // It stands behind the wall at z = 1, in line with the point (0, -1, 0). Seeing the wall's
        // colour there later proves that the kept picture still hides what is behind it.
        Square(Flat(Green), new(0, -1, 1)).CastsShadows = false;
        var caster = Square(Flat(Red), new(1, 1, -1));
        // Both colours are measured rather than computed, from the first two pictures, and serve
        // as the reference for the later ones.
        var (shaded, sunlit) = (At(new(0, 1, 0)), At(new(0, -1, 0)));
        Assert.True(shaded.G < sunlit.G - 0.05f);

        for (int picture = 0; picture < 5; picture++)
            Shows(shaded, new(0, 1, 0));
        // The sheet of 60 by 60 alone has far more than 100 triangles, so a count below that means
        // it was not drawn again in the last picture.
        Assert.True(window.Renderer.Triangles < 100);
        // The shadow moves with the caster from (0, 1, 0) to (0, -1, 0). Had the shadow been
        // stored in the kept picture, the first point would stay dark.
        caster.Object.Position = new(1, -1, -1);
        Shows(sunlit, new(0, 1, 0));
        Shows(shaded, new(0, -1, 0));

        // Disabling the wall must drop the kept picture, colour and depth both, or the green
        // square would stay hidden.
        wall.Enabled = false;
        Shows(Green, new(0, -1, 1));
    }

    [Fact]
    public void StillSceneryUnderASunWithoutShadowsIsDrawnOnceAndShownAsItIs()
    {
        window.Dispose();
        window = new(new() { IsHidden = true, Quality = Quality.Cheap });
        // Without a ShadowBox, unlike the sun of the test before.
        world.Add(new Sun { Towards = new(1, 0, -1) });
        var wall = new MeshRenderer
        {
            Mesh = Art.Shapes.Sheet(60, 60, (u, v) => new(3 * u - 1.5f, 0, 3 * v - 1.5f)).Upright().ToMesh(),
            Material = new() { Color = new(0.6f, 0.6f, 0.6f) },
        };
        world.Add(wall);
        var lit = At(Vector3.Zero);
        // Triangles tells of the latest capture, here the one picture that At has just taken, with
        // the sheet drawn directly.
        int drawnOnce = window.Renderer.Triangles;

        int most = 0;
        for (int picture = 0; picture < 5; picture++)
        {
            Shows(lit);
            most = Math.Max(most, window.Renderer.Triangles);
        }
        Assert.True(window.Renderer.Triangles < 100);
        // At least one of the five pictures draws the whole sheet again, and that one must draw it
        // only once. Drawing it both into the kept picture and into the shown one would come to
        // about twice drawnOnce.
        Assert.InRange(most, drawnOnce, drawnOnce + 100);
    }

    [Fact]
    public void ChangesToMeshesAndTexturesReachThePicture()
    {
        var texture = new PixelTexture(8, 8);
        Array.Fill(texture.Texels, Texel.From(Red));
        var square = Square(new() { Finish = Finish.Unlit, Texture = texture });
        // At a scale of 4 the point (1, -1, 0) has the texture coordinates (0.75, 0.25), which is
        // texel 6, 2 of the 8 by 8.
        square.Object.LocalScale = new(4);
        Shows(Red, new(1, -1, 0));

        Array.Fill(texture.Texels, Texel.From(Green));
        // All texels are green in memory, but only the marked part may reach the card. The
        // rectangle starts at y = -2 and runs past the right edge, so it has to be clipped to the
        // texture. The points above and to the left of it stay red.
        texture.MarkChanged(new Rect(4, -2, 10, 6));
        Shows(Green, new(1, -1, 0));
        Shows(Red, new(1, 1, 0));
        Shows(Red, new(-1, -1, 0));

        // Moves corners 2 and 3 to the middle of the square. The second triangle collapses and the
        // first keeps only the left part, so the point on the right shows the background.
        Array.Fill(square.Mesh!.Positions, Vector3.Zero, 2, 2);
        square.Mesh.MarkMoved();
        Shows(Blue, new(1, -1, 0));
    }

    [Theory]
    [InlineData(512, 512)]
    [InlineData(333, 1001)]
    public void AFinePatternSeenFromAfarBlendsAndStaysInPlace(int width, int height)
    {
        var texture = new PixelTexture(width, height) { HasMipmaps = true };
        for (int i = 0; i < texture.Texels.Length; i++)
            texture.Texels[i] = Texel.From(
                i >= texture.Texels.Length / 2 ? Green
                : i % 2 == 0 ? Red
                : Blue
            );
        Square(new() { Finish = Finish.Unlit, Texture = texture }).Object.LocalScale = new(2);

        // On a square two wide, y = 0.2 is 0.6 of the way up and y = -0.2 is 0.4, close to the
        // border at 0.5. Smaller levels that drifted would let the halves run into each other
        // here.
        Shows(Green, new(0, 0.2f, 0));
        // Several texels fall on one pixel of a picture 108 wide, so red and blue must average to
        // half of each instead of flickering between the two.
        Shows(new(0.5f, 0, 0.5f), new(0, -0.2f, 0));
    }

    [Fact]
    public void APatternGetsItsOwnMaterialsValuesAndABrokenOneIsReported()
    {
        var pattern = new SurfaceShader("tint", "uniform vec3 tint; void paint(inout Surface s) { s.color = tint; }");
        Square(new Material { Finish = Finish.Unlit, Shader = pattern }.Set("tint", Green), new(0, 2, 0));
        // Shares the shader but sets no tint. It must show the uniform's default of zero, black,
        // and not the green left by the material before it.
        Square(new() { Finish = Finish.Unlit, Shader = pattern }, new(0, 0, 1));
        Square(
            new()
            {
                Finish = Finish.Unlit,
                Color = Red,
                Shader = new("typo", "void paint("),
            },
            new(0, -2, 2)
        );

        Shows(Green, new(0, 2, 0));
        Shows(Color.Black);
        // A shader that does not compile leaves the material with its plain colour.
        Shows(Red, new(0, -2, 2));
        // Three pictures were taken with the broken shader in view, yet it is reported a single
        // time.
        Assert.Contains("typo", Assert.Single(world.TakeErrors()));
    }

    [Fact]
    public void UnderACoverNewProgramsAreTakenUpAFewAPictureAndOnceUncoveredAllAtOnce()
    {
        var covered = Patterned(0, 6, height: 2);
        Screen.IsCovered = true;
        int first = GreenAmong(covered);
        // Some but not all: at least one new program is taken up in the first covered picture, and
        // at least one is left for later.
        Assert.InRange(first, 1, covered.Length - 1);
        int pictures = 1;
        while (GreenAmong(covered) < covered.Length)
            Assert.True(++pictures < covered.Length, "Some things were never drawn under the cover.");

        // Numbering goes on from covered.Length, so these shaders differ from the six already
        // compiled and are truly new.
        var uncovered = Patterned(covered.Length, 6, height: -2);
        Screen.IsCovered = false;
        Assert.Equal(uncovered.Length, GreenAmong(uncovered));
    }

    // Still scenery under a sun, which a cheap window keeps as a backdrop.
    private void InACheapWindowAboveASunlitSheet()
    {
        window.Dispose();
        window = new(new() { IsHidden = true, Quality = Quality.Cheap });
        world.Add(new Sun { Towards = new(1, 0, -1) });
        world.Add(
            new MeshRenderer
            {
                Mesh = Art.Shapes.Sheet(60, 60, (u, v) => new(3 * u - 1.5f, 0, 3 * v - 1.5f)).Upright().ToMesh(),
                Material = new() { Color = new(0.6f, 0.6f, 0.6f) },
            }
        );
    }

    // The backdrop's programs are put to use as they are taken up, so the picture that draws it compiles none.
    [Fact]
    public void UnderACoverStillSceneryIsKeptAsAPictureOnceTheNewProgramsAreInUse()
    {
        InACheapWindowAboveASunlitSheet();
        // Taken before the cover goes on, so the sheet's own program is in use already and only
        // the squares' and the backdrop's are new.
        var lit = At(Vector3.Zero);

        var squares = Patterned(0, 6, height: 2);
        Screen.IsCovered = true;
        var (triangles, firstDraws) = (new int[8], new int[8]);
        for (int picture = 0; picture < triangles.Length; picture++)
        {
            // Called for the capture inside it; its count is not needed here. The two counters are
            // read at once, as the next capture replaces them.
            GreenAmong(squares);
            (triangles[picture], firstDraws[picture]) = (window.Renderer.Triangles, window.Renderer.FirstDraws);
        }
        // Finds the first picture drawn from the backdrop; the six squares add just 12 triangles
        // to it. FindIndex gives -1 when there is none, which the next assertion catches, along
        // with 0, for which there would be no picture before.
        int kept = Array.FindIndex(triangles, count => count < 100);
        Assert.True(kept > 0, "The scenery is not kept as a backdrop.");
        // The picture before the first cheap one is the one that drew the sheet into the backdrop.
        Assert.Equal(0, firstDraws[kept - 1]);

        Screen.IsCovered = false;
        Assert.Equal(squares.Length, GreenAmong(squares));
        Shows(lit);
    }

    // What draws with the same program into the film and into the backdrop, whose depth is the film's, is compiled
    // once; the sheet's program in the backdrop is one of its own.
    [Fact]
    public void AProgramsFirstDrawIsCountedOnceWhetherItDrawsIntoAFilmOrABackdrop()
    {
        InACheapWindowAboveASunlitSheet();
        var squares = Patterned(0, 2, height: 2);
        var firstDraws = new int[8];
        for (int picture = 0; picture < firstDraws.Length; picture++)
        {
            GreenAmong(squares);
            firstDraws[picture] = window.Renderer.FirstDraws;
        }

        Assert.True(window.Renderer.Triangles < 100, "The scenery is not kept as a backdrop.");
        // A lower bound, since other programs may be used for the first time in this picture as
        // well.
        Assert.True(firstDraws[0] >= 2, "The sheet and a square were not drawn for the first time.");
        // The one is the sheet's program for the backdrop. Counting the squares' programs again
        // for the new target would make it more.
        Assert.Equal(1, firstDraws.Skip(1).Sum());
    }

    [Fact]
    public void AProgramUnusedForMinutesGoesAndIsCompiledAgainWhenShownAgain()
    {
        var pattern = new SurfaceShader("tint", "uniform vec3 tint; void paint(inout Surface s) { s.color = tint; }");
        var square = Square(new Material { Finish = Finish.Unlit, Shader = pattern }.Set("tint", Green));
        // Stays in view throughout, so its program is in use in each of the small pictures and
        // must survive the sweep.
        Square(Flat(Red), new(0, 2, 0));
        Shows(Green);
        // Programs is read from the type and not from this window's renderer, so the test compares
        // it with itself and expects no fixed number.
        int programs = PictureRenderer.Programs;

        // A few minutes of play with the pattern out of sight, and pictures enough for the unused to be swept.
        square.Enabled = false;
        world.Tick(6 * 60 * Time.TicksPerSecond);
        for (int picture = 0; picture < 180; picture++)
            window.Renderer.Capture(2, 2);
        // Just the pattern's program has gone. Both the time and the pictures are needed: the
        // clock alone moves without anything being drawn.
        Assert.Equal(programs - 1, PictureRenderer.Programs);
        Shows(Red, new(0, 2, 0));

        square.Enabled = true;
        Shows(Green);
        Assert.Equal(programs, PictureRenderer.Programs);
    }

    [Fact]
    public void AShadowFollowsItsCaster()
    {
        world.Add(new Sun { Towards = new(0, 1, -1), ShadowBox = Bounds.Around(default, new(6)) });
        var wall = Square(new() { Color = Color.Hex(0xC0C0C0) });
        wall.Object.LocalScale = new(6);
        // Measured before the caster exists, as the reference for a wall in full light.
        float sunlit = At(default).G;

        // (0, 2, -2) is twice the sun's direction (0, 1, -1), so the shadow falls on the origin.
        // Seen from the camera the caster is well above that point and does not cover it.
        var caster = Square(new(), new(0, 2, -2));
        Assert.True(At(default).G < sunlit - 0.05f);
        // The shadow, one metre wide, moves to x from 0.5 to 1.5, which leaves the origin in full
        // light.
        caster.Object.Position += Vector3.Right;
        Assert.Equal(sunlit, At(default).G, 0.02f);
        Assert.True(At(Vector3.Right).G < sunlit - 0.05f);
        wall.ReceivesShadows = false;
        Assert.Equal(sunlit, At(Vector3.Right).G, 0.02f);
    }

    // The second turns the tip the long way round, where the bones' dual quaternions lie in opposite hemispheres.
    [Theory]
    [InlineData(30, 120, 1.3f)]
    [InlineData(0, 189, 1)]
    public void TheCardBendsASkinnedMeshWhereTheProcessorWouldWithItsShapesLaidOnFirst(
        float tiltDegrees,
        float turnDegrees,
        float scale
    )
    {
        UseACard();
        var (tip, figure) = Bendable(
            [
                Influences.Of(1),
                new(Bones: 0x0100, new(0.5f, 0.5f, 0, 0), Roundness: 0),
                new(Bones: 0x0100, new(0.5f, 0.5f, 0, 0), Roundness: 1),
                new(Bones: 0x0001, new(0.7f, 0.3f, 0, 0), Roundness: 0.5f),
            ],
            unbound: 1
        );
        tip.LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(tiltDegrees))
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(turnDegrees));
        tip.LocalScale = new(scale);
        // Moves the stem too, so that markers bound partly to it do not simply stay where they
        // were modelled.
        tip.Parent!.LocalPosition = new(0.3f, 0, 0);
        figure["Aside"] = 50;

        // Wherever a marker is bent to, its middle shows red and its modelled place does not.
        var picture = window.Renderer.Capture(4 * Width, 4 * Height);
        // The positions that the processor computes for the same pose, against which the card's
        // picture is held.
        var posed = figure.Posed!;
        for (int marker = 0; marker < posed.VertexCount / 4; marker++)
        {
            // Posed positions are in the mesh's own space, while the camera projects world points.
            var middle = Vector3.Transform(Middle(posed.Positions, marker), figure.MeshToWorld);

            // A straight blend of a turn by half a circle pinches a marker to less than a pixel.
            if (Vector3.Distance(posed.Positions[4 * marker], posed.Positions[4 * marker + 2]) < 0.03f)
                continue;
            Assert.True(IsRed(picture, middle), $"Marker {marker} is not bent to {middle}.");
            var modelled = Middle(figure.Mesh!.Mesh.Positions, marker);
            // A marker that hardly moved would still cover its modelled place. IsRed cannot tell
            // markers apart, so new poses must also keep bent markers off the modelled places of
            // others.
            if (Vector3.Distance(modelled, middle) > 0.2f)
                Assert.False(IsRed(picture, modelled), $"Marker {marker} stays at {modelled}.");
        }

        // Vertices come four to a marker, and 0 and 2 are opposite corners, so their mean is the
        // centre even after bending.
        static Vector3 Middle(Vector3[] points, int marker) => (points[4 * marker] + points[4 * marker + 2]) / 2;
        bool IsRed(PixelTexture picture, Vector3 point)
        {
            var pixel = camera.WorldToScreen(point).XY * 4 * Width / Screen.Width;
            var shown = picture[(int)pixel.X, (int)pixel.Y].ToColor();
            return shown.R > 0.9f && shown.B < 0.1f;
        }
    }

    [Fact]
    public void ABentShadowFollowsTheBones()
    {
        UseACard();
        world.Add(new Sun { Towards = new(0, 1, -1), ShadowBox = Bounds.Around(default, new(6)) });
        var wall = Square(new() { Color = Color.Hex(0xC0C0C0) });
        wall.Object.LocalScale = new(6);
        float sunlit = At(default).G;

        // One marker with a spacing of 6 is a square of one metre, and its centre is 1.8 above the
        // root, at (0, 2, -2). That is where the caster stands in AShadowFollowsItsCaster.
        var (tip, _) = Bendable([Influences.Of(1)], spacing: 6, at: new(0, 0.2f, -2));
        Assert.True(At(default).G < sunlit - 0.05f);
        // Only the bone moves, while the figure's own object stays put. A shadow drawn from the
        // unbent mesh would not follow.
        tip.LocalPosition += Vector3.Right;
        Assert.Equal(sunlit, At(default).G, 0.02f);
        Assert.True(At(Vector3.Right).G < sunlit - 0.05f);
    }

    [Fact]
    public void WhatACameraDrewIsKeptWhileUnusedMeshesAreFreed()
    {
        var portrait = new RenderTexture(32, 32);
        var second = new Camera
        {
            Target = portrait,
            Layers = LayerMask.Of(5),
            Background = Color.Clear,
        };
        world.Add(second).Position = new(0, 0, -0.5f);
        var sitter = Square(Flat(Red with { A = 0.5f }, Blend.Alpha));
        sitter.Object.Layer = 5;
        // The main camera leaves out the sitter's layer, so the sitter is drawn by the second
        // camera alone and the window shows plain blue.
        camera.Layers = LayerMask.AllBut(5);
        Shows(Blue);
        int copies = window.Renderer.GpuCopies;

        // With the second camera off, nothing draws the sitter's mesh any more. After enough
        // pictures its copy is freed, and the portrait, though just as unused, must not be.
        second.Enabled = false;
        for (int picture = 0; picture < 800; picture++)
            window.Renderer.Capture(2, 2);
        Assert.Equal(copies - 1, window.Renderer.GpuCopies);

        Square(
            new()
            {
                Finish = Finish.Unlit,
                Blend = Blend.Alpha,
                Texture = portrait,
            }
        );
        // The portrait holds red at half strength over clear, so over blue it gives half of each.
        // Applying the alpha twice would leave the red at 0.25.
        Shows(new(0.5f, 0, 0.5f));
    }

    [Fact]
    public void AFixedTextureIsHeldByTheCardAloneWhileShownAndHandedBackWholeOnceUnusedOrWhenTheWindowGoes()
    {
        // Red on the left and green on the right, and every texel of each half a little different.
        var texture = new PixelTexture(6, 4);
        for (int i = 0; i < texture.Texels.Length; i++)
            texture.Texels[i] = i % 6 < 3 ? new(255, 0, (byte)i, 255) : new(0, 255, (byte)i, 255);
        // A copy of its own, because the texture gives up its texels once it is shown.
        Texel[] drawn = [.. texture.Texels];
        var square = Square(new() { Finish = Finish.Unlit, Texture = texture.Fix() });
        ShowsTheHalves();

        Assert.False(texture.HasTexels);
        Assert.Throws<InvalidOperationException>(() => texture.Texels);
        // Compares texel by texel, which the small differences in blue make strict: a swapped row
        // or column would be noticed.
        Assert.Equal(drawn, window.Renderer.TexelsOf(texture));

        // Unused for long, it goes with its mesh, and takes its texels back first.
        square.Enabled = false;
        int copies = window.Renderer.GpuCopies;
        for (int picture = 0; picture < 800; picture++)
            window.Renderer.Capture(2, 2);
        // Two copies go, the square's mesh and its texture.
        Assert.Equal(copies - 2, window.Renderer.GpuCopies);
        Assert.Equal(drawn, texture.Texels);

        square.Enabled = true;
        ShowsTheHalves();
        Assert.False(texture.HasTexels);
        // Here the texture is in use when the window goes, so its texels must come back on
        // disposal and not through the sweep. The next window then loads them afresh.
        window.Dispose();
        Assert.Equal(drawn, texture.Texels);
        window = new(new() { IsHidden = true });
        ShowsTheHalves();

        void ShowsTheHalves()
        {
            var (left, right) = (At(new(-0.3f, 0, 0)), At(new(0.3f, 0, 0)));
            // Blue is left out, as it runs up to 23 / 255, about 0.09, which is more than Shows
            // would tolerate.
            Assert.True(left.R > 0.95f && left.G < 0.05f, $"{left} is not red");
            Assert.True(right.G > 0.95f && right.R < 0.05f, $"{right} is not green");
        }
    }

    private static Material Flat(Color color, Blend blend = Blend.Opaque) =>
        new()
        {
            Color = color,
            Finish = Finish.Unlit,
            Blend = blend,
        };

    /// <summary>A square of one metre that faces the camera.</summary>
    private MeshRenderer Square(Material material, Vector3 at = default)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        // Each square gets a mesh of its own, and the tests that count copies on the card rely on
        // that.
        var mesh = new Mesh
        {
            Positions = [.. corners.Select(corner => new Vector3(corner - new Vector2(0.5f), 0))],
            Normals = [.. corners.Select(_ => Vector3.Back)],
            Uvs = corners,
            Indices = [0, 1, 2, 0, 2, 3],
        };
        var square = new MeshRenderer { Mesh = mesh, Material = material };
        world.Add(square).Position = at;
        return square;
    }

    /// <summary>
    /// Call it before drawing, as the default window and what it holds are discarded.
    /// </summary>
    private void UseACard()
    {
        window.Dispose();
        window = new(new() { IsHidden = true, Quality = Quality.Full });
    }

    /// <summary>
    /// Red squares a sixth of their spacing wide, in rows, one to an influence and then some that no bone moves, on a
    /// stem and a tip a metre above it. A blend shape moves them all aside.
    /// </summary>
    private (SceneObject Tip, SkinnedRenderer Figure) Bendable(
        Influences[] influences,
        int unbound = 0,
        float spacing = 0.6f,
        Vector3 at = default
    )
    {
        int markers = influences.Length + unbound;
        var root = world.Add();
        root.Position = at;
        var stem = root.Add("Stem");
        var tip = stem.Add("Tip", at: Vector3.Up);
        // Makes the rows about as many as the columns: five markers give three to a row, in two
        // rows.
        int perRow = (int)MathF.Ceiling(MathF.Sqrt(markers));
        // Centres the rows on x = 0 and starts at a height of 1.8, going down. The whole-number
        // division picks the row: marker 3 of five is in row 1, at x = -0.6 and y = 1.2 for a
        // spacing of 0.6. That is above the tip's joint at 1, so a turn of the tip swings it.
        Vector3 MarkerAt(int marker) =>
            new((marker % perRow - (perRow - 1) / 2f) * spacing, 1.8f - marker / perRow * spacing, 0);
        // Builds both the plain mesh and the blend shape, so their vertices match one to one. The
        // corners reach a twelfth of the spacing each way from the centre.
        Mesh Markers(Vector3 aside)
        {
            Vector3[] corners = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];
            return new()
            {
                Positions =
                [
                    .. Enumerable
                        .Range(0, markers)
                        .SelectMany(marker =>
                            corners.Select(corner => MarkerAt(marker) + aside + corner * spacing / 12)
                        ),
                ],
                Normals = [.. Enumerable.Repeat(Vector3.Back, 4 * markers)],
                Indices =
                [
                    .. Enumerable
                        .Range(0, markers)
                        .SelectMany(marker => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => 4 * marker + corner)),
                ],
            };
        }
        // Each influence is repeated for the four vertices of its marker. The list ends before the
        // unbound markers, whose vertices therefore have none.
        var figure = root.Add(
            new SkinnedRenderer
            {
                Material = Flat(Red),
                Armature = new(root, [stem, tip]),
                Mesh = new(Markers(default), [.. influences.SelectMany(influence => Enumerable.Repeat(influence, 4))])
                {
                    Shapes = [new("Aside", Markers(new(0.4f, 0, 0)))],
                },
            }
        );
        return (tip, figure);
    }

    /// <summary>Green squares in a row, each drawn by a program of its own, and where they are.</summary>
    private Vector3[] Patterned(int first, int count, float height)
    {
        var places = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            // The number goes into the name and the source, multiplied by zero: the colour stays
            // the tint, but no two sources are alike and no program can be shared. Calls in one
            // test need ranges of numbers that do not overlap.
            var pattern = new SurfaceShader(
                $"tint {first + i}",
                $"uniform vec3 tint; void paint(inout Surface s) {{ s.color = tint + {first + i}.0 * vec3(0.0); }}"
            );
            // Six squares run from x = 2.5 to -2.5 and, at a scale of 0.8, leave gaps. At z = -1
            // they stand in front of the sheet.
            places[i] = new(2.5f - i, height, -1);
            Square(
                new Material { Finish = Finish.Unlit, Shader = pattern }.Set("tint", Green),
                places[i]
            ).Object.LocalScale = new(0.8f);
        }
        return places;
    }

    /// <summary>How many of some places show green in one picture.</summary>
    private int GreenAmong(Vector3[] places)
    {
        // One capture for all the places, so a call moves the renderer on by exactly one picture.
        var picture = window.Renderer.Capture(Width, Height);
        return places.Count(place =>
        {
            var pixel = camera.WorldToScreen(place).XY * Width / Screen.Width;
            var shown = picture[(int)pixel.X, (int)pixel.Y].ToColor();
            return Vector4.Distance(Green.ToVector(), shown.ToVector()) < 0.02f;
        });
    }

    /// <summary>
    /// Takes a new picture on each call, and the renderer's counters then tell of that one. The
    /// point must lie within the camera's view, as the pixel is not clamped to the picture.
    /// </summary>
    private Color At(Vector3 point)
    {
        // The camera answers in units of the screen, which are scaled down to pixels of the small
        // picture.
        var pixel = camera.WorldToScreen(point).XY * Width / Screen.Width;
        return window.Renderer.Capture(Width, Height)[(int)pixel.X, (int)pixel.Y].ToColor();
    }

    private void Shows(Color expected, Vector3 at = default)
    {
        var shown = At(at);
        // The distance spans all four channels, alpha included. The tolerance of 0.02 is about
        // five steps of 255, enough for rounding.
        Assert.True(Vector4.Distance(expected.ToVector(), shown.ToVector()) < 0.02f, $"{shown} is not {expected}");
    }
}
