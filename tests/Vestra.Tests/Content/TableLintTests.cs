using Vestra.Content;

namespace Vestra.Tests;

public class TableLintTests
{
    /// <summary>Each case spoils one cell of the shipped sheets, in the first row that starts with the key.</summary>
    [Theory]
    [InlineData("menu_rules", "1", "unlocked", "", "is empty")]
    [InlineData("items", "2", "info", "毒|2消し", "|2")]
    [InlineData("items", "1", "name", "薬|1草", "|1")]
    [InlineData("menu_rules", "1", "locked", "", "is empty")]
    [InlineData("upgrades", "3", "id", "2", "already used")]
    [InlineData("units", "3", "class", "9990", "not in classes.csv")]
    [InlineData("main_stages", "102", "rewards", "silver:5 item:999x2", "not in items.csv")]
    [InlineData("weapons", "104", "type", "spear", "\"type\" holds")]
    [InlineData("weapons", "3", "attack", "1O", "\"attack\" holds")]
    [InlineData("item_shop", "3", "price", "1,2", "cells")]
    [InlineData("weapons", "3", "picture", "1_2", "\"picture\" holds")]
    [InlineData("weapons", "301", "skill_slots", "4", "\"skill_slots\" is 4")]
    [InlineData("weapons", "10003", "level", "8", "does not rise")]
    [InlineData("classes", "1010", "skill_slots", "7", "\"skill_slots\" is 7")]
    [InlineData("class_changes", "3", "class", "1000", "Too many rows")]
    [InlineData("class_changes", "19", "item", "item:102", "no icon for item:102")]
    [InlineData("evolutions", "21", "item", "weapon:1", "no icon for weapon:1")]
    [InlineData("evolutions", "1", "item", "", "takes no item")]
    [InlineData("experience", "5", "slow", "0", "\"slow\" is 0")]
    [InlineData("experience", "5", "level", "6", "where level 5 belongs")]
    [InlineData("skills", "20", "arguments", "2 10 5", "3 arguments")]
    [InlineData("materials", "1", "roll_1", "2:4-10", "draws argument 2")]
    [InlineData("units", "3", "hand", "weapon:201", "cannot wield")]
    [InlineData("units", "4", "wild", "yes", "no farewell gift")]
    [InlineData("farewell_gifts", "500031", "level_3", "10", "levels do not rise")]
    [InlineData("hunts", "9", "unit", "500032", "never unlocked")]
    [InlineData("units", "8", "character", "5011", "\"character\" holds")]
    [InlineData("weapons", "10002", "bound", "no", "not bound")]
    [InlineData("videos", "1", "reward", "2", "no row of video_rewards.csv")]
    [InlineData("units", "7", "hand", "item:1", "no healer with a crest")]
    [InlineData("quest_rules", "17", "value", "128", "can evolve")]
    [InlineData("weapon_shop", "1", "price", "gold:280", "takes only silver")]
    [InlineData("weapon_shop", "3", "goods", "item:1", "sells only weapons")]
    [InlineData("weapon_shop", "21", "goods", "weapon:1501", "No class is offered")]
    [InlineData("weapons", "1501", "where_found", "鍛冶屋で購入", "files no weapon of the type light-rod")]
    [InlineData("materials", "6", "roll_1", "2:8-20", "has no ②")]
    [InlineData("upgrades", "1", "weapon", "2", "is bound")]
    [InlineData("upgrades", "1", "becomes", "1", "becomes itself")]
    [InlineData("recipes", "1", "price", "gold:1", "not paid in silver")]
    [InlineData("weapons", "3", "repair", "0", "costs nothing to repair")]
    [InlineData("deliveries", "8", "times", "", "gives gold or a unit has no end")]
    [InlineData("deliveries", "7", "times", "0", "\"times\" is 0")]
    [InlineData("deliveries", "2", "wanted", "item:1x2 item:1", "in two slots")]
    [InlineData("deliveries", "1", "wanted", "ticket:1", "\"wanted\" holds \"ticket\"")]
    [InlineData("deliveries", "3", "reward", "unit:3x2", "join more than once")]
    [InlineData("hunts", "9", "unit", "128", "is not wild")]
    [InlineData("hunts", "1", "campaign", "1", "only with a campaign")]
    [InlineData("units", "500041", "where_found", "", "in no collection")]
    [InlineData("forage_lists", "1", "bestia_chances", "11", "above \"out_of\"")]
    [InlineData("forage_finds", "26", "max_level", "4", "above \"max_level\"")]
    [InlineData("menu_rules", "6", "opens_after", "main:102", "by the end of chapter 1")]
    [InlineData("item_shop", "3", "opens_after", "sub:301", "\"opens_after\" holds")]
    [InlineData("item_shop", "3", "opens_after", "main:999", "not in main_stages.csv")]
    [InlineData("item_shop", "1", "price", "silver:60", "buys きずぐすり back for 60 silver")]
    [InlineData("weapon_shop", "1", "price", "silver:100", "buys 鉄の剣 back for 140 silver")]
    [InlineData("sub_stages", "301", "rewards", "silver:1200", "its chapter shows")]
    [InlineData("units", "19", "where_found", "サブストーリーNo.99", "names no sub-story")]
    [InlineData("weapons", "905", "where_found", "サブストーリーNo.", "names no sub-story")]
    public void AFaultIsReportedAtItsLine(string sheet, string key, string column, string value, string expected)
    {
        var (problems, line) = Build(sheet, key, column, value);
        // Warnings are passed over, but a second error fails the case, so the changed cell may
        // break one rule only.
        var error = Assert.Single(problems, problem => !problem.IsWarning);
        Assert.Equal(($"content/tables/{sheet}.csv", line), (error.File, error.Line));
        // Only a fragment is compared, which leaves the rest of the message free to change.
        Assert.Contains(expected, error.Message);
    }

    /// <summary>Each case breaks a rule that no single row is to blame for; "*" spoils the cell in every row.</summary>
    [Theory]
    [InlineData("hunts", "*", "hunter_class", "1030", "No hunt is open to every hunter")]
    [InlineData("forage_finds", "*", "unlock", "1", "List 1 is too short")]
    [InlineData("materials", "5", "skill", "11", "No material adds a skill of type add-durability-max")]
    [InlineData("items", "13", "effect", "none", "No row has the effect \"ticket\"")]
    [InlineData("weapons", "913", "picture", "10_0001", "No row has the picture \"10_0013\"")]
    [InlineData("weapon_shop", "*", "level", "5", "No sword is on offer from the start")]
    [InlineData("item_shop", "*", "opens_after", "main:101", "No item that heals is on sale from the start")]
    [InlineData("materials", "*", "success", "90", "No material always succeeds")]
    [InlineData("upgrades", "*", "becomes", "8", "No tier-up leads on to another")]
    [InlineData("weapons", "10001", "where_found", "", "The collection holds no unlimited or bound weapon")]
    public void ASheetWideFaultIsReportedAtItsTop(
        string sheet,
        string key,
        string column,
        string value,
        string expected
    )
    {
        var (problems, _) = Build(sheet, key, column, value);
        var error = Assert.Single(problems, problem => !problem.IsWarning);
        // The whole message has to match here, unlike in the tests that look for a fragment.
        Assert.Equal(($"content/tables/{sheet}.csv", 1, expected), (error.File, error.Line, error.Message));
    }

    /// <summary>Each case spoils a cell that another sheet's row relies on, and that row is named.</summary>
    [Theory]
    [InlineData("hunts", "17", "unit", "500031", "hunt_unlocks", "12", "No hunt brings a beast of class 2200")]
    [InlineData("hunt_unlocks", "1", "opens_after", "main:103", "hunts", "1", "class 2000 is not open from the start")]
    public void AFaultIsReportedWhereItIsFelt(
        string sheet,
        string key,
        string column,
        string value,
        string feltIn,
        string feltAt,
        string expected
    )
    {
        // The changed row's line is of no use here, since the error is expected in the other
        // sheet, feltIn.
        var (problems, _) = Build(sheet, key, column, value);
        var error = Assert.Single(problems, problem => !problem.IsWarning);
        // Build has already disposed of its temporary copy, so the lines come from the repository.
        // Their numbers agree, because Build changes only the sheet it is given and feltIn is a
        // different one.
        var lines = File.ReadAllLines(Path.Combine(ContentTool.FindRoot(), "content", "tables", feltIn + ".csv"));
        var line = Array.FindIndex(lines, text => text.StartsWith(feltAt + ",")) + 1;
        Assert.Equal(($"content/tables/{feltIn}.csv", line), (error.File, error.Line));
        Assert.Contains(expected, error.Message);
    }

    /// <summary>
    /// Changing the id in place takes row 300095 away without altering the number of rows.
    /// </summary>
    [Fact]
    public void ARowThatTheCodeNamesCannotGo()
    {
        var (problems, _) = Build("weapons", "300095", "id", "300099");
        // No filter for warnings here: the missing row has to be the only problem of either kind.
        Assert.Equal("Row 300095 is missing", Assert.Single(problems).Message);
    }

    /// <summary>
    /// An icon number without a picture must give warnings and no error.
    /// </summary>
    [Fact]
    public void AMissingIconFailsOnlyTheLint()
    {
        var (problems, line) = Build("items", "3", "icon", "777");
        Assert.All(problems, problem => Assert.True(problem.IsWarning));
        // The message holds the number padded to four digits, so 777 is looked for as 0777. Other
        // warnings may be present, but just one may name this icon.
        Assert.Equal(line, Assert.Single(problems, problem => problem.Message.Contains("ItemIcon/0777")).Line);
    }

    /// <summary>
    /// Compiles a copy of the sheets with one cell changed and returns the problems with the line
    /// of the first changed row. The key is compared with the first column, and "*" stands for
    /// every data row. A key that matches nothing or an unknown column throws, so a mistyped case
    /// fails instead of passing unnoticed.
    /// </summary>
    static (IReadOnlyList<Problem> Problems, int Line) Build(string sheet, string key, string column, string value)
    {
        // A fresh folder for each call keeps cases from seeing each other's changes. It is
        // disposed of only after the return value has been worked out, so the compiler can still
        // read from it.
        using var root = new TempFolder();
        var tables = Directory.CreateDirectory(Path.Combine(root.Path, "content", "tables")).FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(ContentTool.FindRoot(), "content", "tables")))
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));

        var path = Path.Combine(tables, sheet + ".csv");
        var lines = File.ReadAllLines(path);
        // Indexes start at 1 to leave the header alone. The comma after the key makes "1" match
        // "1,..." but not "10,...", and Take(1) stops at the first match. With "*", empty lines
        // and lines starting with # are left out and the limit is the length of the file, which is
        // no limit at all.
        var spoilt = Enumerable
            .Range(1, lines.Length - 1)
            .Where(i => key == "*" ? lines[i] is not ("" or ['#', ..]) : lines[i].StartsWith(key + ","))
            .Take(key == "*" ? lines.Length : 1)
            .ToList();
        foreach (var index in spoilt)
        {
            // A plain split on commas, without regard to quotes. For the same reason a value that
            // holds a comma, such as "1,2", becomes two cells when joined, which is how the case
            // with a wrong number of cells is made.
            var cells = lines[index].Split(',');
            // The column's position comes from the header, so cases keep working when columns are
            // reordered.
            cells[Array.IndexOf(lines[0].Split(','), column)] = value;
            lines[index] = string.Join(',', cells);
        }
        // Lines are replaced in place and none is added or removed, so line numbers stay those of
        // the repository's sheet.
        File.WriteAllLines(path, lines);

        return (
            ContentBuild.Run(root.Path, Path.Combine(root.Path, "out"), new TableCompiler()).Problems,
            spoilt[0] + 1
        );
    }
}
