using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;
using ParamKey = Vestra.Game.GeneralParamData.ParamKey;

namespace Vestra.Dev;

/// <summary>The workshop with the sample player, visited before, every entry open unless named. Tests and previews share it.</summary>
public static class WorkshopSample
{
    public static SceneWeaponClaftManager Manager =>
        Scenes.Find(nameof(SceneWeaponClaftManager))!.Require<SceneWeaponClaftManager>();

    /// <summary>Loads the sample data, closes the entries that are given and loads the workshop's scene.</summary>
    public static UserVestraData Open(GameHost host, params MenuType[] locked)
    {
        var player = SampleData.Load(units: 6);
        GeneralParamData.Get.SetParam(ParamKey.FIRST_WEAPON_COME, 1);
        Lock(locked);
        host.LoadScene(DefineData.SCENE_WEAPON_CLAFT);
        return player;
    }

    /// <summary>Only the given entries have a rule, which keeps them shut with a lock text.</summary>
    public static void Lock(IEnumerable<MenuType> locked)
    {
        var section = new Dictionary<string, object?>();
        // A table without rows does not load, so with every entry open the forest keeps one.
        foreach (var (i, menu) in locked.DefaultIfEmpty(MenuType.MONSTER).Index())
            section[$"{i + 1}"] = new Dictionary<string, object?>
            {
                ["id"] = $"{i + 1}",
                ["menu_type"] = $"{(int)menu}",
                ["unlock_type"] = "-1",
                ["unlock_section_id"] = "0",
                ["lock_message"] = "ステージ3-2をクリアすると\n使えるようになります。",
                ["unlock_message"] = "使えるようになりました！",
            };
        MenuUnlockMasterData.Instance.LoadServerData(section);
        if (!MenuUnlockMasterData.Instance.LoadStorageData())
            throw new HostFailure("The menu rules do not load.");
    }

    public static void WaitForMenu(GameHost host)
    {
        var manager = Manager;
        host.WaitUntil(() => manager.state == SceneWeaponClaftManager.State.MAIN_MENU, "the main menu");
        host.Wait(1);
    }

    /// <summary>Gives each of the first stored weapons and the first unit's weapon an added skill.</summary>
    public static void GiveAddedSkills(int stored)
    {
        var player = UserVestraData.Get();
        var skill = new ItemData.AddSkillData
        {
            materialId = 1,
            id = SampleData.LongestSkill.id,
            addSkillFlag = true,
        };
        foreach (var item in player.storageItemList.Where(IsSlotted).Take(stored))
            item.addSkillData(skill);
        player.unitList[0].equipItem.Find(IsSlotted)?.addSkillData(skill);

        static bool IsSlotted(ItemData item) =>
            item.type == DefineData.ITEM_TYPE_WEAPON && WeaponMasterData.Get(item.id).addSkillSlot > 0;
    }
}
