/*
 * Sets out the three forms of the unit command button under the sample root: the first as a grid,
 * the second alone, the third by id and by free text.
 */
namespace Vestra.Dev;

static class CommandButtonPreviews
{
    [Preview(UiUnitCommandButton.TemplatePath)]
    internal static void MapButtons(GameHost _)
    {
        // Button ids start at 1 and fill two columns, left to right and then down: i = 3 gives id
        // 4 at x = -267 + 320 = 53 and y = 440 - 72 = 368.
        for (var i = 0; i < UiUnitCommandButton.BUTTON_ID_NEXT; i++)
            UiUnitCommandButton.CreateObject(SampleData.Root, i + 1, -267 + i % 2 * 320, 440 - i / 2 * 72).open(0);
        UiUnitCommandButton.CreateObject(SampleData.Root, "自由な文字", 53, -424).open(0);
    }

    [Preview(UiUnitCommandButton_2.TemplatePath)]
    internal static void SlidingButton(GameHost _) => UiUnitCommandButton_2.CreateObject(SampleData.Root).open(0);

    [Preview(UiUnitCommandButton_3.TemplatePath)]
    internal static void MenuButtons(GameHost _)
    {
        var root = SampleData.Root;
        UiUnitCommandButton_3.CreateObject(root, UiUnitCommandButton_3.BUTTON_ID_CHANGE_CLASS, -110, 80).open(0);
        UiUnitCommandButton_3.CreateObject(root, "フレンド申請", -110, 0).open(0);
        UiUnitCommandButton_3.CreateObject(root, UiUnitCommandButton_3.BUTTON_ID_BACK, -290, -445).open(0);
    }
}
