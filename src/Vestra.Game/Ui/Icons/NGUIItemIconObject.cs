/*
 * Shows the icon of one thing by kind and id. CreateObject makes the node from its template and
 * calls Init, which stores both numbers, gets the two sprites from ItemIcons and starts a fade-in
 * on the icon, its background and the frame. For an unknown kind both sprites are null, yet the
 * frame still fades in.
 */
namespace Vestra.Game;

/// <summary>The icon of a weapon, item, material or silver, on its background; it fades in.</summary>
public sealed partial class NGUIItemIconObject : Component
{
    public const string TemplatePath = "Prefabs/Common/NGUIItemIconObject";

    const float FadeTime = 0.3f;

    public int itemType;
    public int itemId;

    public Picture iconSp => Node.Child<Picture>("IconSp");

    public Picture iconBgSp => Node.Child<Picture>("IconBgSp");

    public Picture iconBgFrameSp => Node.Child<Picture>("IconBgFrameSp");

    public static NGUIItemIconObject CreateObject(Node? parent, float x, float y, int itemType, int itemId)
    {
        var icon = Templates.Create<NGUIItemIconObject>(TemplatePath, parent, new(x, y, 0));
        icon.Init(itemType, itemId);
        return icon;
    }

    public void Init(int itemType, int itemId)
    {
        (this.itemType, this.itemId) = (itemType, itemId);
        (iconSp.Sprite, iconBgSp.Sprite) = ItemIcons.Of(itemType, itemId);
        foreach (var picture in (Picture[])[iconSp, iconBgSp, iconBgFrameSp])
            MyTween.Add(picture.Node, FadeTime).FadeUIWidget(0, 1);
    }
}
