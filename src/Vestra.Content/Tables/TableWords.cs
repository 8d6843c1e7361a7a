/*
 * Holds one vocabulary for each kind of coded column, built once from a compact string of words.
 * TableRow.Word looks a cell's word up here and gets the number to write, and on a failed lookup
 * prints the whole list as the hint. Codes depend on position, so inserting, removing or
 * reordering a word shifts those after it up to the next "=".
 */
namespace Vestra.Content;

/// <summary>The words that a column accepts, and the codes that the game knows them by.</summary>
public sealed class TableWords
{
    /// <summary>
    /// TableRow.Flag tests for code 1, so "yes" has to stay second.
    /// </summary>
    public static readonly TableWords YesNo = new("no yes");
    public static readonly TableWords Sexes = new("man woman both none");
    public static readonly TableWords MoveTypes = new("light normal heavy flight float warp shinobi");
    public static readonly TableWords ExpCurves = new("very-fast fast normal slow very-slow");
    public static readonly TableWords Traits = new(
        "human=1 armored beast flying spirit giant dragon machine structure"
    );
    /// <summary>
    /// The space that ends the first piece is needed: without it "cursed-staff" and "light-rod"
    /// would fuse into one word and "light-crest" would drop from 17 to 16.
    /// </summary>
    public static readonly TableWords WeaponTypes = new(
        "sword=1 dagger axe rifle knuckle rod crest technique gauntlet hammer pistol katana arm gun-arm cursed-staff "
            + "light-rod light-crest"
    );
    public static readonly TableWords Elements = new("poison=1 thunder fire ice light dark long-range");
    public static readonly TableWords WeaponActions = new("physical magic heal");
    public static readonly TableWords EquipLimits = new("character=1 class trait");
    public static readonly TableWords ItemEffects = new(
        "none story ingredient share-experience heal cure repair ticket action-points ranking-points promotion"
    );
    /// <summary>
    /// The default list for TableGoods: weapon 1, item 2, silver 3, gold 4, material 8, ticket 9.
    /// The delivery and video lists give the words they share with it the same codes.
    /// </summary>
    public static readonly TableWords GoodsKinds = new("weapon=1 item silver gold material=8 ticket");
    public static readonly TableWords DeliveryWants = new("weapon=1 item silver gold material=8");
    public static readonly TableWords DeliveryRewards = new("weapon=1 item silver gold unit=6 material=8");
    public static readonly TableWords Currencies = new("silver=1 gold");
    public static readonly TableWords VideoRewards = new("weapon=1 item silver gold ap=7 material ticket");
    public static readonly TableWords QuestKinds = new(
        "main-chapter=1 main-stage sub-chapter sub-stage event-chapter=10 event-stage delivery=20"
    );
    public static readonly TableWords QuestNeeds = new(
        "main-clear=1 sub-clear level unit event-clear delivery weapons characters bestia materials bone-crystals "
            + "listed-after"
    );
    public static readonly TableWords EventKinds = new(
        "limited=1 weekday clear-ranking=10 point-ranking versus=20 limited-plain=50 special=100"
    );
    /// <summary>
    /// Each "=" restarts the count for a group, so a word added at a group's end leaves the other
    /// groups alone: camp-units is 11, class-change 21, deliveries 33.
    /// </summary>
    public static readonly TableWords Menus = new(
        "camp=10 camp-units camp-equipment camp-medical temple=20 class-change evolution shop=30 shop-buy shop-sell "
            + "deliveries workshop=40 repair weapon-shop add-skill break-down tavern=50 weapon-collection "
            + "unit-collection bestia-collection item-collection forest=60 hunt farewell hunt-info gold-shop=70 "
            + "gold-shop-items gold-shop-buy gold-shop-check gold-shop-recovery other=80 sub-stories=200"
    );
    /// <summary>
    /// The count jumps from -1 to 1, leaving 0 without a word; sub is 2 and event 3.
    /// </summary>
    public static readonly TableWords MenuGates = new("never=-1 main=1 sub event");
    public static readonly TableWords HuntGates = new("start main sub");
    public static readonly TableWords ShopGates = new("start main");
    public static readonly TableWords ForageGates = new("main=1 sub level");
    public static readonly TableWords NoticeKinds = new("text=1 page");

    readonly OrderedDictionary<string, int> codes = [];

    /// <summary>The words count up from 0, or from the last code given after "=".</summary>
    TableWords(string words)
    {
        // Holds the code for the next word that has no "=". For "gold material=8 ticket" it gives
        // 0, then 8, then 9. A repeated word makes Add throw.
        var next = 0;
        foreach (var parts in words.Split(' ').Select(word => word.Split('=')))
        {
            next = parts.Length > 1 ? int.Parse(parts[1]) : next;
            codes.Add(parts[0], next++);
        }
    }

    public IEnumerable<string> All => codes.Keys;

    /// <summary>
    /// An unknown word leaves code at 0, which is a real code in lists that start from 0, so
    /// callers must check the returned bool.
    /// </summary>
    public bool TryFind(string word, out int code) => codes.TryGetValue(word, out code);

    public override string ToString() => string.Join(", ", All);
}
