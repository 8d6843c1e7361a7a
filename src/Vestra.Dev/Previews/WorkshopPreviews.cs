namespace Vestra.Dev;

static class WorkshopPreviews
{
    [Preview(WeaponBreakContainer.TemplatePath)]
    internal static void SampleList(GameHost _) => WorkshopListSample.Open(weapons: 7);

    [Preview(WeaponBreakContainer.TemplatePath + "#dimmed")]
    internal static void Dimmed(GameHost host)
    {
        var sample = WorkshopListSample.Open(weapons: 3);
        host.Wait(1);
        sample.fade.FadeIn();
    }
}
