namespace Velmora.Engine;

/// <summary>The four bones that move a vertex, strongest first, and their shares, which add up to 1.</summary>
/// <param name="Bones">The four bone indices, one to a byte, the strongest lowest.</param>
/// <param name="Weights">Their shares.</param>
/// <param name="Roundness">
/// How far the vertex swings round its joints and keeps the limb's volume (1), rather than taking the straight
/// blend of its bones (0). Only the straight blend follows a bone's scale.
/// </param>
public readonly record struct Influences(uint Bones, Vector4 Weights, float Roundness)
{
    /// <summary>The index of one of the four bones.</summary>
    public int Bone(int rank) => (int)(Bones >> rank * 8 & 0xFF);

    /// <summary>Wholly one bone's.</summary>
    public static Influences Of(int bone) => new((uint)bone, Vector4.UnitX, 0);

    /// <summary>The four strongest of a share for every bone. The shares are used up.</summary>
    public static Influences Strongest(Span<float> shares, float roundness)
    {
        uint bones = 0;
        var weights = Vector4.Zero;
        for (int rank = 0; rank < 4; rank++)
        {
            int best = 0;
            for (int bone = 1; bone < shares.Length; bone++)
                best = shares[bone] > shares[best] ? bone : best;
            bones |= (uint)best << rank * 8;
            weights[rank] = shares[best];
            shares[best] = 0;
        }
        return new(bones, weights / Vector4.Sum(weights), roundness);
    }
}
