namespace Vestra.Game;

public sealed partial class UiUnitCommandButton_3
{
    public const string TemplatePath = "Prefabs/MapUI/UiUnitCommandButton_3";
    public const float Width = 220;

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

    static readonly Caption[] Captions =
    [
        new(BUTTON_ID_ATTACK, "攻撃", Enamel.Red),
        new(BUTTON_ID_WAIT, "待機", Enamel.Blue),
        new(BUTTON_ID_CANCEL, "キャンセル", Enamel.Navy),
        new(BUTTON_ID_ITEM, "持ち物"),
        new(BUTTON_ID_DECISION, "決定"),
        new(BUTTON_ID_JEM_BUY, "金塊購入", Enamel.Amber),
        new(BUTTON_ID_TALK, "話す"),
        new(BUTTON_ID_CALL, "呼びかける"),
        new(BUTTON_ID_RECOVER, "回復", Enamel.Green),
        new(BUTTON_ID_CHANGE, "交換"),
        new(BUTTON_ID_BACK, "戻る", Enamel.Navy),
        new(BUTTON_ID_NO_COUNTER, "反撃しない", Enamel.Navy),
        new(BUTTON_ID_TREASURE_CHEST, "宝箱", Enamel.Amber),
        new(BUTTON_ID_DOOR, "扉", Enamel.Amber),
        new(BUTTON_ID_UNIT_EDIT, "ユニット編成"),
        new(BUTTON_ID_EQUIP_EDIT, "装備変更"),
        new(BUTTON_ID_MEDICAL, "治療", Enamel.Green),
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
        new(BUTTON_ID_ACTION_ORDER, "行動順"),
        new(BUTTON_ID_ORDER_DOWN, "ひとつ後へ"),
        new(BUTTON_ID_TAIL_END, "最後尾へ"),
        new(BUTTON_ID_COUNTER, "反撃", Enamel.Red),
    ];

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(UiUnitCommandButton_3),
                Width,
                Unrolling(Face("start", Width, Captions, Width / 2), Width),
                Face("wait", Width, Captions, Width / 2),
                Face("decision0", Width, Captions, Width / 2),
                DecisionFlash(Width)
            )
            .With<UiUnitCommandButton_3>();
}
