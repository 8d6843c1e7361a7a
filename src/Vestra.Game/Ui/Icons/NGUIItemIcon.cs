/*
 * Fills and marks one item cell. CreateObject makes it from the template and Init sets its texts
 * and colour; the sprites come separately through setIconSp. The setters write to children that
 * are looked up by name on each access, so nothing is cached. Several of them also keep a flag
 * that callers can read, which need not match what is visible.
 */
namespace Vestra.Game;

/// <summary>An item cell of the hand-item windows: icon, name, counter and markers.</summary>
public sealed partial class NGUIItemIcon : Component
{
    public const string TemplatePath = "Prefabs/MapUI/NGUIItemIcon";

    const int SideOnDepth = 20;

    public string itemName = "";
    public string itemInfo = "";
    public string itemCounter = "";
    public bool equipNoIconFlag;
    public bool selectFlag;
    public bool zeroFlag;

    /// <summary>
    /// Whether the cell is raised now; setSideOn needs it to undo the raise exactly once.
    /// </summary>
    bool sideOnFlag;
    bool itemFlag = true;

    public Widget iconBg => Node.Child<Widget>("IconBg");

    public Picture itemIconSp => Node.Child<Picture>("ItemIconSp");

    public Picture itemIconBgSp => Node.Child<Picture>("ItemIconBgSp");

    public NGUILabel textItemName => Node.Child<NGUILabel>("ItemName");

    public NGUILabel textItemCounter => Node.Child<NGUILabel>("ItemCounter");

    Node textEquipIcon => Node.Child("ItemEquip");

    Node textNoEquipIcon => Node.Child("ItemNoEquip");

    Node textNoChangeIcon => Node.Child("ItemNoChange");

    /// <param name="bgFlag">Not used; see <see cref="setBgActive"/>.</param>
    public static NGUIItemIcon CreateObject(
        Node? parent,
        string itemName,
        string itemInfo,
        string itemCounter,
        float x,
        float y,
        bool bgFlag = false
    )
    {
        var icon = Templates.Create<NGUIItemIcon>(TemplatePath, parent, new(x, y, -1));
        icon.Init(itemName, itemInfo, itemCounter);
        return icon;
    }

    public void Init(string itemName, string itemInfo, string itemCounter)
    {
        setItemInfo(itemName, itemInfo, itemCounter);
        // Only Init resets the colour; a later setItemInfo changes the texts and leaves it alone.
        setItemCounterColor(NGUILabel.COLOR_WHITE);
    }

    public void setItemInfo(string itemName, string itemInfo, string itemCounter)
    {
        (this.itemName, this.itemInfo, this.itemCounter) = (itemName, itemInfo, itemCounter);
        textItemName.setText(itemName);
        textItemCounter.setText(itemCounter);
        // The caption goes away only for an empty counter text; "0" still shows it.
        Node.Child("CounterText").Active = itemCounter != "";
    }

    public void setItemCounterColor(int colorId)
    {
        // The name takes the colour as well, not just the counter.
        textItemName.setFontColor(colorId);
        textItemCounter.setFontColor(colorId);
    }

    public void setIconSp(Sprite? sp, Sprite? bgSp) => (itemIconSp.Sprite, itemIconBgSp.Sprite) = (sp, bgSp);

    public Sprite? getIconSp() => itemIconSp.Sprite;

    public Sprite? getIconBgSp() => itemIconBgSp.Sprite;

    public void deleteIconSp() => setIconSp(null, null);

    public void setEquipIcon(bool active) => textEquipIcon.Active = active;

    /// <summary>
    /// Shows the barred marker and sets the flag together, while setNonUseIcon sets only the flag.
    /// Both write the same flag, so the later call wins.
    /// </summary>
    public void setNonEquipIcon(bool active) => textNoEquipIcon.Active = equipNoIconFlag = active;

    public void setNonUseIcon(bool active) => equipNoIconFlag = active;

    public void setNonChangeIcon(bool active) => textNoChangeIcon.Active = active;

    /// <summary>True marks the cell as an empty one; nothing visible changes.</summary>
    public void setBgActive(bool active) => itemFlag = !active;

    public bool checkItem() => itemFlag;

    public void setSelect(bool select)
    {
        Node.Child("Selected").Active = selectFlag = select;
        // Besides the highlight frame, a selected cell gets a red tint, as green and blue are
        // halved.
        iconBg.Color = select ? new(1, 0.5f, 0.5f) : Color.White;
    }

    /// <summary>
    /// Gives the widgets one common alpha instead of scaling the values they had.
    /// </summary>
    public void setAlpha(float alpha) => Node.Below<Widget>().ForEach(widget => widget.Alpha = alpha);

    public void setSideOn(bool flag)
    {
        // The raise is relative, so it may be applied only on a change. Without this test, two
        // calls with true would add 40, and one with false would still leave 20.
        if (flag != sideOnFlag)
            Node.Raised(flag ? SideOnDepth : -SideOnDepth);
        sideOnFlag = flag;
    }

    public void destroy() => Node.Destroy();
}
