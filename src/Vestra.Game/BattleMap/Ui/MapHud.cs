namespace Vestra.Game;

/// <summary>Where the battle map's bars and menus find the screen's edges, and the controller they report to.</summary>
public static class MapHud
{
    /// <summary>Wider than any screen.</summary>
    public const float StripWidth = 1400;

    /// <summary>How far the turn-order bar and the action points under it reach down from the top edge.</summary>
    public const float TopRoom = 144;

    /// <summary>How far a figure's head and HP bar stand above its cell.</summary>
    public const float FigureHeadRoom = 72;

    /// <summary>How far the unit card reaches up from the bottom edge.</summary>
    public const float BottomRoom = 192;

    /// <summary>How far the wait and action buttons reach in from the right edge.</summary>
    public const float RightRoom = 88;

    public static GameManager_2? Controller => GlobalData.Get().gameManager.IfAlive();

    /// <summary>Whether the unit card covers the bottom of the map.</summary>
    public static bool CardShows => Controller?.uiUnitInfoWindow.IsAlive() == true;

    public static float Top => GlobalData.Get().screenHeight / 2;

    /// <summary>Added to an x of the 640-wide layout, keeps its distance from the left edge.</summary>
    public static float LeftShift => (DefineData.SCREEN_WIDTH - GlobalData.Get().screenWidth) / 2;

    /// <summary>How far the banner area pushes down what hangs from the top edge.</summary>
    public static float BannerDrop => BannerAreaObject.checkDraw() ? BannerAreaObject.AREA_HEIGHT : 0;

    /// <summary>
    /// A parent for a sprite window's labels that sorts them among the battle map's sprites at that order, so that what
    /// covers the window (the screen fade, the story's dimmer, a window above it) covers its texts too.
    /// </summary>
    public static Node LabelLayer(string name, int order) =>
        new Node(name)
            .With(new Panel { SortingLayer = SortingLayer.MapInfo, Depth = order })
            .Spawn(GlobalData.Get().uiPanel?.Node);

    /// <summary>Flattens the node and lets it grow back to its height.</summary>
    public static MyTween Unfold(this Node node, float time = WindowMotion.Time) =>
        MyTween.Add(node.Scaled(1, 0), time).Scale(Vector3.One);

    public static MyTween Fold(this Node node, float time = WindowMotion.Time) =>
        MyTween.Add(node, time).Scale(Vector3.UnitX);

    /// <summary>Opens a yes/no window as tall as its text, without a dimming of its own.</summary>
    public static SelectWindow Ask(string text) =>
        SelectWindow.CreateObject(GlobalData.Get().uiPanel?.Node, text, SelectWindow.getHeight(Lines(text)), false);

    /// <summary>Opens a message as tall as its text, without a dimming of its own.</summary>
    public static MessageWindow Tell(string text) =>
        MessageWindow.CreateObject(GlobalData.Get().uiPanel?.Node, text, MessageWindow.getHeight(Lines(text)), false);

    static int Lines(string text) => text.Count('\n') + 1;
}
