/*
 * Checks the manicure from drilling off the dirt to choosing a colour and painting the nails. Play
 * runs the scripted player on the current step until a condition holds, and IntoPainting uses it
 * to get past the cleaning step. Cleaning, Painting and Colors look into the running scene, so
 * they are usable only while their step is there.
 */
using Minigame.Manicure;
using Velmora.Platform;

namespace Velmora.Game.Tests;

public sealed class ManicureTests() : TreatmentTests(ManicureTreatment.Definition)
{
    private static readonly Vector2 Finger = new(600, 900);

    private static NailCleaningStep Cleaning => Scenes.Find<NailCleaningStep>()!;
    private static NailPaintingStep Painting => Scenes.Find<NailPaintingStep>()!;
    private static IReadOnlyList<ManicureColorButtonBase> Colors => Painting.colorSelectorPanel.manicureColorButtons;
    private static bool IsDrillHeard => SoundService.Get("ManicureDrill").AudioSource.IsPlaying;

    [Fact]
    public void The_manicure_cannot_be_listed_twice() =>
        Assert.Contains("miniGameOrder", Assert.Single(ProblemsOf("""{"miniGameOrder":[0,0]}""")));

    [Fact]
    public void The_drill_follows_the_drag_within_its_bounds_and_sounds_until_the_release()
    {
        using var game = Playthrough.Into("manicure/everyday");
        game.Session.RunFor(0.2f);
        var remover = Cleaning.remover.Object;
        var start = remover.Position;
        game.Session.Do(game.Pointer.Press(Finger));
        // The move is too wide for the drill, so X stops at the bound, while the 172.8 pixels of
        // height come to 0.1 in Z.
        game.Session.Do(game.Pointer.MoveTo(Finger + new Vector2(400, 172.8f)));
        Assert.Equal(Cleaning.maxBounds.X, remover.Position.X, 1e-4f);
        Assert.Equal(start.Z + 0.1f, remover.Position.Z, 1e-4f);
        Assert.True(IsDrillHeard);

        // Cancelling the queue ends the touch without a pointer release, and the drill must fall
        // silent for that too.
        Input.Queue.Cancel();
        game.Session.Tick(2);
        Assert.False(IsDrillHeard);
    }

    [Fact]
    public void At_92_percent_the_rest_vanishes_and_the_drill_takes_no_more_input()
    {
        using var game = Playthrough.Into("manicure/everyday");
        game.Session.RunFor(0.2f);
        var dirt = Cleaning.hand.dirtyNail.dirtList;
        // Two of the 56 pieces are left out of the total. Of 54, 49 removed is 90.7 percent and 50
        // is 92.6, so the fiftieth crosses the mark.
        Assert.Equal((56, 54), (dirt.Count, Cleaning.totalDirtCount));

        Play(game, until: () => Cleaning.removedDirtCount >= 49);
        Assert.True(IsDrillHeard);
        Play(game, until: () => Cleaning.removedDirtCount >= 50);
        Assert.DoesNotContain(dirt, piece => piece is { isCleaned: false, Object.Active: true });

        game.Session.Do(game.Pointer.Press(Finger));
        Assert.False(IsDrillHeard);
        game.Session.RunUntil(() => game.Step is NailPaintingStep, maxTicks: 90);
        Assert.All(dirt, piece => Assert.True(piece.Object.Get<RigidBody>().IsKinematic));
    }

    [Fact]
    public void A_level_offers_the_same_four_colours_whatever_the_seed()
    {
        var first = Offered(seed: 1);
        Assert.Equal(4, first.Distinct().Count());
        Assert.Equal(first, Offered(seed: 2));

        static List<Texture> Offered(int seed)
        {
            using var game = Playthrough.Into("manicure/everyday", new() { Seed = seed });
            return [.. Colors.Select(color => color.texture)];
        }
    }

    [Fact]
    public void The_brush_paints_only_during_a_touch_that_began_after_it_arrived()
    {
        using var game = IntoPainting();
        var brush = Painting.nailPainter.Object;
        game.Session.Do(game.Pointer.Tap(Colors[1].Box.ScreenCenter));
        // This touch begins while input is locked and stays down past the unlocking, so it must
        // not move the brush.
        game.Session.Do(game.Pointer.Press(Finger));
        game.Session.RunUntil(() => !Painting.isInputLocked);
        var start = brush.Position;
        game.Session.RunFor(0.5f);
        Assert.Equal(start, brush.Position);

        game.Session.Do(game.Pointer.Hold(Finger, 0.5f));
        game.Session.RunFor(0.5f);
        // Half a second of holding is 30 ticks at 0.007 each, 0.21 in all; the half second after
        // the release adds nothing.
        Assert.Equal(30 * 0.007f, Vector3.Distance(start, brush.Position), 1e-3f);

        Play(game, until: () => Painting.perfectHand.Object.Active);
        Assert.All(
            Painting.perfectHand.perfectNails,
            nail => Assert.Same(Colors[1].texture, nail.Object.Get<Renderer>().Overlays[0].Texture)
        );
    }

    [Fact]
    public void The_premium_colour_takes_one_whole_ad_however_often_it_is_pressed()
    {
        using var game = IntoPainting();
        var premium = Colors[^1];
        game.Session.Do(game.Pointer.Tap(premium.Box.ScreenCenter));
        game.Session.RunUntil(() => AdMediator.Current.Showing is not null);
        // Closing the ad at this point earns no colour: the panel keeps running, and the button is
        // dead for a while before it can be pressed again.
        AdMediator.Current.Showing!.Close();
        game.Session.RunUntil(() => !premium.button.IsInteractable);
        Assert.True(Painting.colorSelectorPanel.IsRunning);
        game.Session.RunUntil(() => premium.button.IsInteractable);

        // The ad covers the button sooner than a pointer could press it again.
        int arrivals = 0;
        Painting.nailPainter.OnPainterStartPos += _ => arrivals++;
        // No session time passes between the two presses, and together they may bring the brush in
        // only once.
        premium.ButtonPressed();
        KivoFramework.IsRewardedSkipped = true;
        premium.ButtonPressed();
        Assert.True(Painting.colorSelectorPanel.IsRunning);

        Assert.True(game.GoOn(() => !Painting.isInputLocked));
        game.Session.RunFor(1);
        Assert.Equal((1, premium.texture), (arrivals, Painting.hand.nailToPaint.Polish.Texture));
    }

    private static Playthrough IntoPainting()
    {
        var game = Playthrough.Into("manicure/everyday");
        Play(game, until: () => game.Step is NailPaintingStep);
        // The player's script is cut off wherever it stands, so a finger may still be down. The
        // caller owns the game and disposes it.
        game.Session.Do(game.Pointer.Release());
        return game;
    }

    private static void Play(Playthrough game, Func<bool> until)
    {
        var script = new ManicurePlayer().Play(game.Pointer, game.Step!, toLose: false);
        game.Session.TryDo(script, until: until);
        // The script can run out before the condition holds, so the game goes on without further
        // input until it does.
        game.Session.RunUntil(until);
    }
}
