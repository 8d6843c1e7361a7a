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
                AllyPanel(Captions.Attack, DoubleAttackMark().At(206, DoubleAttackY)),
                EnemyPanel(
                    WeaponPlate("weaponPlate", right: false, 296),
                    WeaponButton(right: false),
                    DoubleAttackMark().At(-214, DoubleAttackY)
                )
            )
            .With<UiWeaponChangeWindow>();

    static Node DoubleAttackMark() => Kit.Sprites.Plate(DoubleAttack, "2回攻撃", 92, 30, "Ui/plate_amber").Hidden();
}
