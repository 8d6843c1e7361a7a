/*
 * Drives the weapon popups by taps and checks the texts they show, the callbacks they raise and
 * the layout they take. A test fills a popup through For or SetData and hands it to Start, which
 * opens it and waits until it can be tapped. Closing takes time too, so the test that reuses a
 * popup waits for CheckFinished before the next SetData. The constructor loads the sample data
 * that the weapon and skill lookups read.
 */
namespace Vestra.Tests;

public sealed class WeaponPopupTests : IDisposable
{
    const int DragonSword = 8;
    const int DawnSword = 9;

    readonly GameHost host = GameHost.Blank();

    public WeaponPopupTests() => SampleData.Load();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnOwnedWeaponShowsItsWearAndTheNumbersRolledForItsAddedSkill()
    {
        var item = ItemData.CreateData(DefineData.ITEM_TYPE_WEAPON, DragonSword, 12, null);
        item.addSkillData(new() { id = 21, param = [77, 77] });
        item.addDurabilitySkillValue = 5;
        var popup = IconDetailPopup.For(item)!;
        Start(popup);
        Assert.Contains("12/50", host.Texts);
        Assert.Contains("◆◆◇◇", host.Texts);
        Assert.False(host.CanTap("SkillBg3Sp"));

        host.Tap("SkillBg2Sp");
        host.Wait(0.5f);
        Assert.Contains(host.Texts, text => text.Contains("７７"));
        // The weapon's popup hides while the skill's popup lies over it; the tap above the window
        // closes the skill's, and the wear text returns with the weapon's.
        Assert.False(popup.Node.Active);
        host.Tap(0, 440);
        host.WaitText("12/50");

        host.Tap(200, 200);
        host.Wait(0.5f);
        Assert.True(popup.scaleUpViewFlg);
        host.Tap(0, -440);
        host.Wait(0.5f);
        // Leaving the enlarged view must revive the filled slot without also waking the empty
        // third one.
        Assert.Equal((true, false), (host.CanTap("SkillBg2Sp"), host.CanTap("SkillBg3Sp")));
    }

    [Fact]
    public void AReusedPopupForgetsTheSkillsOfTheLastWeapon()
    {
        var popup = WeaponDetailWindow.CreateObject(false, false);
        popup.SetData(DawnSword, -1);
        Start(popup);
        var skill = SkillMasterData.Get(WeaponMasterData.Get(DawnSword).skillId_1).name;
        Assert.Contains(skill, host.Texts);
        host.Tap(0, 440);
        host.WaitUntil(popup.CheckFinished, timeout: 1);

        // The copy has no slots for added skills, so an empty-slot text could come only from the
        // weapon shown before. The master record itself stays as it was.
        popup.SetData(WeaponMasterData.Get(SampleData.Sword) with { addSkillSlot = 0 }, -1);
        Start(popup);
        Assert.Equal(SampleData.Sword, popup.mstData.id);
        Assert.Contains("90/90", host.Texts);
        Assert.DoesNotContain(host.Texts, text => text == skill || text == "＜空きスロット＞");
    }

    [Fact]
    public void TheExecuteButtonActsOnceWhateverElseIsTapped()
    {
        var (popup, events) = (WeaponDetailWindow.CreateObject(true, false), new List<string>());
        popup.SetData(DawnSword, -1);
        popup.AddExecButton("買う", () => events.Add("exec"), -1);
        popup.onFinishStart = () => events.Add("closing");
        popup.onFinish += () => events.Add("closed");
        Start(popup);
        // Both points are taken while the popup stands still, so the later taps land there even if
        // it has begun to react.
        var (button, skill) = (host.Locate("買う"), host.Locate("SkillBg1Sp"));
        host.Tap(0, 440);
        host.Tap(button);
        host.Tap(button);
        host.Tap(skill);
        // The execute action is delayed: nothing has been reported right after the taps, and one
        // second later each callback has run once, in order.
        Assert.Empty(events);
        host.Wait(1);
        Assert.Equal(["exec", "closing", "closed"], events);
    }

    [Fact]
    public void AWeaponNotYetObtainedTellsOnlyWhereToFindIt()
    {
        var popup = WeaponNonGotWindow.CreateObject(true, false);
        // With a third skill set, three hidden names are expected, one for each skill.
        popup.SetData(WeaponMasterData.Get(DawnSword) with { skillId_3 = 5, collectionInfo = "森" }, -1);
        Start(popup);
        Assert.Contains("ドロップ情報:森", host.Texts);
        Assert.Equal(3, host.Texts.Count(text => text == "？？？"));
        Assert.DoesNotContain(host.Texts, text => text.Any(char.IsAsciiDigit));

        host.Tap("IconSp");
        host.Tap("SkillBg1Sp");
        Assert.Equal((false, DetailPopup.State.WAIT), (popup.scaleUpViewFlg, popup.state));
        host.Tap(0, 440);
        host.WaitUntil(popup.CheckFinished, timeout: 1);
    }

    /// <summary>
    /// The shift is half of the message's height plus 32, rounded down: 45 gives 77 / 2 = 38, and
    /// 60 gives 92 / 2 = 46.
    /// </summary>
    [Theory]
    [InlineData(45, 38)]
    [InlineData(60, 46)]
    public void AMessageMovesTheGearsByWholePixels(int height, int shift)
    {
        var popup = WeaponDetailWindow.CreateObject(true, false);
        var (top, bottom) = (popup.gearTop.Y, popup.gearBottom.Y);
        popup.AddMessage("売却できません", Color.White, 500, height);
        Assert.Equal((top + shift, bottom - shift), (popup.gearTop.Y, popup.gearBottom.Y));
        Assert.Equal(height + 582, popup.windowSp.Height);
    }

    void Start(DetailPopup popup)
    {
        popup.SetStart();
        host.Wait(0.5f);
    }
}
