using static Vestra.Dev.QuestMapSample;

namespace Vestra.Dev;

/// <summary>A chapter plate's strip of clear reward and synopsis button, and the synopsis that the button opens.</summary>
static class QuestStripPreviews
{
    sealed class Owner : QuestSelectChapterInfoWindow2.EventListner
    {
        public void OnEventDetailOpen() { }

        public void OnEventDetailClose() { }
    }

    [Preview(QuestSelectChapterInfoWindow2.TemplatePath, Settle = 1)]
    static void Strip(GameHost _) => Open();

    [Preview(QuestSelectDetailMessage2.TemplatePath, Settle = 1.5f)]
    static void Synopsis(GameHost host)
    {
        var strip = Open();
        host.Wait(1);
        strip.OnButtonEventDetail(null);
    }

    static QuestSelectChapterInfoWindow2 Open()
    {
        Load();
        // The strip hangs below its plate, which stands in the middle of the screen.
        var plate = new Node("plate").Spawn(SampleData.Root).At(0, 320);
        var strip = QuestSelectChapterInfoWindow2.CreateObject(plate, new Owner(), null);
        strip.SetData(QuestMainMasterData.Get.GetChapterData(1)!);
        strip.SetOpen();
        return strip;
    }
}
