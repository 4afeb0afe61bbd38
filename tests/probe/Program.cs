using KivoGames;
using Velmora.Desktop;
using Velmora.Probe;

// The real launcher, window and loop: with a witness in place of the game, or with the game and an onlooker.
return Launcher.Run(args, Environment.GetEnvironmentVariable("PROBE_BOOTS") == "game" ? BootGame : BootWitness);

static void BootWitness() =>
    Scenes.Active.Add(new SceneObject("Probe", new Camera(), new Witness { Material = new() }));

static void BootGame()
{
    // With no other treatment, every customer wants the sauna.
    VelmoraGame.Boot(DayPlan.CatalogueOf([Minigame.Sauna.SaunaTreatment.Definition]));
    Scenes.Lasting.Add("Probe").Add(new Onlooker());
}
