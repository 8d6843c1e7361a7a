namespace Vestra.Game;

// What the rules read: equipment, modifiers, skills, orders for the AI and story events.
public partial class UnitObject
{
    // The equipped weapon. Unequipping leaves its effect type, attribute and image as they were.
    public WeaponMasterData.Data weaponMasterData = new();
    public int equipWeaponId;
    public int equipWeaponType;
    public int equipWeaponEffectType;
    public int equipWeaponAttribute;
    public string equipWeaponImageId = "";
    public List<int> useItemIdList = [];

    // Distances over all usable weapons in hand, or -1. "_2" counts only weapons with uses left, and "_short" is the
    // range of the weapon with the shortest reach.
    public int attackRangeMin = -1;
    public int attackRangeMax = -1;
    public int attackRangeMin_short = -1;
    public int attackRangeMax_short = -1;
    public int attackRangeMin_2 = -1;
    public int attackRangeMax_2 = -1;
    public int healRangeMin = -1;
    public int healRangeMax = -1;

    // Modifiers in percent, rebuilt by every pass over the passive skills.
    public int addParamHpMax;
    public int addParamPower;
    public int addParamMagic;
    public int addParamTechnique;
    public int addParamSpeed;
    public int addParamLuck;
    public int addParamCharm;
    public int addParamDefence;
    public int addParamMagicDefence;
    public int addParamAttack;
    public int addParamHit;
    public int addParamAvoid;
    public int addParamHealPower;

    // Flat modifiers.
    public int addParamMove;
    public int addParamCritical;
    public int addParamCriticalAvoid;
    public int addGetExpValue;

    // Replacements for the class's move type and power and for the weapon's effect type, or -1.
    public int addMoveType = -1;
    public int spMovePowerLimit = -1;
    public int addWeaponAttackType = -1;

    // Defensive skills in force; an empty slot holds the skill of id 0.
    public SkillMasterData.Data addSpUnAvailableSkill = new();
    public SkillMasterData.Data addPerfectAvoidSkill = new();
    public SkillMasterData.Data addPerfectAvoidAttackSkill = new();
    public SkillMasterData.Data addPerfectAvoidMagicSkill = new();
    public List<SkillMasterData.Data> addDamageCutPowerSkill = [];
    public List<SkillMasterData.Data> addDamageCutMagicSkill = [];
    public List<SkillMasterData.Data> addDamageCutSkill = [];

    /// <summary>Sealed: the unit counts as holding no skill.</summary>
    public bool skillUnavailable;

    /// <summary>Crosses fresh snow without slowing down or trampling it.</summary>
    public bool onSnowOkFlag;

    // The skills of a unit that the stage defines.
    public int stageUnitSkillId_1;
    public int stageUnitSkillId_2;
    public int stageUnitSkillId_3;
    public int stageUnitSkillId_4;

    /// <summary>The ids of the unit's own skills and its weapon's.</summary>
    public List<int> handSkillList = [];

    /// <summary>Further skills: those that extension skills stand for, and those forged onto the weapon.</summary>
    public List<SkillMasterData.Data> extensionSkillList = [];

    // The units over which this unit's skills put a buff or a debuff icon.
    public List<UnitObject> skillParamUnitListUp = [];
    public List<UnitObject> skillParamUnitListDown = [];
    public UnitObject? skillAttackTargetUnitObject;

    // The skills that fired in the current fight: on each of the unit's strikes, against each strike it took, and
    // those that make it effective against a kind of target.
    public List<SkillMasterData.Data> battleSkillTriggerATList_1 = [];
    public List<SkillMasterData.Data> battleSkillTriggerATList_2 = [];
    public List<SkillMasterData.Data> battleSkillTriggerDTList_1 = [];
    public List<SkillMasterData.Data> battleSkillTriggerDTList_2 = [];
    public List<SkillMasterData.Data> battleSkillTriggerSPList = [];

    // Whether the bonus for standing still may apply, and a saved copy of that.
    public bool checkNonMoveSkillFlag = true;
    public bool checkNonMoveSkillFlagTemp = true;

    /// <summary>Has moved in this action.</summary>
    public bool checkMoveFlag;

    /// <summary>Scratch space of the area heal.</summary>
    public int tempNumber;

    // When the AI moves the unit.
    public int aiState;
    public int aiMoveState;
    public int aiMoveAreaId;
    public int aiMoveTurn;

    /// <summary>Units of one link wake together.</summary>
    public int aiLinkId;

    // Where it goes.
    public MapChipObject? moveTargetMapChip;
    public int moveTargetMapChipAdvEventId = -1;
    public int moveTargetUnitMapId = -1;
    public int moveTargetUnitId = -1;
    public int moveTargetClassId = -1;
    public MapChipObject? targetChestMapChip;
    public List<PatrolRouteData> patrolRouteList = [];
    public int patrolRouteIndex;

    // Whom it strikes or heals.
    public int aiNearAttack;
    public int aiCounterAttack;
    public int aiAttackPriority;
    public bool aiAttackObject = true;
    public bool aiAttackTargetMoveAfterNear;
    public bool aiAttackTargetShortRange;
    public int healSearchRange = -1;

    /// <summary>Below this percentage of its HP the unit uses a healing item.</summary>
    public int aiHealParcent;

    /// <summary>Shows an exclamation mark when it next acts against someone.</summary>
    public bool findExclamationFlag;

    public List<TalkEventData> talkEventDataList = [];
    public List<PersuasionEventData> persuasionEventDataList = [];

    /// <summary>The story that plays when the unit dies, or -1.</summary>
    public int deadAdvId = -1;

    // The hand slot of what the unit took from a chest, and the chance that it drops it; or -1.
    public int chestGetItemIndex = -1;
    public int chestGetItemDropPercent = -1;
}
