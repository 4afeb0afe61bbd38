namespace Velmora.Playtest;

/// <summary>The complete salon with all its people: a while at the reception, and a while in the upgrade view.</summary>
internal sealed class SalonBench() : SceneBench(SceneNames.Salon, startLevel: 0)
{
    private const float StaySeconds = 6;

    protected override bool Reach(Playthrough game)
    {
        SalonVisit.SaveProgress(upgradesPerArea: int.MaxValue, openRooms: int.MaxValue);
        return game.GoOn(() => Scenes.Named(SceneNames.Salon) is not null);
    }

    protected override void Play(Playthrough game)
    {
        game.Session.RunFor(StaySeconds);
        game.Press("Upgrades");
        game.Session.RunFor(StaySeconds);
    }
}
