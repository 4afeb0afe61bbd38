/*
 * Tests the terms of service dialog and the erasure of a player, across restarts of the game.
 * StartAndAwaitTerms logs in and runs the terms step until it ends or asks the player something,
 * and AskForErasure schedules an erasure through the web page. A restart followed by a login then
 * shows what the server remembers. Moving ServerClock forward lets a scheduled erasure fall due.
 */
using Tovran;

namespace KivoGames.Framework.Tests.Backend;

public sealed class PrivacyTests : BackendTest
{
    [Fact]
    public void TheTermsReturnUntilAcceptedAndAgainWhenTheyChange()
    {
        var terms = StartAndAwaitTerms();
        Dialogs.Press(TosDialog.ReadLabel);
        // Reading the terms is not an answer: the dialog has to come back and the task stays
        // pending until the player accepts.
        Game.RunUntil(() => Dialogs.Showing is not null);
        Assert.False(terms.IsCompleted);
        Assert.Contains("play money", Browse(Host.OpenedPages.Single()));
        Dialogs.Press(TosDialog.AcceptLabel);
        Game.Await(terms);

        Restart();
        Assert.True(StartAndAwaitTerms().IsCompletedSuccessfully);

        // The acceptance given above does not cover version 2, so the dialog appears again with
        // the new title.
        Publish("terms.json", """{"version":2,"title":"New terms","text":"Again.","page":[]}""");
        Restart();
        StartAndAwaitTerms();
        Assert.Equal("New terms", Dialogs.Showing?.Title);
    }

    [Theory]
    [InlineData(Fault.Slow)]
    [InlineData(Fault.Error500)]
    [InlineData(Fault.Rubbish)]
    public void AnAcceptanceThatIsLostHoldsNothingUpAndIsAskedForAgain(Fault fault)
    {
        var terms = StartAndAwaitTerms();
        Network.Break(fault);
        Dialogs.Press(TosDialog.AcceptLabel);
        // The step must end although the acceptance could not be stored. As the server has no
        // record of it, the next run has to ask again.
        Game.Await(terms);
        Assert.Contains(Logged, line => line.Contains("Failed to update answer: "));

        Network.Mend();
        Restart();
        Assert.False(StartAndAwaitTerms().IsCompleted);
    }

    /// <summary>
    /// The cases are a failed login, a failed request for the terms, an empty list of terms, and
    /// terms whose page is a file address. In each the step must end by itself, without a dialog
    /// that would hold the player up.
    /// </summary>
    [Theory]
    [InlineData("/identity", 500, "")]
    [InlineData("/consents", 500, "")]
    [InlineData("/consents", 200, "[]")]
    [InlineData(
        "/consents",
        200,
        """[{"type":"tos","version":1,"title":"","text":"","url":"file:///etc/passwd","isAccepted":false}]"""
    )]
    public void WithoutUsableTermsTheGameGoesOn(string path, int status, string body)
    {
        Network.Answer(path, status, body);
        Assert.True(StartAndAwaitTerms().IsCompletedSuccessfully);
    }

    [Fact]
    public void AnErasureIsAnnouncedAndCanBeCancelled()
    {
        LogIn();
        // With no erasure scheduled the check has to finish by itself, as nobody presses a button
        // here.
        Game.Await(Sessions.CheckErasure());
        AskForErasure();

        Restart();
        LogIn();
        var check = Sessions.CheckErasure();
        Game.RunUntil(() => Dialogs.Showing is not null);
        Assert.Contains("16 March 2026 at 10:00", Dialogs.Showing!.Message);
        Dialogs.Press(ErasureDialog.CancelLabel);
        Game.Await(check);

        // Fifteen days are enough for an erasure to take place, as the next test shows, so being
        // ready at once proves that the cancellation counted.
        ServerClock.Advance(TimeSpan.FromDays(15));
        Restart();
        LogIn();
        Assert.True(Sessions.IsReady);
    }

    [Fact]
    public void AnErasedPlayerLosesTheirDataAndStartsAfresh()
    {
        LogIn();
        string erased = Account;
        Game.Await(
            new Storage(Session, Storage.Scope.ScopeClientWide).SetAsync(
                "key",
                "value",
                (_, mine, _) => mine,
                Storage.UploadMode.ModeRaw
            )
        );
        AskForErasure();
        ServerClock.Advance(TimeSpan.FromDays(15));

        Restart();
        LogIn();
        Assert.Contains("Failed to initialize Session, restore failed: ErrorPlayerDeleted", Logged);
        // The failed restore ends the first attempt without a session. The game has to run on
        // until a new player is registered.
        Game.RunUntil(() => Sessions.IsReady);
        Assert.NotEqual(erased, Account);
        Assert.Empty(Query("SELECT value FROM stored_values"));
    }

    [Fact]
    public void ErasingWithoutASessionOnlyLogs()
    {
        Get<TovranHandler>().RestartFromSplashScreenAction += () => Assert.Fail("The game restarted.");
        Sessions.EraseUser();
        Assert.Contains("Erasing process is canceled.", Assert.Single(Game.TakeErrors()));
        Assert.Empty(Host.OpenedPages);
    }

    /// <summary>Logs in and runs the terms step until it ends or shows its dialog.</summary>
    private Task StartAndAwaitTerms()
    {
        LogIn();
        var terms = Get<TovranPrivacyService>().Init();
        // Callers tell the two outcomes apart by IsCompleted, which is false while the dialog
        // waits.
        Game.RunUntil(() => terms.IsCompleted || Dialogs.Showing is not null);
        return terms;
    }

    /// <summary>
    /// Needs a logged-in player and no page opened before in this run, since Single allows only
    /// one. The restart must be requested during EraseUser itself, because no tick runs before the
    /// flag is checked.
    /// </summary>
    private void AskForErasure()
    {
        bool isRestarted = false;
        Get<TovranHandler>().RestartFromSplashScreenAction += () => isRestarted = true;
        Sessions.EraseUser();
        Assert.True(isRestarted);
        var page = Host.OpenedPages.Single();
        Assert.Matches(
            @"^/privacyweb/index\.html\?token=[\w-]+&appId=velmora&locale=en_EN&scrollToErasure=true$",
            page.PathAndQuery
        );
        Assert.Contains("will be erased", Browse(page, "erasure", "schedule"));
    }
}
