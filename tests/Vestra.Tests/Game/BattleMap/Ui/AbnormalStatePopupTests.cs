/*
 * Exercises the popup that explains an abnormal state, on a blank host loaded without units. A
 * test creates the popup, hands it a state with SetData, starts it, and then lets host time run so
 * that texts, icons and state can be read. ShownIcons reads the icon nodes directly, because the
 * host's texts say nothing of pictures.
 */
using static Vestra.Game.DefineData;
using static Vestra.Game.NGUIAbnormalStateDetailWindow;
using State = Vestra.Game.DetailPopup.State;

namespace Vestra.Tests;

public sealed class AbnormalStatePopupTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public AbnormalStatePopupTests() => SampleData.Load(units: 0);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(ABNORMAL_STATE_POISON, "毒", "毎ターン毒のダメージを\n受けます", "poisonIcon")]
    [InlineData(ABNORMAL_STATE_STAN, "気絶", "移動も攻撃も反撃も\nできない状態です", "stunIcon")]
    [InlineData(ABNORMAL_STATE_DARK, "幻影", "命中率が大幅に\n低下している状態です", "darkIcon")]
    [InlineData(ABNORMAL_STATE_SLEEP, "睡眠", "寝ている状態\n攻撃範囲に入るまで動き出しません", "sleepIcon")]
    public void EachStateShowsItsNameItsDescriptionAndItsIconAlone(int id, string name, string detail, string icon)
    {
        var popup = CreateObject(true, false);
        popup.SetData(id);
        popup.SetStart();
        host.Wait(0.5f);

        Assert.Contains(name, host.Texts);
        Assert.Contains(detail, host.Texts);
        Assert.Equal([icon], ShownIcons(popup));
    }

    [Fact]
    public void AnUnknownStateKeepsTheTextsButShowsNoIcon()
    {
        var popup = CreateObject(false, false);
        popup.SetData(ABNORMAL_STATE_POISON);
        // The second call changes the icons but not the labels, so the name of the poison state
        // from the first call must survive it.
        popup.SetData(ABNORMAL_STATE_NON);
        popup.SetStart();
        host.Wait(0.5f);

        Assert.Equal("毒", popup.labels[LabelEnum.NAME].Text);
        Assert.Empty(ShownIcons(popup));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapWhileItOpensClosesItUnlessItLiesOnItsOwnersWindow(bool drawFlag)
    {
        var closed = 0;
        var popup = CreateObject(true, drawFlag);
        popup.SetData(ABNORMAL_STATE_STAN);
        popup.onFinish = () => closed++;
        popup.SetStart();
        // One step leaves the popup in START, so the tap lands during the opening. With drawFlag
        // true it is ignored and the popup goes on to WAIT; with false it ends the popup, and
        // onFinish runs once.
        host.Step();
        host.Tap(0, 420);
        Assert.Equal(drawFlag ? State.START : State.END, popup.state);

        host.Wait(0.5f);
        Assert.Equal(drawFlag ? (0, State.WAIT) : (1, State.NONE), (closed, popup.state));
        Assert.Equal(drawFlag, popup.IsAlive());
    }

    static List<string> ShownIcons(NGUIAbnormalStateDetailWindow popup) =>
        [.. popup.Node.Child("View/IconSp").Children.Where(icon => icon.Active).Select(icon => icon.Name)];
}
