using System.Globalization;
using System.Text.RegularExpressions;

namespace Vestra.Server;

/// <summary>
/// The block of commands at the end of a notice's body, which the device runs once the notice is received: those that
/// add a unit, a weapon or an item to the player's holdings, and those that change an owned unit's class.
/// </summary>
static partial class NoticeCommands
{
    const string Marker = "【コマンド】";

    /// <summary>
    /// What the block's commands add, in their order, each with the added skills that its text gives a weapon, if any.
    /// A unit is added as the device adds it: a beast always, anyone else only when the company, as the block's own
    /// additions and removals have left it so far, has none who stands for them.
    /// </summary>
    public static IEnumerable<(Goods Kind, int Id, string? AddedSkills)> Goods(
        ServedContent content,
        string body,
        IEnumerable<(int Unit, int Class)> company
    )
    {
        var members = company.ToList();
        foreach (var (name, parameters) in Block(body))
        {
            int Param(string field) => Read(parameters, field);
            switch (name)
            {
                case "ユニット追加" when Param("unitId") is var unitId && Joiners.Joins(content, unitId, members):
                    members.Add((unitId, Joiners.ClassOf(content, unitId) ?? 0));
                    yield return (Vestra.Server.Goods.Unit, unitId, null);
                    break;
                case "ユニット削除" when Param("unitId") is var unitId:
                    members.RemoveAll(member => member.Unit == unitId);
                    break;
                case "強化武器追加":
                    yield return (Vestra.Server.Goods.Weapon, Param("weaponId"), AddedSkills(parameters));
                    break;
                case "アイテム追加":
                    yield return ((Goods)Param("itemType"), Param("itemId"), null);
                    break;
            }
        }
    }

    /// <summary>The added skills' text of a weapon's command, which runs to the end of its parameters, commas and all.</summary>
    static string? AddedSkills(string parameters)
    {
        const string Name = "addSkill";
        var at = parameters.IndexOf(Name, StringComparison.Ordinal);
        return at < 0 || at + Name.Length + 1 > parameters.Length ? null : parameters[(at + Name.Length + 1)..].Trim();
    }

    /// <summary>The classes that the block's commands give owned units, by their unit ids.</summary>
    public static IEnumerable<(int UnitId, int ClassId)> Classes(string body) =>
        from command in Block(body)
        where command.Name == "クラス操作"
        select (Read(command.Parameters, "unitId"), Read(command.Parameters, "classId"));

    /// <summary>The owned units, by their unit ids, whose history of class changes the block's commands write afresh.</summary>
    public static IEnumerable<int> Histories(string body) =>
        from command in Block(body)
        where command.Name == "クラスチェンジ履歴操作"
        select Read(command.Parameters, "unitId");

    static IEnumerable<(string Name, string Parameters)> Block(string body)
    {
        var block = body.IndexOf(Marker, StringComparison.Ordinal);
        if (block < 0)
            return [];
        return Commands
            .Matches(body[(block + Marker.Length)..])
            .Select(command => (command.Groups["name"].Value, command.Groups["param"].Value));
    }

    /// <summary>A parameter of "name:value,name:value", or -1.</summary>
    static int Read(string parameters, string name)
    {
        foreach (var pair in parameters.Trim().Split(','))
            if (pair.Split(':') is [var key, var value] && key.Trim() == name)
                return int.TryParse(value.Trim(), CultureInfo.InvariantCulture, out var number) ? number : -1;
        return -1;
    }

    [GeneratedRegex("【(?<name>[^】]*)】(?<param>[^【]*)", RegexOptions.CultureInvariant)]
    private static partial Regex Commands { get; }
}
