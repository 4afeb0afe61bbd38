namespace Minigame.Manicure;

/// <summary>A crumb of dirt that flies off the nail and stays where it lands in the tray.</summary>
public sealed class NailDirt : Component
{
    public const string Tag = "NailDirt";
    public const string TrayTag = "ManicureTray";

    private const float LeastBlast = 200;
    private const float MostBlast = 300;
    private const float UpwardsModifier = 0.1f;

    public bool isCleaned { get; private set; }

    private RigidBody rigidbody => field ??= Object.Get<RigidBody>();
    private Collider collider => field ??= Object.Get<Collider>();

    public void DirtRemoved(Vector3 contactPoint)
    {
        (Object.Tag, Object.Layer, isCleaned) = ("Untagged", 0, true);
        float strength = World.Random.Range(LeastBlast, MostBlast);
        rigidbody.IsKinematic = false;
        rigidbody.AddBlast(strength, contactPoint, radius: strength, UpwardsModifier);
        collider.ContactBegan += Touched;
    }

    /// <summary>Vanishes if it is still on the nail.</summary>
    public void OnStepEnded()
    {
        if (!isCleaned)
            Object.Active = false;
    }

    private void Touched(Contact contact)
    {
        if (contact.Other.Object.Tag != TrayTag)
            return;
        collider.ContactBegan -= Touched;
        rigidbody.IsKinematic = true;
    }
}
