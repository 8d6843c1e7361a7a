/*
 * Plays complete fight films and compares the effects their tokens start with the effects seen on
 * screen, along with the HP left on both sides. Films pairs the attackers with the outcomes, and
 * the test derives target, speed and element from the two indexes, so a case is repeatable. Play
 * does the shared work: it starts the fight, reads the token list, samples live effects until the
 * film stops and returns both sets. The healers have their own test, since they raise a bar
 * instead of lowering it.
 */
using static Vestra.Game.BattleToken;
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>Plays the film of every fighter template through every outcome, and watches what it shows.</summary>
[RunsLong(15)]
public sealed class EveryFilmTests : IDisposable
{
    /// <summary>The fighter templates, and the weapons that give some of them a film of their own.</summary>
    static readonly Attacker[] Attackers =
    [
        new(1000),
        new(1010),
        new(1020),
        new(1020, WEAPON_TYPE_HAMMER),
        new(1022),
        new(1030),
        new(1032),
        new(1040),
        new(1050),
        new(1060),
        new(1070),
        new(1070, WEAPON_TYPE_GUNTLET),
        new(1080),
        new(1080, WEAPON_TYPE_GUN_ARM),
        new(1090),
        new(1100),
        new(1110),
        new(1120),
        new(1130),
        new(1140),
        new(1160),
        new(1170),
        new(1180),
        new(1190),
        new(1200),
        new(1210),
        new(2000),
        new(2020),
        new(2040),
        new(2060),
        new(2080),
        new(2100),
        new(2120),
        new(2140),
        new(2140, WEAPON_TYPE_GUN_ARM),
        new(2141),
        new(2142),
        new(2142, WEAPON_TYPE_GUN_ARM),
        new(2160),
        new(2160, Element: WEAPON_EFFECT_TYPE_LONG_RANGE),
        new(2161, Element: WEAPON_EFFECT_TYPE_ICE),
        new(2161, Element: WEAPON_EFFECT_TYPE_LONG_RANGE),
        new(2162, Element: WEAPON_EFFECT_TYPE_DARK),
        new(2170),
        new(2180),
        new(2200),
        new(2220),
        new(2240),
        new(2260),
    ];

    /// <summary>The objects stand only to be struck.</summary>
    static readonly int[] Targets = [.. Attackers.Select(attacker => attacker.ClassId).Distinct(), 3000, 3005, 3006];

    /// <summary>
    /// Used in rotation for attackers that name no element of their own. Long range is not among
    /// them, so it is played only by the attackers that ask for it.
    /// </summary>
    static readonly int[] Elements =
    [
        WEAPON_EFFECT_TYPE_NON,
        WEAPON_EFFECT_TYPE_POISON,
        WEAPON_EFFECT_TYPE_THUNDER,
        WEAPON_EFFECT_TYPE_FIRE,
        WEAPON_EFFECT_TYPE_ICE,
        WEAPON_EFFECT_TYPE_LIGHT,
        WEAPON_EFFECT_TYPE_DARK,
    ];

    /// <summary>A state shows only over a target that lives.</summary>
    static readonly StrikeResult[] Outcomes =
    [
        new(AbnormalStateId: ABNORMAL_STATE_POISON),
        new(Critical: true, AbnormalStateId: ABNORMAL_STATE_STAN),
        new(Missed: true),
        new(Guarded: true, AbnormalStateId: ABNORMAL_STATE_DARK),
        new(Dead: true),
    ];

    readonly GameHost host = GameHost.Blank();
    /// <summary>
    /// Field initializers run in the order they are written, so the host exists before the stage is
    /// created; keep this one second.
    /// </summary>
    readonly FightStage stage = FightStage.Create();

    public void Dispose() => host.Dispose();

    /// <summary>Each template meets every outcome, and over them every element, both sides and both speeds.</summary>
    public static TheoryData<int, int> Films()
    {
        // Plain indexes are handed over because Attacker is private and a public test method
        // cannot take it as a parameter. With 49 attackers and 5 outcomes this gives 245 cases,
        // each playing two films.
        var films = new TheoryData<int, int>();
        for (var attacker = 0; attacker < Attackers.Length; attacker++)
        for (var outcome = 0; outcome < Outcomes.Length; outcome++)
            films.Add(attacker, outcome);
        return films;
    }

    [Theory]
    [MemberData(nameof(Films))]
    public void EveryTemplatePlaysEachOutcomeToItsEndFromBothSides(int index, int outcome)
    {
        var attacker = Attackers[index];
        // Steps five targets on for each outcome, so an attacker meets different ones: attacker 0
        // meets target 1 (class 1010) for outcome 0 and target 6 (class 1040) for outcome 1. The
        // remainder wraps the index round the end of the list.
        var defender = Targets[(index + 1 + outcome * 5) % Targets.Length];
        var result = Outcomes[outcome];
        foreach (var enemyAttacks in new[] { false, true })
        {
            // A class never meets itself here; the last target, 3006, stands in. The speed
            // alternates between 1 and 2: for outcome 0 the ally attacks at 1 and the enemy at 2,
            // and for outcome 1 it is the other way round.
            var fight = new Fight(attacker.ClassId, defender == attacker.ClassId ? Targets[^1] : defender)
            {
                Result = result,
                EnemyAttacks = enemyAttacks,
                Speed = (outcome + (enemyAttacks ? 1 : 0)) % 2 + 1,
                WeaponType = attacker.WeaponType,
                Element = attacker.Element ?? Elements[(index + outcome) % Elements.Length],
            };
            var (started, shown) = Play(fight);

            // The windows are named by side and not by role, so the struck bar is the ally's when
            // the enemy attacks.
            var struck = enemyAttacks ? stage.Window.hpNowAlly : stage.Window.hpNowEnemy;
            var attackers = enemyAttacks ? stage.Window.hpNowEnemy : stage.Window.hpNowAlly;
            // Death comes first and takes the full bar; after that a miss or a guard costs
            // nothing, and any other outcome, critical included, costs the same HitDamage.
            var lost =
                result.Dead ? FightStage.StartHp
                : result.Missed || result.Guarded ? 0
                : FightStage.HitDamage;
            Assert.Equal(FightStage.StartHp - lost, struck, 0.001f);
            Assert.Equal(FightStage.StartHp, attackers);
            // Equal sets check both directions: an effect that starts but is never seen fails, and
            // so does one that is seen without a token to start it.
            Assert.Equal(started, shown);
        }
    }

    [Theory]
    [InlineData(1040)]
    [InlineData(1050)]
    [InlineData(2080)]
    public void EveryHealerRaisesTheBarAndPlaysItsLight(int healer)
    {
        foreach (var enemyAttacks in new[] { false, true })
        {
            var (started, shown) = Play(
                new(healer, 1000)
                {
                    Heal = true,
                    EnemyAttacks = enemyAttacks,
                    Speed = enemyAttacks ? 2 : 1,
                }
            );

            // The healed bar is read from the enemy's window for both sides, unlike in the strike
            // test, and it starts from WoundedHp instead of the full value.
            Assert.Equal(FightStage.WoundedHp + FightStage.HealAmount, stage.Window.hpNowEnemy, 0.001f);
            Assert.Contains((BattleEffectObject.EFF_HEAL, 20), shown);
            Assert.Equal(started, shown);
        }
    }

    /// <summary>Plays a fight to its end. Effects are named by effect id and handle.</summary>
    /// <returns>The effects that the film starts, and those that were seen in the band.</returns>
    (HashSet<(int, int)> Started, HashSet<(int, int)> Shown) Play(Fight fight)
    {
        stage.Play(fight);
        // A slash's handle counts the slashes of its turn, and these films have one turn.
        var tokens = stage.Manager.battleToken;
        // Created effects carry their handle in id_2. Slashes have none in their token, so their
        // position among the slash tokens, counted from 0, takes its place, to match the targetId
        // read later.
        var started = tokens
            .Where(token => token.type == TYPE_EFFECT_CREATE)
            .Select(token => (token.id, token.id_2))
            .Concat(tokens.Where(token => token.type == TYPE_EFFECT_ZANGEKI).Select((token, i) => (token.id, i)))
            .ToHashSet();
        // A slot without a file plays nothing, and the turn's preparation asks for a bundle with no name.
        var silent = tokens
            .Where(token => token.type is TYPE_SOUND_SE or TYPE_SOUND_SE_PAN && BundleName.Effect(token.id) == "")
            .Select(token => SoundName(token.id))
            .Distinct()
            .ToList();
        // Checked before the film is waited for, so a missing sound fails at once and is listed by
        // its constant's name.
        Assert.True(
            silent.Count == 0,
            $"The film of {fight} plays sounds that have no file: {string.Join(", ", silent)}."
        );
        var effects = stage.Manager.effectManager;
        var shown = new HashSet<(int, int)>();
        // The condition doubles as the sampler: each poll notes the effects that are alive, active
        // and less than 900 from the middle, and only then asks whether the film is over. The set
        // only grows, so an effect seen on a single poll counts.
        host.WaitUntil(
            () =>
            {
                foreach (var effect in effects.battleEffectObject ?? [])
                    if (effect.IsAlive() && effect.Node.ActiveInHierarchy && Math.Abs(effect.Node.X) < 900)
                        shown.Add((effect.effectId, effect.targetId));
                return !stage.IsPlaying;
            },
            $"the end of the film of {fight}",
            timeout: 40
        );
        // Once the film is over no effect may be left alive under the manager's node.
        Assert.DoesNotContain(effects.Node.Children, node => node.IsAlive());
        return (started, shown);
    }

    /// <summary>
    /// Finds the name of the SE_ constant with this value for the failure message, or gives "sound
    /// 12" for an unnamed 12. IsLiteral has to be tested first, because GetRawConstantValue throws
    /// on a field that is not a constant.
    /// </summary>
    static string SoundName(int id) =>
        typeof(SoundManager)
            .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .FirstOrDefault(field =>
                field.IsLiteral
                && field.Name.StartsWith("SE_")
                && field.GetRawConstantValue() is int value
                && value == id
            )
            ?.Name
        ?? $"sound {id}";

    /// <param name="WeaponType">Instead of the first that the class can use.</param>
    sealed record Attacker(int ClassId, int? WeaponType = null, int? Element = null);
}
