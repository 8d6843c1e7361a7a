/*
 * Creates menu buttons with a picture or a text as caption, and adds to MenuButtonBase only that
 * the glow follows the face when the face is stretched.
 */
namespace Vestra.Game;

/// <summary>The standard button of the menus.</summary>
public sealed partial class CommonButton : MenuButtonBase
{
    public const string TemplatePath = "Prefabs/Common/CommonButton";

    Node buttonSelect => Node.Child("select");

    /// <summary>
    /// The empty string makes Init create no text label, so the caption picture stands alone.
    /// </summary>
    public static CommonButton CreateObject(
        Node? parent,
        ButtonTextType buttonTextType,
        float posX,
        float posY,
        bool positiveFlg
    ) => Create<CommonButton>(TemplatePath, parent, posX, posY, buttonTextType, "", positiveFlg);

    public static CommonButton CreateObject(Node? parent, string buttonStr, float posX, float posY, bool positiveFlg) =>
        Create<CommonButton>(TemplatePath, parent, posX, posY, ButtonTextType.NONE, buttonStr, positiveFlg);

    /// <summary>A button that still needs its <see cref="MenuButtonBase.Init"/>.</summary>
    public static CommonButton _CreateOcject(Node? parent, float posX, float posY) =>
        Templates.Create<CommonButton>(TemplatePath, parent, new(posX, posY, -3));

    public override void SetButtonBgScale(float widthScale, float heightScale)
    {
        base.SetButtonBgScale(widthScale, heightScale);
        // The glow's node stands beside the faces, not below them, so the base's scaling of the
        // face does not reach it.
        buttonSelect.Scaled(widthScale, heightScale);
    }
}
