using System.Collections;

namespace Vestra.Dev;

/// <summary>
/// The smith at work on the workshop's backdrop, in the band that his result scenes open: a blow and the big swing, each
/// with its burst of sparks, caught at the moments that show the swing's weight and where the sparks fall.
/// </summary>
static class SmithPreviews
{
    const int SmithUnit = 8;
    const int SmithCharacter = 5010;
    const int HammerType = 10;
    const string HammerPicture = "10_0013";
    const float BandHeight = 400;
    static readonly Vector2 SmithAt = new(100, -100);
    static readonly Vector2 AnvilAt = new(0, -150);

    /// <summary>Seconds into the blows at which each picture is taken, less the settling time that every picture has.</summary>
    static readonly (string Name, float At)[] Moments =
    [
        ("rest", 0),
        ("raise", 0.35f),
        ("blow", 0.55f),
        ("sparks", 0.85f),
        ("windup", 1.60f),
        ("big_blow", 1.95f),
        ("big_sparks", 2.30f),
        ("sparks_land", 2.80f),
    ];

    /// <summary>The keys of his motions, each figure stopped at its moment, in the order that a scene plays them.</summary>
    static readonly (string Motion, float At)[] Keys =
    [
        ("wait", 0),
        ("kajiya_action", 0.16f),
        ("kajiya_action", 0.3f),
        ("kajiya_action", 0.38f),
        ("attack_2", 0.3f),
        ("attack_2", 0.62f),
        ("attack_2", 0.8f),
        ("attack_2", 0.9f),
    ];

    const float PoseSettle = 2;

    [Preview("Smith#poses", Settle = PoseSettle)]
    internal static void Poses(GameHost _)
    {
        ShippedTables.Load();
        var record = UnitMasterData.Get(SmithUnit);
        foreach (var (index, (motion, at)) in Keys.Index())
        {
            var x = -225 + index % 4 * 150;
            var y = 200 - index / 4 * 330;
            var fighter = FigurePreviews.FighterOf(record.classId, record.charaId);
            fighter.Child("body/wait").Active = false;
            var body = fighter.Child($"body/{motion}");
            body.Active = true;
            // Stopped where the clip stands after the settling time.
            body.Get<Animator>()!.Speed = at / PoseSettle;
            fighter.Scaled(fighter.Scale.X * 1.2f, fighter.Scale.Y * 1.2f).At(x + 30, y - 60).Spawn();
            NGUILabel.CreateObject(null, $"{motion} {at:0.##}", x, y + 110, NGUILabel.ANCHOR_CENTER).Outlined(12);
        }
        Kit.Sprites.Icon("icon", $"Sprites/WeaponIcon/weaponIconSprite_{HammerPicture}", 96).At(0, -380).Spawn();
    }

    /// <summary>The add-skill scene from its first frame, for a strip of its moments by a script.</summary>
    [Preview("Smith#scene", Settle = 0)]
    internal static void Scene(GameHost _) =>
        SmithAnimePreviews
            .Spawn<WeaponAddSkillAnimeWindow>(WeaponAddSkillAnimeWindow.Layout)
            .SetStart(SampleData.Sword, SampleData.Fang, "90", SmithAnimePreviews.SuccessText, true, false);

    /// <summary>The workshop as its menu shows it: the backdrop, and the smith's portrait where it slides in.</summary>
    [Preview("Smith#backdrop")]
    internal static void Backdrop(GameHost _)
    {
        Kit.Sprites.Image("backdrop", "Sprites/SceneBg/weapon_bg").Spawn();
        new Node("portrait")
            .With(new SpriteView(CharaData.getCharaSprite(SmithCharacter, -1)) { SortingOrder = 1 })
            .At(160, -35)
            .Spawn();
    }

    [PreviewFamily]
    internal static IEnumerable<(string, Action<GameHost>)> Blows() =>
        Moments.Select(moment =>
            (
                $"Smith#{moment.Name}",
                (Action<GameHost>)(
                    host =>
                    {
                        Forge(host);
                        host.Wait(moment.At);
                    }
                )
            )
        );

    static void Forge(GameHost _)
    {
        ShippedTables.Load();
        var stage = new Node("stage").Spawn();
        Kit.Sprites.Image("backdrop", "Sprites/SceneBg/weapon_bg").Spawn(stage);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
            new Node("bar")
                .With(new SpriteView(Skin.White) { Color = Color.Black, SortingOrder = 100 })
                .Sized(640, 300)
                .At(0, side * (BandHeight / 2 + 150))
                .Spawn(stage);
        var record = UnitMasterData.Get(SmithUnit);
        var smith = BattleUnitObject.CreateObjectAttack(
            stage,
            BattleUnitObject.ATTRIBUTE_ALLY,
            record.classId,
            record.charaId,
            SmithAt.X,
            SmithAt.Y,
            HammerType
        );
        smith.setWeapon(HammerType, HammerPicture);
        smith.setState(BattleUnitObject.STATE_WAIT, true);
        smith.setActiveShadow(false);
        smith.StartTask(Blows(stage, smith));
    }

    // The result scenes' rhythm, with one blow in place of three: the blow lands 0.3 s after the swing starts, the big
    // swing 0.8 s after it starts.
    static IEnumerator Blows(Node stage, BattleUnitObject smith)
    {
        yield return Wait.Seconds(0.5f);
        smith.setState(BattleUnitObject.STATE_KAJIYA_ACTION, true);
        yield return Wait.Seconds(0.3f);
        BattleEffectObject.CreateObject(stage, BattleEffectObject.EFF_WEAPON_CLAFT_1, AnvilAt.X, AnvilAt.Y, false);
        yield return Wait.Seconds(0.4f);
        smith.setState(BattleUnitObject.STATE_WAIT, true);
        yield return Wait.Seconds(0.2f);
        smith.setState(BattleUnitObject.STATE_ATTACK_2, true);
        yield return Wait.Seconds(0.8f);
        BattleEffectObject.CreateObject(stage, BattleEffectObject.EFF_WEAPON_CLAFT_2, AnvilAt.X, AnvilAt.Y, false);
        yield return Wait.Seconds(0.8f);
        smith.setState(BattleUnitObject.STATE_WAIT, true);
    }
}
