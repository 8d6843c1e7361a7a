namespace Vestra.Server;

sealed record Reward(Goods Kind, int Id, int Count)
{
    /// <summary>The rewards of a chapter's or a stage's record.</summary>
    public static List<Reward> Of(IQuestPlace quest) =>
        [
            .. new[]
            {
                new Reward((Goods)quest.reward_type_1, quest.reward_id_1, quest.reward_num_1),
                new Reward((Goods)quest.reward_type_2, quest.reward_id_2, quest.reward_num_2),
            }.Where(reward => reward.Kind != Goods.None),
        ];

    /// <summary>Grants the kinds that are the server's to count. The device adds the others to its save set itself.</summary>
    public void Grant(Call call)
    {
        switch (Kind)
        {
            case Goods.Gold:
                call.Player.Get<Purse>().FreeGold += Count;
                break;
            case Goods.Experience:
                Rank.Earn(call, Count);
                break;
            case Goods.ActionPoints:
                new ActionPoints(call).Add(Count);
                break;
            case Goods.Ticket:
                call.Player.Get<SaveSet>().Tickets += Count;
                Ledger.Grant(call, Kind, Id, Count);
                call.SendsGame = true;
                break;
            default:
                // The device adds the rest when the reply comes, so they join a later set.
                Ledger.Grant(call, Kind, Id, Count);
                break;
        }
    }

    public QuestReward Entry() => new((int)Kind, Id, Count);
}
