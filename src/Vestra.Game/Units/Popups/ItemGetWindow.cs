/*
 * Runs the announcement of one obtained thing as a state machine: a message window, then a detail
 * popup for weapons, items and materials, then a short closing wait. CreateObject fills the window
 * and leaves it in NONE; Open or OpenChest starts it, and Step drives the current state through
 * the shared table. Open passes through ASSETBUNDLE_LOAD when no icon is at hand, while the chest
 * states lead to OPEN_CHEST_MESSAGE. Both routes meet in StepMessage, which picks DETAIL or END,
 * and END returns to NONE.
 */
namespace Vestra.Game;

/// <summary>
/// Announces something obtained, then flies its icon into its detail popup, if its kind has one. Its owner destroys it
/// once <see cref="checkFinish"/> holds again.
/// </summary>
public sealed partial class ItemGetWindow : Component
{
    public const string TemplatePath = "Prefabs/Common/ItemGetWindow";

    /// <summary>
    /// Line from which the message hangs: ShowMessage subtracts half the window's height, so a
    /// height of 100 gives y = -230.
    /// </summary>
    const int MessageTop = -180;

    /// <summary>
    /// Run on leaving MESSAGE or OPEN_CHEST_MESSAGE, before a detail popup has been closed.
    /// </summary>
    public Action? onMessageFinish;
    /// <summary>
    /// Run on entering END, so checkFinish is still false while the handler runs.
    /// </summary>
    public Action? onFinish;
    public State state;
    public int itemType;
    public int itemId;

    readonly WaitTimeObject waitTime = new();
    MessageWindow? messageWindow;
    /// <summary>
    /// Used by the plain MESSAGE route; the chest route takes the message window's default height
    /// instead.
    /// </summary>
    int messageWindowHeight;
    string message = "";
    bool newFlag;
    bool soundMuteFlag;

    public enum State
    {
        NONE,
        ASSETBUNDLE_LOAD,
        MESSAGE,
        DETAIL,
        OPEN_CHEST,
        OPEN_CHEST_MESSAGE,
        END,
        OPEN_CHEST_RARE,
    }

    /// <summary>
    /// Decides three things together: which bundle is loaded, whether the icon is looked up again
    /// after loading, and whether the message leads to DETAIL or END. A kind added here must also
    /// get a popup from IconDetailPopup.For.
    /// </summary>
    bool HasDetail =>
        itemType is DefineData.ITEM_TYPE_WEAPON or DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_MATERIAL;

    /// <summary>Gold and experience are announced by their message alone: only things and silver have a picture here.</summary>
    bool Pictured => HasDetail || itemType == DefineData.ITEM_TYPE_MONEY;

    public static ItemGetWindow CreateObject(int itemType, int itemId, string message, int height)
    {
        var window = Templates.Create<ItemGetWindow>(TemplatePath, GlobalData.Get().uiPanel?.Node);
        window.Init(itemType, itemId, message, height);
        return window;
    }

    public void Init(int itemType, int itemId, string message, int height)
    {
        (this.itemType, this.itemId, this.message, messageWindowHeight) = (itemType, itemId, message, height);
        (iconSp.Sprite, iconBgSp.Sprite) = Pictured ? ItemIcons.Of(itemType, itemId) : default;
        // Without a picture the frame would stand empty over the message.
        iconBgFrameSp.Node.Active = Pictured;
        state = State.NONE;
    }

    /// <summary>
    /// A missing sprite means the bundle is not loaded yet or the kind has no picture. The second
    /// case also goes through the load state, with an empty file list.
    /// </summary>
    public void Open() => SetState(iconSp.Sprite == null ? State.ASSETBUNDLE_LOAD : State.MESSAGE);

    /// <summary>Opens with the icon rising out of a chest, or flashing up from a rare one.</summary>
    public void OpenChest(bool isRare) => SetState(isRare ? State.OPEN_CHEST_RARE : State.OPEN_CHEST);

    public void setNew(bool flag) => newFlag = flag;

    /// <summary>
    /// Must be set before the message appears, because ShowMessage passes the value on once, at
    /// creation.
    /// </summary>
    public void setSoundMuteFlag(bool flag) => soundMuteFlag = flag;

    /// <summary>
    /// Also true between Init and Open, so an owner that polls it must open the window first.
    /// </summary>
    public bool checkFinish() => state == State.NONE;

    public bool checkDetail() => state == State.DETAIL;

    public void DestroyObj() => Node.Destroy();

    static readonly StateTable<ItemGetWindow, State> States = new(PrizeStates());

    /// <summary>
    /// DETAIL has no Step: it is left when the popup's onFinish sets END.
    /// </summary>
    static StateActions<ItemGetWindow, State>[] PrizeStates() =>
        [
            new(State.ASSETBUNDLE_LOAD, Enter: w => w.EnterAssetBundleLoad(), Step: w => w.StepAssetBundleLoad()),
            new(
                State.MESSAGE,
                Enter: w => w.EnterMessage(),
                Step: w => w.StepMessage(),
                Leave: (w, _) => Callback.RunOnce(ref w.onMessageFinish)
            ),
            new(State.DETAIL, Enter: w => w.OpenDetail()),
            new(State.OPEN_CHEST, Enter: w => w.RiseFromChest(), Step: w => w.AfterWait(State.OPEN_CHEST_MESSAGE)),
            new(State.OPEN_CHEST_RARE, Enter: w => w.FlashUp(), Step: w => w.AfterWait(State.OPEN_CHEST_MESSAGE)),
            new(
                State.OPEN_CHEST_MESSAGE,
                Enter: w => w.ShowMessage(MessageWindow.DEFAULT_WINDOW_HEIGHT),
                Step: w => w.StepMessage(),
                Leave: (w, _) => Callback.RunOnce(ref w.onMessageFinish)
            ),
            new(State.END, Enter: w => w.EnterEnd(), Step: w => w.AfterWait(State.NONE)),
        ];

    public void SetState(State nextState) => States.Change(this, ref state, nextState);

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// Shortens a wait as the game runs faster: 0.3 seconds at speed 2 becomes 0.15.
    /// </summary>
    static float AtSpeed(float seconds) => seconds / GlobalData.Get().gameSpeed;

    void EnterAssetBundleLoad() =>
        StartTask(AssetBundleManager.instance.AssetBundleLoadFileList([.. Files()], AssetBundleManager.LOADTYPE_TEMP));

    void StepAssetBundleLoad()
    {
        if (!AssetBundleManager.instance.loadEndFlg)
            return;
        // Init found no sprite, so the lookup is repeated now that loading has ended. Kinds
        // without a detail popup keep a null icon.
        iconSp.Sprite = HasDetail ? ItemIcons.Of(itemType, itemId).Icon : null;
        SetState(State.MESSAGE);
    }

    void EnterMessage()
    {
        ShowMessage(messageWindowHeight);
        FadeLayers(0, 1, WindowMotion.Time);
        StampNew();
    }

    void StepMessage()
    {
        if (!messageWindow!.checkFinish())
            return;
        // With a detail popup to follow, the layers stay visible because OpenDetail still has to
        // fly the icon into it.
        if (!HasDetail)
            FadeLayers(1, 0, WindowMotion.Time);
        SetState(HasDetail ? State.DETAIL : State.END);
    }

    void EnterEnd()
    {
        Callback.RunOnce(ref onFinish);
        // Keeps the window out of NONE for the closing time, so that an owner waiting on
        // checkFinish does not destroy it at once.
        waitTime.setTime(AtSpeed(WindowMotion.Time));
    }

    void AfterWait(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    /// <summary>
    /// Yields nothing for gold, experience or silver, one file for an item or material, and up to
    /// two for a weapon.
    /// </summary>
    IEnumerable<string> Files()
    {
        if (HasDetail)
            yield return AssetBundleManager.GetAssetBundleFileNameFromItemType(itemType, itemId);
        // A weapon whose imageId is "0" adds no second file.
        if (itemType == DefineData.ITEM_TYPE_WEAPON && WeaponMasterData.Get(itemId) is { imageId: not "0" } weapon)
            yield return WeaponData.getLoadAssetBundleFileName(weapon.weaponType, weapon.imageId);
    }

    void ShowMessage(int height)
    {
        messageWindow = MessageWindow.CreateObject(GlobalData.Get().uiPanel?.Node, message, height, false);
        messageWindow.setSoundMuteFlag(soundMuteFlag);
        messageWindow.onClose += Sfx.Decision;
        messageWindow.setY(MessageTop - messageWindow.GetWindowHeight() / 2);
    }

    void OpenDetail()
    {
        // The result is taken as non-null because StepMessage enters DETAIL for the HasDetail
        // kinds alone.
        var detail = IconDetailPopup.For(itemType, itemId)!;
        // Set before SetStart, so that the flag is in place when the popup starts.
        detail.startSeFlg = false;
        detail.SetStart();
        detail.SetColliderEnable(false);
        detail.onFinish += () => SetState(State.END);
        FlyInto(detail);
    }
}
