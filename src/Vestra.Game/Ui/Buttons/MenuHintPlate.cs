namespace Vestra.Game;

/// <summary>
/// The half-clear plate that stands to the left of a place's menu entry with the host's hint on it: it fades in a little
/// after the entry above it, and its hint is written once it stands, unless the menu has gone by then.
/// </summary>
static class MenuHintPlate
{
    const float PlateX = -32;
    const float HintX = -4;
    const float PlateAlpha = 0.7843f;
    const float FadeTime = 0.4f;
    const float FirstDelay = 0.2f;
    const float DelayPerEntry = 0.1f;

    /// <param name="hints">The scene's hint labels, which it destroys when the menu closes.</param>
    /// <param name="rise">How far above the plate's centre the hint's line stands.</param>
    public static void Show(
        SpriteView plate,
        List<NGUILabel> hints,
        int index,
        string msg,
        float y,
        float z,
        float rise,
        int fontSize
    )
    {
        plate.Node.Active = true;
        plate.Color = new(1, 1, 1, 0);
        plate.Node.Position = new(PlateX, y, z);
        var label = NGUILabel
            .CreateObject(GlobalData.Get().uiPanel?.Node, "", HintX, y + rise, NGUILabel.ANCHOR_LEFT)
            .Outlined(fontSize);
        hints.Add(label);
        MyTween
            .Add(plate.Node, FadeTime, FirstDelay + DelayPerEntry * index)
            .Fade(PlateAlpha)
            .Then(() =>
            {
                if (!label.destroyFlag)
                    label.setText(msg);
            });
    }
}
