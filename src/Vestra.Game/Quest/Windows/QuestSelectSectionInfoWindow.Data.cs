namespace Vestra.Game;

// Filling the window for one stage. It may be filled again, for another stage, while it is open.
public sealed partial class QuestSelectSectionInfoWindow
{
    const string DepartPrompt = "出発しますか？";
    const string CannotDepart = "条件を満たしていないため出発できません。";
    static readonly Color StartGrey = new(0.5f, 0.5f, 0.5f);

    /// <summary>What the window shows of a stage, whichever table it comes from.</summary>
    internal readonly record struct StageFacts(
        QuestSectionRow? Record,
        List<QuestUnlockMasterData.UnlockInfo>? Conditions,
        bool Cleared,
        int PersonalBest,
        int WorldBest
    );

    public void SetData(int selectQuestType, int sectionId)
    {
        (this.selectQuestType, this.sectionId) = (selectQuestType, sectionId);
        (rewaedType1, rewaedId1, rewaedType2, rewaedId2) = (0, 0, 0, 0);
        var facts = Read(selectQuestType, sectionId);
        var record = facts.Record;
        if (record != null)
        {
            (rewaedType1, rewaedId1, rewaedType2, rewaedId2) = (
                record.rewardType1,
                record.rewardId1,
                record.rewardType2,
                record.rewardId2
            );
            selectStageDataId = record.resName;
        }

        dicText[TextIndex.TITLE].setText(record?.title ?? "");
        dicText[TextIndex.USE_AP_VALUE].setText(record?.usedStamina.ToString() ?? "");
        dicText[TextIndex.LV_VALUE].setText("");
        execFlg = true;
        ShowConditions(facts.Conditions);

        SetRewardIconSp(rewardIconSp1, rewardIconFrameSp1, rewaedType1, rewaedId1);
        SetRewardIconSp(rewardIconSp2, rewardIconFrameSp2, rewaedType2, rewaedId2);
        dicText[TextIndex.REWARD_1_VALUE].setText(CountText(record?.rewardNum1 ?? 0));
        dicText[TextIndex.REWARD_2_VALUE].setText(CountText(record?.rewardNum2 ?? 0));

        dicText[TextIndex.MESSAGE].setText(execFlg ? DepartPrompt : CannotDepart);
        dicText[TextIndex.CLEAR_TUEN_1].setText("クリアターン数");
        dicText[TextIndex.CLEAR_TUEN_2]
            .setText(facts.PersonalBest < 1 ? "自己ベスト：---" : $"自己ベスト：{facts.PersonalBest}ターン");
        dicText[TextIndex.CLEAR_TUEN_3]
            .setText(
                !facts.Cleared ? "全国ベスト：???"
                : facts.WorldBest < 1 ? "全国ベスト：---"
                : $"全国ベスト：{facts.WorldBest}ターン"
            );
        buttonExec.Child<Picture>("Background").Color = execFlg ? Color.White : StartGrey;
    }

    internal static StageFacts Read(int questType, int sectionId)
    {
        var unlock = QuestUnlockMasterData.Get;
        switch (questType)
        {
            case GlobalData.QUEST_TYPE_MAIN:
                var main = QuestPlayData.Get.GetMainSection(sectionId);
                return new(
                    QuestMainMasterData.Get.GetSectionData(sectionId),
                    unlock.GetUnlockMessage(QuestUnlockMasterData.QuestType.MAIN_SECTION, sectionId, true),
                    main.clearFlg,
                    main.clearTurnPersonalBest,
                    main.clearTurnWorldBest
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
    void ShowConditions(List<QuestUnlockMasterData.UnlockInfo>? conditions)
    {
        if (conditions is null or [])
        {
            dicText[TextIndex.UNLOCK_MSG_1].setText(conditions == null ? "なし" : "条件なし");
            dicText[TextIndex.UNLOCK_MSG_1].setFontColor(NGUILabel.COLOR_WHITE);
            dicText[TextIndex.UNLOCK_MSG_2].setText("");
            dicText[TextIndex.UNLOCK_MSG_3].setText("");
            return;
        }
        for (var k = 0; k < UnlockLines.Length; k++)
        {
            var line = dicText[UnlockLines[k]];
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

    static string CountText(int count) =>
        count > 1 ? $"×{count}"
        : count == 1 ? "1"
        : "";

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
