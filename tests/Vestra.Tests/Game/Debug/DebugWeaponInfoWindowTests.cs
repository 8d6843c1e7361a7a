/*
 * Checks the debug scene's weapon window: its figures, its skill plates, its two buttons and the
 * unit that holds the weapon. Open creates the window, hands it the weapon and waits until it
 * takes taps. Several tests vary a copy of one sword from the table, so the table's row stays as
 * it is. The window does not remove itself when it finishes; its owner reads the result and then
 * calls DestoryObject.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>The debug scene's weapon check, on the blank screen with the sample tables.</summary>
public sealed class DebugWeaponInfoWindowTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public DebugWeaponInfoWindowTests() => SampleData.Load();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Looked up at each use as the first sword in the table. A with expression makes a changed
    /// copy and leaves this row alone.
    /// </summary>
    static WeaponMasterData.Data Sword =>
        WeaponMasterData.GetList().First(each => each.weaponType == WEAPON_TYPE_SWORD);

    static int SkillId => SampleData.LongestSkill.id;

    /// <summary>
    /// SetData must follow the creation, and the wait lets the opening pass before anything is read
    /// or tapped. The tests that look for a unit's figure give a root of their own to search.
    /// </summary>
    DebugWeaponInfoWindow Open(WeaponMasterData.Data weapon, Node? root = null)
    {
        var window = DebugWeaponInfoWindow.CreateObject(root);
        window.SetData(weapon);
        host.Wait(0.3f);
        return window;
    }

    /// <summary>
    /// -1 uses read as ∞, and a range with equal ends as one number. The marks are one ◆ for each
    /// skill, then one ◇ for each free slot: 2 skills and 3 slots give ◆◆◇◇◇.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 2, 2, 3, "∞", "1～2", "◆◆◇◇◇")]
    [InlineData(30, 1, 1, 0, 0, "30/30", "1", "")]
    [InlineData(12, 2, 3, 1, 1, "12/12", "2～3", "◆◇")]
    public void TheFiguresReadAsTheTableHasThem(
        int uses,
        int rangeMin,
        int rangeMax,
        int skills,
        int slots,
        string usesText,
        string rangeText,
        string marks
    )
    {
        // The first skill goes to slot 1 and a second one to slot 3, which leaves a gap between
        // them on purpose.
        var weapon = Sword with
        {
            maxUseCounter = uses,
            rangeMin = rangeMin,
            rangeMax = rangeMax,
            skillId_1 = skills > 0 ? SkillId : 0,
            skillId_2 = 0,
            skillId_3 = skills > 1 ? SkillId : 0,
            skillId_4 = 0,
            addSkillSlot = slots,
        };
        var window = Open(weapon);
        var labels = window.labels;
        Assert.Equal(usesText, labels[DebugWeaponInfoWindow.LabelEnum.USE_CNT_VALUE].Text);
        Assert.Equal(rangeText, labels[DebugWeaponInfoWindow.LabelEnum.RANGE_VALUE].Text);
        Assert.Equal(marks, labels[DebugWeaponInfoWindow.LabelEnum.RARE_VALUE].Text);
        // The plates keep the weapon's slots: the second stays empty even when the third holds a skill.
        Assert.Equal([skills > 0, false, skills > 1, false], window.buttonSkillFlg);
        // The name stands beside its own slot, and without a skill the label is empty rather than
        // left with an old text.
        Assert.Equal(
            skills > 0 ? SampleData.LongestSkill.name : "",
            labels[DebugWeaponInfoWindow.LabelEnum.SKILL_NAME_1].Text
        );
        Assert.Equal("", labels[DebugWeaponInfoWindow.LabelEnum.SKILL_NAME_2].Text);
    }

    [Fact]
    public void AHealingWeaponSaysSo()
    {
        // The weapon is picked by its effect type, not by its weapon type; the sword gives the
        // other caption to compare with.
        var healing = WeaponMasterData.GetList().First(each => each.weaponEffectType == WEAPON_EFFECT_TYPE_HEAL);
        Assert.Equal("回復", Open(healing).labels[DebugWeaponInfoWindow.LabelEnum.ATK].Text);
        Assert.Equal("攻撃", Open(Sword).labels[DebugWeaponInfoWindow.LabelEnum.ATK].Text);
    }

    [Fact]
    public void APlateWithASkillOpensItsDetailAndTheWindowComesBackWhenItCloses()
    {
        // The skill lies in slot 2 alone, so the first plate is empty and the tap on it must leave
        // the window showing.
        var window = Open(Sword with { skillId_1 = 0, skillId_2 = SkillId, skillId_3 = 0, skillId_4 = 0 });
        host.Tap(window.buttonSkillList[0].Node);
        Assert.True(window.Node.Active);

        host.Tap(window.buttonSkillList[1].Node);
        host.Wait(0.5f);
        // The window is hidden while the detail is open, not destroyed, so the same object can
        // come back.
        Assert.False(window.Node.Active);
        Assert.Contains(SampleData.LongestSkill.name, host.Texts);
        // A tap on an empty spot closes the detail. The window must then be in WAIT again, ready
        // for its buttons.
        host.Tap(0, 0);
        host.Wait(0.6f);
        Assert.True(window.Node.Active);
        Assert.Equal(DebugWeaponInfoWindow.State.WAIT, window.state);
    }

    [Theory]
    [InlineData("取得", true)]
    [InlineData("戻る", false)]
    public void EitherButtonEndsTheWindowAndOnlyTakeSetsTheFlag(string button, bool taken)
    {
        var window = Open(Sword);
        Assert.False(window.isFinish());
        host.Tap(button);
        // The window is not finished in the moment of the tap but after a short closing, so an
        // owner has to ask isFinish again in later frames.
        Assert.False(window.isFinish());
        host.Wait(0.2f);
        Assert.True(window.isFinish());
        Assert.Equal(taken, window.getFlg);
        // The weapon can still be read after the end, which the owner needs when the flag says
        // that it was taken.
        Assert.Equal(Sword.id, window.mstWeaponData.id);
        // The window stays until its owner takes it down.
        Assert.True(window.IsAlive());
    }

    [Fact]
    public void TheFirstUnitThatCanWieldTheWeaponHoldsItAndGoesWithTheWindow()
    {
        var root = new Node("root").Spawn(GlobalData.Get().uiPanel!.Node);
        var window = Open(Sword, root);
        // The expected holder is found with the window's own check, in the table's order. Class
        // and character are both compared, since units can share one of them.
        var holder = UnitMasterData.GetDataList().First(unit => DebugWeaponInfoWindow.CheckUnitWeaponType(unit, Sword));
        var figure = Assert.Single(root.GetAll<BattleUnitObject>());
        Assert.Equal((holder.classId, holder.charaId), (figure.classId, figure.charaId));
        Assert.True(window.loadAssetBundleFlg);
        Assert.NotNull(window.iconSp.Sprite);

        // The figure must go together with the window; otherwise each weapon looked at would leave
        // one behind under the root.
        window.DestoryObject();
        Assert.False(window.IsAlive());
        Assert.False(figure.IsAlive());
    }

    [Fact]
    public void AWeaponThatNoUnitCanWieldShowsItsFiguresAlone()
    {
        var root = new Node("root").Spawn(GlobalData.Get().uiPanel!.Node);
        // Only the units whose class holds no sword are left in the table.
        var rows = ShippedTables.Rows<MasterUnit>();
        foreach (
            var unit in UnitMasterData
                .GetDataList()
                .Where(unit => DebugWeaponInfoWindow.CheckUnitWeaponType(unit, Sword))
        )
            rows.Remove($"{unit.id}");
        // The reduced rows replace the unit table in two calls, first handing them over and then
        // loading them. Both must come before Open, because the window looks for its holder when
        // it gets the weapon.
        UnitMasterData.Instance.LoadServerData(rows);
        Assert.True(UnitMasterData.Instance.LoadStorageData());
        var window = Open(Sword, root);
        Assert.Empty(root.GetAll<BattleUnitObject>());
        // With no holder found, the root meant for the figure is removed, while the weapon's name
        // and figures are still filled in.
        Assert.False(window.unitObjRoot.IsAlive());
        Assert.Equal(Sword.name, window.labels[DebugWeaponInfoWindow.LabelEnum.NAME].Text);
    }
}
