using static Vestra.Game.DefineData;

namespace Vestra.Tests;

public sealed class MonkeyTempleTests
{
    /// <summary>
    /// In the temple the monkey picks a unit for a class change, looks at a candidate that the unit meets, makes the
    /// change or declines it, and goes back to the hub; what it did shows in the player's data.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AVisitToTheTempleLooksAtAClassChangeAndGoesHome(int seed)
    {
        using var host = GameHost.Blank();
        host.OpenAccount();
        TempleSample.OpenMenus([MenuUnlockMasterData.MenuType.CLASS_CHANGE_HIGHT_CLASS]);
        var user = UserVestraData.Get();
        TempleSample.Heroine.initParam(TempleSample.NeedLevel, true);
        user.setMoneyHand(5000);
        user.addStorageItem(ITEM_TYPE_ITEM, TempleSample.LightMedal);
        host.SaveSetUp();
        host.LoadScene(SCENE_CLASS_CHANGE);

        var purpose = new MonkeyPurpose(host, new Random(seed));
        List<string> reasons = [];
        for (var moves = 0; moves < 200 && Scenes.Current != SCENE_QUEST_SELECT; moves++)
        {
            if (host.Read(purpose.Next) is { } move)
            {
                reasons.Add(move.Reason);
                move.Perform(host);
            }
            host.Wait(0.5f);
        }

        Assert.Equal(SCENE_QUEST_SELECT, Scenes.Current);
        Assert.Contains("picks a unit to change class", reasons);
        Assert.Contains("looks at a candidate class", reasons);
        var changed = reasons.Contains("changes the unit's class");
        Assert.True(changed || reasons.Contains("keeps the unit's class"), string.Join(", ", reasons));
        var heroine = TempleSample.Heroine;
        Assert.Equal(
            changed ? ClassMasterData.CLASS_ID_COMMANDER_L : ClassMasterData.CLASS_ID_COMMANDER,
            heroine.classId
        );
        Assert.Equal(changed ? 0 : 1, user.getBothAllItemCounter(ITEM_TYPE_ITEM, TempleSample.LightMedal));
    }
}
