/*
 * Shows the staged fight and returns to the map. The full path opens the window, starts the music,
 * waits for battleManager to finish and shrinks the band; the skip path plays a short effect and
 * joins it at STATE_BATTLE_END. battleWindowOpenHeight holds the height of the band for both
 * cameras, and battleBgmSkipFlag records whether the field's music was left playing. Both are set
 * while opening and read again while closing.
 */
namespace Vestra.Game;

// Opening the band in which a fight plays, its music and name labels, and closing it again.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] FightViewStates() =>
        [
            new(
                STATE_BATTLE_START_WINDOW,
                Enter: c => c.EnterBattleStartWindow(),
                Step: c => c.StepBattleStartWindow()
            ),
            new(STATE_BATTLE_START, Step: c => c.StepBattleStart()),
            new(STATE_BATTLE, Step: c => c.StepBattle()),
            new(
                STATE_BATTLE_END,
                Enter: c => c.EnterBattleEnd(),
                Step: c => c.StepBattleEnd(),
                Leave: (c, _) => c.ExitBattleEnd()
            ),
            new(STATE_DRAW_BATTLE_SKIP, Enter: c => c.EnterDrawBattleSkip(), Step: c => c.StepDrawBattleSkip()),
        ];

    const float FieldMusicFade = 0.5f;

    /// <summary>The unit on the band's right, and the one on its left.</summary>
    (UnitObject Ally, UnitObject Enemy) FightersBySide =>
        Actor.attribute == UnitObject.ATTRIBUTE_ALLY ? (Actor, Target) : (Target, Actor);

    /// <summary>
    /// In a heal the Actor takes the ally's label whatever its attribute, while an attack follows
    /// FightersBySide.
    /// </summary>
    public void createBattleWindowText()
    {
        var (ally, enemy) = battleHealFlag ? (Actor, Target) : FightersBySide;
        (battleAllyUnitName, battleAllyUnitLevel) = Write(ally, allySide: true);
        (battleEnemyUnitName, battleEnemyUnitLevel) = Write(enemy, allySide: false);

        (NGUILabel, NGUILabel) Write(UnitObject unit, bool allySide) =>
            BattleWindow.WriteFighter(Global.uiPanelBattleLayer, allySide, unit.getParamName(), unit.getParamLevel());
    }

    /// <summary>
    /// The field and both cameras must change together, because StepBattleEnd works out the next
    /// height from the field alone.
    /// </summary>
    void SetBandHeight(float height)
    {
        battleWindowOpenHeight = height;
        cameraBattle.setClipHeight_2(height);
        cameraBattleEffect3D.setClipHeight_2(height);
    }

    void ResetBand()
    {
        cameraBattle.clearClipScale();
        cameraBattleEffect3D.clearClipScale();
        SetBandHeight(0);
    }

    void EnterBattleStartWindow()
    {
        if (Global.iPadFlag)
            uiActWindow.setActiveText(false);
        ResetBand();
        // Built on Actor and Target, so a first-attack skill that swaps attacker and defender does
        // not move the units to other sides.
        var (right, left) = FightersBySide;
        battleWindow.setAttributePlate(right.attribute, left.attribute);
        // True for every unscripted fight, and for a scripted one only when eventBattleSkipFlag is
        // set.
        battleWindow.open(!eventBattleFlag || eventBattleSkipFlag);
        deadUnit = deadMessageUnit = null;
        fade.fadeIn();

        // A heal keeps the field's music when the last fight did.
        var music = battleHealFlag ? (battleBgmSkipFlag ? None : SoundManager.BGM_BATTLE_HEAL) : AttackMusic();
        // Overwritten only after the music is chosen, because a heal reads the value that the last
        // fight left here. Heals in a row thus keep the field's music until an attack brings its
        // own.
        battleBgmSkipFlag = music < 0;
        battleBgmId = battleBgmSkipFlag ? None : music;
        StartWait(Paced(battleBgmSkipFlag ? 0.4f : 0.6f));
        battleManager.setState(BattleManager.STATE_BATTLE);
    }

    /// <summary>Negative when the field's music plays on.</summary>
    int AttackMusic() =>
        battleBgmSkipOrder ? None
        : Actor.attribute == UnitObject.ATTRIBUTE_ENEMY ? Actor.battleBgm
        : Target.attribute == UnitObject.ATTRIBUTE_ENEMY ? Target.battleBgm
        : SoundManager.BGM_BATTLE;

    void StepBattleStartWindow()
    {
        // The cameras follow the window's own opening animation, so the height is copied at each
        // step.
        SetBandHeight(battleWindow.windowHeight);
        if (battleWindow.endOpen)
            setState(STATE_BATTLE_START);
        // A negative id means that there is no music to start, or that it has been started
        // already.
        if (battleBgmId < 0 || !WaitIsOver())
            return;
        soundManager.IfAlive()?.pauseBgmField(FieldMusicFade);
        soundManager.IfAlive()?.playBgm(battleBgmId, true);
        // Clearing the id makes the music and the labels start only once, as later steps return
        // above.
        battleBgmId = None;
        waitTime = null;
        createBattleWindowText();
    }

    void StepBattleStart() => setState(STATE_BATTLE);

    void StepBattle()
    {
        // The end is tested first, so a skip request no longer reaches a fight that is over.
        if (battleManager.checkBattleEnd())
            setState(STATE_BATTLE_END);
        else if (battleWindow.skipFlag)
            battleManager.setSkip();
    }

    void EnterDrawBattleSkip()
    {
        // The skip path does not pass through EnterBattleStartWindow, so the fallen units are
        // reset and the screen is faded in here as well.
        deadUnit = deadMessageUnit = null;
        battleAnimeSkipEffect.setActive();
        fade.fadeIn();
    }

    void StepDrawBattleSkip()
    {
        if (battleAnimeSkipEffect.finishFlag)
            setState(STATE_BATTLE_END);
    }

    void EnterBattleEnd()
    {
        // On the skip path neither the window nor the labels were opened, so there is nothing to
        // close.
        if (SkipsFightScene)
            return;
        battleWindow.close();
        foreach (
            var label in new[] { battleAllyUnitName, battleAllyUnitLevel, battleEnemyUnitName, battleEnemyUnitLevel }
        )
            label.IfAlive()?.Node.Destroy();
    }

    /// <summary>
    /// Shrinks the band, waits, then leaves. Each shrinking step restarts the wait, so the pause
    /// counts from the last one: with a height of 10 and steps of 4 the band goes to 6, 2 and 0.
    /// When the wait ends waitTime becomes null, and the step after that calls LeaveFightView.
    /// </summary>
    void StepBattleEnd()
    {
        if (battleWindowOpenHeight > 0)
        {
            var step = BATTLE_WINDOW_OPEN_SPEED * Clock.Delta / Paced(BATTLE_WINDOW_OPEN_TIME);
            SetBandHeight(Math.Max(battleWindowOpenHeight - step, 0));
            StartWait(Paced(0.2f));
        }
        else if (waitTime == null)
        {
            SetBandHeight(0);
            LeaveFightView();
        }
        else if (WaitIsOver())
        {
            waitTime = null;
        }
    }

    void ExitBattleEnd()
    {
        if (SkipsFightScene)
        {
            battleWindowOpenHeight = 0;
        }
        else
        {
            battleManager.setActive(false);
            // The fight's music is stopped only if it was started. The field's music stays silent
            // when a mourned ally is falling.
            if (!battleBgmSkipFlag)
                EndFightMusic(resumeField: FallingAlly is not { } ally || !IsMourned(ally));
        }
        // Runs on both paths, after the weapons were worn in DecideFight. An enemy without any
        // equipped item does not match the pattern and is left alone.
        foreach (var unit in new[] { Actor, Target })
            if (unit.attribute == UnitObject.ATTRIBUTE_ENEMY && unit.getEquipItemData() is { number: 0 })
                unit.nextHealWeapon(UnitObject.AnyRange, false);
    }

    void EndFightMusic(bool resumeField)
    {
        soundManager.IfAlive()?.stopBgm();
        if (resumeField)
            soundManager.IfAlive()?.resumeBgmField(FieldMusicFade);
    }
}
