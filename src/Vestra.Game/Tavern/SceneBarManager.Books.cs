/*
 * Gives each list of the tavern a state that opens its window on entry and asks on every step
 * whether it has finished, then returns to the main menu. The windows run their own states
 * meanwhile; the scene only polls them. The quest list is entered from a quest button or straight
 * from Created after a sub-story, and its entry treats these cases differently.
 */
namespace Vestra.Game;

// The lists the tavern opens over its sub page: each book and the quest windows, followed until they have closed.
public sealed partial class SceneBarManager
{
    static StateActions<SceneBarManager, State>[] BookStates() =>
        [
            new(
                State.QUEST_INFO,
                Enter: m => m.EnterQuestInfo(),
                Step: m => m.StepQuestInfo(),
                Leave: (m, _) => m.LeaveQuestInfo()
            ),
            new(
                State.QUEST_DELIVERY,
                Enter: m => m.EnterQuestDelivery(),
                Step: m => m.BackToMenuWhen(m.questDeliveryWindow.isFinished())
            ),
            new(
                State.WEAPON_COLLECTION,
                Enter: m => m.EnterWeaponCollection(),
                Step: m => m.BackToMenuWhen(m.weaponCollectionListWindow.isFinish())
            ),
            new(
                State.UNIT_COLLECTION,
                Enter: m => m.EnterUnitCollection(),
                Step: m => m.BackToMenuWhen(m.characterCollectionListWindow.isFinish())
            ),
            new(
                State.MONSTER_COLLECTION,
                Enter: m => m.EnterMonsterCollection(),
                Step: m => m.BackToMenuWhen(m.monsterCollectionListWindow.isFinish())
            ),
            new(
                State.ITEM_COLLECTION,
                Enter: m => m.EnterItemCollection(),
                Step: m => m.BackToMenuWhen(m.itemCollectionListWindow.isFinish())
            ),
        ];

    /// <summary>
    /// The windows are opened in the state's entry, before the first step asks. The weapon book has
    /// then left NONE, so it isn't taken for finished at once.
    /// </summary>
    void BackToMenuWhen(bool finished)
    {
        if (finished)
            SetState(State.MAIN_MENU);
    }

    /// <summary>After a sub-story the list plays its chapter's clear when the chapter has just been cleared.</summary>
    void EnterQuestInfo()
    {
        userStatusWindow2.SetTitle(TITLE_QUEST_MENU);
        // The count would stand on the list's filter button.
        unitNumberWindow.setActive(false);
        var global = GlobalData.Get();
        if (global.selectQuestTypeId == GlobalData.QUEST_TYPE_SUB)
        {
            // The flag is used up here: it is set back to 0 so that the chapter's clear plays once
            // and the next entry opens the plain list.
            if (global.quest_select_chapter_clear_flag == 1)
            {
                questInfoListWindow.QuestClear(global.selectChapterId);
                global.quest_select_chapter_clear_flag = 0;
            }
            else
                questInfoListWindow.Open();
            global.selectStageClearFlag = 2;
            return;
        }
        // Reached only when the last quest was no sub-story: that branch returns earlier and
        // leaves barQuestPage as it was.
        global.barQuestPage = questInfoListWindow.page;
        questInfoListWindow.Open();
    }

    void StepQuestInfo() => BackToMenuWhen(questInfoListWindow.isFinished());

    void LeaveQuestInfo()
    {
        CancelMenuButtons();
        backButton.IfAlive()?.close();
    }

    void EnterQuestDelivery()
    {
        userStatusWindow2.SetTitle(TITLE_DELIVERY_MENU);
        questDeliveryWindow.Open();
    }

    void EnterUnitCollection()
    {
        characterCollectionListWindow.Open();
        userStatusWindow2.SetTitle(TITLE_CHARA_COLLECTION);
    }

    void EnterMonsterCollection()
    {
        monsterCollectionListWindow.Open();
        userStatusWindow2.SetTitle(TITLE_MONSTER_COLLECTION);
    }

    void EnterItemCollection()
    {
        itemCollectionListWindow.Init(0);
        itemCollectionListWindow.Open();
        userStatusWindow2.SetTitle(TITLE_ITEM_COLLECTION);
    }

    void EnterWeaponCollection()
    {
        // Init must come before Open: the first time it makes the tabs, rows and counter that the
        // book's states use, and each time it sets the state to NONE, the only one in which Open
        // acts.
        weaponCollectionListWindow.Init(0);
        weaponCollectionListWindow.Open();
        userStatusWindow2.SetTitle(TITLE_WEAPON_COLLECTION);
    }
}
