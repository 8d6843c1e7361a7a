using static Vestra.Game.BattleUnitObject;

namespace Vestra.Game;

/// <summary>
/// Plays a fight or heal that the map has already decided, as a side-view film. The owner activates it, hands the outcome
/// over, commits it, starts the load, enters <see cref="STATE_BATTLE"/>, polls for the end and deactivates it.
/// </summary>
public sealed partial class BattleManager : Component
{
    public const int STATE_NON = 0;
    public const int STATE_LOADING_ASSETBUNDLE = 1;
    public const int STATE_LOADING = 2;
    public const int STATE_LOADING_END = 3;
    public const int STATE_BATTLE = 4;
    public const int STATE_SKIP = 5;
    public const int STATE_LOADING_CLEAN = 6;

    public int state;
    public bool skipFlag;

    /// <summary>1 is the attack, 2 the counter, 3 and 4 the second attacks of the two; 0 before the first.</summary>
    public int turn;
    public int turnAttribute;

    /// <summary>In a heal, the healer.</summary>
    public BattleUnitObject? allyObject;

    /// <summary>In a heal, the unit that is healed.</summary>
    public BattleUnitObject? enemyObject;

    public List<BattleToken> battleToken = [];
    public int battleTokenIndex;

    WaitTimeObject? waitTime;
    int? waitAnimeTarget;
    bool waitEffect;
    BattleEffectObject? waitEffectMoveTarget;
    BattleUnitObject? waitUnitMoveTarget;
    bool waitClean;

    static GlobalData Global => GlobalData.Get();

    static SoundManager? Sound => Global.soundManager.IfAlive();

    static AssetBundleManager Bundles => AssetBundleManager.instance;

    public void Init()
    {
        (battleTokenIndex, turn, turnAttribute, skipFlag) = (0, 0, ATTRIBUTE_ALLY, false);
        (waitTime, waitAnimeTarget, waitEffect) = (null, null, false);
        (waitEffectMoveTarget, waitUnitMoveTarget) = (null, null);
        ResetView();
        ResetOutcome();
        setState(STATE_NON);
    }

    /// <summary>True readies the scene for a new outcome; false takes the last fight down.</summary>
    public void setActive(bool active)
    {
        if (active)
            Init();
        else
            TearDown();
        effectManager.setActive(active);
    }

    public void setState(int state) => States.Change(this, ref this.state, state);

    static readonly StateTable<BattleManager, int> States = new(Rows());

    static StateActions<BattleManager, int>[] Rows() =>
        [
            new(STATE_NON, Enter: m => m.skillTriggerWindowList.Clear()),
            new(
                STATE_LOADING_ASSETBUNDLE,
                Enter: m => Load(m.FighterFiles(), AssetBundleManager.LOADTYPE_TEMP),
                Step: m => m.AfterLoad(STATE_LOADING)
            ),
            new(STATE_LOADING, Enter: m => m.RunTokens(), Step: m => m.AfterLoad(STATE_LOADING_END)),
            new(STATE_BATTLE, Step: m => m.StepBattle()),
            new(STATE_SKIP, Enter: m => m.Hush(), Step: m => m.setState(STATE_NON)),
            new(STATE_LOADING_CLEAN, Enter: m => m.StartTask(m.Clean()), Step: m => m.StepClean()),
        ];

    void AfterLoad(int next)
    {
        if (Bundles.loadEndFlg)
            setState(next);
    }

    void StepClean()
    {
        if (!waitClean)
            setState(STATE_LOADING_END);
    }

    public bool checkLoadingEnd() => state == STATE_LOADING_END;

    public bool checkBattleEnd() => state == STATE_NON;

    /// <summary>Cuts the film short; before the load, it says that the film will not be shown at all.</summary>
    public void setSkip()
    {
        skipFlag = true;
        // A resumed fight brings its backgrounds along, and nobody takes an unshown fight down.
        if (state == STATE_NON)
            DropBackgrounds();
    }

    public bool getSkipFlag() => skipFlag;

    public BattleUnitObject? targetUnit(int attribute) =>
        (healFlag ? attribute is ATTRIBUTE_ALLY_HEAL or ATTRIBUTE_ENEMY_HEAL : attribute == ATTRIBUTE_ENEMY)
            ? enemyObject
            : allyObject;

    /// <summary>Lets a frame end, which is when destroyed objects are released.</summary>
    public IEnumerator Clean()
    {
        waitClean = true;
        yield return null;
        waitClean = false;
    }

    protected override void Created() => Global.fadeBattle = fadeBattle;

    protected override void Step()
    {
        States.Step(this, state);
        StepCamera();
        StepDelayedSound();
    }

    static void Load(IEnumerable<string> files, int slot) =>
        Bundles.StartTask(Bundles.AssetBundleLoadFileList(files, slot));

    void StepBattle()
    {
        if (skipFlag)
            setState(STATE_SKIP);
        else if (WaitsAreOver())
            RunTokens();
    }

    bool WaitsAreOver()
    {
        if (waitAnimeTarget is { } side && targetUnit(side).IfAlive() is var unit && unit?.checkAnimeEnd() != false)
        {
            unit?.clearAnimeEnd();
            waitAnimeTarget = null;
        }
        if (waitTime?.checkWaitTime() == true)
            waitTime = null;
        waitEffect &= !effectManager.waitEffectFlag;
        if (waitEffectMoveTarget.IfAlive()?.destroyPosDis is null or StopLine.None)
            waitEffectMoveTarget = null;
        if (waitUnitMoveTarget.IfAlive()?.destroyPosDis is null or StopLine.None)
            waitUnitMoveTarget = null;
        return (waitAnimeTarget, waitTime, waitEffect, waitEffectMoveTarget, waitUnitMoveTarget)
            is (null, null, false, null, null);
    }

    void RunTokens()
    {
        while (battleTokenIndex < battleToken.Count)
            if (battleTokenAnalysis(battleToken[battleTokenIndex++]))
                return;
    }

    IEnumerable<string> FighterFiles() =>
        new[]
        {
            Sheet(attackAttribute, attackClassId, attackCharaId),
            WeaponFile(attackWeaponType, attackWeaponImageId),
            Sheet(defenseAttribute, defenseClassId, defenseCharaId),
            WeaponFile(defenseWeaponType, defenseWeaponImageId),
        }.OfType<string>();

    // A side that holds no weapon has no picture to load, and asking for "weaponSprite_" only logs a failed open.
    static string? WeaponFile(int weaponType, string picture) =>
        picture == "" ? null : WeaponData.getLoadAssetBundleFileName(weaponType, picture);

    string Sheet(int side, int classId, int charaId) =>
        BundleName.BattleUnit(classId, charaId, SheetSuffix(classId, enemy: DrawnSide(side) == ATTRIBUTE_ENEMY));

    void Hush()
    {
        skillTriggerWindowList.ForEach(plate => plate.destroy());
        sePlayDelayFlag = false;
        Sound?.stopSe();
    }

    void TearDown()
    {
        battleToken = [];
        allyObject.IfAlive()?.Node.Destroy();
        enemyObject.IfAlive()?.Node.Destroy();
        (allyObject, enemyObject) = (null, null);
        DropBackgrounds();
        // A skipped film leaves its texts about and its camera anywhere, and stories share that camera.
        deleteTextObject();
        ResetView();
        Hush();
    }
}
