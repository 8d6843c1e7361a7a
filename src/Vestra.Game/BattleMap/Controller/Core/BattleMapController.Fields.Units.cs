namespace Vestra.Game;

// The stage, its units and the fight between two of them. No list is ever null: an unused one is empty.
public abstract partial class BattleMapController
{
    /// <summary>The unit id of the story's main character.</summary>
    public const int HeroUnitId = 0;

    public StageData stageData = null!;
    public int gameModeType;

    /// <summary>The stage data id contains "test": the stage ends without the server.</summary>
    public bool testStateFlag;

    /// <summary>The stage had been cleared before this play.</summary>
    public bool stageClearFlag;

    /// <summary>The outcome to hand to <see cref="stageFinish"/>: one of the STAGE_RESULT constants.</summary>
    public int stageClearState;

    /// <summary>The scene to load when leaving; null quits the game.</summary>
    public string? nextSceneName;

    /// <summary>The option menu's mode: 1 on a new player's first stage, which cannot be left.</summary>
    public int optionType;

    // A stage of several maps: the first and the next map's ids, and the current map's number from 1.
    public string? continueStageFirstStageId;
    public string? continueStageNextStageId;
    public int continueStageCounter = 1;
    public int nextStageLoadState;

    /// <summary>The current map's turn, from 1.</summary>
    public int turn;

    /// <summary>The turns of all the stage's maps, for the clear record.</summary>
    public int clearTurn;

    /// <summary>The player ended the allies' turn, so those still to act only wait.</summary>
    public bool turnEndSelectFlag;

    /// <summary>Every unit of the map in action order. The fallen stay until the next turn starts.</summary>
    public readonly List<UnitObject> unitList = [];

    /// <summary>Where in <see cref="unitList"/> the search for the next acting unit goes on.</summary>
    public int activeIndex;
    public readonly List<UnitObject> deadUnitList = [];

    /// <summary>Hidden units made in advance, by "S" (stage row) or "M" (master unit) and the placing token's index.</summary>
    public readonly Dictionary<string, UnitObject> loadUnitList = [];

    /// <summary>Non-zero fixes each enemy group's first draw for the whole map.</summary>
    public int unitGroupSetFlag;

    public UnitObject? actionUnit;

    /// <summary>The target of the attack, heal or treatment.</summary>
    public UnitObject? attackTargetUnit;

    /// <summary>The unit shown in the info window.</summary>
    public UnitObject? selectUnit;
    public UnitObject? deadUnit;
    public UnitObject? deadMessageUnit;

    /// <summary>The unit that an event is placing or bringing back.</summary>
    public UnitObject? popUnitObject;
    public UnitObject? mapEventTargetUnitObject;

    // The first and the last unit still to act after the acting one.
    public UnitObject? orderUnitNext;
    public UnitObject? orderUnitLast;
    public readonly List<ActionBeforEffect> actionBeforEffectList = [];

    // What an automatic unit has chosen.
    public UnitObject? targetAttackEnemy;
    public UnitObject? targetHealEnemy;
    public UnitObject? targetMedicalEnemy;
    public MapObject? targetChest;
    public int searchAiDamage;
    public bool searchUnitRouteFlg;

    // What the acting unit can reach. A large unit is listed once for each of its cells in range.
    public readonly List<UnitObject> attackTargetList = [];
    public readonly List<UnitObject> healTargetList = [];
    public readonly List<UnitObject> medicalTargetList = [];
    public readonly List<UnitObject> changeItemTargetList = [];
    public UnitObject? changeItemTarget;

    /// <summary>The story of a talk that the acting unit can start.</summary>
    public int talkAdvId = None;

    public readonly List<UnitObject> persuasionUnitList = [];
    public UnitObject? persuasionUnit;
    public UnitObject.PersuasionEventData? persuasionData;
    public UnitObject.PersuasionEventData? persuasionEventData;
    public int persuasionTargetUnitMapId = -1;
    public bool persuasionSuccessFlag;

    // The fight being resolved. "Attack" and "Defense" name the side that an amount happens to.
    public UnitObject? attackUnit;
    public UnitObject? defenseUnit;
    public int damageAttack;
    public int damageDefense;
    public int drainAttack;
    public int drainDefense;

    // The net loss of HP: damage less drain and healing.
    public int damageAttackAll;
    public int damageDefenseAll;

    // The mark over each unit afterwards: 0 none, 1 miss, 2 guard, 3 critical.
    public int shortDrawAttack;
    public int shortDrawDefense;

    /// <summary>The defender strikes first.</summary>
    public bool firstAttackFlag;
    public bool battleHealFlag;

    /// <summary>An ally used up a weapon in the fight: 0 no, 1 an attack weapon, 2 a heal weapon.</summary>
    public int weaponZeroFlag;
    public UnitObject? expLearningUnit;
    public int expLearningValue;

    // A scripted fight. The ids are map unit ids and the damages percentages.
    public bool eventBattleFlag;
    public int eventBattleAllyUnitId;
    public int eventBattleAllyDamage;
    public int eventBattleAllyAttackType;
    public int eventBattleEnemyUnitId;
    public int eventBattleEnemyDamage;
    public int eventBattleEnemyAttackType;
    public bool eventBattleSkipFlag;

    public int battleBgmId;

    /// <summary>This fight keeps the field's music.</summary>
    public bool battleBgmSkipFlag;

    /// <summary>The script asked that fights keep the field's music.</summary>
    public bool battleBgmSkipOrder;

    /// <summary>1 when the script asked for no stage-clear jingle.</summary>
    public int system_sound_set;

    // A used item, heal or treatment: its ITEM_RESULT type and its amount.
    public UnitObject? useItemUnit;
    public int useItemIndex;
    public UnitObject? itemResultTargetUnit;
    public int itemResultType;
    public int itemResultValue;

    // The drop being handed out, and who gets it.
    public UnitObject? treasureUnit;
    public bool treasureEnemyDropFlag;
    public int dropItemTreasureId = None;
    public int dropItemItemType;
    public int dropItemItemId;

    // The managed lottery that all drops of a stage share.
    public int itemDropAmountHitPoint = -1;
    public int itemDropAmount = -1;

    /// <summary>Items bound for storage because the hands were full.</summary>
    public readonly List<ItemData> sendItemList = [];

    /// <summary>Action points found during the stage, reported after the clear.</summary>
    public int apRecoveryItemCounter;

    /// <summary>How many units may set out; below 1 there is no sortie window.</summary>
    public int sortieNumberMax;
    public readonly List<int> unitSortieConditionList = [];
    public readonly List<int> setSortieConditionList = [];
    public readonly List<AllyUnitInitPos> allyUnitInitPosList = [];
    public readonly List<RebornEnemyData> rebornEnemyList = [];
    public readonly List<AiWaitReleaseAreaData> aiWaitReleaseAreaData = [];

    public bool assetbundleLoadFlg;
    public readonly List<int> unLoadAssetBundleClassId = [];
    public readonly List<int> unLoadAssetBundleCharaId = [];

    /// <summary><see cref="actionUnit"/>, in the states that always have one.</summary>
    UnitObject Actor => actionUnit ?? throw new InvalidOperationException($"No unit is acting in state {state}.");

    /// <summary><see cref="attackTargetUnit"/>, in the states that always have one.</summary>
    UnitObject Target => attackTargetUnit ?? throw new InvalidOperationException($"State {state} has no target.");

    bool IsVersus => gameModeType != DefineData.GAME_MODE_NORMAL;

    public List<UnitObject> getUnitObjectList() => unitList;

    public int getTurn() => turn;

    public bool checkTurnOdd() => turn % 2 == 1;

    static bool IsHero(UnitObject? unit) => unit.IsAlive() && unit.checkUnitId(HeroUnitId);
}
