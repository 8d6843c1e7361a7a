/*
 * Shows chargeMoneyHand alone under a centred title; with no cap to compare against, the number
 * keeps one colour whatever the balance.
 */
namespace Vestra.Game;

/// <summary>The balance of premium currency.</summary>
public sealed class GoldNumberWindow : CountWindow
{
    protected override LabelSlot[] Slots => [Title(DefineData.MONEY_NAME_GOLD, -40, Anchor.Center), CountAlone];

    public static Node Layout() => Plate(nameof(GoldNumberWindow), -80, 126).With<GoldNumberWindow>();

    protected override void Write(UserVestraData player) => textList.Set(TextIndex.Number, player.chargeMoneyHand);
}
