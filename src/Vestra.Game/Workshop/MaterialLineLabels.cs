namespace Vestra.Game;

/// <summary>The name, the number held and the number needed of one material line in a workshop confirmation.</summary>
public static class MaterialLineLabels
{
    /// <summary>
    /// Writes the line; an empty slot or an unknown kind shows nothing and counts as held. The held count is asked only
    /// for a material that is shown, and turns red while it falls short. Answers whether enough is held.
    /// </summary>
    public static bool Fill(
        LabelTable table,
        Enum name,
        Enum has,
        Enum need,
        CraftMaterialLook? look,
        CraftMaterial material,
        Func<int> heldCount
    )
    {
        if (look is not { } shown)
        {
            table.Set(name, "");
            table.Set(has, "");
            table.Set(need, "");
            return true;
        }
        var held = heldCount();
        table.Set(name, shown.Name);
        table.Set(has, held, held < material.Num ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE);
        table.Set(need, $"/{material.Num}");
        return held >= material.Num;
    }
}
