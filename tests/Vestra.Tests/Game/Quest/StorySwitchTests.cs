/*
 * Checks the switch between the main story and the sub-stories on the quest hub, which the
 * constructor opens for a signed-in account. One test taps the locked button and follows its
 * message until the hub is free again. The other replaces the menu's master data and calls
 * CheckUnlock directly, then plays the end of the notice through its callback.
 */
using static Vestra.Game.QuestSelectManager;

namespace Vestra.Tests;

/// <summary>The story switch over the world map: the main story, and the sub-stories once their menu opens.</summary>
public sealed class StorySwitchTests : IDisposable
{
    const string LockText = "サブストーリーはまだ遊べません。";
    const string Opened = "サブストーリーが遊べるようになりました！";

    readonly GameHost host = new();
    readonly QuestSelectManager hub;

    public StorySwitchTests()
    {
        host.SignIn();
        hub = HubSteps.Open(host);
    }

    public void Dispose() => host.Dispose();

    QuestChangeButtons2 Switch => hub.questChangeButton2;

    [Fact]
    public void ALockedSubStoryButtonSaysWhatOpensItAndLeadsNowhere()
    {
        Assert.False(Switch.activeFlgs[1]);
        host.Tap("ButtonEvent");
        host.WaitText(LockText);
        Assert.True(hub.touchArea.Active);
        Assert.False(Switch.buttons[1].Node.Require<TouchBox>().Enabled);

        // Once the message is gone, the hub must take touches again, with no dimming left, and
        // still be in the same scene and state.
        host.Tap("MessageWindow");
        host.WaitUntil(() => !host.Shows(LockText), "the lock message to go");
        host.Wait(0.6f);
        Assert.Equal(
            (false, true, 0f, STATE_QUEST_STAGE_SELECT, DefineData.SCENE_QUEST_SELECT),
            (
                hub.touchArea.Active,
                Switch.buttons[1].Node.Require<TouchBox>().Enabled,
                hub.nguiFade.Alpha,
                hub.state,
                SceneTransition.nextScene
            )
        );
    }

    [Theory]
    [InlineData(Opened, 1)]
    [InlineData("", 0)]
    public void AnOpenedSubStoryMenuIsToldOnceAndOnlyWhenItHasAMessage(string message, int notices)
    {
        // Puts in a row for the menu that asks for no cleared section, so the next CheckUnlock
        // opens it.
        MenuUnlockMasterData.Get.Reload(
            $"id=1 menu_type=200 unlock_type=0 unlock_section_id=0 lock_message=x unlock_message={message}"
        );
        Switch.CheckUnlock();
        Assert.True(Switch.activeFlgs[1]);
        Assert.Equal(notices, Switch.GetUnlockViewMessageList().Count);
        // Until the notice has been shown, the button stays grey.
        Assert.NotEqual(Color.White, Switch.buttons[1].Color);
        if (notices == 0)
            return;

        Assert.Equal(1, GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.MENU_UNLOCK_SUB_QUEST));
        // Stands for the notice having been shown: this callback is what turns the button white.
        Switch.GetUnlockViewMessageList()[0].onViewEnd!();
        Assert.Equal(Color.White, Switch.buttons[1].Color);

        Switch.CheckUnlock();
        Assert.Empty(Switch.GetUnlockViewMessageList());
    }
}
