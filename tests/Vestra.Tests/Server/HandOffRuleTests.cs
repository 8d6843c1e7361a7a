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
    const string RefusedText = "アイテムを渡せませんでした。";

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    static GeneralParamData Params => GeneralParamData.Get;

    public void Dispose() => host.Dispose();

    /// <summary>A new account holding a salve, a medal and a fang, stored, with the keeper unset.</summary>
    void OpenAccount()
    {
        host.OpenAccount();
        User.storageItemList.Clear();
        User.addStorageItem(ITEM_TYPE_ITEM, Salve);
        User.addStorageItem(ITEM_TYPE_ITEM, Medal);
        User.addStorageItem(ITEM_TYPE_MATERIAL, Fang);
        Assert.True(host.Request(CONNECT_ID_EXEC_SAVE).Succeeded);
    }

    /// <summary>The server's keeper, as a status request brings him back, and the stored storage's size.</summary>
    (int Level, int Points, int Stored) Server()
    {
        Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        return (Params.GetParam(Key.POOT_LV), Params.GetParam(Key.MONSTER_POINT), User.storageItemList.Count);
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
        foreach (var index in handed)
            User.deleteStorageItem(index);
        Params.SetParam(Key.MONSTER_POINT, points);
        Params.SetParam(Key.POOT_LV, level);
        User.Save(false);
        host.Runtime.MakeCurrent();
        var save = ConnectObject.createObject(null, CONNECT_ID_EXEC_SAVE, null, null, false);
        if (!taken)
            host.Dismiss(RefusedText);
        host.WaitUntil(save.checkFinish, "the answer");

        Assert.Equal(taken, save.Succeeded);
        Assert.Equal(taken ? (-1, points, 3 - handed.Length) : (-1, -1, 3), Server());
    }

    [Fact]
    public void NoOtherRequestChangesTheKeeper()
    {
        OpenAccount();
        Params.SetParam(Key.MONSTER_POINT, 50);
        Params.SetParam(Key.POOT_LV, 9);
        Assert.Equal((-1, -1, 3), Server());
    }
}
