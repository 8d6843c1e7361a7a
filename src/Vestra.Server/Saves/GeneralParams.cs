namespace Vestra.Server;

/// <summary>The named integers in which the game keeps its progress outside the stages.</summary>
sealed class GeneralParams
{
    public const string BoneCrystals = "BONE_CRYSTAL";
    public const string NeedsConversion = "OLD_DATA_FLG";
    public const string KeeperLevel = "POOT_LV";
    public const string KeeperPoints = "MONSTER_POINT";

    /// <summary>
    /// The keeper's level and points change only by a hand-off, which a save carries and checks, and by a hunt paid with
    /// them; any other request that brings them changed is not believed.
    /// </summary>
    static readonly string[] KeeperPaths = ["/exec_save", "/exec_hunt"];

    public const int Unset = -1;

    /// <summary>
    /// Counts and marks that play only ever raises: what the device sends lower is the device behind, or a forger
    /// winning back a free hunt, and the stored value stands. The keeper's points also fall only when a hunt spends them.
    /// </summary>
    static readonly HashSet<string> Rising =
    [
        "FIRST_STAGE_STATE",
        "HUNT_EXEC_COUNT",
        "HUNT_GET_MONSTER_CNT",
        "AGREE_RULE_CHECK_VER",
        "MENU_UNLOCK_CAMP",
        "MENU_UNLOCK_CLASS_CHANGE",
        "MENU_UNLOCK_SHOP",
        "MENU_UNLOCK_WEAPON",
        "MENU_UNLOCK_BAR",
        "MENU_UNLOCK_MONSTER",
        "MENU_UNLOCK_JEM_SHOP",
        "MENU_UNLOCK_SUB_QUEST",
        "MENU_UNLOCK_WEAPON_STRENGTH",
        BoneCrystals,
        KeeperLevel,
        "ADV_CLASSCHANGE",
        "ADV_EVOLUTION",
        "ADV_WEAPON_STRENGTH",
    ];

    static readonly string[] Names =
    [
        "FIRST_STAGE_STATE",
        "FIRST_WEAPON_COME",
        "FIRST_WEAPON_COMP_STATE",
        "HUNT_EXEC_COUNT",
        "HUNT_MONSTER_RANDOM_POINT",
        "HUNT_MONSTER_RANDOM_LEFT",
        "HUNT_GET_MONSTER_CNT",
        "AGREE_RULE_CHECK_VER",
        "MENU_UNLOCK_CAMP",
        "MENU_UNLOCK_CLASS_CHANGE",
        "MENU_UNLOCK_SHOP",
        "MENU_UNLOCK_WEAPON",
        "MENU_UNLOCK_BAR",
        "MENU_UNLOCK_MONSTER",
        "MENU_UNLOCK_JEM_SHOP",
        "MENU_UNLOCK_SUB_QUEST",
        "MENU_UNLOCK_WEAPON_STRENGTH",
        "ITEM_GET_INDEX",
        "ITEM_DELETE_INDEX",
        BoneCrystals,
        KeeperLevel,
        KeeperPoints,
        "ADV_CLASSCHANGE",
        "ADV_EVOLUTION",
        "ADV_WEAPON_STRENGTH",
        NeedsConversion,
    ];

    /// <summary>
    /// The menus whose opening a mark records, any of which must be open for the mark to leave -1. The tier-up's mark is
    /// set only by the conversion of an account of the older edition.
    /// </summary>
    static readonly Dictionary<string, int[]> MenuMarks = new()
    {
        ["MENU_UNLOCK_CAMP"] = [MenuRules.Camp],
        ["MENU_UNLOCK_CLASS_CHANGE"] = [MenuRules.Temple],
        ["MENU_UNLOCK_SHOP"] = [MenuRules.Shop],
        ["MENU_UNLOCK_WEAPON"] = [MenuRules.Workshop],
        ["MENU_UNLOCK_BAR"] = [MenuRules.Tavern],
        ["MENU_UNLOCK_MONSTER"] = [MenuRules.Forest],
        ["MENU_UNLOCK_JEM_SHOP"] = [MenuRules.GoldShop],
        ["MENU_UNLOCK_SUB_QUEST"] = [MenuRules.SubStories],
        ["MENU_UNLOCK_WEAPON_STRENGTH"] = [],
    };

    /// <summary>
    /// The town's introductions, each played once its menus are open (all of them): the higher classes, evolution, and
    /// the tier-up, which also waits for a material held.
    /// </summary>
    static readonly Dictionary<string, int[]> Introductions = new()
    {
        ["ADV_CLASSCHANGE"] = [MenuRules.HigherClasses],
        ["ADV_EVOLUTION"] = [MenuRules.Evolution],
        ["ADV_WEAPON_STRENGTH"] = [MenuRules.Workshop, MenuRules.AddSkill],
    };

    public Dictionary<string, int> Values { get; set; } = [];

    /// <summary>
    /// Set from a transfer until the new device has fetched the values. It always sends them all, so until then it could
    /// only overwrite them with its blanks.
    /// </summary>
    public bool AreUnknownToDevice { get; set; }

    public int this[string name] => Values.GetValueOrDefault(name, Unset);

    public static bool AreAskedFor(Call call) => call.Request.Int("get_general_param_flg") == 1;

    public static void Take(Call call)
    {
        // A request that brings no values leaves them as they stand, and the checks must see them so.
        var stored = call.Player.Get<GeneralParams>();
        call.ParamsBefore = new Dictionary<string, int>(stored.Values);
        if (call.Request.OptionalMap("general_param") is not { } sent)
            return;
        var keeperMayChange = KeeperPaths.Any(call.Path.EndsWith);
        // The debug tools set the counts back on purpose, on a server that allows them.
        var mayFall = call.Options.AllowsDebugTools;
        var pointsMayFall = mayFall || call.Path.EndsWith("/exec_hunt");
        // The conversion of an account of the older edition sets its progress afresh, and a set-up is taken as it comes.
        var believed = mayFall || stored[NeedsConversion] == 1 || call.Options.TrustsSaves?.Invoke() == true;
        foreach (var name in stored.AreUnknownToDevice ? [] : Names.Where(sent.Has))
        {
            if (!keeperMayChange && name is KeeperLevel or KeeperPoints)
                continue;
            var value = sent.Int(name);
            var falls = value < stored[name];
            if (falls && (Rising.Contains(name) && !mayFall || name == KeeperPoints && !pointsMayFall))
                continue;
            if (value > stored[name] && !believed && !PlayGives(call, name, value))
            {
                call.Options.Log?.Invoke($"{call.Path}: {name} left at {stored[name]}: play has not given {value}");
                continue;
            }
            stored.Values[name] = value;
        }
    }

    /// <summary>
    /// Whether play can have raised the value so far, as far as the server knows the account: a menu's mark leaves -1
    /// once the menu is open, an introduction is played once its menus are, and the count of bone crystals is the most
    /// that the player has held at once. Any other value is the device's own.
    /// </summary>
    static bool PlayGives(Call call, string name, int value)
    {
        if (name == BoneCrystals)
            return value <= MostCrystals(call);
        var menus = new MenuRules(call);
        if (MenuMarks.TryGetValue(name, out var marked))
            return value < 0 || marked.Any(menus.IsOpen);
        if (Introductions.TryGetValue(name, out var needed))
            return value < 0 || needed.All(menus.IsOpen) && (name != "ADV_WEAPON_STRENGTH" || HasHadMaterial(call));
        return true;
    }

    /// <summary>The most bone crystals held at once: by an accepted set, the set stored, or the request's own.</summary>
    static int MostCrystals(Call call)
    {
        var sent = SentItems(call).Count(item => (Goods)item._type == Goods.Item && Limits.IsBoneCrystal(item._id));
        var stored = Ledger.Crystals(call.Player.Get<SaveSet>());
        return Math.Max(call.Player.Get<Ledger>().MostCrystals, Math.Max(stored, sent));
    }

    /// <summary>A material has been held: the collection has one, or the request's set holds one.</summary>
    static bool HasHadMaterial(Call call) =>
        call.Player.Get<Collections>().Materials.Count > 0
        || SentItems(call).Any(item => (Goods)item._type == Goods.Material);

    /// <summary>The storage and the hands of the request's set, read before the set is checked and stored.</summary>
    static IEnumerable<SavedItem> SentItems(Call call) =>
        call.SentSave is { } sent ? sent.box_item.Values.Concat(sent.unit_item.Values) : [];

    /// <summary>
    /// Counts one more of a count that the server keeps, on top of the value before the request; a device that sent it
    /// raised further, as a debug tool may, keeps its own.
    /// </summary>
    public static void CountOne(Call call, string name)
    {
        var before = Before(call, name);
        var stored = call.Player.Get<GeneralParams>();
        stored.Values[name] = Math.Max(stored[name], before < 0 ? 1 : before + 1);
    }

    /// <summary>A value as it stood before the request.</summary>
    public static int Before(Call call, string name) => call.ParamsBefore.GetValueOrDefault(name, Unset);

    public static Dictionary<string, int> HandOver(Records player)
    {
        var stored = player.Get<GeneralParams>();
        stored.AreUnknownToDevice = false;
        return Names.ToDictionary(name => name, name => stored[name]);
    }
}
