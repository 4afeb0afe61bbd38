/*
 * Captures the tutorial hands, a burst of reactions and a column of interface parts, each on its
 * own stage. The first two scenes come from TrialScenes, while Kit assembles the third by hand.
 * Time is run before each capture, because a stage or message has only just been started at that
 * point.
 */
using KivoGames;
using KivoGames.StandardUiComponents;

namespace Velmora.Playtest;

/// <summary>The scenes that try out hands and reactions, and the kit that screens are made of.</summary>
internal sealed class OverlaysSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        studio.Stage(TrialScenes.Tutorial.Build);
        studio.RunFor(0.7f);
        studio.Capture("hands");
        // Shown on the stage already running, so the second picture has the hands and the message
        // together.
        TutorialVisualManager.ShowTutorialMessage("Pour water on the stones to heat the room!");
        studio.RunFor(2.2f);
        studio.Capture("hands and a message");

        var trial = studio.Stage(TrialScenes.Feedback.Build).Find<FeedbackTest>()!;
        // All four kinds are triggered before any time passes, so their reactions overlap in one
        // picture.
        foreach (int kind in (int[])[1, 2, 3, 6])
            trial.ButtonTap(kind);
        studio.RunFor(0.3f);
        studio.Capture("reactions");

        studio.Stage(Kit);
        studio.RunFor(0.5f);
        studio.Capture("kit");
    }

    private static void Kit(Scene scene)
    {
        // The switches and stars are kept in variables because they need their states set before
        // they join the layout: one switch on, one off, and two stars.
        var (on, off, stars) = (KitLayouts.Switch(), KitLayouts.Switch(), KitLayouts.Stars());
        on.Initialize(true);
        off.Initialize(false);
        stars.Init(2);
        scene.Add(new SceneObject("Managers", new UserDataManager(), new LevelSegmentManager { levelsPerBonus = 4 }));
        scene.Add(
            new Canvas()
                .Holding(
                    new Column { Spacing = 110 }.Holding(
                        KitLayouts.LevelIndicator(),
                        KitLayouts.StagedBar(),
                        KitLayouts.Congratulations(willIncrement: true),
                        stars,
                        new Row { Spacing = 40 }.Holding(on, off)
                    )
                )
                .Object
        );
    }
}
