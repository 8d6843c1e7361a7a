/*
 * Gives names to the positions in a map command token, a list of ints that starts with its opcode,
 * so that the trigger code need not index it by hand. Each struct is a thin view over the list it
 * is given: it copies nothing, checks no length and reads the entry anew on each access. Several
 * views may lie over one token, as when a withdrawal is read through TriggerOnActor,
 * TriggerSetTettaiUnit and Chain. A trigger's own operands are counted from the front and its
 * closing ids from the back, which lets tokens of different lengths share the same closing views.
 */
using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The operands of the triggers and of what releases them, by their names in the map command table.
public abstract partial class BattleMapController
{
    /// <summary>The ends of a trigger that acts: its own id, and the trigger that follows it.</summary>
    [Operands(
        typeof(MapEventDefine),
        TRIGGER_SET_UNIT_SET_STAGE_DATA,
        TRIGGER_SET_MAP_OBJECT_SET,
        TRIGGER_SET_MAP_OBJECT_DELETE,
        TRIGGER_SET_MAP_CHEST_SET,
        TRIGGER_SET_MAP_TREASURE_SET,
        TRIGGER_SET_ADV,
        TRIGGER_SET_SET_AI,
        TRIGGER_SET_REWARD_ITEM,
        TRIGGER_SET_REWARD_PC,
        TRIGGER_SET_REWARD_NPC,
        TRIGGER_SET_TETTAI_UNIT,
        TRIGGER_SET_UNIT_AIM_CHEST_SET,
        TRIGGER_SET_UNIT_SET_MOVE_POWER,
        TRIGGER_SET_CAMERA_MOVE_MAP,
        TRIGGER_SET_CAMERA_MOVE_NPC,
        TRIGGER_SET_MESSAGE_SET,
        TRIGGER_SET_ENEMY_SPAWN_SET,
        TRIGGER_SET_ENEMY_SPAWN_DELETE,
        TRIGGER_SET_DOOR_OPEN,
        TRIGGER_SET_WAIT_TIME,
        TRIGGER_SET_WIN,
        TRIGGER_SET_LOSE,
        TRIGGER_SET_SOUND_PLAY_BGM,
        TRIGGER_SET_SOUND_PLAY_SE,
        TRIGGER_SET_SOUND_STOP,
        TRIGGER_SET_UNIT_NAME_SET,
        TRIGGER_SET_UNIT_NAME_CANCEL,
        TRIGGER_SET_UNIT_FREE_SET_POSITION,
        TRIGGER_SET_UNIT_MOVE,
        TRIGGER_SET_UNIT_FREE_MOVE,
        TRIGGER_SET_EVENT_CALL_DELETE,
        TRIGGER_SET_EVENT_EXAMINE_DELETE,
        TRIGGER_SET_MAP_SHAKE,
        TRIGGER_SET_WAIT_TURN,
        TIRGGER_SET_EVENT_PERSUASION,
        TRIGGER_SET_DELETE_TRIGGER,
        TRIGGER_SET_UNIT_EFFECT_GET_UP,
        TRIGGER_SET_UNIT_EFFECT_EXCLAMATION,
        TRIGGER_SET_UNIT_EEFECT_SET_EXCLAMATION,
        TRIGGER_SET_UNIT_SET_RANDOM,
        TRIGGER_SET_UNIT_SET_MARK,
        TRIGGER_SET_UNIT_SET_MARK_2,
        TRIGGER_SET_ASSIST_MES_SET,
        TRIGGER_SET_MAP_CHIP_SET_DAMAGE,
        TRIGGER_SET_MAP_WARP_SET,
        TRIGGER_SET_MAP_WARP_DELETE,
        TRIGGER_SET_CALL_WARP_COUNTER,
        TRIGGER_SET_MAP_CHIP_SET_DAMAGE_AREA,
        TRIGGER_SET_CALL_SUB_ROUTINE,
        TRIGGER_SET_TRAP_DELETE,
        TRIGGER_SET_FLAG_SET,
        TRIGGER_SET_MAP_SHAKE_2,
        TRIGGER_SET_UNIT_HEAL,
        TRIGGER_SET_UNIT_DAMAGE,
        TRIGGER_SET_UNIT_RESURRECTION,
        TRIGGER_SET_UNIT_HIDE_HP,
        TRIGGER_SET_SET_MAP_EFFECT,
        TRIGGER_SET_UNIT_MOVE_AREA_SET,
        TRIGGER_SET_CAMERA_MOVE_AREA_SET,
        TRIGGER_SET_SET_AI_GROUP,
        TRIGGER_SET_PERSUASION_DELETE,
        TRIGGER_SET_DELETE_TALK
    )]
    readonly struct Chain(List<int> p)
    {
        // Counted from the end, because the number of operands in front varies: a withdrawal token
        // of five entries has its id at p[3], an older one of four at p[2]. ParkTrigger files the
        // token under this id.
        public int Id => p[^2];
        // Becomes triggerEventId once the action has run, except for a wait of turns, which queues
        // it to be released later instead.
        public int Next => p[^1];
    }

    /// <summary>The own id of a branch, before the two triggers that may follow it.</summary>
    [Operands(
        typeof(MapEventDefine),
        TRIGGER_SET_JUMP,
        TIRGGER_SET_JUMP_CHECK_CLEAR,
        TRIGGER_SET_JUMP_CHECK_STAGE_MULTI,
        TRIGGER_SET_JUMP_CHECK_STAGE_NUMBER,
        TRIGGER_SET_JUMP_CHECK_ACCUMULATION,
        TRIGGER_SET_JUMP_CHECK_SORTIE_UNIT_ID,
        TRIGGER_SET_FLAG_CHECK,
        TRIGGER_SET_JUMP_CHECK_FELLOW_UNIT_ID
    )]
    readonly struct Branch(List<int> p)
    {
        /// <summary>
        /// One place further from the end than in Chain, since two ways follow it: in a jump of
        /// five entries the id is p[2], behind the chance at p[1]. Reading a branch through Chain
        /// would take the yes way for its id.
        /// </summary>
        public int Id => p[^3];
    }

    /// <summary>The triggers that follow a branch's yes and its no.</summary>
    [Operands(
        typeof(MapEventDefine),
        TRIGGER_SET_JUMP,
        TRIGGER_SET_JUMP_CHECK_STAGE_MULTI,
        TRIGGER_SET_JUMP_CHECK_STAGE_NUMBER,
        TRIGGER_SET_JUMP_CHECK_ACCUMULATION,
        TRIGGER_SET_JUMP_CHECK_SORTIE_UNIT_ID,
        TRIGGER_SET_FLAG_CHECK,
        TRIGGER_SET_JUMP_CHECK_FELLOW_UNIT_ID
    )]
    readonly struct BranchWays(List<int> p)
    {
        /// <summary>
        /// Chosen by exeTriggerEvent when the test from BranchTest holds; WaysOf uses this view for
        /// each branch except the test of an earlier clear.
        /// </summary>
        public int Yes => p[^2];
        public int No => p[^1];
    }

    /// <summary>The test of an earlier clear names its way for no before its way for yes.</summary>
    [Operands(typeof(MapEventDefine), TIRGGER_SET_JUMP_CHECK_CLEAR)]
    readonly struct TirggerSetJumpCheckClear(List<int> p)
    {
        /// <summary>
        /// With the closing entries 20, 7, 9 the branch has id 20 and goes to 9 when stageClearFlag
        /// is set, otherwise to 7. Read through BranchWays, the two outcomes would be swapped.
        /// </summary>
        public int No => p[^2];
        public int Yes => p[^1];
    }

    /// <summary>The opcodes that name a trigger, before the ends of their own.</summary>
    [Operands(typeof(MapEventDefine), TRIGGER_CALL, WAIT_TRIGGER_SET, TRIGGER_SET_DELETE_TRIGGER)]
    readonly struct OfTrigger(List<int> p)
    {
        /// <summary>
        /// For TRIGGER_SET_DELETE_TRIGGER this is the trigger to be forgotten, while the deleting
        /// trigger's own id still comes from Chain.
        /// </summary>
        public int Trigger => p[1];
    }

    /// <summary>
    /// The call and the end of a subroutine have to name the same id: CallSubroutine stores the
    /// place to return to under it, and LeaveSubroutine takes that place out again.
    /// </summary>
    [Operands(typeof(MapEventDefine), SUB_ROUTINE_END, TRIGGER_SET_CALL_SUB_ROUTINE)]
    readonly struct OfRoutine(List<int> p)
    {
        public int Routine => p[1];
    }

    /// <summary>
    /// The chance is rolled when the branch runs, not when it is parked.
    /// </summary>
    [Operands(typeof(MapEventDefine), TRIGGER_SET_JUMP)]
    readonly struct TriggerSetJump(List<int> p)
    {
        public int Chance => p[1];
    }

    /// <summary>
    /// The divisor is tested against rankingClearStageCounter + 1, so a divisor of 5 says yes at a
    /// counter of 4, 9 or 14. A divisor of zero does not throw: IsMultipleOf then asks whether the
    /// number itself is zero.
    /// </summary>
    [Operands(typeof(MapEventDefine), TRIGGER_SET_JUMP_CHECK_STAGE_MULTI)]
    readonly struct TriggerSetJumpCheckStageMulti(List<int> p)
    {
        public int Divisor => p[1];
    }

    /// <summary>
    /// Compared with the counter as it stands, without the extra one of the multiple test: a value
    /// of 5 says yes from a counter of 5 upwards.
    /// </summary>
    [Operands(typeof(MapEventDefine), TRIGGER_SET_JUMP_CHECK_STAGE_NUMBER)]
    readonly struct TriggerSetJumpCheckStageNumber(List<int> p)
    {
        public int Cleared => p[1];
    }

    /// <summary>
    /// Chance counts only while rankingLotUp is None; after a failure Step is added to the chance
    /// that failed. With 10 and 5 the rolls are made at 10, 15 and 20, and a success goes back to
    /// 10 for the next roll.
    /// </summary>
    [Operands(typeof(MapEventDefine), TRIGGER_SET_JUMP_CHECK_ACCUMULATION)]
    readonly struct TriggerSetJumpCheckAccumulation(List<int> p)
    {
        public int Chance => p[1];
        public int Step => p[2];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_SET_FLAG_SET)]
    readonly struct TriggerSetFlagSet(List<int> p)
    {
        public int Flag => p[1];
        /// <summary>
        /// Only 1 sets the flag; any other value removes it.
        /// </summary>
        public int Set => p[2];
    }

    /// <summary>
    /// The flag is looked up when the branch runs, so a flag set by an earlier trigger of the same
    /// chain already counts.
    /// </summary>
    [Operands(typeof(MapEventDefine), TRIGGER_SET_FLAG_CHECK)]
    readonly struct TriggerSetFlagCheck(List<int> p)
    {
        public int Flag => p[1];
    }

    /// <summary>The triggers that remove a group of spots.</summary>
    [Operands(typeof(MapEventDefine), TRIGGER_SET_EVENT_CALL_DELETE, TRIGGER_SET_EVENT_EXAMINE_DELETE)]
    readonly struct OfSpot(List<int> p)
    {
        /// <summary>
        /// Matched against the group id of the spots, not against the trigger they release. Spots
        /// whose token gives no group carry 0, so naming 0 here removes those as well.
        /// </summary>
        public int Spot => p[1];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_CALL_WARP_COUNTER, TRIGGER_SET_CALL_WARP_COUNTER)]
    readonly struct WarpCounter(List<int> p)
    {
        public int Warp => p[1];
        public int Uses => p[2];
        /// <summary>
        /// The trigger that the warp releases. In TRIGGER_SET_CALL_WARP_COUNTER it differs in role
        /// from Chain.Next, which runs straight after the watcher has been added.
        /// </summary>
        public int Trigger => p[3];
    }

    /// <summary>After its rectangle, the unit of the roster whose arrival releases the trigger.</summary>
    [Operands(typeof(MapEventDefine), TRIGGER_CALL_ARRIVAL_POSITION_PC)]
    readonly struct TriggerCallArrivalPositionPc(List<int> p)
    {
        /// <summary>
        /// The rectangle fills p[1] to p[4] and is read from the same token through OfArea, hence
        /// the start at five.
        /// </summary>
        public int Unit => p[5];
        public int Trigger => p[6];
    }

    /// <summary>After its rectangle, the unit on the map whose arrival releases the trigger.</summary>
    [Operands(typeof(MapEventDefine), TRIGGER_CALL_ARRIVAL_POSITION_NPC)]
    readonly struct TriggerCallArrivalPositionNpc(List<int> p)
    {
        /// <summary>
        /// Stored in the second pair of fields of a cell, the roster unit going into the first, so
        /// that one cell can watch for both kinds of arrival.
        /// </summary>
        public int Actor => p[5];
        public int Trigger => p[6];
    }

    /// <summary>The watchers of what a unit on the map does or suffers.</summary>
    [Operands(
        typeof(MapEventDefine),
        TRIGGER_CALL_TARGET_ENEMY_DEAD,
        TRIGGER_CALL_BATTLE_AFTER_NPC,
        TRIGGER_CALL_CHEST_OPEN
    )]
    readonly struct ActorThenTrigger(List<int> p)
    {
        /// <summary>
        /// In the two fight and death opcodes this is an id on the map; a fight watcher records
        /// that by BattleOfActor, because roster ids share the same list.
        /// </summary>
        public int Actor => p[1];
        public int Trigger => p[2];
    }

    /// <summary>
    /// Has two triggers in place of one, depending on the side that made the kill. The watcher
    /// keeps ByAlly in its eventId and ByFriend in its mapId, and PurgeTrigger has to look at both.
    /// </summary>
    [Operands(typeof(MapEventDefine), TRIGGER_CALL_TARGET_ENEMY_DEAD_WHO)]
    readonly struct TriggerCallTargetEnemyDeadWho(List<int> p)
    {
        public int Actor => p[1];
        public int ByAlly => p[2];
        public int ByFriend => p[3];
    }

    /// <summary>
    /// The same layout as ActorThenTrigger, but the id belongs to the roster, so the watcher is
    /// stored with BattleOfUnit.
    /// </summary>
    [Operands(typeof(MapEventDefine), TRIGGER_CALL_BATTLE_AFTER_PC)]
    readonly struct TriggerCallBattleAfterPc(List<int> p)
    {
        public int Unit => p[1];
        public int Trigger => p[2];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_CALL_CHEST_OPEN_PC)]
    readonly struct TriggerCallChestOpenPc(List<int> p)
    {
        public int Unit => p[1];
        /// <summary>
        /// Kept as the mapId of the watcher, where the chest watcher without an object stores 0.
        /// </summary>
        public int Object => p[2];
        public int Trigger => p[3];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_CALL_WAIT_TURN)]
    readonly struct TriggerCallWaitTurn(List<int> p)
    {
        /// <summary>
        /// A distance, not a turn number: read in turn 4, a value of 3 makes the trigger due at 7.
        /// </summary>
        public int Turns => p[1];
        public int Trigger => p[2];
    }

    /// <summary>
    /// There is a single slot for this watch, so a later token of this kind replaces the unit, the
    /// percentage and the trigger of the one before.
    /// </summary>
    [Operands(typeof(MapEventDefine), TRIGGER_CALL_HP_NPC)]
    readonly struct TriggerCallHpNpc(List<int> p)
    {
        public int Actor => p[1];
        public int Percent => p[2];
        public int Trigger => p[3];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_CALL_TRAP)]
    readonly struct TriggerCallTrap(List<int> p)
    {
        /// <summary>
        /// Compared with the mapId of the traps; when several traps share it, all of them receive
        /// the trigger.
        /// </summary>
        public int Trap => p[1];
        public int Trigger => p[2];
    }

    /// <summary>After its rectangle, how often a spot on the cells releases the trigger, and the spot's group.</summary>
    [Operands(typeof(MapEventDefine), TRIGGER_CALL_EVENT_EXAMINE_MAPCHIP, TRIGGER_CALL_EVENT_CALL_MAPCHIP)]
    readonly struct SpotOnArea(List<int> p)
    {
        /// <summary>
        /// A positive number is used up by UseSpots, one at a time. Zero or less is never counted
        /// down, so such a spot stays until it is removed by group or by trigger.
        /// </summary>
        public int Uses => p[5];
        /// <summary>
        /// In a token of eight entries index 6 lies before the last and holds the group. In one of
        /// seven it is already the trigger, and the group becomes 0.
        /// </summary>
        public int As => GroupBeforeTrigger(p, 6);
        /// <summary>
        /// Taken from the end because the optional group shifts its index.
        /// </summary>
        public int Trigger => p[^1];
    }

    /// <summary>How often a spot beside an object releases the trigger, and the spot's group.</summary>
    [Operands(typeof(MapEventDefine), TRIGGER_CALL_EVENT_EXAMINE_OBJECT, TRIGGER_CALL_EVENT_CALL_OBJECT)]
    readonly struct SpotOnObject(List<int> p)
    {
        public int Object => p[1];
        public int Uses => p[2];
        /// <summary>
        /// Five entries give the group at p[3]; with four, that place holds the trigger and the
        /// group is 0.
        /// </summary>
        public int As => GroupBeforeTrigger(p, 3);
        public int Trigger => p[^1];
    }

    /// <summary>The triggers that act on a unit on the map, named first.</summary>
    [Operands(
        typeof(MapEventDefine),
        TRIGGER_SET_REWARD_NPC,
        TRIGGER_SET_TETTAI_UNIT,
        TRIGGER_SET_UNIT_RESURRECTION,
        TRIGGER_SET_UNIT_AIM_CHEST_SET,
        TRIGGER_SET_UNIT_SET_MOVE_POWER,
        TRIGGER_SET_UNIT_NAME_CANCEL,
        TIRGGER_SET_EVENT_PERSUASION,
        TRIGGER_SET_PERSUASION_DELETE,
        TRIGGER_SET_UNIT_EFFECT_GET_UP,
        TRIGGER_SET_UNIT_EFFECT_EXCLAMATION,
        TRIGGER_SET_UNIT_EEFECT_SET_EXCLAMATION,
        TRIGGER_SET_UNIT_HEAL,
        TRIGGER_SET_UNIT_DAMAGE,
        TRIGGER_SET_UNIT_HIDE_HP
    )]
    readonly struct TriggerOnActor(List<int> p)
    {
        /// <summary>
        /// An id on the map, resolved by ActorOf when the trigger runs. The views for single
        /// opcodes below begin at p[2] where this one covers p[1].
        /// </summary>
        public int Actor => p[1];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_SET_TETTAI_UNIT)]
    readonly struct TriggerSetTettaiUnit(List<int> p)
    {
        /// <summary>
        /// Valid only in a token of five entries. In one of four this index holds the trigger's own
        /// id, so WithdrawUnit tests the length before reading it.
        /// </summary>
        public int How => p[2];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_SET_UNIT_SET_RANDOM)]
    readonly struct TriggerSetUnitSetRandom(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        /// <summary>
        /// The group from which getStageGroupUnitId supplies the stage row; the other operands are
        /// passed on as for a unit named by its row.
        /// </summary>
        public int Group => p[3];
        public int As => p[4];
        public int Effect => p[5];
    }

    /// <summary>
    /// Applies to the units that carry the group when the trigger runs; units that join it later
    /// are not touched.
    /// </summary>
    [Operands(typeof(MapEventDefine), TRIGGER_SET_SET_AI_GROUP)]
    readonly struct TriggerSetSetAiGroup(List<int> p)
    {
        public int Group => p[1];
        public int Ai => p[2];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_SET_UNIT_SET_MARK)]
    readonly struct TriggerSetUnitSetMark(List<int> p)
    {
        public int Actor => p[1];
        /// <summary>
        /// Zero takes the mark away; any other value is set as the mark.
        /// </summary>
        public int Mark => p[2];
    }

    /// <summary>
    /// Differs from the first mark opcode in the lookup alone: this id is resolved by
    /// getUnitIdObject, the other by getMapUnitIdObject.
    /// </summary>
    [Operands(typeof(MapEventDefine), TRIGGER_SET_UNIT_SET_MARK_2)]
    readonly struct TriggerSetUnitSetMark2(List<int> p)
    {
        public int Unit => p[1];
        public int Mark => p[2];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_SET_UNIT_AIM_CHEST_SET)]
    readonly struct TriggerSetUnitAimChestSet(List<int> p)
    {
        public int Object => p[2];
        /// <summary>
        /// Written to the unit only if the object is found.
        /// </summary>
        public int DropChance => p[3];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_SET_UNIT_SET_MOVE_POWER)]
    readonly struct TriggerSetUnitSetMovePower(List<int> p)
    {
        public int Move => p[2];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_SET_UNIT_HIDE_HP)]
    readonly struct TriggerSetUnitHideHp(List<int> p)
    {
        /// <summary>
        /// Only 1 shows the bar; any other value hides it.
        /// </summary>
        public int Show => p[2];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_SET_DOOR_OPEN)]
    readonly struct TriggerSetDoorOpen(List<int> p)
    {
        public int Object => p[1];
        public int Animate => p[2];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_SET_ENEMY_SPAWN_DELETE)]
    readonly struct TriggerSetEnemySpawnDelete(List<int> p)
    {
        public int Spawn => p[1];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_SET_TRAP_DELETE)]
    readonly struct TriggerSetTrapDelete(List<int> p)
    {
        public int Trap => p[1];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_SET_REWARD_ITEM)]
    readonly struct TriggerSetRewardItem(List<int> p)
    {
        public int Treasure => p[1];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_SET_MAP_SHAKE)]
    readonly struct TriggerSetMapShake(List<int> p)
    {
        public int Height => p[1];
        public int Seconds => p[2];
        public int Swings => p[3];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_SET_MAP_SHAKE_2)]
    readonly struct TriggerSetMapShake2(List<int> p)
    {
        public int Height => p[1];
        public int Period => p[2];
        public int On => p[3];
    }

    [Operands(typeof(MapEventDefine), TRIGGER_SET_SET_MAP_EFFECT)]
    readonly struct TriggerSetSetMapEffect(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int Effect => p[3];
    }

    /// <summary>The group of a spot, which old files do not give in front of the trigger.</summary>
    static int GroupBeforeTrigger(List<int> p, int index) => index < p.Count - 1 ? p[index] : 0;
}
