namespace Vestra.Game;

/// <summary>
/// One round button of the hub's side menu. It only shows things (its icon open or closed, a NEW mark, a count badge and a
/// light); the menu binds its press and decides what shows.
/// </summary>
public sealed class LeftSideMenu2Button : Component
{
    const float EffectTime = 1.1f;
    const float Size = 96;
    const string Art = "Sprites/Hub/";

    public readonly Dictionary<SpRendererIndex, Node> spRenderers = [];

    /// <summary>The NEW mark, the ten faces of the count and the badge's background, under "NumbersIcons".</summary>
    public readonly Dictionary<SpNumberIndex, Node> spNumRenderers = [];
    public Node effectObj = null!;

    /// <summary>The orange glow behind the badge.</summary>
    public Node numberEffectObj = null!;
    public State state;
    public bool iconActive;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    public enum SpRendererIndex
    {
        FRAME,
        ICON_ACTIVE,
        ICON_NONE,
        NAME,
    }

    /// <summary>ICON_1 to ICON_10 show the count of their number; ICON_10 stands for ten and more.</summary>
    public enum SpNumberIndex
    {
        NEW,
        ICON_1,
        ICON_2,
        ICON_3,
        ICON_4,
        ICON_5,
        ICON_6,
        ICON_7,
        ICON_8,
        ICON_9,
        ICON_10,
        BG,
    }

    static readonly string[] SpriteNames = ["FrameSp", "IconActiveSp", "IconNoneSp", "NameSp"];

    /// <param name="icon">The name of its pictures under Sprites/Hub: "menu_" + icon, and + "_locked".</param>
    public static Node Layout(string name, string caption, string icon) =>
        new Node(
            name,
            Kit.Sprites.Image("FrameSp", Art + "menu_frame", 88, 88).At(0, 6),
            Kit.Sprites.Icon("IconNoneSp", Art + $"menu_{icon}_locked", 58).At(0, 8),
            Kit.Sprites.Icon("IconActiveSp", Art + $"menu_{icon}", 58).At(0, 8).Hidden(),
            Kit.Sprites.Plate("NameSp", caption, 94, 26, Skin.PlateDark).At(0, -35),
            Badge(),
            Kit.Sprites.Flash("EffectButtonMenuLight", 88, 88).At(0, 6)
        )
            .Touchable(Size, Size)
            .With<LeftSideMenu2Button>();

    /// <summary>
    /// Eight buttons stand close in one column, and several may wait at once: the mark keeps to its own button's
    /// shoulder, a size smaller than elsewhere, with a glow that does not spill onto the next button.
    /// </summary>
    static Node Badge()
    {
        var badge = NumbersIconsObject.Art("NumbersIcons");
        badge.Child("orange_effect").Scale = new(0.7f, 0.7f, 1);
        return badge.Scaled(0.8f).At(28, 32);
    }

    public void Init()
    {
        for (var index = 0; index < SpriteNames.Length; index++)
            spRenderers[(SpRendererIndex)index] = Node.Child(SpriteNames[index]);
        var numbers = Node.Child("NumbersIcons");
        foreach (var index in Enum.GetValues<SpNumberIndex>())
            spNumRenderers[index] = numbers.Child(CountBadge.FaceName((int)index));
        numberEffectObj = numbers.Child("orange_effect");
        effectObj = Node.Child("EffectButtonMenuLight");
        state = State.NONE;
    }

    /// <summary>Shows or hides the badge's background, the NEW mark and the glow together.</summary>
    public void SetButtonNewActive(bool active)
    {
        spNumRenderers[SpNumberIndex.NEW].Active = active;
        ShowBadgeBackground(active);
    }

    /// <summary>The open icon covers the closed one when it shows.</summary>
    public void SetButtonIconActive(bool active)
    {
        iconActive = active;
        spRenderers[SpRendererIndex.ICON_ACTIVE].Active = active;
    }

    public void SetEffectActive()
    {
        effectObj.Active = true;
        StartTask(Util.DelaySetActive(effectObj, false, EffectTime));
    }

    /// <summary>A count from 1, with "9+" from 10 on; below 1 no badge. Changes nothing while NEW shows.</summary>
    public void SetButtonNumber(int sum) =>
        CountBadge.ShowNumber(index => spNumRenderers[(SpNumberIndex)index], sum, ShowBadgeBackground);

    public void SetState(State nextState) => state = nextState;

    void ShowBadgeBackground(bool show)
    {
        spNumRenderers[SpNumberIndex.BG].Active = show;
        numberEffectObj.Active = show;
    }
}
