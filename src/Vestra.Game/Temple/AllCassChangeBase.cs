/*
 * Supplies the shared host backdrop with this temple's two host positions, character id and
 * background file name; the first position also feeds the layout.
 */
namespace Vestra.Game;

/// <summary>The temple behind its menus, with its host.</summary>
public sealed partial class AllCassChangeBase : HostBackdrop
{
    public static readonly Vector3[] CHAR_MOVE_POS = [new(560, -35, 0), new(150, -35, 0)];

    protected override Vector3[] HostPositions => CHAR_MOVE_POS;

    protected override int HostCharaId => 5011;

    protected override string BackgroundName => DefineData.SCENE_CLASS_CHANGE_BG_FILE_NAME;
}
