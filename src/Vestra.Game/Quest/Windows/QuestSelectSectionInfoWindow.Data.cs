namespace Vestra.Game;

// What the window shows beyond the other stage info windows: the best clear turns and a tinted start button.
public sealed partial class QuestSelectSectionInfoWindow
{
    static readonly Color StartGrey = new(0.5f, 0.5f, 0.5f);

    protected override string CountText(int count) =>
        count > 1 ? $"×{count}"
        : count == 1 ? "1"
        : "";

    protected override void Filled(StageFacts facts)
    {
        if (facts.Record != null)
            selectStageDataId = facts.Record.resName;
        dicText[TextIndex.CLEAR_TUEN_1].setText("クリアターン数");
        dicText[TextIndex.CLEAR_TUEN_2]
            .setText(facts.PersonalBest < 1 ? "自己ベスト：---" : $"自己ベスト：{facts.PersonalBest}ターン");
        dicText[TextIndex.CLEAR_TUEN_3]
            .setText(
                !facts.Cleared ? "全国ベスト：???"
                : facts.WorldBest < 1 ? "全国ベスト：---"
                : $"全国ベスト：{facts.WorldBest}ターン"
            );
        ShowPlace(facts.Record);
        PlaceRewards();
        FitPanels();
        // A grey face, where a darker tint would still read as teal, shows a start that will not go.
        buttonExec.Get<ButtonFace>()?.Disabled = !execFlg;
        buttonExec.Child<Picture>("Background").Color = execFlg ? Color.White : StartGrey;
    }

    /// <summary>
    /// Two rewards stand side by side under the heading; a lone one stands in the middle of their places, under the
    /// heading, with its count.
    /// </summary>
    void PlaceRewards()
    {
        TextIndex[] counts = [TextIndex.REWARD_1_VALUE, TextIndex.REWARD_2_VALUE];
        var slots = counts.Select((_, i) => Node.Child($"Reward{i + 1}")).ToArray();
        var lone = slots.Count(slot => slot.Active) == 1;
        foreach (var (i, count) in counts.Index())
        {
            var shift = lone ? RewardPairMiddle - RewardSlotX[i] : 0;
            slots[i].X = RewardSlotX[i] + shift;
            dicText[count].Node.X = Table.First(each => Equals(each.Index, count)).X + shift;
        }
    }

    /// <summary>Sizes the conditions box to the lines it shows and the rewards box beside it.</summary>
    void FitPanels()
    {
        TextIndex[] lines = [TextIndex.UNLOCK_MSG_1, TextIndex.UNLOCK_MSG_2, TextIndex.UNLOCK_MSG_3];
        var last = lines.LastOrDefault(each => dicText[each].uiLabel.Text != "", TextIndex.UNLOCK_MSG_1);
        var slot = Table.First(each => Equals(each.Index, last));
        var unlockBottom = slot.Y - slot.Height / 2 - PanelMargin;
        var rewardBottom = Math.Min(unlockBottom, RewardIconsBottom - PanelMargin);
        Span(Node.Child<Picture>("UnlockPanel"), unlockBottom);
        Span(Node.Child<Picture>("RewardPanel"), rewardBottom);
    }

    static void Span(Picture panel, float bottom)
    {
        panel.Height = PanelTop - bottom;
        panel.Node.Y = (PanelTop + bottom) / 2;
    }

    /// <summary>
    /// Shows the part of the hub's world map around the stage's point, with its waypoint in the middle. A stage of the
    /// main story has a picture of its land without the place names, which the view would cut; another stage shows the
    /// hub's map itself. Away from the hub, or for a stage without a point, the view stays hidden.
    /// </summary>
    void ShowPlace(QuestSectionRow? record)
    {
        var map = Scenes.Find<QuestSelectManager>()?.worldMap.IfAlive()?.Sprite;
        var place = Node.Child("Place");
        place.Active = map != null && record != null && record.pos != Vector2.Zero;
        if (!place.Active)
            return;
        var picture = place.Child<Picture>("PlaceSp");
        picture.Sprite = Assets.Load<Sprite>(PlacePath + record!.resName) is { } land
            ? PlaceOn(land, new(land.Pivot.X * land.Width, (1 - land.Pivot.Y) * land.Height))
            : PlaceOn(map!, record.pos);
    }

    /// <summary>Where the land around a main stage's waypoint is, by the stage's file name; its pivot is the waypoint.</summary>
    const string PlacePath = "Sprites/StagePlace/place_";

    /// <summary>
    /// A window of the map around a point, the view's shape at a scale that shows the land around it, with the point in
    /// the part that the title plate leaves showing. At the map's edges the window keeps to the map.
    /// </summary>
    public static Sprite PlaceOn(Sprite map, Vector2 point)
    {
        const float zoom = 1.5f;
        // The map's y runs down, so the view's middle lies below a point that stands above it.
        var middle = point + new Vector2(0, PointRise * zoom);
        return QuestSelectManager.MapViewAround(map, middle, new Vector2(PlaceWidth, PlaceHeight) * zoom);
    }
}
