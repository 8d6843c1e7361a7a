using ForestState = Vestra.Game.SceneMonsterManager.State;
using HuntState = Vestra.Game.MonsterHuntWindow.State;

namespace Vestra.Dev;

// Now and then, once the forest is open, a visit to it: a hunt when it is free or a ticket pays for it, otherwise a look
// at what a hunt can bring, and back to the hub. Gold bars are never spent on a hunt.
public sealed partial class MonkeyPurpose
{
    /// <summary>How often an arrival at the hub goes to the forest first, once it is open.</summary>
    const double VisitForest = 0.15;

    /// <summary>How often it goes while doz owes the free hunt or a ticket would pay for one, as a player would.</summary>
    const double VisitForestToHunt = 0.5;

    /// <summary>The forest's place in the hub's side menu.</summary>
    const int ForestButton = 4;

    /// <summary>The hub whose arrival has decided on the forest, and whether it goes there.</summary>
    (QuestSelectManager? Hub, bool Goes) forestVisit;

    /// <summary>The forest of this visit, and whether its one errand has been run.</summary>
    (SceneMonsterManager? Forest, bool Done) forestTrip;

    AutoplayMove? ToForest()
    {
        var hub = Scenes.FindAll<QuestSelectManager>().Find(each => each.IsRunning);
        if (hub == null || hub.state != QuestSelectManager.STATE_QUEST_STAGE_SELECT)
            return null;
        if (forestVisit.Hub != hub)
            forestVisit = (hub, random.NextDouble() < (HuntWaits ? VisitForestToHunt : VisitForest));
        var forest = hub.leftSideMenu2.buttons.ElementAtOrDefault(ForestButton);
        if (!forestVisit.Goes || forest == null || !hub.leftSideMenu2.unlockFlgs[ForestButton])
            return null;
        forestVisit.Goes = false;
        return TapOn(forest.Node, "visits the forest");
    }

    /// <summary>The visit's next step; while the forest is busy, nothing; in the views of the finds, the way back.</summary>
    AutoplayMove? Forest()
    {
        if (Scenes.FindAll<SceneMonsterManager>().Find(each => each.IsRunning) is not { } forest)
            return null;
        if (forestTrip.Forest != forest)
            forestTrip = (forest, false);
        return forest.state switch
        {
            ForestState.MAIN_MENU => AutoplayPolicy.Dialog() ?? ForestMenu(forest),
            ForestState.GACHA => Hunt(forest.monsterHuntWindow),
            ForestState.NON or ForestState.START_WAIT or ForestState.START or ForestState.HOME_BACK_SELECT => null,
            _ => AutoplayPolicy.Dialog() ?? TapOn("戻る", "leaves the hunt info"),
        };
    }

    static bool HuntWaits => HuntsSoFar < 1 || UserVestraData.Get().getTicketNumber() > 0;

    static int HuntsSoFar => GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.HUNT_EXEC_COUNT);

    /// <summary>doz keeps a player who has not had the free hunt, so that hunt comes first whatever the errand.</summary>
    AutoplayMove? ForestMenu(SceneMonsterManager forest)
    {
        if (forest.buttonList.Count == 0 || forest.buttonList.Any(button => !button.isWait()))
            return null;
        var huntOpen = MenuUnlockMasterData.Get.CheckUnlock(MenuUnlockMasterData.MenuType.MONSTER_GACHA);
        var hunt = forest.buttonList[SceneMonsterManager.BUTTON_GACHA];
        if (huntOpen && HuntsSoFar < 1)
            return TapOn(hunt.buttonSp.Node, "takes the free hunt");
        if (forestTrip.Done)
            return forest.backButton.IsAlive() ? TapOn(forest.backButton!.Node, "leaves the forest") : null;
        forestTrip.Done = true;
        if (huntOpen && UserVestraData.Get().getTicketNumber() > 0)
            return TapOn(hunt.buttonSp.Node, "hunts with a ticket");
        var info = forest.buttonList[SceneMonsterManager.BUTTON_LIVE_INFO];
        return TapOn(info.buttonSp.Node, "asks what a hunt can bring");
    }

    static AutoplayMove? Hunt(MonsterHuntWindow hunt) =>
        hunt.state switch
        {
            HuntState.SELECT_HANDOFF_ITEM_TYPE => hunt.selectHandOffItemTypeWindow
                is { state: SelectHandOffItemTypeWindow.STATE_WAIT } choice
                ? TapOn(
                    UserVestraData.Get().getTicketNumber() > 0 ? choice.buttonPoot : choice.buttonBack,
                    "chooses how to pay"
                )
                : null,
            HuntState.SELECT_HANDOFF_ITEM => AutoplayPolicy.Dialog() ?? TapOn("戻る", "hands nothing off"),
            HuntState.MAP_EFFECT => AutoplayPolicy.Dialog()
                ?? TapOn("戻る", "has seen the news or the beast")
                ?? (
                    hunt.monsterGachaMapEffect.itemGetWindow.IsAlive()
                        ? AutoplayMove.Tap("reads the find", new(0, -300))
                        : null
                ),
            _ => AutoplayPolicy.Dialog(),
        };
}
