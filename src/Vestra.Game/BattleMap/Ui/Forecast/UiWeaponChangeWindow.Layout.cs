namespace Vestra.Game;

public sealed partial class UiWeaponChangeWindow
{
    /// <summary>The height of the mark of a second blow in either panel.</summary>
    const float DoubleAttackY = -215;

    [Template(TemplatePath)]
    public static Node Layout() =>
        Layout(
                nameof(UiWeaponChangeWindow),
                Drop,
                AllyPanel(Captions.Damage, Captions.HitRate, DoubleAttackMark().At(206, DoubleAttackY)),
                EnemyPanel(
                    Captions.Damage,
                    Captions.HitRate,
                    WeaponPlate("weaponPlate", right: false, 296),
                    WeaponButton(right: false),
                    DoubleAttackMark().At(-214, DoubleAttackY)
                ),
                Kit.Sprites.Frame(NoCounterPlate, UiUnitCommandButton.Width + 16, 66, Skin.Panel)
                    // A label's two lines hang from its place, so the plate stands lower to hold them in its middle.
                    .At(NoCounterNote.X, NoCounterNote.Y - 16)
                    .Hidden()
            )
            .With<UiWeaponChangeWindow>();

    /// <summary>Stands behind the reason that there is no counter, where the counter button would be.</summary>
    const string NoCounterPlate = "noCounterPlate";

    static Node DoubleAttackMark() => Kit.Sprites.Plate(DoubleAttack, "2回攻撃", 92, 30, "Ui/plate_amber").Hidden();
}
