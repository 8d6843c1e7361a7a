/*
 * Builds the header's node tree around the origin and, as its last step, attaches the component
 * that runs it. That component's Init finds its parts by name, so "wait", "dicision", "sub1",
 * "sub2", "Main body", "User status_0", "HP bar" and "EXP bar" must be spelled alike in both
 * places. The two sub plates and the flash start hidden, and openSub_1 and openSub_2 reveal the
 * plates. Only frames, captions and gauges are made here; the changing texts come from the
 * component's Slots.
 */
namespace Vestra.Game;

public sealed partial class UserStatusWindow
{
    /// <summary>
    /// With BandHeight this spans y 366 to 482, so the label rows in Slots, from 378 to 472, fall
    /// inside it and have to move with it.
    /// </summary>
    const float BandY = 424;
    const float BandHeight = 116;
    /// <summary>
    /// Equals the x at which Slots centres the action and experience numbers, which keeps them over
    /// their bars.
    /// </summary>
    const float GaugeX = 80;
    const float GaugeWidth = 150;

    /// <summary>The header for a scene's layout, at the origin: its art stands where its labels are made.</summary>
    public static Node Layout() =>
        new Node(
            nameof(UserStatusWindow),
            new Node(
                "wait",
                Kit.Sprites.Frame("Band", 660, BandHeight, Skin.Panel).At(0, BandY),
                Kit.Sprites.Rule("Trim", 660).At(0, BandY - BandHeight / 2 + 2),
                Kit.Sprites.Gear("Gear", 112, 8).At(262, BandY),
                Kit.Sprites.Gear("Pinion", 50, -18, Skin.GearSmall).At(206, BandY - 30),
                new Node(
                    "Main body",
                    Kit.Sprites.Frame("NamePlate", 250, 34, Skin.Inset).At(-140, 464),
                    Kit.Sprites.Frame("LevelPlate", 130, 40, Skin.Inset).At(-160, 422),
                    Kit.Sprites.Text("LvCaption", "Rank", 18, 48).Tinted(Palette.Heading).At(-204, 420),
                    Kit.Sprites.Icon("GoldIcon", "Sprites/ItemIcon/gold_icon", 22).At(0, 472),
                    Kit.Sprites.Icon("SilverIcon", "Sprites/ItemIcon/coin_icon", 22).At(74, 472),
                    Kit.Sprites.Image("Hourglass", "Sprites/Hub/hourglass", 18, 18).At(62, 446),
                    new Node(
                        "User status_0",
                        Kit.Sprites.Text("ApCaption", "AP", 14, 30).Tinted(Palette.Teal).At(-16, 426),
                        Kit.Sprites.Gauge("ApGauge", GaugeWidth, 22, bar: "HP bar").At(GaugeX, 426),
                        Kit.Sprites.Text("ExpCaption", "EXP", 14, 36).Tinted(Palette.Heading).At(-18, 398),
                        Kit.Sprites.Gauge("ExpGauge", GaugeWidth, 22, Enamel.Navy, bar: "EXP bar").At(GaugeX, 398)
                    )
                ).AtZ(-1)
            ).With(new TouchBox(660, BandHeight) { Offset = new(0, BandY) }),
            new Node("sub1", Kit.Sprites.Frame("TitlePlate", 270, 36, Skin.Title).At(-170, 378)).Hidden(),
            new Node(
                "sub2",
                Kit.Sprites.Frame("GearPlate", 130, 36, Skin.Title).At(200, 378),
                Kit.Sprites.Gear("PlateGear", 26, 12, Skin.GearSmall).At(200, 378)
            ).Hidden(),
            Kit.Sprites.Flash("dicision", 660, BandHeight).At(0, BandY).Hidden()
        )
            .Sorted(SortingLayer.MapInfo)
            .With<UserStatusWindow>();
}
