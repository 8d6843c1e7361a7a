namespace Vestra.Game;

// Dying and coming back.
public partial class UnitObject
{
    const float RevivalFadeTime = 0.25f;

    /// <summary>A revived unit is half transparent until the controller moves it on.</summary>
    const float RevivedAlpha = 0.5f;

    // Values of deadEffect.
    const int PhaseFirst = 0;
    const int PhaseSecond = 1;
    const int PhaseRevived = 3;

    /// <summary>Starts the death that suits this unit.</summary>
    public void dead()
    {
        if (mapObject.IsAlive())
            setState(STATE_DEAD_HOUSE);
        else if (checkDeadResurrection())
        {
            resurrectionTurnCounter = checkSkill(SkillTypeDefine.SKILL_TYPE_TURN_RESURRECTION).param[0];
            deadCounter++;
            setState(STATE_DEAD_3);
        }
        else if (fellowFlag && GlobalData.Get().gameModeType == DefineData.GAME_MODE_NORMAL)
            setState(STATE_DEAD_2);
        else
            setState(STATE_DEAD);
    }

    /// <summary>Whether a skill would bring the unit back from its next death.</summary>
    public bool checkDeadResurrection() =>
        checkSkill(SkillTypeDefine.SKILL_TYPE_TURN_RESURRECTION).param is [_, var revivals, ..]
        && deadCounter < revivals;

    /// <summary>Dying, dead, leaving or gone. A unit that lies waiting to revive is not.</summary>
    public bool checkDead() => state is >= STATE_DEAD and <= STATE_DEAD_END || checkRetreat();

    public bool checkRetreat() => state is >= STATE_RETREAT and <= STATE_RETREAT_END_2;

    /// <summary>False while a revival is playing.</summary>
    public bool checkResurrection() => state != STATE_RESURRECTION;

    /// <summary>Lays the unit down to wait for its revival, without the death that leads there.</summary>
    public void setEffectWaitResurrection()
    {
        ClearMarkedStates();
        if (poisonFlag)
            setPoison(false);
        setStateUiActiveBattleIcon(UiActiveBattleIcon.STATE_DEAD);
        deleteParamIcon();
        setHpGaugeDraw(false);
        setUnitHp(0);
        setAnimation(ANIME_DEAD);
        setState(STATE_WAIT_RESURRECTION);
    }

    void EnterDead()
    {
        deleteParamIcon();
        setMarkIconActive(false);
        EnterFallen();
    }

    /// <summary>A party member keeps its cells, icons and mark, since the player may pay to revive it.</summary>
    void EnterFallen()
    {
        deadEffect = PhaseFirst;
        animeStop();
        ClearAbnormalStates();

        // The end of a cure's tint would turn the darkening figure white again.
        effectFinishFlag = false;
        setColorTween_2(0, 0, 0);
        StartTimer(1);
        setStateUiActiveBattleIcon(UiActiveBattleIcon.STATE_DEAD);
    }

    void EnterDeadUntilRevival()
    {
        deleteParamIcon();
        ClearMarkedStates();
        if (poisonFlag)
            setPoisonFast();
        setAnimation(ANIME_DEAD);
        HideLight();
        setHpGaugeDraw(false);
        StartTimer(1);
        setStateUiActiveBattleIcon(UiActiveBattleIcon.STATE_DEAD);
    }

    void EnterDeadHouse()
    {
        setHpGaugeDraw(false);
        RuinHouse();
        deleteUnitObject();
        if (waitTime == null)
            StartTimer(1);
    }

    void StepDeath()
    {
        if (!PollTimer())
            return;
        if (deadEffect != PhaseFirst)
        {
            setState(STATE_DEAD_END);
            return;
        }
        deadEffect = PhaseSecond;
        if (state != STATE_DEAD_HOUSE)
            fadeOut_2(0.5f);
        if (state == STATE_DEAD_2)
            StartTimer(1.5f);
        else
            waitTime?.reset();
    }

    void ExitDead()
    {
        if (reborn != null)
            reborn.checkUnitObject = null;
        reborn = null;
        deleteUnitObject();
        clearMyTween();
    }

    /// <summary>Swaps the house for its ruin. Any other kind of object stays as it is.</summary>
    void RuinHouse()
    {
        if (mapObject.IfAlive() is not { mapChipObject: { } cell } house)
            return;
        int? ruinType = house.typeId switch
        {
            MapObject.TYPE_ID_HOUSE_1 => MapObject.TYPE_ID_HOUSE_2,
            MapObject.TYPE_ID_HOUSE_1_night => MapObject.TYPE_ID_HOUSE_2_night,
            _ => null,
        };
        if (ruinType == null)
            return;

        var ruin = MapObject.CreateObject(house.Node.Parent, ruinType.Value, cell.x, cell.y, map);
        Controller?.deleteMapObjectList(house);
        house.delete();
        mapObject = ruin;
        Controller?.addMapObjectList(ruin);
        ruin.setMapChipObject(cell);
        ruin.setMapObject();
    }

    void EnterResurrection()
    {
        Node.Active = true;
        deadEffect = PhaseSecond;
        StartTimer(1);
        ShowHealEffect();
        setStateUiActiveBattleIcon(UiActiveBattleIcon.STATE_RESURRECTION);
    }

    void StepResurrection()
    {
        if (!PollTimer())
            return;
        if (deadEffect == PhaseFirst)
        {
            StartTimer(0.4f);
            deadEffect = PhaseSecond;
        }
        else if (deadEffect == PhaseSecond)
            Reappear();
        else
            setState(STATE_RESURRECTION_END);
    }

    void Reappear()
    {
        healing_2(100);
        setPoison(false);
        setColor_2(1, 1, 1);
        setAlpha_2(0);
        fade(RevivalFadeTime, 0, 0, RevivedAlpha);
        fadeSpriteRenderer(RevivalFadeTime, 0, 0, 1);
        StartTimer(1.5f);
        deadEffect = PhaseRevived;
    }

    void EnterResurrectionEffect()
    {
        deadEffect = PhaseFirst;
        setHpGaugeDraw(true);
        healing_2(100);
        EnterHealEffect();
    }

    void StepResurrectionEffect()
    {
        if (!PollTimer())
            return;
        Sfx.Play(SoundManager.SE_HEAVYARMOR_FIELDWALK_2);
        setState(STATE_WAIT);
    }
}
