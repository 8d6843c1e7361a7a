/*
 * Lists the commands of the battle map's button and builds the one template that serves them all.
 * Both faces carry every caption, hidden; ShowCaption later colours the faces and reveals the
 * caption that matches the id. The child names are the keys by which startObject, waitObject,
 * selectObject and decisionObject find their nodes.
 */
namespace Vestra.Game;

public sealed partial class UiUnitCommandButton
{
    public const string TemplatePath = "Prefabs/MapUI/UiUnitCommandButton";
    public const float Width = 214;

    /// <summary>
    /// Init takes ids from 100 up as text buttons, so a caption id has to stay below that. The id
    /// also names the caption's node: 1 gives Font, 2 gives Font_2.
    /// </summary>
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

    /// <summary>
    /// A caption id needs an entry, since ShowCaption takes the first match and throws if there is
    /// none. No id may appear twice, or two nodes would share a name. Entries without a colour use
    /// Enamel.Teal.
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
        new(BUTTON_ID_HEAL, Captions.HealCommand, Enamel.Green),
        new(BUTTON_ID_CHANGE, Captions.Exchange),
        new(BUTTON_ID_BACK, Captions.Back, Enamel.Navy),
        new(BUTTON_ID_TREASURE_CHEST, Captions.TreasureChest, Enamel.Amber),
        new(BUTTON_ID_MEDICAL, Captions.TreatCommand, Enamel.Green),
        new(BUTTON_ID_ACTION_ORDER, Captions.ActionOrder),
        new(BUTTON_ID_ORDER_DOWN, Captions.OneLaterCommand),
        new(BUTTON_ID_TAIL_END, Captions.ToLastCommand),
        new(BUTTON_ID_COUNTER, Captions.CounterCommand, Enamel.Red),
        new(BUTTON_ID_EXAMINE, "調べる", Enamel.Amber),
        new(BUTTON_ID_STEP, "ステップ", Enamel.Green),
        new(BUTTON_ID_PERSUASION, "説得", Enamel.Purple),
        new(BUTTON_ID_SWITCH, "スイッチ", Enamel.Amber),
        new(BUTTON_ID_EQUIP, "装備"),
        new(BUTTON_ID_THROW, "捨てる", Enamel.Red),
        new(BUTTON_ID_USE, "使う", Enamel.Green),
        new(BUTTON_ID_NEXT, "次へ"),
    ];

    /// <summary>
    /// The start face unrolls and the wait face stands still, so the button can pass from one to
    /// the other with its caption in the same place: X 113 for a width of 214.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(UiUnitCommandButton),
                Width,
                Unrolling(Face("start", Width, Commands, Width / 2 + 6), Width),
                Face("wait", Width, Commands, Width / 2 + 6),
                new Node("select", Kit.Sprites.Image("glint", Skin.Sparkle, 26, 26).Glowing().Pulsing(0.1f, 1.8f))
                    .At(-6, 11)
                    .Hidden(),
                DecisionFlash(Width)
            )
            .With<UiUnitCommandButton>();
}
