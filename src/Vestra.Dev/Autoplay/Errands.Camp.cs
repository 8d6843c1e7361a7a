using static Vestra.Game.SceneCampManager;

namespace Vestra.Dev;

// The camp: the exchange between each unit that has something to take and the storage, one storage slot and then one
// hand slot tapped for each move, which the window swaps.
public sealed partial class Errands
{
    /// <summary>
    /// Only the camp, and there only the tell stone, to the unit that should hold it before a stage of that level.
    /// </summary>
    public void PassTheTellStone(int stageLevel)
    {
        host.WaitUntil(() => HubPlaces.StandingHub() != null, "the hub to stand ready");
        Camp(user => ErrandChoices.TellStoneMove(user, stageLevel));
    }

    void Camp() => Camp(ErrandChoices.NextHandMove);

    /// <summary>The exchange of every move that the choice names, one after another, until it names none.</summary>
    void Camp(Func<UserVestraData, ErrandChoices.HandMove?> choose)
    {
        if (host.Read(() => choose(User)) == null || !Visit(HubPlace.Camp, DefineData.SCENE_CAMP, "camp"))
            return;
        var camp = host.WaitFor<SceneCampManager>();
        Until(() => camp.state == STATE_MENU_WAIT && camp.buttonUnitItem?.isWait() == true, "the camp's menu");
        TapOn(() => camp.buttonUnitItem?.buttonSp.Node, "the camp's exchange");
        var window = camp.unitEquipWindow;
        for (var moves = 0; host.Read(() => choose(User)) is { } move; )
            Exchange(window, move, choose, ref moves);
        Until(() => window.state == UnitEquipWindow.STATE_UNIT_SELECT, "the exchange's picker");
        TapOn(() => window.backButton?.buttonSp.Node, "the way back from the exchange");
        Until(() => camp.state == STATE_MENU_WAIT && camp.backButton.IsAlive(), "the camp's menu again");
        TapOn(() => camp.backButton?.Node, "the way back to the hub");
        BackToHub();
    }

    /// <summary>The unit's hands beside the storage, every move that the unit takes, and back to the picker.</summary>
    void Exchange(
        UnitEquipWindow window,
        ErrandChoices.HandMove move,
        Func<UserVestraData, ErrandChoices.HandMove?> choose,
        ref int moves
    )
    {
        Until(() => window.state == UnitEquipWindow.STATE_UNIT_SELECT, "the exchange's picker");
        PickUnit(() => window.unitSelectManager, move.Unit);
        TurnToFirstPage(() => window.unitSelectManager);
        TapOn(() => window.unitSelectManager?.storageSelectIcon?.Node, "the storage's tile");
        var hands = window.uiUnitHandItemWindow;
        Until(() => HandsStand(hands), "the unit's hands beside the storage");
        // All that this unit takes, before the next one.
        for (var next = move; next != null && next.Unit == move.Unit; next = host.Read(() => choose(User)))
        {
            if (++moves > MostMoves)
                throw new HostFailure($"The camp did not take its moves; the last was: {next.What}.\n{host.Dump()}");
            Carry(hands, next);
            Done.Add($"camp: {next.What}");
        }
        Picture("camp");
        TapOn(
            () =>
                hands
                    .Node.GetAll<UiUnitCommandButton>()
                    .Find(button => button.buttonId == UiUnitCommandButton.BUTTON_ID_BACK && button.IsRunning)
                    ?.Node,
            "the way back from the hands"
        );
    }

    static bool HandsStand(UiUnitHandItemWindow hands) =>
        hands.state == UiUnitHandItemWindow.STATE_ITEM_STORAGE
        && hands.storageWindow.state == ItemColumn.STATE_WAIT
        && hands.handItemWindowRight.state == ItemColumn.STATE_WAIT;

    /// <summary>The storage's page that holds the entry, its slot, and the hand slot, which then hold each other's item.</summary>
    void Carry(UiUnitHandItemWindow hands, ErrandChoices.HandMove move)
    {
        var storage = hands.storageWindow;
        var page = move.StorageIndex / ItemColumn.PAGE_ITEM_MAX;
        while (host.Read(() => storage.page) != page)
        {
            var arrow = host.Read(() => storage.page) < page ? "pageButtonRight" : "pageButtonLeft";
            TapOn(() => storage.Node.FindDeep(arrow), "the storage's page arrow");
            Until(() => HandsStand(hands), "the storage's page to turn");
        }
        var entry = host.Read(() => User.storageItemList[move.StorageIndex]);
        var held = host.Read(() => move.Unit.equipItem.Count(item => item.Is(entry.type, entry.id)));
        TapOn(
            () => storage.itemIconList.ElementAtOrDefault(move.StorageIndex % ItemColumn.PAGE_ITEM_MAX)?.Node,
            "the storage's slot"
        );
        var slot = move.HandSlot >= 0 ? move.HandSlot : host.Read(move.Unit.getBlankHandItemIndex);
        TapOn(() => hands.handItemWindowRight.haveItemList.ElementAtOrDefault(slot)?.Node, "the hand's slot");
        Until(
            () => HandsStand(hands) && move.Unit.equipItem.Count(item => item.Is(entry.type, entry.id)) > held,
            $"the exchange of \"{move.What}\""
        );
    }
}
