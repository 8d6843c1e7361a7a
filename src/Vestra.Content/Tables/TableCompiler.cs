/*
 * Runs the section writers and then the rule checks over one shared TableSet, so a sheet used by
 * several of them is parsed once. Check later compares that same set with the built files.
 */
namespace Vestra.Content;

/// <summary>Turns the sheets of content/tables into the server's reply sections and the game's built-in texts.</summary>
public sealed class TableCompiler : IContentCompiler
{
    TableSet? tables;

    public void Compile(BuildContext build)
    {
        tables = new TableSet(build);
        var output = new TableOutput(build);
        UnitSections.Write(tables, output);
        SkillSections.Write(tables, output);
        ItemSections.Write(tables, output);
        WorkshopSections.Write(tables, output);
        ShopSections.Write(tables, output);
        QuestSections.Write(tables, output);
        HubSections.Write(tables, output);
        ForestSections.Write(tables, output);
        VideoSections.Write(tables, output);
        RequiredRows.Check(tables);
        TableLimits.Check(tables);
        WorkshopRules.Check(tables);
        ShopRules.Check(tables);
        ForestRules.Check(tables);
        SubStoryRules.Check(tables);
    }

    /// <summary>
    /// Needs the set that Compile leaves in the field; before that call it is still null.
    /// </summary>
    public void Check(BuildContext build, BuiltFiles built) => TableAssets.Check(tables!, built);
}
