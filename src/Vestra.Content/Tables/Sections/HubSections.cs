/*
 * Writes the menu rules, notices and big news, one record for each row, and offers Gate, which the
 * forest and shop sections also use for their own "opens_after" cells. The caller of Gate passes
 * the word list of the kinds it allows and gets back the kind's code with a stage id or a plain
 * number.
 */
namespace Vestra.Content;

/// <summary>Menu rules, notices and big news.</summary>
static class HubSections
{
    public static void Write(TableSet tables, TableOutput output)
    {
        output.Section(tables["menu_rules"], MenuRule);
        output.Section("news", tables["notices"], Notice);
        output.Section("mst_news_big", tables["big_news"], BigNews);
    }

    /// <summary>The "opens_after" cell: "main:104" is a stage to clear, "level:5" a level, "never" stands alone.</summary>
    public static (int Kind, int Value) Gate(TableRow row, TableWords kinds)
    {
        const string Column = "opens_after";
        var (kind, value) = TableRow.Split(row.Text(Column));
        // The kind also names the sheet: "main:104" looks 104 up in main_stages, while "level:5"
        // is read as the number 5.
        var isStage = kind is "main" or "sub" or "event";
        return (
            row.Word(Column, kinds, kind),
            isStage ? row.Ref(Column, $"{kind}_stages", value) : row.Number(Column, value)
        );
    }

    static MasterMenuUnlock MenuRule(TableRow row)
    {
        var (kind, stage) = Gate(row, TableWords.MenuGates);
        return new(
            id: row.Id,
            menu_type: row.Word("menu", TableWords.Menus),
            unlock_type: kind,
            unlock_section_id: stage,
            lock_message: row.Lines("locked"),
            unlock_message: row.Lines("unlocked")
        );
    }

    /// <summary>
    /// The id doubles as the sort order, so renumbering a notice also moves it in the list.
    /// </summary>
    static TableRecord Notice(TableRow row) =>
        new()
        {
            ["id"] = row.Id,
            ["view_type"] = row.Word("kind", TableWords.NoticeKinds),
            ["sort_order"] = row.Id,
            ["view_string"] = row.Lines("text"),
        };

    static TableRecord BigNews(TableRow row) =>
        new()
        {
            ["id"] = row.Id,
            ["sort_order"] = row.Id,
            ["gacha_index"] = row.IntOr("campaign", 0),
            ["view_url"] = row.Text("page"),
            ["open_date"] = row.Date("opens"),
            ["close_date"] = row.Date("closes"),
        };
}
