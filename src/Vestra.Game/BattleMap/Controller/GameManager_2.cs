namespace Vestra.Game;

/// <summary>The battle map's controller, which its pieces and windows reach through <see cref="GlobalData.gameManager"/>.</summary>
public class GameManager_2 : BattleMapController
{
    protected override bool LinksRespawns => true;

    protected override Node BackOutParent => layerUi;

    protected override float CancelButtonX => BackButtonX;

    protected override void Register() => GlobalData.Get().gameManager = this;

    [Scene(DefineData.SCENE_BATTLE_FIELD)]
    internal static Node Layout() => Layout(new GameManager_2());
}
