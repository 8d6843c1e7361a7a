namespace Vestra.Game;

/// <summary>The heading of the in-battle menu: the stage's name, the cost of an action, and the player's money.</summary>
public sealed partial class NGUIOptionTitle : Component
{
    public const string TemplatePath = "Prefabs/MapUI/NGUIOptionTitle";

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
}
