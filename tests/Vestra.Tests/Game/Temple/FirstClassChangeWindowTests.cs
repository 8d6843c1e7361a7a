/*
 * Drives the first class-change window by taps after creating it directly from its template.
 * ReadyForTheFirstClass prepares a unit that meets its first higher class's needs, and Opened
 * brings the window to WAIT with it. One test follows a change that the server refuses, the other
 * the fading that blocks taps beneath a dialog.
 */
namespace Vestra.Tests;

/// <summary>The first class-change window, which no scene opens.</summary>
public sealed class FirstClassChangeWindowTests : IDisposable
{
    static readonly Vector2 LeftButton = new(-225, -18);

    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    static UserVestraData User => UserVestraData.Get();

    [Fact]
    public void AChangeTakesTheUnitToLevel10OfTheHigherClassAndIsKeptThoughTheServerRefusesIt()
    {
        var (unit, record) = ReadyForTheFirstClass();
        host.SaveSetUp();
        // Copied before the change, because the unit's record is rewritten in place and the
        // history is compared with these values.
        var (level, classId) = (unit.level, unit.classId);
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };

        var window = Opened(unit);
        host.Tap(LeftButton);
        host.Wait(0.5f);
        host.Tap("はい");
        // Waits for either outcome: a message to tap away, or a window that already waits again.
        host.WaitUntil(() => host.CanTap("collider") || window.state == ClassChangeWindow.State.WAIT, "the answer");
        for (var taps = 0; taps < 10 && window.state != ClassChangeWindow.State.WAIT; taps++)
        {
            host.Wait(0.5f);
            if (host.CanTap("collider"))
                host.Tap("collider");
        }

        Assert.Equal(ClassChangeWindow.State.WAIT, window.state);
        Assert.Equal(
            (record.highClassId, DefineData.CLASS_CHANGE_AFTER_LEVEL, 0),
            (unit.classId, unit.level, unit.exp)
        );
        Assert.Equal((level, classId), (unit.getClassChangeHistoryLevel(), unit.classChangeHistory![^1].beforClassId));
        // The account had the price plus 10, so 10 left means that the price was paid once,
        // refusal or not.
        Assert.Equal(10, User.getMoneyHand());
        Assert.Equal(0, User.getStrorageHasNum(record.itemType, record.itemId));
        // Loads the player's data again, so the class comes from what was stored and not from the
        // record changed above.
        User.Load(false);
        Assert.Equal(record.highClassId, User.unitList[0].classId);
        Assert.Contains(ClassMasterData.Get(record.highClassId).name, host.Texts);
    }

    /// <summary>
    /// A dimming that comes while the window is still lightening keeps the touch blocker on, so that no tap reaches the
    /// change buttons under the dialog it dims for.
    /// </summary>
    [Fact]
    public void AFadeInDuringAFadeOutKeepsTheBlockerOn()
    {
        var window = Opened(ReadyForTheFirstClass().Unit);
        window.FadeIn();
        host.Wait(0.5f);
        window.FadeOut();
        // A tenth of a second stops the fade-out midway. If its end still took effect after the
        // next fade-in, it would switch the blocker off.
        host.Wait(0.1f);
        window.FadeIn();
        host.Wait(0.5f);

        Assert.True(window.touchArea.Active);
        Assert.Equal(0.7f, window.nguiFade.Alpha, 0.01);
        // The unit meets all needs, so a tap that got through would open the question and leave
        // WAIT.
        host.Tap(LeftButton);
        host.Wait(0.5f);
        Assert.Equal(ClassChangeWindow.State.WAIT, window.state);
        window.FadeOut();
        host.Wait(0.5f);
        Assert.False(window.touchArea.Active);
    }

    /// <summary>The first unit, with the level, the silver and the item that its first higher class asks.</summary>
    (UnitData Unit, ClassChangeMasterData.Data Record) ReadyForTheFirstClass()
    {
        host.OpenAccount();
        var unit = User.unitList[0];
        var record = ClassChangeMasterData.Instance.GetHighClassList(unit.classId)[0];
        // Three levels above the need, so the level recorded in the history differs from the one
        // the class asks for.
        host.Train(unit.unitId, record.needLevel + 3, []);
        User.setMoneyHand(record.price + 10);
        User.addStorageItem(record.itemType, record.itemId);
        return (unit, record);
    }

    ClassChangeWindow Opened(UnitData unit)
    {
        var window = Templates.Create<ClassChangeWindow>(ClassChangeWindow.TemplatePath, SampleData.Root);
        // Init comes first, then the unit, then Open, which shows that unit's classes.
        window.Init();
        window.SetSelectUnitData(unit);
        window.Open();
        host.WaitUntil(() => window.state == ClassChangeWindow.State.WAIT, "the window to wait");
        return window;
    }
}
