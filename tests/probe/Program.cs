using KivoGames;
using Velmora.Desktop;
using Velmora.Probe;

// The real launcher, window and loop: with a witness in place of the game, or with the game and an onlooker.
return Launcher.Run(args, Environment.GetEnvironmentVariable("PROBE_BOOTS") == "game" ? BootGame : BootWitness);

static void BootWitness() =>
    Scenes.Active.Add(new SceneObject("Probe", new Camera(), new Witness { Material = new() }));

static void BootGame()
{
    // One long day of the same regular customer, whatever treatments and levels the game ships with.
    var sauna = Minigame.Sauna.SaunaTreatment.Definition;
    var day = new Day([.. Enumerable.Repeat(sauna.Assets[0] with { type = CustomerType.Regular }, 5)]);
    VelmoraGame.Boot(new([sauna], [new(Catalogue.DefaultKey, new([day]))]));
    Scenes.Lasting.Add("Probe").Add(new Onlooker());
}
