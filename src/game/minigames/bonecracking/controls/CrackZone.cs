namespace Minigame.BoneCracking;

/// <summary>The dial's zone, in degrees down from its upper edge: all right, then perfect, then all right again.</summary>
public readonly record struct CrackZone(float PerfectFrom, float PerfectTo, float Width)
{
    /// <summary>The angle of the forgiving zone's upper edge, which never moves.</summary>
    public const float ForgivingEdge = 51;

    public static CrackZone Usual => new(26, 65, 90);
    public static CrackZone Forgiving => new(15, 86, 103);

    /// <summary>The grade of a needle's angle, with the zone's upper edge at another.</summary>
    public CrackCondition Grade(float needle, float edge)
    {
        float depth = Maths.DeltaAngle(needle, edge);
        if (depth < 0 || depth > Width)
            return CrackCondition.Bad;

        return depth >= PerfectFrom && depth <= PerfectTo ? CrackCondition.Perfect : CrackCondition.Ok;
    }
}
