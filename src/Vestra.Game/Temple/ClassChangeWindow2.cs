/*
 * Holds the data, panels and button handlers of the class change window. Init wires the child
 * panels; then a caller sets the unit and the weapons, calls Open, and polls isFinish. SetData
 * works out the candidates and which of them the unit can take, and fills and opens the panels
 * from that. Tapping a candidate copies its panel into the detail view and either asks for
 * confirmation, which the state handlers carry through, or explains what is lacking.
 */
using static Vestra.Game.DefineData;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

/// <summary>
/// The temple's class change of one unit: the unit, its present class and its two candidates with what each needs.
/// A candidate's button shows it in detail; one that the unit meets is confirmed, made on the player's data, sent with
/// the save set, and played out by the animation.
/// </summary>
public sealed partial class ClassChangeWindow2 : Component
{
    /// <summary>
    /// Longer than the job panels' slide of 0.3, so their labels are in place before WAIT lets the
    /// candidates be tapped.
    /// </summary>
    const float OpenTime = 0.5f;
    const float CloseTime = 0.4f;
    /// <summary>
    /// The job panel in the detail view closes in 0.1 and has left by the time the main panels are
    /// shown again in the same place.
    /// </summary>
    const float DetailBackTime = 0.3f;
    const float DimAlpha = 0.7f;
    const float DimTime = 0.3f;
    const float MessageY = -280;
    const float ConfirmY = -310;
    const int ConfirmFontSize = 24;
    /// <summary>
    /// The 10 is written out here, in OnCandidate and in OpenConfirmation. CLASS_CHANGE_AFTER_LEVEL
    /// sets the real level but does not feed these texts, so all of them have to change together.
    /// </summary>
    const string LevelAfterText = "ｸﾗｽﾁｪﾝｼﾞ後Lv   10";
    const string NeedLevelCaption = "必要Lv         ";
    const string Unknown = "？？？";
    const float NameWidth = 128;
    const float LevelWidth = 140;

    public const string ERROR_MESSAGE = "通信エラーが発生したので\nタイトルへ戻ります";
    public const string NO_MONEY_MESSAGE = "クラスチェンジするための\n銀貨が足りません";
    public const string NO_ITEM_MESSAGE = "クラスチェンジするための\nアイテムがありません";
    public const string NO_LEVEL_MESSAGE = "クラスチェンジするための\nレベルが足りません";
    public const string CANT_CHANGE_MESSAGE = "クラスチェンジできません";

    public enum State
    {
        NON,
        OPEN,
        WAIT,
        CLASS_CHANGE_CONFIRM,
        CLASS_CHANGE_CONNECT,
        CLASS_CHANGE_CONNECT_ERROR,
        CLASS_CHANGE_ASSETBUNDLE_LOAD,
        CLASS_CHANGE_ANIMETION,
        CLASS_CHANGE_MESSAGE,
        CLASS_CHANGE_DETAIL_INFO,
        CLASS_CHANGE_DETAIL_INFO_BACK,
        CLOSE,
    }

    public Node touchArea = null!;
    public Picture nguiFade = null!;
    public ClassChangeAnimeWindow animeWindow = null!;
    /// <summary>
    /// A sibling of this window that may be absent, so each use allows for null.
    /// </summary>
    public UserStatusWindow2? userStatusWindow2;
    public ClassChangeCharacterWindow charWindow = null!;
    public ClassChangeJobWindow nowJobWindow = null!;
    public ClassChangeJobWindow nextJob1Window = null!;
    public ClassChangeJobWindow nextJob2Window = null!;
    public ClassChangeInfo changeInfo = null!;
    public ClassChangeJobWindow detailWindow = null!;
    public ClassChangeCharacterWindow charWindow_2 = null!;
    public ClassInfoWindow classInfoWindow = null!;
    public State state;
    public WaitTimeObject? waitTime;
    public ConnectObject? connectObject;
    /// <summary>
    /// Needed before Open and cleared when CLOSE ends. A refused change replaces it with the
    /// freshly loaded record of the same unit, so do not hold on to an older reference.
    /// </summary>
    public UnitData? selectUnitData;
    public SelectWindow? selectWindow;
    public bool selectWindowCloseFlag;
    public MessageWindow? messageWindow;
    /// <summary>
    /// Belongs to the class that the unit had at the last SetData. After a change is applied it
    /// deliberately still describes the old class until SetData runs again.
    /// </summary>
    public List<ClassChangeMasterData.Data> highClassList = [];
    /// <summary>
    /// Position in highClassList of the candidate being changed to, or -1 for none. StepConfirm
    /// does not act on an answer while it is negative.
    /// </summary>
    public int classChangeIndex = -1;
    /// <summary>
    /// Has two entries whatever the number of candidates; one without a candidate stays false.
    /// </summary>
    public bool[] availables = new bool[2];
    public int oldClassWeaponType;
    public string oldClassWeaponSpriteId = "";
    public int newClassWeaponType_1;
    public string newClassWeaponSpriteId_1 = "";
    public int newClassWeaponType_2;
    public string newClassWeaponSpriteId_2 = "";
    public List<CommonButton> buttonList = [];
    public CommonButton? debugButton;

    /// <summary>
    /// The order matches highClassList and availables, so one index serves all three. It holds
    /// nulls until Init has run.
    /// </summary>
    ClassChangeJobWindow[] Candidates => [nextJob1Window, nextJob2Window];

    /// <summary>
    /// The names looked up here have to match those in Layout. Panels are initialised before use
    /// because their labels do not exist earlier, which is also why the two widths are set after
    /// charWindow_2.Init.
    /// </summary>
    public void Init()
    {
        touchArea = Node.Child("touchArea");
        nguiFade = Node.Child<Picture>("nguiFade");
        animeWindow = Node.Child<ClassChangeAnimeWindow>(nameof(ClassChangeAnimeWindow));
        userStatusWindow2 = Node.Parent?.Find(nameof(UserStatusWindow2))?.Get<UserStatusWindow2>();
        charWindow = Node.Child<ClassChangeCharacterWindow>("ClassChangeCharacterWindow");
        nowJobWindow = Node.Child<ClassChangeJobWindow>("ChangePrevWindow");
        nextJob1Window = Node.Child<ClassChangeJobWindow>("ChangeNext1Window");
        nextJob2Window = Node.Child<ClassChangeJobWindow>("ChangeNext2Window");
        changeInfo = Node.Child<ClassChangeInfo>(nameof(ClassChangeInfo));
        detailWindow = Node.Child<ClassChangeJobWindow>("ClassChangeJobDetailWindow");
        charWindow_2 = Node.Child<ClassChangeCharacterWindow>("ClassChangeCharacterWindow_2");
        classInfoWindow = Node.Child<ClassInfoWindow>(nameof(ClassInfoWindow));

        charWindow.Init();
        charWindow_2.Init();
        // The candidate's level reads "Lv 15 ⇒ Lv 10", which leaves the name the narrower share of the plate.
        charWindow_2.dicText[ClassChangeCharacterWindow.TextIndex.NAME].setWidth(NameWidth);
        charWindow_2.dicText[ClassChangeCharacterWindow.TextIndex.LV].setWidth(LevelWidth);
        foreach (var panel in new[] { nowJobWindow, nextJob1Window, nextJob2Window, detailWindow })
            panel.Init();
        changeInfo.Init();
        classInfoWindow.Init();
        animeWindow.Init();
        // Only these two panels are laid out with a button caption, so only here can the button be
        // taken as present.
        MyEventListener.Get(nextJob1Window.GetButtonObj()!).onUp = OnWindowClassA;
        MyEventListener.Get(nextJob2Window.GetButtonObj()!).onUp = OnWindowClassB;
        state = State.NON;
    }

    /// <summary>
    /// Only the animation reads these values, by classChangeIndex, so they have to be set before it
    /// starts.
    /// </summary>
    public void SetWeapon(
        int oldClassWeaponType,
        string oldClassWeaponSpriteId,
        int newClassWeaponType_1,
        string newClassWeaponSpriteId_1,
        int newClassWeaponType_2,
        string newClassWeaponSpriteId_2
    )
    {
        (this.oldClassWeaponType, this.oldClassWeaponSpriteId) = (oldClassWeaponType, oldClassWeaponSpriteId);
        (this.newClassWeaponType_1, this.newClassWeaponSpriteId_1) = (newClassWeaponType_1, newClassWeaponSpriteId_1);
        (this.newClassWeaponType_2, this.newClassWeaponSpriteId_2) = (newClassWeaponType_2, newClassWeaponSpriteId_2);
    }

    public void SetSelectUnitData(UnitData unit) => selectUnitData = unit;

    public void Open()
    {
        if (selectUnitData != null)
            SetState(State.OPEN);
    }

    public void Close() => SetState(State.CLOSE);

    /// <summary>
    /// Also true before the first Open, since Init leaves the window in NON.
    /// </summary>
    public bool isFinish() => state == State.NON;

    public void SetState(State next) => States.Change(this, ref state, next);

    /// <summary>Shows or hides the unit, its present class, the candidates and the fork between them.</summary>
    public void setActiveWindows(bool active)
    {
        foreach (var panel in new[] { nowJobWindow, nextJob1Window, nextJob2Window })
        {
            // An empty candidate's labels stay hidden even for true, because the panel checks for
            // a unit itself. The detail panels are left out: they take the places of the ones
            // hidden here.
            panel.SetTextActive(active);
            panel.Node.Active = active;
        }
        charWindow.SetTextActive(active);
        charWindow.Node.Active = active;
        changeInfo.Node.Active = active;
    }

    public void FadeIn()
    {
        // Touches are blocked as soon as dimming starts, and FadeOut lifts the block only when its
        // fade has ended.
        touchArea.Active = true;
        MyTween.Add(nguiFade.Node, DimTime).FadeUIWidget(DimAlpha);
    }

    public void FadeOut() => MyTween.Add(nguiFade.Node, DimTime).FadeUIWidget(0).Then(() => touchArea.Active = false);

    public void OnWindowClassA(Node go) => OnCandidate(0);

    public void OnWindowClassB(Node go) => OnCandidate(1);

    public void OnButtonBack(Node go)
    {
        Sfx.Cancel();
        // Other states ignore the tap, so a late one during a transition does not start a second
        // change of state.
        if (state == State.WAIT)
            SetState(State.CLOSE);
        else if (state == State.CLASS_CHANGE_DETAIL_INFO)
            SetState(State.CLASS_CHANGE_DETAIL_INFO_BACK);
    }

    /// <summary>Plays candidate 1's animation with no request and no change of data.</summary>
    public void OnButtonEventDebugAnimetion(Node go)
    {
        FadeIn();
        if (highClassList.Count == 0)
        {
            messageWindow = MessageWindow.CreateObject(UiRoot, CANT_CHANGE_MESSAGE, 180, true);
            SetState(State.CLASS_CHANGE_MESSAGE);
            return;
        }
        // Index 0 is the first candidate. LeaveAnimation sets it back to -1, as after a real
        // change.
        classChangeIndex = 0;
        SetState(State.CLASS_CHANGE_ASSETBUNDLE_LOAD);
    }

    protected override void Step() => States.Step(this, state);

    static Node? UiRoot => GlobalData.Get().uiPanel?.Node;

    /// <summary>How a candidate's panel draws it: plainly, hidden as one of two, or hidden with its stats.</summary>
    const int DrawReachable = 0;
    const int DrawOtherReachable = 1;
    /// <summary>
    /// The order of the three numbers matters: the panel and OnCandidate test for 2 or more to hide
    /// stats and description, and for anything but 0 to darken the picture.
    /// </summary>
    const int DrawNoneReachable = 2;

    /// <summary>The picture of a candidate: plain when the unit meets it, dark and unnamed when only the other is met, and with no stats either when neither is.</summary>
    int PictureMode(int index)
    {
        if (availables[index])
            return DrawReachable;
        // Flips 0 and 1. With only the first candidate met, index 1 gives 1; with a single
        // candidate that is not met, index 0 finds no other in the list and gives 2.
        var other = 1 - index;
        return other < highClassList.Count && availables[other] ? DrawOtherReachable : DrawNoneReachable;
    }

    /// <summary>Fills every panel for the unit as it is now.</summary>
    public void SetData()
    {
        var unit = selectUnitData!;
        var player = UserVestraData.Get();
        // Filled first, because the panels, PictureMode and Need below all read the list and the
        // availability flags.
        highClassList = ClassChangeMasterData.Instance.GetHighClassList(unit.classId);
        availables = new bool[2];
        // Limited to two, the number of panels and of flags.
        foreach (var (i, change) in highClassList.Take(2).Index())
            availables[i] = ClassChangeMasterData.IsAvailableClassChange(change, unit);

        charWindow.SetData(unit, true);
        SetCurrentPanel(unit);
        foreach (var (i, panel) in Candidates.Index())
            SetCandidatePanel(i, panel, unit, player);
        // Both sides are always passed; where there is no candidate, Need supplies a blank record.
        changeInfo.SetData(
            availables[0],
            availables[1],
            Need(0).itemType,
            Need(1).itemType,
            Need(0).itemId,
            Need(1).itemId,
            ClassChangeInfo.DRAW_TYPE_CLASSCHANGE
        );

        // Opened after filling, since the labels written above are shown when each slide ends.
        charWindow.Open();
        nowJobWindow.Open();
        foreach (var panel in Candidates)
            panel.Open();
        changeInfo.Open();

        ClassChangeMasterData.Data Need(int i) => i < highClassList.Count ? highClassList[i] : new();
    }

    /// <summary>The unit in its class now, with the level its higher classes need.</summary>
    void SetCurrentPanel(UnitData unit)
    {
        // For candidates needing levels 10 and 20, a unit at 15 reads 20 and counts as met,
        // because it has reached one of them.
        var (levelText, levelMet) = ClassChangeJobWindow.NeedLevel(
            unit.level,
            [.. highClassList.Select(change => change.needLevel)]
        );
        // The present class takes no item, so its dash is passed as met to keep it white rather
        // than red.
        nowJobWindow.SetClassChangeData(
            unit,
            unit.classId,
            false,
            NeedLevelCaption + levelText,
            levelMet,
            "-",
            true,
            "",
            true,
            0
        );
        nowJobWindow.SetNeedMoneyTextActive(false);
    }

    /// <summary>One higher class with the unit as it would start there, or an empty panel where there is none.</summary>
    void SetCandidatePanel(int i, ClassChangeJobWindow panel, UnitData unit, UserVestraData player)
    {
        if (i >= highClassList.Count)
        {
            // The null unit is what empties the slot: it turns the panel grey and hides its
            // button.
            panel.SetClassChangeData(null, -1, false, "", false, "", false, "", false, DrawNoneReachable);
            return;
        }
        var change = highClassList[i];
        // The level line tells the level after the change, not a need, so it is passed as met. A
        // level that is too low shows through availables[i] instead, in the greyed button and the
        // picture. Silver equal to the price is enough.
        panel.SetClassChangeData(
            Projected(unit, change.highClassId),
            change.highClassId,
            availables[i],
            LevelAfterText,
            true,
            ItemName(change.itemType, change.itemId),
            HasItem(change),
            $"{change.price}",
            player.getMoneyHand() >= change.price,
            PictureMode(i)
        );
    }

    /// <summary>The unit as it would start its new class: at level 10, from its present class's history.</summary>
    public static UnitData Projected(UnitData unit, int classId)
    {
        // A new record, so the preview leaves the real unit untouched. History and class come
        // before initParam, which needs both to work out the stats at the new level.
        var projected = new UnitData();
        projected.createUnitData(unit.unitId);
        projected.addClassChangeHistory(unit.level, unit.classId);
        projected.SetClassData(classId);
        projected.initParam(CLASS_CHANGE_AFTER_LEVEL, false);
        return projected;
    }

    public static string ItemName(int itemType, int itemId) =>
        itemType switch
        {
            ITEM_TYPE_ITEM => ItemMasterData.Get(itemId).name,
            ITEM_TYPE_WEAPON => WeaponMasterData.Get(itemId).name,
            ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.Get(itemId).name,
            _ => "",
        };

    /// <summary>A change that needs no item has it, as the availability rule has it.</summary>
    public static bool HasItem(ClassChangeMasterData.Data change) =>
        change.itemType == ITEM_TYPE_NON || ClassChangeMasterData.CheckHasItemStorage(change.itemType, change.itemId);

    void OnCandidate(int index)
    {
        // Ignores taps while panels slide or a dialog is up. An empty slot has its button hidden
        // and its colliders off, so the index is taken to have a candidate.
        if (state != State.WAIT)
            return;
        Sfx.Decision();
        var unit = selectUnitData!;
        var candidate = Candidates[index];
        var mode = PictureMode(index);
        // Copied from the candidate's panel rather than worked out again, so the detail shows the
        // same projected unit and needs that the player tapped.
        detailWindow.SetClassChangeData(
            candidate.getUnitData(),
            candidate.getClassId(),
            availables[index],
            LevelAfterText,
            true,
            candidate.getItemName(),
            candidate.getOkItemFlg(),
            candidate.getNeedMoney(),
            candidate.getOkMoneyFlg(),
            mode
        );
        detailWindow.Open();
        // The description is withheld whenever the stats are; in the master text an @ marks a line
        // break.
        classInfoWindow.setData(
            mode >= 2 ? Unknown : ClassMasterData.Get(candidate.getClassId()).info.Replace("@", "\n")
        );

        if (availables[index])
        {
            charWindow_2.SetData(unit.charaId, candidate.getClassId(), unit.name, $"Lv {unit.level} ⇒ Lv 10", "", true);
            // Set before the state changes, since StepConfirm ignores the dialog's answer without
            // it.
            classChangeIndex = index;
            OpenConfirmation(highClassList[index]);
            SetState(State.CLASS_CHANGE_CONFIRM);
        }
        else
        {
            charWindow_2.SetData(unit, true);
            // Only the first lack is named, in the order silver, item, level: a unit short of both
            // silver and the item is told of the silver.
            var text =
                !candidate.getOkMoneyFlg() ? NO_MONEY_MESSAGE
                : !candidate.getOkItemFlg() ? NO_ITEM_MESSAGE
                : NO_LEVEL_MESSAGE;
            messageWindow = MessageWindow.CreateObject(UiRoot, text, MessageWindow.getHeight(1), false);
            // The message has to stay as long as the detail does; LeaveDetail closes it.
            messageWindow.DisableOnTap();
            messageWindow.setY(MessageY);
            SetState(State.CLASS_CHANGE_DETAIL_INFO);
        }
        charWindow_2.Open();
        classInfoWindow.Open();
    }

    /// <summary>Counts what the change takes by its own kind; a change that takes nothing says nothing of it.</summary>
    void OpenConfirmation(ClassChangeMasterData.Data change)
    {
        // The first choice of this dialog, 0, is the one that StepConfirm takes as consent.
        var text = $"{ClassMasterData.Get(change.highClassId).name}にクラスチェンジしますか？\n";
        if (change.itemType != ITEM_TYPE_NON)
        {
            var held = UserVestraData.Get().getBothAllItemCounter(change.itemType, change.itemId);
            text += $"{ItemName(change.itemType, change.itemId)}を1個消費します。（{held}個所持）";
        }
        text += "\n\n※レベルは１０になります。\n光⇔闇クラスチェンジ可能。";
        selectWindow = SelectWindow.CreateObject(UiRoot, text, SelectWindow.getHeight(3), true);
        selectWindow.setY(ConfirmY);
        selectWindow.setFontSize(ConfirmFontSize);
    }
}
