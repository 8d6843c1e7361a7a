namespace Vestra.Game;

// Browsing: the plate of one chapter per page, the arrows and the drag that turn pages, the story switch, and the
// side menu's ways out.
public sealed partial class QuestSelectManager
{
    public void eventQuestTypePlate(int typeId) { }

    public void eventChapterPlate(int chapterId) { }

    public void eventChapterSelectBack() { }

    public void OnEventChapterOnClick(Node container, Node textRoot) { }

    public void OnEventChapterOnDrag(Vector2 delta, Node container, Node textRoot) { }

    public void OnEventChapterOnUp(Node container, Node textRoot) { }

    public void OnEventSelectSectionWindowOpen() { }

    public void OnEventSelectSectionWindowClose() { }

    public void OnEventSceneChange(string nextScene) { }

    public void OnEventOpenOtherWindow() { }

    public void OnButtonRankingButton() { }

    /// <summary>The default page of the quest type: the first event, or the latest main chapter.</summary>
    public void SetPageNum()
    {
        switch (selectQuestTypeId)
        {
            case GlobalData.QUEST_TYPE_EVENT:
                selectChapterId = eventChapterList.Count > 0 ? eventChapterList[0].id : -1;
                pageList[GlobalData.QUEST_TYPE_EVENT] = 0;
                break;
            case GlobalData.QUEST_TYPE_MAIN:
                var latest = mianChapterList.MaxBy(chapter => chapter.chapter);
                selectChapterId = latest?.id ?? 1;
                pageList[GlobalData.QUEST_TYPE_MAIN] = latest == null ? 0 : mianChapterList.Count - 1;
                break;
        }
        SetPageButtonActive();
    }

    /// <summary>The page of the chosen chapter; a chapter that is not listed leaves the page.</summary>
    public void SetPageNumWithChapterId()
    {
        var index = selectQuestTypeId switch
        {
            GlobalData.QUEST_TYPE_EVENT => eventChapterList.FindIndex(chapter => chapter.id == selectChapterId),
            GlobalData.QUEST_TYPE_MAIN => mianChapterList.FindIndex(chapter => chapter.id == selectChapterId),
            _ => -1,
        };
        if (index >= 0)
            pageList[selectQuestTypeId] = index;
        SetPageButtonActive();
    }

    /// <summary>Each arrow's touch area is on exactly when there is a page in its direction.</summary>
    public void SetPageButtonActive()
    {
        var page = pageList[selectQuestTypeId];
        pageRight.Get<TouchBox>()!.Enabled = page + 1 < pageMaxList[selectQuestTypeId];
        pageLeft.Get<TouchBox>()!.Enabled = page > 0;
    }

    void EndWorldMapScript()
    {
        leftSideMenu2.Open();
        PopState();
    }

    static readonly string[] PageLabelPictures = ["106", "122"];

    /// <summary>Finds the page controls under "page2", binds the arrows and the map button, and loads the label pictures.</summary>
    void SetUpPageControls()
    {
        pageObject = uiRoot.Node.Child("page2");
        pageLeft = pageObject.Child("LeftCollider").OnTap(onPageLeft);
        pageRight = pageObject.Child("RightCollider").OnTap(onPageRight);
        pageLeftEffect = pageObject.Child("button effect E decision L");
        pageRightEffect = pageObject.Child("button effect E decision R");
        pageLabelSpRenderer = pageObject.Child<SpriteView>("PageLabelSp");
        pageLabelNumburSpRendererList =
        [
            .. Enumerable.Range(1, 3).Select(i => pageLabelSpRenderer.Node.Child<SpriteView>($"Number{i}")),
        ];
        pageLeftOffButtonSp = pageObject.Child("LeftOffButtonSp");
        pageRightOffButtonSp = pageObject.Child("RightOffButtonSp");
        pageLeftOffButtonSp.Active = pageRightOffButtonSp.Active = true;
        buttonMapSp = pageObject.Child("ButtonMap").OnTap(go => OnButtonEventMap(go));
        buttonMapTextMapSp = buttonMapSp.Child("ButtonMapTextMap");
        buttonMapTextBackSp = buttonMapSp.Child("ButtonMapTextBack");
        mapViewObj = pageObject.Child("MapViewCollider");
        BindMapViewDrag();
        pageLabelSpList = [.. PageLabelPictures.Select(TextPicture)];
        pageLabelNumburSpList = [.. Enumerable.Range(0, 10).Select(digit => TextPicture($"{108 + digit}"))];
        pageLabelEventLimit = EventLabel("", 48, 192, 20, 14);
        pageLabelEventSp = EventLabel(null, 32, 203, 40, 28);
    }

    static Sprite? TextPicture(string name) =>
        AssetBundleManager.instance.LoadResource<Sprite>("Sprites/Text", name, ".png");

    NGUILabel EventLabel(string? text, float x, float y, float height, int fontSize)
    {
        var label = NGUILabel.CreateObject(uiRoot.Node, text, x, y, NGUILabel.ANCHOR_CENTER_MID).Outlined(fontSize);
        label.setWidth(345);
        label.setHeight(height);
        label.Node.Active = false;
        return label;
    }

    // The map view belongs to the world map.
    partial void OnButtonEventMap(Node go);

    partial void BindMapViewDrag();

    public void onPageLeft(Node go) { }

    public void onPageRight(Node go) { }
}
