namespace Vestra.Game;

/// <summary>
/// The room behind the item shop's and the camp's menus, with the scene's own host: the keeper in the shop, the heroine
/// in the camp, and whoever the layout shows anywhere else. The picture is the one the scene names.
/// </summary>
public sealed partial class AllShopsBase : HostBackdrop
{
    /// <summary>The item shop's keeper.</summary>
    public const int SHOP_CHARA_ID = 5004;

    /// <summary>The host's height; the two hosts stand taller in their pictures than the other keepers.</summary>
    const float HostY = 84;

    public static readonly Vector3[] CHAR_MOVE_POS = [new(550, HostY, 0), new(160, HostY, 0)];

    protected override Vector3[] HostPositions => CHAR_MOVE_POS;

    protected override int HostCharaId =>
        Scenes.Current == DefineData.SCENE_CAMP ? DefineData.ANNE_CHARA_ID : SHOP_CHARA_ID;

    protected override string BackgroundName =>
        Scenes.Current == DefineData.SCENE_CAMP
            ? DefineData.SCENE_CAMP_BG_FILE_NAME
            : DefineData.SCENE_SHOP_BG_FILE_NAME;

    protected override Sprite? HostSprite(Sprite? laidOut) =>
        Scenes.Current is DefineData.SCENE_SHOP or DefineData.SCENE_CAMP ? base.HostSprite(laidOut) : laidOut;
}
