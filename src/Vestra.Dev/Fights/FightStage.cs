/*
 * Stages a single fight or healing from made-up numbers, without a battle map. Create builds the
 * camera and the BattleManager under one node; HandOver then fills the manager with weapons, HP
 * and outcome, dataCommit fixes them, and Play starts Run, which steps through loading, battle and
 * closing frame by frame. HandOver also sets the captions that Run writes later, so it must come
 * before Play.
 */
using static Vestra.Game.BattleUnitObject;

namespace Vestra.Dev;

/// <summary>Owns a fight scene on the blank screen, and drives it as the battle map does.</summary>
public sealed class FightStage : Component
{
    // Fractions of a fighter's HP.
    public const float StartHp = 0.9f;
    /// <summary>
    /// Two plain hits take 0.7 of the starting 0.9, so a fighter survives them with 0.2 left.
    /// </summary>
    public const float HitDamage = 0.35f;
    public const float WoundedHp = 0.3f;
    public const float HealAmount = 0.5f;

    const int Meadow = 0;
    const int Forest = 200;
    const int CameraOrder = -20;
    /// <summary>
    /// The levels only fill the captions; damage comes from the fractions above.
    /// </summary>
    const int AttackerLevel = 12;
    const int DefenderLevel = 10;

    // The nameless soldiers' class names, on the ally's plate and the enemy's, as the battle map writes them.
    (string Name, int Level) allyCaption;
    (string Name, int Level) enemyCaption;

    /// <summary>
    /// Found by name under the stage's node on each use, so the child must keep the name of its
    /// type.
    /// </summary>
    public BattleManager Manager => Node.Child<BattleManager>(nameof(BattleManager));

    public BattleWindow Window => Manager.battleWindow;

    /// <summary>From <see cref="Play"/> until the scene has been taken down again.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Loads the shipped tables too.</summary>
    public static FightStage Create()
    {
        ShippedTables.Load();
        GlobalData.Get().soundManager = SoundManager.Get();
        var camera = CameraBattle.Layout("cameraBattle", order: CameraOrder);
        var stage = new FightStage();
        // The camera is laid out first because the manager's layout takes its CameraBattle
        // component.
        new Node(nameof(FightStage), camera, BattleManager.Layout(camera.Require<CameraBattle>())).With(stage).Spawn();
        return stage;
    }

    /// <param name="amend">Changes the outcome before it is committed.</param>
    public void Play(Fight fight, Action<BattleManager>? amend = null)
    {
        // The amend callback runs between the hand-over and the commit, so it sees complete data
        // that it can still change.
        HandOver(fight);
        amend?.Invoke(Manager);
        Manager.dataCommit();
        Play();
    }

    /// <summary>Plays what has been committed.</summary>
    public void Play()
    {
        // Set before the task starts, so a caller that checks right after Play already sees a
        // fight under way.
        IsPlaying = true;
        StartTask(Run());
    }

    /// <summary>
    /// Captions go by side, not by role: the attacker takes the ally's plate unless the enemy
    /// attacks. A heal ignores EnemyAttacks here and keeps the healer on the ally's plate.
    /// </summary>
    public void HandOver(Fight fight)
    {
        GlobalData.Get().gameSpeed = fight.Speed;
        (allyCaption, enemyCaption) =
            fight.Heal || !fight.EnemyAttacks
                ? (Caption(fight.Attacker, AttackerLevel), Caption(fight.Defender, DefenderLevel))
                : (Caption(fight.Defender, DefenderLevel), Caption(fight.Attacker, AttackerLevel));
        var manager = Manager;
        // A type given in the fight wins; otherwise a heal asks for a ring, and an attack passes
        // null so that WeaponOf looks for a held weapon first.
        var weapon = WeaponOf(fight.Attacker, fight.WeaponType ?? (fight.Heal ? DefineData.WEAPON_TYPE_RING : null));
        var answer = WeaponOf(fight.Defender, null);
        manager.setActive(true);
        manager.setBackgroundImage(Meadow, Forest);
        manager.setAttackData(fight.Attacker, fight.Attacker);
        manager.setDefenseData(fight.Defender, fight.Defender);
        manager.setDataWeapon(weapon.weaponType, answer.weaponType, weapon.imageId, answer.imageId);
        manager.setDataWeaponEffect(fight.Element ?? weapon.effectId, answer.effectId);
        if (fight.Heal)
            HandOverHeal(fight);
        else
            HandOverAttack(fight);
    }

    static (string, int) Caption(int classId, int level) =>
        (ClassMasterData.GetDataList().Find(each => each.id == classId).name, level);

    /// <summary>By default the weapon that the class's own units hold, as the game arms them, or else the first of its type.</summary>
    internal static WeaponMasterData.Data WeaponOf(int classId, int? type)
    {
        if (type == null && HeldWeaponOf(classId) is { } held)
            return held;
        type ??= ClassMasterData.GetDataList().Find(each => each.id == classId).equipWeaponType_1;
        // Entries with id 0 or below are passed over, and a type without any weapon yields the
        // non-weapon data instead of null.
        return WeaponMasterData
            .GetList()
            .FirstOrDefault(each => each.id > 0 && each.weaponType == type, WeaponMasterData.getNonWeaponData());
    }

    static WeaponMasterData.Data? HeldWeaponOf(int classId)
    {
        // Candidates come from the unit with the lowest id first, then in the order of its item
        // slots. Zip pairs each slot's type with its id, so that other kinds of item drop out.
        var ids = UnitMasterData
            .GetDataList()
            .Where(unit => unit.classId == classId)
            .OrderBy(unit => unit.id)
            .SelectMany(unit =>
                unit.equipItemType.Zip(unit.equipItemId).Where(item => item.First == DefineData.ITEM_TYPE_WEAPON)
            )
            .Select(item => item.Second);
        // An id missing from the weapon table is skipped and the next one tried; null means that
        // none was found.
        foreach (var id in ids)
            if (WeaponMasterData.GetList().FindIndex(each => each.id == id) is var index and >= 0)
                return WeaponMasterData.GetList()[index];
        return null;
    }

    /// <summary>
    /// The healer starts at 0.9 and loses nothing, while the healed fighter starts at 0.3 and gains
    /// 0.5, which ends at 0.8.
    /// </summary>
    void HandOverHeal(Fight fight)
    {
        Manager.setDataHeal(fight.Side);
        Manager.setHpDamage(ATTRIBUTE_ALLY, StartHp, 0, 0);
        Manager.setHpDamage(ATTRIBUTE_ALLY_HEAL, WoundedHp, HealAmount, 0);
        Window.setAttributePlate(fight.Side, fight.Side);
    }

    void HandOverAttack(Fight fight)
    {
        // Dead is tested first and takes the full starting HP, 0.9; a miss or a guard takes 0, and
        // any other result 0.35.
        var damage = fight.Result switch
        {
            { Dead: true } => StartHp,
            { Missed: true } or { Guarded: true } => 0,
            _ => HitDamage,
        };
        Manager.setData(fight.Side, true, fight.Counter);
        Manager.setHpDamage(fight.Side, StartHp, HitDamage, HitDamage);
        // The target is on the other side, which 1 - Side gives only while the two side constants
        // are 0 and 1. Only its first damage follows Result.
        Manager.setHpDamage(1 - fight.Side, StartHp, damage, HitDamage);
        Manager.setDoubleAttack(fight.DoubleAttack, false, new(), new());
        Manager.SetStrike(1, fight.Result);
        Window.setAttributePlate(ATTRIBUTE_ALLY, ATTRIBUTE_ENEMY);
    }

    System.Collections.IEnumerator Run()
    {
        // Loading must end before the window opens and the battle state is set.
        Manager.setState(BattleManager.STATE_LOADING_ASSETBUNDLE);
        yield return Wait.Until(Manager.checkLoadingEnd);
        Window.open(skipFunctionFlag: true);
        Manager.setState(BattleManager.STATE_BATTLE);
        var captions = new List<NGUILabel>();
        while (!Manager.checkBattleEnd())
        {
            // Written once, when the window has finished opening; the empty list guards against
            // new labels on every frame.
            if (Window.endOpen && captions.Count == 0)
                captions = [.. Write(allyCaption, allySide: true), .. Write(enemyCaption, allySide: false)];
            // The camera's clipping follows the window's height frame by frame, and goes back to 0
            // after the fight.
            Manager.cameraBattle.setClipHeight_2(Window.windowHeight);
            // A skip is not looked for while the window is still opening.
            if (Window.state != BattleWindow.STATE_OPEN && Window.checkSkip())
                Manager.setSkip();
            yield return null;
        }
        Window.close();
        captions.ForEach(label => label.Node.Destroy());
        Manager.cameraBattle.setClipHeight_2(0);
        // The manager stays active for 0.2 seconds after the close begins, and IsPlaying holds
        // until it has been switched off.
        yield return Wait.Seconds(0.2f);
        Manager.setActive(false);
        IsPlaying = false;
    }

    /// <summary>
    /// Returns both labels so that Run can destroy them when the fight ends.
    /// </summary>
    static NGUILabel[] Write((string Name, int Level) caption, bool allySide)
    {
        var (name, level) = BattleWindow.WriteFighter(null, allySide, caption.Name, caption.Level);
        return [name, level];
    }
}
