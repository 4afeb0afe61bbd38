namespace KivoGames;

public static class BezierCurve
{
    /// <summary>A point of a cubic curve. Outside 0..1 the curve runs on past its ends.</summary>
    public static Vector3 GetPoint(
        float t,
        Vector3 startPoint,
        Vector3 startControlPoint,
        Vector3 endControlPoint,
        Vector3 endPoint
    )
    {
        var early = Vector3.Lerp(startPoint, startControlPoint, t);
        var middle = Vector3.Lerp(startControlPoint, endControlPoint, t);
        var late = Vector3.Lerp(endControlPoint, endPoint, t);
        return Vector3.Lerp(Vector3.Lerp(early, middle, t), Vector3.Lerp(middle, late, t), t);
    }
}
