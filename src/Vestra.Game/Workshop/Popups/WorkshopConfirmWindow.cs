namespace Vestra.Game;

/// <summary>
/// A workshop confirmation for one weapon that waits off screen to the right between uses: it slides in, waits for
/// the player's answer with its boxes on, slides back out after the answering button's flash, and tells its list.
/// A tap on one of its skill slots opens the skill's popup in its place.
/// </summary>
public abstract class WorkshopConfirmWindow : Component
{
    public static readonly Vector3 OUT_POS = new(700, 0, 0);
    public static readonly Vector3 IN_POS = Vector3.Zero;

    public const int SkillSlots = 4;
    protected const float NoSlotAlpha = 0.3f;
    protected const float FlashTime = 0.5f;
    const float MoveTime = 0.3f;
    const float ButtonDelay = 0.1f;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    static readonly StateTable<WorkshopConfirmWindow, State> States = new(Slides());

    static StateActions<WorkshopConfirmWindow, State>[] Slides() =>
        [
            new(State.OPEN, Enter: w => w.EnterOpen(), Step: w => w.StepTimer(State.WAIT)),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepTimer(State.NONE)),
        ];

    public State state;
    public WaitTimeObject waitTime = new();
    public ItemData? handWeaponData;
    public List<ItemData.AddSkillData> skillIdList = [];
    public List<bool> buttonSkillFlg = [];
    public int maxSkillNo;
    public float delay;

    protected IconZoom zoom = null!;

    public bool scaleUpViewFlg => zoom.scaleUpViewFlg;

    public void Open()
    {
        if (state == State.NONE)
            SetState(State.OPEN);
    }

    public void Close()
    {
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    public abstract void SetColliderEnable(bool enable);

    public void SetState(State next)
    {
        if (state == State.OPEN)
            SetColliderEnable(true);
        States.Change(this, ref state, next);
    }

    protected override void Step() => States.Step(this, state);

    /// <summary>What the window does as it starts to slide out, beyond the slide.</summary>
    protected virtual void Closing() { }

    /// <summary>
    /// Takes an answer while the window waits for one: the sound of the choice, and the slide out after the button's
    /// delay. False when the window is not waiting, and the tap means nothing.
    /// </summary>
    protected bool TakesAnswer(bool yes)
    {
        if (state != State.WAIT)
            return false;
        if (yes)
            Sfx.Decision();
        else
            Sfx.Cancel();
        delay = ButtonDelay;
        SetState(State.CLOSE);
        return true;
    }

    /// <param name="slot">1 to 4.</param>
    protected void OnTouchSkill(int slot)
    {
        if (state != State.WAIT)
            return;
        var entry = skillIdList[slot - 1];
        SkillDetailWindow.OpenInPlaceOf(this, entry.id, entry.param);
    }

    void EnterOpen()
    {
        SetColliderEnable(false);
        Node.Active = true;
        Node.Position = OUT_POS;
        MyTween.Add(Node, MoveTime).Move(IN_POS);
        waitTime = WaitTimeObject.startTime(MoveTime);
    }

    void EnterClose()
    {
        Closing();
        MyTween.Add(Node, MoveTime, delay).Move(OUT_POS, MyTween.EaseBackIn);
        waitTime = WaitTimeObject.startTime(delay + MoveTime);
    }

    void StepTimer(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }
}
