namespace Vestra.Game;

/// <summary>
/// One row of the repair list: a weapon with its uses and the cost of refilling them. Its labels hang under the panel's
/// "TextLabelRoot", beside the row, so that they move with the list while it is dragged. It tells the list of a tap and
/// of a sideways drag.
/// </summary>
public sealed partial class WeaponClaftRepairListContainer2 : Component
{
    public const string TemplatePath = "Prefabs/SceneWeaponClaft/WeaponClaftRepairListContainer2";

    public const int ICON_SIZE = 64;
    public const int ICON_BG_SIZE = 84;
    public const int BASE_POS_Y = 200;
    public const int OFFSET_POS_Y = 130;
    public static readonly Vector2 COLLIDER_SIZE = new(700, 120);

    const float DragStartDistance = 15;
    const float BlinkStay = 2;
    const float BlinkOut = 1;
    const float BlinkIn = 0.5f;
    static readonly Color NoRepairTint = new(0.4f, 0.4f, 0.4f);

    /// <summary>What the list hears of its rows.</summary>
    public interface EventListner
    {
        void OnEventSelectContainer(WeaponClaftRepairData.Data weaponData);

        void OnEventWeaponDetailOpen(WeaponClaftRepairData.Data weaponData);

        void OnEventContainerDragStart(int index, TouchBox collider);

        void OnEventContainerDrag(Vector2 delta);

        void OnEventContainerRelease();
    }

    public Node textLabelRoot = null!;
    public LabelTable dicText = new();
    public WeaponClaftRepairData.Data? weaponData;
    public SpriteView windowObject = null!;
    public SpriteView weaponSp = null!;
    public SpriteView iconBgSp = null!;
    public EventListner listner = null!;
    public int index;
    public bool dragFlg;
    public float dragValue;

    GameTask? blink;

    public TouchBox collider => windowObject.Node.Require<TouchBox>();

    public static WeaponClaftRepairListContainer2 CreateObject(
        EventListner listner,
        Node parent,
        WeaponClaftRepairData.Data? data,
        int i
    )
    {
        var row = Templates.Create<WeaponClaftRepairListContainer2>(
            TemplatePath,
            parent,
            new(0, BASE_POS_Y - OFFSET_POS_Y * i, -1)
        );
        row.Init(listner, data, i);
        return row;
    }

    public void Init(EventListner listner, WeaponClaftRepairData.Data? data, int i)
    {
        (this.listner, index) = (listner, i);
        textLabelRoot = GlobalData.Get().uiPanel!.Node.Child(WeaponClaftRepairListWindow.TextLabelRootName);
        windowObject = Node.Child<SpriteView>("WindowSp");
        weaponSp = Node.Child<SpriteView>("WeaponSp");
        iconBgSp = Node.Child<SpriteView>("IconBgSp");
        var events = MyEventListener.Get(windowObject.Node);
        events.onUp = onSelect;
        events.onClick = OnEventClick;
        events.onDrag = OnEventDrag;
        events.onHover = OnEventHover;
        CreateText();
        SetData(data);
    }

    public void SetData(WeaponClaftRepairData.Data? data)
    {
        weaponData = data;
        StopBlink();
        windowObject.Color = Color.White;
        if (data == null)
        {
            (weaponSp.Sprite, iconBgSp.Sprite) = (null, null);
            collider.Enabled = false;
            foreach (var label in dicText)
                label.setText("");
            SetVisible(false);
            return;
        }
        SetVisible(true);
        collider.Enabled = true;
        Fill(data);
    }

    public void SetColliderEnable(bool flag) => collider.Enabled = flag;

    public void SetRefresh() => SetData(weaponData);

    public void Final()
    {
        dicText.Clear();
        Node.Destroy();
    }

    /// <summary>A weapon without an item counts its record's uses as full.</summary>
    public static int MaxUses(WeaponClaftRepairData.Data entry) =>
        entry.itemData is { } item
            ? ItemData.getItemNumberMax(item)
            : WeaponMasterData.Get(entry.weaponId).maxUseCounter;

    public static bool NeedsRepair(WeaponClaftRepairData.Data entry) =>
        MaxUses(entry) is var max && max > 0 && entry.usedNum < max;

    void SetVisible(bool visible)
    {
        Node.Active = visible;
        dicText.SetActive(visible);
    }

    void OnEventClick(Node _) => dragValue = 0;

    void OnEventDrag(Node _, Vector2 delta)
    {
        if (dragFlg)
        {
            listner.OnEventContainerDrag(delta);
            return;
        }
        dragValue += delta.X;
        if (Math.Abs(dragValue) < DragStartDistance)
            return;
        dragFlg = true;
        listner.OnEventContainerDragStart(index, collider);
    }

    void OnEventHover(Node _, bool isOver)
    {
        if (!isOver && dragFlg)
            Release();
    }

    void onSelect(Node _)
    {
        if (dragFlg)
        {
            Release();
            return;
        }
        if (weaponData is not { } entry)
            return;
        Sfx.Decision();
        if (NeedsRepair(entry))
            listner.OnEventSelectContainer(entry);
        else
            listner.OnEventWeaponDetailOpen(entry);
    }

    /// <summary>Hands the drag's end to the list, then takes back the row's own box.</summary>
    void Release()
    {
        dragFlg = false;
        listner.OnEventContainerRelease();
        (collider.Size, collider.Offset) = (COLLIDER_SIZE, Vector2.Zero);
    }

    /// <summary>Stays, fades out and comes back, for as long as the row shows a worn weapon.</summary>
    IEnumerator Blink(NGUILabel label)
    {
        while (true)
        {
            label.setAlpha(1);
            yield return Wait.Seconds(BlinkStay);
            MyTween.Add(label.Node, BlinkOut).FadeUIWidget(0, MyTween.EaseLiner);
            yield return Wait.Seconds(BlinkOut);
            MyTween.Add(label.Node, BlinkIn).FadeUIWidget(1, MyTween.EaseLiner);
            yield return Wait.Seconds(BlinkIn);
        }
    }

    void StopBlink()
    {
        blink?.Stop();
        blink = null;
        if (dicText.Find(TextIndex.REPAIR_MSG) is { } message)
        {
            message.Node.Get<MyTween>()?.Clear();
            message.setAlpha(1);
        }
    }
}
