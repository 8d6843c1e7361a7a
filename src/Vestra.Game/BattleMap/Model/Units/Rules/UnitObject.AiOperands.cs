using Code = Vestra.Game.UnitAiDefine;

namespace Vestra.Game;

// The operands of the AI rows, by their names in the AI command table. A row holds its code, the next row's number and
// then its operands.
public partial class UnitObject
{
    /// <summary>The orders that take a point of the map.</summary>
    [Operands(typeof(UnitAiDefine), Code.MOVE_SET_POS, Code.PATROL_ROUTE_ADD)]
    readonly struct AiPoint(List<int> p)
    {
        public int X => p[2];
        public int Y => p[3];
    }

    /// <summary>The orders that name a unit standing on the map.</summary>
    [Operands(typeof(UnitAiDefine), Code.MOVE_SET_TARGET, Code.ATTACK_TARGET_ONLY, Code.HEAL_TARGET_ONLY)]
    readonly struct AiActor(List<int> p)
    {
        public int Actor => p[2];
    }

    /// <summary>The orders that name a unit by its id.</summary>
    [Operands(typeof(UnitAiDefine), Code.MOVE_SET_TARGET_2, Code.ATTACK_TARGET_ONLY_2)]
    readonly struct AiUnit(List<int> p)
    {
        public int Unit => p[2];
    }

    /// <summary>The orders that switch a way of attacking on or off.</summary>
    [Operands(typeof(UnitAiDefine), Code.ATTACK_TARGET_MOVE_AFTER_NEAR, Code.ATTACK_TARGET_SHORT_RANGE)]
    readonly struct AiSwitch(List<int> p)
    {
        public int On => p[2];
    }

    [Operands(typeof(UnitAiDefine), Code.MOVE_WAIT_TURN)]
    readonly struct MoveWaitTurn(List<int> p)
    {
        public int Turns => p[2];
    }

    [Operands(typeof(UnitAiDefine), Code.SEARCH_AREA_SET)]
    readonly struct SearchAreaSet(List<int> p)
    {
        public int Area => p[2];
    }

    [Operands(typeof(UnitAiDefine), Code.HEAL_ITEM_PARCENT)]
    readonly struct HealItemParcent(List<int> p)
    {
        public int Percent => p[2];
    }

    [Operands(typeof(UnitAiDefine), Code.HEAL_TARGET_AREA_SET)]
    readonly struct HealTargetAreaSet(List<int> p)
    {
        public int Range => p[2];
    }

    [Operands(typeof(UnitAiDefine), Code.ATTACK_CLASS_ONLY)]
    readonly struct AttackClassOnly(List<int> p)
    {
        public int Class => p[2];
    }

    [Operands(typeof(UnitAiDefine), Code.ATTACK_PRIORITY_OBJECT)]
    readonly struct AttackPriorityObject(List<int> p)
    {
        public int SpareObjects => p[2];
    }

    [Operands(typeof(UnitAiDefine), Code.STATE_SET_POISION)]
    readonly struct StateSetPoision(List<int> p)
    {
        public int Damage => p[2];
        public int Turns => p[3];
    }
}
