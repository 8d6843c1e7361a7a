using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>Gives the player the rewards that the server listed for a cleared stage and chapter.</summary>
public static class StageRewards
{
    public static void Grant(UserVestraData player)
    {
        var stored = false;
        foreach (var reward in player.sectionRewardList ?? [])
        {
            // A stage's goods come singly, whatever number the server names.
            if (reward.type is ITEM_TYPE_WEAPON or ITEM_TYPE_ITEM or ITEM_TYPE_MATERIAL)
                Store(reward, GET_ITEM_TYPE_STAGE_REWARD);
            else
                Credit(player, reward, GET_ITEM_TYPE_STAGE_REWARD);
        }
        foreach (var reward in player.chapterRewardList ?? [])
        {
            if (reward.type == ITEM_TYPE_AP || Credit(player, reward, GET_ITEM_TYPE_CHAPTER_REWARD))
                continue;
            for (var i = 0; i < reward.number; i++)
                Store(reward, GET_ITEM_TYPE_CHAPTER_REWARD);
        }
        if (stored)
            player.addTempItemSave();

        void Store(ItemData reward, int source)
        {
            player.addTempItemData(reward.type, reward.id);
            player.logAddGetItem(source, reward.type, reward.id);
            stored = true;
        }
    }

    /// <returns>False for what is neither a unit nor an amount.</returns>
    static bool Credit(UserVestraData player, ItemData reward, int source)
    {
        switch (reward.type)
        {
            case ITEM_TYPE_UNIT:
                var recruit = new UnitData();
                recruit.createUnitData(reward.id);
                player.addNewUnitData(recruit, true);
                player.logAddGetItem(source, reward.type, reward.id);
                return true;
            case ITEM_TYPE_MONEY or ITEM_TYPE_PAY or ITEM_TYPE_EXP or ITEM_TYPE_TICKET:
                // The server keeps the other balances itself.
                if (reward.type == ITEM_TYPE_MONEY)
                    player.getMoneyHand(reward.number);
                player.logAddGetItem(source, reward.type, reward.number);
                return true;
            default:
                return false;
        }
    }
}
