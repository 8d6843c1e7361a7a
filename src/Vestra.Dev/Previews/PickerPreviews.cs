/*
 * Shows the unit picker and its smaller parts: plates, storage icons, the sort chooser and the
 * count windows. The previews share the roster and player of SampleData, so each one calls Load
 * and adjusts the data before it creates the windows that display it; Chooser alone does without.
 * Camp and Sorting also tap the host to reach a state that opens only on input.
 */
namespace Vestra.Dev;

static class PickerPreviews
{
    const string Picker = UnitSelectManager.TemplatePath;

    static Node Root => SampleData.Root;

    [Preview(Picker)]
    internal static void Camp(GameHost host)
    {
        // 120 items against a limit of 100 shows a storage that is over its limit.
        SampleData.Load(units: 10, items: 120).boxItemMax = 100;
        SampleData.Roster.Add(SampleData.Veteran());
        (SampleData.Roster[1].newFlag, SampleData.Roster[2].hideFlag) = (true, true);
        UnitSelectManager.CreateObject(Root, 0, 0, true, true, UnitSelectManager.DRAW_TYPE_CAMP, 0);
        UiUnitCommandButton.CreateObject(Root, UiUnitCommandButton.BUTTON_ID_BACK, -267, -445).open(0);
        host.Step(2);
        // Taps by position, so a change to the picker's layout can make it hit something else.
        host.Tap(0, 102);
    }

    // The longest names the tiles take, the highest levels and a storage filled to three digits.
    [Preview(Picker + "#crowded")]
    internal static void Crowded(GameHost _)
    {
        var player = SampleData.Load(units: 14, items: 120);
        (player.boxItemMax, player.unitLevelMax) = (999, 99);
        foreach (var (i, unit) in SampleData.Roster.Index())
        {
            // The unit's level, its class's maximum and the player's limit are all 99, so no unit
            // is above its cap.
            unit.level = 99;
            unit.classMstData.maxLevel = 99;
            if (i % 2 == 0)
                unit.shortName = "アレクサンドリーナ";
        }
        UnitSelectManager.CreateObject(Root, 0, 0, true, true, UnitSelectManager.DRAW_TYPE_CAMP, 0);
    }

    [Preview(Picker + "#sorting")]
    internal static void Sorting(GameHost host)
    {
        SampleData.Load();
        UnitSelectManager.CreateObject(Root, 0, 0, false, false, UnitSelectManager.DRAW_TYPE_CLASS_CHANGE, 0);
        host.Tap("buttonUnitSort");
    }

    [Preview(UnitSelectIcon.TemplatePath)]
    internal static void Plates(GameHost _)
    {
        // The last plate takes Roster[11 * 6], so at least 67 units are needed.
        SampleData.Load(units: 75);
        int[] types = [0, 0, 1, 3, 7, 8, 9, 10, 11, 12, 13, -1];
        // This unit is on the second plate. The first has the same label type 0 without the forced
        // sortie, so the two can be compared.
        SampleData.Roster[6].sortieType = UnitData.SortieForced;
        // Three columns 212 apart and rows 122 apart: plate 7 is in column 1 of row 2, at x = 0, y
        // = -20.
        foreach (var (i, type) in types.Index())
            UnitSelectIcon
                .CreateObject(Root, SampleData.Roster[i * 6], i % 3 * 212 - 212, 224 - i / 3 * 122, Root)
                .setButtonLabel(type);
    }

    [Preview(StorageSelectIcon.TemplatePath)]
    internal static void Places(GameHost _)
    {
        SampleData.Load();
        StorageSelectIcon.CreateObject(Root, -106, 0, 0, StorageSelectIcon.ICON_TYPE_STORAGE, Root);
        StorageSelectIcon.CreateObject(Root, 106, 0, 0, StorageSelectIcon.ICON_TYPE_GARBAGE_CHUTE, Root);
    }

    [Preview(UnitSortSelectWindow.TemplatePath)]
    internal static void Chooser(GameHost _) =>
        UnitSortSelectWindow.CreateObject(Root, UnitSortSelectWindow.WINDOW_TYPE_BUY);

    [Preview("Units#counts")]
    internal static void Counts(GameHost _)
    {
        var player = SampleData.Load(items: 120);
        (player.boxUnitMax, player.boxItemMax, player.ticketNumber, player.chargeMoneyHand) = (200, 100, 1000, 12345);
        Node[] plates =
        [
            UnitNumberWindow.Layout(),
            StorageNumberWindow.Layout(),
            GoldNumberWindow.Layout(),
            TicketNumberWindow.Layout(),
        ];
        // Stacked 60 apart from 200 down to 20. Each layout in the list must carry a CountWindow.
        foreach (var (i, plate) in plates.Index())
            plate.At(0, 200 - 60 * i).Spawn(Root).Require<CountWindow>().open();
        // Kept out of the loop because it is filled by setMoneyText instead of open.
        MoneyHandWindow.Layout().Spawn(Root).Require<MoneyHandWindow>().setMoneyText();
    }
}
