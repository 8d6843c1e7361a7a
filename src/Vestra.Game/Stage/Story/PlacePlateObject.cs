/*
 * Fades a plate in, shows the place's name on it and fades it out again through a small state
 * table. STATE_OPEN leads to STATE_WAIT, and STATE_CLOSE to STATE_NON, when the shared timer runs
 * out. The name's label is created on entering STATE_WAIT and destroyed by the next change of
 * state, so the text stands on the plate between the fades and not during them.
 */
namespace Vestra.Game;

/// <summary>The plate that says where a story takes place.</summary>
public sealed class PlacePlateObject : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    const float FadeTime = 0.2f;
    const float PlateWidth = 360;

    public int state;
    public string placeNameText = "";

    readonly WaitTimeObject waitTime = new();
    Node? windowObject;
    NGUILabel? textPlace;

    public static Node Layout(string name) =>
        new Node(name, Kit.Sprites.Frame("window", PlateWidth, 54, Skin.Title).Faded(0))
            .With<PlacePlateObject>()
            .Hidden();

    /// <summary>An open plate just changes its text.</summary>
    public void open(string name)
    {
        Node.Active = true;
        // Stored before the state changes because ShowName reads it later, when the fade has
        // ended.
        placeNameText = name;
        if (state == STATE_WAIT)
            textPlace.IfAlive()?.setText(name);
        else
            setState(STATE_OPEN);
    }

    public void close()
    {
        if (state == STATE_WAIT)
            setState(STATE_CLOSE);
    }

    public void setWindowObject(Node window) => windowObject = window;

    // Every change takes the shown name down before the next state is entered.
    public void setState(int state)
    {
        this.state = state;
        textPlace.IfAlive()?.Node.Destroy();
        States.Enter(this, state);
    }

    protected override void Step() => States.Step(this, state);

    static readonly StateTable<PlacePlateObject, int> States = new(Rows());

    static StateActions<PlacePlateObject, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: p => p.FadeTo(1), Step: p => p.AfterFade(STATE_WAIT)),
            new(STATE_WAIT, Enter: p => p.ShowName()),
            new(STATE_CLOSE, Enter: p => p.FadeTo(0), Step: p => p.AfterFade(STATE_NON)),
            new(STATE_NON, Enter: p => p.Node.Active = false),
        ];

    void FadeTo(float alpha)
    {
        // A window given through setWindowObject takes precedence; without one the child is looked
        // up once and kept.
        windowObject ??= Node.Child("window");
        MyTween.Add(windowObject, FadeTime).Fade(alpha);
        waitTime.setTime(FadeTime);
    }

    void ShowName()
    {
        textPlace = StoryLabel.Create(placeNameText, Node.X, Node.Y + 10, NGUILabel.ANCHOR_CENTER).Outlined(22);
        textPlace.Node.Sized(PlateWidth - 90, 24);
    }

    void AfterFade(int next)
    {
        // The timer was set to the same FadeTime as the tween, so the state moves on about when
        // the fade ends: after 0.2 s STATE_OPEN becomes STATE_WAIT.
        if (waitTime.checkWaitTime())
            setState(next);
    }
}
