namespace Minigame.FishTherapy;

/// <summary>Where in the world the fish may swim. The tank is built round it.</summary>
public static class FishWaters
{
    public const float HalfWidth = 0.7f;
    public const float Bottom = 0.25f;
    public const float Top = 0.75f;
    public const float Front = 0.4f;
    public const float Back = 0.9f;

    private const float FirstWaypointBack = 0.8f;
    private const float PatrolTop = 0.65f;
    private const float ShortestLeg = 0.4f;
    private const float LongestLeg = 0.8f;

    public static Vector3 Birthplace() => At(World.Random.Range(-HalfWidth, HalfWidth), Top, Back);

    public static Vector3 FirstWaypoint() => At(World.Random.Range(-HalfWidth, HalfWidth), Top, FirstWaypointBack);

    /// <summary>A point well to one side of the last, so that the fish are mostly seen in profile.</summary>
    public static Vector3 WaypointAfter(Vector3 last)
    {
        float x;
        do x = last.X + (World.Random.Value() < 0.5f ? -1 : 1) * World.Random.Range(ShortestLeg, LongestLeg);
        while (x is <= -HalfWidth or > HalfWidth);
        return At(x, PatrolTop, Back);
    }

    private static Vector3 At(float x, float top, float back) =>
        new(x, World.Random.Range(Bottom, top), World.Random.Range(Front, back));
}
