namespace Minigame.Massage;

/// <summary>Shows whichever of two towels fits the customer who has been laid under its object.</summary>
internal sealed class Drape : Component
{
    public required SceneObject ForWoman { get; init; }
    public required SceneObject ForMan { get; init; }

    protected override void OnFirstFrame()
    {
        bool isMale = Object.FindBelow<Customer>()!.data.isMale;
        (ForWoman.Active, ForMan.Active) = (!isMale, isMale);
    }
}
