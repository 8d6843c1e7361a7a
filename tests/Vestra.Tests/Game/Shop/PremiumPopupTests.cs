/*
 * Opens two gold popups on a blank host and works them by taps. The pay question must keep the
 * first answer it gets, and the balance window, kept after closing, must reread the paid and free
 * counts at each opening.
 */
namespace Vestra.Tests;

public sealed class PremiumPopupTests
{
    [Theory]
    [InlineData("はい", 0)]
    [InlineData("いいえ", 1)]
    [InlineData("金塊を購入", 2)]
    public void ThePayQuestionTakesOneAnswer(string button, int answer)
    {
        using var host = GameHost.Blank();
        var window = SelectPayJemWindow.CreateObject(SampleData.Root, "復活させますか？", false);
        host.WaitText("復活させますか？");
        host.Tap(button);
        // Aims at a button other than the one just tapped; the answer already taken must stand.
        host.Tap(answer == 0 ? window.noButton : window.yesButton);
        host.WaitUntil(window.checkFinish);
        Assert.Equal(answer, window.select);
    }

    [Fact]
    public void AKeptBreakdownShowsTheNumbersOfEachOpening()
    {
        using var host = GameHost.Blank();
        var window = JemCheckWindow.CreateObject(false);
        foreach (var bought in (int[])[0, 16])
        {
            (GlobalData.Get().paymentGoldNum, GlobalData.Get().freeGoldNum) = (bought, 5);
            window.Open();
            host.Tap("戻る");
            Assert.True(host.Shows($"購入分：{bought}個") && host.Shows("無料分：5個"));
            host.WaitUntil(window.checkFinish);
        }
    }
}
