namespace Vestra.Game;

// What the event script sets up. Areas are w by h cells from the top left cell (x, y).
public abstract partial class BattleMapController
{
    /// <summary>An area that wakes a group of waiting enemies when an ally stops in it.</summary>
    public record struct AiWaitReleaseAreaData(int id, int x, int y, int w, int h);

    /// <summary>An area that wins or loses the stage when that map unit reaches it; a negative id is anyone of a side.</summary>
    public record struct ConditionsArriveData(int id, int x, int y, int w, int h);

    /// <summary>A trigger that watches a unit's death, fight or opening of a chest.</summary>
    /// <param name="state">
    /// Of a death, <see cref="DeathBySide"/> when its trigger depends on the killer's side, else <see cref="DeathByAnyone"/>.
    /// </param>
    /// <param name="mapId">
    /// Of a death, the trigger for a friend's kill. Of a fight, <see cref="BattleOfActor"/> when the unit id is a map unit
    /// id, else <see cref="BattleOfUnit"/>. Of a chest, its id.
    /// </param>
    public record struct triggerUnitEventData(int state, int unitId, int eventId, int mapId);

    /// <summary>An area whose cells start a story or a trigger, kept for the suspend record. It sets one kind only.</summary>
    public sealed class EventMapChipData
    {
        public int x;
        public int y;
        public int w;
        public int h;

        /// <summary>The story played when an ally, or only that unit, ends its action here.</summary>
        public int mapChipAdvEventId = None;
        public int mapChipAdvUnitId = -1;

        /// <summary>The story played by the Call command.</summary>
        public int mapChipCallAdvEventId = None;

        /// <summary>The trigger released by an ally, or only by that unit id.</summary>
        public int mapChipTriggerEventId_1 = None;
        public int mapChipTriggerEventUnitId_1 = -1;

        /// <summary>The trigger released by that map unit, of any side.</summary>
        public int mapChipTriggerEventId_2 = None;
        public int mapChipTriggerEventUnitId_2 = -1;
    }

    /// <summary>A tutorial that opens when a state is entered.</summary>
    public sealed class TutorialReservData
    {
        /// <summary>The value of <see cref="other"/> that asks for a target in range, or also opens at a counter.</summary>
        public const int Conditional = 1;

        public int tutorialId;
        public int tutorialState;
        public int other;
    }

    /// <summary>What follows a story. The value is a map unit id, a treasure or a trigger, by the type.</summary>
    public sealed class AdvEventData
    {
        public const int TYPE_JOIN = 0;
        public const int TYPE_RETREAT = 1;
        public const int TYPE_ITEM = 2;
        public const int TYPE_TRIGGER = 3;

        /// <summary>A trigger that runs even when the story is skipped.</summary>
        public const int TYPE_TRIGGER_ALWAYS = 4;

        public int advId;
        public int eventType;
        public int eventValue;
    }

    /// <summary>A trigger that is due from a turn on.</summary>
    public sealed class TriggerEventWaitTurn
    {
        public int triggerEventId;
        public int waiTurn;
    }

    /// <summary>A spot for the Examine or Call command: an area, or the four cells around an object.</summary>
    public sealed class TriggerEventExamineData
    {
        public int id;
        public int triggerEventId;

        /// <summary>The uses left; 0 or less is unlimited.</summary>
        public int examineCounter;
        public int x;
        public int y;
        public int w;
        public int h;
        public MapObject? target;
        public MapEffectObject? fukidasiObject;
    }

    /// <summary>An area where units set out. In versus mode an id other than 0 is the opponent's.</summary>
    public sealed class AllyUnitInitPos
    {
        public int id;
        public int x;
        public int y;
        public int w;
        public int h;
    }

    /// <summary>A rule that brings enemies of a group into an area.</summary>
    public sealed class RebornEnemyData
    {
        public int x;
        public int y;
        public int w;
        public int h;
        public int groupId;
        public int firstTurn;

        /// <summary>The turns between two units; 0 brings one whenever the last has gone.</summary>
        public int rebornTurn;

        /// <summary>The units still to come.</summary>
        public int loop;
        public int rebornCounter;
        public int nextReborn;
        public int id;

        /// <summary>The rule has been looked at in this turn.</summary>
        public bool doFlag;
        public UnitObject? checkUnitObject;
    }

    /// <summary>An effect played before a unit acts. The value is a percentage of its maximum HP.</summary>
    public sealed class ActionBeforEffect
    {
        public const int TYPE_HEAL = 0;
        public const int TYPE_DAMAGE = 1;
        public const int TYPE_AREA_HEAL = 2;
        public const int TYPE_STUN = 3;

        public int type;
        public int valueType;
        public int value;
    }

    /// <summary>Harmful terrain. A negative chip id stands for every cell that no other rule names.</summary>
    public sealed class mapChipDamageData
    {
        public const int TYPE_HEAT = 1;

        public int mapChipId;

        /// <summary>0 or less switches the rule off.</summary>
        public int damageType;
        public int damageValue;
    }

    /// <summary>A warp between two cells.</summary>
    public sealed class mapWarpArea
    {
        public const int TYPE_BOTH = 0;
        public const int TYPE_A_TO_B = 1;
        public const int TYPE_B_TO_A = 2;

        public int id;
        public int a_posX;
        public int a_posY;
        public int b_posX;
        public int b_posY;
        public int warpType;
    }

    /// <summary>A chip laid on a cell, or with id -1 its top chip taken off. A resume replays these in order.</summary>
    public sealed class MapChipAddHistoryData
    {
        public int x;
        public int y;
        public int mapChipId;
    }

    /// <summary>A trigger released once a warp has been taken so many times.</summary>
    public sealed class mapWarpCounterTriggerData
    {
        public int id;
        public int counter;
        public int triggerId;
    }
}
