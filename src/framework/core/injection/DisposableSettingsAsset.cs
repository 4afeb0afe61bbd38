namespace KivoGames.Framework;

/// <summary>A settings asset of which the container owns a copy.</summary>
public abstract class DisposableSettingsAsset : IDisposable
{
    public bool IsDestroyed { get; private set; }

    public virtual void Dispose() => IsDestroyed = true;
}
