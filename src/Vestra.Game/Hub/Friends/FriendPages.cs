namespace Vestra.Game;

/// <summary>
/// The paged rows that both friends windows show: six players a page from the top, a page label with its two arrows,
/// and paging that wraps from the last page to the first and back. Its window owns the rows' touches.
/// </summary>
public sealed class FriendPages
{
    public const int PAGE_DRAW_MAX = 6;
    public const float baseX = 0;
    public const float baseY = 170;
    public const float spaceY = -100;
    const float RowDelay = 0.05f;

    static readonly LabelSlot PageSlot = new(null, -230, 256, 20);

    public List<UserFriendData.Data> list = [];
    public readonly List<FriendIcon> friendIconList = [];
    public int page;
    public int pageMax = 1;
    public NGUILabel? pageText;

    /// <summary>The window's "PageObject", with its "pageButtonLeft" and "pageButtonRight".</summary>
    public Node pageObject = null!;

    Node rowParent = null!;
    Action<FriendIcon> own = null!;
    int tagId = FriendIcon.TAG_NONE;

    /// <summary>Finds the page arrows under the window and binds them.</summary>
    public void Init(Node window, Action<FriendIcon> own)
    {
        (rowParent, this.own) = (window, own);
        pageObject = window.Child("PageObject");
        MyEventListener.Get(pageObject.Child("pageButtonLeft")).onUp = _ => onPageChangeLeft();
        MyEventListener.Get(pageObject.Child("pageButtonRight")).onUp = _ => onPageChangeRight();
        pageObject.Active = false;
    }

    public static int PageCount(int entries) => (entries - 1) / PAGE_DRAW_MAX + 1;

    /// <summary>Shows a list from its first page, or the page shown before, its rows marked with the tab.</summary>
    public void SetList(List<UserFriendData.Data> entries, int tagId, bool keepPage = false)
    {
        (list, this.tagId) = (entries, tagId);
        pageMax = PageCount(entries.Count);
        page = keepPage ? Math.Min(page, pageMax - 1) : 0;
        CreateRows();
        UpdatePageText();
    }

    public void CreateRows()
    {
        for (var i = 0; i < PAGE_DRAW_MAX && page * PAGE_DRAW_MAX + i < list.Count; i++)
        {
            var row = FriendIcon.CreateObject(rowParent, baseX, baseY + spaceY * i, i, tagId);
            row.setMessageData(list[page * PAGE_DRAW_MAX + i]);
            row.open(i * RowDelay);
            own(row);
            friendIconList.Add(row);
        }
    }

    public void RemoveRows()
    {
        foreach (var (i, row) in friendIconList.Index())
            row.IfAlive()?.close(i * RowDelay);
        friendIconList.Clear();
    }

    /// <summary>The list entry of a shown row.</summary>
    public UserFriendData.Data Entry(int rowId) => list[page * PAGE_DRAW_MAX + rowId];

    public void UpdatePageText()
    {
        pageText ??= PageSlot.Create();
        pageText.setText($"ページ切替 {page + 1}/{pageMax}");
    }

    public void SetPageTextActive(bool active) => pageText.IfAlive()?.Node.Active = active;

    public void DestroyPageText()
    {
        pageText.IfAlive()?.Node.Destroy();
        pageText = null;
    }

    public void onPageChangeLeft() => Turn(page == 0 ? pageMax - 1 : page - 1);

    public void onPageChangeRight() => Turn(page == pageMax - 1 ? 0 : page + 1);

    void Turn(int next)
    {
        if (pageMax <= 1)
            return;
        Sfx.Decision();
        RemoveRows();
        page = next;
        CreateRows();
        UpdatePageText();
    }
}
