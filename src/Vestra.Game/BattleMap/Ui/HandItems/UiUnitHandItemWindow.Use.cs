namespace Vestra.Game;

// Using, equipping and throwing away the acting unit's items on the battle map.
public sealed partial class UiUnitHandItemWindow
{
    const float UseButtonY = -320;
    const float UseButtonPitch = 80;
    const float UseButtonStagger = 0.1f;
    const int TallMessage = 300;

    /// <summary>How far a question reaches over the popup above it, so that their frames leave no gap.</summary>
    const float RimOverlap = 12;

    // What the last use does, as the controller is told it.
    UnitObject? itemResultTargetUnit;
    int itemResultType;
    int itemResultValue;

    MessageWindow? messageWindow;
    SelectWindow? selectWindow;

    /// <summary>Unset until the first stage has been played, in which nothing can be thrown away.</summary>
    int firstStageState;

    int ChosenSlot => selectIconIndex_1;
    ItemData ChosenItem => Holder.unitData.equipItem[ChosenSlot];
    string ChosenName => Holder.getHandItemName(ChosenSlot);

    static Node? UiRoot => GlobalData.Get().uiPanel?.Node;

    public void onUseButton(Node go)
    {
        if (confirmFlag)
            return;
        Sfx.Decision();
        if (ChosenItem.number == 0)
            Tell("使用回数がありません", TallMessage);
        else
            setState(STATE_ITEM_USE_CONFIRM);
    }

    public void onEquipButton(Node go)
    {
        if (confirmFlag)
            return;
        if (ChosenSlot == Holder.getEquipWeaponIndex())
        {
            Tell("すでに装備しています", MessageWindow.getHeight(1)).setY(-200);
            return;
        }
        Sfx.Play(SoundManager.SE_EQUIP);
        EquipChosen();
        setState(STATE_ITEM_HAND);
    }

    public void onDumpButton(Node go)
    {
        // Where items only change places, nothing is thrown away.
        if (IsBusy || windowType is WINDOW_TYPE_CHANGE_UNIT or WINDOW_TYPE_CHANGE_STORAGE or WINDOW_TYPE_POST_STORAGE)
            return;
        Sfx.Decision();
        if (HasGarbage)
            AskToEmptyGarbage();
        else if (User.checkDustItem(ChosenItem))
            Tell($"「{ChosenName}」を捨てることはできません", TallMessage);
        else
            setState(STATE_ITEM_DUMP_CONFIRM);
    }

    static (int Type, int Value) ResultOf(ItemData item)
    {
        var none = (DefineData.ITEM_RESULT_NON, 0);
        if (item.IsWeapon)
        {
            return item
                .WeaponRecord.FixedSkillIds.Select(id => SkillMasterData.Get(id))
                .Where(skill => skill.type == SkillTypeDefine.SKILL_TYPE_USE_HEAL)
                .Select(skill => (DefineData.ITEM_RESULT_USE_HEAL_1, skill.param[0]))
                .LastOrDefault(none);
        }
        return
            item.ItemRecord
                is { resultType: DefineData.ITEM_RESULT_USE_HEAL_1 or DefineData.ITEM_RESULT_USE_HEAL_2 } record
            ? (record.resultType, record.resultValue)
            : none;
    }

    void EnterHand()
    {
        if (handItemWindowRight.checkFinish())
        {
            handItemWindowRight.open_2(Holder);
            handItemWindowRight.layerUp();
        }
        else
            handItemWindowRight.setState(ItemColumn.STATE_WAIT);
        if (selectIconIndex_1 >= 0)
            createUseButton(Holder, ChosenSlot);
        LayOutButtons();
    }

    void createUseButton(UnitObject _targetUnit, int _index)
    {
        DeleteUseButtons();
        var item = _targetUnit.unitData.equipItem[_index];
        var throwable = item.type switch
        {
            DefineData.ITEM_TYPE_WEAPON => !item.IsBoundWeapon,
            DefineData.ITEM_TYPE_ITEM => item.ItemRecord.resultType != DefineData.ITEM_RESULT_EVENT,
            var type => type == DefineData.ITEM_TYPE_MATERIAL,
        };
        var equippable = _targetUnit.checkMonster()
            ? item.IsBoundWeapon
            : item.IsWeapon && _targetUnit.checkClassWeaponLimit(_index) == UnitData.WEAPON_LIMIT_NONE;

        var below = 0;
        if (throwable && firstStageState != GeneralParamData.DEFAULT_PARAM)
            dumpButton = Stack(UiUnitCommandButton.BUTTON_ID_THROW, onDumpButton);
        if (equippable)
            equipButton = Stack(UiUnitCommandButton.BUTTON_ID_EQUIP, onEquipButton);
        if (_targetUnit.checkUseHandItem(_index))
            useButton = Stack(UiUnitCommandButton.BUTTON_ID_USE, onUseButton);

        // From the bottom up, each a little after the one below.
        UiUnitCommandButton Stack(int id, Action<Node> handler)
        {
            var (y, delay) = (UseButtonY + below * UseButtonPitch, below * UseButtonStagger);
            below++;
            return OpenButton(id, BUTTON_BACK_X, y, handler, delay);
        }
    }

    /// <summary>Removes the three item-use buttons at once, without their slide.</summary>
    void DeleteUseButtons()
    {
        useButton?.delete();
        equipButton?.delete();
        (useButton, equipButton) = (null, null);
        // The garbage's uses have a throw button of their own, which slides away.
        if (windowType != WINDOW_TYPE_ITEM_USE)
            return;
        dumpButton?.delete();
        dumpButton = null;
    }

    /// <summary>Keeps the chosen slot as it is while a dialog is up.</summary>
    void HoldHand()
    {
        DeleteUseButtons();
        handItemWindowRight.setState(HandItemWindow.STATE_ICON_SELECT);
    }

    MessageWindow Tell(string text, int height)
    {
        messageWindow = MessageWindow.CreateObject(UiRoot, text, height, false);
        setState(STATE_ITEM_WAIT_MESSAGE);
        return messageWindow;
    }

    void Ask(string question, int lines, float y)
    {
        HoldHand();
        var (height, bottom) = (SelectWindow.getHeight(lines), y - SelectWindow.getHeight(lines) / 2f);
        // Stretched up over the rim of the item's popup when a gap would part them, in which the hand's heading would
        // show half hidden; lowered to that rim when it would cover the popup's text, which the question is about.
        if (PopupBottom() + RimOverlap is { } top && top > bottom + height)
            (height, y) = ((int)(top - bottom), (top + bottom) / 2);
        else if (PopupBottom() + RimOverlap is { } rim && rim < bottom + height)
            y = rim - height / 2f;
        selectWindow = SelectWindow.CreateObject(UiRoot, question, height, false);
        selectWindow.setY(y);
        SetConfirming(true);
    }

    /// <summary>The lower edge of the open popup, if there is one.</summary>
    float? PopupBottom() => OpenPopup.IfAlive() is { } popup ? FrameBottom(popup) : null;

    void SetConfirming(bool asking)
    {
        confirmFlag = asking;
        weaponDetailWindow?.touchProtectFlag = asking;
    }

    void EnterUseConfirm() => Ask($"「{ChosenName}」を使いますか？", lines: 1, y: -100);

    void EnterDumpConfirm() =>
        Ask(
            $"「{ChosenName}」を捨てます\n本当によろしいですか？\n※捨てたアイテムはなくなります",
            lines: 3,
            y: ChosenItem.IsWeapon ? -120 : 0
        );

    void StepConfirm()
    {
        if (!selectWindow!.checkFinish())
            return;
        SetConfirming(false);
        var agreed = selectWindow.select == SelectWindow.SELECT_YES;
        if (agreed && state == STATE_ITEM_USE_CONFIRM)
        {
            useItem();
            return;
        }
        if (agreed && state == STATE_ITEM_EQUIP_CONFIRM)
            EquipChosen();
        else if (agreed)
            DumpChosen();
        setState(STATE_ITEM_HAND);
    }

    void useItem()
    {
        // The unit always uses the item on itself.
        itemResultTargetUnit = Holder;
        (itemResultType, itemResultValue) = ResultOf(ChosenItem);
        if (ChosenItem.number > 0)
            Holder.useHandItem(ChosenSlot);
        Holder.updateAttackRange();
        GlobalData
            .Get()
            .gameManager.IfAlive()
            ?.uiUnitItemWindowUseItemConfirm(itemResultTargetUnit, itemResultType, itemResultValue);
        setState(STATE_CLOSE);
    }

    void EquipChosen()
    {
        Holder.setEquipWeaponIndex(ChosenSlot);
        handItemWindowRight.reloadItemIcon();
    }

    void DumpChosen()
    {
        User.logAddDeleteItem(DefineData.DELETE_ITEM_TYPE_DUMP, ChosenItem.type, ChosenItem.id, stageFlag: true);
        // With the weapon in hand goes the unit's arm; nothing takes its place.
        Holder.deleteHandItem(ChosenSlot);
        Holder.updateAttackRange();
        handItemWindowRight.cancelSelectIcon();
        handItemWindowRight.reloadItemIcon();
        (selectIconIndex_1, selectIcon_1) = (Nowhere, null);
        EndPopup();
        DeleteUseButtons();
    }
}
