/*
 * Turns a unit into the record of a suspended battle and back. The Exchange methods serve both
 * directions: a writing archive takes the fields' values and a reading one fills them, so key and
 * field are paired in one place. To resume, CreateObjectInterrupt makes the unit from its saved
 * data, gives it the grid and calls setInterruptData. That reads the fields first, then reapplies
 * what hangs on them, such as weapon, cell, speed and conditions, and enters the saved state last.
 */
namespace Vestra.Game;

// The unit's part of the record of a suspended battle.
public partial class UnitObject
{
    /// <summary>Rebuilds a unit from its record, and puts its data into the player's roster where it belongs there.</summary>
    public static UnitObject CreateObjectInterrupt(Node parent, List<List<MapChipObject>> grid, JsonRecord record)
    {
        // A unit without its data would stand in the battle as nobody, which no resumed battle can play on with.
        if (record.GetRecord("unitData") is not { Count: > 0 } saved)
            throw new InvalidDataException("A unit of the suspended battle has lost its data.");
        // This same object goes to the unit and, further down, into the roster.
        var data = new UnitData();
        data.setSaveData(saved);
        // An index above 0 replaces the saved name with the stage's own text; 0 means that the
        // name has no such text.
        if (data.nameStrIndex > 0)
            data.name = StageText(data.nameStrIndex);
        if (data.shortNameStrIndex > 0)
            data.shortName = StageText(data.shortNameStrIndex);

        var unit = CreateObject(parent, data, record.GetInt("attrC"), record.GetInt("dataT"));
        // Must come before setInterruptData, which looks up the unit's cells in this grid.
        unit.map = grid;
        unit.setInterruptData(record);

        // A recruit that has just fallen is in the record twice, and must not join twice. Units from the stage have data
        // id 0, as the first unit of a roster may, so the unit id must match as well.
        var user = UserVestraData.Get();
        // FindIndex gives -1 for a unit that is not in the roster, while 0 is a valid place.
        var place = user.unitList.FindIndex(owned => owned.dataId == data.dataId && owned.unitId == data.unitId);
        // Replacing the entry makes the roster and the unit on the map share one record again, so
        // that what the battle changes reaches both. A unit without an entry is added only if it
        // joined in this stage; nowStageFellowFlag has been read from the record by now.
        if (place >= 0)
            user.unitList[place] = data;
        else if (unit.nowStageFellowFlag)
            user.addNewUnitData(data, false);
        return unit;
    }

    /// <summary>
    /// The data, attrC and dataT stay outside Exchange because CreateObject needs them before there
    /// is a unit to fill. The state stays outside because it must be entered with setState, after
    /// the rest.
    /// </summary>
    public JsonRecord getInterruptData()
    {
        var a = Archive.Writing();
        a.Record.Add("unitData", unitData.getSaveData());
        a.Record.Add("state", state);
        a.Record.Add("attr", attribute);
        a.Record.Add("attrC", attributeColorId);
        a.Record.Add("dataT", dataType);
        Exchange(a);
        return a.Record;
    }

    /// <summary>Lays a record's values over a newly made unit.</summary>
    public void setInterruptData(JsonRecord record)
    {
        Exchange(Archive.Reading(record));
        // Only ever raises the flag: a fellow counts as sortied, and a flag already set in the
        // data stays set for others.
        unitData.sortieFlag |= fellowFlag;
        // The temporary copy is not in the record, so it is taken from the flag just read.
        checkNonMoveSkillFlagTemp = checkNonMoveSkillFlag;
        // Index 0 is an item like any other; only a negative index means an empty hand.
        if (unitData.equipItemIndex >= 0)
            setEquipWeaponIndex(unitData.equipItemIndex);
        else
            removeEquipWeapon();
        updataSkillIdList(true);

        // The link between unit and cell runs both ways, and reading restored only the unit's
        // side. A dead unit is saved without its cell, so it skips this and claims no place.
        if (nowMapChip != null)
        {
            nowMapChip.unitObject = this;
            setUnitObject(true);
        }
        // Reading filled x and y directly; setXY puts the unit itself there.
        setXY(x, y);
        // The record holds only the percentage, from which both the current and the default speed
        // are worked out again. At 50 they become half of DEFAULT_MOVE_SPEED; at 100 the new
        // unit's speeds stand.
        if (change_move_speed_par != 100)
            setMoveSpeed_2(change_move_speed_par);
        ShowRestoredCondition(record.GetInt("markTypeId"));
        // Comes last because entry actions use what was restored above: EnterWalk, for one, reads
        // the current cell and move_speed.
        EnterRestoredState(record.GetInt("state"), record.GetBool("hpHide"));
    }

    /// <summary>Sets the gauge at once; call it again when the maximum has changed.</summary>
    public void ShowRestoredHp() => hpGauge?.setHpNow((float)hpNow / getParamHpMax());

    /// <summary>
    /// Needs the stage's data to be loaded. Callers test for an index above 0 first, so entry 0 of
    /// the list is never used as a name.
    /// </summary>
    static string StageText(int index) => GlobalData.Get().stageData!.strList[index];

    /// <summary>
    /// The flags are already set by the reading; the setters are called again to bring back what
    /// goes with them on the map.
    /// </summary>
    void ShowRestoredCondition(int markTypeId)
    {
        ShowRestoredHp();
        if (rightFlag)
            setDirectionRight();
        else
            setDirectionLeft();
        if (poisonFlag)
            setPoison(true);
        if (stanFlag)
            setStan(true, true);
        if (darkFlag)
            setDark(true, true);
        setSleep(sleepFlag);
        // The record holds 0 for a unit that had no live leader mark.
        if (markTypeId > 0)
            setMarkIcon(markTypeId);
    }

    void EnterRestoredState(int savedState, bool gaugeHidden)
    {
        setState(savedState);
        // This state's entry action only resumes the animation, so the half-transparent look must
        // be set here. The test asks for state, not savedState, since an entry action may already
        // have moved the unit on.
        if (state == STATE_RESURRECTION_END)
            setAlpha_2(0.5f);
        if (gaugeHidden)
            setHpGaugeDraw(false);
        // STATE_WAIT_RESURRECTION has no row in the state table, so no entry action would empty
        // the gauge or lay the unit down.
        if (state != STATE_WAIT_RESURRECTION)
            return;
        setUnitHp(0);
        setAnimation(ANIME_DEAD);
    }

    /// <summary>
    /// A new field needs one line in one of these groups and then works in both directions. With
    /// Optional, give the value that a missing key should stand for.
    /// </summary>
    void Exchange(Archive a)
    {
        ExchangeStanding(a);
        ExchangeFighting(a);
        ExchangeOrders(a);
        ExchangeEvents(a);
        ExchangePlace(a);
        ExchangeCondition(a);
    }

    void ExchangeStanding(Archive a)
    {
        a.Optional("autoF", ref autoFlag);
        a.Optional("doF", ref doFlag);
        a.Optional("appearWF", ref appearWaitFlag);
        a.Optional("winConditionStepFlag", ref winConditionStepFlag);
        a.Optional("growF", ref growFlag);
        a.Optional("fellowF", ref fellowFlag);
        a.Optional("nowStfellowF", ref nowStageFellowFlag);
        a.Value("mapUId", ref mapUnitId);
        a.Optional("actOrder", ref actionOrder);
        a.Value("orderIndex", ref orderIndex);
        a.Value("actF", ref actionFlag);
        a.Value("areaDrawF", ref areaDrawFlag);
        a.Value("turnOEF", ref turnOnceEffectFlag);
        a.Value("cIndex", ref createIndex);
        a.Optional("deadCounter", ref deadCounter);
        // Matches the field's initial -1, so a missing key does not read as a count of 0.
        a.Optional("resurrectionTurnCounter", ref resurrectionTurnCounter, -1);
        a.Optional("deadAfterFlag", ref deadAfterFlag);
        // The index is stored in place of the text, and as 0 when setName is null, so an index
        // left over from a dropped name cannot bring that name back.
        setNameStageDataIndex = a.Optional("setNameIndex", setName == null ? 0 : setNameStageDataIndex);
        if (a.IsReading && setNameStageDataIndex > 0)
            setName = StageText(setNameStageDataIndex);
    }

    void ExchangeFighting(Archive a)
    {
        // The winning points and remaining ranges are kept so that a resumed battle continues the
        // same draws.
        a.Value("attackHitAHP", ref attackHitAmountHitPoint);
        a.Value("attackCriAHP", ref attackCriticalAmountHitPoint);
        a.Value("attackHitA", ref attackHitAmount);
        a.Value("attackCriA", ref attackCriticalAmount);
        a.Optional("battleBgm", ref battleBgm, -1);
        a.Optional("useHealF", ref useHealFlag);
        a.Optional("attackF", ref attackFlag);
        a.Optional("checkNonMoveSkillFlag", ref checkNonMoveSkillFlag);
        // A fight is written after its attacker's walk, which the end of the action still has to count as a move.
        a.Optional("checkMoveF", ref checkMoveFlag);
        a.Optional("stageUSId_1", ref stageUnitSkillId_1);
        a.Optional("stageUSId_2", ref stageUnitSkillId_2);
        a.Optional("stageUSId_3", ref stageUnitSkillId_3);
        a.Optional("stageUSId_4", ref stageUnitSkillId_4);
        a.Optional("payExp", ref payExp);
        // Goes straight into the unit's data, from which setInterruptData then equips the weapon.
        a.Value("eWIndex", ref unitData.equipItemIndex);
        a.Optional("chestGetII", ref chestGetItemIndex, -1);
        a.Optional("chestGetIDP", ref chestGetItemDropPercent, -1);
        a.Numbers("useItemIdListCounter", "useItemIdList_", useItemIdList, optional: true);

        // A fight that is resolved but not yet shown gives its abnormal states, and its heal, from these.
        a.Optional("finishHeal", ref battleFinishHealValue);
        ExchangeFiredSkills(a, "firedSkill1", battleSkillTriggerATList_1);
        ExchangeFiredSkills(a, "firedSkill2", battleSkillTriggerATList_2);
    }

    /// <summary>
    /// The count is stored under the stem with a C, and each skill under the stem with its index,
    /// such as firedSkill1_0.
    /// </summary>
    static void ExchangeFiredSkills(Archive a, string stem, List<SkillMasterData.Data> skills) =>
        a.List(
            $"{stem}C",
            skills,
            (ref skill, i) =>
            {
                var fired = a.Within($"{stem}_{i}");
                var id = fired.Value("id", skill.id);
                // The id fetches the master record, and the copy gets a parameter list of its own.
                // Without that, the numbers read below would land in the list that the master data
                // holds.
                if (a.IsReading)
                    skill = SkillMasterData.Get(id) with { param = [] };
                fired.Value("type", ref skill.type);
                fired.Numbers("paramC", "param_", skill.param);
            },
            optional: true
        );

    void ExchangeOrders(Archive a)
    {
        a.Value("aiState", ref aiState);
        // For these targets -1 means none, which keeps 0 usable as an id.
        a.Optional("mTMCAEId", ref moveTargetMapChipAdvEventId, -1);
        a.Optional("mTUMId", ref moveTargetUnitMapId, -1);
        a.Optional("mTUId", ref moveTargetUnitId, -1);
        a.Optional("mTCId", ref moveTargetClassId, -1);
        a.Value("aiNA", ref aiNearAttack);
        a.Value("aiCA", ref aiCounterAttack);
        a.Optional("aiMAId", ref aiMoveAreaId);
        a.Optional("aiMT", ref aiMoveTurn);
        a.Value("aiMS", ref aiMoveState);
        a.Value("aiAP", ref aiAttackPriority);
        // A missing key reads as true here, unlike the other flags.
        a.Optional("aiAObj", ref aiAttackObject, true);
        a.Optional("aiLId", ref aiLinkId);
        a.Optional("aiGId", ref groupId);
        a.Optional("aiHealParcent", ref aiHealParcent);
        a.Optional("patrolRouteIndex", ref patrolRouteIndex);
        a.Optional("healSearchRange", ref healSearchRange, -1);
        ExchangeCell(a, "moveTargetMapChip", ref moveTargetMapChip);
        ExchangeCell(a, "targetChestMapChip", ref targetChestMapChip);
        a.List(
            "patrolRLCounter",
            patrolRouteList,
            (ref stop, i) => stop = new(a.Value($"patrolRLX_{i}", stop.x), a.Value($"patrolRLY_{i}", stop.y)),
            optional: true
        );
    }

    void ExchangeEvents(Archive a)
    {
        a.Optional("deadAId", ref deadAdvId, -1);
        // Each talk is built anew from its three ids and assigned back through the ref parameter.
        a.List(
            "talkEDLCounter",
            talkEventDataList,
            (ref talk, i) =>
                talk = new(
                    a.Value($"tEDLAId_{i}", talk.advId),
                    a.Value($"tEDLAUId_{i}", talk.allyUnitId),
                    a.Value($"tEDLTUId_{i}", talk.targetUnitId)
                ),
            optional: true
        );
        a.List(
            "persuasionC",
            persuasionEventDataList,
            (ref offer, i) => ExchangePersuasion(a, offer, i),
            optional: true
        );
    }

    /// <summary>
    /// Fills the offer in place and hands nothing back, which works only while PersuasionEventData
    /// is a reference type.
    /// </summary>
    static void ExchangePersuasion(Archive a, PersuasionEventData offer, int i)
    {
        a.Value($"persuasionES{i}", ref offer.persuasionEventState);
        a.Value($"persuasionTy{i}", ref offer.persuasionEventType);
        a.Value($"persuasionETU{i}", ref offer.persuasionEventTargetUnitId);
        a.Value($"persuasionEP{i}", ref offer.persuasionEventParcent);
        a.Value($"persuasionCMax{i}", ref offer.persuasionCounterMax);
        a.Value($"persuasionC{i}", ref offer.persuasionCounter);
        a.Value($"persuasionEFS{i}", ref offer.persuasinEventFailSetting);
        a.Value($"persuasionESA{i}", ref offer.persuasinEventSuccessAdvId, -1);
        a.Value($"persuasionEFA{i}", ref offer.persuasinEventFailAdvId, -1);
        a.Optional($"persuasionCPUId{i}", ref offer.changeParcentUnitId, -1);
        a.Optional($"persuasionCPU{i}", ref offer.changeParcent);
        a.Optional($"persuasionFA{i}", ref offer.failAfter);
        // The index follows the 2 directly: offer 0 uses persuasionESA_20 and offer 1
        // persuasionESA_21.
        a.Optional($"persuasionESA_2{i}", ref offer.persuasinEventSuccessAdvId_2, -1);
        a.Optional($"persuasionEFA_2{i}", ref offer.persuasinEventFailAdvId_2, -1);
        a.Optional($"persuasionEFA_3{i}", ref offer.persuasinEventFailAdvId_3, -1);
        a.Optional($"persuasionMoney{i}", ref offer.persuationMoney);
    }

    void ExchangePlace(Archive a)
    {
        // A dead unit's cell is left out, so it reads back as null. Reading cannot ask checkDead
        // in the same way, as hpNow is filled only later, by ExchangeCondition.
        if (a.IsReading || !checkDead())
            ExchangeCell(a, "nowMapChip", ref nowMapChip);
        ExchangeCell(a, "startMapChip", ref startMapChip);
        a.Value("unitX", ref x);
        a.Value("unitY", ref y);
        a.Optional("inx", ref initX);
        a.Optional("iny", ref initY);
        a.Optional("rightF", ref rightFlag);
        a.Optional("change_move_speed_par", ref change_move_speed_par, 100);
    }

    void ExchangeCondition(Archive a)
    {
        a.Value("hpNow", ref hpNow);
        a.Optional("poisonFlag", ref poisonFlag);
        a.Optional("poisonTurn", ref poisonTurn);
        a.Optional("poisonDamage", ref poisonDamage);
        a.Optional("stanFlag", ref stanFlag);
        a.Optional("stanTurn", ref stanTurn);
        a.Optional("darkFlag", ref darkFlag);
        a.Optional("darkTurn", ref darkTurn);
        a.Optional("darkDownHit", ref darkDownHit);
        a.Optional("sleepFlag", ref sleepFlag);
        a.Optional("hpHide", ref hpHideFlag);
        // Only the type id is stored, and reading leaves the mark alone: setInterruptData takes
        // the id from the record and has setMarkIcon make the mark.
        a.Optional("markTypeId", leaderMark.IfAlive()?.typeId ?? 0);
    }

    /// <summary>
    /// A cell is stored by its column and row, with -1 for none. A startMapChip at column 3, row 5
    /// becomes startMapChipX 3 and startMapChipY 5, and reads back as map[3][5], so the grid must
    /// be set beforehand.
    /// </summary>
    void ExchangeCell(Archive a, string stem, ref MapChipObject? cell)
    {
        var (column, row) = (
            a.Optional(stem + "X", cell?.posX ?? -1, -1),
            a.Optional(stem + "Y", cell?.posY ?? -1, -1)
        );
        if (a.IsReading)
            cell = column < 0 ? null : map![column][row];
    }
}
