using System.Globalization;

namespace Vestra.Game;

// The operator's commands at the end of a notice: 【name】 followed by its parameters, run against the save on the
// device in the order they are written, once the notice has been received.
public sealed partial class SceneInformationManager
{
    public const string COMMAND_MARKER = "【コマンド】";
    const int IndexedParams = 6;

    /// <summary>A command block that cannot go on; what ran before it stays done.</summary>
    sealed class CommandError(string message) : Exception(message);

    static UserVestraData User => UserVestraData.Get();

    /// <summary>Runs the block and tells whether it ran to its end. No block counts as a failure.</summary>
    public bool analysisCommand(string? _text)
    {
        var ran = RunCommands(_text, out var relearn);
        if (relearn is { } unitId)
            (skillResetUnitId, skillResetFlag) = (unitId, true);
        return ran;
    }

    /// <summary>
    /// Runs the block against the save in memory. <paramref name="relearn"/> is the unit that the block asks the
    /// relearning window for, the last one named.
    /// </summary>
    public static bool RunCommands(string? _text, out int? relearn)
    {
        relearn = null;
        if (_text == null)
            return false;
        UnitData? lastAdded = null;
        var rest = _text;
        var (name, param) = ("", "");
        try
        {
            while (rest.IndexOf('【') is var open and >= 0 && rest.IndexOf('】') is var close and >= 0)
            {
                if (close < open)
                    throw new CommandError($"】 at {close} comes before 【 at {open}");
                name = rest.Substring(open + 1, close - open - 1);
                var next = rest.IndexOf('【', close + 1);
                param = next < 0 ? rest[(close + 1)..] : rest[(close + 1)..next];
                RunCommand(name, param, ref lastAdded, ref relearn);
                rest = rest[(close + 1)..];
            }
            return true;
        }
        catch (CommandError error)
        {
            Log.Info($"analysisCommand:Error={error.Message}：command={name} , param={param}");
            return false;
        }
    }

    static void RunCommand(string name, string param, ref UnitData? lastAdded, ref int? relearn)
    {
        switch (name)
        {
            case "クラスチェンジ履歴操作":
                RewriteClassChanges(param);
                break;
            case "ベスティアスキル初期化":
                foreach (var unit in User.unitList.Where(unit => unit.checkMonster() && unit.CheckChangeItemUnit()))
                {
                    unit.skillAllForget();
                    unit.startSkillLeading();
                }
                break;
            case "ユニット追加":
                lastAdded = AddUnit(getParamCommand(param, "unitId")) ?? lastAdded;
                break;
            case "スキル操作":
                RewriteSkills(param);
                break;
            case "強化武器追加":
                AddStrengthenedWeapon(param);
                break;
            case "クラス操作":
                OwnedUnit(param).SetClassData(getParamCommand(param, "classId"));
                break;
            case "レベル操作":
                OwnedUnit(param).initParam(getParamCommand(param, "Lv"), false);
                break;
            case "アイテム追加":
                AddItem(param, lastAdded);
                break;
            case "アイテム削除":
                User.deleteBothAllItem(getParamCommand(param, "itemType"), getParamCommand(param, "itemId"));
                break;
            case "ユニット削除":
                User.deleteUnitData(getParamCommand(param, "unitId"));
                break;
            case "スキル再取得":
                relearn = getParamCommand(param, "unitId");
                break;
        }
    }

    static UnitData OwnedUnit(string param)
    {
        var unitId = getParamCommand(param, "unitId");
        return User.getUnitData(unitId) ?? throw new CommandError($"no owned unit {unitId}");
    }

    static void RewriteClassChanges(string param)
    {
        var unit = OwnedUnit(param);
        unit.clearClassChangeHistory();
        for (var n = 1; n <= IndexedParams; n++)
        {
            var before = getParamCommand(param, $"beforClassId_{n}");
            if (before < 0)
                break;
            var level = getParamCommand(param, $"changeLv_{n}");
            if (level < 0)
                break;
            unit.addClassChangeHistory(level, before);
        }
    }

    static void RewriteSkills(string param)
    {
        var unit = OwnedUnit(param);
        unit.skillAllForget();
        for (var n = 1; n <= IndexedParams; n++)
        {
            var skillId = getParamCommand(param, $"skill_{n}");
            if (skillId < 1)
                break;
            unit.skillLearning(skillId);
        }
    }

    /// <summary>A monster always joins; anyone else only when not in the company yet.</summary>
    static UnitData? AddUnit(int unitId)
    {
        var unit = new UnitData();
        unit.createUnitData(unitId);
        if (!unit.checkMonster() && User.checkUnitId(unitId))
            return null;
        User.addNewUnitData(unit, true);
        User.logAddGetItem(DefineData.GET_ITEM_TYPE_GIFT, DefineData.ITEM_TYPE_UNIT, unitId);
        return unit;
    }

    static void AddStrengthenedWeapon(string param)
    {
        var weaponId = getParamCommand(param, "weaponId");
        var weapon = WeaponMasterData.Get(weaponId);
        var addSkill = weapon.addSkillSlot >= 1 ? getParamCommandString(param, "addSkill", true) : null;
        User.addStorageItem(ItemData.CreateData(DefineData.ITEM_TYPE_WEAPON, weaponId, weapon.maxUseCounter, addSkill));
    }

    /// <summary>Into the hands of the unit this block added last while it has room, else into storage.</summary>
    static void AddItem(string param, UnitData? lastAdded)
    {
        var (type, id) = (getParamCommand(param, "itemType"), getParamCommand(param, "itemId"));
        if (lastAdded?.getBlankHandItemNumber() > 0)
            lastAdded.addHandItem(type, id);
        else
            User.addStorageItem(type, id);
        User.logAddGetItem(DefineData.GET_ITEM_TYPE_GIFT, type, id);
    }

    /// <summary>The parameter as a number, or -1 when the text does not name it.</summary>
    public static int getParamCommand(string _base, string _paramName)
    {
        if (getParamCommandString(_base, _paramName, false) is not { } value)
            return -1;
        return int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new CommandError($"{_paramName} is not a number: {value}");
    }

    /// <summary>
    /// The value after the first occurrence of the name and one separator, up to the next comma; to the end of the text
    /// with <paramref name="_paramAfterFlag"/>.
    /// </summary>
    public static string? getParamCommandString(string _base, string _paramName, bool _paramAfterFlag)
    {
        var at = _base.IndexOf(_paramName, StringComparison.Ordinal);
        if (at < 0)
            return null;
        var comma = _base.IndexOf(',', at + 1);
        var start = at + _paramName.Length + 1;
        var end = comma < 0 || _paramAfterFlag ? _base.Length : comma;
        if (start > _base.Length || end < start)
            throw new CommandError($"{_paramName} has no value");
        return _base[start..end];
    }
}
