/*
 * Hands out pending drops until none is left. A drop waits either as a row id in
 * dropItemTreasureId or as a type and id; STATE_UNIT_ITEM_DROP takes one, gives it out by type and
 * shows it, and STATE_UNIT_ITEM_DROP_CHECK looks for the next. What does not fit into the unit's
 * hands collects in sendItemList, and once the drops are done the check leads through two messages
 * to the window where the player picks what goes to the storage. With nothing left, the check
 * calls GoBack.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

// Handing out what chests, stories and fallen enemies give, and sending on what does not fit into a unit's hands.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] DropsStates() =>
        [
            new(STATE_UNIT_OPEN_CHEST, Step: c => c.StepUnitOpenChest()),
            new(STATE_UNIT_ITEM_DROP_CHECK, Step: c => c.StepUnitItemDropCheck()),
            new(STATE_UNIT_ITEM_DROP, Enter: c => c.EnterUnitItemDrop(), Step: c => c.StepUnitItemDrop()),
            new(
                STATE_UNIT_ITEM_HAND_OVER_MESSAGE,
                Enter: c => c.EnterUnitItemHandOverMessage(),
                Step: c => c.StepUnitItemHandOverMessage()
            ),
            new(
                STATE_UNIT_ITEM_HAND_OVER_MESSAGE_2,
                Enter: c => c.EnterUnitItemHandOverMessage2(),
                Step: c => c.StepUnitItemHandOverMessage2()
            ),
            new(
                STATE_UNIT_ITEM_HAND_OVER_WINDOW,
                Enter: c => c.EnterUnitItemHandOverWindow(),
                Step: c => c.StepUnitItemHandOverWindow(),
                Leave: (c, _) => c.ExitUnitItemHandOverWindow()
            ),
            new(
                STATE_UNIT_ITEM_SEND_STORAGE,
                Enter: c => c.EnterUnitItemSendStorage(),
                Step: c => c.StepWaitMessage(),
                Leave: (c, _) => c.BrightenMap()
            ),
        ];

    const string EmptyChestMessage = "何も入っていなかった";
    const string ChooseForStorageMessage = "倉庫へ送るアイテムを選択してください";
    const string MaterialNote = "\n※素材のため倉庫へ送ります";

    /// <summary>What goes to the storage for want of a unit to hold it.</summary>
    const string StorageNote = "\n※倉庫へ送ります";
    const int HandOverTitleSize = 22;

    /// <summary>
    /// treasureUnit must stay set until the hand-over window is left. sendItemList gains entries
    /// only when there is such a unit, so the hand-over states can rely on it.
    /// </summary>
    UnitObject Finder => treasureUnit ?? throw new InvalidOperationException($"State {state} has no unit to give to.");

    /// <summary>
    /// For silver the id is the sum itself, so an id of 50 reads 銀貨50枚. An unknown type gives an
    /// empty name.
    /// </summary>
    static string ItemName(int type, int id) =>
        type switch
        {
            ITEM_TYPE_WEAPON => WeaponMasterData.Get(id).name,
            ITEM_TYPE_ITEM => ItemMasterData.Get(id).name,
            ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.Get(id).name,
            ITEM_TYPE_MONEY => $"銀貨{id}枚",
            _ => "",
        };

    static string Obtained(TreasureData drop) => $"{ItemName(drop.itemType, drop.itemId)}を手に入れた";

    /// <summary>
    /// Ask this before the drop is given out, or the new piece would count as already owned.
    /// </summary>
    static bool OwnsNone(TreasureData drop) =>
        User.getBothAllItemCounter(drop.itemType, drop.itemId) == 0
        && User.getTempStrorageHasNum(drop.itemType, drop.itemId) == 0;

    static void LogDrop(TreasureData drop, UnitObject? receiver = null) =>
        User.logAddGetItem(GET_ITEM_TYPE_STAGE_DROP, drop.itemType, drop.itemId, receiver);

    void StepUnitOpenChest()
    {
        // A missing animation object does not compare equal to true, so it counts as finished.
        if (waitAnimationObject?.checkAnimation() == true)
            return;
        if (dropItemTreasureId < 0)
        {
            Tell(EmptyChestMessage, lines: 1);
            setState(STATE_WAIT_MESSAGE);
            return;
        }
        // TakeMoney raises silver only for drops of fallen enemies, so a chest must clear the flag
        // that an earlier kill may have set.
        treasureEnemyDropFlag = false;
        setState(STATE_UNIT_ITEM_DROP);
    }

    void EnterUnitItemDrop()
    {
        // With nothing pending no window opens, and StepUnitItemDrop goes by MessageIsOver
        // instead.
        if (TakePendingDrop() is not { } drop)
            return;
        switch (drop.itemType)
        {
            case ITEM_TYPE_MONEY:
                TakeMoney(drop);
                break;
            case ITEM_TYPE_MATERIAL:
                // New means neither in the collection nor owned. The argument is worked out before
                // StoreDrop adds the piece to the temporary items, which would make OwnsNone
                // false.
                StoreDrop(drop, MaterialNote, !MaterialCollectionData.checkMaterialId(drop.itemId) && OwnsNone(drop));
                break;
            case ITEM_TYPE_ITEM:
                TakeItem(drop);
                break;
            case ITEM_TYPE_WEAPON:
                TakeEquipment(drop);
                break;
            default:
                Tell("何もなかった", lines: 1);
                break;
        }
    }

    /// <summary>
    /// A row of the stage's table comes before a drop that is given by type and id. Silver given so carries its sum in
    /// the id, as a row of the tables without an amount does.
    /// </summary>
    TreasureData? TakePendingDrop()
    {
        TreasureData? drop = null;
        // The right side is read in full before the assignment, so the row is looked up before its
        // id is cleared. A type and id that wait beside it stay for the next round.
        if (dropItemTreasureId >= 0)
            (drop, dropItemTreasureId) = (treasureManager.getTreasureData(dropItemTreasureId), None);
        else if (dropItemItemType != ITEM_TYPE_NON)
        {
            var sum = dropItemItemType == ITEM_TYPE_MONEY ? dropItemItemId : 0;
            drop = new()
            {
                itemType = dropItemItemType,
                itemId = dropItemItemId,
                getNumber = sum,
            };
            // Clearing the type is enough, since this method and the check both go by the type and
            // not by the id.
            dropItemItemType = ITEM_TYPE_NON;
        }
        return drop;
    }

    void TakeMoney(TreasureData drop)
    {
        var amount = drop.getNumber;
        // The skill's parameter is a percentage: 200 pieces with a parameter of 15 become 200 + 30
        // = 230. Whole-number division drops any fraction.
        if (
            treasureEnemyDropFlag
            && treasureUnit != null
            && treasureUnit.HoldsSkill(SkillTypeDefine.SKILL_TYPE_GET_MONEY_UP, out var skill)
        )
            amount += amount * skill.param[0] / 100;
        User.getMoneyHand(amount);
        LogDrop(drop);
        ShowDrop(drop, $"銀貨を{amount}枚手に入れた");
    }

    void TakeItem(TreasureData drop)
    {
        var item = ItemMasterData.Get(drop.itemId);
        // An item that the stage's goal asks for is only counted, at its position in
        // winConditionItemId: with goals 5 and 9, finding a 9 raises counter 1. It goes to neither
        // a hand nor the storage, so this test comes before the others.
        if (winConditionItemId.IndexOf(drop.itemId) is >= 0 and var goal)
        {
            winConditionItemCounter[goal]++;
            ShowDrop(drop, Obtained(drop));
        }
        else if (item.resultType is ITEM_RESULT_MATERIAL or ITEM_RESULT_EVENT)
        {
            // Keeps only the latest of these crystals; another one found later replaces it.
            if (drop.itemId is ITEM_ID_BONE_CRYSTAL_2 or ITEM_ID_BONE_CRYSTAL_3 or ITEM_ID_BONE_CRYSTAL_4)
                Global.getCrystalBone = drop.itemId;
            StoreDrop(drop, MaterialNote);
        }
        else if (item.resultType == ITEM_TYPE_AP_RECOVERY)
        {
            // Only the item's value is added up here; the item itself takes no place in a hand or
            // in the storage.
            apRecoveryItemCounter += item.resultValue;
            LogDrop(drop);
            ShowDrop(drop, Obtained(drop));
        }
        else
        {
            TakeEquipment(drop);
        }
    }

    void TakeEquipment(TreasureData drop)
    {
        if (treasureUnit is not { } unit)
        {
            StoreDrop(drop, StorageNote);
            return;
        }
        var weapon = drop.itemType == ITEM_TYPE_WEAPON;
        // Worked out before addHandItem, while the weapon is not yet among the owned ones. Items
        // come through here too, but only a weapon can be marked as new.
        var isNew = weapon && !WeaponCollectionData.checkWeaponId(drop.itemId) && OwnsNone(drop);
        // A negative index means that no slot is free. The piece then waits in sendItemList, while
        // the log and the message still name the unit as its receiver.
        if (unit.unitData.getBlankHandItemIndex() < 0)
        {
            sendItemList.Add(ItemData.CreateUnused(drop.itemType, drop.itemId));
        }
        else
        {
            unit.addHandItem(drop.itemType, drop.itemId);
            // A unit with no weapon equipped takes one up at once, and its attack range has to
            // follow.
            if (weapon && unit.getEquipWeaponIndex() < 0)
            {
                unit.equipWeapon();
                unit.updateAttackRange();
            }
        }
        LogDrop(drop, unit);
        ShowDrop(drop, $"{unit.getParamName()}は\n{Obtained(drop)}", isNew);
    }

    /// <summary>It reaches the storage only if the stage is cleared.</summary>
    void StoreDrop(TreasureData drop, string note, bool isNew = false)
    {
        User.addTempItemData(drop.itemType, drop.itemId);
        LogDrop(drop);
        ShowDrop(drop, Obtained(drop) + note, isNew);
    }

    void ShowDrop(TreasureData drop, string text, bool isNew = false)
    {
        Jingle(drop.itemType == ITEM_TYPE_WEAPON ? SoundManager.JINGLE_PARTY : SoundManager.JINGLE_ITEM_GET);
        itemGetWindow = ItemGetWindow.CreateObject(
            drop.itemType,
            drop.itemId,
            text,
            MessageWindow.DEFAULT_WINDOW_HEIGHT
        );
        // The jingle above already sounds for this drop, so the window's own sound is muted before
        // it opens.
        itemGetWindow.setSoundMuteFlag(true);
        itemGetWindow.setNew(isNew);
        itemGetWindow.Open();
    }

    void StepUnitItemDrop()
    {
        // Without an item window the result was only told as a message, so the end of that message
        // is awaited.
        if (!(itemGetWindow?.checkFinish() ?? MessageIsOver))
            return;
        itemGetWindow.IfAlive()?.DestroyObj();
        // If it stayed set, a next round that only tells a message would ask the old window
        // whether it is finished.
        itemGetWindow = null;
        setState(STATE_UNIT_ITEM_DROP_CHECK);
    }

    void StepUnitItemDropCheck()
    {
        // Pending drops come before the overflow, so the player is asked once for everything that
        // did not fit.
        if (dropItemTreasureId >= 0 || dropItemItemType != ITEM_TYPE_NON)
        {
            setState(STATE_UNIT_ITEM_DROP);
        }
        else if (sendItemList.Count > 0)
        {
            // The window gets its items here, two messages before it is shown. Clearing the list
            // afterwards keeps a later check from offering them again.
            var overflow = uiUnitHandItemWindow.sendItemWindow;
            overflow.initItemList();
            sendItemList.ForEach(item => overflow.addItem(item.type, item.id, item.number, item.addSkillString));
            sendItemList.Clear();
            setState(STATE_UNIT_ITEM_HAND_OVER_MESSAGE);
        }
        else
        {
            GoBack();
        }
    }

    void EnterUnitItemHandOverMessage()
    {
        fade.fadeIn();
        Tell($"{Finder.getParamName()}は\n持ち物がいっぱいです", lines: 2);
    }

    void StepUnitItemHandOverMessage() => AfterMessage(STATE_UNIT_ITEM_HAND_OVER_MESSAGE_2);

    void EnterUnitItemHandOverMessage2() => Tell(ChooseForStorageMessage, lines: 1);

    void StepUnitItemHandOverMessage2() => AfterMessage(STATE_UNIT_ITEM_HAND_OVER_WINDOW);

    void EnterUnitItemHandOverWindow()
    {
        nguiTitleWindow = NGUITitleWindow.CreateObject(uiPanel.Node, ChooseForStorageMessage);
        nguiTitleWindow.open();
        nguiTitleWindow.setFontSize(HandOverTitleSize);
        uiUnitHandItemWindow.openHandOver(Finder);
    }

    void StepUnitItemHandOverWindow()
    {
        if (uiUnitHandItemWindow.checkFinish())
            setState(STATE_UNIT_ITEM_SEND_STORAGE);
    }

    void ExitUnitItemHandOverWindow()
    {
        nguiTitleWindow.IfAlive()?.close();
        nguiTitleWindow = null;
        // Leave runs whichever state comes next, so a window that the player has not finished is
        // closed here.
        if (!uiUnitHandItemWindow.checkFinish())
            uiUnitHandItemWindow.close();
        // The exchange may have changed which weapons the unit holds, so its range is worked out
        // again.
        Finder.updateAttackRange();
    }

    /// <summary>
    /// Only tells the player what happened. The dimming that it asks for is undone by BrightenMap
    /// when the state is left.
    /// </summary>
    void EnterUnitItemSendStorage() => Tell("アイテムを倉庫へ送りました", lines: 1, dim: true);
}
