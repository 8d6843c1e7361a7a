/*
 * Runs the picking part of the strengthening flow as rows of the manager's state table: a unit or
 * the storage, then a weapon, then a material. Each row's Enter opens a picker, its Step polls
 * that picker, stores the choice in the manager's fields and moves on, and its Leave clears the
 * screen. Later steps rely on what earlier ones stored, so the order matters. The material step
 * ends in the rule check, which leads either to the confirmation or to a message that returns to
 * the materials.
 */
namespace Vestra.Game;

// The three picks, the rules that may refuse the pair, and the refusals' messages.
public sealed partial class WeaponAddSkillManager
{
    public const string NoMaterialText = "倉庫に強化可能な素材がありません。";

    const int NoMaterialHeight = 180;

    /// <summary>
    /// Each refusal with its message; all go back to the material list on the page it was left at. A property, since the
    /// state table that reads it is made before the fields of this file.
    /// </summary>
    static (State State, string Text)[] Refusals =>
        [
            (State.NO_SAME_MATERIAL, "すでにその素材では強化されています。\n※同じ素材で強化することはできません"),
            (State.NO_SAME_ADD_SKILL, "すでにその効果では強化されています。\n※同じ効果で強化することはできません"),
            (State.NO_ATTRIBUTE, "付与するスキルと\n武器の属性が違います。"),
            (State.NO_WEAPON_TYPE, "付与するスキルと\n武器のタイプが違います。"),
        ];

    /// <summary>
    /// The rows go into one static table, so each action receives its manager as m and must keep
    /// its data there. A refusal state that the rule check can return needs its entry in Refusals,
    /// from which its row here is made.
    /// </summary>
    static StateActions<WeaponAddSkillManager, State>[] PickingStates() =>
        [
            new(
                State.UNIT_SELECT,
                Enter: m => m.EnterUnitSelect(),
                Step: m => m.StepUnitSelect(),
                Leave: (m, _) => m.LeaveUnitSelect()
            ),
            new(
                State.WEAPON_SELECT,
                Enter: m => m.EnterWeaponSelect(),
                Step: m => m.StepWeaponSelect(),
                Leave: (m, _) => m.LeavePicker()
            ),
            new(
                State.MATERIAL_SELECT,
                Enter: m => m.EnterMaterialSelect(),
                Step: m => m.StepMaterialSelect(),
                Leave: (m, _) => m.LeavePicker()
            ),
            new(
                State.NO_MATERIAL,
                Enter: m => m.messageWindow = Message(NoMaterialText, NoMaterialHeight),
                Step: m => m.AfterMessage(State.CLOSE)
            ),
            .. Refusals.Select(refusal => new StateActions<WeaponAddSkillManager, State>(
                refusal.State,
                Enter: m => m.messageWindow = Message(refusal.Text, MessageWindow.getHeight(2)),
                Step: m => m.AfterMessage(State.MATERIAL_SELECT)
            )),
        ];

    void EnterUnitSelect()
    {
        unitSelectManager = UnitSelectManager.CreateObject(
            Node,
            0,
            0,
            true,
            false,
            UnitSelectManager.DRAW_TYPE_CAMP,
            0
        );
        // Forgets the unit of an earlier pass, since null later means that the weapon comes from
        // the storage.
        selectUnit = null;
        ShowBackButton();
        ShowInfo("武器を強化するユニットを選択してください");
    }

    void StepUnitSelect()
    {
        if (unitSelectManager?.getSelectUnit() is { } unit)
        {
            selectUnit = unit.unitData;
            // The wait is a state of its own, so this picker is left at once and the weapon list
            // opens 0.2 s later.
            setStateWaitTime(State.WEAPON_SELECT, 0.2f);
        }
        else if (unitSelectManager?.selectStorageFlag == true)
        {
            selectUnit = null;
            setStateWaitTime(State.WEAPON_SELECT, 0.2f);
        }
    }

    void LeaveUnitSelect()
    {
        unitSelectManager.IfAlive()?.close();
        unitSelectManager = null;
        DropBackButton();
        CloseInfo();
    }

    void EnterWeaponSelect()
    {
        handItemSelectManager = HandItemSelectManager.CreateObject(Node);
        handItemSelectManager.SetOpen(selectUnit, HandItemSelectManager.DRAW_TYPE_WEAPON_ADD_SKILL, 0);
        ShowBackButton();
        ShowInfo("強化する武器を選択してください");
    }

    void StepWeaponSelect()
    {
        if (handItemSelectManager?.isFinish() != true)
            return;
        // Finishing with an empty selection means nothing was picked, and leads back to the unit
        // choice.
        if (handItemSelectManager.selectItemIndexList is not [var index, ..])
        {
            setState(State.UNIT_SELECT);
            return;
        }
        selectWeaponIndex = index;
        // The index counts in the list the picker showed: 2 is equipItem[2] when a unit is
        // selected, but storage item 2 when selectUnit is null.
        selectWeaponData = selectUnit is { } unit ? unit.equipItem[index] : UserVestraData.Get().getStorageItem(index);
        selectWeaponMstData = WeaponMasterData.Get(selectWeaponData.id);
        setStateWaitTime(State.MATERIAL_SELECT, 0.3f);
    }

    void EnterMaterialSelect()
    {
        handItemSelectManager = HandItemSelectManager.CreateObject(Node);
        // Materials come from the storage whoever holds the weapon, so no unit is passed;
        // StepMaterialSelect reads the index against the storage accordingly.
        handItemSelectManager.SetOpen(null, HandItemSelectManager.DRAW_TYPE_MATERIAL_ADD_SKILL, itemPage);
        ShowBackButton();
        ShowInfo("強化に使用する素材を選択してください");
    }

    void StepMaterialSelect()
    {
        if (handItemSelectManager?.isFinish() != true)
            return;
        if (handItemSelectManager.selectItemIndexList is not [var index, ..])
        {
            // Unlike in the weapon step, finishing without a choice ends the whole flow.
            setState(State.CLOSE);
            return;
        }
        // Kept before the rules are checked, so that a refusal reopens the list on this page.
        itemPage = handItemSelectManager.page;
        selectMaterialIndex = index;
        selectMaterialData = WeaponStrengthMaterialMasterData.Get(UserVestraData.Get().getStorageItem(index).id);
        // The verdict is itself the next state: ADD_SKILL_INFO when the pair is accepted,
        // otherwise the refusal whose message is shown without delay.
        var verdict = WeaponAddSkill.CheckRules(selectWeaponData!, selectWeaponMstData, selectMaterialData);
        if (verdict == State.ADD_SKILL_INFO)
            setStateWaitTime(State.ADD_SKILL_INFO, 0.3f);
        else
            setState(verdict);
    }

    /// <summary>A picker left before it finished is closed; the back button and the instruction go in any case.</summary>
    void LeavePicker()
    {
        if (handItemSelectManager.IsAlive() && !handItemSelectManager!.isFinish())
            handItemSelectManager.SetClose();
        DropBackButton();
        CloseInfo();
    }

    void AfterMessage(State next)
    {
        // A window that is missing or already destroyed counts as finished, so the flow cannot
        // hang on it.
        if (messageWindow.IfAlive()?.checkFinish() ?? true)
            setState(next);
    }
}
