/*
 * Shows a player the code of the account, and moves an account to the device that sends its name
 * and code. Transfer first recognises a repeat by its fingerprint; otherwise TakeOver finds the
 * account, moves it and replaces the code. Misses are counted, and too many refuse further tries.
 */
using System.Globalization;

namespace Vestra.Server;

/// <summary>Moving an account to another device.</summary>
static class TransferHandlers
{
    public const int Found = 1;
    public const int NotFound = 2;

    const string TooManyMissesText =
        "引き継ぎの失敗が続いたため、\nしばらく受け付けられません。\n時間をおいてから再度お試しください。";

    [Handler("/get_inherit")]
    internal static void OwnCode(Call call) =>
        call.Reply.Put(new InheritInfoSection(Found, inherit_code: call.Player.Get<Identity>().Code));

    [Handler("/exec_inherit", Access.Device)]
    internal static void Transfer(Call call)
    {
        // The code has changed by the time that a retry comes, so the request that used it is remembered.
        if (call.Account?.Get<Identity>().ArrivedBy != call.Fingerprint && !TakeOver(call))
        {
            call.Reply.Put(new InheritInfoSection(NotFound));
            return;
        }
        call.SendsGame = true;
        call.Reply.Put(
            new InheritInfoSection(
                Found,
                user_id: Text(call.Player.Id),
                ver_user: Text(call.Player.Get<Identity>().Transfers)
            )
        );
    }

    public static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    static bool TakeOver(Call call)
    {
        var request = call.Read<ExecInherit>();
        var name = request.user_name;
        var code = request.inherit_code.Trim().ToUpperInvariant();
        // Asked before the lookup, so while the limit holds even a right code is refused.
        if (call.Throttles.HaveTransfersMissed(call))
            throw new Refusal("too many transfers have missed") { Text = TooManyMissesText };
        // The name must match exactly, case and spaces included; only the code is trimmed and
        // upper-cased, since codes hold capitals and digits alone.
        var account = call
            .Database.Find<Identity>(code)
            .FirstOrDefault(each =>
                each.Get<Identity>() is var identity && identity.Name == name && identity.Code == code
            );
        if (account == null)
        {
            call.Throttles.CountMissedTransfer(call);
            return false;
        }

        call.Database.Move(account, call.DeviceId);
        // Transfer builds its reply from the call's player, so the call must take up the moved
        // account.
        call.Account = account;
        account.Get<GeneralParams>().AreUnknownToDevice = true;

        // A code works once.
        var moved = account.Get<Identity>();
        (moved.Code, moved.Transfers, moved.ArrivedBy) = (Identity.NewCode(), moved.Transfers + 1, call.Fingerprint);
        return true;
    }
}
