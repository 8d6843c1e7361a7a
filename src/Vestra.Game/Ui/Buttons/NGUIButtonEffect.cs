namespace Vestra.Game;

/// <summary>Shows and hides the two pictures of a button's flash, for a flash that is not simply switched on.</summary>
public sealed class NGUIButtonEffect : Component
{
    public State state;

    readonly Dictionary<SpriteIndex, Picture> dicSp = [];

    public enum SpriteIndex
    {
        EFFECT_1,
        EFFECT_2,
    }

    public enum State
    {
        NONE,
        OPEN,
        CLOSE,
    }

    public void Init()
    {
        dicSp[SpriteIndex.EFFECT_1] = Node.Child<Picture>("Effect1");
        dicSp[SpriteIndex.EFFECT_2] = Node.Child<Picture>("Effect2");
        SetSpriteActive(false);
        state = State.NONE;
    }

    public void Open()
    {
        if (state == State.NONE)
            SetState(State.OPEN);
    }

    public void Close()
    {
        if (state == State.OPEN)
            SetState(State.CLOSE);
    }

    // The flash shows from the opening, and goes only as the close is left.
    static readonly StateTable<NGUIButtonEffect, State> States = new(FlashStates());

    static StateActions<NGUIButtonEffect, State>[] FlashStates() =>
        [
            new(State.OPEN, Enter: e => e.SetSpriteActive(true)),
            new(State.CLOSE, Leave: (e, _) => e.SetSpriteActive(false)),
        ];

    public void SetState(State nextState) => States.Change(this, ref state, nextState);

    public void SetSpriteActive(bool active)
    {
        foreach (var picture in dicSp.Values)
            picture.Node.Active = active;
    }
}
