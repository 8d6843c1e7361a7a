/*
 * Checks what the battle controller does once an action is over: trap deaths, fight results,
 * ailments, opened chests, found items, shakes, and the lines that tell the conditions. Most tests
 * place units through BareBattle, fill the controller's fields as a preceding state would, and
 * enter the state under test with setState. They then step the host until a state, window or text
 * appears, or compare the fields at once. Rewards, persuasion and the condition lines are called
 * directly, with no state change.
 */
using static Vestra.Game.BattleMapController;
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

public sealed class AftermathTests : IDisposable
{
    const int Idle = STATE_WAIT_LOAD_CONTINUE;

    readonly BareBattle battle = new();

    public AftermathTests() => GlobalData.Get().uiPanel = Field.uiPanel;

    BattleMapController Field => battle.Controller;

    /// <summary>
    /// Taken from a fresh record's own equipment, so the chest and reward tests use a weapon id
    /// that the loaded tables know.
    /// </summary>
    static int Weapon => BareBattle.Record().equipItem.First(item => item.IsWeapon).id;

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void ATrapDeathIsAnnouncedOnlyForThePlayersOwnVictim(bool own, bool lastWords)
    {
        // Starts out as some other ally, so that the null expected for an enemy victim proves the
        // field is cleared and not just left unset.
        Field.deadMessageUnit = battle.Ally(0, 0);
        var victim = Field.actionUnit = own ? battle.Ally(1, 0) : battle.Enemy(1, 0);
        victim.Cell.setTrapObject(new() { trapType = TrapObject.TRAP_TYPE_EXPLOSION, explosionDamage = 100 });
        if (lastWords)
        {
            // With a stage loaded and a deadAdvId of 0, the death leads to the event load instead
            // of straight to STATE_UNIT_DEAD.
            var stage = new StageData();
            stage.Load("001-1");
            GlobalData.Get().stageData = Field.stageData = Field.advManager.stageData = stage;
            victim.deadAdvId = 0;
        }

        Field.setState(STATE_UNIT_TRAP_ON);
        var next = lastWords ? STATE_EVENT_ADV_LOAD : STATE_UNIT_DEAD;
        battle.Host.WaitUntil(() => Field.state == next);

        Assert.Same(own ? victim : null, Field.deadMessageUnit);
        Assert.Null(victim.Cell.getTrapObject());
    }

    [Theory]
    [InlineData(true, true, "5")]
    [InlineData(true, false, "4")]
    [InlineData(false, true, "5")]
    [InlineData(false, false, "4")]
    public void TheSheetAfterAFightCountsTheWinThatTheFightWillRecord(bool allyActs, bool kill, string wins)
    {
        var (hero, foe) = (battle.Ally(0, 0), battle.Enemy(1, 0));
        (hero.unitData.logWin, foe.payExp, Field.battleHealFlag) = (4, 10, false);
        (Field.actionUnit, Field.attackTargetUnit) = allyActs ? (hero, foe) : (foe, hero);
        (Field.attackUnit, Field.defenseUnit) = (Field.actionUnit, Field.attackTargetUnit);
        // Damage equal to the foe's health kills it; one point less leaves it with 1. The hero's
        // record stands at 4 wins, so the window must show 5 after a kill, whichever side acted.
        var foesDamage = kill ? foe.hpNow : foe.hpNow - 1;
        (Field.damageDefenseAll, Field.damageAttackAll) = allyActs ? (foesDamage, 0) : (0, foesDamage);

        Field.setState(STATE_BATTLE_RESULT);
        var window = Field.uiBattleResultWindow;
        battle.Host.WaitUntil(() => window.state == UiBattleResultWindow.STATE_WAIT);

        // The digits are sibling nodes of which the shown one is active. Its name without the
        // first character is the digit itself.
        var place = window.Node.Child("leftObject/logWinLose/numberWin_1");
        Assert.Equal(wins, place.Children.First(digit => digit.Active).Name[1..]);
    }

    [Fact]
    public void ATreatmentLiftsPoisonStunAndDarknessAtOnce()
    {
        Field.actionUnit = Field.attackUnit = battle.Ally(0, 0);
        var patient = Field.attackTargetUnit = Field.defenseUnit = battle.Ally(1, 0);
        patient.setPoison(true);
        patient.setStan(true, false);
        patient.setDark(true, false);
        (Field.battleHealFlag, Field.itemResultType) = (true, ITEM_RESULT_USE_HEAL_2);

        Field.setState(STATE_BATTLE_RESULT_2);

        // Read without a single step of the host, so the cure has to happen inside setState.
        Assert.Equal((false, false, false), (patient.poisonFlag, patient.stanFlag, patient.darkFlag));
    }

    [Fact]
    public void AnAttackersFirstStunBarsItsSecondWhileBothOfTheDefendersCount()
    {
        var hero = Field.actionUnit = Field.attackUnit = battle.Ally(0, 0);
        var foe = Field.attackTargetUnit = Field.defenseUnit = battle.Enemy(1, 0);
        Field.battleHealFlag = false;
        // Both sides get the same two stuns, of exactly 1 and 3 turns, so differing results can
        // come only from who attacks and who defends.
        foreach (var unit in new[] { hero, foe })
        {
            unit.addSkillBattleTriggerAT(1, Arena.Skill(SkillTypeDefine.SKILL_TYPE_ABNORMAL_STAN, 100, 1, 1));
            unit.addSkillBattleTriggerAT(2, Arena.Skill(SkillTypeDefine.SKILL_TYPE_ABNORMAL_STAN, 100, 3, 3));
        }
        // Bears the same number, 2, as the stun that is barred, and must still land: 4 damage for
        // 5 turns.
        hero.addSkillBattleTriggerAT(2, Arena.Skill(SkillTypeDefine.SKILL_TYPE_ABNORMAL_POISON, 100, 4, 5));

        Field.setState(STATE_BATTLE_RESULT_2);

        // A stun's count is one more than drawn, as it goes down before the unit's turn looks at it.
        Assert.Equal((2, 4), (foe.stanTurn, hero.stanTurn));
        Assert.Equal((4, 5), (foe.poisonDamage, foe.poisonTurn));
        Assert.Equal([UnitObject.STATE_STAN_EFFECT, UnitObject.STATE_POISON_EFFECT], foe.shortEffectList);
        Assert.Equal([UnitObject.STATE_STAN_EFFECT, UnitObject.STATE_STAN_EFFECT], hero.shortEffectList);
    }

    [Theory]
    [InlineData(false, 1, "を手に入れた")]
    [InlineData(true, -1, "を捨ててしまった")]
    public void AThiefEmptiesAChestEvenWithFullHandsAndSaysWhatBecameOfTheFind(bool full, int slot, string said)
    {
        var thief = Field.actionUnit = battle.Enemy(0, 0);
        thief.unitData.deleteAllHandItem();
        // One item leaves room, and the find goes to slot 1 behind it. A full hand has no slot for
        // it, hence the expected -1.
        for (var i = 0; i < (full ? ITEM_MAX_HAVE : 1); i++)
            thief.addHandItem(ITEM_TYPE_WEAPON, Weapon);
        Field.treasureManager.dataList.Add(new() { itemType = ITEM_TYPE_WEAPON, itemId = Weapon });
        var chest = MapObject.CreateObject(
            Field.mapLayerPanel[MAP_LAYER_UNIT],
            MapObject.TYPE_ID_TREASUREBOX,
            80,
            0,
            Field.map
        );
        (Field.targetChest, chest.treasureId) = (chest, 0);

        Field.setState(STATE_ENEMY_AI_CHEST_OPEN);
        battle.Host.WaitText(said);

        Assert.Equal(full, !battle.Host.Shows("を手に入れた"));
        // The chest's treasureId turns to -1 in both cases, so a find that is thrown away still
        // empties the chest.
        Assert.Equal((slot, -1), (thief.chestGetItemIndex, chest.treasureId));
        // One item held before and one found leave ITEM_MAX_HAVE - 2 blanks.
        Assert.Equal(full ? 0 : ITEM_MAX_HAVE - 2, thief.unitData.getBlankHandItemNumber());
    }

    // A story item goes to the storage with the same note as a material, whoever found it.
    [Theory]
    [InlineData(100007, "春の骨水晶を手に入れた\n※素材のため倉庫へ送ります")]
    [InlineData(53, "黒色火薬を手に入れた\n※素材のため倉庫へ送ります")]
    public void AFoundMaterialOrStoryItemIsToldAsSentToTheStorage(int item, string said)
    {
        var player = UserVestraData.Get();
        player.addTempItemInit();
        Field.treasureUnit = battle.Ally(0, 0);
        (Field.dropItemItemType, Field.dropItemItemId) = (ITEM_TYPE_ITEM, item);

        Field.setState(STATE_UNIT_ITEM_DROP);
        battle.Host.WaitText("を手に入れた");

        Assert.True(battle.Host.Texts.Contains(said), string.Join(" | ", battle.Host.Texts));
        // The find is counted in the temporary storage, which is where the stage's gains are
        // looked up here.
        Assert.Equal(1, player.getTempStrorageHasNum(ITEM_TYPE_ITEM, item));
    }

    [Fact]
    public void AShakeSwingsBothWaysAndEndsAtRest()
    {
        var rest = Field.panelMap.Y;
        List<float> offsets = [];
        GlobalData.Get().screenShake(20, 1.5f, 3);
        // The shake returns to whatever state was put back here, so this has to come before
        // setState.
        Field.setBackState(Idle);

        // The limit of 60 samples keeps a shake that does not end from hanging the test; the state
        // check below then fails.
        for (Field.setState(STATE_MAP_SHAKE); Field.state != Idle && offsets.Count < 60; battle.Host.Step())
            offsets.Add(Field.panelMap.Y - rest);

        // The swing must pass below the resting place and reach farther above it than below.
        Assert.True(offsets.Max() > -offsets.Min() && offsets.Min() < 0);
        Assert.Equal((Idle, rest), (Field.state, Field.panelMap.Y));
    }

    [Fact]
    public void AStageGivesOneOfAGoodAndAChapterTheWholeNumber()
    {
        var player = UserVestraData.Get();
        var (money, weapon) = (player.moneyHand, Weapon);
        player.addTempItemInit();
        // The section's weapon counts once despite its number 3, while the chapter's counts three
        // times: 1 + 3 = 4 in storage. Money is paid in full even from the section list.
        player.sectionRewardList = [Reward(ITEM_TYPE_WEAPON, 3), Reward(ITEM_TYPE_MONEY, 100)];
        player.chapterRewardList = [Reward(ITEM_TYPE_WEAPON, 3), Reward(ITEM_TYPE_AP, 5), Reward(ITEM_TYPE_PAY, 2)];

        StageRewards.Grant(player);

        Assert.Equal([weapon, weapon, weapon, weapon], player.storageItemList.Select(item => item.id));
        // The AP and PAY rewards must touch neither the money nor the storage list.
        Assert.Equal(money + 100, player.moneyHand);

        ItemData Reward(int type, int number) =>
            new()
            {
                type = type,
                id = weapon,
                number = number,
            };
    }

    [Theory]
    [InlineData(20, 50, 33)]
    [InlineData(58, 0, 100)]
    public void CharmAndWoundsRaiseTheChanceToPersuade(int baseRate, int hpPercent, int chance)
    {
        // The hpPercent value goes straight into hpNow against a maximum of 1000, so 50 stands for
        // a twentieth of the health and not for half.
        var (speaker, listener) = (battle.Ally(0, 0, level: 10), battle.Enemy(1, 0));
        (speaker.unitData.paramCharm, listener.unitData.paramHpMax, listener.hpNow) = (140, 1000, hpPercent);

        Assert.Equal(chance, Persuasion.Chance(speaker, listener, new() { persuasionEventParcent = baseRate }));
    }

    [Fact]
    public void TheConditionsFallBackOnARoutOnlyWhenNoneIsSet()
    {
        Assert.Equal(["・敵を全滅させる", "・味方が全滅する"], [.. Field.WinLines(), .. Field.LoseLines()]);

        var boss = battle.Enemy(0, 0);
        // The id 5 belongs to no unit on the map. It yields no line, so the boss's line is the
        // only one expected.
        Field.winConditionsTarget.AddRange([boss.mapUnitId = 4, 5]);
        (Field.loseConditionsCourseTurn, Field.loseConditionOneDeadFlag) = (3, true);

        // Once a target is set, the default line about routing the enemy disappears; the same
        // holds for the lose lines below.
        Assert.Equal([$"・{boss.getParamName()}を倒す"], Field.WinLines());
        Assert.Equal(["・残り3ターン経過する", "・味方が一人でも倒れる"], Field.LoseLines());
    }
}
