using static Vestra.Game.BattleMapController;

namespace Vestra.Dev;

// The dialogs and windows that stand between the player and the map.
public sealed partial class AutoplayPolicy
{
    /// <summary>Words of a question that would spend premium currency or leave for the shop; those are declined.</summary>
    static readonly string[] Spending = ["金塊", "購入"];

    /// <summary>The newest dialog that waits for an answer, answered as a thrifty player would.</summary>
    internal static AutoplayMove? Dialog() => Dialog(Scenes.FindAll<ModalDialog>());

    static AutoplayMove? Dialog(List<ModalDialog> dialogs)
    {
        for (var i = dialogs.Count - 1; i >= 0; i--)
        {
            var dialog = dialogs[i];
            if (!dialog.IsRunning || dialog.state != ModalDialog.STATE_WAIT)
                continue;
            var move = dialog switch
            {
                SelectWindow question when Spending.Any(word => question.text?.Contains(word) == true) => TapOn(
                    question.buttonNoObject,
                    $"declines \"{Flat(question.text)}\""
                ),
                SelectWindow question => TapOn(question.buttonYesObject, $"agrees to \"{Flat(question.text)}\""),
                SelectPayJemWindow pay => TapOn(pay.noButton, $"will not pay for \"{Flat(pay.text)}\""),
                // Neither gold nor a video: a stage that a new player cannot pay for should show as such.
                ApRecoverySelectWindow shortage => TapOn(
                    shortage.buttonBackObject,
                    $"will not buy action points: \"{Flat(shortage.text)}\""
                ),
                _ => TapOn(dialog.boxColliderNGUI, $"closes \"{Flat(dialog.text)}\""),
            };
            if (move != null)
                return move;
        }
        return null;
    }

    static string Flat(string? text) => text?.Replace("\n", "") ?? "";

    /// <summary>The windows of a fight's end, a fall, the sortie and the stage's end.</summary>
    static AutoplayMove? Window(BattleMapController game, OpenWindows open)
    {
        // In the hand-item window a slot's popup stands beside the use button, which closing it would take away.
        foreach (var popup in game.state == STATE_ITEM_LIST ? [] : open.DetailPopups)
            if (popup.IsRunning && popup.state == DetailPopup.State.WAIT)
                return TapOn(popup.Node.Child("Fade"), $"closes the {popup.GetType().Name}");
        if (
            game.uiBattleResultWindow.IfAlive() is
            { state: UiBattleResultWindow.STATE_WAIT or UiBattleResultWindow.STATE_WAIT_LEVELUP } result
        )
            return TapOn(result.Node.Child("collider"), "takes in the fight's result");
        // A unit whose skill slots are full keeps the skills it has chosen, and lets the new one go.
        foreach (var forget in open.SkillForgetting)
            if (forget.IsRunning && forget.state == NGUISkillForgetWindow.STATE_WAIT)
                return TapOn(forget.Node.Child("skillButton_0"), "keeps its skills and lets the new one go");
        if (game.uiBattleDeadWindow.IfAlive() is { state: UiBattleDeadWindow.STATE_WAIT } fall)
            return TapOn(fall.Node, "reads the last words");
        if (game.uiGameoverWindow.IfAlive() is { state: ChoiceWindow.STATE_WAIT } lost)
            return GameOver(lost);
        if (game.uiSelectNextStageWindow.IfAlive() is { state: ChoiceWindow.STATE_WAIT } next)
            return TapOn(next.buttonNext, "goes on to the next map");
        foreach (var popup in open.ClearPopups)
            if (popup.IsRunning && popup.Node.Child("onward").Active)
                return TapOn(popup.collider, $"closes the {popup.GetType().Name}");
        if (open.VictoryConditions.Find(window => window.state == UiVictoryCondition.STATE_WAIT) is { } conditions)
            return TapOn(conditions.Node, "closes the victory conditions");
        if (game.state == STATE_SORTIE_UNIT_SELECT)
            return Sortie(game, game.uiSortiePrepareWindow);
        return null;
    }

    /// <summary>A fallen ally retreats when the battle can go on without it; otherwise the stage is given up.</summary>
    static AutoplayMove? GameOver(UiGameoverWindow window) =>
        TapOn(window.Node.Child("ButtonContiune"), "lets the fallen unit retreat")
        ?? TapOn(window.Node.Child("ButtonRetire"), "gives up");

    /// <summary>
    /// Sends out the sortie, after filling it as a player who keeps the company level with its foes would: a free place
    /// goes to the unit left out that stands nearest the foes on the map, of those within
    /// <see cref="StageLevels.AnySent"/> levels of them. A unit chosen by default keeps its place, however far it lags:
    /// traded for their level alone, sturdy veterans gave way to the frailer who had joined higher, who fell.
    /// </summary>
    static AutoplayMove? Sortie(BattleMapController game, UiSortiePrepareWindow window)
    {
        var select = window.uiSortieUnitSelect;
        if (window.state != UiSortiePrepareWindow.STATE_MENU || select.state != UiSortieUnitSelect.STATE_WAIT)
            return null;
        var foes = game
            .unitList.Where(unit =>
                unit.attribute == UnitObject.ATTRIBUTE_ENEMY && unit.nowMapChip != null && !unit.checkObject()
            )
            .Select(unit => unit.getParamLevel())
            .ToList();
        if (foes.Count > 0)
        {
            var (mean, lowest) = (foes.Average(), foes.Average() - StageLevels.AnySent);
            var spare = select
                .unitList.Where(unit =>
                    !unit.sortieFlag && unit.sortieType != UnitData.SortieBarred && unit.level >= lowest
                )
                .MinBy(unit => Math.Abs(unit.level - mean));
            if (spare != null && select.sortieNumber < select.sortieNumberMax)
                return TapTile(select, spare, $"sends {spare.name} out");
        }
        return TapOn(window.Node.Child("button_3"), "sends out the sortie");
    }

    /// <summary>The unit's tile in the sortie's grid, or the arrow to the next page while it is on another.</summary>
    static AutoplayMove? TapTile(UiSortieUnitSelect select, UnitData unit, string reason) =>
        select.iconList.Find(icon => icon.unitData == unit) is { } tile
            ? TapOn(tile, reason)
            : TapOn(select.Node.Child("PageObject").Child("pageButtonRight"), $"turns the sortie's page: {reason}");
}
