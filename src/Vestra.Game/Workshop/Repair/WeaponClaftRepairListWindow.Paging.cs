namespace Vestra.Game;

// The five rows of worn weapons, their pages, and the sideways drag that turns them. The rows are made anew each time
// the weapons are listed and stand in place, without sliding in.
public sealed partial class WeaponClaftRepairListWindow
{
    public const string TextLabelRootName = "TextLabelRoot";
    const float TurnDistance = 100;
    const float SlideX = 700;
    const float DragBoxRise = -40;

    public PageSwitch pageObject = null!;
    public Node bgCollider = null!;
    public int page;
    public int pageMax = 1;
    public List<WeaponClaftRepairListContainer2> containerList = [];
    public bool dragFlg;

    public NGUILabel pageLabelTitle => pageObject.pageLabelTitle;

    public NGUILabel pageLabelNum => pageObject.pageLabelNum;

    /// <summary>Lists the weapons of the source that need a repair, on page 1; answers how many.</summary>
    public int SetList(List<ItemData> list)
    {
        page = 0;
        repairList = [.. WeaponClaftRepairData.Get().CreateList(list).Where(entry => NeedsRepair(entry.itemData))];
        pageObject.Node.Active = true;
        SetPageActive(true);
        pageMax = PageSwitch.CountPages(repairList.Count, PAGE_ITEM_MAX);
        pageObject.Show(page, pageMax);
        bgCollider.EnableBoxes(true);
        containerList =
        [
            .. Enumerable
                .Range(0, PAGE_ITEM_MAX)
                .Select(i => WeaponClaftRepairListContainer2.CreateObject(this, listObj, Entry(i), i)),
        ];
        return repairList.Count;
    }

    /// <summary>Re-applies each row's own entry to it.</summary>
    public void SetRefresh() => containerList.ForEach(row => row.SetRefresh());

    public void OnButtonPageLeft(Node _) => TurnPage(next: false);

    public void OnButtonPageRight(Node _) => TurnPage(next: true);

    public void OnEventContainerDragStart(int index, TouchBox collider)
    {
        if (dragFlg)
            return;
        dragFlg = true;
        foreach (var row in containerList.Where(row => row.index != index))
            row.SetColliderEnable(false);
        // The dragged row's box covers the whole list and stays under the finger.
        collider.Size = COLLIDER_SIZE;
        collider.Offset = new(0, DragBoxRise - collider.Node.WorldPosition.Y);
    }

    public void OnEventContainerDrag(Vector2 delta) => MoveList(delta.X);

    public void OnEventContainerRelease() => ReleaseDrag();

    public void OnEventClickCollider(Node _)
    {
        dragFlg = true;
        containerList.ForEach(row => row.SetColliderEnable(false));
    }

    public void OnEventDragCollider(Node _, Vector2 delta)
    {
        if (dragFlg)
            MoveList(delta.X);
    }

    public void OnEventHoverCollider(Node _, bool isOver)
    {
        if (!isOver && dragFlg)
            ReleaseDrag();
    }

    public void OnEventUpCollider(Node _)
    {
        if (dragFlg)
            ReleaseDrag();
    }

    void CreatePaging()
    {
        pageObject = Node.Child<PageSwitch>("Page");
        bgCollider = listObj.Child("BgCollider");
        var background = MyEventListener.Get(bgCollider);
        background.onClick = OnEventClickCollider;
        background.onDrag = OnEventDragCollider;
        background.onHover = OnEventHoverCollider;
        background.onUp = OnEventUpCollider;
        pageObject.Bind(OnButtonPageLeft, OnButtonPageRight);
        pageObject.Show(0, 1);
        SetPageActive(false);
        pageObject.Node.Active = false;
        bgCollider.EnableBoxes(false);
    }

    void SetPageActive(bool active) => pageObject.Labels.SetActive(active);

    WeaponClaftRepairData.Data? Entry(int row) =>
        row + PAGE_ITEM_MAX * page < repairList.Count ? repairList[row + PAGE_ITEM_MAX * page] : null;

    void ClearList()
    {
        containerList.ForEach(row => row.IfAlive()?.Final());
        containerList.Clear();
        pageObject.Node.Active = false;
        bgCollider.EnableBoxes(false);
        SetPageActive(false);
        dragFlg = false;
        PlaceList(0);
    }

    void TurnPage(bool next)
    {
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        pageObject.Flash(next);
        page = PageSwitch.Wrap(page + (next ? 1 : -1), pageMax);
        pageObject.Show(page, pageMax);
        foreach (var (i, row) in containerList.Index())
            row.SetData(Entry(i));
    }

    void MoveList(float dx)
    {
        if (pageMax <= 1)
            return;
        listObj.X += dx;
        textLabelRoot.X += dx;
    }

    /// <summary>Only the distance counts: beyond 100 either way the page turns, and the list slides back otherwise.</summary>
    void ReleaseDrag()
    {
        dragFlg = false;
        EnableColliders(false);
        var x = listObj.X;
        if (x > TurnDistance)
            Turn(SlideX, () => TurnPage(next: false));
        else if (x < -TurnDistance)
            Turn(-SlideX, () => TurnPage(next: true));
        else
            Slide(0).Then(Settle);
    }

    /// <summary>The slide stops a hair short of its end.</summary>
    void Settle()
    {
        PlaceList(0);
        EnableColliders(true);
    }

    void Turn(float away, Action turn) =>
        Slide(away)
            .Then(() =>
            {
                turn();
                PlaceList(-away);
                Slide(0).Then(Settle);
            });

    /// <summary>Both the rows and their labels; the answer is the rows' slide.</summary>
    MyTween Slide(float x)
    {
        MyTween.Add(textLabelRoot, WindowMotion.Time).Move(textLabelRoot.Position with { X = x });
        return MyTween.Add(listObj, WindowMotion.Time).Move(listObj.Position with { X = x });
    }

    void PlaceList(float x)
    {
        foreach (var moving in (Node[])[listObj, textLabelRoot])
        {
            moving.Get<MyTween>()?.Clear();
            moving.X = x;
        }
    }

    /// <summary>A row without a weapon keeps its box off.</summary>
    void EnableColliders(bool enable)
    {
        foreach (var row in containerList)
            row.SetColliderEnable(enable && row.weaponData != null);
        bgCollider.EnableBoxes(enable);
    }
}
