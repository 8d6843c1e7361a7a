namespace Vestra.Server;

sealed record Reward(Goods Kind, int Id, int Count)
{
    /// <summary>The rewards of a chapter's or a stage's record.</summary>
    public static List<Reward> Of(Fields quest) =>
        [
            .. from slot in Enumerable.Range(1, 2)
            let kind = (Goods)quest.Int($"reward_type_{slot}")
            where kind != Goods.None
            select new Reward(kind, quest.Int($"reward_id_{slot}"), quest.Int($"reward_num_{slot}")),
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
