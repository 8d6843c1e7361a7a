/*
 * Answers a device's status request, its question whether a player has registered, and the naming
 * that registers one: an account counts as registered once its name is not empty.
 */
namespace Vestra.Server;

static class AccountHandlers
{
    [Handler("/get_status_self", Access.PlayerOrNewcomer)]
    internal static void Status(Call call)
    {
        call.Player.Get<LastRequests>().Clear();
        call.SendsGame = true;
        QuestLists.Send(call);
        Reviews.Offer(call);

        // The device keeps none of these between runs.
        ItemShopStock.Send(call);
        DownloadHandlers.SendTables(call, ApiEntry.TableOf<MasterWeaponStrengthResult>());
        call.Reply.Put(Deliveries.Listed(call));
    }

    /// <summary>
    /// With no account the length is null, and null &gt; 0 is false, so a device without one reads
    /// as unregistered.
    /// </summary>
    [Handler("/get_user_check", Access.Device)]
    internal static void HasRegistered(Call call) =>
        call.Reply["user_status_check"] = call.Account?.Get<Identity>().Name.Length > 0;

    [Handler("/exec_check_word")]
    internal static void Rename(Call call)
    {
        var name = call.Read<ExecCheckWord>().check_string;
        if (!Identity.IsFitName(name))
            throw new Refusal("the name is unfit") { Text = "この名前は使用できません。" };
        call.Player.Get<Identity>().Name = name;
        call.SendsGame = true;
    }
}
