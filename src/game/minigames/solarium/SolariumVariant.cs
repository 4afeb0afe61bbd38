namespace Minigame.Solarium;

/// <summary>Gives a solarium customer skin that has room for a tan.</summary>
public sealed class SolariumVariant : Component, ICustomerInitializer
{
    public required IReadOnlyList<Color> skinColor { get; init; }

    public void Init(Customer customer, Level level) =>
        customer.Human.Looks = customer.Human.Looks with { Skin = World.Random.Pick(skinColor) };
}
