namespace Vestra.Game;

// Tutorials: opened at once, kept for a later state, or insisting on one button.
public abstract partial class BattleMapController
{
    /// <summary>Added to a kind of tutorial that shows only until the stage has been cleared.</summary>
    const int FirstPlayOnly = 100;

    // The lesson on changing weapons: the weapon to pick, and the tutorial that follows backing out of it.
    const int LessonWeaponId = 1;
    const int LessonRetryTutorial = 2;

    enum TutorialKind
    {
        Now,
        AtInput,
        AtMenu,
        AtMenuWithTarget,
        InsistOnWait,
        InsistOnAttack,
        AtTurnEnd,
        AtWeaponChoice,
        InsistOnWeapon,
    }

    public void openTutorial(string tutorialId)
    {
        if (tutorialWindow.IsAlive() && !tutorialWindow.checkClose())
            tutorialWindow.close();
        tutorialWindow = TutorialWindow.CreateObject(Node, tutorialId);
    }

    /// <returns>Whether a window has opened now.</returns>
    public bool setTutorial(int id, int type)
    {
        if (type >= FirstPlayOnly && stageClearFlag)
            return false;
        switch ((TutorialKind)(type % FirstPlayOnly))
        {
            case TutorialKind.Now when !mapEventSkipFlag:
                OpenStageTutorial(id);
                return true;
            case TutorialKind.AtInput:
                ReserveTutorial(id, STATE_INPUT_UNIT);
                break;
            case TutorialKind.AtMenu:
                ReserveTutorial(id, STATE_COMMAND_ATTACK);
                break;
            case TutorialKind.AtMenuWithTarget:
                ReserveTutorial(id, STATE_COMMAND_ATTACK, TutorialReservData.Conditional);
                break;
            case TutorialKind.InsistOnWait:
                (tutorialButtonState, tutorialButtonId) = (TUTORIAL_BUTTON_WAIT_ARMED, id);
                break;
            case TutorialKind.InsistOnAttack:
                (tutorialButtonState, tutorialButtonId) = (TUTORIAL_BUTTON_ATTACK_ARMED, id);
                break;
            case TutorialKind.AtTurnEnd:
                ReserveTutorial(id, STATE_TURN_END);
                break;
            case TutorialKind.AtWeaponChoice:
                ReserveTutorial(id, STATE_UNIT_WEAPON_SELECT);
                break;
            case TutorialKind.InsistOnWeapon:
                ReserveTutorial(id, STATE_UNIT_WEAPON_SELECT, TutorialReservData.Conditional);
                (tutorialButtonState, tutorialButtonId) = (TUTORIAL_BUTTON_WEAPON_ARMED, id);
                break;
        }
        return false;
    }

    /// <summary>The player has backed out of the weapon lesson, so it comes again at the next weapon choice.</summary>
    public void setTutorial_13()
    {
        ReserveTutorial(LessonRetryTutorial, STATE_UNIT_WEAPON_SELECT);
        (tutorialButtonState, tutorialButtonId) = (TUTORIAL_BUTTON_WEAPON_ARMED, LessonRetryTutorial);
    }

    /// <summary>Whether the weapon lesson holds the decision back, which it does until its weapon is equipped.</summary>
    public bool checkTutorial_13()
    {
        if (tutorialButtonState != TUTORIAL_BUTTON_WEAPON)
            return false;
        var pupil = attackTargetUnit is { growFlag: true } ? attackTargetUnit : actionUnit;
        if (pupil is { growFlag: true } && CanChangeToLessonWeapon(pupil))
        {
            OpenStageTutorial(tutorialButtonId);
            return true;
        }
        tutorialButtonState = TUTORIAL_BUTTON_NON;
        return false;
    }

    static bool CanChangeToLessonWeapon(UnitObject unit)
    {
        var slot = Enumerable
            .Range(0, DefineData.ITEM_MAX_HAVE)
            .FirstOrDefault(
                slot => unit.getHandItem(slot)?.Is(DefineData.ITEM_TYPE_WEAPON, LessonWeaponId) == true,
                -1
            );
        return slot >= 0 && unit.checkClassWeaponLimit(slot) == 0 && unit.weaponMasterData.id != LessonWeaponId;
    }

    void OpenStageTutorial(int id) => openTutorial($"{Global.selectStageDataId}-{id}");

    void ReserveTutorial(int id, int state, int other = 0) =>
        tutorialList.Add(
            new()
            {
                tutorialId = id,
                tutorialState = state,
                other = other,
            }
        );

    /// <summary>While a tutorial insists on another button, shows it again and offers the commands anew.</summary>
    bool TutorialInsistsOn(int button)
    {
        if (tutorialButtonState != button)
            return false;
        OpenStageTutorial(tutorialButtonId);
        setState(state);
        return true;
    }

    void TutorialObeyed(int button)
    {
        if (tutorialButtonState == button)
            tutorialButtonState = TUTORIAL_BUTTON_NON;
    }
}
