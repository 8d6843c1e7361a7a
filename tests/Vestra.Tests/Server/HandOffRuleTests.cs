using static Vestra.Game.ConnectObject;
using static Vestra.Game.DefineData;
using Key = Vestra.Game.GeneralParamData.ParamKey;

namespace Vestra.Tests;

/// <summary>
/// The keeper's points on the server: a save may raise them by no more than the table's points of the things that left
/// the stored set, things he takes; a save never raises his level, and no other request than a save or a hunt changes
/// either.
/// </summary>
public sealed class HandOffRuleTests : IDisposable
{
    const int Salve = 1;
    const int Medal = 7;
    const int Fang = 1;
    const int IronSword = 1;
    const string RefusedText = "アイテムを渡せませんでした。";

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    static GeneralParamData Params => GeneralParamData.Get;

    public void Dispose() => host.Dispose();

    /// <summary>A new account holding a salve, a medal, a fang and an iron sword, stored, with the keeper unset.</summary>
    void OpenAccount()
    {
        host.OpenAccount();
        User.storageItemList.Clear();
        User.addStorageItem(ITEM_TYPE_ITEM, Salve);
        User.addStorageItem(ITEM_TYPE_ITEM, Medal);
        User.addStorageItem(ITEM_TYPE_MATERIAL, Fang);
        User.addStorageItem(ITEM_TYPE_WEAPON, IronSword);
        Assert.True(host.RequestSetUp(CONNECT_ID_EXEC_SAVE).Succeeded);
    }

    /// <summary>The server's keeper, as a status request brings him back, and the stored storage's size.</summary>
    (int Level, int Points, int Stored) Server()
    {
        Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        return (Params.GetParam(Key.POOT_LV), Params.GetParam(Key.MONSTER_POINT), User.storageItemList.Count);
    }

    /// <summary>Hands the storage's entries at these places, as the hand-off list does: from the last down.</summary>
    static void HandOff(int[] handed)
    {
        foreach (var index in handed.OrderDescending())
            User.deleteStorageItem(index);
    }

    /// <summary>Sends a request with the keeper set so, and answers its refusal if it is expected.</summary>
    ConnectObject Send(int connectId, int points, int level, bool taken, ApiRequest? fields = null)
    {
        Params.SetParam(Key.MONSTER_POINT, points);
        Params.SetParam(Key.POOT_LV, level);
        User.Save(false);
        host.Runtime.MakeCurrent();
        var request = ConnectObject.createObject(null, connectId, null, null, false);
        request.dicSendParam = fields;
        if (!taken)
            host.Dismiss(RefusedText);
        host.WaitUntil(request.checkFinish, "the answer");
        return request;
    }

    /// <summary>The salve is worth 1, the fang 3; the medal is refused, so it is worth nothing whatever it says.</summary>
    [Theory]
    [InlineData(new[] { 0 }, 1, -1, true)]
    [InlineData(new[] { 2, 0 }, 4, -1, true)]
    [InlineData(new[] { 0 }, 2, -1, false)]
    [InlineData(new[] { 1 }, 1, -1, false)]
    [InlineData(new[] { 0 }, 1, 2, false)]
    public void ASaveRaisesThePointsByNoMoreThanTheThingsHanded(int[] handed, int points, int level, bool taken)
    {
        OpenAccount();
        HandOff(handed);
        Assert.Equal(taken, Send(CONNECT_ID_EXEC_SAVE, points, level, taken).Succeeded);
        Assert.Equal(taken ? (-1, points, 4 - handed.Length) : (-1, -1, 4), Server());
    }

    [Fact]
    public void NoOtherRequestChangesTheKeeper()
    {
        OpenAccount();
        Params.SetParam(Key.MONSTER_POINT, 50);
        Params.SetParam(Key.POOT_LV, 9);
        Assert.Equal((-1, -1, 4), Server());
    }

    /// <summary>
    /// An unset keeper takes five points for a hunt: the fang and the sword make them, and the salve one more to carry
    /// over; his level then rises to 2 and no further. A hunt paid with gold bars leaves the keeper as he was.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3 }, 0, 2, 2, true)]
    [InlineData(new[] { 0, 2, 3 }, 1, 2, 2, true)]
    [InlineData(new[] { 0, 2 }, 0, 2, 2, false)]
    [InlineData(new[] { 0, 2, 3 }, 2, 2, 2, false)]
    [InlineData(new[] { 2, 3 }, 0, 3, 2, false)]
    [InlineData(new int[0], 1, -1, 0, false)]
    [InlineData(new int[0], 0, 4, 0, false)]
    public void AHuntPaidWithPointsTakesTheKeepersMostFromWhatWasHanded(
        int[] handed,
        int points,
        int level,
        int payment,
        bool taken
    )
    {
        OpenAccount();
        HandOff(handed);
        User.addStorageItem(ITEM_TYPE_ITEM, Salve);
        Assert.Equal(taken, Send(CONNECT_ID_EXEC_HUNT, points, level, taken, Hunt(payment)).Succeeded);
        Assert.Equal(taken ? (level, points, 5 - handed.Length) : (-1, -1, 4), Server());
    }

    /// <summary>Once the keeper has a level, a save that brings no parameters leaves him as he is, and is taken.</summary>
    [Fact]
    public void ASaveWithoutTheParametersIsTakenOnceTheKeeperHasALevel()
    {
        OpenAccount();
        HandOff([2, 3]);
        User.addStorageItem(ITEM_TYPE_ITEM, Salve);
        Assert.True(Send(CONNECT_ID_EXEC_HUNT, 0, 2, true, Hunt(2)).Succeeded);
        host.Runtime.MakeCurrent();
        var save = ConnectObject.createObject(null, CONNECT_ID_EXEC_SAVE, null, null, false);
        host.WaitUntil(save.checkFinish, "the answer");
        Assert.True(save.Succeeded);
        Assert.Equal((2, 0, 3), Server());
    }

    /// <summary>A hunt of the first kind whose find is a salve, paid with the keeper's points or not.</summary>
    static ExecHunt Hunt(int payment) => new(1, 1, -1, ITEM_TYPE_ITEM, Salve, -1, -1, 0, payment);
}
