using static Vestra.Game.SceneCampManager;

namespace Vestra.Dev;

// Now and then, once the camp is open, a visit to it: a unit's status, or items traded between two of the company, the
// storage and the chute, and then back to the hub.
public sealed partial class MonkeyPurpose
{
    /// <summary>How often an arrival at the hub goes to the camp first, once it is open.</summary>
    const double VisitCamp = 0.3;

    /// <summary>How many of the camp's windows a visit looks into before it goes back.</summary>
    const int CampErrands = 2;

    /// <summary>The hub whose arrival has decided on the camp, and whether it goes there.</summary>
    (QuestSelectManager? Hub, bool Goes) campVisit;

    /// <summary>The camp of this visit, the windows it has opened, and the taps and the end of the open one's work.</summary>
    (SceneCampManager? Camp, int Errands, int Taps, bool Done) errand;

    /// <summary>On the hub, a visit to the camp when this arrival has decided on one and the camp is open.</summary>
    AutoplayMove? ToCamp()
    {
        if (HubPlaces.StandingHub() is not { } hub)
            return null;
        if (campVisit.Hub != hub)
            campVisit = (hub, random.NextDouble() < VisitCamp);
        if (!campVisit.Goes || hub.OpenButton(HubPlace.Camp) is not { } camp)
            return null;
        campVisit.Goes = false;
        return TapOn(camp, "visits the camp");
    }

    AutoplayMove? Camp()
    {
        if (Scenes.FindAll<SceneCampManager>().Find(each => each.IsRunning) is not { } camp)
            return null;
        if (errand.Camp != camp)
            errand = (camp, 0, 0, false);
        return camp.state switch
        {
            STATE_MENU_WAIT => CampMenu(camp),
            STATE_UNIT_EDIT => Browse(camp.unitEditWindow),
            STATE_UNIT_EQUIP or STATE_STORAGE => Trade(camp.unitEquipWindow),
            _ => null,
        };
    }

    AutoplayMove? CampMenu(SceneCampManager camp)
    {
        CommonButton?[] buttons = [camp.buttonUnitEdit, camp.buttonUnitItem, camp.buttonStorage];
        if (errand.Errands >= CampErrands)
            return camp.backButton.IsAlive() ? TapOn(camp.backButton!.Node, "leaves the camp") : null;
        if (buttons.Any(button => button?.isWait() != true))
            return null;
        var chosen = random.Next(buttons.Length);
        (errand.Errands, errand.Taps, errand.Done) = (errand.Errands + 1, 0, false);
        return TapOn(
            buttons[chosen]!.buttonSp.Node,
            $"opens the camp's {(new[] { "units", "exchange", "storage" })[chosen]}"
        );
    }

    /// <summary>One unit's status, then back.</summary>
    AutoplayMove? Browse(UnitEditWindow browser)
    {
        if (browser.state == UnitEditWindow.STATE_UNIT_INFO)
            return TapOn("UiUnitDetailInfoWindow/CommonButton", "has seen the status");
        if (browser.state != UnitEditWindow.STATE_UNIT_SELECT || browser.unitSelectManager?.checkPause() != true)
            return null;
        if (errand.Done)
            return browser.backButton.IsAlive() ? TapOn(browser.backButton!.buttonSp.Node, "leaves the units") : null;
        errand.Done = true;
        return PickTile("looks at a unit");
    }

    /// <summary>Two places picked, one pair of items swapped by taps, and back.</summary>
    AutoplayMove? Trade(UnitEquipWindow window)
    {
        if (window.state is >= UnitEquipWindow.STATE_ITEM_CHANGE_1 and <= UnitEquipWindow.STATE_ITEM_CHANGE_4)
            return HandItems(window.getUnitHandItemWindow());
        if (window.state != UnitEquipWindow.STATE_UNIT_SELECT || window.unitSelectManager?.checkPause() != true)
            return null;
        if (errand.Done)
            return window.backButton.IsAlive() ? TapOn(window.backButton!.buttonSp.Node, "leaves the exchange") : null;
        return PickTile("picks a place to trade");
    }

    /// <summary>A slot of one column and then one of the other, which the window swaps, and then the way out.</summary>
    AutoplayMove? HandItems(UiUnitHandItemWindow hands)
    {
        if (hands.state == UiUnitHandItemWindow.STATE_NON)
            return null;
        if (errand.Done)
            return TapOn("キャンセル", "puts the items back") ?? TapOn("戻る", "is done with the items");
        var slots = ScreenReader
            .Targets()
            .Where(target => target.Box.Node.Name == nameof(NGUIItemIcon))
            .Select(target => target.Point)
            .Where(point => (point.X < 0) == (errand.Taps == 0))
            .ToList();
        if (slots.Count == 0)
            return null;
        errand.Taps++;
        errand.Done = errand.Taps >= 2;
        return AutoplayMove.Tap("moves an item", slots[random.Next(slots.Count)]);
    }

    AutoplayMove? PickTile(string reason)
    {
        var tiles = ScreenReader
            .Targets()
            .Where(target => target.Box.Node.Name is nameof(UnitSelectIcon) or nameof(StorageSelectIcon))
            .Where(target =>
                target.Box.Node.Get<UnitSelectIcon>()?.unitData != null
                || target.Box.Node.Get<StorageSelectIcon>() != null
            )
            .Select(target => target.Point)
            .ToList();
        return tiles.Count == 0 ? null : AutoplayMove.Tap(reason, tiles[random.Next(tiles.Count)]);
    }
}
