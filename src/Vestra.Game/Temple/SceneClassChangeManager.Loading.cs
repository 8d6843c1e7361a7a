/*
 * Gathers the asset bundle names that the class-change and evolution windows need for the selected
 * unit, loads them behind a loading indicator, and then moves on to the window's state. Entering a
 * load state builds the list and starts the load; its step polls the loader's end flag on each
 * run. Building the list also fills oldClassWeapon and newClassWeapon, which StepLoad later hands
 * to the window, so a list is more than a set of names. selectUnit must be set before either load
 * state is entered.
 */
using static Vestra.Game.AssetBundleManager;
using static Vestra.Game.DefineData;

namespace Vestra.Game;

// What a window's panels and animation will show is loaded before it opens: the unit's pictures in its present form
// and in each candidate's, the weapons they hold up, and the icons of the items the changes take.
public sealed partial class SceneClassChangeManager
{
    const string WeaponSpriteSuffix = "_0001";
    static readonly int[] ClassChangeItems = [100, 101];
    static readonly int[] EvolutionItems = [102, 103];

    /// <summary>
    /// Each row passes StepLoad the state that follows the load, and StepLoad picks the window to
    /// prepare by that same value.
    /// </summary>
    static StateActions<SceneClassChangeManager, State>[] LoadStates() =>
        [
            new(
                State.CLASS_CHANGE_LOAD,
                Enter: m => m.Load(m.ClassChangeBundles()),
                Step: m => m.StepLoad(State.CLASS_CHANGE_CLASS_SELECT)
            ),
            new(
                State.EVOLUTION_LOAD,
                Enter: m => m.Load(m.EvolutionBundles()),
                Step: m => m.StepLoad(State.EVOLUTION_CLASS_SELECT)
            ),
        ];

    /// <summary>The weapon that a unit would hold up in a class: the first in its hands that the class may wield, or else the class's own.</summary>
    public WeaponSpriteData getWeaponSpriteData(UnitData unit, int classId)
    {
        // The limit check and the fallback both use the class asked for, which may be a
        // candidate's rather than the unit's present one.
        var classRecord = ClassMasterData.Get(classId);
        // A type still 0 after the loop means that nothing in hand qualified. The class's first
        // weapon type then stands in: type 3 gives the sprite id "03_0001".
        var weapon = new WeaponSpriteData();
        foreach (var item in unit.equipItem.Take(ITEM_MAX_HAVE))
        {
            if (item.type != ITEM_TYPE_WEAPON)
                continue;
            var record = WeaponMasterData.Get(item.id);
            // A result of 0 means that the class may wield the weapon; any other result passes on
            // to the next item.
            if (unit.checkClassWeaponLimit(record, classRecord) != 0)
                continue;
            (weapon.type, weapon.spriteId) = (record.weaponType, record.imageId);
            // Stopping here makes the order of the items decide; without it the last usable weapon
            // would win.
            break;
        }
        // The weapon pictures are named by two-digit types, as "01_0001".
        if (weapon.type == 0)
            (weapon.type, weapon.spriteId) = (
                classRecord.equipWeaponType_1,
                $"{classRecord.equipWeaponType_1:D2}{WeaponSpriteSuffix}"
            );
        return weapon;
    }

    static string Portrait(int charaId, int classId) =>
        BundleName.Portrait(CharaData.getCharaSpriteString(charaId, classId));

    /// <summary>
    /// The id is padded to four digits to match the prefab's name: class 12 gives
    /// "battleUnit_0012".
    /// </summary>
    static string BattleTemplate(int classId) => $"Prefabs/BattleUnit/battleUnit_{classId:D4}.prefab";

    static string MapTemplate(int classId) => BundleName.MapUnitTemplate($"{classId:D4}");

    static string WeaponBundle(WeaponSpriteData weapon) =>
        WeaponData.getLoadAssetBundleFileName(weapon.type, weapon.spriteId);

    /// <summary>
    /// The query is lazy, so each name is checked against the list only as AddRange pulls it. A
    /// name already listed is left out, even one that the same AddRange has just added.
    /// </summary>
    static IEnumerable<string> Icons(int[] items, IEnumerable<string> listed) =>
        items
            .Select(id => GetAssetBundleFileNameFromItemType(ITEM_TYPE_ITEM, id))
            .Where(name => !listed.Contains(name));

    /// <summary>
    /// Besides returning the names, this sets oldClassWeapon and the entries of newClassWeapon. The
    /// unit keeps its charaId through a class change, so only the class id varies between the
    /// candidates' pictures.
    /// </summary>
    List<string> ClassChangeBundles()
    {
        var unit = selectUnit!.unitData;
        // The class whose prefab the present form uses; several classes may share one, so
        // candidates are compared with it below.
        var template = ClassChangeMasterData.Instance.GetClassPrefab(unit.classId);
        List<string> list = [Portrait(unit.charaId, unit.classId)];
        list.AddRange([
            BundleName.MapUnit(unit.classId, unit.charaId, BundleName.Blue),
            BundleName.BattleUnit(unit.classId, unit.charaId, BundleName.Blue),
            BattleTemplate(template),
        ]);
        oldClassWeapon = getWeaponSpriteData(unit, unit.classId);
        list.Add(WeaponBundle(oldClassWeapon));
        // The index is the candidate's place in the master list, and AddCandidateWeapon stores the
        // weapon under it.
        foreach (var (i, change) in ClassChangeMasterData.Instance.GetHighClassList(unit.classId).Index())
        {
            list.Add(BundleName.MapUnit(change.highClassId, unit.charaId, BundleName.Blue));
            list.Add(BundleName.BattleUnit(change.highClassId, unit.charaId, BundleName.Blue));
            list.Add(Portrait(unit.charaId, change.highClassId));
            list.Add(UnitMasterData.GetCharaIconAssetBundleFileName(unit.charaId, change.highClassId));
            // Templates are added only when the candidate's prefab differs. With a present
            // template of 10, a candidate on 10 adds nothing, while one on 12 adds its map and
            // battle templates.
            if (ClassChangeMasterData.Instance.GetClassPrefab(change.highClassId) is var own && own != template)
                list.AddRange([MapTemplate(own), BattleTemplate(own)]);
            AddCandidateWeapon(list, i, getWeaponSpriteData(unit, change.highClassId));
        }
        // The icons come last because the filter drops only names that are in the list by then.
        list.AddRange(Icons(ClassChangeItems, list));
        return list;
    }

    /// <summary>
    /// Follows the same plan as ClassChangeBundles, but candidates are found by unitId instead of
    /// classId, and unit pictures are named with an empty colour instead of blue.
    /// </summary>
    List<string> EvolutionBundles()
    {
        var unit = selectUnit!.unitData;
        var template = ClassChangeMasterData.Instance.GetClassPrefab(unit.classId);
        List<string> list =
        [
            BundleName.MapUnit(unit.classId, unit.charaId, ""),
            BundleName.BattleUnit(unit.classId, unit.charaId, ""),
            BattleTemplate(template),
            Portrait(unit.charaId, unit.classId),
        ];
        oldClassWeapon = getWeaponSpriteData(unit, unit.classId);
        list.Add(WeaponBundle(oldClassWeapon));
        foreach (var (i, evolution) in EvolutionMasterData.Instance.GetEvolutionUnitList(unit.unitId).Index())
        {
            // An evolution leads to another unit record, so both the class and the character of
            // the pictures come from that record, not from the present unit.
            var evolved = UnitMasterData.Get(evolution.evolUnitId);
            list.Add(BundleName.MapUnit(evolved.classId, evolved.charaId, ""));
            list.Add(BundleName.BattleUnit(evolved.classId, evolved.charaId, ""));
            if (ClassChangeMasterData.Instance.GetClassPrefab(evolved.classId) is var own && own != template)
                list.AddRange([MapTemplate(own), BattleTemplate(own)]);
            list.Add(Portrait(evolved.charaId, evolved.classId));
            list.Add(UnitMasterData.GetCharaIconAssetBundleFileName(evolved.charaId, evolved.classId));
            // The present unit's items are tested against the evolved class, since those are the
            // weapons it has in hand.
            AddCandidateWeapon(list, i, getWeaponSpriteData(unit, evolved.classId));
        }
        list.AddRange(Icons(EvolutionItems, list));
        return list;
    }

    /// <summary>A class has at most two candidates; the weapon of each is kept by its place.</summary>
    void AddCandidateWeapon(List<string> list, int index, WeaponSpriteData weapon)
    {
        // The bundle is listed whatever the index; only the record of the weapon is bounded by the
        // places in newClassWeapon.
        list.Add(WeaponBundle(weapon));
        if (index >= newClassWeapon.Count)
            return;
        // Copies into the existing entry instead of replacing it, so newClassWeapon must already
        // hold its entries when a list is built.
        newClassWeapon[index].type = weapon.type;
        newClassWeapon[index].spriteId = weapon.spriteId;
    }

    /// <summary>
    /// Only starts the load and returns; StepLoad watches for its end and removes the indicator
    /// made here.
    /// </summary>
    void Load(List<string> bundles)
    {
        StartTask(instance.AssetBundleLoadFileList(bundles, LOADTYPE_TEMP));
        loadingObject = Loading.CreateObject(uiRoot.Node);
    }

    void StepLoad(State next)
    {
        // Until the flag is set, the state stays as it is and the indicator remains.
        if (!instance.loadEndFlg)
            return;
        loadingObject.IfAlive()?.Node.Destroy();
        loadingObject = null;
        if (next == State.CLASS_CHANGE_CLASS_SELECT)
        {
            // The unit and the weapons are handed over before SetState below, so the window has
            // them when the next state is entered.
            classChangeWindow.selectUnitData = selectUnit!.unitData;
            classChangeWindow.SetWeapon(
                oldClassWeapon.type,
                oldClassWeapon.spriteId,
                newClassWeapon[0].type,
                newClassWeapon[0].spriteId,
                newClassWeapon[1].type,
                newClassWeapon[1].spriteId
            );
        }
        else if (next == State.EVOLUTION_CLASS_SELECT)
        {
            evolutionWindow.selectUnitData = selectUnit!.unitData;
            // The arguments go in the order present form, first candidate, second candidate, each
            // as a type and a sprite id, so newClassWeapon must have at least two entries.
            evolutionWindow.SetWeapon(
                oldClassWeapon.type,
                oldClassWeapon.spriteId,
                newClassWeapon[0].type,
                newClassWeapon[0].spriteId,
                newClassWeapon[1].type,
                newClassWeapon[1].spriteId
            );
        }
        SetState(next);
    }
}
