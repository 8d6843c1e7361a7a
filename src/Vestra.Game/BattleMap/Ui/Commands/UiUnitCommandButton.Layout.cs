namespace Vestra.Game;

public sealed partial class UiUnitCommandButton
{
    public const string TemplatePath = "Prefabs/MapUI/UiUnitCommandButton";
    public const float Width = 214;

    public const int BUTTON_ID_ATTACK = 1;
    public const int BUTTON_ID_WAIT = 2;
    public const int BUTTON_ID_CANCEL = 3;
    public const int BUTTON_ID_ITEM = 4;
    public const int BUTTON_ID_DECISION = 5;
    public const int BUTTON_ID_JEM_BUY = 6;
    public const int BUTTON_ID_TALK = 7;
    public const int BUTTON_ID_CALL = 8;
    public const int BUTTON_ID_HEAL = 9;
    public const int BUTTON_ID_CHANGE = 10;
    public const int BUTTON_ID_BACK = 11;
    public const int BUTTON_ID_TREASURE_CHEST = 12;
    public const int BUTTON_ID_MEDICAL = 13;
    public const int BUTTON_ID_ACTION_ORDER = 14;
    public const int BUTTON_ID_ORDER_DOWN = 15;
    public const int BUTTON_ID_TAIL_END = 16;
    public const int BUTTON_ID_COUNTER = 17;
    public const int BUTTON_ID_EXAMINE = 18;
    public const int BUTTON_ID_STEP = 19;
    public const int BUTTON_ID_PERSUASION = 20;
    public const int BUTTON_ID_SWITCH = 21;
    public const int BUTTON_ID_EQUIP = 22;
    public const int BUTTON_ID_THROW = 23;
    public const int BUTTON_ID_USE = 24;
    public const int BUTTON_ID_NEXT = 25;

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
        new(BUTTON_ID_HEAL, "回復", Enamel.Green),
        new(BUTTON_ID_CHANGE, "交換"),
        new(BUTTON_ID_BACK, "戻る", Enamel.Navy),
        new(BUTTON_ID_TREASURE_CHEST, "宝箱", Enamel.Amber),
        new(BUTTON_ID_MEDICAL, "治療", Enamel.Green),
        new(BUTTON_ID_ACTION_ORDER, "行動順"),
        new(BUTTON_ID_ORDER_DOWN, "ひとつ後へ"),
        new(BUTTON_ID_TAIL_END, "最後尾へ"),
        new(BUTTON_ID_COUNTER, "反撃", Enamel.Red),
        new(BUTTON_ID_EXAMINE, "調べる", Enamel.Amber),
        new(BUTTON_ID_STEP, "ステップ", Enamel.Green),
        new(BUTTON_ID_PERSUASION, "説得", Enamel.Purple),
        new(BUTTON_ID_SWITCH, "スイッチ", Enamel.Amber),
        new(BUTTON_ID_EQUIP, "装備"),
        new(BUTTON_ID_THROW, "捨てる", Enamel.Red),
        new(BUTTON_ID_USE, "使う", Enamel.Green),
        new(BUTTON_ID_NEXT, "次へ"),
    ];

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(UiUnitCommandButton),
                Width,
                Unrolling(Face("start", Width, Captions, Width / 2 + 6), Width),
                Face("wait", Width, Captions, Width / 2 + 6),
                new Node("select", Kit.Sprites.Image("glint", Skin.Sparkle, 26, 26).Glowing().Pulsing(0.1f, 1.8f))
                    .At(-6, 11)
                    .Hidden(),
                DecisionFlash(Width)
            )
            .With<UiUnitCommandButton>();
}
