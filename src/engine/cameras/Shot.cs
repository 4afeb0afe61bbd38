/*
 * Carries a camera's pose and lens as one immutable value, so that shake and blending return new
 * shots and leave their inputs untouched.
 */
namespace Velmora.Engine;

/// <summary>Where a camera is and how it projects, at one moment.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, Lens Lens)
{
    /// <summary>
    /// Starts from the target's lens, so IsOrthographic is the target's even at t = 0, while the
    /// numbers glide: fields of view 40 and 60 give 45 at t = 0.25.
    /// </summary>
    public static Shot Blend(Shot from, Shot to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Slerp(from.Rotation, to.Rotation, t),
            to.Lens with
            {
                FieldOfView = float.Lerp(from.Lens.FieldOfView, to.Lens.FieldOfView, t),
                OrthographicSize = float.Lerp(from.Lens.OrthographicSize, to.Lens.OrthographicSize, t),
                Near = float.Lerp(from.Lens.Near, to.Lens.Near, t),
                Far = float.Lerp(from.Lens.Far, to.Lens.Far, t),
            }
        );
}
