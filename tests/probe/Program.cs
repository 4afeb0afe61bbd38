using Velmora.Desktop;
using Velmora.Probe;

// The real launcher, window and loop, with a witness in place of the game.
return Launcher.Run(
    args,
    boot: () => Scenes.Active.Add(new SceneObject("Probe", new Camera(), new Witness { Material = new() }))
);
