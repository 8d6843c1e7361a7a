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

public partial class OtherWindow : Component { }

public partial class ReviewGuideWindow : Component { }

public partial class GetBoneCrystalWindow : Component { }
