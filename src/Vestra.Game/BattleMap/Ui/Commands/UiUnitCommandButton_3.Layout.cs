/*
 * Holds the ids and captions of the older command button and builds its node tree. The same
 * Commands table serves twice: Layout makes the start, wait and cancel faces from it, and Init
 * later has ShowCaption pick the caption for one id. A new command therefore needs both a constant
 * and a row.
 */
namespace Vestra.Game;

public sealed partial class UiUnitCommandButton_3
{
    public const string TemplatePath = "Prefabs/MapUI/UiUnitCommandButton_3";
    /// <summary>
    /// Public, and shared by the faces, the decision flash and the label, so a change here moves
    /// them together. The label is 56 narrower, which gives 220 - 56 = 164.
    /// </summary>
    public const float Width = 220;

    /// <summary>
    /// Init stores the id in buttonId and looks for its caption in Commands. The numbers have gaps
    /// at 7 and 31, so they can't serve as indexes into the table. A new id must differ from these
    /// and from BUTTON_ID_TEXT, which Init takes as the sign of free text.
    /// </summary>
    public const int BUTTON_ID_ATTACK = 1;
    public const int BUTTON_ID_WAIT = 2;
    public const int BUTTON_ID_CANCEL = 3;
    public const int BUTTON_ID_ITEM = 4;
    public const int BUTTON_ID_DECISION = 5;
    public const int BUTTON_ID_JEM_BUY = 6;
    public const int BUTTON_ID_TALK = 8;
    public const int BUTTON_ID_CALL = 9;
    public const int BUTTON_ID_RECOVER = 10;
    public const int BUTTON_ID_CHANGE = 11;
    public const int BUTTON_ID_BACK = 12;
    public const int BUTTON_ID_NO_COUNTER = 13;
    public const int BUTTON_ID_TREASURE_CHEST = 14;
    public const int BUTTON_ID_DOOR = 15;
    public const int BUTTON_ID_UNIT_EDIT = 16;
    public const int BUTTON_ID_EQUIP_EDIT = 17;
    public const int BUTTON_ID_MEDICAL = 18;
    public const int BUTTON_ID_AUTO_FORMATION = 19;
    public const int BUTTON_ID_ITEM_BUY = 20;
    public const int BUTTON_ID_ITEM_SELL = 21;
    public const int BUTTON_ID_SHOP_GO_OUT = 22;
    public const int BUTTON_ID_CLEARING = 23;
    public const int BUTTON_ID_WEAPON_REPAIR = 24;
    public const int BUTTON_ID_WEAPON_CREATE = 25;
    public const int BUTTON_ID_REPAIR = 26;
    public const int BUTTON_ID_QUEST_INFO = 27;
    public const int BUTTON_ID_ALLIANCE = 28;
    public const int BUTTON_ID_SEARCH_FELLOW = 29;
    public const int BUTTON_ID_CHANGE_CLASS = 30;
    public const int BUTTON_ID_ACTION_ORDER = 32;
    public const int BUTTON_ID_ORDER_DOWN = 33;
    public const int BUTTON_ID_TAIL_END = 34;
    public const int BUTTON_ID_COUNTER = 35;

    /// <summary>
    /// Rows are matched by id, not by position. A row without an Enamel, such as the one for
    /// BUTTON_ID_ITEM, takes the default colour of Caption.
    /// </summary>
    static readonly Caption[] Commands =
    [
        new(BUTTON_ID_ATTACK, Captions.AttackCommand, Enamel.Red),
        new(BUTTON_ID_WAIT, Captions.Wait, Enamel.Blue),
        new(BUTTON_ID_CANCEL, Captions.Cancel, Enamel.Navy),
        new(BUTTON_ID_ITEM, Captions.HeldItems),
        new(BUTTON_ID_DECISION, Captions.Decide),
        new(BUTTON_ID_JEM_BUY, Captions.BuyGoldCommand, Enamel.Amber),
        new(BUTTON_ID_TALK, Captions.TalkCommand),
        new(BUTTON_ID_CALL, Captions.CallCommand),
        new(BUTTON_ID_RECOVER, Captions.HealCommand, Enamel.Green),
        new(BUTTON_ID_CHANGE, Captions.Exchange),
        new(BUTTON_ID_BACK, Captions.Back, Enamel.Navy),
        new(BUTTON_ID_NO_COUNTER, "反撃しない", Enamel.Navy),
        new(BUTTON_ID_TREASURE_CHEST, Captions.TreasureChest, Enamel.Amber),
        new(BUTTON_ID_DOOR, "扉", Enamel.Amber),
        new(BUTTON_ID_UNIT_EDIT, "ユニット編成"),
        new(BUTTON_ID_EQUIP_EDIT, "装備変更"),
        new(BUTTON_ID_MEDICAL, Captions.TreatCommand, Enamel.Green),
        new(BUTTON_ID_AUTO_FORMATION, "おまかせ編成"),
        new(BUTTON_ID_ITEM_BUY, "買う"),
        new(BUTTON_ID_ITEM_SELL, "売る"),
        new(BUTTON_ID_SHOP_GO_OUT, "店を出る", Enamel.Navy),
        new(BUTTON_ID_CLEARING, "精算", Enamel.Amber),
        new(BUTTON_ID_WEAPON_REPAIR, "武器修理"),
        new(BUTTON_ID_WEAPON_CREATE, "武器作成"),
        new(BUTTON_ID_REPAIR, "修理"),
        new(BUTTON_ID_QUEST_INFO, "クエスト情報"),
        new(BUTTON_ID_ALLIANCE, "同盟"),
        new(BUTTON_ID_SEARCH_FELLOW, "仲間を探す"),
        new(BUTTON_ID_CHANGE_CLASS, "クラスチェンジ"),
        new(BUTTON_ID_ACTION_ORDER, Captions.ActionOrder),
        new(BUTTON_ID_ORDER_DOWN, Captions.OneLaterCommand),
        new(BUTTON_ID_TAIL_END, Captions.ToLastCommand),
        new(BUTTON_ID_COUNTER, Captions.CounterCommand, Enamel.Red),
    ];

    /// <summary>
    /// Node names are part of the contract: cancelObject finds its face by the name "decision0", so
    /// renaming it here breaks that lookup. Only the start face is wrapped in Unrolling, since it
    /// is the one shown while the button opens. Faces are centred at 220 / 2 = 110, which leaves
    /// the node's origin at their left edge.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(UiUnitCommandButton_3),
                Width,
                Unrolling(Face("start", Width, Commands, Width / 2), Width),
                Face("wait", Width, Commands, Width / 2),
                Face("decision0", Width, Commands, Width / 2),
                DecisionFlash(Width)
            )
            .With<UiUnitCommandButton_3>();
}
