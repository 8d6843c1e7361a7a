/*
 * Builds the hidden window with the portrait parked at CharaOutX, where EnterOpen starts its
 * slide. The name plate's 93 within a frame at SpeechY - 8, or -320, gives -227, the height of
 * NameSlot, so they must move together.
 */
namespace Vestra.Game;

public sealed partial class UiBattleDeadWindow
{
    [Template(TemplatePath)]
    public static Node Layout() =>
        new Node(
            nameof(UiBattleDeadWindow),
            CombatKit.ScreenBox("collider", -70),
            Kit.Sprites.Image("chara").Scaled(0.92f).At(CharaOutX, -96),
            CombatKit
                .SpeechFrame(SpeechY - 8)
                .Containing(
                    Kit.Sprites.Frame("namePlate", 240, 44, Skin.Plate).At(188, 93),
                    Kit.Sprites.Icon("next", Skin.ArrowDown, 28).At(270, -44).Swaying(Channel.Y, -5)
                )
        )
            .Sorted(SortingLayer.Other, SortingLayer.WindowStep)
            .With<UiBattleDeadWindow>()
            .Hidden();
}
