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
        foreach (var (type, id, num) in recipe.Materials)
            change.Takes(type, id, num);

        var usesGold = request.used_gold_flg.Within(nameof(request.used_gold_flg), 0, 1) == 1;
        var made = request.get_weapon_id;
        if (made == Failed ? usesGold : !Results(call, recipe).Contains(made))
            throw change.Refused($"recipe {recipe.id} does not make {made}");
        if (made != Failed)
            change.Adds((int)Goods.Weapon, made);
        change.Check();

        var price = recipe._price;
        var goldPrice = recipe._price_type == PaysSilver ? 0 : price;
        if (goldPrice == 0)
            change.CheckPaid(price);
        change.ChargeGold(goldPrice + (usesGold ? 1 : 0));
        if (made != Failed)
            Collections.AddWeapon(call, made);
    }

    /// <summary>The table's recipe, which must agree with every figure that the device names.</summary>
    static MasterWeaponMix Recipe(Call call, ExecMix request)
    {
        var id = request.mix_id;
        var recipe =
            call.Content.OptionalRow<MasterWeaponMix>(id)
            ?? throw UnitChange.Refused($"there is no recipe {id}", RefusedText);
        UnitChange.CheckFigures(Figures(request, recipe), RefusedText);
        return recipe;
    }

    static IEnumerable<(string, int, int)> Figures(ExecMix request, MasterWeaponMix recipe) =>
        [
            (nameof(request.price_type), request.price_type, recipe._price_type),
            (nameof(request.price), request.price, recipe._price),
            .. request
                .Materials.Zip(recipe.Materials)
                .SelectMany(
                    (pair, i) =>
                        new[]
                        {
                            ($"mat_{i + 1}_type", pair.First.Type, pair.Second.Type),
                            ($"mat_{i + 1}_id", pair.First.Id, pair.Second.Id),
                            ($"mat_{i + 1}_num", pair.First.Num, pair.Second.Num),
                        }
                ),
        ];

    /// <summary>The recipe's own weapon, or those of its random set when the set has weight.</summary>
    static IEnumerable<int> Results(Call call, MasterWeaponMix recipe)
    {
        var set = call
            .Content.Table<MasterWeaponMixResult>()
            .Values.Where(row => row._rand_set_id == recipe.id && row._rate > 0)
            .Select(row => row._weapon_id)
            .ToList();
        return set.Count > 0 ? set : [recipe._weapon_id];
    }
}
