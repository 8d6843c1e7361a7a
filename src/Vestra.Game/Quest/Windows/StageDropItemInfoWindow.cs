/*
 * Runs the window as a state machine that starts in Init. Loading shows a loading sign, collects
 * the stage's weapons and materials and requests their icon bundles; once these are in, the window
 * scales open and shows its first page. Arrow taps and long drags both go through TurnPage to
 * SetPageData, which maps the page and slot onto the two sorted lists. Closing is accepted only in
 * STATE_WAIT, and reports through onClose first and onFinish after a short wait.
 */
namespace Vestra.Game;

/// <summary>
/// The weapons and materials that a stage's treasures can give, five cards a page, with the share of them that the
/// player has owned. Things never owned are shown as question marks and cannot be opened.
/// </summary>
public sealed partial class StageDropItemInfoWindow : ModalDialog, StageDropItemInfoContaier.EventListner
{
    public const string TemplatePath = "Prefabs/SceneQuestSelect/StageDropItemInfoWindow";

    /// <summary>
    /// Opening runs through 1, 2, 3 and 4 without input; 6 is reached only from 4, and leads to
    /// STATE_NON.
    /// </summary>
    public const int STATE_LOAD_START = 1;
    public const int STATE_LOAD_WAIT = 2;
    /// <summary>
    /// Hides the base dialog's constant of the same name, so code in this class means this value.
    /// </summary>
    public new const int STATE_OPEN = 3;
    public new const int STATE_WAIT = 4;
    public const int STATE_CLOSE = 6;

    public const int PAGE_ITEM_MAX = 5;
    /// <summary>
    /// Cards stand at 200 - 120 * i, that is 200, 80, -40, -160 and -280, which makes -40 the
    /// middle of the list.
    /// </summary>
    public const int BASE_POS_Y = 200;
    public const int OFFSET_POS_Y = 120;
    public const int OUT_POS_X = 700;
    public static readonly Vector2 COLLIDER_SIZE = new(700, 740);

    const float CloseWait = 0.4f;
    /// <summary>
    /// How far the list must be dragged to turn the page; at exactly 100 it still springs back.
    /// </summary>
    const float TurnDistance = 100;
    const float ThrowTime = 0.3f;

    public string selectStageDataId = "";
    /// <summary>
    /// Distinct ids in ascending order once BuildLists is done. Together with drawMaterialList it
    /// forms one run of items, weapons first, that SetPageData indexes.
    /// </summary>
    public List<int> drawWeaponList = [];
    public List<int> drawMaterialList = [];
    /// <summary>
    /// Counted from zero; the label shows it plus one.
    /// </summary>
    public int page;
    public int pageMax;
    public readonly List<StageDropItemInfoContaier> contaiers = [];
    public Action? onFinish;
    public Action? onClose;
    public bool dragFlg;
    /// <summary>
    /// Holds back only OnUp. Its timer is waitTime, the same one that times the closing.
    /// </summary>
    public bool touchGuardFlag;
    public Loading? loading;

    public Node listObject => Node.Child("ListObject");

    public Node pageObject => Node.Child("Page");

    public Node pageLeftButtonEffect => Node.Child("Page/PageLeftButtonEffect");

    public Node pageRightButtonEffect => Node.Child("Page/PageRightButtonEffect");

    public NGUILabel pageNumber => Node.Child<NGUILabel>("Page/LabelPageNumber");

    public NGUILabel labelAchievement => Node.Child<NGUILabel>("LabelAchievement");

    public Node backButton => Node.Child("BackButton");

    int ItemCount => drawWeaponList.Count + drawMaterialList.Count;

    public static StageDropItemInfoWindow CreateObject(Node? parent, string selectStageDataId)
    {
        var window = Templates.Create<StageDropItemInfoWindow>(TemplatePath, parent, new(0, 0, -1));
        window.Init(selectStageDataId);
        return window;
    }

    /// <summary>
    /// The stage id must be stored before the state machine starts, because BuildLists reads it on
    /// entering STATE_LOAD_WAIT.
    /// </summary>
    public void Init(string selectStageDataId)
    {
        this.selectStageDataId = selectStageDataId;
        backButton.OnTap(OnUp);
        Node.Child("Page/PageLeft").OnTap(OnButtonPageLeft);
        Node.Child("Page/PageRight").OnTap(OnButtonPageRight);
        Prepare(fadeFlag: true);
        touchGuardFlag = false;
        setState(STATE_LOAD_START);
    }

    public bool checkFinish() => state == STATE_NON;

    /// <summary>
    /// Does nothing outside STATE_WAIT, so a second call can't restart the closing wait. Unlike
    /// OnUp it plays no sound and ignores the touch guard.
    /// </summary>
    public void close()
    {
        if (state == STATE_WAIT)
            setState(STATE_CLOSE);
    }

    public void DisableOnTap() => SetBlocking(false);

    public int GetWindowHeight() => (int)windowObject.Height;

    public void AddDepth(int n) => windowObject.Depth += n;

    /// <summary>
    /// The guard is lifted by StepWait, so it ends only while the window is in STATE_WAIT.
    /// </summary>
    public void setTouchGuardTime(float t)
    {
        touchGuardFlag = true;
        waitTime.setTime(t);
    }

    public void OnUp(Node go)
    {
        if (touchGuardFlag || state != STATE_WAIT)
            return;
        Sfx.Cancel();
        setState(STATE_CLOSE);
    }

    public void setState(int state) => States.Change(this, ref this.state, state);

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// One table serves all windows of this class; each action is handed the window it works on.
    /// </summary>
    static readonly StateTable<StageDropItemInfoWindow, int> States = new(Rows());

    /// <summary>
    /// STATE_LOAD_START lasts until its first step, so the loading sign exists before BuildLists
    /// does its work. STATE_OPEN has no step of its own: the end of the scaling moves it on.
    /// </summary>
    static StateActions<StageDropItemInfoWindow, int>[] Rows() =>
        [
            new(STATE_LOAD_START, Enter: w => w.EnterLoadStart(), Step: w => w.setState(STATE_LOAD_WAIT)),
            new(
                STATE_LOAD_WAIT,
                Enter: w => w.BuildLists(),
                Step: w => w.StepLoadWait(),
                Leave: (w, _) => w.loading.IfAlive()?.Node.Destroy()
            ),
            new(STATE_OPEN, Enter: w => w.ScaleTo(Vector3.One, 0, () => w.setState(STATE_WAIT))),
            new(STATE_WAIT, Enter: w => w.ShowFirstPage(), Step: w => w.StepWait()),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
            new(STATE_NON, Enter: w => w.EnterNon()),
        ];

    void EnterLoadStart()
    {
        // A sign that is still alive is kept, rather than joined by a second one.
        if (!loading.IsAlive())
            loading = Loading.CreateObject(GlobalData.Get().uiPanel!.Node);
    }

    void StepLoadWait()
    {
        if (AssetBundleManager.instance.loadEndFlg)
            setState(STATE_OPEN);
    }

    void StepWait()
    {
        if (touchGuardFlag && waitTime.checkWaitTime())
            touchGuardFlag = false;
    }

    void EnterClose()
    {
        // Heard as the closing begins; onFinish follows only after CloseWait, on entering
        // STATE_NON.
        Callback.RunOnce(ref onClose);
        waitTime.setTime(CloseWait);
    }

    void StepClose()
    {
        if (waitTime.checkWaitTime())
            setState(STATE_NON);
    }

    void EnterNon()
    {
        Callback.RunOnce(ref onFinish);
        Leave();
    }

    /// <summary>Every weapon and material that some treasure of the stage gives, once each, and their icons' bundles.</summary>
    void BuildLists()
    {
        (drawWeaponList, drawMaterialList) = ([], []);
        // Also replaces the game-wide stageData, so other readers of GlobalData see this stage
        // from here on.
        var stage = GlobalData.Get().stageData = new StageData();
        stage.Load(selectStageDataId);
        List<string> files = [];
        var (distinct, owned) = (0, 0);
        foreach (var row in stage.treasureListData)
        {
            var treasure = new TreasureManager.TreasureRow(row);
            var (kind, id) = (treasure.ItemType, treasure.Id);
            var (list, known) = kind switch
            {
                DefineData.ITEM_TYPE_WEAPON => (drawWeaponList, (Func<int, bool>)WeaponCollectionData.checkWeaponId),
                DefineData.ITEM_TYPE_MATERIAL => (drawMaterialList, MaterialCollectionData.checkMaterialId),
                _ => (null, null),
            };
            // Other kinds of treasure are left out before anything is counted, so they don't
            // affect the rate.
            if (list == null || known == null)
                continue;
            var file = AssetBundleManager.GetAssetBundleFileNameFromItemType(kind, id);
            // Different items may name the same bundle, and some name none; each file is requested
            // once.
            if (file != "" && !files.Contains(file))
                files.Add(file);
            // Ids are compared within their own kind: weapon 5, weapon 5 and material 5 count as
            // two distinct things.
            if (list.Contains(id))
                continue;
            list.Add(id);
            distinct++;
            if (known(id))
                owned++;
        }
        drawWeaponList.Sort();
        drawMaterialList.Sort();
        var bundles = AssetBundleManager.instance;
        // Only starts the loading; StepLoadWait watches for its end.
        bundles.StartTask(bundles.AssetBundleLoadFileList(files, AssetBundleManager.LOADTYPE_TEMP));
        // Multiplying first keeps the integer division useful, and it rounds down: 2 of 3 gives
        // 66, and 100 appears only when everything is owned. The gauge gets the unrounded share.
        // With nothing to collect the text is emptied, which also avoids dividing by zero.
        labelAchievement.setText(distinct == 0 ? "" : $"獲得率\u3000{owned * 100 / distinct}％");
        ShowAchievement(distinct == 0 ? null : (float)owned / distinct);
    }

    /// <summary>
    /// Null hides the bar; otherwise the share, from 0 to 1, becomes the fill's horizontal scale.
    /// </summary>
    void ShowAchievement(float? share)
    {
        var bar = Node.Child("AchievementBar");
        bar.Active = share != null;
        bar.Child("AchievementGauge/Fill").Scale = new(share ?? 0, 1, 1);
    }

    void ShowFirstPage()
    {
        // The five cards are made once and then refilled for each page.
        if (contaiers.Count == 0)
            for (var i = 0; i < PAGE_ITEM_MAX; i++)
                contaiers.Add(
                    StageDropItemInfoContaier.CreateObject(
                        this,
                        listObject,
                        new(0, BASE_POS_Y - OFFSET_POS_Y * i, -1),
                        i
                    )
                );
        page = 0;
        // Rounds up: 11 items give 15 / 5 = 3 pages, 10 give 14 / 5 = 2, and none gives 0.
        pageMax = (ItemCount + PAGE_ITEM_MAX - 1) / PAGE_ITEM_MAX;
        // A stage that drops no weapon and no material says so, rather than show an empty list.
        Node.Child("LabelEmpty").Active = ItemCount == 0;
        SetPageData(StageDropItemInfoContaier.OpenFirst);
    }

    /// <summary>Fills the five cards of the page: the weapons first, then the materials.</summary>
    public void SetPageData(int openType)
    {
        pageNumber.setText(pageMax > 0 ? $"{page + 1}/{pageMax}" : "-");
        // With one page or none the arrows turn nothing, so they show as idle.
        foreach (var arrow in new[] { "Page/PageLeft", "Page/PageRight" })
            Node.Child(arrow).Require<ButtonFace>().Disabled = pageMax <= 1;
        for (var i = 0; i < contaiers.Count; i++)
        {
            // The index runs over both lists: with 6 weapons, slot 2 of page 1 is item 7, which is
            // material 1.
            var n = i + PAGE_ITEM_MAX * page;
            var card = contaiers[i];
            // Slots past the end of a short last page are blanked, or they would keep the previous
            // page's item.
            if (n >= ItemCount)
                card.SetData(DefineData.ITEM_TYPE_NON, 0, false, false);
            else if (n < drawWeaponList.Count)
                card.SetData(
                    DefineData.ITEM_TYPE_WEAPON,
                    drawWeaponList[n],
                    !WeaponCollectionData.checkWeaponId(drawWeaponList[n]),
                    false
                );
            else
            {
                var id = drawMaterialList[n - drawWeaponList.Count];
                card.SetData(DefineData.ITEM_TYPE_MATERIAL, id, !MaterialCollectionData.checkMaterialId(id), false);
            }
            if (card.CheckNoneShopData())
                card.Open(openType);
        }
    }

    public void OnButtonPageLeft(Node go) => TurnPage(-1, StageDropItemInfoContaier.OpenFromLeft, pageLeftButtonEffect);

    public void OnButtonPageRight(Node go) =>
        TurnPage(1, StageDropItemInfoContaier.OpenFromRight, pageRightButtonEffect);

    /// <summary>
    /// Shared by the arrows and the drag. page + step may be -1 or pageMax, so it goes through
    /// PageSwitch.Wrap before it is used as an index.
    /// </summary>
    void TurnPage(int step, int openType, Node effect)
    {
        if (pageMax <= 1)
            return;
        Sfx.Decision();
        effect.Replay();
        page = PageSwitch.Wrap(page + step, pageMax);
        SetPageData(openType);
    }

    public void OnEventTouchContainer(int itemType, int itemId, bool hideFlag)
    {
        if (hideFlag)
            return;
        pageLeftButtonEffect.Active = pageRightButtonEffect.Active = false;
        if (itemType is not (DefineData.ITEM_TYPE_WEAPON or DefineData.ITEM_TYPE_MATERIAL))
            return;
        var popup = IconDetailPopup.For(itemType, itemId)!;
        popup.SetStart();
        // The window is hidden under the popup, not closed, and may be gone by the time the popup
        // finishes; hence the check.
        popup.onFinish += () => Node.IfAlive()?.Active = true;
        Node.Active = false;
    }

    /// <summary>The dragging card's box covers the list, so that the finger keeps it anywhere over the list.</summary>
    public void OnEventContainerDragStart(int index, WidgetBox collider)
    {
        if (dragFlg)
            return;
        // With the other boxes off, the enlarged one has no rival among the cards.
        for (var i = 0; i < contaiers.Count; i++)
            if (i != index)
                contaiers[i].SetColliderEnable(false);
        // Taking off the card's own height centres the box on the middle row whichever card is
        // held: a card at 200 gets -240, one at -280 gets 240.
        collider.Offset = new(0, -40 - collider.Node.WorldPosition.Y);
        collider.Size = COLLIDER_SIZE;
        dragFlg = true;
    }

    public void OnEventContainerDrag(Vector2 delta)
    {
        // Only sideways movement counts, and a single page doesn't move at all.
        if (pageMax > 1 && dragFlg)
            listObject.X += delta.X;
    }

    public void OnEventContainerRelease()
    {
        if (!dragFlg)
            return;
        dragFlg = false;
        // Keeps the cards from being touched while the list slides; a spring back ends in
        // EnableFilledCards.
        contaiers.ForEach(card => card.SetColliderEnable(false));
        var list = listObject;
        // A tween still running would pull against the one started below.
        list.Get<MyTween>()?.Stop();
        var x = list.X;
        // Dragging right brings the page on the left. The list goes along only to fill the
        // handler's parameter, which is not read.
        if (x > TurnDistance)
            Throw(OUT_POS_X, () => OnButtonPageLeft(list));
        else if (x < -TurnDistance)
            Throw(-OUT_POS_X, () => OnButtonPageRight(list));
        else
            MyTween.Add(list, ThrowTime).Move(list.Position with { X = 0 }).Then(EnableFilledCards);
    }

    void Throw(float x, Action turn)
    {
        var list = listObject;
        MyTween
            .Add(list, ThrowTime)
            .Move(list.Position with { X = x })
            .Then(() =>
            {
                // The list returns to its place before the turn, so the new cards open there and
                // not off to the side.
                list.X = 0;
                turn();
            });
    }

    void EnableFilledCards() => contaiers.ForEach(card => card.SetColliderEnable(card.CheckNoneShopData()));

    /// <summary>
    /// Covers a window destroyed while still loading, when the leave action of STATE_LOAD_WAIT has
    /// not removed the sign.
    /// </summary>
    protected override void Destroyed() => loading.IfAlive()?.Node.Destroy();
}
