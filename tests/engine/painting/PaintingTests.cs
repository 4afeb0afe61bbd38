/*
 * Paints on a flat unit sheet and checks texels, live counts and changed rectangles against areas
 * worked out by hand. A PaintLayer joins an object's transform, a mesh and optionally a function
 * that gives the current pose. Dabs, fills and fades change its texture, and counters taken from
 * it follow along. Wide dabs may finish after the call returns, so several tests change the brush
 * or pose straight afterwards and then read a counter or the texture, which must wait for the
 * paint.
 */
namespace Velmora.Engine.Tests;

public sealed class PaintingTests
{
    /// <summary>
    /// The centre of the sheet, which lands on texel (32, 32) of a layer 64 across.
    /// </summary>
    private static readonly Vector3 Middle = new(0.5f, 0, 0.5f);

    [Fact]
    public void CountsAreTheAreaPaintedLessTheAreaErased()
    {
        var layer = new PaintLayer(new SceneObject { LocalScale = new(2) }, Sheet.Build(), 256);
        var whole = layer.Count();
        // The zone is judged in the sheet's own space, before the object's scale of 2, so it holds
        // half of the columns.
        var left = layer.Count(zone: point => point.Position.X < 0.5f);
        Assert.Equal((256 * 256, 128 * 256), (whole.Total, left.Total));

        layer.Dab(
            new()
            {
                Radius = 0.6f,
                Hardness = 1,
                Channels = Channels.Red,
            },
            2 * Middle
        );
        // The counters were taken before the dab and keep up with it. At scale 2 a world radius of
        // 0.6 is 0.3 on the sheet, which covers π · 0.09 of its unit area.
        Assert.Equal(MathF.PI * 0.09f, whole.Shares.R, 0.002f);
        // The disc is centred on the zone's border, so half of it counts there. Only red was
        // painted, so alpha stays at 0.
        Assert.Equal((whole.Red / 2, 0), (left.Red, whole.Alpha));

        layer.Dab(
            new()
            {
                Radius = 0.2f,
                Hardness = 1,
                Color = Color.Clear,
            },
            2 * Middle
        );
        // The clear dab takes away a disc of radius 0.1 on the sheet: 0.09 - 0.01 leaves 0.08.
        Assert.Equal(MathF.PI * 0.08f, whole.Shares.R, 0.002f);
        Assert.Equal(layer.Texture.Texels.Count(texel => texel.R > 127), whole.Red);
    }

    [Fact]
    public void AConfinedLayerTakesPaintInItsZoneAloneAndFadesToNothing()
    {
        var layer = new PaintLayer(new SceneObject(), Sheet.Build(), 64);
        // The returned value is a ceiling for the paint: 0.5 in the first 16 of 64 columns and
        // none elsewhere. A counter with threshold 0 sees those columns, one with 0.6 sees
        // nothing.
        layer.Confine(point => point.Position.X < 0.25f ? 0.5f : 0);
        var (any, thick) = (layer.Count(0), layer.Count(0.6f));

        layer.Dab(new() { Radius = 2 }, Middle);
        Assert.Equal((16 * 64, 0), (any.Alpha, thick.Alpha));
        layer.Fill(Color.White);
        Assert.Equal((16 * 64, 0), (any.Alpha, thick.Alpha));

        // The fades add up to only 0.127, yet paint of strength 0.5 is gone. Each one is smaller
        // than a single step of 255, so a fade has to take at least a whole step or it would round
        // away.
        for (int step = 0; step < 127; step++)
            layer.Fade(0.001f);
        Assert.Equal(0, any.Alpha);
    }

    [Fact]
    public void PaintLandsOnThePosedSurfaceAndSparesWhatFacesAway()
    {
        // The layer is built on the flat sheet, while its pose lies at height 3. Paint has to go
        // by the pose.
        var posed = Sheet.Build();
        for (int i = 0; i < posed.VertexCount; i++)
            posed.Positions[i].Y = 3;
        var layer = new PaintLayer(new SceneObject(), Sheet.Build(), 64, () => posed);
        var counter = layer.Count();

        // Two dabs that must leave no mark: one where the sheet was before it was posed, and one
        // on the pose but with a direction opposite to its upward face.
        layer.Dab(new(), Middle);
        layer.Dab(new(), Middle with { Y = 3 }, Vector3.Down);
        Assert.Equal(0, counter.Red);
        Assert.Null(layer.Texture.TakeChanges());

        layer.Dab(new(), Middle with { Y = 3 }, Vector3.Up);
        Assert.NotEqual(0, counter.Red);
        Assert.Equal(new Rect(29, 29, 6, 6), layer.Texture.TakeChanges());
    }

    [Fact]
    public void AWideTouchPaintsThePoseAndBrushThatItWasGivenAndIsDoneBeforeTheLayerIsRead()
    {
        var posed = Sheet.Build();
        var layer = new PaintLayer(new SceneObject(), Sheet.Build(), 512, () => posed);
        var counter = layer.Count();
        var brush = new Brush { Radius = 0.3f, Hardness = 1 };

        layer.Dab(brush, Middle);
        // Brush and pose both change right after the dab, without any wait. The result must still
        // be the opaque disc on the pose at height 0.
        brush.Color = Color.Clear;
        for (int i = 0; i < posed.VertexCount; i++)
            posed.Positions[i].Y = 3;
        Assert.Equal(MathF.PI * 0.09f, counter.Shares.R, 0.002f);
        Assert.Equal(layer.Texture.Texels.Count(texel => texel.R > 127), counter.Red);
        // The radius is 0.3 · 512 = 153.6 texels, so the disc runs from 102.4 to 409.6. The texel
        // centres inside go from 102.5 to 409.5, which makes 308 a side.
        Assert.Equal(new Rect(102, 102, 308, 308), layer.Texture.TakeChanges());
    }

    [Fact]
    public void WideTouchesGivenOneAfterAnotherEndAsIfEachHadBeenWaitedFor()
    {
        // The same touches on two layers: one is read after every touch, the other only at the end.
        var (posed, waitedPose) = (Sheet.Build(), Sheet.Build());
        var given = new PaintLayer(new SceneObject(), Sheet.Build(), 256, () => posed);
        var waited = new PaintLayer(new SceneObject(), Sheet.Build(), 256, () => waitedPose);
        var (givenCount, waitedCount) = (given.Count(), waited.Count());
        var brush = new Brush { Radius = 0.2f, Opacity = 0.5f };

        foreach (var (layer, pose, count) in new[] { (given, posed, givenCount), (waited, waitedPose, waitedCount) })
        {
            void Touch(Vector3 point)
            {
                layer.Dab(brush, point);
                // Reading a count makes the layer finish its pending paint, so this layer never
                // has two touches waiting.
                if (layer == waited)
                    _ = count.Red;
            }

            brush.Color = new(1, 0, 0);
            Touch(Middle);
            Touch(Middle + new Vector3(0.15f, 0, 0));
            // Each touch keeps the brush that it was given, however it changes afterwards.
            brush.Color = new(0, 0, 1);
            Touch(Middle - new Vector3(0.15f, 0, 0));
            // The fade has to come after the three touches before it, even if they are still
            // pending.
            layer.Fade(0.3f);
            // A new pose: what was given before it is painted on the old one.
            for (int i = 0; i < pose.VertexCount; i++)
                pose.Positions[i].X += 0.1f;
            pose.MarkMoved();
            Touch(Middle);
            // No touch uses green. It would show up in the comparison if the last touch read its
            // brush too late.
            brush.Color = new(0, 1, 0);
        }

        Assert.Equal(
            (waitedCount.Red, waitedCount.Blue, waitedCount.Alpha),
            (givenCount.Red, givenCount.Blue, givenCount.Alpha)
        );
        // Two empty layers would be equal as well, so this makes sure that something was painted.
        Assert.True(waitedCount.Red > 0 && waitedCount.Blue > 0);
        Assert.Equal(waited.Texture.Texels, given.Texture.Texels);
    }

    [Fact]
    public void AFaintBrushGetsAllTheWayAndADecalKeepsItsShape()
    {
        var layer = new PaintLayer(new SceneObject(), Sheet.Build(), 64);
        // At level 251 a tenth of what is left is 0.4 of a level, which plain rounding would drop.
        // The layer must still climb to 255.
        for (int i = 0; i < 300; i++)
            layer.Dab(new() { Opacity = 0.1f }, Middle);
        Assert.Equal(255, layer.Texture[32, 32].R);

        layer.Fill(Color.Clear);
        // Only one of the two texels is set, so the decal is half opaque and paints half of the
        // disc: π · 0.16 / 2.
        var half = new PixelTexture(2, 1) { [0, 0] = Texel.From(Color.White) };
        layer.Dab(
            new()
            {
                Radius = 0.4f,
                Hardness = 1,
                Decal = half,
            },
            Middle,
            Vector3.Up
        );
        Assert.Equal(MathF.PI * 0.08f, layer.Count().Shares.R, 0.005f);
    }

    [Fact]
    public void ABrushPassesOverOnlyWhatHasItsColourInTheChannelsThatItPaints()
    {
        var layer = new PaintLayer(new SceneObject(), Sheet.Build(), 64);
        // Red already has its full value while alpha is 0. The dab paints both channels, so a
        // match in red alone must not make it pass the texel over.
        layer.Fill(Color.White with { A = 0 });
        layer.Dab(new() { Channels = Channels.Red | Channels.Alpha, Hardness = 1 }, Middle);
        Assert.Equal(Texel.From(Color.White), layer.Texture[32, 32]);

        // The pattern supplies the colour here, so a texel that is still white has to be painted
        // red.
        var red = new Brush { Hardness = 1, Pattern = (_, _) => new(1, 0, 0, 1) };
        layer.Dab(red, Middle);
        Assert.Equal(Texel.From(new(1, 0, 0, 1)), layer.Texture[32, 32]);
    }

    [Fact]
    public void APainterLeavesNoGapHoweverFastItMoves()
    {
        using var world = new TestWorld();
        var mesh = Sheet.Build();
        var layer = new PaintLayer(world.Add(new MeshCollider { Mesh = mesh }), mesh, 100);
        var hand = world.Add();
        hand.Add(
            new Painter
            {
                Brush = new() { Radius = 0.05f },
                Layer = layer,
                Aim = hand.Add("Aim", at: new(0, -2, 0)),
            }
        );

        foreach (float x in new[] { 0.1f, 0.9f })
        {
            hand.Position = new(x, 1, 0.5f);
            world.Tick();
        }

        // At 100 texels a side, columns 10 to 89 are the stretch from x 0.1 to 0.9.
        Assert.All(Enumerable.Range(10, 80), x => Assert.Equal(255, layer.Texture[x, 50].A));
    }
}
