namespace Minigame.Manicure;

/// <summary>The customer whose hand is treated, and whose skin the close-up hands wear.</summary>
public sealed class ManicureCustomer : Component
{
    public Customer manicureCustomer => field ??= Object.Get<Customer>();
    public Renderer manicureCustomerRenderer => manicureCustomer.body;
}

/// <summary>A manicure customer needs no preparation.</summary>
public sealed class ManicureCustomerInitializer : Component, ICustomerInitializer
{
    public void Init(Customer customer, Level level) { }
}
