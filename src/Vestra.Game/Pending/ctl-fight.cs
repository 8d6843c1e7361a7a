namespace Vestra.Game;

public partial class UiBattleResultWindow
{
    public void setActive(UnitObject unit, int getExp, int gekihaCount, bool learningFlag) =>
        throw new NotImplementedException();

    public bool chechFinish() => throw new NotImplementedException();
}

public partial class UiBattleDeadWindow
{
    public void open(UnitObject unit) => throw new NotImplementedException();

    public void open(int sayId) => throw new NotImplementedException();

    public void open(string sayString) => throw new NotImplementedException();

    public void open(int charaId, string charaName, string sayString) => throw new NotImplementedException();

    public bool checkFinish() => throw new NotImplementedException();
}

public partial class UiPersuasionWindow
{
    public int persuationMoney;

    public void open(UnitObject ally, UnitObject enemy, int percent, int price) => throw new NotImplementedException();

    public void close() => throw new NotImplementedException();

    public bool checkClose() => throw new NotImplementedException();

    public bool checkPersuasionSuccess() => throw new NotImplementedException();

    public void createPersuasionAdvData(List<List<int>> dataList, List<string> strList, int bgId, bool successFlag) =>
        throw new NotImplementedException();
}

public partial class SelectPayJemWindow
{
    public int select;

    public static SelectPayJemWindow CreateObject(Node parent, string text, bool fadeFlag) =>
        throw new NotImplementedException();

    public bool checkFinish() => throw new NotImplementedException();
}

public partial class JemBuyListWindow
{
    public static JemBuyListWindow CreateObject(Node parent, UserStatusWindow2? userStatusWindow2, bool selfDestroy) =>
        throw new NotImplementedException();

    public void SetStart(bool fadeFlag) => throw new NotImplementedException();

    public bool isFinished() => throw new NotImplementedException();
}
