using static Vestra.Game.DefineData;

namespace Vestra.Tests;

public sealed class MonkeyShopTests
{
    /// <summary>
    /// In the item shop the monkey buys a thing for the storage, thinks better of it, or sells from the storage; in the
    /// gold-bar shop it looks into one of the keeper's offers; from either it goes back to the hub, and what it bought or
    /// sold shows in the silver.
    /// </summary>
    [Theory]
    [InlineData(SCENE_SHOP, 1)]
    [InlineData(SCENE_SHOP, 2)]
    [InlineData(SCENE_SHOP, 4)]
    [InlineData(SCENE_JEM_SHOP, 1)]
    [InlineData(SCENE_JEM_SHOP, 2)]
    public void AVisitToAShopDoesAnErrandAndGoesHome(string shop, int seed)
    {
        using var host = new GameHost();
        host.SignIn();
        host.Runtime.MakeCurrent();
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.MENU_UNLOCK_SHOP, 1);
        var user = UserVestraData.Get();
        user.addStorageItem(ITEM_TYPE_ITEM, 2);
        host.SaveSetUp();
        var silver = user.getMoneyHand();
        host.GoTo(shop);

        var purpose = new MonkeyPurpose(host, new Random(seed));
        List<string> reasons = [];
        for (var moves = 0; moves < 100 && Scenes.Current != SCENE_QUEST_SELECT; moves++)
        {
            if (host.Read(purpose.Next) is { } move)
            {
                reasons.Add(move.Reason);
                move.Perform(host);
            }
            host.Wait(0.5f);
        }

        var told = string.Join(", ", reasons);
        Assert.True(Scenes.Current == SCENE_QUEST_SELECT, told);
        if (shop == SCENE_JEM_SHOP)
        {
            Assert.Contains("looks into an offer", reasons);
            return;
        }
        var (bought, sold) = (reasons.Contains("buys it"), reasons.Contains("sells what it marked"));
        Assert.True(bought || sold || reasons.Contains("thinks better of it"), told);
        Assert.Equal(
            bought ? Math.Sign(-1)
                : sold ? 1
                : 0,
            Math.Sign(user.getMoneyHand() - silver)
        );
    }
}
