/*
 * Gives menu buttons their life as a small state machine with a single timer. Create builds the
 * node tree and runs Init, which picks the wide or the narrow face; Open then leads through OPEN
 * to WAIT, where the button rests, and Cancel leads through CLOSE to its destruction. Either move
 * may be put off by a wait state. The text label lives outside the button's own node, so the code
 * here has to show, hide and destroy it separately.
 */
namespace Vestra.Game;

/// <summary>
/// A sprite button that stretches in and fades away. It takes no taps itself: its owner binds the listener of
/// <see cref="buttonSp"/> and drives it with <see cref="Open"/>, <see cref="Decision"/> and <see cref="Cancel"/>.
/// </summary>
public abstract partial class MenuButtonBase : Component
{
    public const float DEFAULT_POSITIVE_SCALE = 1;
    public const float DEFAULT_NEGATIVE_SCALE = 0.8f;
    public const int DEFAULT_POSITIVE_FONT_SIZE = 28;
    public const int DEFAULT_NEGATIVE_FONT_SIZE = 34;
    public const float DEFAULT_EFFECT_SCALE = 1.375f;

    const float OpenTime = 0.3f;
    const float CloseTime = 0.1f;
    const float FlashTime = 0.5f;

    static readonly Vector2 PositiveGlowScale = new(1.92f, 1.2f);
    static readonly Vector2 NegativeGlowScale = new(1.7f, 1.2f);

    public State state;

    /// <summary>
    /// Waits and moves share this timer, so whichever sets it last decides when AfterWait lets go.
    /// </summary>
    readonly WaitTimeObject waitTime = new();
    Node? buttonEffect;
    bool positiveFlg = true;

    public enum State
    {
        NONE,
        OPEN_WAIT,
        OPEN,
        WAIT,
        CLOSE_WAIT,
        CLOSE,
    }

    /// <summary>The face, which carries the touch box.</summary>
    public SpriteView buttonSp { get; set; } = null!;

    public SpriteView? buttonTextSp { get; set; }

    public NGUILabel? textLabel { get; set; }

    SpriteView buttonEffect_4 => Node.Child<SpriteView>("button effect_4");

    SpriteView buttonEffect_0 => Node.Child<SpriteView>("button effect_0");

    /// <summary>
    /// OfType drops a null, so a button without a caption picture yields its face alone.
    /// </summary>
    IEnumerable<SpriteView> Faces => new[] { buttonSp, buttonTextSp }.OfType<SpriteView>();

    float FaceScale => positiveFlg ? DEFAULT_POSITIVE_SCALE : DEFAULT_NEGATIVE_SCALE;

    /// <param name="positiveFlg">A wide button with a flash, or else a narrow one.</param>
    public void Init(ButtonTextType buttonTextType, string buttonStr, bool positiveFlg)
    {
        this.positiveFlg = positiveFlg;
        if (buttonStr != "")
            CreateLabel(buttonStr);
        if (buttonTextType != ButtonTextType.NONE)
        {
            buttonTextSp = Node.Child<SpriteView>("ButtonTextSp");
            buttonTextSp.Sprite = Assets.Sprite(Skin.Caption((int)buttonTextType));
        }
        buttonSp = Node.Child<SpriteView>(positiveFlg ? "ButtonPositiveSp" : "ButtonNegativeSp");
        buttonEffect = positiveFlg ? Node.Child("button effect A decision") : null;
        Node.Child("select/buttonEffect").Scale = new(positiveFlg ? PositiveGlowScale : NegativeGlowScale, 1);
        // Runs after the label, caption, face and flash are in place, because it sizes them all.
        SetButtonScale(1);
        state = State.NONE;
    }

    /// <summary>
    /// Without a wait the button stretches in at once; otherwise it stays hidden in OPEN_WAIT
    /// first. Init must have run, since the opening works on buttonSp.
    /// </summary>
    public void Open(float wait) => Begin(wait > 0 ? State.OPEN_WAIT : State.OPEN, wait);

    /// <summary>
    /// Decision(0, false) only plays the sound and the button stays; Decision(0, true) plays it and
    /// closes at once. Decision(0.5f, false) is silent and closes after half a second, since any
    /// wait closes the button whatever selfDestroy says.
    /// </summary>
    public void Decision(float wait, bool selfDestroy)
    {
        if (wait <= 0)
            Sfx.Decision();
        if (wait > 0 || selfDestroy)
            Cancel(wait, false);
    }

    /// <summary>
    /// A delayed close is silent even with seFlg set. The button destroys itself at the end, so its
    /// owner should drop it from its lists.
    /// </summary>
    public void Cancel(float wait, bool seFlg)
    {
        if (wait <= 0 && seFlg)
            Sfx.Cancel();
        Begin(wait > 0 ? State.CLOSE_WAIT : State.CLOSE, wait);
    }

    /// <summary>
    /// True from the end of the opening until a close is asked for. WAIT has no entry in the table,
    /// so the button does not leave it by itself.
    /// </summary>
    public bool isWait() => state == State.WAIT;

    public void SetState(State nextState) => States.Change(this, ref state, nextState);

    public void SelectEffect()
    {
        // A narrow button has no flash, as Init leaves buttonEffect null for it.
        if (buttonEffect == null)
            return;
        buttonEffect.Active = true;
        StartTask(Util.DelaySetActive(buttonEffect, false, FlashTime));
    }

    public void SetColliderEnable(bool enable) => buttonSp.Node.Require<TouchBox>().Enabled = enable;

    public void SetColor(float r, float g, float b, float a)
    {
        foreach (var face in Faces)
            face.Color = new(r, g, b, a);
    }

    /// <summary>
    /// For a narrow button at scale 0.5 the face gets 0.8 × 0.5 = 0.4, the font 34 × 0.5 = 17, and
    /// the label 85 by 20, its height rounded up from 19.5. The caption picture takes the scale
    /// alone, without the factor of the face.
    /// </summary>
    public void SetButtonScale(float scale)
    {
        var fontSize = positiveFlg ? DEFAULT_POSITIVE_FONT_SIZE : DEFAULT_NEGATIVE_FONT_SIZE;
        buttonSp.Node.Scale = new(FaceScale * scale);
        buttonTextSp?.Node.Scale = new(scale);
        buttonEffect?.Scale = new(DEFAULT_EFFECT_SCALE * scale);
        textLabel?.setFontSize((int)MathF.Ceiling(fontSize * scale));
        textLabel?.Node.Sized(MathF.Ceiling(170 * scale), MathF.Ceiling((fontSize + 5) * scale));
    }

    /// <summary>
    /// Replaces the face's scale instead of multiplying it: a narrow button at width 1.5 gets 0.8 ×
    /// 1.5 = 1.2. Caption and label keep their size. Call it before the opening, which takes the
    /// scale it finds as its goal.
    /// </summary>
    public virtual void SetButtonBgScale(float widthScale, float heightScale) =>
        buttonSp.Node.Scale = new(FaceScale * widthScale, FaceScale * heightScale, 0);

    public void TextActive(bool active) => textLabel?.Node.Active = active;

    /// <summary>Adds to the sorting order of the button's sprites.</summary>
    public void setSortingOrder(int order)
    {
        // The order is added at each call, so 5 and then 5 again raises the sprites by 10. The
        // text label is not among them.
        foreach (
            var sprite in Faces
                .Concat([buttonEffect_4, buttonEffect_0])
                .Concat(buttonEffect?.GetAll<SpriteView>() ?? [])
        )
            sprite.SortingOrder += order;
    }

    protected static T Create<T>(
        string path,
        Node? parent,
        float posX,
        float posY,
        ButtonTextType caption,
        string text,
        bool positiveFlg
    )
        where T : MenuButtonBase
    {
        var button = Templates.Create<T>(path, parent, new(posX, posY, -3));
        button.Init(caption, text, positiveFlg);
        return button;
    }

    /// <summary>The wide face is 250 by 72 and the narrow one 200 by 64 once their scales apply.</summary>
    protected static Node Layout(string name)
    {
        var select = new Node(
            "select",
            new Node(
                "buttonEffect",
                Kit.Sprites.Image("button effect_4", Skin.Flash, 124, 56).Tinted(Palette.Teal.WithAlpha(0)).Glowing(),
                Kit.Sprites.Image("button effect_0", Skin.Streak, 120, 40).Faded(0).Glowing()
            )
        );
        // Both faces start hidden; Init picks one and the opening shows it. The flash is made
        // smaller, 250 / 1.375 or about 182 wide, because SetButtonScale enlarges it by 1.375,
        // back to 250 by 72.
        return new Node(
            name,
            Face("ButtonPositiveSp", 250, 72, Enamel.Teal),
            Face("ButtonNegativeSp", 250, 80, Enamel.Navy),
            select,
            Kit.Sprites.Image("ButtonTextSp").At(0, 1).Hidden(),
            Kit.Sprites.Flash("button effect A decision", 250 / DEFAULT_EFFECT_SCALE, 72 / DEFAULT_EFFECT_SCALE)
        ).Sorted(SortingLayer.MapInfo, 10);

        Node Face(string face, float width, float height, Enamel enamel) =>
            Kit
                .Sprites.ButtonBody(face, width, height, enamel)
                .With(new MyButtonEffect { targetEffectObject = select, endAlpha = 0.4f })
                .Hidden();
    }

    // A wait before opening or closing, and each move, hold for the timer.
    static readonly StateTable<MenuButtonBase, State> States = new(ButtonStates());

    /// <summary>
    /// A cancel during the opening still runs OPEN's Leave, which shows the label, and FadeAway
    /// then hides it. Leaving CLOSE by any way destroys the button, so it cannot be opened again
    /// from there.
    /// </summary>
    static StateActions<MenuButtonBase, State>[] ButtonStates() =>
        [
            new(State.OPEN_WAIT, Step: b => b.AfterWait(State.OPEN)),
            new(
                State.OPEN,
                Enter: b => b.StretchIn(),
                Step: b => b.AfterWait(State.WAIT),
                Leave: (b, _) => b.TextActive(true)
            ),
            new(State.CLOSE_WAIT, Step: b => b.AfterWait(State.CLOSE)),
            new(State.CLOSE, Enter: b => b.FadeAway(), Step: b => b.AfterWait(State.NONE), Leave: (b, _) => b.Gone()),
        ];

    protected override void Step() => States.Step(this, state);

    void CreateLabel(string text)
    {
        // The label hangs on the UI panel at the place where the button stands now, so a button
        // moved later does not take it along.
        textLabel = NGUILabel.CreateObject(
            GlobalData.Get().uiPanel?.Node,
            text,
            Node.X,
            Node.Y - 4,
            NGUILabel.ANCHOR_CENTER_MID
        );
        textLabel.setFontColor(1, 1, 1, 1);
        textLabel.setEffectOutline(0, 0, 0, 1);
        TextActive(false);
    }

    void Begin(State next, float wait)
    {
        // The timer is set before the state, because entering OPEN or CLOSE sets it again to the
        // length of the move. The other way round, Open(0) would overwrite the 0.3 seconds with 0
        // and reach WAIT before the face had stretched in.
        waitTime.setTime(wait);
        SetState(next);
    }

    void AfterWait(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    void Gone()
    {
        // Destroying the button's node would not take the label with it, as they have different
        // parents.
        textLabel?.Node.Destroy();
        Node.Destroy();
    }

    void StretchIn()
    {
        foreach (var face in Faces.Select(face => face.Node))
        {
            // Read before X is set to 0, or the face would have no width to grow to. A narrow face
            // thus stretches from 0 to 0.8 while its height stays.
            var fullScale = face.Scale;
            (face.Active, face.Scale.X) = (true, 0);
            MyTween.Add(face, OpenTime).Fade(0, 1).Scale(fullScale);
        }
        waitTime.setTime(OpenTime);
    }

    void FadeAway()
    {
        // The label is not part of the fade below, so it is hidden at once.
        TextActive(false);
        foreach (var face in Faces)
            MyTween.Add(face.Node, CloseTime).Fade(1, 0);
        waitTime.setTime(CloseTime);
    }
}
