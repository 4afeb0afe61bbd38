using System.Text.Json;

namespace KivoGames;

/// <summary>Finds what would crash a level or keep it from being won, and names the level and the field.</summary>
public static class CatalogueCheck
{
    private const string OrderField = nameof(LevelBaseData.miniGameOrder);

    /// <summary>The problems of a setup.</summary>
    /// <param name="catalogue">Where its treatments are.</param>
    /// <param name="setup">The days to check.</param>
    /// <param name="sceneOf">
    /// A treatment's scene, to look for the mini-games in. The running game does not build every scene for this: it
    /// gives none here, and looks in each scene as it is loaded.
    /// </param>
    public static List<string> Problems(Catalogue catalogue, GameSetup setup, Func<Treatment, Scene>? sceneOf = null)
    {
        List<string> problems = setup.days.Count == 0 ? ["The game setup, \"days\": there are none"] : [];
        foreach (var (index, day) in setup.days.Index())
        {
            if (day.levelAssets.Count == 0)
                problems.Add($"Day {index + 1}, \"levelAssets\": there are none");
        }
        foreach (var asset in setup.Levels.Distinct())
            CheckLevel(catalogue, new LevelCheck(asset, problems), sceneOf);
        return problems;
    }

    /// <summary>The problems of a level with the scene that is to play it.</summary>
    public static List<string> Problems(LevelAsset asset, LevelBaseData data, Scene scene)
    {
        List<string> problems = [];
        CheckMinigames(new LevelCheck(asset, problems), data, scene);
        return problems;
    }

    private static void CheckLevel(Catalogue catalogue, LevelCheck check, Func<Treatment, Scene>? sceneOf)
    {
        string beingRead = nameof(LevelAsset.levelJson);
        try
        {
            var level = Level.Parse(check.Level);
            if (catalogue.TreatmentOf(level.type) is not { } treatment)
            {
                check.Require(false, nameof(level.type), $"no scene has the type {level.type}");
                return;
            }
            beingRead = nameof(level.data);
            var data = treatment.Check(level, check);
            if (
                check.Require(data.miniGameOrder is [_, ..], OrderField, "it lists no mini-game") && sceneOf is not null
            )
                CheckMinigames(check, data, sceneOf(treatment));
        }
        catch (JsonException error)
        {
            check.Require(false, beingRead, $"unreadable JSON: {error.Message}");
        }
    }

    private static void CheckMinigames(LevelCheck check, LevelBaseData data, Scene scene)
    {
        var minigames = (
            scene.Find<ILevelControllerBase<LevelBaseData>>() as Component
        )?.Object.FindAllBelow<MinigameHandlerBase>();
        foreach (int id in data.miniGameOrder.Distinct())
        {
            if (minigames?.Find(minigame => minigame.miniGameId == id) is not { } found)
                check.Require(false, OrderField, $"{scene} has no mini-game {id}");
            else
                check.Require(
                    found.Object.FindBelow<StepBase>() is not null,
                    OrderField,
                    $"mini-game {id} has no steps"
                );
        }
    }
}
