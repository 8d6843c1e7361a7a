namespace Vestra.Game;

/// <summary>The detail popup of a thing with an icon, which a tap enlarges.</summary>
public abstract class IconDetailPopup : DetailPopup
{
    public static readonly Vector2 ICON_SIZE = new(64, 64);
    public static readonly Vector2 ICON_COLLIDER_SIZE = new(120, 120);

    public Picture iconSp => view.Child<Picture>("IconSp");

    public bool scaleUpViewFlg => Zoom.scaleUpViewFlg;

    protected IconZoom Zoom { get; private set; } = null!;

    /// <summary>The self-destroying popup of a weapon, item or material, filled but not started; null for other kinds.</summary>
    public static IconDetailPopup? For(int itemType, int itemId, int useCnt = -1, bool drawFlag = false)
    {
        IconDetailPopup? popup = itemType switch
        {
            DefineData.ITEM_TYPE_WEAPON => WeaponDetailWindow.CreateObject(true, drawFlag),
            DefineData.ITEM_TYPE_ITEM => ItemDetailWindow.CreateObject(true, drawFlag),
            DefineData.ITEM_TYPE_MATERIAL => MaterialDetailWindow.CreateObject(true, drawFlag),
            _ => null,
        };
        popup?.SetData(itemId, useCnt);
        return popup;
    }

    /// <summary>The same for an item that somebody owns, whose popup shows a weapon's added skills too.</summary>
    public static IconDetailPopup? For(ItemData item, bool drawFlag = false)
    {
        var popup = For(item.type, item.id, item.number, drawFlag);
        (popup as WeaponDetailWindow)?.SetData(item);
        return popup;
    }

    public virtual void Init(bool selfDestroy, bool drawFlag)
    {
        Prepare(selfDestroy, drawFlag);
        Zoom = new(view, EnableOtherBoxes);
        iconSp.Node.OnTap(OnTouchIcon);
    }

    /// <summary>Shows or hides the icon and the backdrop, each with its box.</summary>
    public virtual void SetColliderEnable(bool enable) =>
        (iconSp.Node.Active, fadeSp.Node.Active) = (enable, enable && !drawFlag);

    public void ChangeIconView() => Zoom.Toggle();

    public virtual void OnTouchIcon(Node go) => ChangeIconView();

    protected static T Create<T>(string path, bool selfDestroy, bool drawFlag)
        where T : IconDetailPopup
    {
        var popup = Templates.Create<T>(path, GlobalData.Get().uiPanel?.Node);
        popup.Init(selfDestroy, drawFlag);
        return popup;
    }

    /// <summary>The window of an item or a material: icon, name, type, rarity and uses above the given labels.</summary>
    protected static Node ItemLayout(string name, float height, Node[] sheets, params Node[] labels)
    {
        var top = height / 2;
        Node[] heading =
        [
            Kit.Text("LabelName", "", 30, 310, Pivot.Left).Tinted(Palette.Heading).At(-172, top - 54),
            Kit.Text("LabelType", "", 18, 96).At(212, top - 54),
            Kit.Text("LabelRare", Captions.Rarity, 18, 92, Pivot.Left).Tinted(Palette.Muted).At(-172, top - 102),
            Kit.Text("LabelRareValue", "", 22, 140, Pivot.Left).Tinted(Palette.Heading).At(-76, top - 102),
            Kit.Text("LabelUseCnt", Captions.Uses, 18, 90, Pivot.Left).Tinted(Palette.Muted).At(66, top - 102),
            Kit.Text("LabelUseCntValue", "", 24, 110, Pivot.Right).At(266, top - 102),
        ];
        return Layout(
            name,
            [
                Kit.Window("WindowSp", Width, height),
                Kit.Frame("iconFrame", 84, 84, Skin.Slot).At(-228, top - 76),
                Kit.Frame("typePlate", 116, 32, "Ui/plate_teal").At(212, top - 54),
                Kit.Rule("rule", 444).At(48, top - 80),
                .. sheets,
                new Node("Labels", heading).Containing(labels),
                .. IconZoom.Grounds(),
                IconZoom.Icon(ICON_SIZE.X, ICON_COLLIDER_SIZE.X).At(-228, top - 76),
            ]
        );
    }

    /// <summary>The icon, at rest and enlarged over its background.</summary>
    protected void ShowPicture((Sprite? Icon, Sprite? Background) picture) =>
        (iconSp.Sprite, Zoom.scaleUpBgSp.Sprite) = picture;

    /// <summary>Switches what must not be tapped while the icon is enlarged.</summary>
    protected virtual void EnableOtherBoxes(bool enable) => fadeCollider.Enabled = enable;
}
