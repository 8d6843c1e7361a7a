namespace Vestra.Game;

/// <summary>
/// The paging of a workshop list window: five rows under "List", the page buttons and number of "Page", the sideways
/// drag of the list from a row or from "BgCollider", and the slides of rows and pages. The window keeps the entries,
/// fills the rows in <see cref="onSetContainer"/> and, as the rows' listener, hands their drag calls to this.
/// </summary>
public sealed partial class WorkshopPagedList
{
    public const int PAGE_ITEM_MAX = 5;

    /// <summary>How far a page slides when a drag turns it.</summary>
    public const float OUT_POS_X = 700;

    /// <summary>A dragged row's box, which covers the whole list and so keeps the pointer.</summary>
    public static readonly Vector2 COLLIDER_SIZE = new(700, 740);

    public const string TextLabelRootName = "TextLabelRoot";

    /// <summary>The child of each arrow that flashes when it turns the page.</summary>
    public const string PageButtonFlash = "button effect E decision";

    const float TurnDistance = 100;
    const float SlideTime = 0.3f;
    const float HeldBoxCentreY = -40;
    const float FlashTime = 0.5f;
    const float OpenWaitBase = 0.3f;
    const float OpenWaitPerRow = 0.1f;

    static readonly LabelSlot[] PageSlots =
    [
        new(PageText.Title, -38, -4, 22, Anchor.CenterMid, "ページ切替", 200, 26),
        new(PageText.Number, 78, -4, 22, Anchor.CenterMid, "1/1", 70, 26),
    ];

    public Node listObj = null!;
    public Node pageObject = null!;
    public Node pageButtonLeft = null!;
    public Node pageButtonRight = null!;
    public Node bgCollider = null!;
    public Node textLabelRoot = null!;
    public int page;
    public int pageMax = 1;

    /// <summary>Rows on a page; a list with more rows sets it before <see cref="Init"/>.</summary>
    public int pageItemMax = PAGE_ITEM_MAX;

    /// <summary>A drag of the list is under way, from a row or from the background.</summary>
    public bool dragFlg;

    /// <summary>How long the touch blocker stays on while the rows slide in.</summary>
    public float containerOpenWaitTime;

    /// <summary>What the page buttons and a turned page sound.</summary>
    public int pageSound = SoundManager.SE_DECISION_SHORT;

    /// <summary>Fills the rows with the entries of <see cref="page"/>.</summary>
    public Action? onSetContainer;

    LabelTable pageLabels = new();

    /// <summary>The two labels beside a page bar.</summary>
    public enum PageText
    {
        Title,
        Number,
    }

    public List<WorkshopListContainer> containers { get; } = [];

    /// <summary>
    /// Turns back (−1) or on (+1) by one page, as the page buttons and a long drag do; by default <see cref="SelectPage"/>.
    /// A list whose pages run across tabs puts its own turn here.
    /// </summary>
    public Action<int> onTurnPage { get; set; }

    public NGUILabel pageLabelTitle => pageLabels[PageText.Title];

    public NGUILabel pageLabelNum => pageLabels[PageText.Number];

    /// <summary>The index in the window's entries of a row of the current page.</summary>
    public int EntryIndex(int row) => row + pageItemMax * page;

    public WorkshopPagedList() => onTurnPage = SelectPage;

    public static Node FindTextLabelRoot() => GlobalData.Get().uiPanel!.Node.Child(TextLabelRootName);

    /// <summary>Finds the parts under the window, makes the page labels and the five rows; the page bar stays hidden.</summary>
    public void Init(Node window, Func<int, WorkshopListContainer> createRow)
    {
        listObj = window.Child("List");
        pageObject = window.Child("Page");
        pageButtonLeft = pageObject.Child("LeftButton");
        pageButtonRight = pageObject.Child("RightButton");
        bgCollider = listObj.Child("BgCollider");
        textLabelRoot = FindTextLabelRoot();
        textLabelRoot.Position = Vector3.Zero;

        pageButtonLeft.OnTap(OnButtonPageLeft);
        pageButtonRight.OnTap(OnButtonPageRight);
        var background = MyEventListener.Get(bgCollider);
        (background.onClick, background.onDrag, background.onHover, background.onUp) = (
            OnEventClickCollider,
            OnEventDragCollider,
            OnEventHoverCollider,
            OnEventUpCollider
        );

        pageLabels = CreatePageLabels(pageObject);
        // The bar and its number show only while the list does, which shows them itself.
        pageObject.Active = false;

        containers.Clear();
        for (var i = 0; i < pageItemMax; i++)
            containers.Add(createRow(i));
    }

    /// <summary>"ページ切替" and "1/1" beside a page bar, made under the widget root where the bar stands, and hidden.</summary>
    public static LabelTable CreatePageLabels(Node pageObject)
    {
        var panel = GlobalData.Get().uiPanel!.Node;
        var labels = new LabelTable { Origin = panel.ToLocal(pageObject.ToWorld(Vector2.Zero)) ?? Vector2.Zero };
        labels.AddRange(PageSlots);
        labels.SetActive(false);
        return labels;
    }

    /// <summary>Counts the pages for so many entries, keeping the page unless it now lies beyond the last.</summary>
    public void SetEntryCount(int count)
    {
        pageMax = PageSwitch.CountPages(count, pageItemMax);
        page = Math.Min(page, pageMax - 1);
        RefreshPageLabel();
    }

    public void RefreshPageLabel() => pageLabelNum.setText($"{page + 1}/{pageMax}");

    /// <summary>The page number and its caption show only while the list does.</summary>
    public void SetPageLabelActive(bool active) => pageLabels.SetActive(active);

    /// <summary>Slides the filled rows in one after another; answers how long the touch blocker must stay on.</summary>
    public float OpenContainers()
    {
        containerOpenWaitTime = OpenWaitBase + OpenWaitPerRow * containers.Count(row => row.IsShown);
        containers.ForEach(row => row.Open());
        return containerOpenWaitTime;
    }

    public void CloseContainers() => containers.ForEach(row => row.Close());

    /// <summary>Goes back or on by one page, wrapping, with the button's sound and flash; the rows refill at once.</summary>
    public void SelectPage(int step)
    {
        Sfx.Play(pageSound);
        (step < 0 ? pageButtonLeft : pageButtonRight).Child(PageButtonFlash).Replay(FlashTime);
        page = (page + pageMax + Math.Sign(step)) % pageMax;
        RefreshPageLabel();
        onSetContainer?.Invoke();
    }

    public void OnButtonPageLeft(Node go) => onTurnPage(-1);

    public void OnButtonPageRight(Node go) => onTurnPage(1);

    /// <summary>Widens the dragged row's box over the whole list and switches the other rows off.</summary>
    public void OnEventContainerDragStart(int index, TouchBox collider)
    {
        if (dragFlg)
            return;
        dragFlg = true;
        foreach (var row in containers)
            if (row.index != index)
                row.SetColliderEnable(false);
        collider.Size = COLLIDER_SIZE;
        collider.Offset = new(0, HeldBoxCentreY - collider.Node.WorldPosition.Y);
    }

    public void OnEventContainerDrag(Vector2 delta)
    {
        if (pageMax == 1 || !dragFlg)
            return;
        listObj.X += delta.X;
        textLabelRoot.X += delta.X;
    }

    /// <summary>Only the distance counts: beyond 100 either way the page turns, otherwise the list slides back.</summary>
    public void OnEventContainerRelease()
    {
        if (!dragFlg)
            return;
        dragFlg = false;
        SetCollidersEnable(false);
        var x = listObj.X;
        if (x > TurnDistance)
            TurnBySlide(-1);
        else if (x < -TurnDistance)
            TurnBySlide(1);
        else
            SlideTo(0).Then(() => SetCollidersEnable(true));
    }

    public void OnEventClickCollider(Node go)
    {
        if (dragFlg)
            return;
        containers.ForEach(row => row.SetColliderEnable(false));
        dragFlg = true;
    }

    public void OnEventDragCollider(Node go, Vector2 delta) => OnEventContainerDrag(delta);

    public void OnEventHoverCollider(Node go, bool isOver)
    {
        if (!isOver && dragFlg)
            OnEventContainerRelease();
    }

    public void OnEventUpCollider(Node go) => OnEventContainerRelease();

    /// <summary>The rows' boxes and the background's.</summary>
    public void SetCollidersEnable(bool enable)
    {
        containers.ForEach(row => row.SetColliderEnable(enable));
        bgCollider.Require<TouchBox>().Enabled = enable;
    }

    /// <summary>Removes the page labels; the rows go with the window.</summary>
    public void Destroy() => pageLabels.Clear();

    // The old page leaves on the side the finger went, and the new one comes in from the other.
    void TurnBySlide(int step)
    {
        var outX = step < 0 ? OUT_POS_X : -OUT_POS_X;
        SlideTo(outX)
            .Then(() =>
            {
                onTurnPage(step);
                SetCollidersEnable(false);
                PlaceAt(-outX);
                SlideTo(0).Then(() => SetCollidersEnable(true));
            });
    }

    void PlaceAt(float x)
    {
        foreach (var moved in (Node[])[listObj, textLabelRoot])
        {
            moved.Get<MyTween>()?.Clear();
            moved.X = x;
        }
    }

    // The text root's tween runs beside the list's, which carries the handlers.
    MyTween SlideTo(float x)
    {
        textLabelRoot.Get<MyTween>()?.Clear();
        MyTween.Move(textLabelRoot, textLabelRoot.Position with { X = x }, SlideTime, 0);
        listObj.Get<MyTween>()?.Clear();
        return MyTween.Move(listObj, listObj.Position with { X = x }, SlideTime, 0);
    }
}
