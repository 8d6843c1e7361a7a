namespace Vestra.Dev;

/// <summary>The places of the town that the hub's side menu leads to, by their place in it from the top.</summary>
public enum HubPlace
{
    Camp = 0,
    Tavern = 1,
    Shop = 2,
    Workshop = 3,
    Forest = 4,
    Temple = 5,
    GoldShop = 6,
}

public static class HubPlaces
{
    /// <summary>The running hub, while it stands with its stages for the player to choose from.</summary>
    public static QuestSelectManager? StandingHub() =>
        Scenes.FindAll<QuestSelectManager>().Find(each => each.IsRunning)
            is { state: QuestSelectManager.STATE_QUEST_STAGE_SELECT } hub
            ? hub
            : null;

    /// <summary>The side menu's button for the place, once it is open; null while it is still locked.</summary>
    public static Node? OpenButton(this QuestSelectManager hub, HubPlace place) =>
        hub.leftSideMenu2.buttons.ElementAtOrDefault((int)place) is { } button
        && hub.leftSideMenu2.unlockFlgs.ElementAtOrDefault((int)place)
            ? button.Node
            : null;
}
