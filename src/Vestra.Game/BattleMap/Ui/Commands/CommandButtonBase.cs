/*
 * Holds what command buttons share: the timed state, the sprite layering, the press glow and the
 * scaling on creation. Begin sets a state together with its wait, and subclasses check waitTime in
 * their own steps to move on. open and BeginCancel both go through it, so each starts with a
 * delay.
 */
namespace Vestra.Game;

/// <summary>
/// A sprite button whose position is the middle of its left edge. It takes no taps itself: its owner binds the
/// listener's <c>onUp</c>, then decides or cancels it, after which it removes itself.
/// </summary>
public abstract class CommandButtonBase : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN_WAIT = 1;
    public const int STATE_OPEN = 2;
    public const int STATE_WAIT = 3;

    protected const float Height = 64;
    protected const float FaceTime = 0.4f;

    public int state;
    /// <summary>
    /// The last delay given, whether to open or to BeginCancel.
    /// </summary>
    public float closeTime;
    public List<SpriteView> spriteRendererList = [];

    protected readonly WaitTimeObject waitTime = new();

    public TouchBox boxCollider => Node.Require<TouchBox>();

    public void open(float _waitTime)
    {
        closeTime = _waitTime;
        Begin(STATE_OPEN_WAIT, _waitTime);
    }

    public void cancel(float _waitTime) => cancel(_waitTime, false);

    public abstract void cancel(float _waitTime, bool _seFlag);

    public void layerUp() => spriteRendererList.LayerUp();

    /// <summary>
    /// Adds to the list without clearing it, so a second call for the same node lists its sprites
    /// twice.
    /// </summary>
    public void setLayer(Node _t) => spriteRendererList.AddRange(_t.SortBelow<SpriteView>(SortingLayer.MapInfo));

    protected static T Create<T>(string path, Node? parent, float x, float y, float z)
        where T : CommandButtonBase
    {
        var button = Templates.Create<T>(path, parent, new(x, y, z));
        // The cast comes first, so that whole-number sizes do not lose the fraction.
        button.Node.Scale *= (float)DefineData.MAP_CHIP_SIZE / DefineData.MAP_CHIP_IMAGE_SIZE;
        return button;
    }

    /// <summary>
    /// The origin is the left edge, so touch box and glow move right by half the width: 107 for a
    /// width of 214.
    /// </summary>
    protected static Node Layout(string name, float width, params Node[] faces)
    {
        var glow = Kit.Sprites.Image("glow", Skin.Flash, width + 8, Height + 8).Faded(0).Glowing();
        var pressed = new Node("pressed", glow).At(width / 2, 0);
        return new Node(name, faces)
            .Containing(pressed)
            .With(
                new TouchBox(width, Height + 8) { Offset = new(width / 2, 0) },
                new MyButtonEffect { targetEffectObject = pressed, endAlpha = 0.35f }
            )
            .Sorted(SortingLayer.MapInfo, 10);
    }

    protected void Begin(int next, float seconds)
    {
        // Sets the field directly, so no entry action of a subclass's state table runs.
        state = next;
        waitTime.setTime(seconds);
    }

    /// <summary>Stops taking presses and waits out the delay before closing.</summary>
    protected void BeginCancel(int closeWaitState, float delay, bool sound)
    {
        if (sound)
            Sfx.Cancel();
        closeTime = delay;
        boxCollider.Enabled = false;
        Begin(closeWaitState, delay);
    }
}
