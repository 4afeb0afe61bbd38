namespace Minigame.Massage;

/// <summary>Marks a region of the skin: 1 within it, fading to 0 at its edge.</summary>
public delegate float SkinMask(SurfacePoint point);
