using static Vestra.Game.DefineData;
using State = Vestra.Game.WeaponCompositionListWindow.State;

namespace Vestra.Tests;

/// <summary>The making list and its confirmation, played by taps against the local server.</summary>
public sealed class WeaponMakingListTests : IDisposable
{
    // The tutorial recipe 1 makes a steel sword for 100 silver from two iron ores; recipe 3 a knife at 85 % for 800
    // silver from two ores and material 11.
    const int Ore = 50;
    const int KnifeRecipe = 3;
    static readonly int[] TutorialWeapons = [3, 7];

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    public void Dispose() => host.Dispose();

    /// <summary>An account holding the materials of recipes 1 and 3, stored, with the list open and waiting.</summary>
    WeaponCompositionListWindow OpenOnAccount(int ores = 4)
    {
        host.OpenAccount();
        User.setMoneyHand(5000);
        for (var i = 0; i < ores; i++)
            User.addStorageItem(ITEM_TYPE_ITEM, Ore);
        User.addStorageItem(ITEM_TYPE_MATERIAL, 11);
        host.SaveSetUp();
        var list = WorkshopForgeSample.OpenMaking(host);
        host.WaitUntil(() => list.state == State.WAIT, "the list");
        return list;
    }

    WeaponCompositionListContainer Row(WeaponCompositionListWindow list, int recipe) =>
        list.containers.First(row => row.compData?.id == recipe);

    void Make(WeaponCompositionListWindow list, int recipe, bool gold = false)
    {
        host.Tap(Row(list, recipe).Node);
        host.WaitUntil(() => list.weaponCompositonExecWindow.state == WeaponCompositionExecWindow.State.WAIT);
        if (gold)
            host.Tap("ButtonGold");
        host.Tap("ButtonExec");
        host.WaitText(WeaponCompositionListWindow.CONFIRM_TEXT);
        host.Wait(0.5f);
        host.Tap(Captions.Yes);
    }

    (int Ores, int Silver, int Gold) Stored()
    {
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        Assert.True(host.Request(ConnectObject.CONNECT_ID_STATUS_GET).Succeeded);
        return (User.getStrorageHasNum(ITEM_TYPE_ITEM, Ore), User.getMoneyHand(), User.chargeMoneyHand);
    }

    [Fact]
    public void AMakingSpendsTheMaterialsAndSilverStoresTheWeaponPlaysTheSmithAndTheServerKeepsIt()
    {
        var list = OpenOnAccount(ores: 2);
        // Those that can be made come first, each group from the highest number.
        Assert.Equal([KnifeRecipe, 1, 12], list.viewCompList.Take(3).Select(recipe => recipe.id));
        Make(list, WeaponCompMasterData.TUTORIAL_COMP_DATA_ID);

        host.WaitUntil(() => list.state == State.COMPOSITION_ANIMETION, "the smith");
        host.WaitUntil(
            () => list.compositionAnimeWindow.state == WeaponCompositionAnimeWindow.State.ANIMETION_WAIT,
            "the result"
        );
        host.Tap(0, 0);
        var made = WeaponMasterData.Get(list.getWeaponId);
        host.Dismiss(made.name + WeaponCompositionListWindow.STORED_TEXT);
        host.WaitUntil(() => list.state == State.WAIT, "the list again");

        Assert.Equal(1, User.getStrorageHasNum(ITEM_TYPE_WEAPON, made.id));
        Assert.Equal((0, 4900), (User.getStrorageHasNum(ITEM_TYPE_ITEM, Ore), User.getMoneyHand()));
        // The ores are gone, so the rows say that neither recipe can be made now.
        foreach (var recipe in new[] { KnifeRecipe, WeaponCompMasterData.TUTORIAL_COMP_DATA_ID })
            Assert.True(Row(list, recipe).dicSprite[WeaponCompositionListContainer.SpriteIndex.ICON_NG].Node.Active);
        var (ores, silver, _) = Stored();
        Assert.Equal((0, 4900, 1), (ores, silver, User.getStrorageHasNum(ITEM_TYPE_WEAPON, made.id)));
    }

    [Fact]
    public void WhileTheSmithWorksNothingOfTheListShowsBesideTheBand()
    {
        var list = OpenOnAccount(ores: 2);
        Make(list, WeaponCompMasterData.TUTORIAL_COMP_DATA_ID);
        host.WaitUntil(
            () => list.compositionAnimeWindow.state == WeaponCompositionAnimeWindow.State.ANIMETION_WAIT,
            "the result"
        );
        using var withList = SceneRenderer.Capture();
        list.pagedList.listObj.Active = list.pagedList.pageObject.Active = false;
        list.pagedList.SetPageLabelActive(false);
        foreach (var row in list.containers)
            row.SetTextActive(false);
        using var withoutList = SceneRenderer.Capture();

        // Below the header, the screen is the same whether the rows, their prices and the pages are there or not.
        var changed = 0;
        for (var y = 140; y < withList.Height; y++)
        for (var x = 0; x < withList.Width; x++)
            if (withList.GetPixel(x, y) != withoutList.GetPixel(x, y))
                changed++;
        Assert.True(changed == 0, $"{changed} pixels of the list show round the band");
    }

    [Fact]
    public void TheGoldToggleNeedsAGoldBarToMakeAndTheServerTakesIt()
    {
        var list = OpenOnAccount();
        var gold = User.chargeMoneyHand;
        User.chargeMoneyHand = 0;
        host.Tap(Row(list, KnifeRecipe).Node);
        var window = list.weaponCompositonExecWindow;
        host.WaitUntil(() => window.state == WeaponCompositionExecWindow.State.WAIT);
        Assert.True(host.CanTap("ButtonExec"));
        host.Tap("ButtonGold");
        Assert.Equal(("100％", "金塊 1個 銀貨 800枚"), (RateText(window), PriceText(window)));
        Assert.False(host.CanTap("ButtonExec"));

        User.chargeMoneyHand = gold;
        host.Tap("ButtonBack");
        host.WaitUntil(() => window.state == WeaponCompositionExecWindow.State.NONE);
        Make(list, KnifeRecipe, gold: true);
        host.WaitUntil(() => list.state == State.COMPOSITION_ANIMETION, "the smith");
        Assert.Equal((2, 4200, gold - 1), Stored());
    }

    /// <summary>
    /// A making that the server refuses is taken back: the materials, the silver and the first making's step are as they
    /// were and no weapon has come, so that no later save brings one to the server unpaid.
    /// </summary>
    [Fact]
    public void ARefusedMakingIsTakenBackTheListWaitsAndBackWhileItOpensClosesIt()
    {
        var list = OpenOnAccount();
        var parameters = GeneralParamData.Get;
        parameters.SetParam(GeneralParamData.ParamKey.FIRST_WEAPON_COMP_STATE, 1);
        var storage = User.storageItemList.ToList();
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };
        Make(list, WeaponCompMasterData.TUTORIAL_COMP_DATA_ID);
        host.Dismiss("武器の制作を受け付けられませんでした。");
        host.WaitUntil(() => list.state == State.WAIT, "the list again");

        Assert.Equal(storage, User.storageItemList);
        Assert.Equal(5000, User.getMoneyHand());
        Assert.Equal(1, parameters.GetParam(GeneralParamData.ParamKey.FIRST_WEAPON_COMP_STATE));
        Assert.True(
            Row(list, WeaponCompMasterData.TUTORIAL_COMP_DATA_ID)
                .dicSprite[WeaponCompositionListContainer.SpriteIndex.ICON_OK]
                .Node.Active
        );
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = false };
        User.LoadUserData();
        User.LoadStorageItemList();
        Assert.Equal((storage.Count, 5000), (User.storageItemList.Count, User.getMoneyHand()));
        var (ores, silver, _) = Stored();
        Assert.Equal((4, 5000, storage.Count), (ores, silver, User.storageItemList.Count));

        list.Close();
        host.WaitUntil(() => list.state == State.NON, "the list to close");
        list.Open();
        host.Step();
        list.Close();
        host.WaitUntil(() => list.state == State.NON, "the list to close from its opening");
        Assert.False(list.pagedList.listObj.Active);
    }

    /// <summary>
    /// While the confirmation stands, the sort button behind it opens nothing, so no popup's end lightens the list and
    /// frees its page buttons under it; and the weapon made is the one that the confirmation showed and checked, even
    /// when the list behind it has turned its page and been sorted anew meanwhile.
    /// </summary>
    [Fact]
    public void TheConfirmedRecipeIsMadeWhateverTheListBehindItShowsByThen()
    {
        var list = OpenOnAccount();
        host.Tap(Row(list, WeaponCompMasterData.TUTORIAL_COMP_DATA_ID).Node);
        var window = list.weaponCompositonExecWindow;
        host.WaitUntil(() => window.state == WeaponCompositionExecWindow.State.WAIT);
        if (host.CanTap("SortButton"))
            host.Tap("SortButton");
        host.Wait(1);
        Assert.Empty(Scenes.FindAll<WeaponSortWindow>());
        Assert.True(list.touchArea.Active);
        Assert.False(host.CanTap("RightButton"));

        list.pagedList.OnButtonPageRight(list.pagedList.pageButtonRight);
        list.OnExecSort(WeaponSortWindow.SortType.ID_ASC);
        host.Tap("ButtonExec");
        host.WaitText(WeaponCompositionListWindow.CONFIRM_TEXT);
        host.Wait(0.5f);
        host.Tap(Captions.Yes);
        host.WaitUntil(() => list.state == State.COMPOSITION_ANIMETION, "the smith");
        Assert.Contains(list.getWeaponId, TutorialWeapons);
        Assert.Equal((2, 4900), (User.getStrorageHasNum(ITEM_TYPE_ITEM, Ore), User.getMoneyHand()));
        Assert.Equal(1, User.getStrorageHasNum(ITEM_TYPE_MATERIAL, 11));
    }

    /// <summary>A fade-in that comes while the list is still lightening keeps the blocker on.</summary>
    [Fact]
    public void AFadeInDuringAFadeOutKeepsTheBlockerOn()
    {
        var list = OpenOnAccount();
        list.FadeIn();
        host.Wait(0.5f);
        list.FadeOut();
        host.Wait(0.1f);
        list.FadeIn();
        host.Wait(0.5f);
        Assert.True(list.touchArea.Active);
        list.FadeOut();
        host.Wait(0.5f);
        Assert.False(list.touchArea.Active);
    }

    [Fact]
    public void TheFilterAndSortRebuildTheViewFromItsFirstPage()
    {
        var list = OpenOnAccount();
        list.OnExecSort(WeaponSortWindow.SortType.ID_ASC);
        Assert.Equal([1, 3, 2], list.viewCompList.Take(3).Select(recipe => recipe.id));
        Assert.Equal("No昇順", list.sortButton.textLabel.uiLabel.Text);
        list.OnExecSort(WeaponSortWindow.SortType.VALUE_DESC);
        var powers = list.viewCompList.Skip(2).Select(recipe => WeaponMasterData.Get(recipe.weaponId).attack).ToList();
        Assert.Equal(powers.OrderByDescending(power => power), powers);

        list.pagedList.OnButtonPageRight(list.pagedList.pageButtonRight);
        list.OnExecFilter(WEAPON_TYPE_KATANA);
        Assert.Equal((0, 1), (list.page, list.pageMax));
        Assert.All(
            list.viewCompList,
            recipe => Assert.Equal(WEAPON_TYPE_KATANA, WeaponMasterData.Get(recipe.weaponId).weaponType)
        );
        Assert.Equal(
            ["1/1", "刀"],
            [list.pagedList.pageLabelNum.uiLabel.Text, list.filterButton.textLabel!.uiLabel.Text]
        );
        list.OnExecFilter(0);
        Assert.Equal(WeaponCompositionFilterButton.ALL_TEXT, list.filterButton.textLabel.uiLabel.Text);
    }

    static string RateText(WeaponCompositionExecWindow window) =>
        window.dicText[WeaponCompositionExecWindow.TextIndex.SUCCESS_RATE_VALUE].uiLabel.Text;

    static string PriceText(WeaponCompositionExecWindow window) =>
        window.dicText[WeaponCompositionExecWindow.TextIndex.PRICE_VALUE].uiLabel.Text;
}
