/*
 * Checks how weapon, item, skill and strength-material records turn from table rows into values
 * and display text. The weapon and skill tests send rows through the table's cache file and read
 * the converted records back, while the others build their data in memory and call the static
 * formatters.
 */
using static Vestra.Tests.GearRows;

namespace Vestra.Tests;

public sealed class ItemTableTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void WeaponRecordConvertsItsFields()
    {
        // The "@" becomes a line break in info but stays as it is in name and collectionInfo. A
        // _pass_flag of 2 reads as false, whereas the second row, which sets just its id here,
        // reads as true.
        LoadWeapons("id=9 _name=a@b _info=a@b _pass_flag=2 _addSkillSlot=3 _collectionInfo=c@d", "id=4");

        var bound = WeaponMasterData.Get(9);
        Assert.Equal(
            ("a@b", "a\nb", "c@d", false, 3),
            (bound.name, bound.info, bound.collectionInfo, bound.passFlag, bound.addSkillSlot)
        );
        var plain = WeaponMasterData.Get(4);
        Assert.Equal((null, true, 0), (plain.collectionInfo, plain.passFlag, plain.addSkillSlot));
        Assert.Equal([9, 4], WeaponMasterData.GetList().Select(weapon => weapon.id));

        Assert.False(WeaponMasterData.CheckExistingId(5));
        Assert.Empty(run.Logged);
        // An empty value is left out when the row is written as text, so the load finds _critical
        // missing and returns false. This runs after the log check because a load with a missing
        // field can write an error.
        Assert.False(WeaponMasterData.Instance.Reload(Weapon + "id=1 _critical="));
    }

    /// <summary>
    /// Stars and plus marks follow separate rules: rarity -1 still shows one star but no plus, and
    /// rarity 4 shows four stars but two plus marks.
    /// </summary>
    [Theory]
    [InlineData(-1, "★", "武器Lv 12")]
    [InlineData(1, "★", "武器Lv 12+")]
    [InlineData(4, "★★★★", "武器Lv 12++")]
    public void RarityShowsAsStarsAndPlusMarks(int rare, string stars, string level) =>
        Assert.Equal((stars, level), (ItemMasterData.getReaeString(rare), WeaponMasterData.getWeaponLevel(12, rare)));

    /// <summary>
    /// Skills 5 and 7 give two filled diamonds, since -1 and the unset id don't count, and
    /// addSkillSlot adds three places. One added skill fills one of them; four are cut to three, so
    /// the row stays five long.
    /// </summary>
    [Theory]
    [InlineData(null, "◆◆◇◇◇")]
    [InlineData(1, "◆◆◆◇◇")]
    [InlineData(4, "◆◆◆◆◆")]
    public void DiamondsShowFixedSkillsThenSlots(int? added, string expected)
    {
        var weapon = new WeaponMasterData.Data
        {
            skillId_1 = 5,
            skillId_2 = -1,
            skillId_4 = 7,
            addSkillSlot = 3,
        };
        // The list holds default elements, so its length is what fills the slots.
        var item = added is { } count ? new ItemData { addSkillList = [.. new ItemData.AddSkillData[count]] } : null;

        Assert.Equal(expected, ItemMasterData.getSkillString(weapon, item));
    }

    [Fact]
    public void ElementLabelIsClearedForWeaponsWithoutAnElement()
    {
        var label = new Label();

        WeaponMasterData.setWeaponEffectTypeText(label, DefineData.WEAPON_EFFECT_TYPE_FIRE);
        Assert.Equal(("炎属性", new Color(1, 0.5f, 0.5f)), (label.Text, label.Color));

        // The same label is reused, so this call must remove the text and colour left by the fire
        // case.
        WeaponMasterData.setWeaponEffectTypeText(label, DefineData.WEAPON_EFFECT_TYPE_LONG_RANGE);
        Assert.Equal(("", Color.White), (label.Text, label.Color));
    }

    /// <summary>
    /// param_1=2 points the 10 to 20 range at ②, in both places, and param_2=4 points 5 to 5 at ④,
    /// where equal limits show one number. ① comes from the skill's own _arg_1. Premium raises the
    /// minimum to the middle of the range, rounded up: 10 and 20 give 15, while 10 and 11 give 11,
    /// which equals the maximum and shows alone.
    /// </summary>
    [Theory]
    [InlineData(10, 20, false, "3/10～20/10～20/5")]
    [InlineData(10, 20, true, "3/15～20/15～20/5")]
    [InlineData(10, 11, true, "3/11/11/5")]
    public void MaterialFillsASkillDescriptionWithItsRanges(int min, int max, bool premium, string expected)
    {
        SkillMasterData.Instance.Reload(
            Sections.Zeros("_name _info _skillType _arg_2 _arg_3 _arg_4 _arg_5") + "id=8 _arg_1=3"
        );
        var material = new WeaponStrengthMaterialMasterData.Data
        {
            addSkillId = 8,
            param_1 = 2,
            param_min_1 = min,
            param_max_1 = max,
            param_2 = 4,
            param_min_2 = 5,
            param_max_2 = 5,
        };

        Assert.Equal(expected, WeaponStrengthMaterialMasterData.conbertSkillInfo("①/②/②/④", material, premium));
    }
}
