namespace Vestra.Game;

/// <summary>
/// One unit on the battle map: its stored record and everything that holds for the length of a stage. Menus and hub
/// scenes make units too, only to show them or to read their parameters.
/// </summary>
public partial class UnitObject : Component, IItemLogUnit
{
    /// <summary>The stored record, shared with the roster for the player's units. A bare figure has none.</summary>
    public UnitData unitData = null!;

    /// <summary>Where the record came from: one of DATA_TYPE_*.</summary>
    public int dataType;
    public UnitMasterData.Data unitMasterData = new();
    public ClassMasterData.Data classMasterData = new();

    /// <summary>One of STATE_*. Change it with setState.</summary>
    public int state;

    /// <summary>The side for the rules, on which a friend counts as an ally.</summary>
    public int attribute;

    /// <summary>The side as created, which picks the gauge's colour.</summary>
    public int attributeColorId;

    /// <summary>The id by which the stage's script and conditions name this unit.</summary>
    public int mapUnitId = -1;
    public int groupId;

    /// <summary>Rises with the order of creation; a stable sort key.</summary>
    public int createIndex;

    /// <summary>A name from the stage's script, shown in place of the record's.</summary>
    public string? setName;
    public int setNameStageDataIndex;

    // Who commands the unit.
    public bool autoFlag;
    public bool growFlag;
    public bool fellowFlag;

    /// <summary>Joined the party in this stage, so a resume must add it to the roster again.</summary>
    public bool nowStageFellowFlag;

    // The current turn.
    public bool doFlag;
    public bool actionFlag;
    public bool repairFlag;
    public bool winConditionStepFlag;
    public bool turnOnceEffectFlag;

    /// <summary>Appeared during this turn and waits for the next.</summary>
    public bool appearWaitFlag;

    /// <summary>Extra weight in the turn order, from the commands that put a unit's turn off.</summary>
    public int actionOrder;
    public int orderIndex;
    public UiActiveBattleIcon? uiActiveBattleIcon;

    // Life and death.
    public int hpNow = 100;

    /// <summary>A unit with a hidden gauge can be neither attacked nor healed.</summary>
    public bool hpHideFlag;

    /// <summary>Once fallen, the unit is kept hidden rather than destroyed.</summary>
    public bool deadAfterFlag;

    /// <summary>How often a skill has revived the unit.</summary>
    public int deadCounter;
    public int resurrectionTurnCounter = -1;

    /// <summary>The respawn record that made this unit.</summary>
    public GameManager_2.RebornEnemyData? reborn;

    /// <summary>The house whose fighting part this unit is.</summary>
    public MapObject? mapObject;

    /// <summary>The experience that the stage grants for defeating this unit.</summary>
    public int payExp;

    // Fights.
    public int battleBgm = SoundManager.BGM_BATTLE;
    public bool attackFlag;
    public bool useHealFlag;
    public int battleFinishHealValue;

    // The winning point and the remaining range of each managed lottery.
    public int attackHitAmountHitPoint = -1;
    public int attackHitAmount;
    public int attackCriticalAmountHitPoint = -1;
    public int attackCriticalAmount;
    public int skillTriggerAmountHitPoint = -1;
    public int skillTriggerAmount = -1;

    // Abnormal states: poison, stun, blindness and sleep.
    public bool poisonFlag;
    public int poisonTurn;
    public int poisonDamage;
    public bool stanFlag;
    public int stanTurn;
    public bool darkFlag;
    public int darkTurn;
    public int darkDownHit;
    public bool sleepFlag;
}
