/*
 * Names the manicure's sounds; nameof makes each value equal its constant's name, so renaming a
 * constant also changes the key used for lookup.
 */
namespace Minigame.Manicure;

/// <summary>The names of the manicure's sounds.</summary>
public static class ManicureSounds
{
    public const string ManicureDrill = nameof(ManicureDrill);
    public const string DirtyParticle = nameof(DirtyParticle);
    public const string HandShining = nameof(HandShining);
    public const string Swoosh = nameof(Swoosh);
    public const string NailPainting = nameof(NailPainting);
}
