namespace Vestra.Server;

/// <summary>
/// A weapon made from a recipe. The device has drawn the outcome, spent the materials and the silver and stored the
/// weapon in the save set that comes with the request; the making is kept only when the recipe allows it and the set
/// before held what it took. Gold is charged here: a gold price, and one more for a certain success.
/// </summary>
static class WeaponMix
{
    public const string RefusedText = "武器の制作を受け付けられませんでした。";

    const int Failed = -1;
    const int PaysSilver = 1;

    [Handler("/exec_mix")]
    internal static void Make(Call call)
    {
        if (UnitChange.SetBefore(call, RefusedText) is not { } before)
            return;
        var request = call.Read<ExecMix>();
        var recipe = Recipe(call, request);
        var change = new WorkshopChange(call, before, RefusedText);
        for (var slot = 1; slot <= Slots; slot++)
        {
            var prefix = $"_mat_{slot}_";
            change.Takes(recipe.Int(prefix + "type"), recipe.Int(prefix + "id"), recipe.Int(prefix + "num"));
        }

        var usesGold = request.used_gold_flg.Within(nameof(request.used_gold_flg), 0, 1) == 1;
        var made = request.get_weapon_id;
        if (made == Failed ? usesGold : !Results(call, recipe).Contains(made))
            throw change.Refused($"recipe {recipe.Int("id")} does not make {made}");
        if (made != Failed)
            change.Adds((int)Goods.Weapon, made);
        change.Check();

        var price = recipe.Int("_price");
        var goldPrice = recipe.Int("_price_type") == PaysSilver ? 0 : price;
        if (goldPrice == 0)
            change.CheckPaid(price);
        change.ChargeGold(goldPrice + (usesGold ? 1 : 0));
        if (made != Failed)
            Collections.AddWeapon(call, made);
    }

    const int Slots = 5;

    /// <summary>The table's recipe, which must agree with every figure that the device names.</summary>
    static Fields Recipe(Call call, ExecMix request)
    {
        var id = request.mix_id;
        var recipe =
            call.Content["mst_weapon_mix"].OptionalMap($"{id}")
            ?? throw UnitChange.Refused($"there is no recipe {id}", RefusedText);
        UnitChange.CheckFigures(Figures(request), recipe, RefusedText);
        return recipe;
    }

    static IEnumerable<(string, int, string)> Figures(ExecMix request) =>
        [
            (nameof(request.price_type), request.price_type, "_price_type"),
            (nameof(request.price), request.price, "_price"),
            .. request.Materials.SelectMany(
                (material, i) =>
                    new[]
                    {
                        ($"mat_{i + 1}_type", material.Type, $"_mat_{i + 1}_type"),
                        ($"mat_{i + 1}_id", material.Id, $"_mat_{i + 1}_id"),
                        ($"mat_{i + 1}_num", material.Num, $"_mat_{i + 1}_num"),
                    }
            ),
        ];

    /// <summary>The recipe's own weapon, or those of its random set when the set has weight.</summary>
    static IEnumerable<int> Results(Call call, Fields recipe)
    {
        var set = call.Content["mst_weapon_mix_random"]
            .Rows.Where(row => row.Int("_rand_set_id") == recipe.Int("id") && row.Int("_rate") > 0)
            .Select(row => row.Int("_weapon_id"))
            .ToList();
        return set.Count > 0 ? set : [recipe.Int("_weapon_id")];
    }
}
