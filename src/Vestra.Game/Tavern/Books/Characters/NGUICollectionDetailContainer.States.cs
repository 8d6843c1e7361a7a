/*
 * Takes the detail panel from loading its pictures to its removal. LOAD keeps the view hidden
 * until the bundles are in and the pictures placed, then goes to START when no slide is asked for,
 * or to MOVE_IN, which ends in WAIT. MOVE_OUT slides the panel off and END destroys it. The slides
 * turn the colliders off, and a timer as long as the tween, not the tween itself, moves the state
 * on.
 */
using static Vestra.Game.AssetBundleManager;

namespace Vestra.Game;

// The panel's states: the pictures' load, the slides and the end, which removes the panel a frame later.
public sealed partial class NGUICollectionDetailContainer
{
    static StateActions<NGUICollectionDetailContainer, State>[] Rows() =>
        [
            new(State.LOAD, Enter: p => p.EnterLoad(), Step: p => p.StepLoad(), Leave: (p, _) => p.LeaveLoad()),
            new(State.START, Enter: p => p.EnterStart(), Leave: (p, _) => p.SetColliderEnable(true)),
            new(
                State.MOVE_IN,
                Enter: p => p.EnterMoveIn(),
                Step: p => p.AfterTimer(State.WAIT),
                Leave: (p, _) => p.LeaveMoveIn()
            ),
            new(State.MOVE_OUT, Enter: p => p.EnterMoveOut(), Step: p => p.AfterTimer(State.END)),
            new(State.END, Step: p => p.StepEnd()),
        ];

    /// <summary>
    /// Without a unit the comparison with null is false, so this also guards the weapon calls that
    /// follow it.
    /// </summary>
    bool HasWeapon => unitObject?.getEquipWeaponId() > 0;

    void EnterLoad()
    {
        view.Active = false;
        iconLoadObj = Loading.CreateObject(GlobalData.Get().uiPanel!.Node);
        StartTask(instance.AssetBundleLoadFileList(Bundles(), LOADTYPE_TEMP));
    }

    /// <summary>
    /// Lists what PlacePictures will need, so a picture added there needs its bundle here. The "_b"
    /// ending is only for humans, and the class prefab's number is padded to four digits, 12 giving
    /// "battleUnit_0012". The weapon's bundle is asked for only when one is equipped.
    /// </summary>
    List<string> Bundles()
    {
        var unit = unitObject!.unitData;
        List<string> names =
        [
            BundleName.Portrait(CharaData.getCharaSpriteString(unit.charaId, unit.classId)),
            BundleName.BattleUnit(unit.classId, unit.charaId, UnitData.checkMonster(unit.classId) ? "" : "_b"),
            $"Prefabs/BattleUnit/battleUnit_{ClassChangeMasterData.Instance.GetClassPrefab(unit.classId):D4}.prefab",
        ];
        if (HasWeapon)
            names.Add(WeaponData.getLoadAssetBundleFileName(1, unitObject.getEquipWeapon().imageId));
        return names;
    }

    void StepLoad()
    {
        if (!instance.loadEndFlg)
            return;
        // The pictures are placed before the state changes, because LeaveLoad shows the view and
        // would otherwise show it without them.
        PlacePictures();
        SetState(move == MoveType.NONE ? State.START : State.MOVE_IN);
    }

    void LeaveLoad()
    {
        view.Active = true;
        iconLoadObj.IfAlive()?.Node.Destroy();
        iconLoadObj = null;
    }

    void PlacePictures()
    {
        var unit = unitObject!.unitData;
        var record = UnitMasterData.Get(unit.unitId);
        charaSprite.Sprite = null;
        charaSprite.Sprite = CharaData.getCharaSprite(record.charaId, unit.classId);
        var weaponType = HasWeapon ? unitObject.getEquipWeapon().weaponType : 0;
        // The figure is made under the view, so it slides with the panel. Its height is the base
        // plus the second value of the offset for this class and weapon type, the type being 0
        // without a weapon.
        battleUnitObject = BattleUnitObject.CreateObjectAttack(
            view,
            BattleUnitObject.ATTRIBUTE_ALLY,
            unit.classId,
            unit.charaId,
            FigureX,
            FigureBaseY + BattleTokenData.getUnitPosition(unit.classId, weaponType)[1],
            weaponType
        );
        if (HasWeapon)
            battleUnitObject.setWeapon(weaponType, unitObject.getEquipWeapon().imageId);
        battleUnitObject.setLayer_2(nameof(RenderLayer.UiLayer));
        battleUnitObject.setAnimation(BattleUnitObject.ANIME_ID_WAIT, true);
    }

    void EnterStart()
    {
        Node.Position = Vector3.Zero;
        SetColliderEnable(false);
    }

    void EnterMoveIn()
    {
        SetColliderEnable(false);
        Node.Position = move == MoveType.RIGHT_2_LEFT ? RIGHT_POS : LEFT_POS;
        // Tween and timer share SlideTime, so a change to one alone would enter WAIT during the
        // slide or after a pause.
        MyTween.Add(Node, SlideTime).Move(Vector3.Zero);
        waitTime = WaitTimeObject.startTime(SlideTime);
    }

    void LeaveMoveIn()
    {
        // The callback runs once, before the colliders come on, and is then dropped.
        onMoveInFinish?.Invoke();
        onMoveInFinish = null;
        SetColliderEnable(true);
    }

    /// <summary>
    /// The panel leaves on the side opposite to its entry: RIGHT_2_LEFT comes in from RIGHT_POS and
    /// goes out to LEFT_POS.
    /// </summary>
    void EnterMoveOut()
    {
        SetColliderEnable(false);
        MyTween.Add(Node, SlideTime).Move(move == MoveType.RIGHT_2_LEFT ? LEFT_POS : RIGHT_POS);
        waitTime = WaitTimeObject.startTime(SlideTime);
    }

    void AfterTimer(State next)
    {
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }

    void StepEnd()
    {
        iconLoadObj.IfAlive()?.Node.Destroy();
        iconLoadObj = null;
        Node.Destroy();
        // Written directly and not through SetState, so no state action runs on the node just
        // destroyed.
        state = State.NONE;
    }
}
