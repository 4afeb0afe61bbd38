namespace Velmora.Art;

/// <summary>A frequency that glides over the length of a sound: write <c>440</c>, <c>(200, 900)</c> or three points.</summary>
public readonly record struct Sweep(float Start, float Middle, float End)
{
    /// <summary>A steady frequency.</summary>
    public static implicit operator Sweep(float hertz) => new(hertz, hertz, hertz);

    /// <summary>A glide that sounds even.</summary>
    public static implicit operator Sweep((float From, float To) hertz) =>
        new(hertz.From, MathF.Sqrt(hertz.From * hertz.To), hertz.To);

    /// <summary>A glide through a middle point.</summary>
    public static implicit operator Sweep((float From, float Through, float To) hertz) =>
        new(hertz.From, hertz.Through, hertz.To);

    /// <summary>The frequency at a point from 0 to 1.</summary>
    public float At(float progress) =>
        progress < 0.5f ? Glide(Start, Middle, progress * 2) : Glide(Middle, End, progress * 2 - 1);

    private static float Glide(float from, float to, float t) => from == to ? from : from * MathF.Pow(to / from, t);
}
