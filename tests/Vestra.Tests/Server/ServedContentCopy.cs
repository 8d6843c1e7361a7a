using System.Text.Json.Nodes;

namespace Vestra.Tests;

/// <summary>The built content as a server serves it, with one of its tables changed.</summary>
static class ServedContentCopy
{
    public static TempFolder Changing(string table, Action<JsonNode> change)
    {
        var folder = new TempFolder();
        var tables = Directory.CreateDirectory(Path.Combine(folder.Path, "tables")).FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(BuiltContent.Folder, "tables")))
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        var bundles = Directory.CreateDirectory(Path.Combine(folder.Path, "bundles")).FullName;
        foreach (var name in new[] { "manifest.json", "Data.vbundle" })
            File.Copy(Path.Combine(BuiltContent.Folder, "bundles", name), Path.Combine(bundles, name));
        var path = Path.Combine(tables, $"{table}.json");
        var node = JsonNode.Parse(File.ReadAllText(path))!;
        change(node);
        File.WriteAllText(path, node.ToJsonString());
        return folder;
    }

    /// <summary>The built content with those stages left out of the main story's table, as before they were written.</summary>
    public static TempFolder WithoutMainStages(IEnumerable<int> stageIds) =>
        Changing(
            "mst_quest_main_section",
            stages =>
            {
                foreach (var id in stageIds)
                    stages.AsObject().Remove($"{id}");
            }
        );
}
