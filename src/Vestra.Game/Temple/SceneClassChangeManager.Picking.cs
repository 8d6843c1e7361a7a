/*
 * Runs the two unit pickers and the three windows behind them as states of the temple scene. A
 * picker's Enter builds the unit list and its back button, its Step waits for a pick and goes on
 * to a load state with the unit in selectUnit, and its Leave takes both down. A window's Step asks
 * whether the window has finished, then returns to the picker it belongs to, or to the main menu
 * after an item change.
 */
using static Vestra.Game.DefineData;
using ButtonTextType = Vestra.Game.MenuButtonBase.ButtonTextType;

namespace Vestra.Game;

// The pickers of a unit to change class or to evolve, and the windows that they lead to.
public sealed partial class SceneClassChangeManager
{
    static StateActions<SceneClassChangeManager, State>[] PickerStates() =>
        [
            new(
                State.CLASS_CHANGE_SELECT,
                Enter: m =>
                    m.EnterPicker(TITLE_CALSS_CANGE_MENU, UnitSelectManager.DRAW_TYPE_CLASS_CHANGE, monsters: false),
                Step: m => m.StepPicker(State.CLASS_CHANGE_LOAD),
                Leave: (m, _) => m.LeavePicker()
            ),
            new(
                State.EVOLUTION_SELECT,
                Enter: m => m.EnterPicker(TITLE_EVOLUTION_MENU, UnitSelectManager.DRAW_TYPE_EVOLUTION, monsters: true),
                Step: m => m.StepPicker(State.EVOLUTION_LOAD),
                Leave: (m, _) => m.LeavePicker()
            ),
            new(
                State.CLASS_CHANGE_CLASS_SELECT,
                Enter: m => m.classChangeWindow.Open(),
                Step: m => m.StepClassChange()
            ),
            new(State.EVOLUTION_CLASS_SELECT, Enter: m => m.evolutionWindow.Open(), Step: m => m.StepEvolution()),
            new(State.MONSTER_CHANGE_ITEM, Enter: m => m.EnterChangeItem(), Step: m => m.StepChangeItem()),
        ];

    public void OnButtonBack(Node go)
    {
        Sfx.Cancel();
        // In a state not listed, such as a load state entered while the tapped button still fades,
        // back is null: the sound plays and the state stays. The cast makes the result nullable,
        // so that no match cannot be taken for NON.
        var back = state switch
        {
            State.CLASS_CHANGE_SELECT or State.EVOLUTION_SELECT => State.MAIN_MENU,
            State.CLASS_CHANGE_CLASS_SELECT => State.CLASS_CHANGE_SELECT,
            State.EVOLUTION_CLASS_SELECT => State.EVOLUTION_SELECT,
            _ => (State?)null,
        };
        if (back is { } next)
            SetState(next);
    }

    /// <summary>Built anew at each entry, so that a unit that has just changed shows as it is now.</summary>
    void EnterPicker(string title, int drawType, bool monsters)
    {
        userStatusWindow2.SetTitle(title);
        // The flag splits the player's units in two: class change lists those whose class is no
        // monster, evolution the others.
        var units = UserVestraData.Get().unitList.FindAll(unit => UnitData.checkMonster(unit.classId) == monsters);
        unitSelectManager = UnitSelectManager.CreateObject(root, 0, 0, units, false, false, drawType, unitSelectPage);
        var back = CommonButton.CreateObject(
            root,
            ButtonTextType.BACK,
            BACK_BUTTON_POS_2.X,
            BACK_BUTTON_POS_2.Y,
            false
        );
        MyEventListener.Get(back.buttonSp.Node).onUp = OnButtonBack;
        back.Open(0);
        buttonList.Add(back);
    }

    void StepPicker(State load)
    {
        if (unitSelectManager?.getSelectUnit() is not { } unit)
            return;
        // Read before SetState, because leaving the picker sets unitSelectManager to null.
        unitSelectPage = unitSelectManager.page;
        selectUnit = unit;
        SetState(load);
    }

    void LeavePicker()
    {
        unitSelectManager.IfAlive()?.close();
        unitSelectManager = null;
        // The list can be cleared at once, as each cancelled button fades and destroys itself in
        // its own Step. Left in the list, the buttons would be reached again after they are gone.
        buttonList.ForEach(button => button.Cancel(0, false));
        buttonList.Clear();
        backButton.IfAlive()?.close();
    }

    void StepClassChange()
    {
        if (classChangeWindow.isFinish())
            SetState(State.CLASS_CHANGE_SELECT);
    }

    void StepEvolution()
    {
        if (evolutionWindow.isFinish())
            SetState(State.EVOLUTION_SELECT);
    }

    void EnterChangeItem()
    {
        userStatusWindow2.SetTitle(TITLE_CHANGE_ITEM_MENU);
        monsterChangeItemWindow.SetStateStart();
    }

    void StepChangeItem()
    {
        if (monsterChangeItemWindow.CheckFinished())
            SetState(State.MAIN_MENU);
    }
}
