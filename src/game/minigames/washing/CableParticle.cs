namespace Minigame.HumanWashing;

/// <summary>A point of a rope. It falls freely unless it is bound to an object.</summary>
public sealed class CableParticle(Vector3 start, SceneObject? boundTo = null)
{
    private readonly RigidBody? boundRigid = boundTo?.Find<RigidBody>();
    private Vector3 oldPosition = boundTo?.Position ?? start;

    public Vector3 position { get; set; } = boundTo?.Position ?? start;
    public bool IsFree => boundTo is null;

    public void Integrate(float seconds)
    {
        var next = boundTo is null
            ? position + (position - oldPosition) + Physics.Gravity * seconds * seconds
            : boundTo.Position + (boundRigid?.Velocity ?? Vector3.Zero) * seconds;
        (oldPosition, position) = (position, next);
    }
}
