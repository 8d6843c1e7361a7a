using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>The player's own unit opens a chest with five things in hand, on the trial stage of test_8.</summary>
public sealed class FullHandsChestTests : IDisposable
{
    const int Tonic = 1;
    const int Antidote = 2;

    readonly TrialField trial = new("test_8", FillAnnesHands);

    static GameManager_2 Battle => TrialField.Battle;

    static UserVestraData User => UserVestraData.Get();

    GameHost Host => trial.Host;

    public void Dispose() => trial.Dispose();

    /// <summary>Anne carries her two swords, a tonic and antidotes in her last two slots.</summary>
    static void FillAnnesHands(GameHost host)
    {
        var anne = User.unitList[0];
        while (anne.getBlankHandItemIndex() >= 0)
            anne.addHandItem(DefineData.ITEM_TYPE_ITEM, Antidote);
        host.SaveSetUp();
    }

    static List<(int, int)> Held(UnitData unit) => unit.equipItem.ConvertAll(item => (item.type, item.id));

    static List<(int, int)> Kept(List<ItemData>? items) => (items ?? []).ConvertAll(item => (item.type, item.id));

    [Fact]
    public void TheFindCanTakeTheSlotOfWhatIsSentToStorageAndBothOutlastAResumeAndTheWin()
    {
        var anne = TrialField.Actor;
        var hands = Held(anne.unitData);
        Assert.Equal([(DefineData.ITEM_TYPE_ITEM, Antidote)], hands[^1..]);

        trial.Walk(3, 10, "宝箱");
        trial.ReadOnUntil(() => Host.Shows("持ち物がいっぱいです"));
        trial.ReadOnUntil(() => Battle.state == STATE_UNIT_ITEM_HAND_OVER_WINDOW && Host.CanTap("決定"));
        Host.Wait(1);
        // The last antidote in hand, then the tonic in the list for storage: the two change places.
        Host.Tap(160, -328);
        Host.Wait(0.5f);
        Host.Tap(-160, -100);
        Host.WaitUntil(() => Host.CanTap("決定"), "the exchange", 5);
        Host.Wait(0.5f);
        Host.Tap("決定");
        trial.ReadOnUntil(() => Host.Shows("アイテムを倉庫へ送りました"));

        hands[^1] = (DefineData.ITEM_TYPE_ITEM, Tonic);
        Assert.Equal(hands, Held(anne.unitData));
        Assert.Same(anne.unitData, User.unitList[0]);
        Assert.Equal([(DefineData.ITEM_TYPE_ITEM, Antidote)], Kept(User.getTempItemList()));

        // Killed at the next turn start and resumed, the roster and the list for storage are as they were.
        trial.ReadOnUntil(() => Battle.turn == 2 && Battle.state == STATE_INPUT_UNIT);
        SuspendResumeTests.Resume(trial);
        Assert.Equal(hands, Held(User.unitList[0]));
        Assert.Equal(hands, Held(TrialField.Actor.unitData));
        Assert.Equal([(DefineData.ITEM_TYPE_ITEM, Antidote)], Kept(User.getTempItemList()));

        Assert.Equal(StageOutcome.Won, new Autoplayer(Host).Play());
        Host.WaitUntil(() => !GlobalData.Get().fieldFlag, "the way back to the hub", 30);
        User.Load(false);
        Assert.Equal(hands, Held(User.unitList[0]));
        Assert.Contains((DefineData.ITEM_TYPE_ITEM, Antidote), Kept(User.storageItemList));
    }
}
