namespace Vestra.Tests;

/// <summary>The enjoyment survey, against the server, and the store prompt that a yes arms.</summary>
public sealed class ReviewGuideWindowTests : IDisposable
{
    const string Survey = "楽しいですか？";

    readonly GameHost host = GameHost.Blank();

    public ReviewGuideWindowTests()
    {
        host.OpenAccount();
        // The campaign that the server offers a new player.
        UserVestraData.Get().reviewId = 1;
    }

    public void Dispose() => host.Dispose();

    [Theory]
    // Only a yes arms the prompt, whether or not the server has a reply to show for it.
    [InlineData("ButtonYes", "うれしいです！", 2)]
    [InlineData("ButtonYes", null, 2)]
    [InlineData("ButtonNo", "残念です。", 0)]
    [InlineData("ButtonNo", null, 0)]
    public void AnAnsweredSurveyIsSentAndOnlyAYesArmsThePrompt(string answer, string? reply, int reviewFlag)
    {
        var player = UserVestraData.Get();
        // The reply to the other answer must not show.
        (player.reviewAnswerText_1, player.reviewAnswerText_2) =
            answer == "ButtonYes" ? (reply, "ちがう返事") : ("ちがう返事", reply);
        GlobalData.Get().selectChapterId = 2;
        var window = ReviewGuideWindow.CreateObject(SampleData.Root, false);

        host.WaitText(Survey);
        Assert.False(window.viewObject.Active);
        host.Tap(answer);
        if (reply != null)
        {
            host.WaitText(reply);
            Assert.Equal(0, UserSystemData.Get().reviewFlag);
            host.Tap("MessageWindow");
        }
        host.WaitUntil(() => !window.IsAlive(), "the window to go");

        Assert.True(window.checkFinish());
        Assert.Contains(host.Server.Requests, path => path.EndsWith("/exec_review"));
        Assert.Equal(-1, player.reviewId);
        Assert.Equal(reviewFlag, UserSystemData.Get().reviewFlag);
        Assert.False(host.Shows("ちがう返事"));
        // Kept on the device, for the notices and the hub's next arrival.
        UserSystemData.Get().reviewFlag = -5;
        UserSystemData.Get().Load();
        Assert.Equal(reviewFlag, UserSystemData.Get().reviewFlag);
    }

    [Fact]
    public void AFailedSurveySaysSoAndLeavesTheCampaignAsItWas()
    {
        host.Server.Stop();
        var window = ReviewGuideWindow.CreateObject(SampleData.Root, false);
        host.WaitText(Survey);
        host.Tap("ButtonYes");
        host.WaitUntil(() => window.connectObject != null, "the request");
        // Such a request ends in failure, where another would ask to retry.
        window.connectObject!.backgroundFlag = true;

        host.WaitText("通信に失敗しました");
        host.Tap("MessageWindow");
        host.WaitUntil(() => !window.IsAlive(), "the window to go");
        Assert.Equal((1, 0), (UserVestraData.Get().reviewId, UserSystemData.Get().reviewFlag));
    }

    [Fact]
    public void ThePromptGrowsWithItsTextAndLaterAsksAgainAfterAClosingFade()
    {
        UserVestraData.Get().reviewText = "一行目\n二行目\n三行目";
        // Such as the hub's side menu, at its own z.
        var behind = new Node("Behind").Touchable(100, 100).AtZ(-20).Spawn(SampleData.Root).At(-270, 300);
        var touchedBehind = 0;
        MyEventListener.Get(behind).onUp = _ => touchedBehind++;
        var window = ReviewGuideWindow.CreateObject(SampleData.Root, true);

        host.WaitUntil(() => window.state == ReviewGuideWindow.STATE_WAIT, "the prompt to stand");
        // 26 a line over 306: the frame and the buttons stand for a window of 384.
        Assert.Equal(384, window.windowObject.Require<Picture>().Height);
        Assert.Equal(
            (-42f, -112f, -112f),
            (window.buttonYesObject.Y, window.buttonNoObject.Y, window.buttonAfterObject.Y)
        );
        Assert.Equal(0.7f, window.fadeObject.Alpha, 2);
        Assert.True(host.Shows("三行目"));
        host.Tap(behind);
        Assert.Equal(0, touchedBehind);

        host.Tap("ButtonAfter");
        Assert.Equal(ReviewGuideWindow.STATE_CLOSE, window.state);
        host.Wait(0.3f);
        Assert.True(window.IsAlive(), "the dimmer fades after a pause");
        host.WaitUntil(() => !window.IsAlive(), "the window to go");
        Assert.Equal(1, UserSystemData.Get().reviewLaterFlag);
        Assert.Empty(host.Platform.OpenedUrls);
    }

    [Fact]
    public void AYesToThePromptOpensTheStoreAndGoesAtOnce()
    {
        UserVestraData.Get().reviewText = "レビューをお願いします";
        var window = ReviewGuideWindow.CreateObject(SampleData.Root, true);
        host.WaitUntil(() => window.state == ReviewGuideWindow.STATE_WAIT, "the prompt to stand");

        host.Tap("レビューを書く");
        host.Step();
        Assert.False(window.IsAlive());
        Assert.True(window.checkFinish());
        Assert.Equal([DefineData.STORE_URL], host.Platform.OpenedUrls);
        Assert.Equal((0, 0), (UserSystemData.Get().reviewFlag, UserSystemData.Get().reviewLaterFlag));
    }
}
