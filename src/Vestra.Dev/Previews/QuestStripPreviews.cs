using static Vestra.Dev.QuestMapSample;

namespace Vestra.Dev;

/// <summary>
/// The parts of a chapter plate and of the drop list on their own: the strip of clear reward and synopsis button, the
/// synopsis that it opens, the stage plates and the drop cards.
/// </summary>
static class QuestStripPreviews
{
    sealed class Owner
        : QuestSelectChapterInfoWindow2.EventListner,
            QuestSelectSectionContainer2.EventListner,
            StageDropItemInfoContaier.EventListner
    {
        public void OnEventDetailOpen() { }

        public void OnEventDetailClose() { }

        public void OnEventSelectSection(int index) { }

        public void OnEventDragStartSection(int index, TouchBox collider) { }

        public void OnEventSectionDrag(Vector2 delta) { }

        public void OnEventSectionUp() { }

        public void OnEventTouchContainer(int itemType, int itemId, bool hideFlag) { }

        public void OnEventContainerDragStart(int index, WidgetBox collider) { }

        public void OnEventContainerDrag(Vector2 delta) { }

        public void OnEventContainerRelease() { }
    }

    /// <summary>The first chapter's stages: the first cleared, the others new.</summary>
    [Preview(QuestSelectSectionContainer2.TemplatePath, Settle = 1.5f)]
    internal static void StagePlates(GameHost _)
    {
        Load();
        Clear(101);
        var plate = Plate();
        foreach (var (index, stage) in QuestMainMasterData.Get.GetChapterData(1)!.GetSectionList().Index())
            QuestSelectSectionContainer2.CreateObject(plate, stage, new Owner(), index, true).SetOpen(0.1f * index);
    }

    /// <summary>A known weapon, an unknown one and a material, sliding in.</summary>
    [Preview(StageDropItemInfoContaier.TemplatePath, Settle = 1.5f)]
    internal static void DropCards(GameHost _)
    {
        SampleData.Load();
        (int Type, int Id, bool Hidden)[] cards =
        [
            (DefineData.ITEM_TYPE_WEAPON, SampleData.Sword, false),
            (DefineData.ITEM_TYPE_WEAPON, SampleData.Sword, true),
            (DefineData.ITEM_TYPE_MATERIAL, 1, false),
        ];
        foreach (var (index, card) in cards.Index())
        {
            var placed = StageDropItemInfoContaier.CreateObject(
                new Owner(),
                SampleData.Root,
                new(0, 150 - index * 120, 0),
                index
            );
            placed.SetData(card.Type, card.Id, card.Hidden, newFlag: index == 0);
            placed.Open(1);
        }
    }

    [Preview(QuestSelectChapterInfoWindow2.TemplatePath, Settle = 1)]
    internal static void Strip(GameHost _) => Open();

    [Preview(QuestSelectDetailMessage2.TemplatePath, Settle = 1.5f)]
    internal static void Synopsis(GameHost host)
    {
        var strip = Open();
        host.Wait(1);
        strip.OnButtonEventDetail(null);
    }

    // A reward of three digits, the widest count that the socket has to take.
    static QuestSelectChapterInfoWindow2 Open()
    {
        Load(adjustChapters: (id, record) => record["reward_num_1"] = id == "1" ? "150" : record["reward_num_1"]);
        var strip = QuestSelectChapterInfoWindow2.CreateObject(Plate(), new Owner(), null);
        strip.SetData(QuestMainMasterData.Get.GetChapterData(1)!);
        strip.SetOpen();
        return strip;
    }

    // The parts hang below their chapter plate, which stands in the middle of the screen.
    static Node Plate() => new Node("plate").Spawn(SampleData.Root).At(0, 320);
}
