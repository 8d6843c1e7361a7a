/*
 * Plays the smith's scene from the debug button of the making list and of the tier-up list, and
 * checks that it costs nothing. Each test loads sample data, opens its list and hands PlayThrough
 * a condition that tells when that list is at rest again. PlayThrough does the tapping and the
 * comparing, so the button must already take taps when it is called.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>The making and tier-up lists' debug button in a debug build: the smith plays, and nothing is spent or sent.</summary>
public sealed class ForgeDebugAnimationTests : IDisposable
{
    readonly GameHost host = GameHost.Blank(new() { Debug = true, Environment = ServerEnvironment.Development });

    public void Dispose() => host.Dispose();

    static UserVestraData User => UserVestraData.Get();

    (int Entries, int Silver) Holdings() => (User.storageItemList.Count, User.getMoneyHand());

    void PlayThrough(Func<bool> backAtRest)
    {
        // Both are read before the tap, so a spend or a request at any moment of the scene shows
        // in the comparisons at the end.
        var requests = host.Server.Requests.Count;
        var held = Holdings();
        host.Tap(WorkshopListButtons.DEBUG_TEXT);
        host.WaitUntil(
            () =>
                WorkshopSample.Manager.Node.Parent!.GetAll<WeaponCompositionAnimeWindow>().Single().state
                == WeaponCompositionAnimeWindow.State.ANIMETION_WAIT,
            "the smith's result"
        );
        // Through the result and the message or reward that follows it.
        for (var tap = 0; tap < 20 && !backAtRest(); tap++)
        {
            host.Tap(0, 0);
            host.Wait(0.5f);
        }
        // The loop also ends after 20 taps, about ten seconds, so this tells a list that came back
        // from one that got stuck.
        Assert.True(backAtRest());
        Assert.Equal(held, Holdings());
        Assert.Equal(requests, host.Server.Requests.Count);
    }

    [Fact]
    public void TheMakingListsDebugButtonPlaysAFreshDrawAndChangesNothing()
    {
        SampleData.Load(units: 2, items: 4);
        var list = WorkshopForgeSample.OpenMaking(host);
        PlayThrough(() => list.state == WeaponCompositionListWindow.State.WAIT);
    }

    [Fact]
    public void TheTierUpsDebugButtonShowsOnlyWithTheTargetsAndChangesNothing()
    {
        SampleData.Load(units: 2, items: 0);
        User.addStorageItem(ITEM_TYPE_WEAPON, 1);
        var list = WorkshopForgeSample.OpenTierUp(host);
        host.WaitUntil(() => list.state == WeaponStrengthListWindow.State.BASE_SELECT, "the bases");
        host.Wait(1.5f);
        // In BASE_SELECT no base is chosen yet, so the button must be out of reach until the tap
        // on the first base brings the targets.
        Assert.False(host.CanTap(WorkshopListButtons.DEBUG_TEXT));
        host.Tap(list.baseContainers[0].Node);
        host.WaitUntil(() => list.state == WeaponStrengthListWindow.State.STRENGTH_SELECT, "the targets");
        host.Wait(1.5f);
        PlayThrough(() => list.state == WeaponStrengthListWindow.State.BASE_SELECT);
    }
}
