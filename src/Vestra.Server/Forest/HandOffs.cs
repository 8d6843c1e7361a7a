namespace Vestra.Server;

/// <summary>
/// A hand-off of things to the forest's keeper, which the device has made and counted in the save set and the general
/// parameters that come with a save or a hunt. The things handed are those that have left the set stored before,
/// each worth the table's points when the keeper takes it. Handed with a save, they may raise his points by no more
/// than their worth, and never his level; handed for a hunt, they must bring him to his most, which is spent: the
/// points beyond it carry over and his level rises by one. A hunt paid otherwise leaves him as he was.
/// </summary>
static class HandOffs
{
    public const string RefusedText = "アイテムを渡せませんでした。";

    /// <summary>A save: a rise of the points that the things handed pay for, and the level as it was.</summary>
    public static void Check(Call call)
    {
        // A retry's parameters were checked with its first attempt, and are stored by now.
        if (call.SaveBefore is not { } before)
            return;
        var keeper = new Keeper(call);
        if (keeper.Level != keeper.LevelBefore)
            throw Refused($"a save changed the keeper's level from {keeper.LevelBefore} to {keeper.Level}");
        if (keeper.Points <= keeper.PointsBefore)
            return;
        var handed = Handed(call, before, call.Player.Get<SaveSet>());
        if (keeper.Points - keeper.PointsBefore > handed)
            throw Refused($"the keeper's points rose from {keeper.PointsBefore} to {keeper.Points} for {handed}");
    }

    /// <summary>A hunt: paid with the keeper's points only by things that bring him to his most.</summary>
    /// <param name="find">What the hunt found, which has joined the set and may be one of the things handed.</param>
    public static void CheckHunt(Call call, (int Type, int Id) find, bool paidWithPoints)
    {
        if (call.SaveBefore is not { } before)
            return;
        var keeper = new Keeper(call);
        if (!paidWithPoints)
        {
            if (keeper.Level != keeper.LevelBefore || keeper.Points > keeper.PointsBefore)
                throw HuntRefused($"a hunt paid otherwise changed the keeper: {keeper}");
            return;
        }
        var level = Math.Max(1, keeper.LevelBefore);
        var most = Math.Min(Limits.KeeperMostPoints, level * Limits.KeeperPointsPerLevel);
        var held = keeper.PointsBefore + Handed(call, before, call.Player.Get<SaveSet>(), find);
        if (held < most)
            throw HuntRefused($"the keeper holds {held} points of the {most} that a hunt takes");
        if (keeper.Points > held - most)
            throw HuntRefused($"the keeper kept {keeper.Points} points of the {held - most} beyond his most");
        if (keeper.Level > Math.Max(keeper.LevelBefore, Math.Min(level + 1, Limits.HighestKeeperLevel)))
            throw HuntRefused($"a hunt raised the keeper from level {keeper.LevelBefore} to {keeper.Level}");
    }

    /// <summary>The keeper's level and points before the request and as it has stored them; unset points count 0.</summary>
    readonly record struct Keeper(int LevelBefore, int Level, int PointsBefore, int Points)
    {
        public Keeper(Call call)
            : this(
                GeneralParams.Before(call, GeneralParams.KeeperLevel),
                call.Player.Get<GeneralParams>()[GeneralParams.KeeperLevel],
                Math.Max(0, GeneralParams.Before(call, GeneralParams.KeeperPoints)),
                Math.Max(0, call.Player.Get<GeneralParams>()[GeneralParams.KeeperPoints])
            ) { }
    }

    /// <summary>
    /// The points of the entries held before and held no more, each once, whatever its uses; an entry that the request
    /// added is not one of those that stayed.
    /// </summary>
    static long Handed(Call call, SaveSet before, SaveSet after, (int Type, int Id)? added = null)
    {
        var left = Holdings(after).CountBy(Key).ToDictionary();
        if (added is { } find && left.GetValueOrDefault(find) > 0)
            left[find]--;
        long points = 0;
        foreach (var item in Holdings(before))
        {
            var key = Key(item);
            if (left.GetValueOrDefault(key) > 0)
                left[key]--;
            else
                points += Worth(call, key.Type, key.Id);
        }
        return points;
    }

    /// <summary>A weapon or material the shop never buys, or an item of negative points, the keeper refuses.</summary>
    static int Worth(Call call, int type, int id)
    {
        IMasterGoods? record = (Goods)type switch
        {
            Goods.Weapon => call.Content.OptionalRow<MasterWeapon>(id),
            Goods.Item => call.Content.OptionalRow<MasterItem>(id),
            Goods.Material => call.Content.OptionalRow<MasterMaterial>(id),
            _ => null,
        };
        // Items are refused by their points, weapons and materials by the price that the shop pays.
        if (record == null || (record is MasterItem ? record._huntPoint : record._price) < 0)
            return 0;
        return Math.Max(0, record._huntPoint);
    }

    static IEnumerable<SavedItem> Holdings(SaveSet save) => save.Storage.Concat(save.Equipment);

    static (int Type, int Id) Key(SavedItem item) => (item._type, item._id);

    static Refusal Refused(string reason) => UnitChange.Refused(reason, RefusedText);

    /// <summary>A refused hunt tells the device the hunt counts and the keeper that still stand.</summary>
    static Refusal HuntRefused(string reason) => new(reason) { Text = RefusedText, SendsGeneralParams = true };
}
