namespace Minigame.Solarium;

/// <summary>The solarium's side of its customer.</summary>
public abstract class SolariumCustomerBase : Component
{
    public Customer Customer => field ??= Object.Get<Customer>();
    public SolariumParticleHandler ParticleHandler => field ??= Object.Get<SolariumParticleHandler>();
    public Animator Animator => Customer.animator;

    /// <summary>The colour of the body and the face alike.</summary>
    public Color SkinColor
    {
        get => GetMaterial().Color;
        set
        {
            var human = Customer.Human;
            GetMaterial().Color = human.Head.SkinMaterial.Color = value;
            if (human.Looks.IsMale)
                human.Fingernails.Material.Color = human.Toenails.Material.Color = Nails.Bare(value);
        }
    }

    /// <summary>The material of the skin.</summary>
    public abstract Material GetMaterial();
}

public sealed class SolariumCustomerController : SolariumCustomerBase
{
    public override Material GetMaterial() => Customer.body.Material;
}
