namespace Velmora.Platform;

/// <summary>A service that its container calls every tick.</summary>
public interface ITickable
{
    /// <summary>Does one tick's work.</summary>
    void Tick();
}
