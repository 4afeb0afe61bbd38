/*
 * Tests feeds, direct messages, rewards and surveys, mostly through TovranPlayerCommService and
 * once through a PlayerComm client directly. A test publishes JSON to the server and then calls
 * Begin, which logs in, initialises the service, fetches the feeds and syncs. Content has to be
 * published before that, because the getters answer from what was last fetched. Marks and claims
 * go back to the server, and some tests restart the game or sync again to see that they lasted.
 */
using Tovran;

namespace KivoGames.Framework.Tests.Backend;

public sealed class MessageTests : BackendTest
{
    private const string Reward =
        """{"name":"gift","type":"Reward","properties":{"productName":"money","productQuantity":50}}""";

    private TovranPlayerCommService Service => Get<TovranPlayerCommService>();

    /// <summary>
    /// Looked up anew on each use, so it reflects the latest sync. Single throws unless exactly one
    /// direct message is visible to the player.
    /// </summary>
    private PlayerComm.DirectMessage Direct => Service.GetDirectMessages()!.Single();

    [Fact]
    public void BeforeInitEverythingCompletesWithNoEffect()
    {
        var message = new PlayerComm.DirectMessage
        {
            Id = "a",
            Name = "",
            Properties = new Dictionary<string, string>(),
        };
        // No tick runs before this check, so the tasks must already be complete when they are
        // returned. The limit of 0 ticks below asks the same of the claim.
        Assert.True(Task.WhenAll(Service.FetchFeeds(), Service.Sync(), Service.SyncFeeds()).IsCompletedSuccessfully);
        Assert.False(Game.Await(Service.ClaimMessageReward(message), maxTicks: 0));
        Assert.False(Service.HasNewMessage());
        Assert.Null(Service.GetFeedNames());
        Assert.Null(Service.GetDirectMessages());
    }

    [Fact]
    public void MessagesAreNewUntilEachIsRead()
    {
        // "later" has a start that lies ahead and "private" is addressed to someone else. Neither
        // may show up, or the Single calls on the feed and on Direct would throw.
        Publish(
            "feeds/news.json",
            """{"messages":[{"id":"a"},{"id":"later","schedule":{"start":"2030-01-01T00:00:00Z"}}]}"""
        );
        Publish("messages.json", """[{"id":"a","name":"Hello"},{"id":"private","to":["someone else"]}]""");
        Begin();
        Assert.Equal(["news"], Service.GetFeedNames());
        Assert.True(Game.Await(Service.ReportViewEvent(Direct)));

        // A message object obtained before another sync must still be accepted for marking.
        var fromEarlierSync = Direct;
        Game.Await(Service.Sync());
        Assert.True(Game.Await(Service.MarkMessageAsRead(fromEarlierSync)));
        // The feed message and the direct message share the id "a". Reading the direct one must
        // leave the feed's one new, so the two kinds are tracked apart.
        Assert.True(Service.HasNewMessage());
        Assert.True(Game.Await(Service.MarkMessageAsRead(Service.GetFeedMessages("news")!.Single())));
        Assert.False(Service.HasNewMessage());

        Restart();
        Begin();
        Assert.False(Service.HasNewMessage());
        Assert.Equal(["a"], Service.GetFeed("news")!.ReadIds);
    }

    [Fact]
    public void AFeedCanBeReadUpToAMessage()
    {
        // Four messages meet a limit of three, so the first is left out and a, b and c remain.
        // Index 1 is then b, and reading up to it marks a and b but not c.
        Publish("feeds/news.json", """{"messages":[{"id":"dropped"},{"id":"a"},{"id":"b"},{"id":"c"}]}""");
        LogIn();
        // The feed "unknown" is not published. Sync must succeed all the same, and GetFeed returns
        // null for it.
        var client = new PlayerComm(Session, ["news", "unknown"], maxFetchMessageNum: 3);
        Succeed(client.Sync);
        Succeed(
            (done, failed) =>
                client.MarkMessageAsRead(
                    client.GetFeedMessages("news")![1],
                    PlayerComm.MessageStatusUpdateMode.ReadUpToFeedIndex,
                    done,
                    failed
                )
        );
        Assert.Equal(["a", "b"], client.GetFeed("news")!.ReadIds);

        Succeed(client.Sync);
        Assert.Equal([true, true, false], client.GetFeedMessages("news")!.Select(message => message.IsFeedIndexRead));
        Assert.Null(client.GetFeed("unknown"));
    }

    [Fact]
    public void ARewardIsGivenOnce()
    {
        Publish("messages.json", $$"""[{"id":"a","contentElements":[{{Reward}}]}]""");
        Begin();
        Assert.Equal(50, Direct.GetRewardContentElements().Single().ProductQuantity);
        // Both claims start before either is awaited, so they compete. Exactly one may return
        // true, or the reward would be given twice.
        bool[] claims = Game.Await(
            Task.WhenAll(Service.ClaimMessageReward(Direct), Service.ClaimMessageReward(Direct))
        );
        Assert.Single(claims, isGiven => isGiven);
        Assert.True(Direct.GetRewardContentElements() is [{ IsClaimable: false, ClaimTime: not null }]);
    }

    [Fact]
    public void ASurveyIsCompletedOnlyByAnsweringIt()
    {
        PublishSurvey("""{"question":"Like <b>it</b>?","choices":["Yes","No"]}""");
        Begin();
        Assert.True(Service.HasContainsSurvey(Direct));
        // The question contains markup, which the page has to show escaped. Only looking at the
        // page must not complete the survey.
        Assert.Equal(["open", "close"], TakeSurvey(page => Assert.Contains("Like &lt;b&gt;it", Browse(page))));
        // "Perhaps" is not among the choices, so the answer does not count, and the reward in the
        // same message cannot be claimed yet.
        Assert.Equal(["open", "close"], TakeSurvey(page => Browse(page, "answer", "Perhaps")));
        Assert.False(Game.Await(Service.ClaimMessageReward(Direct)));

        Assert.Equal(["open", "close", "complete"], TakeSurvey(page => Browse(page, "answer", "Yes")));
        Assert.True(Game.Await(Service.ClaimMessageReward(Direct)));
        // The range cuts off "?token=" and leaves the rest of the query, which must not appear in
        // the log.
        Assert.DoesNotContain(Host.OpenedPages[0].Query["?token=".Length..], string.Concat(Logged));
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    public void ASurveyWithoutAWebAddressOpensAndReportsNothing(string url)
    {
        PublishSurvey($$"""{"url":"{{url}}"}""");
        Begin();
        // The callbacks are null, so the service also has to cope without them.
        Service.ShowSurvey(Direct, null, null, null);
        Game.Tick(5);
        Assert.Empty(Host.OpenedPages);
        Assert.Empty(Query("SELECT mark FROM message_marks"));
    }

    [Theory]
    [InlineData(Fault.Down)]
    [InlineData(Fault.Slow)]
    [InlineData(Fault.Rubbish)]
    public void AFailureChangesNothing(Fault fault)
    {
        Publish("feeds/news.json", """{"messages":[]}""");
        Publish("messages.json", """[{"id":"a"}]""");
        Begin();
        Network.Break(fault);
        // The fetches must end without throwing although they fail. What was fetched before the
        // fault stays available, and the message is still new because marking it failed.
        Game.Await(Task.WhenAll(Service.FetchFeeds(), Service.Sync()));
        Assert.False(Game.Await(Service.MarkMessageAsRead(Direct)));
        Assert.Equal(["news"], Service.GetFeedNames());
        Assert.True(Service.HasNewMessage());
    }

    /// <summary>
    /// Init has to precede the fetches, since without it they complete with no effect.
    /// </summary>
    private void Begin()
    {
        LogIn();
        Game.Await(Service.Init());
        Game.Await(Service.FetchFeeds());
        Game.Await(Service.Sync());
    }

    /// <summary>
    /// Turns the callback pair into one answer: null for success, or the failure's message, which
    /// the failed assertion then prints.
    /// </summary>
    private void Succeed(Action<Action, Action<PlayerComm.ErrorCode, string>> operation) =>
        Assert.Null(Answer<string?>(done => operation(() => done(null), (_, message) => done(message))));

    private void PublishSurvey(string properties) =>
        Publish(
            "messages.json",
            $$"""[{"id":"a","contentElements":[{"name":"poll","type":"Survey","properties":{{properties}}},{{Reward}}]}]"""
        );

    /// <summary>
    /// Returns the callbacks in the order in which they ran. A test may take the survey several
    /// times, so the page used is the last one opened. The final ticks are needed because
    /// "complete" is reported after "close".
    /// </summary>
    private List<string> TakeSurvey(Action<Uri> inBrowser)
    {
        List<string> steps = [];
        Service.ShowSurvey(Direct, () => steps.Add("open"), () => steps.Add("close"), () => steps.Add("complete"));
        Game.Tick(2);
        inBrowser(Host.OpenedPages[^1]);
        Dialogs.Press("Close");
        Game.Tick(5);
        return steps;
    }
}
