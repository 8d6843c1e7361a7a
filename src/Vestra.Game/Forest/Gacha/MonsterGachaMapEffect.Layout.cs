namespace Vestra.Game;

// The field's parent, on which the cells and walkers are made; the hold that speeds them; the banner; the glow of a rare
// find; and the picture of a beast that has joined. The cells and walkers sort on the map's layers, in front of the
// forest's backdrop and behind every window.
public sealed partial class MonsterGachaMapEffect
{
    const float RareGlowSize = 360;
    const float BannerWidth = 240;
    const float BannerHeight = 64;
    const float PortraitRise = 120;

    /// <summary>In front of the map and its walkers on the 2D path, behind the dialogs' blockers.</summary>
    const float TouchAreaZ = -20;

    public static Node Layout() =>
        new Node(
            nameof(MonsterGachaMapEffect),
            new Node(nameof(mapParent)),
            new Node(nameof(touchArea))
                .Touchable(DefineData.SCREEN_WIDTH, DefineData.SCREEN_HEIGHT)
                .AtZ(TouchAreaZ)
                .Hidden(),
            SearchStart.Layout(BannerWidth, BannerHeight),
            Kit.Sprites.Icon(nameof(itemRareParticle), Skin.Rays, RareGlowSize)
                .Tinted(Palette.Heading.WithAlpha(0.7f))
                .Glowing()
                .Spinning(30)
                .Sorted(SortingLayer.MapInfo, -10)
                .At(0, -255)
                .Hidden(),
            Portrait()
        ).With<MonsterGachaMapEffect>();

    /// <summary>The story's portrait, raised so that the face stands clear above the message that it comes with.</summary>
    static Node Portrait()
    {
        var portrait = CharaObject.Layout().With(new GachaAdvChara(), GachaAdvChara.Clips());
        portrait.Child("chara").Y += PortraitRise;
        return portrait;
    }
}
