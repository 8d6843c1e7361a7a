/*
 * Builds and fills the plate of one chapter. CreateObject spawns the template at its resting
 * place, Init binds its children and touch handlers, the detail window is made, and SetData then
 * sets lock, stamp and title from master data and the player's progress. Stage plates come after
 * that, from CreateObjectWithSection or AddSection, each made with its place in sectionList as its
 * index. Labels hang from textLabelRoot and not from the plate's node, so they are shown, hidden
 * and destroyed separately.
 */
namespace Vestra.Game;

/// <summary>
/// The plate of one chapter on the quest map, with its stage plates and the strip under it. It slides in and out as the
/// pages change, opens the stage info window when a stage is tapped, and reports touches to the scene.
/// </summary>
public sealed partial class QuestSelectChapterContainer2
    : Component,
        QuestSelectSectionContainer2.EventListner,
        QuestSelectChapterInfoWindow2.EventListner,
        QuestSelectSectionInfoWindow.EventListner
{
    public const string TemplatePath = "Prefabs/SceneQuestSelect/QuestSelectChapterContainer2";

    public static readonly Vector3 MOVE_IN_POS = new(48, 100, 0);
    /// <summary>
    /// The slides use its X alone, as the distance to either side, with the sign taken from Move.
    /// </summary>
    public static readonly Vector3 MOVE_OUT_POS = new(800, 100, 0);

    const string TitleFolder = "Sprites/TextSp";
    const string LockedTitle = "chapter13";

    public SpriteView lockSp = null!;
    public SpriteView unlockSp = null!;
    public SpriteView clearTextSp = null!;
    public Node textLabelRoot = null!;
    public TouchBox plateCollider = null!;
    public Node lock2UnlockObj = null!;
    public SpriteView titleSp = null!;
    /// <summary>
    /// Starts at NONE, which has no row in the state table, so a new plate stands still until a
    /// slide or SetNoneAnimation is asked for.
    /// </summary>
    public State state;
    /// <summary>
    /// Set by the Enter of a timed state, and null again once AfterMove has seen it run out.
    /// </summary>
    public WaitTimeObject? waitTime;
    public readonly List<NGUILabel> textList = [];
    public int questType;
    public int chapterId;
    /// <summary>
    /// Stays -1 until a stage is tapped. OnEventExecSelectSection indexes sectionList with it, so a
    /// tap has to come first.
    /// </summary>
    public int selectSectionIndex = -1;
    public EventListner? listner;
    /// <summary>
    /// A plate's place here must equal the index it was made with, since its callbacks are looked
    /// up by that index. Removing or reordering plates would send a tap to another stage.
    /// </summary>
    public readonly List<QuestSelectSectionContainer2> sectionList = [];
    public QuestSelectChapterInfoWindow2 questChapterInfoWindow = null!;
    public QuestSelectSectionInfoWindow? questSectionInfoWindow;
    public Move move;
    public bool lockFlg;

    public enum State
    {
        NONE,
        START,
        WAIT,
        END,
        MOVE_IN,
        MOVE_OUT,
        NONE_ANIME,
    }

    /// <summary>The way the plates travel.</summary>
    public enum Move
    {
        LEFT,
        RIGHT,
    }

    /// <summary>What the scene hears of its chapter plate. <c>container</c> is the plate's node, <c>textRoot</c> its labels' root.</summary>
    public interface EventListner
    {
        void eventStagePlate(int _chapterId, int _stageId);

        void OnEventChapterOnClick(Node container, Node textRoot);

        void OnEventChapterOnDrag(Vector2 delta, Node container, Node textRoot);

        void OnEventChapterOnUp(Node container, Node textRoot);

        void OnEventSelectSectionWindowOpen();

        void OnEventSelectSectionWindowClose();
    }

    /// <summary>
    /// Main chapters get quest type 0, where the event overload passes 2; the stage info window
    /// receives it along with the section id.
    /// </summary>
    public static QuestSelectChapterContainer2 CreateObject(
        Node parent,
        EventListner listner,
        QuestMainMasterData.ChapterData questData,
        Node touchArea,
        bool clearViewFlg
    )
    {
        var plate = Create(parent, listner, 0, touchArea);
        plate.SetData(questData, clearViewFlg);
        plate.questChapterInfoWindow.SetData(questData);
        return plate;
    }

    public static QuestSelectChapterContainer2 CreateObject(
        Node parent,
        EventListner listner,
        QuestEventMasterData.ChapterData questData,
        Node touchArea,
        bool clearViewFlg
    )
    {
        var plate = Create(parent, listner, 2, touchArea);
        plate.SetData(questData, clearViewFlg);
        plate.questChapterInfoWindow.SetData(questData);
        return plate;
    }

    /// <summary>
    /// Adds a plate for each section in list order. Count is read before Add takes effect, so the
    /// first plate gets index 0 and the second 1.
    /// </summary>
    public static QuestSelectChapterContainer2 CreateObjectWithSection(
        Node parent,
        EventListner listner,
        QuestMainMasterData.ChapterData questData,
        Node touchArea
    )
    {
        var plate = CreateObject(parent, listner, questData, touchArea, true);
        foreach (var section in questData.GetSectionList())
            plate.sectionList.Add(
                QuestSelectSectionContainer2.CreateObject(plate.Node, section, plate, plate.sectionList.Count, true)
            );
        return plate;
    }

    public static QuestSelectChapterContainer2 CreateObjectWithSection(
        Node parent,
        EventListner listner,
        QuestEventMasterData.ChapterData questData,
        Node touchArea
    )
    {
        var plate = CreateObject(parent, listner, questData, touchArea, true);
        foreach (var section in questData.GetSectionList())
            plate.sectionList.Add(
                QuestSelectSectionContainer2.CreateObject(plate.Node, section, plate, plate.sectionList.Count, true)
            );
        return plate;
    }

    static QuestSelectChapterContainer2 Create(Node parent, EventListner listner, int questType, Node touchArea)
    {
        var plate = Templates.Create<QuestSelectChapterContainer2>(TemplatePath, parent, MOVE_IN_POS);
        // Has to run before SetData, which writes to the sprites that Init finds.
        plate.Init();
        (plate.listner, plate.questType) = (listner, questType);
        plate.questChapterInfoWindow = QuestSelectChapterInfoWindow2.CreateObject(plate.Node, plate, touchArea);
        return plate;
    }

    /// <summary>
    /// An unknown section id adds nothing and uses up no index: with two plates present, the next
    /// one added gets index 2 even if an id was skipped in between.
    /// </summary>
    public void AddSection(QuestMainMasterData.ChapterData questData, int sectionId, bool stateIconViewFlg)
    {
        if (!questData.dicSection.TryGetValue(sectionId, out var section))
        {
            if (Device.IsDebugBuild)
                Log.Info($"AddSection sectionId:{sectionId} chapterId:{questData.id}");
            return;
        }
        sectionList.Add(
            QuestSelectSectionContainer2.CreateObject(Node, section, this, sectionList.Count, stateIconViewFlg)
        );
    }

    public void AddSection(QuestEventMasterData.ChapterData questData, int sectionId, bool stateIconViewFlg)
    {
        if (!questData.dicSection.TryGetValue(sectionId, out var section))
            return;
        sectionList.Add(
            QuestSelectSectionContainer2.CreateObject(Node, section, this, sectionList.Count, stateIconViewFlg)
        );
    }

    public bool checkOpenQuestSectionInfoWindow() => questSectionInfoWindow.IsAlive();

    /// <summary>
    /// Swaps the two icons only. lockFlg stays as it was, and ComeToRest goes by lockFlg.
    /// </summary>
    public void SetTargetChapterViewUnLock(bool unlockView)
    {
        lockSp.Node.Active = !unlockView;
        unlockSp.Node.Active = unlockView;
    }

    public void SetTargetSectionViewUnLock(int index, bool unlockView)
    {
        if (index < sectionList.Count)
            sectionList[index].SetViewUnLock(unlockView);
    }

    public void SetActiveTextApCost(bool active) => sectionList.ForEach(plate => plate.SetActiveTextApCost(active));

    public void ResetTextApCost() => sectionList.ForEach(plate => plate.ResetTextApCost());

    /// <summary>
    /// Needs at least one stage plate; on an empty list the index from the end throws.
    /// </summary>
    public void SetTextApCostLastSection(string text) => sectionList[^1].SetTextApCost(text);

    public void SetActiveTextApCostLastSection(bool active) => sectionList[^1].SetActiveTextApCost(active);

    /// <summary>
    /// The names must match those given in Layout. The handlers go on PlateSp's node, whose box
    /// covers the header and the well.
    /// </summary>
    void Init()
    {
        lockSp = Node.Child<SpriteView>("LockSp");
        unlockSp = Node.Child<SpriteView>("UnlockSp");
        clearTextSp = Node.Child<SpriteView>("ClearSp");
        textLabelRoot = QuestMapTextRoot.Find();
        plateCollider = Node.Child<TouchBox>("PlateSp");
        lock2UnlockObj = Node.Child("lock to unlock");
        titleSp = Node.Child<SpriteView>("TitleSp");
        var listener = MyEventListener.Get(plateCollider.Node);
        (listener.onClick, listener.onUp, listener.onDrag, listener.onHover) = (
            OnPlatePress,
            OnPlateRelease,
            OnPlateDrag,
            OnPlateHover
        );
    }

    void SetData(QuestMainMasterData.ChapterData questData, bool clearViewFlg)
    {
        chapterId = questData.id;
        lockFlg = !QuestMainMasterData.Get.IsChapterOpen(chapterId);
        SetTargetChapterViewUnLock(!lockFlg);
        var progress = QuestPlayData.Get.GetMainChapter(chapterId);
        // A cleared chapter still flagged as new goes without the stamp, whatever the caller asks;
        // StartChapterClearAnimetion can bring it in later.
        clearTextSp.Node.Active = clearViewFlg && !progress.newFlg && progress.clearFlg;
        // Chapter 3 loads chapter03, while locked chapters share one title. If no sprite comes
        // back, the template's title and its x are left alone.
        var texture = lockFlg ? LockedTitle : $"chapter{chapterId:D2}";
        if (AssetBundleManager.instance.LoadSliceSprites(TitleFolder, texture, ".png") is [var title, ..])
        {
            titleSp.Sprite = title;
            titleSp.Node.X = lockFlg ? 0 : 20;
        }
    }

    /// <summary>
    /// Here the lock comes from the player's progress, not from master data, and the title is a
    /// text label instead of a sprite.
    /// </summary>
    void SetData(QuestEventMasterData.ChapterData questData, bool clearViewFlg)
    {
        chapterId = questData.id;
        var progress = QuestPlayData.Get.GetEventChapter(chapterId);
        lockFlg = progress.lockFlg;
        SetTargetChapterViewUnLock(!lockFlg);
        clearTextSp.Node.Active = clearViewFlg && !progress.newFlg && progress.clearFlg;
        // Placed from the node's position, so this must run while the plate stands at MOVE_IN_POS:
        // 2 * 48 - 215 gives x -119 and 2 * 100 - 94 gives y 106. Once a slide has begun, the
        // label would land elsewhere.
        var title = NGUILabel.CreateObject(
            textLabelRoot,
            questData.title,
            2 * Node.X - 215,
            2 * Node.Y - 94,
            NGUILabel.ANCHOR_LEFT
        );
        title.Outlined(32);
        (title.uiLabel.Width, title.uiLabel.Height) = (400, 40);
        // Stays hidden until ComeToRest or EnterNoneAnime turns the labels on.
        title.Node.Active = false;
        textList.Add(title);
    }

    void SetLabelsActive(bool active) => textList.ForEach(label => label.IfAlive()?.Node.Active = active);

    /// <summary>
    /// Destroying the plate's node does not take the labels with it, so they are removed here;
    /// IfAlive passes over those already gone.
    /// </summary>
    protected override void Destroyed()
    {
        textList.ForEach(label => label.IfAlive()?.Node.Destroy());
        textList.Clear();
    }
}
