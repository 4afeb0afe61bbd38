namespace Velmora.Playtest;

/// <summary>The salon, left to itself for a while. A data folder can give it a save with upgrades.</summary>
internal sealed class SalonBench() : SceneBench(SceneNames.Salon, startLevel: 0)
{
    private const float StaySeconds = 10;

    private static bool IsOpen => Scenes.Named(SceneNames.Salon) is not null;

    protected override bool Reach(Playthrough game)
    {
        // A new player is taken straight into the first treatment, and leaving that leads to the salon.
        if (game.GoOn(() => IsOpen || (game.Step is not null && game.IsUncovered)) && !IsOpen)
            GameManager.Instance.ReloadLevel();
        return game.GoOn(() => IsOpen);
    }

    protected override void Play(Playthrough game) => game.Session.RunFor(StaySeconds);
}
