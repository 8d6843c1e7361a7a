namespace Vestra.Game;

/// <summary>What the camp's unit windows share: their back button, the portraits they load and their save.</summary>
public static class CampWindowParts
{
    /// <summary>The back button below the picker, made when none stands yet; the caller keeps what this returns.</summary>
    public static CommonButton Offer(Node parent, CommonButton? standing, Action<Node> release)
    {
        if (standing.IsAlive())
            return standing!;
        var (x, y) = (DefineData.BACK_BUTTON_POS_2.X, DefineData.BACK_BUTTON_POS_2.Y);
        var button = CommonButton.CreateObject(parent, MenuButtonBase.ButtonTextType.BACK, x, y, false);
        button.buttonSp.Node.OnTap(release);
        button.Open(0);
        return button;
    }

    /// <summary>The story portrait that a unit's window shows; the heroine's follows her class.</summary>
    public static string PortraitOf(UnitObject unit) =>
        BundleName.Portrait(CharaData.getCharaSpriteString(unit.getParamCharaId(), unit.getParamClassId()));

    /// <summary>Sends the units and the storage to the server.</summary>
    public static ConnectObject Save(Node owner)
    {
        var request = ConnectObject.createObject(owner, ConnectObject.CONNECT_ID_EXEC_SAVE, null, null, false);
        request.execSaveOptions = ConnectObject.ExecSaveOptions.UNIT_DATA | ConnectObject.ExecSaveOptions.BOX_ITEM;
        return request;
    }

    /// <summary>
    /// Whether a finished save lets the window close: it went through or failed outright. Any other
    /// result means the request's own dialogs have taken over.
    /// </summary>
    public static bool SaveLetsClose(ConnectObject save) =>
        save.connectResult is ConnectObject.CONNECT_RESULT_SUCCESS or ConnectObject.CONNECT_RESULT_ERROR;
}
