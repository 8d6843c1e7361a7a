/*
 * Opens two inbox windows with sample content: a notice with a long text, and the code input. The
 * notice is given its text between Init and Open, while the code is entered only once the window
 * is open.
 */
namespace Vestra.Dev;

/// <summary>The notices inbox's detail window and the present code window.</summary>
static class InboxPreviews
{
    [Preview(InfomationMessageWindow.TemplatePath)]
    internal static void Notice(GameHost _)
    {
        var window = Templates.Create<InfomationMessageWindow>(
            InfomationMessageWindow.TemplatePath,
            GlobalData.Get().uiPanel!.Node
        );
        window.Init();
        window.SetDate(
            "【お詫び】タオ加入の不具合",
            "第2章でタオが仲間にならない\n不具合がありました。\nお詫びとして、タオと愛用の武器を\nお届けします。"
        );
        window.Open();
    }

    [Preview(GiftCodeInputWindow.TemplatePath)]
    internal static void GiftCode(GameHost host)
    {
        var window = GiftCodeInputWindow.CreateObject(true);
        window.Open();
        // Lets the opening run for twelve frames before the form's value is set directly, without
        // typing.
        host.Step(12);
        window.inputForm.Value = "VESTRA2027";
        host.Step(2);
    }
}
