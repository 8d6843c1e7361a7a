namespace Vestra.Game;

// Both designs: the window with its description sheet at the top, the reward and the wanted things side by side or
// one above the other below it, and the back and exec buttons at the foot. The labels are made by the window itself.
public abstract partial class QuestDeliveryExecBase
{
    const float WindowWidth = 580;

    /// <summary>The heights and places that tell the two designs apart.</summary>
    protected sealed record Design(
        string Name,
        float Height,
        float SheetTop,
        float SheetBottom,
        Vector2 RewardAt,
        float RewardIcon,
        float WantedY,
        float WantedIcon,
        float ButtonY,
        bool Backgrounds
    );

    protected static Node ConfirmLayout(Design design, float wantedX) =>
        new Node(
            design.Name,
            [
                Kit.Window("WindowSp", WindowWidth, design.Height).At(0, -20),
                Kit.Frame("DetailSheet", WindowWidth - 40, design.SheetTop - design.SheetBottom, Skin.Inset)
                    .At(0, (design.SheetTop + design.SheetBottom) / 2),
                new Node(
                    "SpObjects",
                    [
                        Frame("RewardFrameSp", design.RewardIcon, design.Backgrounds)
                            .At(design.RewardAt.X, design.RewardAt.Y),
                        Icon("RewardSp", design.RewardIcon).At(design.RewardAt.X, design.RewardAt.Y),
                        .. Enumerable
                            .Range(1, 3)
                            .SelectMany(slot =>
                                new[]
                                {
                                    Frame($"DeliveryFrameSp{slot}", design.WantedIcon, design.Backgrounds)
                                        .At(wantedX, design.WantedY),
                                    Icon($"DeliverySp{slot}", design.WantedIcon).At(wantedX, design.WantedY),
                                }
                            ),
                    ]
                ),
                new Node("Labels"),
                WorkshopConfirmButtons.Layout(
                    Enamel.Teal,
                    MenuButtonBase.ButtonTextType.QUEST_DELIVERY,
                    design.ButtonY
                ),
            ]
        )
        // Over the list's dimming.
        .With(new Panel { Depth = PanelDepth.Window + 1 });

    static Node Frame(string name, float size, bool withBackground) =>
        Kit.Frame(name, size + 12, size + 12, Skin.Slot)
            .Containing(withBackground ? Kit.Icon("DeliveryBgSp", size: size + 4) : null);

    static Node Icon(string name, float size) => Kit.Icon(name, size: size).Clickable(size, size);
}
