using static Vestra.Game.DefineData;
using State = Vestra.Game.WeaponStrengthListWindow.State;

namespace Vestra.Tests;

/// <summary>The tier-up list, its rows and its confirmation, played by taps against the local server.</summary>
public sealed class TierUpListTests : IDisposable
{
    // Tier-up 1 turns the iron sword into a steel one for 350 silver and two iron ores.
    const int IronSword = 1;
    const int Ore = 50;
    const int Price = 350;

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    static UnitData Hero => User.unitList[0];

    public void Dispose() => host.Dispose();

    /// <summary>The first unit holds an iron sword in slot 1 and equips a knife in slot 2; the storage holds ores.</summary>
    WeaponStrengthListWindow OpenOnAccount(int ores = 2, int stored = 0)
    {
        host.OpenAccount();
        if (stored != 0)
            User.addStorageItem(ITEM_TYPE_WEAPON, stored);
        User.setMoneyHand(1000);
        Hero.deleteAllHandItem();
        Hero.setEquipItem(0, ITEM_TYPE_ITEM, 1, 1);
        Hero.setEquipItem(1, ITEM_TYPE_WEAPON, IronSword, 40);
        Hero.setEquipItem(2, ITEM_TYPE_WEAPON, 101, 90);
        Hero.equipItemIndex = 2;
        for (var i = 0; i < ores; i++)
            User.addStorageItem(ITEM_TYPE_ITEM, Ore);
        host.SaveSetUp();
        var list = WorkshopForgeSample.OpenTierUp(host);
        host.WaitUntil(() => list.state == State.BASE_SELECT, "the base list");
        host.Wait(1);
        return list;
    }

    WeaponStrengthExecWindow Confirm(WeaponStrengthListWindow list, string weapon = "鉄の剣")
    {
        host.Tap(
            list.baseContainers.First(row =>
                row.dicText[WeaponStrengthContainer.TextIndex.NAME].uiLabel.Text == weapon
            ).Node
        );
        host.WaitUntil(() => list.state == State.STRENGTH_SELECT, "the targets");
        host.Wait(1);
        host.Tap(list.strengthContainers[0].Node);
        host.WaitUntil(() => list.execWindow.state == WeaponStrengthExecWindow.State.WAIT, "the confirmation");
        return list.execWindow;
    }

    [Fact]
    public void ATierUpInAUnitsHandsKeepsTheSlotAndTheEquippedWeaponAndTheServerKeepsIt()
    {
        var list = OpenOnAccount();
        Confirm(list);
        host.Tap("ButtonExec");
        host.WaitText("必要素材と銀貨350枚を使用します。");
        host.Wait(0.5f);
        host.Tap(Captions.Yes);
        host.WaitUntil(
            () => list.compositionAnimeWindow.state == WeaponCompositionAnimeWindow.State.ANIMETION_WAIT,
            "the result"
        );
        host.Tap(0, 0);
        var obtained = list.getWeaponId;
        var told = $"を\n{WeaponMasterData.Get(obtained).name}に強化しました。";
        host.WaitUntil(() => host.Texts.Any(text => text.Contains(told)), "the reward");

        Assert.Equal((obtained, 2), (Hero.equipItem[1].id, Hero.equipItemIndex));
        Assert.Equal((0, 1000 - Price), (User.getStrorageHasNum(ITEM_TYPE_ITEM, Ore), User.getMoneyHand()));
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        Assert.Equal((obtained, 1000 - Price), (User.unitList[0].equipItem[1].id, User.getMoneyHand()));
    }

    [Fact]
    public void ShortMaterialsAreRedAndRefusedAndACostIconShowsItsDetailAndBringsTheWindowBack()
    {
        // The finer steel sword becomes a knight's sword at 80 % for two ores and a brass gear.
        var list = OpenOnAccount(ores: 1, stored: 7);
        var window = Confirm(list, "鋼の剣・改");
        var held = window.dicText[WeaponStrengthExecWindow.TextIndex.MAT_2_HAS];
        Assert.Equal(("1", FONT_RED), (held.uiLabel.Text, held.uiLabel.Color));
        // The gold bar makes the tier-up certain, but the silver is still paid.
        host.Tap("ButtonGold");
        var price = window.dicText[WeaponStrengthExecWindow.TextIndex.PRICE_VALUE].uiLabel.Text;
        Assert.Equal(("金塊 1個 銀貨 700枚", true), (price, window.useGoldFlg));
        Assert.Contains(WeaponCompositionExecWindow.SUCCESS_RATE_MESSAGE_TEXT, host.Texts);
        host.Tap("ButtonExec");
        host.Dismiss(WeaponStrengthExecWindow.SHORT_MATERIALS);
        Assert.Equal(WeaponStrengthExecWindow.State.WAIT, window.state);

        host.Tap("MatIconSp2");
        host.WaitUntil(() => host.Read(() => UiRootHas<ItemDetailWindow>()), "the ore's detail");
        host.Wait(1);
        host.Tap(0, -440);
        host.WaitUntil(() => window.state == WeaponStrengthExecWindow.State.WAIT, "the window again");
        Assert.Equal("1", held.uiLabel.Text);
        Assert.Equal(1, User.getStrorageHasNum(ITEM_TYPE_ITEM, Ore));
    }

    /// <summary>
    /// Answering no spends nothing. The server keeps nothing of a tier-up that it turns down, and neither does the
    /// device: the base, the materials, the silver and the collection come back, in the store too, so that the next plain
    /// save does not bring the new weapon to the server unpaid.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedTierUpIsToldAndTakenBackAndAnsweringNoSpendsNothing(bool stored)
    {
        var list = OpenOnAccount(stored: stored ? IronSword : 0);
        var before = Holdings();
        var collected = WeaponCollectionData.GetList().ToList();
        Confirm(list);
        host.Tap("ButtonExec");
        host.WaitText("よろしいでしょうか？");
        host.Wait(0.5f);
        host.Tap(Captions.No);
        host.WaitUntil(() => list.state == State.STRENGTH_SELECT, "the targets again");
        Assert.Equal(before, Holdings());

        host.Wait(1);
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };
        host.Tap(list.strengthContainers[0].Node);
        host.WaitUntil(() => list.execWindow.state == WeaponStrengthExecWindow.State.WAIT, "the confirmation");
        host.Tap("ButtonExec");
        host.WaitText("よろしいでしょうか？");
        host.Wait(0.5f);
        host.Tap(Captions.Yes);
        host.Dismiss(WeaponTierUpRefusal);
        host.WaitUntil(() => list.state == State.BASE_SELECT, "the base list again");
        Assert.NotEqual(WeaponMaking.FAILED, list.getWeaponId);
        Assert.Equal(before, Holdings());
        Assert.Equal(collected, WeaponCollectionData.GetList());
        User.Load(false);
        Assert.Equal(before, Holdings());

        host.Server.Options = host.Server.Options with { RefusesUnitChanges = false };
        Assert.True(host.Request(ConnectObject.CONNECT_ID_EXEC_SAVE).Succeeded);
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        Assert.True(host.Request(ConnectObject.CONNECT_ID_STATUS_GET).Succeeded);
        Assert.Equal(before, Holdings());
    }

    /// <summary>The heroine's hands, her equipped slot, the storage, the silver and the gold.</summary>
    static (string Hands, int Equipped, string Storage, int Silver, int Gold) Holdings() =>
        (
            string.Join(' ', Hero.equipItem.Select(item => $"{item.type}:{item.id}:{item.number}")),
            Hero.equipItemIndex,
            string.Join(' ', User.storageItemList.Select(item => $"{item.type}:{item.id}:{item.number}")),
            User.getMoneyHand(),
            User.chargeMoneyHand
        );

    const string WeaponTierUpRefusal = "武器強化を受け付けられませんでした。";

    static bool UiRootHas<T>()
        where T : Component => GlobalData.Get().uiPanel!.Node.GetAll<T>().Any(popup => popup.Node.ActiveInHierarchy);
}
