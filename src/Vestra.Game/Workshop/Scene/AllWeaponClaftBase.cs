/*
 * Supplies HostBackdrop with the smith's places, character and background picture.
 */
namespace Vestra.Game;

/// <summary>The forge behind the workshop's menus, with the smith.</summary>
public sealed partial class AllWeaponClaftBase : HostBackdrop
{
    public const int SMITH_CHARA_ID = 5010;

    /// <summary>
    /// The layout starts him at index 0, so the order matters.
    /// </summary>
    public static readonly Vector3[] CHAR_MOVE_POS = [new(550, -35, 0), new(160, -35, 0)];

    protected override Vector3[] HostPositions => CHAR_MOVE_POS;

    protected override int HostCharaId => SMITH_CHARA_ID;

    protected override string BackgroundName => DefineData.SCENE_WEAPON_BG_FILE_NAME;
}
