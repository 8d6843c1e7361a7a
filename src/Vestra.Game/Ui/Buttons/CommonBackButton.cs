/*
 * Offers the shared menu button under a template of its own, with a picture or a text as its
 * caption. All behaviour, from opening to destroying itself, comes from MenuButtonBase.
 */
namespace Vestra.Game;

/// <summary>An earlier form of <see cref="CommonButton"/>, whose glow does not stretch with its face.</summary>
public sealed partial class CommonBackButton : MenuButtonBase
{
    public const string TemplatePath = "Prefabs/Common/CommonBackButton";

    public static CommonBackButton CreateObject(
        Node? parent,
        ButtonTextType buttonTextType,
        float posX,
        float posY,
        bool positiveFlg
    ) => Create<CommonBackButton>(TemplatePath, parent, posX, posY, buttonTextType, "", positiveFlg);

    /// <summary>
    /// Passing NONE makes Init skip the caption picture and write buttonStr as a label instead.
    /// </summary>
    public static CommonBackButton CreateObject(
        Node? parent,
        string buttonStr,
        float posX,
        float posY,
        bool positiveFlg
    ) => Create<CommonBackButton>(TemplatePath, parent, posX, posY, ButtonTextType.NONE, buttonStr, positiveFlg);
}
