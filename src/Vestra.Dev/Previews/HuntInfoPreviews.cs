/*
 * Stages the forest's two hunt info views, the habitat popup and the hand-off payment choice.
 * HuntInfoSample.Open loads the company and builds both views, but a view shows only after its own
 * SetStart. Previews that go further wait 1.5 after the start before they page, tap or drag.
 * Paging left from the first page wraps round to the last, which is how the item card and the last
 * rows are reached.
 */
namespace Vestra.Dev;

/// <summary>The forest's hunt info views and the habitat popup, over the sample company.</summary>
public static class HuntInfoPreviews
{
    const string PickUp = HuntInfoSample.PickUpPath;
    const string List = HuntInfoSample.ListPath;

    [Preview(PickUp, Settle = 1.5f)]
    internal static void WeaponCard(GameHost _) => HuntInfoSample.Open().pickUp.SetStart();

    [Preview(PickUp + "#item", Settle = 1)]
    internal static void ItemCard(GameHost host)
    {
        var pickUp = HuntInfoSample.Open().pickUp;
        pickUp.SetStart();
        host.Wait(1.5f);
        // From the first card back to the last, which is an item.
        pickUp.OnEventButtonPageLeft(pickUp.pageButtonLeft);
    }

    [Preview(PickUp + "#skill", Settle = 1)]
    internal static void SkillPopup(GameHost host)
    {
        var pickUp = HuntInfoSample.Open().pickUp;
        pickUp.SetStart();
        host.Wait(1.5f);
        // Pages right until a weapon card has a skill button in use. The loop also ends at a card
        // that is not a weapon, and then the cast below throws, so the sample company must yield
        // such a weapon before the first item card.
        while (pickUp.container is MonsterHuntWeaponNguiContainer card && !card.buttonSkillFlg.Contains(true))
        {
            pickUp.OnEventButtonPageRight(pickUp.pageButtonRight);
            host.Wait(1);
        }
        var weapon = (MonsterHuntWeaponNguiContainer)pickUp.container!;
        // The flags and buttons share their indexes: with flags false, true, the button at index 1
        // is tapped.
        host.Tap(weapon.buttonSkillList[weapon.buttonSkillFlg.IndexOf(true)]);
    }

    [Preview(PickUp + "#dragged", Settle = 0)]
    internal static void Dragged(GameHost host)
    {
        var pickUp = HuntInfoSample.Open().pickUp;
        pickUp.SetStart();
        host.Wait(1.5f);
        host.Press(new(0, -150));
        // Drags left in nine moves of 20, from x = 0 to x = -160. The press is not released, so
        // the card is caught in mid-drag.
        for (var x = 0; x >= -160; x -= 20)
            host.Move(new(x, -150));
        host.Step(2);
    }

    /// <summary>
    /// The same steps as WeaponCard with a shorter settle, 0.7 against 1.5, so the view is caught
    /// before it has finished.
    /// </summary>
    [Preview(PickUp + "#loading", Settle = 0.7f)]
    internal static void Loading(GameHost _) => HuntInfoSample.Open().pickUp.SetStart();

    [Preview(List, Settle = 1.5f)]
    internal static void Rows(GameHost _) => HuntInfoSample.Open().list.SetStart();

    [Preview(List + "#last-page", Settle = 0.5f)]
    internal static void LastPage(GameHost host)
    {
        var list = HuntInfoSample.Open().list;
        list.SetStart();
        host.Wait(1.5f);
        list.OnEventButtonPageLeft(list.paging.pageButtonLeft);
    }

    [Preview(List + "#weapon", Settle = 0.6f)]
    internal static void WeaponDetail(GameHost host)
    {
        var list = HuntInfoSample.Open().list;
        list.SetStart();
        host.Wait(1.5f);
        host.Tap(list.containers[0].Node);
    }

    [Preview(List + "#item", Settle = 0.6f)]
    internal static void ItemDetail(GameHost host)
    {
        var list = HuntInfoSample.Open().list;
        list.SetStart();
        host.Wait(1.5f);
        list.OnEventButtonPageLeft(list.paging.pageButtonLeft);
        host.Wait(0.5f);
        // Not every container need be in use on the last page, so the last one shown is tapped and
        // not simply the last in the list.
        host.Tap(list.containers.Last(row => row.IsShown).Node);
    }

    [Preview(MonsterLiveInfoWindow.TemplatePath, Settle = 0.5f)]
    internal static void Habitat(GameHost _)
    {
        // The popup is made without the hunt views, so the sample data is loaded here and not by
        // HuntInfoSample.Open.
        SampleData.Load(units: 3);
        var window = Templates.Create<MonsterLiveInfoWindow>(MonsterLiveInfoWindow.TemplatePath, SampleData.Root);
        window.Init();
        window.Open();
    }

    [Preview(SelectHandOffItemTypeWindow.TemplatePath, Settle = 1)]
    internal static void PaymentChoice(GameHost _)
    {
        SampleData.Load();
        SelectHandOffItemTypeWindow
            .CreateObject(SampleData.Root, SelectHandOffItemTypeWindow.WINDOW_TYPE_GOLD, null)
            .open();
    }

    [Preview(SelectHandOffItemTypeWindow.TemplatePath + "#ticket", Settle = 1)]
    internal static void PaymentChoiceWithTickets(GameHost _)
    {
        SampleData.Load();
        // The ticket count is set before the window is created, so the window is built with 3
        // tickets in hand.
        UserVestraData.Get().setTicketNumber(3);
        SelectHandOffItemTypeWindow
            .CreateObject(SampleData.Root, SelectHandOffItemTypeWindow.WINDOW_TYPE_TICKET, null)
            .open();
    }
}
