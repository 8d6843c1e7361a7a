namespace Vestra.Engine;

/// <summary>
/// What one state of a machine does: as it is entered, in every frame while it holds, and as it is left for the next
/// state. Any of the three may be absent. The actions take their owner, so that one table serves every instance and a
/// frame costs one lookup and no allocation.
/// </summary>
public readonly record struct StateActions<TOwner, TState>(
    TState Id,
    Action<TOwner>? Enter = null,
    Action<TOwner>? Step = null,
    Action<TOwner, TState>? Leave = null
)
    where TState : notnull;

/// <summary>
/// The states of one machine, gathered from the rows that each concern's file keeps beside the methods that they name.
/// The machine keeps its own order of calls in its own state change: the table only finds what a state does. A state
/// without a row does nothing.
/// </summary>
public sealed class StateTable<TOwner, TState>
    where TState : notnull
{
    readonly Dictionary<TState, StateActions<TOwner, TState>> rows = [];

    /// <exception cref="ArgumentException">Two rows name the same state.</exception>
    public StateTable(params IEnumerable<StateActions<TOwner, TState>>[] groups)
    {
        foreach (var row in groups.SelectMany(group => group))
            if (!rows.TryAdd(row.Id, row))
                throw new ArgumentException($"The state {row.Id} has two rows.", nameof(groups));
    }

    public bool Has(TState state) => rows.ContainsKey(state);

    public void Enter(TOwner owner, TState state)
    {
        if (rows.TryGetValue(state, out var row))
            row.Enter?.Invoke(owner);
    }

    public void Step(TOwner owner, TState state)
    {
        if (rows.TryGetValue(state, out var row))
            row.Step?.Invoke(owner);
    }

    public void Leave(TOwner owner, TState state, TState next)
    {
        if (rows.TryGetValue(state, out var row))
            row.Leave?.Invoke(owner, next);
    }

    /// <summary>
    /// A change of state in the order that most machines keep: the old state is left while it is still set, and told
    /// the next; then the next is stored and entered.
    /// </summary>
    public void Change(TOwner owner, ref TState state, TState next)
    {
        Leave(owner, state, next);
        state = next;
        Enter(owner, next);
    }
}
