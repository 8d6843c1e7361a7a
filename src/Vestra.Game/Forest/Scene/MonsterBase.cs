namespace Vestra.Game;

/// <summary>The forest behind the keeper's menus, with doz, and the three counts that the forest shows over it.</summary>
public sealed partial class MonsterBase : HostBackdrop
{
    public static readonly Vector3[] CHAR_MOVE_POS = [new(550, -35, 0), new(160, -35, 0)];

    public StorageNumberWindow? storageNumberWindow;
    public GoldNumberWindow? goldNumberWindow;
    public TicketNumberWindow? ticketNumberWindow;

    protected override Vector3[] HostPositions => CHAR_MOVE_POS;

    protected override int HostCharaId => DefineData.POOT_CHARA_ID;

    protected override string BackgroundName => DefineData.SCENE_MONSTER_BG_FILE_NAME;

    /// <summary>Shows or hides the storage, gold-bar and ticket counts.</summary>
    public void subInfoSetView(bool flag)
    {
        storageNumberWindow.IfAlive()?.SetView(flag);
        goldNumberWindow.IfAlive()?.SetView(flag);
        ticketNumberWindow.IfAlive()?.SetView(flag);
    }
}
