namespace Vestra.Game;

/// <summary>Which menus are open, by rules that tie each to cleared quest sections. A menu without rules is open.</summary>
public sealed class MenuUnlockMasterData() : StoredTable<MenuUnlockMasterData>(MasterDataFileName.MASTER_MENU_UNLOCK)
{
    const int UnlockNever = -1;

    public enum MenuType
    {
        NOEN = 0,
        CAMP = 10,
        CAMP_UNIT_EDIT = 11,
        CAMP_EQUIP_EDIT = 12,
        CAMP_MEDICAL = 13,
        CLASS_CHANGE = 20,
        CLASS_CHANGE_HIGHT_CLASS = 21,
        CLASS_CHANGE_EVOLUTION = 22,
        SHOP = 30,
        SHOP_BUY = 31,
        SHOP_SELL = 32,
        BAR_QUEST_DELIVERY = 33,
        WEAPON = 40,
        WEAPON_REPAIR = 41,
        WEAPON_SHOP = 42,
        WEAPON_CLAFT = 43,
        WEAPON_BREAK = 44,
        BAR = 50,
        WEAPON_COLLECTION = 51,
        UNIT_COLLECTION = 52,
        MONSTER_COLLECTION = 53,
        ITEM_COLLECTION = 54,
        MONSTER = 60,
        MONSTER_GACHA = 61,
        MONSTER_CHANGE_ITEM = 62,
        MONSTER_LIVE_INFO = 63,
        JEM_SHOP = 70,
        JEM_SHOP_ITEM_BUY = 71,
        JEM_SHOP_BUY = 72,
        JEM_SHOP_CHECK = 73,
        JEM_SHOP_AP_RECOVERY = 74,
        OTHER = 80,
        SUB_QUEST = 200,
    }

    public sealed class Data
    {
        public int id;
        public MenuType menuType;

        /// <summary>-1 is never met; 1, 2 and 3 ask for a main, sub-story or event section; the rest are always met.</summary>
        public int unlockType;
        public int unlockSectionId;
        public string lockMessage = "";
        public string unlockMessage = "";
    }

    readonly Dictionary<MenuType, List<Data>> dic = [];

    public static MenuUnlockMasterData Get => Instance;

    public bool CheckUnlock(MenuType menuType) => dic.ListOf(menuType).All(IsMet);

    /// <summary>The text of the first rule that is not met; empty for an open menu.</summary>
    public string GetLockMessage(MenuType menuType) =>
        dic.ListOf(menuType).Find(rule => !IsMet(rule))?.lockMessage ?? "";

    /// <summary>The text to show when the menu opens; empty when it has no rules.</summary>
    public string GetUnlockMessage(MenuType menuType) =>
        dic.ListOf(menuType).Find(rule => rule.unlockType == UnlockNever || IsMet(rule))?.unlockMessage ?? "";

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="StoredTable{TSelf}.LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, MasterMenuUnlock> rules) => Store(rules);

    protected override void Clear() => dic.Clear();

    protected override void Add(MasterRecord record)
    {
        var row = ApiEntry.Read<MasterMenuUnlock>(record.Fields);
        var rule = new Data
        {
            id = row.id,
            menuType = (MenuType)row.menu_type,
            unlockType = row.unlock_type,
            unlockSectionId = row.unlock_section_id,
            lockMessage = row.lock_message,
            unlockMessage = row.unlock_message,
        };
        dic.AddTo(rule.menuType, rule);
    }

    static bool IsMet(Data rule) =>
        rule.unlockType != UnlockNever && QuestPlayData.Get.CheckSectionClear(rule.unlockType, rule.unlockSectionId);
}
