using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// A texture that is painted by touching a mesh where it stands in the world, across seams and in any pose.
/// A material shows it like any other texture.
/// </summary>
public sealed class PaintLayer : IThreadPoolWorkItem
{
    // A surface turned further than this from a touch is the far side of a limb, and stays clean.
    private const float LeastFacing = -0.2f;

    // A touch that reaches more texels than this is painted on a worker while the picture is drawn, and is finished
    // when the layer or one of its counters is next used: at the same point of the game whether or not it was quick.
    // The renderer reads the texture meanwhile, so such a picture may show some texels one touch ahead. Below it,
    // handing the touch over costs about as much as painting it.
    private const int WideTouchTexels = 2_048;

    // The touches that a worker may have in hand at once, in the order that they were given: a pair of hands paints
    // twice a tick, and the second touch joins the first instead of waiting for it.
    private const int MostGiven = 8;

    // A touch given to a worker is painted in this many pieces of the triangles, side by side on any workers that are
    // free. A texel belongs to one triangle only, so the pieces never meet, and the paint is the same as in one go.
    private const int Pieces = 8;

    private readonly SceneObject carrier;
    private readonly Mesh model;
    private readonly Func<Mesh> posed;
    private readonly SurfaceMap map;
    private readonly List<PaintCounter> counters = [];
    private readonly PixelTexture texture;

    // Those that can take paint, and the most alpha that each texel takes once the layer is confined.
    private int[] triangles;
    private byte[]? ceilings;
    private bool mayHoldPaint;

    // What the touches since the layer was last settled changed; the pose that a worker paints, as it stood when its
    // touches were given, and which mesh and shape that was.
    private readonly Tally tally = new();
    private readonly Sharing sharing;
    private Vector3[] heldPose;
    private (Mesh? Mesh, int Version) heldShape;
    private readonly Brush[] heldBrushes = [.. Enumerable.Range(0, MostGiven).Select(_ => new Brush())];

    // The touches given to a worker, and the end of them all. They are made with the layer, so nothing is made for
    // each. The worker takes them in turn under the gate, and the game's thread adds to them under it.
    private readonly (Touching? Touch, Fading? Fade)[] given = new (Touching?, Fading?)[MostGiven];
    private readonly Lock gate = new();
    private readonly ManualResetEventSlim done = new(initialState: true);
    private int givenCount;
    private int painted;
    private Turn turn;
    private Exception? failure;

    /// <summary>A clear layer. Making one may bake, so do it in a scene or template function where that can be done.</summary>
    /// <param name="carrier">The object in whose space the mesh is.</param>
    /// <param name="model">The mesh as it was modelled, with normals and texture coordinates.</param>
    /// <param name="size">The width and height of the texture.</param>
    /// <param name="posed">The same triangles as they stand now, if the mesh bends.</param>
    public PaintLayer(SceneObject carrier, Mesh model, int size, Func<Mesh>? posed = null)
    {
        (this.carrier, this.model, this.posed) = (carrier, model, posed ?? (() => model));
        map = SurfaceMap.Of(model, size);
        texture = new PixelTexture(size, size);
        triangles = [.. Enumerable.Range(0, map.TriangleCount)];
        // Made with the layer, so that the first touch handed to a worker makes nothing in the middle of play.
        heldPose = new Vector3[model.Positions.Length];
        sharing = new(this);
    }

    /// <summary>The paint. Change it only through the layer, or the counters go wrong.</summary>
    public PixelTexture Texture
    {
        get
        {
            Settle();
            return texture;
        }
    }

    /// <summary>
    /// Keeps the paint to a zone, by the most alpha that each point may take: 0 outside it, and between 0 and 1 for a
    /// soft edge. Brushes then look at the zone alone, which makes them much quicker.
    /// </summary>
    public void Confine(Func<SurfacePoint, float> mostAlphaAt)
    {
        Settle();
        var limits = ceilings = new byte[texture.Texels.Length];
        ForEachTexel((entry, point) => limits[entry.Texel] = (byte)(255 * Math.Clamp(mostAlphaAt(point), 0, 1)));
        triangles = Array.FindAll(triangles, TakesPaint);
        Recount();

        bool TakesPaint(int triangle)
        {
            foreach (var entry in map.TexelsOf(triangle))
            {
                if (limits[entry.Texel] > 0)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Takes a share of the alpha off all the paint, and at least one step of it: a dent heals, water dries.</summary>
    public void Fade(float share)
    {
        Settle();
        if (!mayHoldPaint || share <= 0)
            return;
        mayHoldPaint = false;
        PaintEach(new Fading(this, 1 - MathF.Min(share, 1)));
    }

    /// <summary>Gives every texel one colour.</summary>
    public void Fill(Color color)
    {
        Settle();
        Array.Fill(texture.Texels, Texel.From(color));
        Recount();
    }

    /// <summary>Copies a tinted picture over the whole layer.</summary>
    public void Fill(PixelTexture picture, Color tint)
    {
        Settle();
        for (int y = 0; y < map.Size; y++)
        {
            for (int x = 0; x < map.Size; x++)
                texture[x, y] = Texel.From(
                    picture[x * picture.Width / map.Size, y * picture.Height / map.Size].ToColor() * tint
                );
        }
        Recount();
    }

    /// <summary>Colours the surface by where each point was modelled. The function is called on all cores.</summary>
    public void Fill(Func<SurfacePoint, Color> colorAt)
    {
        Settle();
        ForEachTexel((entry, point) => texture.Texels[entry.Texel] = Texel.From(colorAt(point)));
        Recount();
    }

    /// <summary>Starts counting the texels of the surface, or of a zone of it, whose channels exceed a threshold.</summary>
    public PaintCounter Count(float threshold = 0.5f, Func<SurfacePoint, bool>? zone = null)
    {
        Settle();
        var isCounted = new bool[texture.Texels.Length];
        ForEachTexel((entry, point) => isCounted[entry.Texel] = !entry.IsMargin && (zone?.Invoke(point) ?? true));
        var counter = new PaintCounter(this, isCounted, threshold);
        counter.Recount(texture.Texels);
        counters.Add(counter);
        return counter;
    }

    /// <summary>Touches one point of the world. Given the normal there, it spares what faces away.</summary>
    public void Dab(Brush brush, Vector3 point, Vector3? normal = null) => Stroke(brush, point, point, normal);

    /// <summary>Touches the whole line between two points of the world, once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Stroke(Brush brush, Vector3 from, Vector3 to, Vector3? normal = null)
    {
        var radii = brush.Stretch * brush.Radius / Vector3.Abs(carrier.Scale);
        if (brush.Radius <= 0 || brush.Opacity <= 0 || !float.IsFinite(radii.LengthSquared()))
            return;
        var facing = Quaternion.Conjugate(carrier.Rotation).Rotate(normal ?? Vector3.Zero);
        var (start, end) = (carrier.ToLocal(from), carrier.ToLocal(to));
        var reach = new Bounds(Vector3.Min(start, end) - radii, Vector3.Max(start, end) + radii);

        var mesh = posed();
        PaintEach(new Touching(this, brush, mesh, radii, reach, start / radii, end / radii, facing));
    }

    /// <summary>
    /// Does something to the texels of the triangles that it reaches, on a worker if they are many. Only the triangles
    /// and the live pose are read before the touches in hand are done, and neither is what a worker changes.
    /// </summary>
    private void PaintEach<TWork>(TWork work)
        where TWork : struct, ITexelWork<TWork>
    {
        int texels = 0;
        for (int i = 0; i < triangles.Length && texels <= WideTouchTexels; i++)
        {
            if (work.Reaches(triangles[i]))
                texels += map.TexelsOf(triangles[i]).Length;
        }
        if (texels == 0)
            return;
        if (texels > WideTouchTexels && CanJoin(work.Shape))
        {
            Give(work.Frozen());
            return;
        }
        Settle();
        tally.Clear(4 * counters.Count);
        if (texels <= WideTouchTexels)
        {
            PaintAll(triangles, work, tally);
            Finish();
        }
        else
            Give(work.Frozen());
    }

    /// <summary>Whether a touch can be added to those in hand: there is room, and any pose that it needs is held.</summary>
    private bool CanJoin((Mesh? Mesh, int Version) shape) =>
        IsGiven && givenCount < MostGiven && (shape.Mesh is null || shape == heldShape);

    private bool IsGiven => givenCount > 0;

    /// <summary>Hands a touch to the worker, starting one if none is at work.</summary>
    private void Give<TWork>(TWork frozen)
        where TWork : struct, ITexelWork<TWork>
    {
        bool starts;
        lock (gate)
        {
            given[givenCount++] = frozen.Given();
            starts = turn == Turn.None;
            if (starts)
            {
                turn = Turn.Queued;
                done.Reset();
            }
        }
        if (starts)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintAll<TWork>(ReadOnlySpan<int> list, TWork work, Tally into)
        where TWork : struct, ITexelWork<TWork>
    {
        foreach (int triangle in list)
        {
            if (work.Reaches(triangle))
                work.Paint(triangle, into);
        }
    }

    /// <summary>
    /// The pose of a mesh copied to where a worker can read it while the mesh moves on. Touches given together share
    /// it, so it is copied only for the first of them.
    /// </summary>
    private Vector3[] Hold(Mesh mesh)
    {
        if (IsGiven && heldShape == (mesh, mesh.ShapeVersion))
            return heldPose;
        if (heldPose.Length != mesh.Positions.Length)
            heldPose = new Vector3[mesh.Positions.Length];
        mesh.Positions.CopyTo(heldPose);
        heldShape = (mesh, mesh.ShapeVersion);
        return heldPose;
    }

    /// <summary>A copy of a brush, as it was when its touch was given, that stays as it is while the worker paints.</summary>
    private Brush Hold(Brush brush) => brush.CopyTo(heldBrushes[givenCount]);

    /// <summary>Waits for the touches that are being painted on a worker, and takes in what they changed.</summary>
    internal void Settle()
    {
        if (!IsGiven)
            return;
        // A worker that has not begun yet, on a busy machine, is not waited for: the game's thread paints instead.
        bool isTaken;
        lock (gate)
        {
            isTaken = turn == Turn.Queued;
            if (isTaken)
                turn = Turn.Game;
        }
        // Nor does it ask workers to help: none was free to begin.
        if (isTaken)
            PaintGiven(isHelped: false);
        done.Wait();
        Array.Clear(given, 0, givenCount);
        (givenCount, painted) = (0, 0);
        heldShape = default;
        if (failure is { } thrown)
        {
            failure = null;
            throw new InvalidOperationException("Painting on a worker failed.", thrown);
        }
        Finish();
    }

    /// <summary>Paints what was given to a worker, in turn, until none is left; on the thread pool.</summary>
    void IThreadPoolWorkItem.Execute()
    {
        lock (gate)
        {
            // The game's thread may have taken the touches first, or a worker queued for them earlier.
            if (turn != Turn.Queued)
                return;
            turn = Turn.Worker;
        }
        PaintGiven(isHelped: true);
    }

    /// <summary>
    /// Paints the given touches in turn until none is left, on whichever thread took them, with any workers that are free
    /// if it asks for help.
    /// </summary>
    private void PaintGiven(bool isHelped)
    {
        while (true)
        {
            (Touching? Touch, Fading? Fade) next;
            lock (gate)
            {
                if (painted == givenCount)
                {
                    turn = Turn.None;
                    done.Set();
                    return;
                }
                next = given[painted++];
            }
            // After a failure the rest are passed over; the game hears of it when it next uses the layer.
            if (failure is null)
                sharing.Paint(next, isHelped);
        }
    }

    /// <summary>Paints one piece of the triangles for a touch given to a worker, on whichever thread took it.</summary>
    private void Paint((Touching? Touch, Fading? Fade) work, int piece, Tally into)
    {
        int start = triangles.Length * piece / Pieces;
        var list = triangles.AsSpan(start, triangles.Length * (piece + 1) / Pieces - start);
        try
        {
            if (work.Touch is { } touch)
                PaintAll(list, touch, into);
            else if (work.Fade is { } fade)
                PaintAll(list, fade, into);
        }
        catch (Exception thrown)
        {
            failure = thrown;
        }
    }

    private void Finish()
    {
        for (int i = 0; i < counters.Count; i++)
            counters[i].Apply(tally.Counts.AsSpan(4 * i, 4));
        if (tally.Changed.Max == Vector2.Zero)
            return;
        mayHoldPaint = true;
        texture.MarkChanged(Rect.Between(tally.Changed.Min, tally.Changed.Max));
    }

    private Texel Confined(int index, Texel texel) =>
        ceilings is null ? texel : texel with { A = Math.Min(texel.A, ceilings[index]) };

    private void Put(Tally into, int index, Texel texel)
    {
        var texels = texture.Texels;
        var before = texels[index];
        if (before == texel)
            return;
        texels[index] = texel;
        for (int i = 0; i < counters.Count; i++)
            counters[i].Tally(index, before, texel, into.Counts.AsSpan(4 * i, 4));
        var (y, x) = Math.DivRem(index, map.Size);
        into.Changed.Min = Vector2.MinNative(into.Changed.Min, new(x, y));
        into.Changed.Max = Vector2.MaxNative(into.Changed.Max, new(x + 1, y + 1));
    }

    // Steps are rounded away from zero, or a faint brush would stall short of its colour.
    private static Texel Towards(Texel texel, Vector4 color, Vector4 strength)
    {
        var now = new Vector4(texel.R, texel.G, texel.B, texel.A);
        var gap = Vector4.Round(Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255) - now;
        var next =
            now
            + Vector4.CopySign(
                Vector4.Truncate(Vector4.Abs(gap) * Vector4.Min(strength, Vector4.One) + new Vector4(0.9f)),
                gap
            );
        return new((byte)next.X, (byte)next.Y, (byte)next.Z, (byte)next.W);
    }

    private void ForEachTexel(Action<SurfaceMap.Entry, SurfacePoint> visit) =>
        Parallel.For(
            0,
            map.TriangleCount,
            Cores.Shared,
            triangle =>
            {
                foreach (var entry in map.TexelsOf(triangle))
                {
                    var position = model.Across(model.Rest ?? model.Positions, triangle, entry.Weights);
                    var normal = model.Normals is { } normals
                        ? model.Across(normals, triangle, entry.Weights).Normalized()
                        : default;
                    visit(entry, new(position, normal, entry.Texel % map.Size, entry.Texel / map.Size));
                }
            }
        );

    private void Recount()
    {
        if (ceilings is { } limits)
        {
            var texels = texture.Texels;
            for (int i = 0; i < limits.Length; i++)
            {
                if (texels[i].A > limits[i])
                    texels[i].A = limits[i];
            }
        }
        mayHoldPaint = true;
        texture.MarkChanged();
        foreach (var counter in counters)
            counter.Recount(texture.Texels);
    }

    /// <summary>Who paints the given touches: nobody, a worker that is yet to begin, a worker, or the game's thread.</summary>
    private enum Turn
    {
        None,
        Queued,
        Worker,
        Game,
    }

    /// <summary>The corners of the rectangle of texels that have changed.</summary>
    private struct Changes()
    {
        public Vector2 Min = new(float.MaxValue);
        public Vector2 Max;
    }

    /// <summary>What one piece of a touch changed: the counts, four to a counter, and the rectangle.</summary>
    private sealed class Tally
    {
        public int[] Counts = [];
        public Changes Changed = new();

        public void Clear(int length)
        {
            if (Counts.Length == length)
                Array.Clear(Counts);
            else
                Counts = new int[length];
            Changed = new();
        }

        /// <summary>Adds what another piece of the same touches changed.</summary>
        public void Add(Tally other)
        {
            for (int i = 0; i < Counts.Length; i++)
                Counts[i] += other.Counts[i];
            Changed.Min = Vector2.MinNative(Changed.Min, other.Changed.Min);
            Changed.Max = Vector2.MaxNative(Changed.Max, other.Changed.Max);
        }
    }

    /// <summary>
    /// Paints a touch in pieces: the thread that paints it takes them in turn, and so does any worker that is free to
    /// help, so that it never waits for a worker that has not begun. Each piece adds up what it changed on its own.
    /// </summary>
    private sealed class Sharing(PaintLayer layer) : IThreadPoolWorkItem
    {
        private readonly Tally[] tallies = [.. Enumerable.Range(0, Pieces).Select(_ => new Tally())];
        private readonly ManualResetEventSlim finished = new(initialState: true);
        private (Touching? Touch, Fading? Fade) work;

        // The next piece to take, which stays past the last between touches, so that a worker that begins late finds
        // nothing; and how many pieces are painted.
        private int next = Pieces;
        private int done;

        public void Paint((Touching? Touch, Fading? Fade) given, bool isHelped)
        {
            foreach (var piece in tallies)
                piece.Clear(layer.tally.Counts.Length);
            (work, done) = (given, 0);
            finished.Reset();
            Volatile.Write(ref next, 0);
            for (int i = 1; isHelped && i < Math.Min(Pieces, Environment.ProcessorCount); i++)
                ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            Execute();
            finished.Wait();
            foreach (var piece in tallies)
                layer.tally.Add(piece);
        }

        public void Execute()
        {
            int piece;
            while ((piece = Interlocked.Increment(ref next) - 1) < Pieces)
            {
                layer.Paint(work, piece, tallies[piece]);
                if (Interlocked.Increment(ref done) == Pieces)
                    finished.Set();
            }
        }
    }

    private interface ITexelWork<TSelf>
        where TSelf : struct, ITexelWork<TSelf>
    {
        /// <summary>The same work, holding nothing that the game could change before a worker is done with it.</summary>
        TSelf Frozen();

        /// <summary>Itself, as what a worker is given.</summary>
        (Touching? Touch, Fading? Fade) Given();

        /// <summary>The mesh whose pose it reads, and the version of its shape; none if it reads no pose.</summary>
        (Mesh? Mesh, int Version) Shape { get; }

        bool Reaches(int triangle);

        void Paint(int triangle, Tally into);
    }

    /// <summary>Takes a share of the alpha off.</summary>
    private readonly struct Fading(PaintLayer layer, float kept) : ITexelWork<Fading>
    {
        public Fading Frozen() => this;

        public (Touching?, Fading?) Given() => (null, this);

        public (Mesh?, int) Shape => default;

        public bool Reaches(int triangle) => true;

        public void Paint(int triangle, Tally into)
        {
            var texels = layer.texture.Texels;
            foreach (ref readonly var entry in layer.map.TexelsOf(triangle))
            {
                var texel = texels[entry.Texel];
                if (texel.A > 0)
                    layer.Put(into, entry.Texel, texel with { A = (byte)(texel.A * kept) });
            }
        }
    }

    /// <summary>One stroke, in a space where the brush is a ball of radius 1.</summary>
    private readonly struct Touching : ITexelWork<Touching>
    {
        private readonly PaintLayer layer;
        private readonly Mesh mesh;
        private readonly int[] indices;
        private readonly Vector3 radii;
        private readonly Bounds reach;
        private readonly Vector3 facing;

        // The texel that a brush of one colour leaves, in the channels that it paints; none for a patterned one.
        private readonly Vector4? goal;

        public Touching(
            PaintLayer layer,
            Brush brush,
            Mesh mesh,
            Vector3 radii,
            Bounds reach,
            Vector3 start,
            Vector3 end,
            Vector3 facing
        )
        {
            (this.layer, this.mesh, Pose, indices, this.radii, this.reach, this.facing) = (
                layer,
                mesh,
                mesh.Positions,
                mesh.Indices,
                radii,
                reach,
                facing
            );
            (Brush, Start, End) = (brush, start, end);
            var frame = Rotations.Facing(
                facing == Vector3.Zero ? Vector3.Back : facing,
                start == end ? null : (end - start).Normalized()
            );
            (Side, Along) = (frame.Rotate(Vector3.Left), frame.Rotate(Vector3.Up));
            Mask = new(Has(Channels.Red), Has(Channels.Green), Has(Channels.Blue), Has(Channels.Alpha));
            if (brush is { Pattern: null, Decal: null })
                goal = Vector4.Round(Vector4.Clamp(brush.Color.ToVector(), Vector4.Zero, Vector4.One) * 255);

            float Has(Channels channel) => (brush.Channels & channel) != 0 ? 1 : 0;
        }

        public Brush Brush { get; private init; }
        public Vector3 Start { get; }
        public Vector3 End { get; }
        public Vector3 Side { get; }
        public Vector3 Along { get; }
        public Vector4 Mask { get; }

        private Vector3[] Pose { get; init; }

        public Touching Frozen() => this with { Brush = layer.Hold(Brush), Pose = layer.Hold(mesh) };

        public (Touching?, Fading?) Given() => (this, null);

        public (Mesh?, int) Shape => (mesh, mesh.ShapeVersion);

        public bool Reaches(int triangle)
        {
            var (a, b, c) = Corners(triangle);
            if (
                Vector3.LessThanAny(Vector3.MaxNative(a, Vector3.MaxNative(b, c)), reach.Min)
                || Vector3.GreaterThanAny(Vector3.MinNative(a, Vector3.MinNative(b, c)), reach.Max)
            )
                return false;
            var face = Vector3.Cross(b - a, c - a);
            return Vector3.Dot(face, facing) >= LeastFacing * face.Length();
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Paint(int triangle, Tally into)
        {
            var (a, b, c) = Corners(triangle);
            var (corner, edgeB, edgeC) = (a / radii, (b - a) / radii, (c - a) / radii);
            var texels = layer.texture.Texels;
            foreach (ref readonly var entry in layer.map.TexelsOf(triangle))
            {
                if (HasReached(texels[entry.Texel]))
                    continue;
                var point = corner + edgeB * entry.Weights.X + edgeC * entry.Weights.Y;
                var offset = point - Intersections.NearestOnSegment(point, Start, End);
                if (offset.LengthSquared() >= 1)
                    continue;
                var (color, strength) = Brush.TouchAt(
                    offset.Length(),
                    new(Vector3.Dot(offset, Side), Vector3.Dot(offset, Along))
                );

                var painted = Towards(texels[entry.Texel], color, Mask * strength);
                layer.Put(into, entry.Texel, layer.Confined(entry.Texel, painted));
            }
        }

        private (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle) =>
            (Pose[indices[triangle * 3]], Pose[indices[triangle * 3 + 1]], Pose[indices[triangle * 3 + 2]]);

        /// <summary>Whether a texel already has the colour that the brush would take it towards, so that it stays.</summary>
        private bool HasReached(Texel texel) =>
            goal is { } colour && (new Vector4(texel.R, texel.G, texel.B, texel.A) - colour) * Mask == Vector4.Zero;
    }
}
