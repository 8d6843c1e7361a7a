/*
 * Pairs the state being left with the cleanup that belongs to it, such as closing its window,
 * ending a target choice or brightening the map. The lookup runs nothing itself: it hands back a
 * delegate for the caller to invoke, or null where a state has nothing to undo. States that need
 * the same cleanup share one method, so a change to EndTargetChoice or BrightenMap reaches each
 * state listed with it.
 */
namespace Vestra.Game;

// What each state does as it is left.
public abstract partial class BattleMapController
{
    /// <summary>
    /// Four entries wrap their method in a lambda to pass on next, because their cleanup depends on
    /// where play goes; the rest ignore it. Leaving STATE_GAMEOVER_WINDOW, for example, yields
    /// BrightenMap, while STATE_WAIT_MESSAGE matches no arm and yields null. A new state without an
    /// arm gets null too, with no error.
    /// </summary>
    Action? ExitOf(int state, int next) =>
        state switch
        {
            STATE_LOAD_STAGE_DATA => HideTextLoading,
            STATE_OPTION => ExitOption,
            STATE_SORTIE_UNIT_SELECT => () => ExitSortieUnitSelect(next),
            STATE_SORTIE_MAP_SET => ExitSortieMapSet,
            STATE_INPUT_UNIT => ExitInputUnit,
            STATE_MOVE_UNIT => ExitMoveUnit,
            STATE_MOVE_UNIT_ATTACK => ExitMoveUnit,
            STATE_COMMAND_ATTACK => ExitCommandAttack,
            STATE_ITEM_LIST => ExitItemList,
            STATE_ITEM_CHANGE_SELECT_UNIT => EndTargetChoice,
            STATE_ITEM_CHANGE => ExitItemChange,
            STATE_ENEMY_AI_MOVE => offFlashMapChipAll,
            STATE_UNIT_INFO => CloseUnitInfo,
            STATE_UNIT_INFO_DETAIL => ExitUnitInfoDetail,
            STATE_UNIT_WEAPON_SELECT => ExitUnitWeaponSelect,
            STATE_UNIT_COUNTER_SELECT => ExitUnitCounterSelect,
            STATE_UNIT_CANE_SELECT => ExitUnitCaneSelect,
            STATE_UNIT_ATTACK_SELECT => EndTargetChoice,
            STATE_UNIT_HEAL_SELECT => EndTargetChoice,
            STATE_NPC_BATTLE_WAIT => offFlashMapChipAll,
            STATE_BATTLE_END => ExitBattleEnd,
            STATE_BATTLE_KEGA_2 => ExitBattleKega2,
            STATE_UNIT_ITEM_HAND_OVER_WINDOW => ExitUnitItemHandOverWindow,
            STATE_UNIT_ITEM_SEND_STORAGE => BrightenMap,
            STATE_GAMEOVER_WINDOW => BrightenMap,
            STATE_EVENT_ADV_END_2 => ExitEventAdvEnd2,
            STATE_EVENT_MAP_WAIT_UNIT_MOVE => ExitEventMapWaitUnitMove,
            STATE_EVENT_PERSUASION_WINDOW => ExitEventPersuasionWindow,
            STATE_EVENT_PERSUASION_SELECT_TARGET => EndTargetChoice,
            STATE_EVENT_DIALOG_STAGE_CONTINUE_1 => BrightenMap,
            STATE_CONTIUNE_DIALOG_1 => () => ExitContinueDialog1(next),
            STATE_GAMEOVER_CONTINUE_DIALOG => () => ExitGameoverQuestion(next),
            STATE_GAMEOVER_GIVEUP_DIALOG => () => ExitGameoverQuestion(next),
            STATE_DEMO_END => OpenBars,
            STATE_WAIT_LOAD_ALLY_BATTLE_UNIT => HideTextLoading,
            STATE_VS_WAIT_LOAD_BATTLE_UNIT => RemoveOpponentBanner,
            STATE_VS_ACTION_WAIT => RemoveOpponentBanner,
            _ => null,
        };
}
