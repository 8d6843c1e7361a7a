/*
 * Carries the fight test from the chosen rows to a played fight and back. BuildBattleLists
 * prepares the master data, RefreshColumn refills a column when its class changes, and
 * ChooseWeapons makes the two units. From StartBattleTest on, the state table leads: load files,
 * hand the choices to battleManager, open the window, play, close. The Enter actions do the work,
 * while most Step actions poll another object and move on when it is done. The suffixes cross
 * over: _1 means the defender for class, character and outcome, but the attacker for weapons.
 */
using static Vestra.Game.BattleUnitObject;

namespace Vestra.Game;

// The fight test: two fighters of any classes and characters, their weapons, the outcome of each side's blow and a
// background are chosen on three pages; the fight then plays in the battle window, as the map would show it, and the
// scene comes back to the fighters' page with every choice kept.
public sealed partial class SceneDebugManager
{
    const int FighterFontSize = 26;

    /// <summary>
    /// Only the classes that the fight test offers. The selClassId fields are positions in this
    /// list, not class ids.
    /// </summary>
    public List<ClassMasterData.Data> classList = [];
    public List<CharaData.Data> charaDataList = [];
    /// <summary>
    /// Weapons grouped by weaponType. A type without weapons has no key, so RefreshColumn reads it
    /// with an empty default.
    /// </summary>
    public Dictionary<int, List<WeaponMasterData.Data>> weaponTypeList = [];

    // The left column is the defender, the right one the attacker.
    public int selClassId_1,
        selCharaId_1,
        selAttackType_1;
    /// <summary>
    /// Starts different from selClassId_1, which is 0, so that the first draw fills the column.
    /// With equal values RefreshColumn would take the empty lists as already built.
    /// </summary>
    public int memClassId_1 = 1;
    public int selClassId_2,
        selCharaId_2,
        selAttackType_2;
    public int memClassId_2 = 1;
    public List<CharaData.Data> selectEnemyList = [];
    public List<CharaData.Data> selectCharaList = [];
    public List<WeaponMasterData.Data> weaponEnemyList = [];
    public List<WeaponMasterData.Data> weaponCharaList = [];
    /// <summary>
    /// Row in weaponEnemyList, the defender's weapons, in spite of the suffix; battleWeaponSelect_1
    /// is the attacker's row in weaponCharaList.
    /// </summary>
    public int battleWeaponSelect_2;
    public int battleWeaponSelect_1;
    /// <summary>
    /// Row on the background page, turned into battleBgId only when that page is left.
    /// </summary>
    public int battleBgSelect;

    /// <summary>The background in use; 0 until one is chosen.</summary>
    public int battleBgId;
    public UnitObject? actionUnit;
    public UnitObject? attackTargetUnit;
    public bool battleHealFlag;
    /// <summary>
    /// Height of the battle camera's clip: 0 while shut, taken from the window as it opens, and
    /// counted down here as it closes.
    /// </summary>
    public float battleWindowOpenHeight;
    public NGUILabel? battleAllyUnitName,
        battleAllyUnitLevel,
        battleEnemyUnitName,
        battleEnemyUnitLevel;

    // Each page keeps where its lists were scrolled to.
    Vector2 classScroll_1,
        classScroll_2,
        charaScroll_1,
        charaScroll_2,
        outcomeScroll_1,
        outcomeScroll_2,
        weaponScroll_1,
        weaponScroll_2,
        backgroundScroll;

    static StateActions<SceneDebugManager, int>[] BattleTestStates() =>
        [
            new(STATE_BATTLE_SELECT, Leave: (m, _) => m.CancelBackButton()),
            new(STATE_BATTLE_WEAPON_SELECT, Leave: (m, _) => m.CancelBackButton()),
            new(STATE_BATTLE_BG_SELECT, Enter: m => m.EnterBackgroundPage(), Leave: (m, _) => m.LeaveBackgroundPage()),
            new(
                STATE_BATTLE_ASSETBUNDLE_LOADING,
                Enter: m => m.EnterBattleBundles(),
                Step: m => m.AfterBattleBundles()
            ),
            new(STATE_BATTLE_LOADING, Enter: m => m.EnterBattleLoading(), Step: m => m.AfterBattleLoading()),
            new(STATE_BATTLE_LOADING_WAIT, Step: m => m.AfterBattleLoading()),
            new(
                STATE_BATTLE_START_WINDOW,
                Enter: m => m.EnterBattleStartWindow(),
                Step: m => m.AfterBattleStartWindow()
            ),
            new(STATE_BATTLE_START, Enter: m => m.EnterBattleStart(), Step: m => m.StepBattleStart()),
            new(STATE_BATTLE, Step: m => m.StepBattle()),
            new(STATE_BATTLE_END, Enter: m => m.EnterBattleEnd(), Step: m => m.StepBattleEnd()),
        ];

    /// <summary>
    /// Has to run before the fighters' page can show anything: while classList is empty,
    /// RefreshColumn returns without building a column.
    /// </summary>
    void BuildBattleLists()
    {
        DebugEffectParade.On(checkEffect);
        charaDataList = CharaData.GetDataList();
        classList = ClassMasterData.GetDataList().FindAll(each => drawClassIdList.Contains(each.id));
        weaponTypeList = [];
        foreach (var weapon in WeaponMasterData.GetList())
        {
            // The chained assignment stores the new list in the dictionary and in ofType, so the
            // Add below works for both cases and keeps the table's order.
            if (!weaponTypeList.TryGetValue(weapon.weaponType, out var ofType))
                weaponTypeList[weapon.weaponType] = ofType = [];
            ofType.Add(weapon);
        }
    }

    /// <summary>A level 1 unit of the class, with plain figures, whose record belongs to no one.</summary>
    public UnitObject createDummyUnitObject(string name, int classId, int charaId, int attribute)
    {
        var record = new UnitData
        {
            name = name,
            unitId = -1,
            charaId = charaId,
            level = 1,
        };
        record.SetClassData(classId);
        // These figures do not decide the fight. EnterBattleLoading takes only the class and
        // character ids from the unit, and the result comes from the chosen outcomes.
        record.setParamHpMax(10);
        record.setParamPower(3);
        record.setParamMagic(3);
        record.setParamTechnique(3);
        record.setParamSpeed(3);
        record.setParamLuck(3);
        record.setParamDefense(0);
        record.setParamMagicDefense(0);
        return UnitObject.CreateObjectSimple(Node, record);
    }

    /// <summary>
    /// Does nothing when there is no living button, so the pages that draw their back button in the
    /// GUI can share it as their Leave action.
    /// </summary>
    void CancelBackButton()
    {
        backButton.IfAlive()?.cancel(0);
        backButton = null;
    }

    /// <summary>
    /// DrawBackgroundPage draws only the list, so this page gets a real button. The handler is
    /// attached before the button opens.
    /// </summary>
    void EnterBackgroundPage()
    {
        backButton = UiUnitCommandButton.CreateObject(root, UiUnitCommandButton.BUTTON_ID_BACK, 0, BackgroundBackY);
        MyEventListener.Get(backButton.Node).onUp = onBackButton;
        backButton.open(0);
    }

    const float BackgroundBackY = -430;

    /// <summary>
    /// Runs on every way out of the page, so the highlighted row counts as chosen even when the
    /// user just goes back. Row 3, for example, sets id 100.
    /// </summary>
    void LeaveBackgroundPage()
    {
        battleBgId = battleBgIdList[battleBgSelect];
        CancelBackButton();
    }

    /// <summary>The class's characters and weapons, when its column has just been given another class.</summary>
    void RefreshColumn(
        int classIndex,
        ref int builtFor,
        List<CharaData.Data> characters,
        ref int characterIndex,
        List<WeaponMasterData.Data> weapons,
        ref int weaponIndex
    )
    {
        // builtFor changes only after a complete build, so an index outside the list is simply
        // tried again on the next draw. An unchanged class keeps the chosen character and weapon.
        if (classIndex == builtFor || classIndex >= classList.Count)
            return;
        var chosen = classList[classIndex];
        var ids = unitClass2CharaList.GetValueOrDefault(chosen.id, []);
        // The lists are emptied and refilled in place, because a new list assigned to the
        // parameter would not reach the manager's field.
        characters.Clear();
        characters.AddRange(charaDataList.Where(each => ids.Contains(each.id)));
        // The old row could lie beyond the end of a shorter list, so both this index and
        // weaponIndex go back to the first row.
        characterIndex = 0;
        weapons.Clear();
        // Weapons follow the order of the class's three slots. A type of 0 or less is an unused
        // slot.
        foreach (var type in new[] { chosen.equipWeaponType_1, chosen.equipWeaponType_2, chosen.equipWeaponType_3 })
            if (type > 0)
                weapons.AddRange(weaponTypeList.GetValueOrDefault(type, []));
        weaponIndex = 0;
        builtFor = classIndex;
    }

    void ChooseWeapons()
    {
        // A class may end up without characters, and row 0 of an empty list would throw; the tap
        // is then ignored and the page stays.
        if (selectEnemyList.Count == 0 || selectCharaList.Count == 0 || classList.Count == 0)
            return;
        var defender = selectEnemyList[selCharaId_1];
        var attacker = selectCharaList[selCharaId_2];
        attackTargetUnit = createDummyUnitObject(
            defender.name,
            classList[selClassId_1].id,
            defender.id,
            UnitObject.ATTRIBUTE_ENEMY
        );
        actionUnit = createDummyUnitObject(
            attacker.name,
            classList[selClassId_2].id,
            attacker.id,
            UnitObject.ATTRIBUTE_ALLY
        );
        setState(STATE_BATTLE_WEAPON_SELECT);
    }

    void StartBattleTest()
    {
        // The weapon properties index these lists without a check of their own, so empty ones must
        // be stopped here, before the loading state reads them.
        if (weaponEnemyList.Count == 0 || weaponCharaList.Count == 0 || !actionUnit.IsAlive())
            return;
        setState(STATE_BATTLE_ASSETBUNDLE_LOADING);
    }

    /// <summary>
    /// Read afresh from the current row at each use; nothing is stored when the fight starts.
    /// </summary>
    WeaponMasterData.Data AttackerWeapon => weaponCharaList[battleWeaponSelect_1];

    WeaponMasterData.Data DefenderWeapon => weaponEnemyList[battleWeaponSelect_2];

    BattleOutcome AttackerOutcome => Outcomes[selAttackType_2];

    /// <summary>
    /// The row was chosen among labels without the heal. Reading Outcomes with it would be off by
    /// one from row 4 on.
    /// </summary>
    BattleOutcome DefenderOutcome => CounterOutcomes[selAttackType_1];

    /// <summary>
    /// Asks for the three background pictures and each side's weapon. The fighters' own files are
    /// not in the list; battleManager is put into a loading state of its own afterwards.
    /// </summary>
    void EnterBattleBundles()
    {
        var background = BattleBackGroundData.getData(battleBgId);
        string?[] pictures = [background.bgSpriteName_1, background.bgSpriteName_2, background.bgSpriteName_3];
        var files = pictures
            .Select(name => $"{background.Folder}{name}.png")
            .Append(WeaponData.getLoadAssetBundleFileName(AttackerWeapon.weaponType, AttackerWeapon.imageId))
            .Append(WeaponData.getLoadAssetBundleFileName(DefenderWeapon.weaponType, DefenderWeapon.imageId));
        var bundles = AssetBundleManager.instance;
        StartTask(bundles.AssetBundleLoadFileList(files, AssetBundleManager.LOADTYPE_TEMP));
    }

    void AfterBattleBundles()
    {
        if (AssetBundleManager.instance.loadEndFlg)
            setState(STATE_BATTLE_LOADING);
    }

    /// <summary>
    /// Passes every choice to battleManager before dataCommit, and only then starts its loading. A
    /// new setting belongs above dataCommit.
    /// </summary>
    void EnterBattleLoading()
    {
        var (attacker, defender) = (actionUnit!, attackTargetUnit!);
        var (blow, counter) = (AttackerOutcome, DefenderOutcome);
        battleManager.setActive(true);
        battleHealFlag = blow.Heal;
        // Damage is crossed over: the ally loses what the counter takes, the enemy what the blow
        // takes. With a full gauge of 1, a normal hit of 0.5 takes half, a kill takes 1 and a miss
        // 0.
        battleManager.setHpDamage(ATTRIBUTE_ALLY, 1, counter.Damage, 0);
        battleManager.setHpDamage(ATTRIBUTE_ENEMY, 1, blow.Damage, 0);
        battleManager.setBackgroundImage(battleBgId, battleBgId);
        // A heal replaces the two-sided attack set-up, but the weapons, flags and abnormal states
        // below are passed in both cases.
        if (battleHealFlag)
            battleManager.setDataHeal(ATTRIBUTE_ALLY);
        else
        {
            battleManager.setData(ATTRIBUTE_ALLY, true, true);
            battleManager.setDoubleAttack(false, false, new(), new());
        }
        if (Device.IsDebugBuild)
        {
            Log.Info($"attackClass[{attacker.getParamClassId()}][{attacker.getParamCharaId()}]");
            Log.Info($"Defenseclass[{defender.getParamClassId()}][{defender.getParamCharaId()}]");
        }
        battleManager.setAttackData(attacker.getParamClassId(), attacker.getParamCharaId());
        battleManager.setDefenseData(defender.getParamClassId(), defender.getParamCharaId());
        var (weapon, answer) = (AttackerWeapon, DefenderWeapon);
        battleManager.setDataWeapon(weapon.weaponType, answer.weaponType, weapon.imageId, answer.imageId);
        battleManager.setDataWeaponEffect(weapon.effectId, answer.effectId);
        // In this and the next three calls the attacker's flag comes first and the defender's
        // second; the last two arguments stay off.
        battleManager.setDataDead(blow.Dead, counter.Dead, false, false);
        battleManager.setDataMiss(blow.Miss, counter.Miss, false, false);
        battleManager.setDataCritical(blow.Critical, counter.Critical, false, false);
        battleManager.setDataGuard(blow.Guard, counter.Guard, false, false);
        battleManager.setAbnormalState(
            blow.Abnormal,
            counter.Abnormal,
            DefineData.ABNORMAL_STATE_NON,
            DefineData.ABNORMAL_STATE_NON
        );
        battleManager.dataCommit();
        battleManager.setState(BattleManager.STATE_LOADING_ASSETBUNDLE);
    }

    /// <summary>
    /// Serves as the Step of both loading states, so either one moves on as soon as battleManager
    /// reports the end.
    /// </summary>
    void AfterBattleLoading()
    {
        if (battleManager.checkLoadingEnd())
            setState(STATE_BATTLE_START_WINDOW);
    }

    void EnterBattleStartWindow()
    {
        waitTime = WaitTimeObject.startTime(BATTLE_WINDOW_OPEN_TIME);
        battleWindowOpenHeight = 0;
        // Keeps the battle view clipped to nothing until StepBattleStart lets it grow with the
        // window.
        cameraBattle.setClipHeight_2(0);
        battleWindow.setAttributePlate(ATTRIBUTE_ALLY, ATTRIBUTE_ENEMY);
        battleWindow.open(true);
        fade.fadeIn();
    }

    void AfterBattleStartWindow()
    {
        if (waitTime.checkWaitTime())
            setState(STATE_BATTLE_START);
    }

    void EnterBattleStart()
    {
        // A heal has its own music, so battleHealFlag must already be set, which
        // EnterBattleLoading does.
        soundManager?.playBgm(battleHealFlag ? SoundManager.BGM_BATTLE_HEAL : SoundManager.BGM_BATTLE, false);
        var layer = Global.uiPanelBattleLayer;
        var (ally, enemy) = (actionUnit!, attackTargetUnit!);
        battleAllyUnitName = FighterLabel(
            layer,
            ally.getParamName(),
            80,
            -174,
            NGUILabel.ANCHOR_CENTER,
            nameLabel: true
        );
        battleAllyUnitLevel = FighterLabel(layer, $"{ally.getParamLevel()}", 240, -174, NGUILabel.ANCHOR_LEFT, false);
        battleEnemyUnitName = FighterLabel(layer, enemy.getParamName(), -145, 191, NGUILabel.ANCHOR_CENTER, true);
        battleEnemyUnitLevel = FighterLabel(layer, $"{enemy.getParamLevel()}", 6, 191, NGUILabel.ANCHOR_LEFT, false);
        // battleManager starts the fight here, while the window may still be opening;
        // StepBattleStart only waits for the window.
        battleManager.setState(BattleManager.STATE_BATTLE);
    }

    /// <summary>Made as the battle map makes them, and hidden at once: the window's plates name no one here.</summary>
    static NGUILabel FighterLabel(Node? parent, string text, float x, float y, int anchor, bool nameLabel)
    {
        var label = NGUILabel.CreateObject(parent, text, x, y, anchor);
        label.setFontSize(FighterFontSize);
        if (nameLabel)
            label.setEffectOutline(1, 1, 1, 1);
        else
        {
            label.setFontColor(NGUILabel.COLOR_WHITE);
            label.setEffectOutline(0, 0, 0, 1);
        }
        label.Node.Active = false;
        return label;
    }

    /// <summary>
    /// The clip is set before endOpen is tested, so the window's final height is applied before the
    /// state changes.
    /// </summary>
    void StepBattleStart()
    {
        battleWindowOpenHeight = battleWindow.windowHeight;
        cameraBattle.setClipHeight_2(battleWindowOpenHeight);
        if (battleWindow.endOpen)
            setState(STATE_BATTLE);
    }

    void StepBattle()
    {
        // The end is tested first, so a finished fight gets no skip. While skipFlag stays set,
        // setSkip is called again on each Step.
        if (battleManager.checkBattleEnd())
            setState(STATE_BATTLE_END);
        else if (battleWindow.skipFlag)
            battleManager.setSkip();
    }

    void EnterBattleEnd()
    {
        battleManager.setActive(false);
        soundManager?.stopBgm();
        battleWindow.close();
        // Labels that are missing or already destroyed are passed over, and the fields are then
        // cleared so that none points to a destroyed node.
        foreach (
            var label in new[] { battleAllyUnitName, battleAllyUnitLevel, battleEnemyUnitName, battleEnemyUnitLevel }
        )
            label.IfAlive()?.Node.Destroy();
        (battleAllyUnitName, battleAllyUnitLevel, battleEnemyUnitName, battleEnemyUnitLevel) = (null, null, null, null);
        // The cover went up with the window; left up, it would darken the menu for good.
        fade.fadeOut();
    }

    void StepBattleEnd()
    {
        if (battleWindowOpenHeight > 0)
        {
            // The height falls by BATTLE_WINDOW_OPEN_SPEED over each BATTLE_WINDOW_OPEN_TIME,
            // whatever the frame rate. A window half as high as that speed closes in half the
            // time.
            battleWindowOpenHeight -= BATTLE_WINDOW_OPEN_SPEED * Clock.Delta / BATTLE_WINDOW_OPEN_TIME;
            // The last step can overshoot: 5 left minus 8 gives -3, which is clipped to 0, and the
            // next Step leaves the state.
            cameraBattle.setClipHeight_2(Math.Max(0, battleWindowOpenHeight));
            return;
        }
        cameraBattle.setClipHeight_2(0);
        // battleS picks the state to return to. The choices survive because the selections are
        // untouched and memClassId still matches them, so RefreshColumn resets nothing.
        setState(battleS ? STATE_WAIT : STATE_BATTLE_SELECT);
    }
}
