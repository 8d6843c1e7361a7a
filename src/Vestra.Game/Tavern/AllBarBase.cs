namespace Vestra.Game;

/// <summary>The tavern behind its menu and its books, with the hostess on the main page.</summary>
public sealed partial class AllBarBase : HostBackdrop
{
    public static readonly Vector3[] CHAR_MOVE_POS = [new(550, -35, 0), new(165, -35, 0)];

    protected override Vector3[] HostPositions => CHAR_MOVE_POS;

    protected override int HostCharaId => DefineData.CHARLOTTE_CHARA_ID;

    protected override string BackgroundName => DefineData.SCENE_BAR_BG_FILE_NAME;
}
