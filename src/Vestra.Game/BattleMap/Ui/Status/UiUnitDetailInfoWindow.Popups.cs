/*
 * Turns a tap on an item or skill icon into a detail popup in two steps. The tap stores the slot's
 * index and enters a wait state; when the wait runs out, the state table calls OpenItemPopup or
 * OpenSkillPopup, which read that index. Closing the popup calls Resume, which makes the icons
 * tappable again. A weapon's popup can also lead to EquipSelected, which changes the caller's unit
 * itself.
 */
namespace Vestra.Game;

// The popups of hand items and skills, and equipping from a weapon's.
public sealed partial class UiUnitDetailInfoWindow
{
    const int EquipCaption = 18;

    int selectItemIndex;
    int selectSkillIndex;
    MessageWindow? messageWindow;

    public bool checkItem(int index) => unit.getHandItemType(index) != DefineData.ITEM_TYPE_NON;

    /// <summary>Opens a hand slot's popup as a tap would. It does nothing until the window has slid in.</summary>
    public void onItemIcon(int index)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        selectItemIndex = index;
        setState(STATE_ITEM_ICON_WAIT);
    }

    public void onItemIcon(Node go)
    {
        // Checked here as well as in the overload, since a tap that the overload ignores would
        // still replay the mark of the previous selection.
        if (state != STATE_WAIT)
            return;
        onItemIcon(haveItemList.FindIndex(icon => icon.Node == go));
        itemSelectEffectList[selectItemIndex].Replay();
    }

    public void onSkillIcon(Node go)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        selectSkillIndex = skillColliderList.IndexOf(go);
        skillSelectEffectList[selectSkillIndex].Replay();
        setState(STATE_SKILL_ICON_WAIT);
    }

    void OpenItemPopup()
    {
        // An empty slot, or an item without a popup, must resume at once: STATE_ITEM_ICON_WAIT_2
        // has no step of its own to leave by.
        if (unit.getHandItem(selectItemIndex) is not { } item || IconDetailPopup.For(item) is not { } popup)
        {
            Resume();
            return;
        }
        if (popup is WeaponDetailWindow weapon && unit.fellowFlag)
            weapon.AddExecButton(EquipCaption, EquipSelected, SoundManager.SE_EQUIP);
        Show(popup);
    }

    void OpenSkillPopup()
    {
        var popup = SkillDetailWindow.CreateObject(true);
        popup.SetData(skillIdList[selectSkillIndex], -1);
        Show(popup);
    }

    void Show(DetailPopup popup)
    {
        popup.startSeFlg = false;
        popup.SetStart();
        popup.onFinish += Resume;
    }

    void EquipSelected()
    {
        if (!MayEquip(selectItemIndex))
        {
            // Kept in the field because StepWaitMessage polls it each step until the message
            // finishes.
            messageWindow = MessageWindow.CreateObject(GlobalData.Get().uiPanel?.Node, "装備できません", 100, false);
            setState(STATE_WAIT_MESSAGE);
            return;
        }
        foreach (var (slot, icon) in haveItemList.Index())
            icon.setEquipIcon(slot == selectItemIndex);
        unit.setEquipWeaponIndex(selectItemIndex);
        unit.updateAttackRange();
        // Skill effects follow the new weapon: the unit works them out itself outside battle,
        // otherwise the controller does, if there is one.
        if (sortieStateFlag)
            ApplyOwnSkills(firstFlag: false);
        else
            Controller?.updataUnitSkillParam(false);
        // Keeps the HP within a maximum that the old weapon may have raised.
        unit.damage(0);
        setUnitObject(unit, sortieStateFlag);
        createText();
    }
}
