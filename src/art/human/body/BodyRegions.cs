namespace Velmora.Art;

/// <summary>A stretch of skin that a treatment works on.</summary>
public enum BodyRegion
{
    Neck,

    /// <summary>From the shoulders to the waistband.</summary>
    Back,

    /// <summary>Chest and belly.</summary>
    Front,
    Arm,
    Hand,
    Leg,
    Foot,
}

/// <summary>Tells the regions of the skin apart.</summary>
public static class BodyRegions
{
    /// <summary>The region of a point of the bind pose, such as a vertex's rest position.</summary>
    public static BodyRegion At(Anatomy anatomy, Vector3 rest)
    {
        var p = Distance.Mirror(rest, 0);
        if (p.Y < 0.9f)
            return p.Y < 0.1f ? BodyRegion.Foot : BodyRegion.Leg;
        if (p.X > anatomy.Shoulder.X + 0.02f)
            return anatomy.DownArm(p) > Anatomy.UpperArmLength + Anatomy.ForearmLength
                ? BodyRegion.Hand
                : BodyRegion.Arm;
        if (p.Y > 1.425f)
            return BodyRegion.Neck;
        return p.Z < -0.012f ? BodyRegion.Back : BodyRegion.Front;
    }
}
