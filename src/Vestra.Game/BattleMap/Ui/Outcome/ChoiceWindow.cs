namespace Vestra.Game;

/// <summary>A column of explained buttons. It hands one choice to the controller and then closes itself.</summary>
public abstract class ChoiceWindow : GearedWindow
{
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;
    public const int STATE_WAIT_TIME = 9;

    protected const float ButtonWidth = 300;
    protected const float ButtonHeight = 64;

    /// <summary>Where the choices of a full window stand, from the top, each explained in the line under it.</summary>
    const float FirstChoiceY = 150;
    const float ChoicePitch = 124;
    const float ExplanationDrop = 42;

    // A card reaches from a little above its button to a little below the explanation under it.
    const float CardWidth = 504;
    const float CardGap = 6;
    const float CardDrop = 19;

    const float ScaleTime = 0.2f;
    const float PressPause = 0.5f;

    public int type;

    FadeObject? fade;
    int nextState;

    protected static GameManager_2? Controller => GlobalData.Get().gameManager.IfAlive();

    public abstract void open(int type);

    public void close() => setState(STATE_CLOSE);

    public void setWaitState(int next)
    {
        nextState = next;
        setState(STATE_WAIT_TIME);
    }

    public virtual void setState(int state) => States.Change(this, ref this.state, state);

    static readonly StateTable<ChoiceWindow, int> States = new(Rows());

    static StateActions<ChoiceWindow, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.EnterOpen()),
            new(STATE_WAIT_TIME, Enter: w => w.waitTime.setTime(Paced(PressPause)), Step: w => w.StepWaitTime()),
            new(STATE_CLOSE, Enter: w => w.EnterClose()),
            new(STATE_NON, Enter: w => w.EnterNon()),
        ];

    void EnterOpen()
    {
        fade.IfAlive()?.fadeIn();
        Node.ScaleIn(Paced(ScaleTime)).Then(openFinish);
    }

    void EnterClose()
    {
        textList.Clear();
        Node.ScaleOut(Paced(ScaleTime)).Then(closeFinish);
    }

    void EnterNon()
    {
        fade.IfAlive()?.fadeOut();
        Node.Destroy();
    }

    void StepWaitTime()
    {
        if (waitTime.checkWaitTime())
            setState(nextState);
    }

    protected static T Create<T>(string path, Node? parent, FadeObject? fade)
        where T : ChoiceWindow
    {
        var window = Templates.Create<T>(path, parent, new(0, 0, -1));
        window.fade = fade;
        return window;
    }

    protected static LabelSlot Explanation(float y, string text) =>
        new(null, X: 0, y, Size: 22, Anchor.Center, text, Width: 500, Height: 60, Depth: 120);

    protected static float ChoiceY(int choice) => FirstChoiceY - ChoicePitch * choice;

    protected static LabelSlot ExplanationUnder(int choice, string text) =>
        Explanation(ChoiceY(choice) - ExplanationDrop, text);

    /// <summary>
    /// A sunken card behind a choice and the line that explains it, so that the choices read as a list that fills the
    /// frame down to its foot.
    /// </summary>
    protected static Node ChoiceCard(int choice) =>
        Kit.Frame($"card{choice}", CardWidth, ChoicePitch - CardGap, Skin.Inset).At(0, ChoiceY(choice) - CardDrop);

    protected static Node Choice(string name, string caption, Enamel enamel) =>
        Kit.Button(name, caption, ButtonWidth, ButtonHeight, enamel);

    /// <summary>Binds the buttons and writes their explanations.</summary>
    protected abstract void Offer();

    /// <param name="flash">The pressed button's flash.</param>
    protected void Choose(Node flash, int decision)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Decision();
        flash.Replay();
        setWaitState(decision);
    }

    protected override void Step() => States.Step(this, state);

    void openFinish()
    {
        Offer();
        setState(STATE_WAIT);
    }

    void closeFinish() => setState(STATE_NON);
}
