/*
 * Opens the windows for buying premium currency, checking its balance and spending it on revival
 * or recovery. Products is both a preview and the first step of Counter, which goes on from the
 * product list to the purchase dialog. Account state, such as the sign-in or the child lock, is
 * set before the window that depends on it is created.
 */
using static Vestra.Dev.SampleData;

namespace Vestra.Dev;

/// <summary>Buying and spending the premium currency.</summary>
static class PremiumPreviews
{
    [Preview(JemBuyListWindow.TemplatePath)]
    static void Products(GameHost host)
    {
        host.SignIn();
        JemBuyListWindow.CreateObject(Root, null, true).SetStart(true);
    }

    [Preview(JemBuyListWindow.TemplatePath + "#locked")]
    internal static void Locked(GameHost _)
    {
        // The lock is set first so that the list is already locked when it starts.
        UserSystemData.Get().childLockFlg = 1;
        JemBuyListWindow.CreateObject(Root, null, true).SetStart(true);
    }

    [Preview(PracticeStoreDialog.TemplatePath, Settle = 1.5f)]
    internal static void Counter(GameHost host)
    {
        Products(host);
        host.Wait(0.5f);
        // The dialog is reached as a player would, by tapping a product's button; the path must
        // match the list's node names.
        host.Tap(host.WaitFor<JemBuyListWindow>().Node.Child("List6/Button"));
    }

    [Preview(JemCheckWindow.TemplatePath)]
    internal static void Breakdown(GameHost _)
    {
        (GlobalData.Get().paymentGoldNum, GlobalData.Get().freeGoldNum) = (1260, 18);
        JemCheckWindow.CreateObject(true).Open();
    }

    /// <summary>
    /// The price of 1 and the 128 held are fixed in the text and don't come from the player's data.
    /// </summary>
    [Preview(SelectPayJemWindow.TemplatePath)]
    internal static void Revival(GameHost _) =>
        SelectPayJemWindow.CreateObject(
            Root,
            $"リゼを復活させますか？\n{UserVestraData.getChargeMoneyText(1)}（所持　{UserVestraData.getChargeMoneyText(128)}）",
            false
        );

    [Preview(ApRecoverySelectWindow.TemplatePath, Settle = 1)]
    internal static void Recovery(GameHost host)
    {
        host.SignIn();
        const string Text = "APが不足しています（消費AP：3）\nAP全回復まで 495分\n";
        // The same height as in VideoOffer, so the two windows match in size.
        ApRecoverySelectWindow.CreateObject(Root, Text, ApRecoverySelectWindow.getHeight(6), true);
    }

    /// <summary>The video's offer, as the recovery window's video button opens it.</summary>
    [Preview(AdMovieSelectWindow.TemplatePath, Settle = 1)]
    internal static void VideoOffer(GameHost _) =>
        AdMovieSelectWindow.CreateObject(
            Root,
            "動画を最後まで見るとAPが10回復します\n※動画をスキップするとAPは回復しません",
            ApRecoverySelectWindow.getHeight(6),
            true
        );
}
