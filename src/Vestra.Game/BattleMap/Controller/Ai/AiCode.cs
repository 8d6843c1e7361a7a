using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vestra.Game;

/// <summary>
/// Compiles the code of the automatic units' decisions, and of the controller and units that a stage builds as it
/// opens, on a worker thread while the loading scene stands before the stage. Without it the first enemy phase stalls:
/// each unit's first decision would wait on the compiler for the search and rules it is the first to run; and the
/// stage's first frame would compile its own start. The compiled code serves the whole process, so this happens once.
/// </summary>
static class AiCode
{
    // What a decision runs: the route and range searches, the rules and the unit and cell it reads.
    static readonly Type[] Decision =
    [
        typeof(AiPlanner),
        typeof(AiPlan),
        typeof(RouteObject),
        typeof(AttackRangeObject),
        typeof(CellSearchRecord),
        typeof(SearchArea),
        typeof(GridStep),
        typeof(MapUtil),
        typeof(StrikeDamage),
        typeof(MySortUnitList),
        typeof(VestraUtil),
        typeof(UnitData),
        typeof(MapChipObject),
        typeof(UnitObject),
        typeof(BattleMapController),
    ];

    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    static readonly Lazy<Task> Compiling = new(() => Task.Run(() => Array.ForEach(Decision, Compile)));

    public static void Prepare() => _ = Compiling.Value;

    static void Compile(Type type)
    {
        if (type.ContainsGenericParameters)
            return;
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception error)
                when (error is ArgumentException or InvalidOperationException or NotSupportedException)
            {
                // A method that the runtime compiles only in its own way; it is compiled when first called.
            }
        }
        foreach (var nested in type.GetNestedTypes(Declared))
            Compile(nested);
    }
}
