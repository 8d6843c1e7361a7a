namespace Vestra.Game;

/// <summary>
/// A row of the tavern's books: one weapon, item or material of its table, drawn in full once the player has it and
/// with question marks in place of its name, picture and values until then. Its kind, rarity, captions and icon ground
/// show either way.
/// </summary>
public sealed partial class WeaponCollectionListContaier : WorkshopListContainer
{
    public const string TemplatePath = "Prefabs/SceneBar/WeaponCollectionListContaier";
    public const int ICON_SIZE = 64;
    public const int ICON_BG_SIZE = 84;
    public const string HIDDEN_TEXT = "？？？";

    /// <summary>Where a book's first row rests, and how far below it each next one.</summary>
    public const float BOOK_BASE_POS_Y = 200;
    public const float BOOK_OFFSET_POS_Y = 130;

    // How the rows come in: after a tab is chosen or the book opens, after paging right and after paging left.
    public const int OPEN_FIRST = 0,
        OPEN_FROM_RIGHT = 1,
        OPEN_FROM_LEFT = 2;

    /// <summary>What a book hears of its rows.</summary>
    public new interface EventListner : WorkshopListContainer.EventListner
    {
        /// <summary>A tap, not a drag, on the row; a hidden entry is reported too, and the book decides.</summary>
        void OnEventTouchContainer(int itemType, int itemId, bool hideFlag);
    }

    public SpriteView itemWindowSp = null!;
    public SpriteView weaponWindowSp = null!;
    public SpriteView iconSp = null!;
    public SpriteView iconBgSp = null!;
    public SpriteView newSp = null!;
    public int itemType;
    public int itemId;
    public bool hideFlag;
    public bool newFlag;

    /// <summary>The side of the next slide in: from the left for <see cref="OPEN_FROM_LEFT"/>, else from the right.</summary>
    int openType;

    protected override int SelectSound => -1;

    protected override float OpenFromX => openType == OPEN_FROM_LEFT ? -OUT_POS_X : OUT_POS_X;

    public static WeaponCollectionListContaier CreateObject(
        EventListner listner,
        Node parent,
        Vector3 initPos,
        int index
    )
    {
        var row = Templates.Create<WeaponCollectionListContaier>(TemplatePath, parent, initPos);
        row.Init(listner, index);
        return row;
    }

    /// <summary>The book's row <paramref name="index"/>, at its resting place in the list.</summary>
    public static WorkshopListContainer CreateRow(EventListner listner, WorkshopPagedList paging, int index) =>
        CreateObject(listner, paging.listObj, new(0, BOOK_BASE_POS_Y - BOOK_OFFSET_POS_Y * index, 0), index);

    /// <summary>
    /// Fills the rows with the entries of the page, one of the player's once <paramref name="collected"/>, with its NEW
    /// mark while <paramref name="isNew"/>; <paramref name="rowShown"/> hears each row that shows an entry. The list's
    /// drag area takes touches again.
    /// </summary>
    public static void FillPage(
        WorkshopPagedList paging,
        IReadOnlyList<int> ids,
        int itemType,
        Func<int, bool> collected,
        Func<int, bool> isNew,
        Action rowShown
    )
    {
        foreach (var (i, row) in paging.containers.Cast<WeaponCollectionListContaier>().Index())
        {
            var index = paging.EntryIndex(i);
            if (index >= ids.Count)
            {
                row.SetData(DefineData.ITEM_TYPE_NON, 0, false, false);
                continue;
            }
            var id = ids[index];
            var owned = collected(id);
            row.SetData(itemType, id, !owned, owned && isNew(id));
            rowShown();
        }
        paging.bgCollider.Require<TouchBox>().Enabled = true;
    }

    public void Init(EventListner listner, int index)
    {
        itemWindowSp = Node.Child<SpriteView>("ItemWindowSp");
        weaponWindowSp = Node.Child<SpriteView>("WeaponWindowSp");
        iconSp = Node.Child<SpriteView>("IconSp");
        iconBgSp = Node.Child<SpriteView>("IconBgSp");
        newSp = Node.Child<SpriteView>("new");
        Init(listner, index, Slots);
    }

    /// <summary>Draws the entry, or hides the row and its box for kind 0.</summary>
    public void SetData(int itemType, int itemId, bool hideFlag, bool newFlag)
    {
        (this.itemType, this.itemId, this.hideFlag, this.newFlag) = (itemType, itemId, hideFlag, newFlag);
        InitPos();
        if (itemType == DefineData.ITEM_TYPE_NON)
        {
            (iconSp.Sprite, iconBgSp.Sprite) = (null, null);
            ShowEntry(false);
            return;
        }
        ShowEntry(true);
        Fill();
        ShowLabels();
        newSp.Node.Active = newFlag;
    }

    /// <summary>Slides a shown row in from the left for <see cref="OPEN_FROM_LEFT"/>, else from the right.</summary>
    public void Open(int openType)
    {
        this.openType = openType;
        Open();
    }

    public void SetActive(bool active)
    {
        var shown = active && CheckNoneShopData();
        Node.Active = shown;
        if (shown)
            ShowLabels();
        else
            dicText.SetActive(false);
    }

    /// <summary>True when the row holds an entry.</summary>
    public bool CheckNoneShopData() => itemType != DefineData.ITEM_TYPE_NON;

    // The slide in shows every label at its end; the kind decides which of them stay.
    protected override void Step()
    {
        var opening = state == State.OPEN;
        base.Step();
        if (opening && state == State.WAIT)
            ShowLabels();
    }

    protected override void Select() => ((EventListner)listner).OnEventTouchContainer(itemType, itemId, hideFlag);

    /// <summary>Every label, but a weapon's figures only on a weapon and a description only on anything else.</summary>
    void ShowLabels()
    {
        var isWeapon = itemType == DefineData.ITEM_TYPE_WEAPON;
        dicText.SetActive(true);
        dicText[TextIndex.DETAIL].Node.Active = !isWeapon;
        foreach (var key in WeaponOnly)
            dicText[key].Node.Active = isWeapon;
    }
}
