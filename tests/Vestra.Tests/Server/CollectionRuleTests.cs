/*
 * Checks what a collection request leaves in the client's collection singletons. Each test opens
 * an account on a blank host, changes the player's data, stores it through Save, then calls Ask
 * and reads the lists the reply filled. Save has to come before Ask, because the answer rests on
 * what the server has stored and not on the live data of the device.
 */
using static Vestra.Game.ConnectObject;
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>
/// The collections on the server: one list a request, built from the item logs and from whatever the stored save sets
/// held, never from what the device says it has collected.
/// </summary>
public sealed class CollectionRuleTests : IDisposable
{
    const int IronSword = 1;
    const int UnlistedSword = 2;
    const int Orc = 500031;

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    public void Dispose() => host.Dispose();

    ConnectObject Ask(int type) => host.Request(CONNECT_ID_GET_COLLECTION, new GetCollection(type));

    void Save()
    {
        // The player's data is saved on the device first, then the save request carries it to the
        // server; a failed request stops the test here, before any list is asked for.
        User.Save(false);
        Assert.True(host.RequestSetUp(CONNECT_ID_EXEC_SAVE).Succeeded);
    }

    [Fact]
    public void EachKindAnswersItsOwnListAndReplacesWhatTheDeviceClaimed()
    {
        host.OpenAccount();
        User.logAddGetItem(GET_ITEM_TYPE_GIFT, ITEM_TYPE_MATERIAL, 1);
        User.addStorageItem(ITEM_TYPE_WEAPON, IronSword);
        User.addStorageItem(ITEM_TYPE_WEAPON, UnlistedSword);
        Save();
        // Claims that no log or save set backs.
        WeaponCollectionData.Instance.addCollection(3);
        MaterialCollectionData.Instance.addCollection(2);
        // ToList takes a copy, so a later change to the live list can't slip into both sides of
        // the comparison.
        var unitsBefore = UnitCollectionData.Instance.unitIdList.ToList();

        Assert.True(Ask(ITEM_TYPE_WEAPON).Succeeded);
        Assert.Contains(IronSword, WeaponCollectionData.GetList());
        Assert.DoesNotContain(3, WeaponCollectionData.GetList());
        // The stored save does hold this sword, yet the answer leaves it out: being owned is not
        // enough to be listed.
        Assert.DoesNotContain(UnlistedSword, WeaponCollectionData.GetList());
        // The weapon request leaves the other kinds alone, so the false claim of material 2 lasts
        // until materials are asked for below.
        Assert.True(MaterialCollectionData.checkMaterialId(2));
        Assert.Equal(unitsBefore, UnitCollectionData.Instance.unitIdList);

        Assert.True(Ask(ITEM_TYPE_MATERIAL).Succeeded);
        Assert.True(MaterialCollectionData.checkMaterialId(1));
        Assert.False(MaterialCollectionData.checkMaterialId(2));

        // The title asks for all three at once.
        WeaponCollectionData.Instance.addCollection(3);
        Assert.True(Ask(ITEM_TYPE_NON).Succeeded);
        Assert.DoesNotContain(3, WeaponCollectionData.GetList());
        Assert.Equal(unitsBefore, UnitCollectionData.Instance.unitIdList);
    }

    [Fact]
    public void ABeastHandedBackAndAWeaponSoldStayCollected()
    {
        host.OpenAccount();
        var orc = SampleData.Unit(Orc, 12);
        User.addNewUnitData(orc, true);
        User.addStorageItem(ITEM_TYPE_WEAPON, IronSword);
        Save();
        User.deleteUnitData(orc);
        User.storageItemList.RemoveAll(item => item.type == ITEM_TYPE_WEAPON && item.id == IronSword);
        // The second save holds neither the orc nor the sword, so only the earlier save can
        // account for them in the answers.
        Save();

        Assert.True(Ask(ITEM_TYPE_UNIT).Succeeded);
        Assert.Contains(Orc, UnitCollectionData.Instance.unitIdList);
        Assert.True(Ask(ITEM_TYPE_WEAPON).Succeeded);
        Assert.True(WeaponCollectionData.checkWeaponId(IronSword));
    }
}
