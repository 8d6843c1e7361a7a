/*
 * Shows the pieces of the fight scene, in a fight or alone. Plates and Words call CloseUp, which
 * plays a staged fight up to its first blow, and then add their pieces to the layers of its
 * manager. The gauge and the skip sign need no fight. EffectSheets cuts the list of effects into
 * numbered sheets, and Effects draws one when its action is run.
 */
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.ClassMasterData;

namespace Vestra.Dev;

/// <summary>The fight scene's window and its pieces. Whole films are drawn by the "film" command.</summary>
static class FightPreviews
{
    [Preview(SkillTriggerWindow.TemplatePath, Settle = 0.8f)]
    internal static void Plates(GameHost host)
    {
        var manager = CloseUp(host);
        string[] names =
        [
            SkillMasterData.GetDataList().MaxBy(skill => skill.name.Length).name,
            BattleManager.SKILL_NAME_DOUBLE_ATTACK,
        ];
        // Each side gets both names in two rows: the longest skill name, to test the plate's
        // width, and the double attack.
        foreach (var side in new[] { ATTRIBUTE_ALLY, ATTRIBUTE_ENEMY })
        foreach (var (row, name) in names.Index())
            SkillTriggerWindow.CreateObject(manager.rootOther, side, name, row, 0);
    }

    [Preview(BattleDamage.TemplatePath, Settle = 0.3f)]
    internal static void Words(GameHost host)
    {
        var manager = CloseUp(host);
        Vector2[] places = [new(-220, 40), new(0, 40), new(220, 40), new(-180, -110), new(180, -110)];
        // The kinds of word are consecutive numbers from TYPE_MISS, so five places show five
        // kinds. A new kind needs another place here.
        foreach (var (index, place) in places.Index())
            BattleDamage.CreateObject(manager.layerUnit, BattleDamage.TYPE_MISS + index).startObject(place.X, place.Y);
    }

    [Preview(BattleUnitHpGauge.TemplatePath)]
    internal static void Gauge(GameHost _) => BattleUnitHpGauge.CreateObject(null, 0, 0).setHpNow(0.6f);

    [Preview("BattleUI#skip", Settle = 0.6f)]
    internal static void Skip(GameHost _) =>
        BattleAnimeSkipEffect.Layout().Spawn().Require<BattleAnimeSkipEffect>().setActive();

    const int EffectColumns = 3;
    /// <summary>
    /// The number of sheets is rounded up: 33 effects give (33 + 15) / 16 = 3 sheets, the last with
    /// one effect.
    /// </summary>
    const int EffectsPerSheet = 16;

    /// <summary>The effects, a sixth of them to a sheet, caught soon after they start.</summary>
    [PreviewFamily]
    internal static IEnumerable<(string, Action<GameHost>)> EffectSheets() =>
        Enumerable
            .Range(0, (BattleEffectObject.prefabName.Length + EffectsPerSheet - 1) / EffectsPerSheet)
            .Select(sheet => ($"BattleEffect#{sheet + 1}", (Action<GameHost>)(_ => Effects(sheet))));

    // Three to a row leave each name the room it needs.
    static void Effects(int sheet)
    {
        const float Column = 213;
        const float Row = 152;
        Kit.Sprites.Fill("ground", 640, 960, Color.Hex(0x2b3140)).AtZ(10).Spawn();
        // The filter drops ids past the end, so that the last sheet may be partly filled.
        var ids = Enumerable
            .Range(sheet * EffectsPerSheet, EffectsPerSheet)
            .Where(id => id < BattleEffectObject.prefabName.Length);
        foreach (var (index, id) in ids.Index())
        {
            // Columns lie at -213, 0 and 213, and the six rows run from 380 to -380. Index 4 is
            // the middle of the second row: x = 0, y = 1.5 * 152 = 228. The division by
            // EffectColumns must stay a whole-number one, or the rows would slant.
            var (x, y) = ((index % EffectColumns - 1) * Column, (2.5f - index / EffectColumns) * Row);
            BattleEffectObject.CreateObject(null, id, 0, x, y, 0, false, 0.4f);
            NGUILabel
                .CreateObject(null, BattleEffectObject.prefabName[id], x, y - 58, NGUILabel.ANCHOR_CENTER)
                .Outlined(14);
        }
    }

    /// <summary>
    /// Returns the manager of a running fight between a commander and an orc, with both fighters on
    /// stage.
    /// </summary>
    static BattleManager CloseUp(GameHost host)
    {
        var stage = FightStage.Create();
        stage.Play(new Fight(CLASS_ID_COMMANDER, CLASS_ID_ORC));
        // The enemy's points falling below their starting value mark the first blow, so the wait
        // follows the fight itself and not a guessed time.
        host.WaitUntil(() => stage.Manager.enemyHpNow < FightStage.StartHp, "the first blow");
        return stage.Manager;
    }
}
