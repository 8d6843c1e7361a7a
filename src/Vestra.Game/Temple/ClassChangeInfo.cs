/*
 * Shows a fork whose arrow fades in first and whose marks and icons appear when the opening timer
 * ends. Init must run first, because it fills the sprite table that everything else reads. SetData
 * then stores the flags and sets the icons, Open and Close start the timed states, and Step moves
 * them on to WAIT or NONE. Closing hides the marks at once, fades the arrow and finally switches
 * the node off.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// The fork from a unit to its two candidates, with a can-change or cannot-change mark for each and the icon of the
/// item it takes. The owner fills it and opens and closes it; it reports nothing back.
/// </summary>
public sealed partial class ClassChangeInfo : Component
{
    public const int DRAW_TYPE_CLASSCHANGE = 0;
    public const int DRAW_TYPE_EVOLUTION = 1;

    const float OpenTime = 0.5f;
    /// <summary>
    /// Delay and fade add up to 0.3 + 0.2 = 0.5 seconds, exactly OpenTime, so the arrow is complete
    /// when the marks appear. Change the three together.
    /// </summary>
    const float ArrowDelay = 0.3f;
    const float ArrowFadeTime = 0.2f;
    const float CloseTime = 0.1f;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    public enum SpriteIndex
    {
        ARROW,
        CAN_CHANGE_1,
        CANT_CHANGE_1,
        CAN_CHANGE_2,
        CANT_CHANGE_2,
        ITEM_ICON_1,
        ITEM_ICON_2,
    }

    /// <summary>
    /// ARROW has to stay first, because Marks takes everything after it. An index missing here gets
    /// no entry in the sprite table, and reading it would throw.
    /// </summary>
    static readonly (SpriteIndex Index, string Child)[] Children =
    [
        (SpriteIndex.ARROW, "ArrowSp"),
        (SpriteIndex.CAN_CHANGE_1, "CanChange1"),
        (SpriteIndex.CANT_CHANGE_1, "CantChange1"),
        (SpriteIndex.CAN_CHANGE_2, "CanChange2"),
        (SpriteIndex.CANT_CHANGE_2, "CantChange2"),
        (SpriteIndex.ITEM_ICON_1, "ItemIcon1"),
        (SpriteIndex.ITEM_ICON_2, "ItemIcon2"),
    ];

    static readonly StateTable<ClassChangeInfo, State> States = new(Slides());

    /// <summary>
    /// OPEN ends by showing the marks, CLOSE by hiding the whole node; NONE and WAIT have no row,
    /// as they only wait for the owner.
    /// </summary>
    static StateActions<ClassChangeInfo, State>[] Slides() =>
        [
            new(
                State.OPEN,
                Enter: w => w.EnterOpen(),
                Step: w => w.AfterTimer(State.WAIT),
                Leave: (w, _) => w.ShowMarks()
            ),
            new(
                State.CLOSE,
                Enter: w => w.EnterClose(),
                Step: w => w.AfterTimer(State.NONE),
                Leave: (w, _) => w.Node.Active = false
            ),
        ];

    public readonly Dictionary<SpriteIndex, SpriteView> dicSpriteRenderer = [];
    public State state;
    public WaitTimeObject waitTime = new();
    public bool canFlg1;
    public bool canFlg2;
    public int drawType;

    IEnumerable<SpriteIndex> Marks => Children.Skip(1).Select(child => child.Index);

    public void Init()
    {
        foreach (var (index, child) in Children)
            dicSpriteRenderer[index] = Node.Child<SpriteView>(child);
        state = State.NONE;
        Node.Active = false;
    }

    /// <summary>
    /// The flags take effect only when ShowMarks runs at the end of opening, so this belongs before
    /// Open. The icons change at once.
    /// </summary>
    public void SetData(
        bool canFlg1,
        bool canFlg2,
        int itemType1,
        int itemType2,
        int itemId1,
        int itemId2,
        int drawType
    )
    {
        (this.canFlg1, this.canFlg2, this.drawType) = (canFlg1, canFlg2, drawType);
        dicSpriteRenderer[SpriteIndex.ITEM_ICON_1].Sprite = IconOf(itemType1, itemId1);
        dicSpriteRenderer[SpriteIndex.ITEM_ICON_2].Sprite = IconOf(itemType2, itemId2);
    }

    public void Open() => SetState(State.OPEN);

    public void Close() => SetState(State.CLOSE);

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    /// <summary>The icon of what a candidate takes; none for a candidate that takes nothing.</summary>
    public static Sprite? IconOf(int itemType, int itemId) =>
        itemType switch
        {
            ITEM_TYPE_WEAPON when WeaponMasterData.Get(itemId) is var weapon => WeaponMasterData.GetIconSprite(
                weapon.weaponType,
                weapon.imageId
            ),
            ITEM_TYPE_MATERIAL => ItemMasterData.GetIconSprite(WeaponStrengthMaterialMasterData.Get(itemId).imageId),
            ITEM_TYPE_ITEM => ItemMasterData.GetIconSprite(ItemMasterData.Get(itemId).imageId),
            _ => null,
        };

    Node Arrow => dicSpriteRenderer[SpriteIndex.ARROW].Node;

    /// <summary>The arrow is drawn in several pieces, which fade together.</summary>
    IEnumerable<Node> ArrowPieces => Arrow.GetAll<SpriteView>().Select(piece => piece.Node);

    /// <summary>
    /// Marks left visible from an earlier opening are hidden again here, so that they cannot show
    /// before the arrow.
    /// </summary>
    void EnterOpen()
    {
        Node.Active = true;
        Arrow.Active = true;
        foreach (var mark in Marks)
            dicSpriteRenderer[mark].Node.Active = false;
        // A delayed fade leaves the alpha alone until it starts, so the arrow is cleared first.
        foreach (var piece in ArrowPieces)
        {
            piece.Require<SpriteView>().Alpha = 0;
            MyTween.Add(piece, ArrowFadeTime, ArrowDelay).Fade(0, 1, MyTween.EaseLiner);
        }
        waitTime.setTime(OpenTime);
    }

    /// <summary>
    /// Shows exactly one mark per branch: with canFlg1 true and canFlg2 false, these are
    /// CAN_CHANGE_1 and CANT_CHANGE_2. Icons are switched on either way; one whose candidate takes
    /// nothing has a null sprite.
    /// </summary>
    void ShowMarks()
    {
        Show(SpriteIndex.CAN_CHANGE_1, canFlg1);
        Show(SpriteIndex.CANT_CHANGE_1, !canFlg1);
        Show(SpriteIndex.CAN_CHANGE_2, canFlg2);
        Show(SpriteIndex.CANT_CHANGE_2, !canFlg2);
        Show(SpriteIndex.ITEM_ICON_1, true);
        Show(SpriteIndex.ITEM_ICON_2, true);

        void Show(SpriteIndex index, bool active) => dicSpriteRenderer[index].Node.Active = active;
    }

    void EnterClose()
    {
        foreach (var mark in Marks)
            dicSpriteRenderer[mark].Node.Active = false;
        foreach (var piece in ArrowPieces)
            MyTween.Add(piece, CloseTime).Fade(0, MyTween.EaseLiner);
        // As long as the arrow's fade, so the node is not switched off while the arrow is still
        // fading.
        waitTime.setTime(CloseTime);
    }

    /// <summary>
    /// Called from Step while OPEN or CLOSE is current; the change of state then runs that row's
    /// Leave action.
    /// </summary>
    void AfterTimer(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }
}
