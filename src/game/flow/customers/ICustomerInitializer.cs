namespace KivoGames;

/// <summary>A component on a customer's own object that prepares the customer for a treatment, wherever they appear.</summary>
public interface ICustomerInitializer
{
    void Init(Customer customer, Level level);
}

/// <summary>For a customer who needs no preparation.</summary>
public sealed class DummyCustomerInit : Component, ICustomerInitializer
{
    public void Init(Customer customer, Level level) { }
}
