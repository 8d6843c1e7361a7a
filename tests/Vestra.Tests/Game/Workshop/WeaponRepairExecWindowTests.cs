/*
 * Opens the repair confirmation on a weapon with chosen wear and a chosen amount of silver, then
 * compares its texts and buttons with values worked out from the master data. The test class is
 * itself the window's listener: Open passes it to Init, and the two callbacks write to the heard
 * list, whose order the tests check. Open returns once the window has reached WAIT, so a tap that
 * follows meets a window that has finished opening. Closing is awaited through isFinish, after
 * which the same window can be filled and opened again.
 */
namespace Vestra.Tests;

/// <summary>The confirmation of one repair: what it shows of the weapon and the cost, and when it lets the repair go.</summary>
public sealed class WeaponRepairExecWindowTests : IDisposable, WeaponRepairExecWindow.EventListner
{
    const int Steel = 3;
    /// <summary>
    /// This weapon's maxUseCounter is negative, which stands for unlimited uses.
    /// </summary>
    const int Unworn = 2;
    const float VerdictY = -180;

    readonly GameHost host = GameHost.Blank();
    readonly List<string> heard = [];

    public WeaponRepairExecWindowTests() => SampleData.Load();

    public void Dispose() => host.Dispose();

    void WeaponRepairExecWindow.EventListner.OnEventRepaierExec(bool useGoldFlg) => heard.Add($"exec {useGoldFlg}");

    void WeaponRepairExecWindow.EventListner.OnEventRepaierClose() => heard.Add("close");

    /// <summary>
    /// The silver is set before SetData and Open, so the window judges by this amount whichever of
    /// the two steps reads it.
    /// </summary>
    WeaponRepairExecWindow Open(ItemData item, int silver)
    {
        UserVestraData.Get().moneyHand = silver;
        var window = WeaponRepairExecWindow.Layout().Spawn(SampleData.Root).Require<WeaponRepairExecWindow>();
        window.Init(this);
        window.SetData(item);
        window.Open();
        host.WaitUntil(() => window.state == WeaponRepairExecWindow.State.WAIT, "the window to open");
        return window;
    }

    /// <summary>
    /// The durability bonus is written straight to the item, so a case can raise the maximum
    /// without giving the weapon an added skill.
    /// </summary>
    static ItemData Weapon(int id, int left, int bonus = 0)
    {
        var item = ItemData.CreateData(DefineData.ITEM_TYPE_WEAPON, id, left, null);
        item.addDurabilitySkillValue = bonus;
        return item;
    }

    static int Repair(int id) => WeaponMasterData.Get(id).repair;

    static int Uses(int id) => WeaponMasterData.Get(id).maxUseCounter;

    /// <summary>
    /// A negative count of uses left asks for a full weapon; the test replaces it with the maximum,
    /// bonus included.
    /// </summary>
    public static TheoryData<string, int, int, int, int> Verdicts() =>
        new()
        {
            // case, weapon, uses left, durability bonus, silver short of the cost (or above it, when negative)
            { "exactly paid", Steel, 4, 0, 0 },
            { "one coin short", Steel, 0, 0, 1 },
            { "a bonus raises the uses", Steel, 4, 2, 0 },
            { "full", Steel, -1, 0, 0 },
            { "full with a bonus", Steel, -1, 2, 0 },
            { "never wears out", Unworn, -1, 0, 0 },
        };

    [Theory]
    [MemberData(nameof(Verdicts))]
    public void TheCostAndVerdictFollowTheUsesAndTheSilver(string _, int weaponId, int left, int bonus, int short_)
    {
        // A bonus does not apply to unlimited uses, so a negative maximum stays as it is. For a
        // limited weapon with 4 uses left and a bonus of 2, the cost covers the maximum + 2 - 4
        // uses.
        var full = Uses(weaponId) < 0 ? Uses(weaponId) : Uses(weaponId) + bonus;
        var uses = left < 0 ? full : left;
        var cost = Repair(weaponId) * (full - uses);
        // The silver is the cost less the shortfall, held at zero or above. One coin short, the
        // verdict must already change; with the exact sum, the repair is still allowed.
        var window = Open(Weapon(weaponId, uses, bonus), Math.Max(0, cost - short_));

        var (value, message) = (
            window.Text(WeaponRepairExecWindow.TextIndex.REPAIR_VALUE).uiLabel.Text,
            window.Text(WeaponRepairExecWindow.TextIndex.REPAIR_MESSAGE).uiLabel.Text
        );
        Assert.Equal(
            full < 0 ? "∞" : $"{uses}/{full}",
            window.Text(WeaponRepairExecWindow.TextIndex.USE_NUM_VALUE).uiLabel.Text
        );
        // Every verdict has one place, under the cost's line, also when that line is empty.
        var verdict = window.Text(WeaponRepairExecWindow.TextIndex.REPAIR_MESSAGE).Node;
        Assert.Equal((0f, VerdictY), (verdict.X, verdict.Y));
        // An unlimited weapon comes through here as well, since its uses and its maximum are the
        // same negative number. Neither it nor a full weapon has a cost to show, and the execute
        // button is dead in spite of there being no debt.
        if (uses == full)
        {
            Assert.Equal(("", WeaponRepairExecWindow.NO_NEED_MESSAGE), (value, message));
            Assert.False(host.CanTap("ButtonExec"));
            return;
        }
        Assert.Equal($"修理費　銀貨{cost}枚", value);
        var paid = short_ <= 0;
        Assert.Equal(paid ? WeaponRepairExecWindow.CONFIRM_MESSAGE : WeaponRepairExecWindow.SHORT_MESSAGE, message);
        Assert.Equal(paid, host.CanTap("ButtonExec"));
    }

    [Fact]
    public void ExecuteReportsSilverAndBackReportsNothingToDo()
    {
        var window = Open(Weapon(Steel, 1), 99999);
        host.Tap("ButtonExec");
        host.WaitUntil(window.isFinish, "the window to close");
        Assert.Equal(WeaponRepairExecWindow.OUT_POS, window.Node.Position);

        // The closed window is filled anew before it reopens, which also checks that the first run
        // leaves nothing behind that would block the second.
        window.SetData(Weapon(Steel, 1));
        window.Open();
        host.WaitUntil(() => window.state == WeaponRepairExecWindow.State.WAIT, "the window to open again");
        host.Tap("ButtonBack");
        host.WaitUntil(window.isFinish, "the window to close again");
        // The flag is False because the repair is paid in silver, not gold. The list holds both
        // runs, so it also shows that executing did not report a close as well.
        Assert.Equal(["exec False", "close"], heard);
    }

    [Fact]
    public void AddedSkillsFollowTheBaseOnesAndAMissingSlotStaysDead()
    {
        // One base skill, an added one and an empty slot, and a fourth slot that the weapon lacks.
        var record = WeaponMasterData
            .GetList()
            .First(each => each.FixedSkillIds.Count() == 1 && each.addSkillSlot == 2);
        // One use left keeps the weapon worn, so the execute button can still be live at the end
        // of the test.
        var sword = Weapon(record.id, 1);
        var added = SampleData.LongestSkill;
        sword.addSkillData(new() { id = added.id, param = added.param });
        var window = Open(sword, 99999);
        // One base skill and two slots make three: the names are the base skill, the added skill,
        // the empty-slot text and, for the fourth place, an empty string.
        var slots = record.FixedSkillIds.Count() + record.addSkillSlot;
        Assert.Equal(
            SkillMasterData.Get(record.skillId_1).name,
            window.Text(WeaponRepairExecWindow.TextIndex.SKILL_NAME_1).uiLabel.Text
        );
        // The slot number is added to SKILL_NAME_1, so the name entries of TextIndex must stay
        // consecutive.
        var names = Enumerable
            .Range(0, WeaponRepairExecWindow.SkillSlots)
            .Select(slot => window.Text(WeaponRepairExecWindow.TextIndex.SKILL_NAME_1 + slot).uiLabel.Text)
            .ToList();
        Assert.Equal(added.name, names[record.FixedSkillIds.Count()]);
        Assert.All(
            names.Skip(record.FixedSkillIds.Count() + 1).Take(slots - record.FixedSkillIds.Count() - 1),
            name => Assert.Equal(WeaponRepairExecWindow.EMPTY_SLOT, name)
        );
        Assert.All(names.Skip(slots), name => Assert.Equal("", name));

        host.Tap(window.buttonSkillList[1].Node);
        host.WaitText(added.name);
        // The window steps aside while the skill's popup is open and must come back by itself when
        // that closes.
        Assert.False(window.Node.Active);
        host.Tap(0, 440);
        host.WaitUntil(() => window.Node.Active, "the window to come back");

        host.Tap(window.weaponIconSp.Node);
        host.Wait(0.5f);
        Assert.True(window.scaleUpViewFlg);
        host.Tap(0, -400);
        host.Wait(0.5f);
        Assert.False(window.scaleUpViewFlg);
        // Checked after the enlarged view has ended, so that its return is seen to revive just the
        // slots that hold a skill: 0 and 1 react, 2 and 3 do not.
        var reacting = window.buttonSkillList.Select(slot => slot.Node.Get<WidgetBox>()!.Enabled).ToList();
        Assert.Equal(Enumerable.Range(0, 4).Select(slot => slot <= record.FixedSkillIds.Count()), reacting);
        Assert.True(host.CanTap("ButtonExec"));
    }
}
