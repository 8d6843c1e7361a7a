using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>What a company can pay for when it has won each stage of the first three chapters once.</summary>
[RunsLong(24)]
public sealed class WorkshopPaceTests
{
    static readonly int[] FirstThreeChapters = [101, 102, 103, 104, 201, 202, 203, 301, 302, 303];

    /// <summary>Beyond any silver that play can reach by the third chapter, so that a work nothing pays for fails.</summary>
    const int Unpayable = 1_000_000;

    [Fact]
    public void WithoutGrindingTheThirdChapterEndsWithTheTemplesChangesAndTheSmithsFirstWorksPaidTogether()
    {
        using var host = new GameHost();
        host.SignIn();
        foreach (var stage in FirstThreeChapters)
        {
            host.StartStage(stage);
            Assert.Equal((stage, StageOutcome.Won), (stage, new Autoplayer(host).Play()));
        }

        var (silver, works) = host.Read(() => (UserVestraData.Get().getMoneyHand(), Works()));
        Assert.True(silver >= works.Sum(work => work.Silver), $"{silver} silver for {string.Join(", ", works)}");

        // Play has given a material of each kind that the smith treats apart, and one that never fails.
        var materials = host.Read(() =>
            UserVestraData
                .Get()
                .storageItemList.Where(item => item.type == ITEM_TYPE_MATERIAL)
                .Select(item => WeaponStrengthMaterialMasterData.Get(item.id))
                .Select(material => (SkillMasterData.Get(material.addSkillId).type, material.addSuccess))
                .ToList()
        );
        int[] kinds =
        [
            SkillTypeDefine.SKILL_TYPE_AT_ATTRIBUTE_SELF_PARAM_UP,
            SkillTypeDefine.SKILL_TYPE_ADD_DURABILITY_MAX,
            SkillTypeDefine.SKILL_TYPE_EQUIP_ALLY_SELF_UP_ATTACK_HIT,
        ];
        Assert.Empty(kinds.Except(materials.Select(material => material.type)));
        Assert.Contains(materials, material => material.addSuccess >= 100);
    }

    static List<(string Work, int Silver)> Works()
    {
        var user = UserVestraData.Get();
        var weapons = user
            .unitList.SelectMany(unit => unit.equipItem)
            .Concat(user.storageItemList)
            .Where(item => item.type == ITEM_TYPE_WEAPON)
            .ToList();
        var materials = user
            .storageItemList.Where(item => item.type == ITEM_TYPE_MATERIAL)
            .Select(item => WeaponStrengthMaterialMasterData.Get(item.id));
        return
        [
            (
                "a class change",
                Cheapest(
                    user.unitList.SelectMany(unit => ClassChangeMasterData.Instance.GetHighClassList(unit.classId)),
                    change => change.price
                )
            ),
            (
                "an evolution",
                Cheapest(
                    user.unitList.SelectMany(unit => EvolutionMasterData.Instance.GetEvolutionUnitList(unit.unitId)),
                    evolution => evolution.price
                )
            ),
            (
                "a repair",
                Cheapest(
                    weapons.Where(weapon => weapon.number >= 0 && weapon.number < ItemData.getItemNumberMax(weapon)),
                    weapon =>
                        WeaponMasterData.Get(weapon.id).repair * (ItemData.getItemNumberMax(weapon) - weapon.number)
                )
            ),
            (
                "an added skill",
                Cheapest(materials.Where(material => weapons.Any(weapon => Takes(weapon, material))), m => m.addCost)
            ),
            (
                "a made weapon and a tier-up",
                Cheapest(
                    from recipe in WeaponCompMasterData.Get.GetList(-1)
                    where recipe.priceType == ShopData.PriceTypeSilver
                    from weapon in weapons
                    from tierUp in WeaponStrengthMasterData.Get.GetStrengthDataList(weapon.id)
                    where Covered(recipe.Materials.Concat(tierUp.Materials))
                    select recipe.price + tierUp.price,
                    price => price
                )
            ),
        ];
    }

    /// <summary>
    /// The storage holds every material of both works at once, a material that both spend counted twice; a work that
    /// spends a weapon is not one that play pays for this early.
    /// </summary>
    static bool Covered(IEnumerable<CraftMaterial> materials) =>
        materials
            .Where(material => !material.IsEmpty)
            .GroupBy(material => (material.Type, material.Id))
            .All(group =>
                group.Key.Type != ITEM_TYPE_WEAPON
                && UserVestraData.Get().getStrorageHasNum(group.Key.Type, group.Key.Id) >= group.Sum(m => m.Num)
            );

    /// <summary>A weapon with a free slot, of the element or type that an element's or a type's skill asks for.</summary>
    static bool Takes(ItemData weapon, WeaponStrengthMaterialMasterData.Data material)
    {
        var record = WeaponMasterData.Get(weapon.id);
        var skill = SkillMasterData.Get(material.addSkillId);
        return (weapon.addSkillList?.Count ?? 0) < record.addSkillSlot
            && skill.type switch
            {
                SkillTypeDefine.SKILL_TYPE_AT_ATTRIBUTE_SELF_PARAM_UP => skill.param[0] == record.effectId,
                SkillTypeDefine.SKILL_TYPE_EQUIP_ALLY_SELF_UP_ATTACK_HIT => skill.param[0] == record.weaponType,
                _ => true,
            };
    }

    static int Cheapest<T>(IEnumerable<T> choices, Func<T, int> price) =>
        choices.Select(price).DefaultIfEmpty(Unpayable).Min();
}
