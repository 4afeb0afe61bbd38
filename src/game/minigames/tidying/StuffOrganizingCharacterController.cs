namespace Minigame.StuffOrganizing;

/// <summary>Marks the customer of a tidying level.</summary>
public sealed class StuffOrganizingCharacterController : Component
{
    public Customer customer => field ??= Object.Get<Customer>();
}

/// <summary>The back step undresses its customer itself.</summary>
public sealed class CharacterBackVariant : Component, ICustomerInitializer
{
    public void Init(Customer customer, Level level) { }
}
