namespace KivoGames;

/// <summary>Bakes a new player's first level while they read the terms and the framework starts.</summary>
public sealed class HeadStart : Component
{
    public required Catalogue Catalogue { get; init; }

    protected override void OnFirstFrame()
    {
        // With no window nobody waits, and the work would only be done twice.
        if (!World.Current.Options.IsRealTime || UserDataManager.CurrentLevel > 0)
            return;
        var first = Catalogue.DefaultSetup.PlaceOf(0);
        first.Asset.customerVariant.Bake(first.Day, customerIndex: 0).Forget();
        Outside.Compute(() => Catalogue.TreatmentOf(Level.Parse(first.Asset).type)?.Scene.Create()).Forget();
    }
}
