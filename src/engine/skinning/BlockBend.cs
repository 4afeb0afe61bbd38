using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Velmora.Engine;

/// <summary>
/// A skinned mesh's influences laid out to bend its vertices eight at a time with vector instructions, as
/// <see cref="PosedMesh"/> bends them one at a time. Only whole blocks of eight are bent; the rest are left.
/// </summary>
internal sealed class BlockBend
{
    /// <summary>How many vertices a block bends at once.</summary>
    public const int Width = 8;

    private const int Ranks = 4;

    // A bone's move seen as floats: the matrix's four rows, then the turn and the shift.
    private const int FloatsPerMove = 24;
    private const int TurnAt = 16;
    private const int ShiftAt = 20;

    // Per block, rank by rank, a lane for each vertex: where its bone's move starts among the moves' floats, and that
    // bone's share. A vertex wholly one bone's has a share of 1 in its first rank, whatever its influences say, and
    // ranks past its first empty one have nothing, as the one-at-a-time bend stops there.
    private readonly int[] moveAt;
    private readonly float[] shares;
    private readonly float[] roundness;

    // How many ranks the block's vertices need at most; 1 if all of them are one bone's.
    private readonly byte[] ranksUsed;
    private readonly int mostBone;

    private BlockBend(Influences[] influences)
    {
        int blocks = influences.Length / Width;
        moveAt = new int[blocks * Ranks * Width];
        shares = new float[blocks * Ranks * Width];
        roundness = new float[blocks * Width];
        ranksUsed = new byte[blocks];
        for (int block = 0; block < blocks; block++)
        {
            int most = 1;
            for (int lane = 0; lane < Width; lane++)
            {
                int vertex = block * Width + lane;
                var of = influences[vertex];
                bool isWhollyOne = of.Weights.Y == 0;
                int ranks = isWhollyOne ? 1 : 0;
                while (ranks < Ranks && !isWhollyOne && of.Weights[ranks] != 0)
                    ranks++;
                for (int rank = 0; rank < Ranks; rank++)
                {
                    int at = (block * Ranks + rank) * Width + lane;
                    int bone = of.Bone(rank < ranks ? rank : 0);
                    moveAt[at] = bone * FloatsPerMove;
                    shares[at] =
                        rank >= ranks ? 0
                        : isWhollyOne ? 1
                        : of.Weights[rank];
                    mostBone = Math.Max(mostBone, bone);
                }
                roundness[vertex] = isWhollyOne ? 0 : of.Roundness;
                most = Math.Max(most, ranks);
            }
            ranksUsed[block] = (byte)most;
        }
    }

    /// <summary>How many vertices it bends: the whole blocks among the influences.</summary>
    public int Vertices => ranksUsed.Length * Width;

    /// <summary>A layout of the influences, or none where the processor lacks the instructions.</summary>
    public static BlockBend? Of(Influences[] influences) =>
        Avx2.IsSupported && Fma.IsSupported && Unsafe.SizeOf<BoneMove>() == FloatsPerMove * sizeof(float)
            ? new(influences)
            : null;

    /// <summary>
    /// Bends the first <see cref="Vertices"/> into the posed copy, and tells the furthest that any of their
    /// coordinates moved from what the copy held.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Bend(
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<Vector3> normals,
        ReadOnlySpan<BoneMove> moves,
        Span<Vector3> bentPositions,
        Span<Vector3> bentNormals
    )
    {
        // Every read below goes by reference, unchecked; these make it safe.
        if (
            Math.Min(Math.Min(positions.Length, normals.Length), Math.Min(bentPositions.Length, bentNormals.Length))
                < Vertices
            || mostBone >= moves.Length
        )
            throw new ArgumentException("The mesh or the armature is smaller than the influences.");

        ref float position = ref Floats(positions);
        ref float normal = ref Floats(normals);
        ref float bentPosition = ref Floats(bentPositions);
        ref float bentNormal = ref Floats(bentNormals);
        ref float move = ref Unsafe.As<BoneMove, float>(ref MemoryMarshal.GetReference(moves));
        var furthest = Vector256<float>.Zero;
        Span<Vector256<float>> blended = stackalloc Vector256<float>[6 * 4];
        for (int block = 0; block < ranksUsed.Length; block++)
        {
            nuint at = (nuint)(block * Width * 3);
            var (px, py, pz) = Lanes(ref position, at);
            var (nx, ny, nz) = Lanes(ref normal, at);
            Blend(ref move, block, blended);
            var (m11, m12, m13, _) = Crosswise(blended, 0);
            var (m21, m22, m23, _) = Crosswise(blended, 4);
            var (m31, m32, m33, _) = Crosswise(blended, 8);
            var (m41, m42, m43, _) = Crosswise(blended, 12);
            var straight = new Rows(m11, m12, m13, m21, m22, m23, m31, m32, m33, m41, m42, m43);

            var (sx, sy, sz) = Transformed(straight, px, py, pz);
            sx += straight.X4;
            sy += straight.Y4;
            sz += straight.Z4;
            var (snx, sny, snz) = Transformed(straight, nx, ny, nz);
            var length = Vector256.Sqrt(snx * snx + sny * sny + snz * snz);
            (snx, sny, snz) = (snx / length, sny / length, snz / length);
            if (ranksUsed[block] == 1)
            {
                furthest = Vector256.Max(furthest, Store(ref bentPosition, at, sx, sy, sz));
                Store(ref bentNormal, at, snx, sny, snz);
                continue;
            }

            // The rounded bend, by the blend of the dual quaternions brought back to unit length.
            var (turn, shift) = (Crosswise(blended, 16), Crosswise(blended, 20));
            var scale = Vector256<float>.One / Vector256.Sqrt(turn.Dot(turn));
            (turn, shift) = (turn.Scaled(scale), shift.Scaled(scale));
            var (rx, ry, rz) = Turned(px, py, pz, turn);
            var (cx, cy, cz) = Cross(turn.X, turn.Y, turn.Z, shift.X, shift.Y, shift.Z);
            rx += 2 * (shift.X * turn.W - turn.X * shift.W + cx);
            ry += 2 * (shift.Y * turn.W - turn.Y * shift.W + cy);
            rz += 2 * (shift.Z * turn.W - turn.Z * shift.W + cz);
            var (rnx, rny, rnz) = Turned(nx, ny, nz, turn);

            var round = Vector256.LoadUnsafe(
                ref MemoryMarshal.GetArrayDataReference(roundness),
                (nuint)(block * Width)
            );
            var isWhollyOne = Vector256.Equals(Shares(block, 1), Vector256<float>.Zero);
            furthest = Vector256.Max(
                furthest,
                Store(ref bentPosition, at, sx + (rx - sx) * round, sy + (ry - sy) * round, sz + (rz - sz) * round)
            );
            Store(
                ref bentNormal,
                at,
                Vector256.ConditionalSelect(isWhollyOne, snx, rnx),
                Vector256.ConditionalSelect(isWhollyOne, sny, rny),
                Vector256.ConditionalSelect(isWhollyOne, snz, rnz)
            );
        }
        var half = Vector128.Max(furthest.GetLower(), furthest.GetUpper());
        return MathF.Max(MathF.Max(half[0], half[1]), MathF.Max(half[2], half[3]));
    }

    // Blends the moves of each vertex's bones by their shares: the matrices straight, the dual quaternions each on the
    // side of the first bone's. A vertex and the one four lanes on share a vector, one to each half, and the halves of
    // eight vertices are then turned into one vector for each coordinate.
    // They are left in the order of Crosswise: the four pairs of each row, of the turn and of the shift.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Blend(ref float move, int block, Span<Vector256<float>> blended)
    {
        int ranks = ranksUsed[block];
        ref int at = ref MemoryMarshal.GetArrayDataReference(moveAt);
        ref float share = ref MemoryMarshal.GetArrayDataReference(shares);
        int first = block * Ranks * Width;
        var sign = Vector256.Create(-0f);
        for (int pair = 0; pair < 4; pair++)
        {
            ref float low = ref Unsafe.Add(ref move, Unsafe.Add(ref at, first + pair));
            ref float high = ref Unsafe.Add(ref move, Unsafe.Add(ref at, first + pair + 4));
            var weight = Halves(Unsafe.Add(ref share, first + pair), Unsafe.Add(ref share, first + pair + 4));
            var firstTurn = Halves(ref low, ref high, TurnAt);
            var row1 = weight * Halves(ref low, ref high, 0);
            var row2 = weight * Halves(ref low, ref high, 4);
            var row3 = weight * Halves(ref low, ref high, 8);
            var row4 = weight * Halves(ref low, ref high, 12);
            var turns = weight * firstTurn;
            var shifts = weight * Halves(ref low, ref high, ShiftAt);
            for (int rank = 1; rank < ranks; rank++)
            {
                int lane = first + rank * Width + pair;
                low = ref Unsafe.Add(ref move, Unsafe.Add(ref at, lane));
                high = ref Unsafe.Add(ref move, Unsafe.Add(ref at, lane + 4));
                weight = Halves(Unsafe.Add(ref share, lane), Unsafe.Add(ref share, lane + 4));
                row1 = Fma.MultiplyAdd(weight, Halves(ref low, ref high, 0), row1);
                row2 = Fma.MultiplyAdd(weight, Halves(ref low, ref high, 4), row2);
                row3 = Fma.MultiplyAdd(weight, Halves(ref low, ref high, 8), row3);
                row4 = Fma.MultiplyAdd(weight, Halves(ref low, ref high, 12), row4);
                var rankTurn = Halves(ref low, ref high, TurnAt);
                weight = Vector256.ConditionalSelect(sign, Avx.DotProduct(rankTurn, firstTurn, 0xFF), weight);
                turns = Fma.MultiplyAdd(weight, rankTurn, turns);
                shifts = Fma.MultiplyAdd(weight, Halves(ref low, ref high, ShiftAt), shifts);
            }
            (blended[pair], blended[4 + pair], blended[8 + pair]) = (row1, row2, row3);
            (blended[12 + pair], blended[16 + pair], blended[20 + pair]) = (row4, turns, shifts);
        }
    }

    private Vector256<float> Shares(int block, int rank) =>
        Vector256.LoadUnsafe(ref MemoryMarshal.GetArrayDataReference(shares), (nuint)((block * Ranks + rank) * Width));

    private static ref float Floats<T>(ReadOnlySpan<T> span)
        where T : struct => ref Unsafe.As<T, float>(ref MemoryMarshal.GetReference(span));

    private static ref float Floats<T>(Span<T> span)
        where T : struct => ref Unsafe.As<T, float>(ref MemoryMarshal.GetReference(span));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Halves(float low, float high) =>
        Vector256.Create(Vector128.Create(low), Vector128.Create(high));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Halves(ref float low, ref float high, int at) =>
        Vector256.Create(Vector128.LoadUnsafe(ref low, (nuint)at), Vector128.LoadUnsafe(ref high, (nuint)at));

    // Four vectors of two lanes' x, y, z and w each, into one vector of eight lanes for each of x, y, z and w.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Quad Crosswise(ReadOnlySpan<Vector256<float>> pairs, int at)
    {
        var xy01 = Avx.UnpackLow(pairs[at], pairs[at + 1]);
        var zw01 = Avx.UnpackHigh(pairs[at], pairs[at + 1]);
        var xy23 = Avx.UnpackLow(pairs[at + 2], pairs[at + 3]);
        var zw23 = Avx.UnpackHigh(pairs[at + 2], pairs[at + 3]);
        return new(
            Avx.Shuffle(xy01, xy23, 0b01_00_01_00),
            Avx.Shuffle(xy01, xy23, 0b11_10_11_10),
            Avx.Shuffle(zw01, zw23, 0b01_00_01_00),
            Avx.Shuffle(zw01, zw23, 0b11_10_11_10)
        );
    }

    // Eight vertices' coordinates, laid one after another, as a vector for each of x, y and z.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<float>, Vector256<float>, Vector256<float>) Lanes(ref float from, nuint at)
    {
        var lowHigh0 = Vector256.Create(Vector128.LoadUnsafe(ref from, at), Vector128.LoadUnsafe(ref from, at + 12));
        var lowHigh1 = Vector256.Create(
            Vector128.LoadUnsafe(ref from, at + 4),
            Vector128.LoadUnsafe(ref from, at + 16)
        );
        var lowHigh2 = Vector256.Create(
            Vector128.LoadUnsafe(ref from, at + 8),
            Vector128.LoadUnsafe(ref from, at + 20)
        );
        var xy = Avx.Shuffle(lowHigh1, lowHigh2, 0b10_01_11_10);
        var yz = Avx.Shuffle(lowHigh0, lowHigh1, 0b01_00_10_01);
        return (
            Avx.Shuffle(lowHigh0, xy, 0b10_00_11_00),
            Avx.Shuffle(yz, xy, 0b11_01_10_00),
            Avx.Shuffle(yz, lowHigh2, 0b11_00_11_01)
        );
    }

    // The reverse of Lanes, over what was there; it tells the largest change of a coordinate, lane by lane.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Store(
        ref float into,
        nuint at,
        Vector256<float> x,
        Vector256<float> y,
        Vector256<float> z
    )
    {
        var xy = Avx.Shuffle(x, y, 0b10_00_10_00);
        var yz = Avx.Shuffle(y, z, 0b11_01_11_01);
        var zx = Avx.Shuffle(z, x, 0b11_01_10_00);
        var lowHigh0 = Avx.Shuffle(xy, zx, 0b10_00_10_00);
        var lowHigh1 = Avx.Shuffle(yz, xy, 0b11_01_10_00);
        var lowHigh2 = Avx.Shuffle(zx, yz, 0b11_01_11_01);
        var was0 = Vector256.Create(Vector128.LoadUnsafe(ref into, at), Vector128.LoadUnsafe(ref into, at + 12));
        var was1 = Vector256.Create(Vector128.LoadUnsafe(ref into, at + 4), Vector128.LoadUnsafe(ref into, at + 16));
        var was2 = Vector256.Create(Vector128.LoadUnsafe(ref into, at + 8), Vector128.LoadUnsafe(ref into, at + 20));
        lowHigh0.GetLower().StoreUnsafe(ref into, at);
        lowHigh1.GetLower().StoreUnsafe(ref into, at + 4);
        lowHigh2.GetLower().StoreUnsafe(ref into, at + 8);
        lowHigh0.GetUpper().StoreUnsafe(ref into, at + 12);
        lowHigh1.GetUpper().StoreUnsafe(ref into, at + 16);
        lowHigh2.GetUpper().StoreUnsafe(ref into, at + 20);
        return Vector256.Max(
            Vector256.Abs(lowHigh0 - was0),
            Vector256.Max(Vector256.Abs(lowHigh1 - was1), Vector256.Abs(lowHigh2 - was2))
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<float>, Vector256<float>, Vector256<float>) Transformed(
        in Rows by,
        Vector256<float> x,
        Vector256<float> y,
        Vector256<float> z
    ) =>
        (
            Fma.MultiplyAdd(x, by.X1, Fma.MultiplyAdd(y, by.X2, z * by.X3)),
            Fma.MultiplyAdd(x, by.Y1, Fma.MultiplyAdd(y, by.Y2, z * by.Y3)),
            Fma.MultiplyAdd(x, by.Z1, Fma.MultiplyAdd(y, by.Z2, z * by.Z3))
        );

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<float>, Vector256<float>, Vector256<float>) Cross(
        Vector256<float> ax,
        Vector256<float> ay,
        Vector256<float> az,
        Vector256<float> bx,
        Vector256<float> by,
        Vector256<float> bz
    ) => (ay * bz - az * by, az * bx - ax * bz, ax * by - ay * bx);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<float>, Vector256<float>, Vector256<float>) Turned(
        Vector256<float> x,
        Vector256<float> y,
        Vector256<float> z,
        in Quad turn
    )
    {
        var (cx, cy, cz) = Cross(turn.X, turn.Y, turn.Z, x, y, z);
        var (dx, dy, dz) = Cross(turn.X, turn.Y, turn.Z, cx + x * turn.W, cy + y * turn.W, cz + z * turn.W);
        return (x + 2 * dx, y + 2 * dy, z + 2 * dz);
    }

    // Eight lanes' blended matrices, element by element: Xn, Yn and Zn are the x, y and z of row n.
    private readonly record struct Rows(
        Vector256<float> X1,
        Vector256<float> Y1,
        Vector256<float> Z1,
        Vector256<float> X2,
        Vector256<float> Y2,
        Vector256<float> Z2,
        Vector256<float> X3,
        Vector256<float> Y3,
        Vector256<float> Z3,
        Vector256<float> X4,
        Vector256<float> Y4,
        Vector256<float> Z4
    );

    // Eight lanes' quaternions.
    private readonly record struct Quad(Vector256<float> X, Vector256<float> Y, Vector256<float> Z, Vector256<float> W)
    {
        public Quad Scaled(Vector256<float> by) => new(X * by, Y * by, Z * by, W * by);

        public Vector256<float> Dot(in Quad other) => X * other.X + Y * other.Y + Z * other.Z + W * other.W;
    }
}
