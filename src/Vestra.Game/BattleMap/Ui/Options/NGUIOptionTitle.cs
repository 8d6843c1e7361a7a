namespace Vestra.Game;

/// <summary>The heading of the in-battle menu: the stage's name, the cost of an action, and the player's money.</summary>
public sealed class NGUIOptionTitle : Component
{
    public const string TemplatePath = "Prefabs/MapUI/NGUIOptionTitle";

    const float PlateWidth = 200;

    public static NGUIOptionTitle CreateObject(Node? parent, float x, float y) =>
        Templates.Create<NGUIOptionTitle>(TemplatePath, parent, new(x, y, -10));

    public NGUILabel titleText => Node.Child<NGUILabel>("NGUILabel");

    /// <summary>The premium currency held.</summary>
    public Label goldText => Node.Child<Label>("gold/Label");

    public Label silverText => Node.Child<Label>("silver/Label");

    /// <summary>The points that one action costs.</summary>
    public Label apText => Node.Child<Label>("ap/Label");

    public void setText(string text) => titleText.setText(text);

    public void setApText(string text) => apText.Text = text;

    public void setGoldText(string text) => goldText.Text = text;

    public void setSilverText(string text) => silverText.Text = text;

    // Tall enough to cover the turn-order bar and the action points, which stay up behind the menu. A stage that is
    // no quest's, such as a trial, keeps the template's heading.
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(NGUIOptionTitle),
            Kit.Frame("band", MapHud.StripWidth, 160, Skin.Bar).At(0, -36),
            Kit.Frame("plate", 620, 60, Skin.Title).At(0, -7),
            Kit.Text("NGUILabel", Captions.Options, 26, 520).At(0, -6).With<NGUILabel>(),
            Amount("ap", "Ui/bolt", "消費", -208),
            Amount("gold", DefineData.ITEM_ICON_PAY_FILE_NAME, DefineData.MONEY_NAME_GOLD, 0),
            Amount("silver", DefineData.ITEM_ICON_MONEY_FILE_NAME, DefineData.MONEY_NAME_SILVER, 208)
        ).With(new Panel { Depth = PanelDepth.Window }, new NGUIOptionTitle());

    static Node Amount(string name, string icon, string caption, float x) =>
        Kit.Frame(name, PlateWidth, 44, Skin.PlateDark)
            .Containing(
                Kit.Icon("icon", icon, 32).At(-74, 0),
                Kit.Text("caption", caption, 18, 40, Pivot.Left).Tinted(Palette.Heading).At(-54, 0),
                Kit.Text("Label", "", 22, 96, Pivot.Right).At(84, 0)
            )
            .At(x, -72);
}
