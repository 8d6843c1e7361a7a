namespace Vestra.Game;

// The event script with its stories, tutorials and triggers, and the conditions that it sets.
public abstract partial class BattleMapController
{
    // What the script waits for.
    public const int MAP_EVENT_WAIT_STATE_TURN = 0;
    public const int MAP_EVENT_WAIT_ENEMY_DESTROY = 1;
    public const int MAP_EVENT_WAIT_ADV = 2;
    public const int MAP_EVENT_WAIT_WIN_CONDTION_END = 3;
    public const int MAP_EVENT_WAIT_TRIGGER_EVENT = 4;
    public const int MAP_EVENT_WIN = 5;
    public const int MAP_EVENT_WAIT_ENEMY_NUMBER_LESS = 6;

    // A tutorial that insists on one button is armed first, and bars the others once its window opens.
    public const int TUTORIAL_BUTTON_NON = 0;
    public const int TUTORIAL_BUTTON_WAIT_ARMED = 1;
    public const int TUTORIAL_BUTTON_ATTACK_ARMED = 2;
    public const int TUTORIAL_BUTTON_WEAPON_ARMED = 3;
    public const int TUTORIAL_BUTTON_WAIT = 11;
    public const int TUTORIAL_BUTTON_ATTACK = 12;
    public const int TUTORIAL_BUTTON_WEAPON = 13;

    public const int GAMEOVER_TYPE_ALLY_FELL = 0;
    public const int GAMEOVER_TYPE_TURN_LIMIT = 1;
    public const int GAMEOVER_TYPE_UNIT_LOST = 2;

    // The line spoken at a defeat.
    public const int GAMEOVER_SAY_NON = -1;
    public const int GAMEOVER_SAY_ALLY_FELL = 0;
    public const int GAMEOVER_SAY_UNIT_LOST = 1;
    public const int GAMEOVER_SAY_ENEMY_ARRIVED = 2;
    public const int GAMEOVER_SAY_TURN_LIMIT = 3;

    public int mapEventTokenIndex;

    /// <summary>The last token stopped the script and chose a state.</summary>
    public bool mapEventOneFlag;

    /// <summary>The state to enter when the script runs out.</summary>
    public int mapEventFinishState = None;
    public int subRoutineFinishState = None;

    /// <summary>The token to return to, by subroutine.</summary>
    public readonly Dictionary<int, int> subRoutineExecBackIndexList = [];
    public bool mapEventSkipFlag;
    public bool sortieOverFlag;

    /// <summary>Units have been added, so the turn-order bar must be laid out again.</summary>
    public bool mapEventNewUnit;

    public int mapEventWaitState;
    public int mapEventWaitTurnNumber;
    public int mapEventWaitAdvId = None;
    public int mapEventWaitTriggerEventId = None;
    public int waitEnemyNumberLess;

    /// <summary>The story to play; a negative id plays the one built for a persuasion.</summary>
    public int advId;
    public List<List<int>> persuasionAdvData = [];
    public List<string> persuasionAdvString = [];
    public readonly List<int> finishAdvIdList = [];
    public readonly List<AdvEventData> advEventDataList = [];

    /// <summary>The script's screen fade is up while a story opens or closes.</summary>
    public bool duringFadeFlag;

    /// <summary>While it shows, the state machine stands still.</summary>
    public TutorialWindow? tutorialWindow;
    public readonly List<TutorialReservData> tutorialList = [];
    public int tutorialButtonState;
    public int tutorialButtonId;

    /// <summary>The triggers' tokens by trigger id.</summary>
    public readonly Dictionary<int, List<int>> triggerEventList = [];

    /// <summary>The treasure drawn in advance for the reward triggers.</summary>
    public readonly Dictionary<int, int> triggerEventDropItemList = [];
    public readonly List<int> triggerEventFlagList = [];

    /// <summary>The next trigger of the running chain.</summary>
    public int triggerEventId = None;

    // Triggers that are due.
    public int unitDeadTriggerEventId = None;
    public int battleTriggerEventId = None;
    public int callTriggerEventId = None;
    public int examineTriggerEventId = None;

    // The trigger that fires when a map unit's HP falls to a percentage.
    public int unitHpParcentTriggerEventId = None;
    public int unitHpParcentTriggerEventUnitId;
    public int unitHpParcentTriggerEventHpParcent;

    public readonly List<TriggerEventWaitTurn> triggerEventWaitTurnList = [];
    public readonly List<TriggerEventExamineData> triggerEventExamineDataList = [];
    public readonly List<TriggerEventExamineData> triggerEventCallDataList = [];
    public readonly List<triggerUnitEventData> deadTriggerEventList = [];
    public readonly List<triggerUnitEventData> battleTriggerEventList = [];
    public readonly List<triggerUnitEventData> openChestTriggerEventList = [];
    public readonly List<mapWarpCounterTriggerData> mapWarpCounterTriggerDataList = [];

    /// <summary>Map unit ids that must all be defeated.</summary>
    public readonly List<int> winConditionsTarget = [];
    public readonly List<ConditionsArriveData> winConditionsArrive = [];
    public int winConditionsTurn = -1;
    public bool winConditionEnemyAllDeadFlag;

    /// <summary>Only a trigger can win the stage.</summary>
    public bool winConditionTrigger;

    // The win by escape: whether it is set and reached, its kind, and who must escape (-1 for any ally).
    public bool winConditionStep;
    public bool winStepFlag;
    public int winStepType;
    public int winStepTargetUnitMapId;

    // The items to collect, side by side: which, how many so far and how many in all.
    public readonly List<int> winConditionItemId = [];
    public readonly List<int> winConditionItemCounter = [];
    public readonly List<int> winConditionItemMax = [];

    // The win by a talk: with whom, by whom (-1 for anyone), and whether it has happened.
    public int winConditionTalkTargetMapUnitId = -1;
    public int winConditionTalkUnitId;
    public bool winConditionTalkFlag;
    public bool debugWinFlag;

    /// <summary>Map unit ids that must survive.</summary>
    public readonly List<int> loseConditionsTarget = [];

    /// <summary>Unit ids that must stay among the living allies.</summary>
    public readonly List<int> loseConditionsTarget_2 = [];
    public readonly List<ConditionsArriveData> loseConditionsArrive = [];
    public int loseConditionsTurn = -1;

    /// <summary>A count-down of turns to the loss, or -1.</summary>
    public int loseConditionsCourseTurn = -1;
    public bool loseConditionOneDeadFlag;

    /// <summary>An ally's fall brings the offer to revive; otherwise the ally just leaves the map.</summary>
    public bool systemResurrectionFlag = true;
    public int gameOverType;
    public int gameOverSayId;

    // Indexes of the stage's strings; -1 leaves the default text.
    public readonly List<int> winConditionText = [];
    public readonly List<int> loseConditionText = [];
    public int uniqueTitleMessageSetId = -1;
    public int uniqueLoseCharaSetId = -1;
    public int uniqueLoseNameSetId = -1;
    public int uniqueLoseMessageSetId = -1;

    // What the clear sequence still has to show.
    public bool section_reward_flag;
    public bool chapter_reward_flag;
    public bool checkStageEndClearTurnFlag = true;
}
