/*
 * Checks the film that the battle manager makes of a fight. `HandOver` gives it the fight, setters
 * add skills and outcomes, and `dataCommit` turns these into the list `battleToken`, which some
 * tests read without playing it. Others run it with `stage.Play`, passing their setters as a
 * callback, and watch plates, bars, sounds or whole frames until the stage stops. Several tests
 * compile or play one fight after another, because the manager, the sounds and `BattleTokenData`
 * outlive a single fight and must carry nothing over.
 */
using static Vestra.Game.BattleToken;
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.ClassMasterData;

namespace Vestra.Tests;

public sealed class BattleManagerTests : IDisposable
{
    /// <summary>
    /// Shared by the tests, which vary it with `with`; that makes a copy, so the base stays as it
    /// is.
    /// </summary>
    static readonly Fight Duel = new(CLASS_ID_FENCER, CLASS_ID_COMMANDER);

    readonly GameHost host = GameHost.Blank();
    readonly FightStage stage = FightStage.Create();

    BattleManager Manager => stage.Manager;

    static SoundManager Sound => SoundManager.Get();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Turns 1 and 3 belong to the attacker, 2 and 4 to the defender. A wipe back is needed only
    /// when one side follows itself: without a counter 1 leads straight to 3, and without the
    /// attacker's second blow 2 leads to 4. In the first row the defender's double attack adds
    /// nothing, since it does not counter at all.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, "1")]
    [InlineData(false, true, true, "1 back 3")]
    [InlineData(true, false, false, "1 2")]
    [InlineData(true, false, true, "1 2 back 4")]
    [InlineData(true, true, false, "1 2 3")]
    [InlineData(true, true, true, "1 2 3 4")]
    public void ASideThatAttacksTwiceInARowIsBroughtBackFirst(
        bool counter,
        bool attackerTwice,
        bool defenderTwice,
        string turns
    )
    {
        // Houses have no script, so the only wipes are those between the turns.
        stage.HandOver(new(CLASS_ID_OBJECT_HOUSE, CLASS_ID_OBJECT_HOUSE) { Counter = counter });
        Manager.setDoubleAttack(attackerTwice, defenderTwice, new(), new());
        Manager.dataCommit();

        var marks = Manager.battleToken.Where(token => token.type is TYPE_TURN_SET or TYPE_SCENE_CHANGE_OUT);
        Assert.Equal(
            turns,
            string.Join(' ', marks.Select(token => token.type == TYPE_TURN_SET ? $"{token.id}" : "back"))
        );
    }

    /// <summary>
    /// The second row swaps the sides and doubles the speed; the order of the plates must not
    /// change.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ACounterAndADoubleAttackPlayInOrderWithTheirPlates(bool enemyAttacks, float speed)
    {
        var fight = Duel with { Counter = true, DoubleAttack = true, EnemyAttacks = enemyAttacks, Speed = speed };
        stage.Play(
            fight,
            manager =>
            {
                manager.setFirstAttack(Skill(1, "first"));
                // Registered twice on purpose: the list below expects a single drain plate in turn
                // 1.
                manager.setSkillTriggerAttackAT(1, Skill(2, "drain"));
                manager.setSkillTriggerAttackAT(1, Skill(2, "drain"));
                // AT stands for the turns in which a side strikes and DT for those in which it is
                // struck, and the number counts that side's own turns. So the defender's first AT
                // comes up in turn 2, and its second DT in turn 3.
                manager.setSkillTriggerDefenseDT(1, Skill(3, "wall"));
                manager.setSkillTriggerDefenseAT(1, Skill(4, "revenge"));
                manager.setSkillTriggerDefenseDT(2, Skill(5, "last stand"));
                manager.setHpDrain(fight.Side, 0.05f, 0.02f);
            }
        );

        var rested = new List<string>();
        var seen = new HashSet<SkillTriggerWindow>();
        Watch(() =>
        {
            // Plates slide in, so one counts only when it is less than 165 from the centre. The
            // `seen.Add` filter comes last: it lets each plate through once, and a plate still
            // outside is not marked as seen too early.
            foreach (
                var plate in Scenes
                    .FindAll<SkillTriggerWindow>()
                    .Where(plate => Math.Abs(plate.windowObject.X) < 165)
                    .Where(seen.Add)
            )
            {
                // The comparison with zero binds first. The attacker's plates are on the right
                // when the ally attacks and on the left when the enemy does.
                var owner = plate.windowObject.X > 0 == enemyAttacks ? "defender" : "attacker";
                rested.Add($"{Manager.turn} {owner} {plate.index} {plate.skillNameTextObject.uiLabel.Text}");
            }
        });

        // The plate in turn 3 that no setter names comes from the fight's double attack.
        Assert.Equal(
            [
                "1 attacker 0 first",
                "1 attacker 1 drain",
                "1 defender 0 wall",
                "2 defender 0 revenge",
                "3 attacker 0 2回攻撃",
                "3 defender 0 last stand",
            ],
            rested
        );
        var (right, left) = (stage.Window.hpNowAlly, stage.Window.hpNowEnemy);
        // The attacker takes one hit, from the counter, and gets back 0.05 + 0.02 through the
        // drain. The defender takes two hits.
        Assert.Equal(FightStage.StartHp - FightStage.HitDamage + 0.07f, enemyAttacks ? left : right, 0.001f);
        Assert.Equal(FightStage.StartHp - 2 * FightStage.HitDamage, enemyAttacks ? right : left, 0.001f);
    }

    [Theory]
    [InlineData(DefineData.ABNORMAL_STATE_POISON, BattleDamage.TYPE_POISON)]
    [InlineData(DefineData.ABNORMAL_STATE_STAN, BattleDamage.TYPE_STUN)]
    public void AnInflictedStateShowsOverTheTargetAndNotInTheNextFight(int state, int text)
    {
        // The ally attacks in this fight, so the text has to stand at the enemy's X.
        stage.Play(Duel, manager => manager.setAbnormalState(state, 0, 0, 0));
        var shown = host.WaitFor<BattleDamage>();
        Assert.Equal((text, Manager.enemyObject!.Node.X), (shown.type, shown.Node.X));
        Watch(() => { });

        // Commits again without setting a state; tokens for poison or stun would mean that the
        // last fight's state was kept.
        Manager.setActive(true);
        Manager.dataCommit();
        Assert.DoesNotContain(Manager.battleToken, token => token.type is TYPE_DRAW_POISON or TYPE_DRAW_STUN);
    }

    [Fact]
    public void EachElementHasItsOwnSlashMarkAndSoundAndAGuardSilencesIt()
    {
        var films = Enumerable
            .Range(DefineData.WEAPON_EFFECT_TYPE_NON, 7)
            .Select(element => Compile(Duel with { Element = element }))
            .ToList();
        // `Find` gives the first token of the type, or null. Two films without one would both
        // yield null and fail as duplicates, so this also requires nearly every film to have the
        // token.
        foreach (var type in new[] { TYPE_EFFECT_ZANGEKI, TYPE_EFFECT_CREATE, TYPE_SOUND_SE })
            Assert.Distinct(films.Select(film => film.Find(token => token.type == type)?.id));

        var guarded = Compile(Duel with { Element = DefineData.WEAPON_EFFECT_TYPE_FIRE, Result = new(Guarded: true) });
        Assert.DoesNotContain(guarded, token => token.type == TYPE_SOUND_SE);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AHealRaisesTheLeftBarAndItsLoopingSoundStops(bool byEnemy, bool skipped)
    {
        stage.Play(new(CLASS_ID_HEALER, CLASS_ID_FENCER) { Heal = true, EnemyAttacks = byEnemy });
        // Waits until the bar has begun to rise, because only then is the loop sure to be playing
        // and the tap sure to cut the heal short.
        host.WaitUntil(() => stage.Window.hpNowEnemy > FightStage.WoundedHp, "the heal");
        Assert.True(Sound.se_loop.IsPlaying);
        if (skipped)
            host.Tap(0, 0);
        Watch(() => { });

        Assert.False(Sound.se_loop.IsPlaying);
        // The healed unit is on the left whichever side heals, and a skipped heal must still pay
        // out in full.
        Assert.Equal(FightStage.WoundedHp + FightStage.HealAmount, stage.Window.hpNowEnemy, 0.001f);
        Assert.Equal(FightStage.StartHp, stage.Window.hpNowAlly);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AnEffectAndAFighterSentOffTogetherArriveTogetherAtAnySpeed(float speed)
    {
        const int Handle = 7;
        const float There = -300;
        stage.HandOver(Duel with { Speed = speed });
        Manager.dataCommit();
        // Runs only the loading, so that the fighters exist while the film does not play; the test
        // then feeds single tokens itself.
        Manager.setState(BattleManager.STATE_LOADING_ASSETBUNDLE);
        host.WaitUntil(Manager.checkLoadingEnd, "the load");
        var effects = Manager.effectManager;
        effects.createEffect(BattleEffectObject.EFF_HEAL, Handle, 0, 0, -1, 0, false, false, 1);
        Manager.battleTokenAnalysis(
            effectCreate(ATTRIBUTE_ALLY, BattleEffectObject.EFF_HEAL, Handle, 0, 0, 0, false, 1, MIRROR_NONE)
        );

        Manager.battleTokenAnalysis(effectMove_1(Handle, There, 0, 1));
        Manager.battleTokenAnalysis(unitMove_1(ATTRIBUTE_ALLY, There, 1));
        // Both moves are given a length of 1, which the speed divides: 1.1 s of waiting at speed
        // 1, 0.6 s at speed 2. A move that ignored the speed would still be on its way at 0.6 s.
        host.Wait(1 / speed + 0.1f);

        Assert.Equal(There, effects.getEffectObject(Handle)!.Node.X, tolerance: 1f);
        Assert.Equal(There, Manager.allyObject!.Node.X, tolerance: 1f);
    }

    [Fact]
    public void AnEnemyHealerTakesItsOwnPlaceNotThatOfTheLastAlly()
    {
        // Compiled only to leave the dragon's place in the static token data, where the next fight
        // might pick it up.
        Compile(new(CLASS_ID_DORAGON, CLASS_ID_FENCER));
        var heal = Compile(new(CLASS_ID_CARBUNCLE, CLASS_ID_ORC) { Heal = true, EnemyAttacks = true });

        var own = BattleTokenData.PlaceOf(CLASS_ID_CARBUNCLE, 0);
        // Without this difference the checks below could not tell the healer's place from the
        // dragon's.
        Assert.NotEqual(BattleTokenData.PlaceOf(CLASS_ID_DORAGON, 0).X, own.X);
        // The healer moves as `ATTRIBUTE_ALLY` although the enemy is acting, so that its place
        // must come from its class and not from its side.
        Assert.Equal(unitMove_1(ATTRIBUTE_ALLY, own.X, 1), heal.Find(token => token.type == TYPE_UNIT_MOVE_1));
        Assert.Equal(own, BattleTokenData.attackUnit);
        Assert.Equal(BattleTokenData.PlaceOf(CLASS_ID_ORC, 0), BattleTokenData.defenseUnit);
    }

    [Fact]
    public void TheFrostAndAbyssDragonsEachRaiseTheirOwnFromTheFirstDragonsGroundAndBombardAsItDoes()
    {
        // Compiles a fight and removes what may differ between dragons: weapon tokens are dropped
        // and the ids of created units set to zero. Tokens compare by value, so the rest must
        // match in content and order.
        List<BattleToken> Script(int classId, int element, bool critical = false) =>
            Compile(new(classId, CLASS_ID_FENCER) { Element = element, Result = new(Critical: critical) })
                .Where(token => token.type != TYPE_UNIT_WEAPON)
                .Select(token => token.type == TYPE_UNIT_CREATE ? token with { id = 0, id_2 = 0 } : token)
                .ToList();
        // Lists, in film order, the created effects that are among the four rising ones; all other
        // effects are ignored.
        int[] Rising(int classId, int element, bool critical) =>
            Script(classId, element, critical)
                .Where(token => token.type == TYPE_EFFECT_CREATE)
                .Select(token => token.id)
                .Where(id =>
                    id
                        is BattleEffectObject.ICE_EFF_MAGIC_1
                            or BattleEffectObject.ICE_EFF_MAGIC_2
                            or BattleEffectObject.DARK_EFF_MAGIC_1B
                            or BattleEffectObject.DARK_EFF_MAGIC_2B
                )
                .ToArray();
        var (ice, dark, far) = (
            DefineData.WEAPON_EFFECT_TYPE_ICE,
            DefineData.WEAPON_EFFECT_TYPE_DARK,
            DefineData.WEAPON_EFFECT_TYPE_LONG_RANGE
        );

        Assert.Equal(Script(CLASS_ID_DORAGON, far), Script(CLASS_ID_FROST_DRAGON, far));
        Assert.Equal(Script(CLASS_ID_DORAGON, far), Script(CLASS_ID_ABYSS_DRAGON, far));
        // The first dragon serves as the contrast: even its critical dark attack raises none of
        // the four. The other two raise one each, and a critical adds the second.
        Assert.Empty(Rising(CLASS_ID_DORAGON, dark, critical: true));
        Assert.Equal([BattleEffectObject.ICE_EFF_MAGIC_1], Rising(CLASS_ID_FROST_DRAGON, ice, critical: false));
        Assert.Equal(
            [BattleEffectObject.ICE_EFF_MAGIC_1, BattleEffectObject.ICE_EFF_MAGIC_2],
            Rising(CLASS_ID_FROST_DRAGON, ice, critical: true)
        );
        Assert.Equal([BattleEffectObject.DARK_EFF_MAGIC_1B], Rising(CLASS_ID_ABYSS_DRAGON, dark, critical: false));
        Assert.Equal(
            [BattleEffectObject.DARK_EFF_MAGIC_1B, BattleEffectObject.DARK_EFF_MAGIC_2B],
            Rising(CLASS_ID_ABYSS_DRAGON, dark, critical: true)
        );
        Assert.Equal(BattleTokenData.PlaceOf(CLASS_ID_DORAGON, 0), BattleTokenData.PlaceOf(CLASS_ID_FROST_DRAGON, 0));
        Assert.Equal(BattleTokenData.PlaceOf(CLASS_ID_DORAGON, 0), BattleTokenData.PlaceOf(CLASS_ID_ABYSS_DRAGON, 0));
    }

    [Fact]
    public void ASideWithoutAWeaponPictureAsksForNone()
    {
        var warnings = new List<string>();
        void Note(LogEntry entry)
        {
            // The test host has no bundles at all, so only a nameless picture's request is the fault here.
            if (entry.Kind == LogKind.Warning && entry.Text.Contains("weaponSprite_."))
                warnings.Add(entry.Text);
        }
        // The event is static, so the handler has to be removed in `finally`; otherwise it would
        // go on collecting warnings from later tests.
        Log.Written += Note;
        try
        {
            stage.Play(
                Duel,
                manager => manager.setDataWeapon(DefineData.WEAPON_TYPE_NON, DefineData.WEAPON_TYPE_NON, "", "")
            );
            // Playing on into the battle state takes the loading with it, which is where a request
            // for a picture would be logged.
            host.WaitUntil(() => Manager.state == BattleManager.STATE_BATTLE);
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Empty(warnings);
    }

    [Fact]
    public void ATapEndsTheFilmWhereverItIsAndTheNextOnePlaysAsIfItWereTheFirst()
    {
        var fight = Duel with { Result = new(Critical: true), Speed = 2 };
        // The very first wipe takes a frame longer, as any object that has never been active does.
        Record(fight);
        // The reference that each later replay is compared with, frame by frame.
        var untouched = Record(fight);
        // Tries a tap at every seventh frame, leaving out the first 40 and the last 20. With 200
        // frames it would tap at 40, 47 and so on up to 173.
        for (var frame = 40; frame < untouched.Count - 20; frame += 7)
        {
            stage.Play(
                fight,
                manager =>
                {
                    // The skipped film also gets skill plates, which the recorded one lacks, so
                    // that there is more to clear away.
                    manager.setSkillTriggerDefenseDT(1, Skill(1, "wall"));
                    manager.setFirstAttack(Skill(2, "first"));
                }
            );
            host.WaitUntil(() => Manager.state == BattleManager.STATE_BATTLE);
            // Pushes the camera out of place and size, so that the check of its home position
            // below can fail if the skip does not reset it.
            Manager.battleTokenAnalysis(cameraMove(1.25f, -90, 220, 5));
            host.Step(frame);
            host.Tap(0, 0);
            host.WaitUntil(() => !stage.IsPlaying, "the skip", timeout: 0.5f);

            Assert.Empty(host.Texts);
            var layers = new[] { Manager.layerUnit, Manager.layerBattleBg, Manager.effectManager.Node };
            // Units, backgrounds and effects must all be gone; a node left behind would turn up in
            // the next film.
            Assert.Empty(layers.SelectMany(layer => layer.Children).Where(node => node.IsAlive()).ToList());
            Assert.Equal(
                (0, CameraBattle.StageY, 1),
                (Manager.cameraBattle.Node.X, Manager.cameraBattle.Node.Y, Manager.cameraBattle.spriteBaseSize)
            );
            // Tweens or timers that survived the skip would shift a position, a bar or an overlay
            // in some frame of this replay.
            Assert.Equal(untouched, Record(fight));
        }
    }

    [Fact]
    public void AResumedFightCompilesToTheSameFilm()
    {
        var skills = SkillMasterData.GetDataList().FindAll(skill => skill.id > 0);
        stage.HandOver(Duel with { EnemyAttacks = true, Counter = true, Element = DefineData.WEAPON_EFFECT_TYPE_DARK });
        Manager.setDoubleAttack(true, true, skills[0], new());
        Manager.setFirstAttack(skills[1]);
        Manager.setSkillTriggerDefenseAT(2, skills[2]);
        Manager.setSkillTriggerAttackDT(1, skills[3]);
        // Each of the four outcome setters marks a different turn, so a flag saved or restored in
        // the wrong place changes the film.
        Manager.setDataMiss(true, false, false, false);
        Manager.setDataGuard(false, true, false, false);
        Manager.setDataCritical(false, false, true, false);
        Manager.setDataDead(false, false, false, true);
        Manager.setHpDrain(ATTRIBUTE_ENEMY, 0.1f, 0.2f);
        Manager.dataCommit();
        // The saved data is taken as text at once, before the next fight overwrites the manager's
        // state.
        var (film, saved) = (Manager.battleToken, Manager.getInterruptData().ToString());

        // An unrelated fight in between, so that the film can only come back through the saved
        // data and not from values still in memory.
        Compile(new(CLASS_ID_HEALER, CLASS_ID_ORC) { Heal = true });
        Manager.setActive(true);
        // The data goes in after the manager is activated and before the commit that builds the
        // film from it.
        Manager.setInterruptData(JsonRecord.Parse(saved));
        Manager.dataCommit();

        Assert.Equal(film, Manager.battleToken);
        Assert.Equal(saved, Manager.getInterruptData().ToString());
        // The heal in between had started this bar at the wounded value, so the full value shows
        // that the bars are restored too.
        Assert.Equal(FightStage.StartHp, stage.Window.hpNowEnemy);
    }

    static SkillMasterData.Data Skill(int id, string name) => new() { id = id, name = name };

    /// <summary>
    /// Builds a film without playing it and returns the manager's current list.
    /// </summary>
    List<BattleToken> Compile(Fight fight)
    {
        stage.HandOver(fight);
        Manager.dataCommit();
        return Manager.battleToken;
    }

    /// <summary>
    /// Runs the callback on each poll and then asks whether the film is over, so the last frame is
    /// seen as well. With an empty callback it simply plays the film out.
    /// </summary>
    void Watch(Action everyFrame) =>
        host.WaitUntil(
            () =>
            {
                everyFrame();
                return !stage.IsPlaying;
            },
            "the end of the film"
        );

    /// <summary>Plays a fight and describes each of its frames.</summary>
    List<string> Record(Fight fight)
    {
        stage.Play(fight);
        // Loading may take a varying number of frames, so recording starts only with the battle
        // itself; otherwise two recordings would not line up.
        host.WaitUntil(() => Manager.state == BattleManager.STATE_BATTLE);
        var frames = new List<string>();
        Watch(() =>
        {
            // The `or` patterns bind tighter than `&&`, so all three kinds of overlay count only
            // while running.
            var overlays = Manager
                .Node.GetAll<Component>()
                .Where(part => part is FadeObject or AnimSceneChange or BattleDamage && part.IsRunning);
            // A missing ally leaves its place in the line empty, so its absence shows up in the
            // comparison as well.
            frames.Add(
                $"{Manager.allyObject?.Node.X} {Manager.cameraBattle.Node.Y} {stage.Window.hpNowEnemy} {string.Join(' ', overlays.Select(part => part.Node.Name))}"
            );
        });
        return frames;
    }
}
