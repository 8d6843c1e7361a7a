/*
 * Names each state of the battle map's state machine by a fixed integer. setState runs the old
 * state's leave actions, stores the new number in state and runs its entry actions; Step then runs
 * that state's step through the States table. The back stack, waitTimeNextState and the reserved
 * tutorials hold the same numbers. The values run from 0 to 172 without a gap or a duplicate, and
 * None (-1) lies outside them. The state field starts at 0, which is STATE_INIT, without setState
 * having run any entry actions.
 */
namespace Vestra.Game;

// The states. Their numbers are stored in the suspend record.
public abstract partial class BattleMapController
{
    // Loading, options and sortie.
    public const int STATE_INIT = 0;
    public const int STATE_LOAD_STAGE_DATA = 1;
    public const int STATE_OPTION = 2;
    public const int STATE_SORTIE_UNIT_SELECT = 3;
    public const int STATE_SORTIE_MAP_SET = 4;

    // The turn loop.
    public const int STATE_TURN_START = 5;
    public const int STATE_REBORN_ENEMY = 6;
    public const int STATE_TURN_END = 7;
    public const int STATE_TURN_END_2 = 8;
    public const int STATE_TURN_END_3 = 9;
    public const int STATE_NEXT_UNIT = 10;
    public const int STATE_MOVE_MAP = 11;
    public const int STATE_UNIT_HEALING = 12;

    // The player's commands.
    public const int STATE_INPUT_UNIT = 13;
    public const int STATE_MOVE_UNIT = 14;
    public const int STATE_MOVE_UNIT_ATTACK = 15;
    /// <summary>
    /// Entering this state with an empty attackTargetList holds tutorials back.
    /// OpenReservedTutorials searches from the newest reservation to the oldest and stops at the
    /// first conditional one, whatever state that one names. With a plain lesson for 16 reserved
    /// first and a conditional one for 33 after it, neither opens; reserved the other way round,
    /// the plain one is met first and opens. The search runs after the entry actions, so the target
    /// list must be filled by the time they end.
    /// </summary>
    public const int STATE_COMMAND_ATTACK = 16;
    public const int STATE_COMMAND_ACTION_ORDER = 17;
    public const int STATE_COMMAND_ORDER_CHANGE = 18;
    public const int STATE_ITEM_LIST = 19;
    public const int STATE_ITEM_USE_CONFIRM = 20;
    public const int STATE_ITEM_CHANGE_SELECT_UNIT = 21;
    public const int STATE_ITEM_CHANGE = 22;

    // Automatic units.
    public const int STATE_ENEMY_AI_WAIT = 23;
    public const int STATE_ENEMY_AI_MOVE = 24;
    public const int STATE_ENEMY_AI_MOVE_2 = 25;
    public const int STATE_ENEMY_AI_ATTACK = 26;
    public const int STATE_ENEMY_AI_HEAL = 27;
    public const int STATE_ENEMY_AI_CHEST_OPEN = 28;

    // Unit windows and target choices.
    public const int STATE_UNIT_INFO = 29;
    public const int STATE_UNIT_INFO_BACK = 30;
    public const int STATE_UNIT_INFO_DETAIL = 31;
    public const int STATE_UNIT_EQUIP_WEAPON_INFO = 32;
    /// <summary>
    /// A conditional tutorial reserved under this number can open in two places: here, or at
    /// STATE_UNIT_COUNTER_SELECT when a hero is in the fight. It is removed from the list as it
    /// opens, so one reservation gives one showing, at whichever state comes first.
    /// </summary>
    public const int STATE_UNIT_WEAPON_SELECT = 33;
    /// <summary>
    /// A conditional tutorial reserved for 33 is also due here, but only if actionUnit or
    /// targetAttackEnemy is a hero. Both must therefore be set before the entry actions end,
    /// because the tutorials are checked right after them. A tutorial reserved for 34 itself needs
    /// no hero.
    /// </summary>
    public const int STATE_UNIT_COUNTER_SELECT = 34;
    public const int STATE_UNIT_CANE_SELECT = 35;
    public const int STATE_UNIT_ATTACK_SELECT = 36;
    public const int STATE_UNIT_HEAL_SELECT = 37;

    // Fights.
    public const int STATE_NPC_BATTLE_WAIT = 38;
    public const int STATE_BATTLE_LOADING = 39;
    public const int STATE_BATTLE_START_WINDOW = 40;
    public const int STATE_BATTLE_START = 41;
    public const int STATE_BATTLE = 42;
    public const int STATE_BATTLE_RESULT = 43;
    public const int STATE_BATTLE_RESULT_EXP_LEARNING = 44;
    public const int STATE_BATTLE_DEAD = 45;
    public const int STATE_BATTLE_RESULT_2 = 46;
    public const int STATE_BATTLE_END = 47;
    public const int STATE_BATTLE_KEGA = 48;
    public const int STATE_BATTLE_KEGA_2 = 49;

    // The end of an action and what follows from it.
    public const int STATE_UNIT_END = 50;
    public const int STATE_UNIT_END_CHECK = 51;
    public const int STATE_UNIT_DEAD = 52;
    public const int STATE_UNIT_DEAD_EVENT = 53;
    public const int STATE_UNIT_GET_UP = 54;
    public const int STATE_UNIT_ITEM_EFFECT = 55;
    public const int STATE_UNIT_OPEN_CHEST = 56;
    public const int STATE_UNIT_ITEM_DROP_CHECK = 57;
    public const int STATE_UNIT_ITEM_DROP = 58;
    public const int STATE_UNIT_ITEM_HAND_OVER_MESSAGE = 59;
    public const int STATE_UNIT_ITEM_HAND_OVER_MESSAGE_2 = 60;
    public const int STATE_UNIT_ITEM_HAND_OVER_WINDOW = 61;
    public const int STATE_UNIT_ITEM_SEND_STORAGE = 62;
    public const int STATE_DOOR_OPEN = 63;
    public const int STATE_DOOR_GO_MOVE = 64;
    public const int STATE_DOOR_BACK_MOVE = 65;
    public const int STATE_UI_ACTIVE_ICON_WAIT = 66;

    // The start and the end of a stage.
    public const int STATE_STAGE_START = 67;
    public const int STATE_STAGE_CLEAR = 68;
    public const int STATE_STAGE_CLEAR_REWARD_GET = 69;
    public const int STATE_STAGE_CLEAR_TURN = 70;
    public const int STATE_STAGE_CLEAR_CHECK = 71;
    public const int STATE_STAGE_CLEAR_REWARD_CONNECT = 72;
    public const int STATE_STAGE_CLEAR_REWARD_LOAD = 73;
    public const int STATE_STAGE_CLEAR_REWARD_WINDOW = 74;
    public const int STATE_USER_RANK_UP = 75;
    public const int STATE_USER_RANK_UP_2 = 76;
    public const int STATE_GAMEOVER = 77;
    public const int STATE_GAMEOVER_2 = 78;
    public const int STATE_GAMEOVER_WINDOW = 79;

    // Stories and the event script.
    public const int STATE_EVENT_ADV_LOAD = 80;
    public const int STATE_EVENT_ADV_START = 81;
    public const int STATE_EVENT_ADV = 82;
    public const int STATE_EVENT_ADV_END = 83;
    public const int STATE_EVENT_ADV_END_2 = 84;
    public const int STATE_EVENT_ADV_AFTER_EVENT = 85;
    public const int STATE_EVENT_MAP = 86;
    public const int STATE_EVENT_MAP_MOVE_CAMERA = 87;
    public const int STATE_EVENT_MAP_STAGE_START = 88;
    public const int STATE_EVENT_MAP_WAIT_UNIT_SET_EFFECT = 89;
    public const int STATE_EVENT_MAP_WAIT_UNIT_MOVE = 90;
    public const int STATE_EVENT_MAP_WAIT_UNIT_EFFECT = 91;
    public const int STATE_EVENT_MAP_WAIT_UNIT_RETREAT = 92;
    public const int STATE_EVENT_MAP_WAIT_SCREEN_FADE_IN = 93;
    public const int STATE_EVENT_MAP_WAIT_SCREEN_FADE_OUT = 94;
    public const int STATE_EVENT_MAP_WAIT_TUTORIAL_MESSAGE = 95;
    public const int STATE_EVENT_BATTLE_LOADING = 96;
    public const int STATE_EVENT_UNIT_POP_MOVE = 97;
    public const int STATE_EVENT_UNIT_POP_WAIT = 98;
    public const int STATE_EVENT_UNIT_RESURRECTION_MOVE = 99;
    public const int STATE_EVENT_UNIT_RESURRECTION_WAIT = 100;
    public const int STATE_EVENT_UNIT_RESURRECTION_WAIT_2 = 101;

    // Persuasion.
    public const int STATE_EVENT_PERSUASION_WINDOW = 102;
    public const int STATE_EVENT_PERSUASION_START = 103;
    public const int STATE_EVENT_PERSUASION_SUCCESS = 104;
    public const int STATE_EVENT_PERSUASION_FAIL_1 = 105;
    public const int STATE_EVENT_PERSUASION_FAIL_2 = 106;
    public const int STATE_EVENT_PERSUASION_FAIL_3 = 107;
    public const int STATE_EVENT_PERSUASION_FAIL_4 = 108;
    public const int STATE_EVENT_PERSUASION_LEAVE = 109;
    public const int STATE_EVENT_PERSUASION_SELECT_TARGET = 110;

    // Next map, continue and the server's requests.
    public const int STATE_EVENT_DIALOG_STAGE_CONTINUE_1 = 111;
    public const int STATE_EVENT_DIALOG_STAGE_CONTINUE_2 = 112;
    public const int STATE_STAGE_CLEAR_CONDITION = 113;
    public const int STATE_CONTIUNE_DIALOG_1 = 114;
    public const int STATE_CONTIUNE_DIALOG_2 = 115;
    public const int STATE_CONTIUNE_EFFECT = 116;
    public const int STATE_GAMEOVER_CONTINUE_DIALOG = 117;
    public const int STATE_GAMEOVER_GIVEUP_DIALOG = 118;
    public const int STATE_CONNECT_STAGE_CLEAR = 119;
    public const int STATE_CONNECT_STAGE_CLEAR_2 = 120;
    public const int STATE_CONNECT_STAGE_CLEAR_3 = 121;
    public const int STATE_CONNECT_CONTINUE = 122;
    public const int STATE_CONNECT_PERSUATION_GOLD_USE = 123;
    public const int STATE_CONNECT_ACT_PAY = 124;
    public const int STATE_CONNECT_ACT_RECOVERY = 125;
    public const int STATE_CONNECT_ACT_PAY_SCENE_END = 126;

    // Action points, suspending and small dialogs.
    public const int STATE_ACT_NOT_ENOUGH = 127;
    public const int STATE_ACT_NOT_ENOUGH_DIALOG_1 = 128;
    public const int STATE_ACT_NOT_ENOUGH_DIALOG_2 = 129;
    public const int STATE_ACT_NOT_ENOUGH_USE_GOLD_DIALOG = 130;
    public const int STATE_AD_MOVIE_WINDOW = 131;
    public const int STATE_DIALOG_INTERRUPT = 132;
    public const int STATE_MESSAGE_INTERRUPT = 133;
    public const int STATE_JEM_BUY = 134;
    public const int STATE_WAIT_MAP_OBJECT_INFO_WINDOW = 135;
    public const int STATE_WAIT_MESSAGE = 136;
    public const int STATE_RESUME_CONNECT_START = 137;
    public const int STATE_RESUME_CONNECT_RETRY = 138;

    // Effects of the field.
    public const int STATE_MAP_SHAKE = 139;
    public const int STATE_UNIT_MAP_REPAIR_CAMERA_MOVE = 140;
    public const int STATE_UNIT_MAP_WARP_CAMERA_MOVE = 141;
    public const int STATE_UNIT_MAP_WARP_START = 142;
    public const int STATE_UNIT_MAP_WARP_END = 143;
    public const int STATE_UNIT_DEAD_CONTINUE = 144;
    public const int STATE_UNIT_TRAP_ON = 145;
    public const int STATE_DRAW_BATTLE_SKIP = 146;

    // Ending the turn, demos and generic waits.
    public const int STATE_DIALOG_TURN_END = 147;
    public const int STATE_WAIT_TURN_END = 148;
    public const int STATE_DEMO_START = 149;
    public const int STATE_DEMO_END = 150;
    public const int STATE_ADV_START_MESSAGE_ONLY = 151;
    /// <summary>
    /// Runs the rest of a trigger chain. If a trigger waits again while another id is left,
    /// RunTriggerChain puts this state back on the stack beneath whatever the trigger pushed; once
    /// the chain ends, the step pops the next state, so one must lie there. For example, with 13 on
    /// the stack, a return state of 51 and a trigger that pushes 65, the stack becomes 13, 51, 152,
    /// 65: the pushed state comes first, then the rest of the chain, then the caller's state.
    /// </summary>
    public const int STATE_TRIGGER_EVENT = 152;
    /// <summary>
    /// Pops the back stack in its step, not on entry, so a state pushed before that step still
    /// counts and the last one pushed wins. An empty stack makes getBackState throw.
    /// </summary>
    public const int STATE_BACK_STATE = 153;
    /// <summary>
    /// Enter this through setWaitTimeState, which sets waitTimeNextState and starts the timer
    /// first. A bare setState would lead to whatever next state was set last, and with a null timer
    /// it would do so at the first step. An unfinished tutorial window holds up the wait, since
    /// Step returns before the timer is advanced.
    /// </summary>
    public const int STATE_WAIT_TIME = 154;
    /// <summary>
    /// Differs from STATE_WAIT_TIME in where it leads: it pops the back stack and ignores
    /// waitTimeNextState. The caller must start the timer and push a return state, for instance
    /// through Detour, or the end of the wait throws.
    /// </summary>
    public const int STATE_WAIT_TIME_2 = 155;
    public const int STATE_WAIT_LOAD_CONTINUE = 156;
    public const int STATE_WAIT_LOAD_ALLY_MAP_UNIT = 157;
    public const int STATE_WAIT_LOAD_ALLY_BATTLE_UNIT = 158;
    public const int STATE_WAIT_SCENE_OUT = 159;

    // Versus and ranking.
    public const int STATE_VS_PLAYER_WAIT_1 = 160;
    public const int STATE_VS_PLAYER_WAIT_2 = 161;
    public const int STATE_VS_PLAYER_DRAW = 162;
    public const int STATE_VS_SORTIE_WAIT = 163;
    public const int STATE_VS_WAIT_LOAD_BATTLE_UNIT = 164;
    public const int STATE_VS_ACTION_WAIT = 165;
    public const int STATE_VS_WIN = 166;
    public const int STATE_VS_BACK_SCENE = 167;
    public const int STATE_RANKING_DRAW = 168;

    // Refusals of the server.
    public const int STATE_CONNECT_ERROR = 169;
    public const int STATE_QUEST_STATUS_NG = 170;
    public const int STATE_QUEST_STATUS_NG_RESET = 171;
    /// <summary>
    /// The highest number in use, so a new state takes 173. Slipping one in further up and shifting
    /// the rest would change what a stored record means: with a new state at 153, a record that
    /// holds 153 for STATE_BACK_STATE would resume in the new one.
    /// </summary>
    public const int STATE_QUEST_STATUS_NG_SAVE = 172;
}
