namespace Vestra.Game;

// Filling the window for one stage. It may be filled again, for another stage, while it is open.
public abstract partial class StageInfoWindow<TText>
{
    const string DepartPrompt = "出発しますか？";
    const string CannotDepart = "条件を満たしていないため出発できません。";

    /// <summary>The labels that every stage info window fills alike; each names its own key for them the same way.</summary>
    enum Shared
    {
        TITLE,
        LV_VALUE,
        USE_AP_VALUE,
        REWARD_1_VALUE,
        REWARD_2_VALUE,
        UNLOCK_MSG_1,
        UNLOCK_MSG_2,
        UNLOCK_MSG_3,
        MESSAGE,
    }

    static readonly Dictionary<Shared, TText> SharedKeys = Enum.GetValues<Shared>()
        .ToDictionary(each => each, each => Enum.Parse<TText>(each.ToString()));

    static readonly Shared[] UnlockLines = [Shared.UNLOCK_MSG_1, Shared.UNLOCK_MSG_2, Shared.UNLOCK_MSG_3];

    /// <summary>What the window shows of a stage, whichever table it comes from.</summary>
    public readonly record struct StageFacts(
        QuestSectionRow? Record,
        List<QuestUnlockMasterData.UnlockInfo>? Conditions,
        bool Cleared,
        int PersonalBest,
        int WorldBest,
        bool Locked = false
    );

    public void SetData(int selectQuestType, int sectionId)
    {
        (this.selectQuestType, this.sectionId) = (selectQuestType, sectionId);
        var facts = Read(selectQuestType, sectionId);
        var record = facts.Record;
        (rewaedType1, rewaedId1, rewaedType2, rewaedId2) = record is null
            ? (0, 0, 0, 0)
            : (record.rewardType1, record.rewardId1, record.rewardType2, record.rewardId2);

        Text(Shared.TITLE).setText(record?.title ?? "");
        Text(Shared.USE_AP_VALUE).setText(record?.usedStamina.ToString() ?? "");
        Text(Shared.LV_VALUE).setText(LevelText(record));
        execFlg = true;
        ShowConditions(facts.Conditions);
        execFlg &= !facts.Locked;

        SetRewardIconSp(rewardIconSp1, rewardIconFrameSp1, rewaedType1, rewaedId1);
        SetRewardIconSp(rewardIconSp2, rewardIconFrameSp2, rewaedType2, rewaedId2);
        ShowRewardSlot(rewardIconSp1);
        ShowRewardSlot(rewardIconSp2);
        Text(Shared.REWARD_1_VALUE).setText(CountText(record?.rewardNum1 ?? 0));
        Text(Shared.REWARD_2_VALUE).setText(CountText(record?.rewardNum2 ?? 0));
        Text(Shared.MESSAGE).setText(execFlg ? DepartPrompt : CannotDepart);
        Filled(facts);
    }

    /// <summary>A reward without an icon, as a stage with only one reward has, leaves no empty slot behind.</summary>
    static void ShowRewardSlot(Picture icon) => icon.Node.Parent!.Active = icon.Sprite != null;

    /// <summary>The level row's value.</summary>
    protected virtual string LevelText(QuestSectionRow? record) => "";

    /// <summary>A reward's count under its icon.</summary>
    protected abstract string CountText(int count);

    /// <summary>Whatever else the window shows of the stage, once the shared labels are filled.</summary>
    protected virtual void Filled(StageFacts facts) { }

    NGUILabel Text(Shared which) => dicText[SharedKeys[which]];

    internal static StageFacts Read(int questType, int sectionId)
    {
        var unlock = QuestUnlockMasterData.Get;
        switch (questType)
        {
            case GlobalData.QUEST_TYPE_MAIN:
                // An open stage has met the clears that lead to it, so they are not told again. A stage that the
                // server lists locked, ahead of the story, tells them too, and cannot be started from here.
                var main = QuestPlayData.Get.GetMainSection(sectionId);
                return new(
                    QuestMainMasterData.Get.GetSectionData(sectionId),
                    unlock.GetUnlockMessage(QuestUnlockMasterData.QuestType.MAIN_SECTION, sectionId, !main.lockFlg),
                    main.clearFlg,
                    main.clearTurnPersonalBest,
                    main.clearTurnWorldBest,
                    main.lockFlg
                );
            case GlobalData.QUEST_TYPE_SUB:
                var sub = QuestPlayData.Get.GetSubSection(sectionId);
                return new(
                    QuestSubMasterData.Get.GetSectionData(sectionId),
                    unlock.GetUnlockMessage(QuestUnlockMasterData.QuestType.SUB_SECTION, sectionId, false),
                    sub.clearFlg,
                    sub.clearTurnPersonalBest,
                    sub.clearTurnWorldBest
                );
            case GlobalData.QUEST_TYPE_EVENT:
                // Event stages keep no records here: they count as never cleared.
                return new(
                    QuestEventMasterData.Get.GetSectionData(sectionId),
                    unlock.GetUnlockMessage(QuestUnlockMasterData.QuestType.EVENT_SECTION, sectionId, false),
                    false,
                    0,
                    0
                );
            default:
                return new(null, null, false, 0, 0);
        }
    }

    // Only the first three conditions are shown, and only they decide whether the stage can be started.
    protected virtual void ShowConditions(List<QuestUnlockMasterData.UnlockInfo>? conditions)
    {
        if (conditions is null or [])
        {
            Text(Shared.UNLOCK_MSG_1).setText(conditions == null ? Captions.None : "条件なし");
            Text(Shared.UNLOCK_MSG_1).setFontColor(NGUILabel.COLOR_WHITE);
            Text(Shared.UNLOCK_MSG_2).setText("");
            Text(Shared.UNLOCK_MSG_3).setText("");
            return;
        }
        for (var k = 0; k < UnlockLines.Length; k++)
        {
            var line = Text(UnlockLines[k]);
            if (k >= conditions.Count)
            {
                line.setText("");
                continue;
            }
            var condition = conditions[k];
            line.setText(condition.unlockMessage);
            line.setFontColor(condition.unlockClearFlg ? NGUILabel.COLOR_WHITE : NGUILabel.COLOR_RED);
            execFlg &= condition.unlockClearFlg;
        }
    }

    internal static void SetRewardIconSp(Picture icon, Picture frame, int kind, int id)
    {
        (icon.Sprite, frame.Sprite) = kind switch
        {
            DefineData.ITEM_TYPE_WEAPON => WeaponIcons(WeaponMasterData.Get(id)),
            DefineData.ITEM_TYPE_ITEM => ItemIcons(ItemMasterData.Get(id)),
            DefineData.ITEM_TYPE_MONEY => (Assets.Sprite("Sprites/ItemIcon/coin_icon"), null),
            DefineData.ITEM_TYPE_PAY => (Assets.Sprite("Sprites/ItemIcon/gold_icon"), null),
            DefineData.ITEM_TYPE_EXP => (Assets.Sprite("Sprites/ItemIcon/EXP_icon"), null),
            DefineData.ITEM_TYPE_MATERIAL => MaterialIcons(WeaponStrengthMaterialMasterData.Get(id)),
            _ => ((Sprite?)null, (Sprite?)null),
        };
    }

    static (Sprite?, Sprite?) WeaponIcons(WeaponMasterData.Data weapon) =>
        (
            WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId),
            WeaponMasterData.GetIconFrameSprite(weapon.rare)
        );

    static (Sprite?, Sprite?) ItemIcons(ItemMasterData.Data item) =>
        (ItemMasterData.GetIconSprite(item.imageId), ItemMasterData.GetIconFrameSprite(item.rare));

    static (Sprite?, Sprite?) MaterialIcons(WeaponStrengthMaterialMasterData.Data material) =>
        (
            WeaponStrengthMaterialMasterData.GetIconSprite(material.imageId),
            WeaponStrengthMaterialMasterData.GetIconFrameSprite(material.rare)
        );
}
