namespace Vestra.Game;

public sealed partial class UserStatusWindow2
{
    const string Art = "Sprites/Hub/";
    const float ApGaugeX = 276;
    const float ApGaugeWidth = 110;

    /// <summary>
    /// The header for a scene's layout. The pieces under "LeftPosObj" are placed from the screen's left edge, where the
    /// labels' offsets start, and those under "RightPosObj" from its right edge.
    /// </summary>
    public static Node Layout() => new Node(
            nameof(UserStatusWindow2),
            Kit.Sprites.Frame("Band", 700, 140, Skin.Panel).At(0, 2),
            Kit.Sprites.Rule("Trim", 700).At(0, -66),
            new Node(
                "RightPosObj",
                Kit.Sprites.Gear("Gear", 116, 8).At(-34, 6),
                Kit.Sprites.Gear("Pinion", 52, -18, Skin.GearSmall).At(-92, -40)
            ),
            new Node(
                "LeftPosObj",
                Kit.Sprites.Image("Medallion", Art + "level_dial", 96, 96).At(50, 14),
                Kit.Sprites.Image("LeftExpMeterSp", Art + "level_bead", 96, 96).At(50, 14),
                // The player's level is the rank that the rank-up message and the stages' conditions name.
                Kit.Sprites.Text("LvCaption", "Rank", 13, 40).Tinted(Palette.Heading).At(50, 40),
                Plate("NamePlate", 232, 228, 38),
                Plate("ApPlate", 246, 292, 2),
                Kit.Sprites.Text("ApCaption", "AP", 15, 30).Tinted(Palette.Teal).At(121, 2),
                Kit.Sprites.Gauge("ApGauge", ApGaugeWidth, 14, bar: "LeftApMeterSp").At(ApGaugeX + ApGaugeWidth / 2, 2),
                Plate("TimePlate", 445, 94, 12, 46),
                Kit.Sprites.Image("Hourglass", Art + "hourglass", 20, 20).At(410, 2),
                Kit.Sprites.Text("TimeCaption", "次の回復", 12, 60).Tinted(Palette.Muted).At(452, 1),
                Plate("GoldPlate", 254, 116, -25),
                Kit.Sprites.Icon("GoldIcon", "Sprites/ItemIcon/gold_icon", 30).At(213, -25),
                Plate("SilverPlate", 390, 144, -25),
                Kit.Sprites.Icon("SilverIcon", "Sprites/ItemIcon/coin_icon", 30).At(331, -25)
            )
        ).Sorted(SortingLayer.Other).With<UserStatusWindow2>();

    static Node Plate(string name, float x, float width, float y, float height = 28) =>
        Kit.Sprites.Frame(name, width, height, Skin.Inset).At(x, y);
}
