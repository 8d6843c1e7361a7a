namespace Vestra.Game;

/// <summary>
/// Announces something obtained, then flies its icon into its detail popup, if its kind has one. Its owner destroys it
/// once <see cref="checkFinish"/> holds again.
/// </summary>
public sealed partial class ItemGetWindow : Component
{
    public const string TemplatePath = "Prefabs/Common/ItemGetWindow";

    const int MessageTop = -180;

    public Action? onMessageFinish;
    public Action? onFinish;
    public State state;
    public int itemType;
    public int itemId;

    readonly WaitTimeObject waitTime = new();
    MessageWindow? messageWindow;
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

    bool HasDetail =>
        itemType is DefineData.ITEM_TYPE_WEAPON or DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_MATERIAL;

    public static ItemGetWindow CreateObject(int itemType, int itemId, string message, int height)
    {
        var window = Templates.Create<ItemGetWindow>(TemplatePath, GlobalData.Get().uiPanel?.Node);
        window.Init(itemType, itemId, message, height);
        return window;
    }

    public void Init(int itemType, int itemId, string message, int height)
    {
        (this.itemType, this.itemId, this.message, messageWindowHeight) = (itemType, itemId, message, height);
        (iconSp.Sprite, iconBgSp.Sprite) = ItemIcons.Of(itemType, itemId);
        state = State.NONE;
    }

    public void Open() => SetState(iconSp.Sprite == null ? State.ASSETBUNDLE_LOAD : State.MESSAGE);

    /// <summary>Opens with the icon rising out of a chest, or flashing up from a rare one.</summary>
    public void OpenChest(bool isRare) => SetState(isRare ? State.OPEN_CHEST_RARE : State.OPEN_CHEST);

    public void setNew(bool flag) => newFlag = flag;

    public void setSoundMuteFlag(bool flag) => soundMuteFlag = flag;

    public bool checkFinish() => state == State.NONE;

    public bool checkDetail() => state == State.DETAIL;

    public void DestroyObj() => Node.Destroy();

    public void SetState(State nextState)
    {
        FinishState();
        state = nextState;
        StartState();
    }

    protected override void Step()
    {
        switch (state)
        {
            case State.ASSETBUNDLE_LOAD when AssetBundleManager.instance.loadEndFlg:
                iconSp.Sprite = ItemIcons.Of(itemType, itemId).Icon;
                SetState(State.MESSAGE);
                break;
            case State.MESSAGE or State.OPEN_CHEST_MESSAGE when messageWindow!.checkFinish():
                if (!HasDetail)
                    FadeLayers(1, 0, WindowMotion.Time);
                SetState(HasDetail ? State.DETAIL : State.END);
                break;
            case State.OPEN_CHEST or State.OPEN_CHEST_RARE when waitTime.checkWaitTime():
                SetState(State.OPEN_CHEST_MESSAGE);
                break;
            case State.END when waitTime.checkWaitTime():
                SetState(State.NONE);
                break;
        }
    }

    static float AtSpeed(float seconds) => seconds / GlobalData.Get().gameSpeed;

    void FinishState()
    {
        if (state is State.MESSAGE or State.OPEN_CHEST_MESSAGE)
            Callback.RunOnce(ref onMessageFinish);
    }

    void StartState()
    {
        switch (state)
        {
            case State.ASSETBUNDLE_LOAD:
                StartTask(
                    AssetBundleManager.instance.AssetBundleLoadFileList([.. Files()], AssetBundleManager.LOADTYPE_TEMP)
                );
                break;
            case State.MESSAGE:
                ShowMessage(messageWindowHeight);
                FadeLayers(0, 1, WindowMotion.Time);
                StampNew();
                break;
            case State.DETAIL:
                OpenDetail();
                break;
            case State.OPEN_CHEST:
                RiseFromChest();
                break;
            case State.OPEN_CHEST_RARE:
                FlashUp();
                break;
            case State.OPEN_CHEST_MESSAGE:
                ShowMessage(MessageWindow.DEFAULT_WINDOW_HEIGHT);
                break;
            case State.END:
                Callback.RunOnce(ref onFinish);
                waitTime.setTime(AtSpeed(WindowMotion.Time));
                break;
        }
    }

    IEnumerable<string> Files()
    {
        if (HasDetail)
            yield return AssetBundleManager.GetAssetBundleFileNameFromItemType(itemType, itemId);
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
        var detail = IconDetailPopup.For(itemType, itemId)!;
        detail.startSeFlg = false;
        detail.SetStart();
        detail.SetColliderEnable(false);
        detail.onFinish += () => SetState(State.END);
        FlyInto(detail);
    }
}
