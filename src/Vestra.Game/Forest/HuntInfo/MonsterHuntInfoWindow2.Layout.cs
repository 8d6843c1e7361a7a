namespace Vestra.Game;

// The unit stands on the scenery above the card's body, right of the enlarged icon; the page bar sits between the
// body and the buttons. The dimming and its blocker stand in front of the cards and behind the popups.
public sealed partial class MonsterHuntInfoWindow2
{
    /// <summary>Under the body of the card and above the buttons.</summary>
    public const float PageY = -374;

    /// <summary>For the scene's widget root; the scene gives it the header and calls <see cref="Init"/>.</summary>
    public static Node Layout() =>
        new Node(
            nameof(MonsterHuntInfoWindow2),
            new Node(nameof(unitObjRoot)),
            WorkshopPagedList.PageLayout().At(0, PageY),
            WorkshopListFade.Layout()
        ).With<MonsterHuntInfoWindow2>();
}
