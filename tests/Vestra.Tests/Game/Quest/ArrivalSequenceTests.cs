using static Vestra.Game.QuestSelectManager;

namespace Vestra.Tests;

/// <summary>What the hub shows on arrival before the player may browse: bone crystals and advisory stories.</summary>
public sealed class ArrivalSequenceTests : IDisposable
{
    const int ItemType = DefineData.ITEM_TYPE_ITEM;
    static readonly int[] BoneCrystals = [100004, 100005, 100006, 100007];

    readonly GameHost host = new();

    public ArrivalSequenceTests()
    {
        host.SignIn();
        HubSteps.Open(host);
    }

    public void Dispose() => host.Dispose();

    static UserVestraData Player => UserVestraData.Get();

    [Fact]
    public void AFullStorageAndRosterTellAStoryEachInThatOrderAndOnceUntilTheNextBattle()
    {
        OpenOnlyCampAndTemple();
        Player.boxItemMax = 2;
        Player.storageItemList = [.. Enumerable.Range(0, 3).Select(_ => ItemData.CreateData(ItemType, 1, 1, ""))];
        Player.boxUnitMax = Player.getUnitNumber() - 1;

        var stories = Arrive().Where(state => state is >= STATE_STORAGE_OVER_ADV and <= STATE_EVOLUTION_UNLOCK_ADV);
        Assert.Equal([STATE_STORAGE_OVER_ADV, STATE_UNIT_OVER_ADV], stories);
        Assert.DoesNotContain(STATE_STORAGE_OVER_ADV, Arrive());
    }

    /// <summary>
    /// The refresh after a resume keeps the plates on show; what it plays next, a story or the crystals' unlock, must
    /// not leave them open to taps before it ends.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatPlaysAfterAResumePlaysBehindTheBlockerToItsEnd(bool crystals)
    {
        var hub = host.WaitFor<QuestSelectManager>();
        OpenOnlyCampAndTemple();
        host.Runtime.SetPaused(true);
        host.Runtime.SetPaused(false);
        // The storage changes once the refresh has taken in the server's copy of it.
        host.WaitUntil(
            () => hub.resumeState is RESUME_STATE.CHECK_LOAD_ASSETBUNDLE or RESUME_STATE.END,
            "the refresh's requests"
        );
        if (crystals)
            foreach (var id in BoneCrystals)
                Player.addStorageItem(ItemType, id);
        else
        {
            Player.boxItemMax = 2;
            Player.storageItemList = [.. Enumerable.Range(0, 3).Select(_ => ItemData.CreateData(ItemType, 1, 1, ""))];
        }
        var passed = new HashSet<int>();
        var frame = 0;
        host.WaitUntil(
            () =>
            {
                passed.Add(hub.state);
                if (hub.state == STATE_QUEST_STAGE_SELECT)
                    return true;
                // The crystals' unlock frees the blocker as it hands over to the advisory check, which takes a frame.
                if (hub.state != STATE_ADV_VIEW_CHECK)
                    Assert.True(hub.touchArea.Active, $"The blocker was off in state {hub.state}.");
                if (hub.state == STATE_EVENT_ADV && ++frame % 10 == 0)
                    host.Tap(0, -300);
                return false;
            },
            "browsing"
        );
        Assert.Contains(crystals ? STATE_GET_BONE_CRYSTAL_OPEN_EFFECT : STATE_STORAGE_OVER_ADV, passed);
    }

    [Fact]
    public void FourBoneCrystalsAreTakenAndWakeTheLastChapterBeforeTheAdvisoryStories()
    {
        foreach (var id in BoneCrystals)
            Player.addStorageItem(ItemType, id);

        var passed = Arrive();
        var woke = passed.IndexOf(STATE_GET_BONE_CRYSTAL_OPEN_EFFECT);
        Assert.True(woke >= 0, "the crystals should wake the chapter");
        Assert.True(woke < passed.IndexOf(STATE_ADV_VIEW_CHECK));
        Assert.All(BoneCrystals, id => Assert.Equal(0, Player.getBothAllItemCounter(ItemType, id)));
        Assert.Equal(4, GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.BONE_CRYSTAL));

        // Three are not enough.
        foreach (var id in BoneCrystals[1..])
            Player.addStorageItem(ItemType, id);
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.BONE_CRYSTAL, 3);
        Assert.DoesNotContain(STATE_GET_BONE_CRYSTAL_OPEN_EFFECT, Arrive());
        Assert.Equal(1, Player.getBothAllItemCounter(ItemType, BoneCrystals[1]));
    }

    [Fact]
    public void AStoryDimsTheHubAroundItAndTheHubIsClearAgainOnceItEnds()
    {
        OpenOnlyCampAndTemple();
        Player.boxItemMax = 2;
        Player.storageItemList = [.. Enumerable.Range(0, 3).Select(_ => ItemData.CreateData(ItemType, 1, 1, ""))];
        host.GoTo(DefineData.SCENE_QUEST_SELECT);
        var hub = host.WaitFor<QuestSelectManager>();
        var darkest = 0f;
        var frame = 0;
        host.WaitUntil(
            () =>
            {
                if (hub.state == STATE_EVENT_ADV)
                {
                    darkest = Math.Max(darkest, hub.fade.Node.Active ? hub.fade.GetAlpha() : 0);
                    if (++frame % 10 == 0)
                        host.Tap(0, -300);
                }
                return hub.state == STATE_QUEST_STAGE_SELECT && !hub.touchArea.Active;
            },
            "the hub to settle"
        );
        Assert.True(darkest > 0.3f, $"The hub was dimmed to {darkest} at most behind the story.");
        host.Step(30);
        Assert.False(hub.fade.Node.Active, "The dimmer stayed on after the story.");
    }

    /// <summary>The camp and the temple open; the workshop, the high classes, evolution and the forest, whose stories would join in, stay shut.</summary>
    static void OpenOnlyCampAndTemple() =>
        MenuUnlockMasterData.Get.Reload([
            .. new[] { 21, 22, 40, 60 }.Select(menu =>
                $"id={menu} menu_type={menu} unlock_type=-1 unlock_section_id=0 lock_message=x unlock_message=y"
            ),
        ]);

    /// <summary>
    /// Comes to the hub again from the hub, so that it asks the server nothing, and answers the states it passed
    /// through in order until the player may browse, tapping through its stories.
    /// </summary>
    List<int> Arrive()
    {
        host.GoTo(DefineData.SCENE_QUEST_SELECT);
        var hub = host.WaitFor<QuestSelectManager>();
        var passed = new List<int>();
        var frame = 0;
        host.WaitUntil(
            () =>
            {
                if (passed.Count == 0 || passed[^1] != hub.state)
                    passed.Add(hub.state);
                if (hub.state == STATE_EVENT_ADV && ++frame % 10 == 0)
                    host.Tap(0, -300);
                return hub.state == STATE_QUEST_STAGE_SELECT && !hub.touchArea.Active;
            },
            "the hub to settle"
        );
        Assert.Equal(STATE_START_LOAD_ASSETBUNDLE, passed[0]);
        return passed;
    }
}
