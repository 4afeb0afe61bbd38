namespace KivoGames;

/// <summary>One kind of object that the pool keeps.</summary>
/// <param name="ObjectToPool">The template.</param>
/// <param name="AmountToPool">How many copies are made at the start.</param>
/// <param name="ShouldExpand">Whether another copy may be made when none is free.</param>
public readonly record struct ObjectPoolItem(
    ITemplate<PoolableObject> ObjectToPool,
    int AmountToPool,
    bool ShouldExpand
)
{
    public string Key => ObjectToPool.Key;

    public override string ToString() => $"{ObjectToPool.Name} Key: {Key}";
}
