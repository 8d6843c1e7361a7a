namespace Vestra.Game;

// The hub's neighbours that are still being written. Each stand-in only lets the hub hold and lay out its object.

public partial class QuestSelectChapterContainer2 : Component
{
    public enum Move
    {
        LEFT,
        RIGHT,
    }

    public interface EventListner
    {
        void eventStagePlate(int _chapterId, int _stageId);

        void OnEventChapterOnClick(Node container, Node textRoot);

        void OnEventChapterOnDrag(Vector2 delta, Node container, Node textRoot);

        void OnEventChapterOnUp(Node container, Node textRoot);

        void OnEventSelectSectionWindowOpen();

        void OnEventSelectSectionWindowClose();
    }

    public static readonly Vector3 MOVE_IN_POS = new(48, 100, 0);

    public Node textLabelRoot = null!;

    public static QuestSelectChapterContainer2 CreateObject(
        Node parent,
        EventListner listner,
        QuestMainMasterData.ChapterData questData,
        Node touchArea,
        bool clearViewFlg
    ) => Empty(parent);

    public static QuestSelectChapterContainer2 CreateObjectWithSection(
        Node parent,
        EventListner listner,
        QuestMainMasterData.ChapterData questData,
        Node touchArea
    ) => Empty(parent);

    public static QuestSelectChapterContainer2 CreateObjectWithSection(
        Node parent,
        EventListner listner,
        QuestEventMasterData.ChapterData questData,
        Node touchArea
    ) => Empty(parent);

    static QuestSelectChapterContainer2 Empty(Node parent)
    {
        var plate = new Node(nameof(QuestSelectChapterContainer2)).With<QuestSelectChapterContainer2>().Hidden();
        plate.Spawn(parent);
        plate.Require<QuestSelectChapterContainer2>().textLabelRoot = parent;
        return plate.Require<QuestSelectChapterContainer2>();
    }

    public void AddSection(QuestMainMasterData.ChapterData questData, int sectionId, bool stateIconViewFlg) { }

    public void SetMoveIn(Move move) { }

    public void SetMoveOut(Move move) { }

    public bool checkOpenQuestSectionInfoWindow() => false;
}

public partial class QuestSelectChapter : Component
{
    public interface EventListner
    {
        void eventChapterPlate(int chapterId);

        void eventStagePlate(int _chapterId, int _stageId);

        void eventChapterSelectBack();
    }
}

public partial class WorldMapFadeObject : Component
{
    public static Node Layout() => new Node(nameof(WorldMapFadeObject)).With<WorldMapFadeObject>();
}

public partial class GetBoneCrystalWindow : Component
{
    public static GetBoneCrystalWindow CreateObject(Node parent) =>
        new Node(nameof(GetBoneCrystalWindow))
            .With<GetBoneCrystalWindow>()
            .Hidden()
            .Spawn(parent)
            .Require<GetBoneCrystalWindow>();

    public void Open(int boneNumber) { }

    public bool CheckFinish() => true;
}
