/*
 * Leads from marking possible targets on the map to the window where a weapon or staff is chosen.
 * The select states show a question, flashing cells and a button to back out, and a tap handled by
 * mapChipTouchEvent moves on to the next state. The forecast states frame Actor and Target, mark
 * their cells, open the window and turn the two towards each other. Each state's Leave method
 * clears the marks and closes what its Enter method opened.
 */
namespace Vestra.Game;

// Choosing a target, and then the weapon or staff to use on it.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] TargetsStates() =>
        [
            new(
                STATE_ITEM_CHANGE_SELECT_UNIT,
                Enter: c => c.EnterItemChangeSelectUnit(),
                Leave: (c, _) => c.EndTargetChoice()
            ),
            new(
                STATE_UNIT_WEAPON_SELECT,
                Enter: c => c.EnterUnitWeaponSelect(),
                Leave: (c, _) => c.ExitUnitWeaponSelect()
            ),
            new(
                STATE_UNIT_COUNTER_SELECT,
                Enter: c => c.EnterUnitCounterSelect(),
                Leave: (c, _) => c.ExitUnitCounterSelect()
            ),
            new(STATE_UNIT_CANE_SELECT, Enter: c => c.EnterUnitCaneSelect(), Leave: (c, _) => c.ExitUnitCaneSelect()),
            new(STATE_UNIT_ATTACK_SELECT, Enter: c => c.EnterUnitAttackSelect(), Leave: (c, _) => c.EndTargetChoice()),
            new(STATE_UNIT_HEAL_SELECT, Enter: c => c.EnterUnitHealSelect(), Leave: (c, _) => c.EndTargetChoice()),
        ];

    const float BackOutButtonRise = 50;

    /// <summary>Units this far apart do not both fit above a forecast.</summary>
    const int FarDistance = 4;

    // What drawAttackRange marks.
    const int MarkAttackTargets = 1;
    const int MarkHealTargets = 2;

    void EnterItemChangeSelectUnit()
    {
        ShowTitle("誰と交換しますか？");
        offFlashMapChipAll();
        // These are the partners that GatherCommands counted when it offered the exchange. Each
        // cell gets its collider switched on along with its flash.
        foreach (var partner in changeItemTargetList)
        {
            partner.Cell.setActiveFlash(MapChipFlashSprite.FLASH_TYPE_ATTACK, 0);
            partner.Cell.setActiveCollider(true);
        }
        ShowBackOutButton(UiUnitCommandButton.BUTTON_ID_CANCEL);
    }

    void EnterUnitAttackSelect() => AskForTarget("誰を攻撃しますか？", MarkAttackTargets);

    /// <summary>
    /// The caller must set itemResultType before entering, since it picks the question here and the
    /// staff type in EnterUnitCaneSelect.
    /// </summary>
    void EnterUnitHealSelect() =>
        AskForTarget(
            itemResultType == DefineData.ITEM_RESULT_USE_HEAL_1 ? "誰のHPを回復しますか？" : "誰を治療しますか？",
            MarkHealTargets
        );

    void AskForTarget(string question, int marks)
    {
        ShowTitle(question);
        FrameChoiceAround(Actor);
        drawAttackRange(marks);
        ShowBackOutButton(UiUnitCommandButton.BUTTON_ID_CANCEL);
    }

    void EndTargetChoice()
    {
        offFlashMapChipAll();
        titleWindow.close();
        DismissBackOutButton();
    }

    void ShowTitle(string text)
    {
        titleWindow.setTextTitle(text);
        titleWindow.open();
    }

    /// <summary>Shows the button, back or cancel, that leads from a choice on the map to the back state.</summary>
    void ShowBackOutButton(int buttonId)
    {
        // The height is measured from the middle of the screen, so the button sits 50 above the
        // bottom edge: at a screen height of 1280, y is 50 - 640 = -590.
        var x = buttonId == UiUnitCommandButton.BUTTON_ID_BACK ? BackButtonX : CancelButtonX;
        cancelButton = UiUnitCommandButton.CreateObject(
            BackOutParent,
            buttonId,
            x,
            BackOutButtonRise - Global.screenHeight / 2
        );
        MyEventListener.Get(cancelButton.Node).onUp = onCancelButton;
        cancelButton.open(0);
    }

    void DismissBackOutButton()
    {
        // The button may already be gone, so it is cancelled only if alive, and the field is
        // cleared either way.
        cancelButton.IfAlive()?.cancel(0);
        cancelButton = null;
    }

    void EnterUnitWeaponSelect()
    {
        // FrameFight comes first because it yields the distance. The target's attackFlag then
        // tells whether it strikes back from there.
        var distance = FrameFight();
        Target.attackFlag = WillCounter(Target) && Target.checkAttackRange(distance);
        OpenForecast(Actor, Target, distance, counter: false);
    }

    void EnterUnitCounterSelect()
    {
        var distance = FrameFight();

        // A wide attacker can also be struck on the cells behind its nearest one.
        var reach = WillCounter(Target)
            ? Enumerable.Range(distance, Actor.sizeWidth).FirstOrDefault(Target.checkAttackRange, -1)
            : -1;
        // With a distance of 2 and an attacker two cells wide, ranges 2 and 3 are tried in turn. A
        // target that reaches only 3 gives 3, and the forecast opens at 3. If neither fits, or the
        // target will not counter, reach is -1 and the forecast falls back to 2.
        Target.attackFlag = reach >= 0;
        // Here the target's side chooses the weapon, so the two units swap places in the call
        // while Actor remains the attacker.
        OpenForecast(Target, Actor, Math.Max(reach, distance), counter: true);
    }

    /// <summary>
    /// A unit with stanFlag does not counter. One with growFlag does so whatever its
    /// aiCounterAttack says, and others only if that is not switched off.
    /// </summary>
    static bool WillCounter(UnitObject unit) =>
        !unit.stanFlag && (unit.growFlag || unit.aiCounterAttack != UnitObject.AI_COUNTER_ATTACK_OFF);

    /// <summary>Shows the attacker and its target, and returns their distance.</summary>
    int FrameFight()
    {
        dragArea.setState(DragSurface.STATE_NON);
        Actor.setNonMoveSkill(false);
        Actor.attackFlag = true;
        var distance = MapUtil.getMapChipDistance(Actor, Target);
        // Nearby units are framed around their midpoint: at (2, 5) and (4, 5) the distance is 2
        // and the view is aimed at (3, 6). From a distance of 4 on, only the target is brought
        // into view.
        if (distance < FarDistance)
            FrameFaceOff(
                (Actor.Cell.posX + Target.Cell.posX) / 2,
                (Actor.Cell.posY + Target.Cell.posY) / 2 + 1,
                Math.Max(Actor.Cell.posY, Target.Cell.posY)
            );
        else
            PanToTarget();
        MarkPair(MapChipFlashSprite.FLASH_TYPE_TARGET, MapChipFlashSprite.FLASH_TYPE_ATTACK);
        return distance;
    }

    void OpenForecast(UnitObject chooser, UnitObject opponent, int distance, bool counter)
    {
        // The auto flag is set before the window opens, and it belongs to whoever chooses the
        // weapon, which for a counter is the target.
        uiWeaponChangeWindow.setAutoFlag(chooser.autoFlag);
        uiWeaponChangeWindow.open(chooser, opponent, distance, counter);
        FaceEachOther(Actor, Target);
        // The tutorial moves on only when the hero is choosing; for another unit the step stays
        // armed.
        if (tutorialButtonState == TUTORIAL_BUTTON_WEAPON_ARMED && IsHero(chooser))
            tutorialButtonState = TUTORIAL_BUTTON_WEAPON;
    }

    void ExitUnitWeaponSelect()
    {
        if (!uiWeaponChangeWindow.checkClose())
            uiWeaponChangeWindow.close();
        // FLASH_TYPE_NON takes away the marks that FrameFight put on both cells.
        MarkPair(MapChipFlashSprite.FLASH_TYPE_NON, MapChipFlashSprite.FLASH_TYPE_NON);
    }

    void ExitUnitCounterSelect()
    {
        dragArea.setState(DragSurface.STATE_NON);
        // The rest of the cleanup matches the weapon choice, as both states use the same window
        // and marks.
        ExitUnitWeaponSelect();
    }

    void EnterUnitCaneSelect()
    {
        dragArea.setState(DragSurface.STATE_NON);
        PanToTarget();
        MarkPair(MapChipFlashSprite.FLASH_TYPE_TARGET, MapChipFlashSprite.FLASH_TYPE_HEAL);
        // The first match wins, so a target with both poisonFlag and stanFlag gets the poison
        // staff. The last case takes a treatment target with neither flag.
        var caneType =
            itemResultType == DefineData.ITEM_RESULT_USE_HEAL_1 ? UiCaneChangeWindow.CANE_TYPE_HEAL
            : Target.poisonFlag ? UiCaneChangeWindow.CANE_TYPE_MEDICAL_POISON
            : Target.stanFlag ? UiCaneChangeWindow.CANE_TYPE_MEDICAL_STAN
            : UiCaneChangeWindow.CANE_TYPE_MEDICAL_DARK;
        uiCaneChangeWindow.open(Actor, Target, MapUtil.getMapChipDistance(Actor, Target), caneType);
        FaceEachOther(Actor, Target);
    }

    void ExitUnitCaneSelect()
    {
        dragArea.setState(DragSurface.STATE_NON);
        // As with the weapon window, it is closed here only if that has not happened yet.
        if (!uiCaneChangeWindow.checkClose())
            uiCaneChangeWindow.close();
        MarkPair(MapChipFlashSprite.FLASH_TYPE_NON, MapChipFlashSprite.FLASH_TYPE_NON);
    }

    /// <summary>Brings the target into the part of the screen that a forecast leaves free.</summary>
    void PanToTarget() => FrameFaceOff(Target.Cell.posX, Target.Cell.posY + 2, Target.Cell.posY);

    void MarkPair(int actorFlash, int targetFlash)
    {
        Actor.setMapChipFlash(actorFlash, 0);
        Target.setMapChipFlash(targetFlash, 0);
    }

    /// <summary>Units in one column keep their facing.</summary>
    static void FaceEachOther(UnitObject one, UnitObject other)
    {
        if (one.Cell.posX == other.Cell.posX)
            return;
        // The smaller posX is the left one: with units in columns 2 and 5, the one in 2 turns
        // right and the one in 5 turns left, whichever was passed first.
        var (left, right) = one.Cell.posX < other.Cell.posX ? (one, other) : (other, one);
        left.setDirectionRight();
        right.setDirectionLeft();
    }
}
