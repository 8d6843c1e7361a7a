namespace Vestra.Game;

/// <summary>The gold-bar shop behind its menus, with its keeper.</summary>
public sealed partial class AllJemShopBase : HostBackdrop
{
    public static readonly Vector3[] CHAR_MOVE_POS = [new(550, -35, 0), new(165, -35, 0)];

    protected override Vector3[] HostPositions => CHAR_MOVE_POS;

    protected override int HostCharaId => DefineData.IRMA_CHARA_ID;

    protected override string BackgroundName => DefineData.SCENE_GOLD_SHOP_BG_FILE_NAME;
}
