namespace Velmora.Engine;

/// <summary>Something baked that can be kept in the cache.</summary>
public interface IBaked<TSelf>
    where TSelf : class, IBaked<TSelf>
{
    /// <summary>Reads what <see cref="Write"/> wrote.</summary>
    static abstract TSelf Read(BinaryReader reader);

    /// <summary>Writes all of it.</summary>
    void Write(BinaryWriter writer);
}
