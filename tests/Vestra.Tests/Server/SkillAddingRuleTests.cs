using static Vestra.Game.ConnectObject;
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>
/// A skill added at the workshop, on the server: the addition rides in the save set, is kept only when the material's
/// row and the set before hold it, and a certain success costs one gold bar, once, instead of the silver.
/// </summary>
public sealed class SkillAddingRuleTests : IDisposable
{
    // The iron sword, with one slot, and the hawk-eye stone: 150 silver, certain, hit up by 10 to 25.
    const int Sword = 1;
    const int HawkEye = 4;
    const int Price = 150;
    const string Refused = "武器の強化を受け付けられませんでした。";

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    static WeaponStrengthMaterialMasterData.Data Stone => WeaponStrengthMaterialMasterData.Get(HawkEye);

    public void Dispose() => host.Dispose();

    void StoreSwordAndStone(int silver = 500, int stones = 1)
    {
        host.OpenAccount();
        User.setMoneyHand(silver);
        User.addStorageItem(ITEM_TYPE_WEAPON, Sword);
        for (var i = 0; i < stones; i++)
            User.addStorageItem(ITEM_TYPE_MATERIAL, HawkEye);
        Assert.True(host.RequestSetUp(CONNECT_ID_EXEC_SAVE).Succeeded);
    }

    static ItemData TheSword => User.storageItemList.First(item => item.Is(ITEM_TYPE_WEAPON, Sword));

    static int StoneIndex => User.storageItemList.FindIndex(item => item.Is(ITEM_TYPE_MATERIAL, HawkEye));

    /// <summary>What the flow does to the player's data before it asks, and the request's fields.</summary>
    static ExecWeaponStrength AddOnTheDevice(bool useGold = false, bool fails = false)
    {
        var sword = TheSword;
        WeaponAddSkill.Outcome outcome;
        if (fails)
        {
            User.deleteStorageItem(StoneIndex);
            User.payMoneyHand(Price);
            outcome = new(false, [], "");
        }
        else
            outcome = WeaponAddSkill.Apply(sword, StoneIndex, Stone, useGold);
        return WeaponAddSkill.Fields(sword, Stone, useGold, outcome);
    }

    /// <summary>The account as the server keeps it, read back into the device.</summary>
    (string Skills, int Stones, int Silver, int Gold) Stored()
    {
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_GET).Succeeded);
        Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
        return (
            TheSword.getAddSkillString(),
            User.getStrorageHasNum(ITEM_TYPE_MATERIAL, HawkEye),
            User.getMoneyHand(),
            User.chargeMoneyHand
        );
    }

    ConnectObject Send(ExecWeaponStrength fields, string refusal)
    {
        host.Runtime.MakeCurrent();
        var request = createObject(null, CONNECT_ID_EXEC_WEAPON_STRENGTH, null, null, false);
        request.dicSendParam = fields;
        host.Dismiss(refusal);
        host.WaitUntil(request.checkFinish, "the refusal");
        return request;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAdditionThatHoldsIsStoredAndPaidOnce(bool useGold)
    {
        StoreSwordAndStone();
        var gold = Stored().Gold;
        var fields = AddOnTheDevice(useGold);
        var skills = TheSword.getAddSkillString();
        Assert.Contains($"\"mid\":{HawkEye}", skills);

        Assert.True(host.RequestLosingTheFirstReply(CONNECT_ID_EXEC_WEAPON_STRENGTH, fields).Succeeded);
        Assert.Equal((skills, 0, useGold ? 500 : 500 - Price, useGold ? gold - 1 : gold), Stored());
    }

    /// <summary>The spare spring's skill raises a weapon's uses, and the addition fills a worn sword up to them.</summary>
    [Fact]
    public void ASkillThatRaisesTheUsesFillsAWornWeaponUpToThem()
    {
        const int Spring = 5;
        host.OpenAccount();
        User.addStorageItem(ITEM_TYPE_WEAPON, Sword, 80, null);
        User.addStorageItem(ITEM_TYPE_MATERIAL, Spring);
        Assert.True(host.RequestSetUp(CONNECT_ID_EXEC_SAVE).Succeeded);

        var spring = WeaponStrengthMaterialMasterData.Get(Spring);
        var index = User.storageItemList.FindIndex(item => item.Is(ITEM_TYPE_MATERIAL, Spring));
        var outcome = WeaponAddSkill.Apply(TheSword, index, spring, false);
        var (uses, skills) = (TheSword.number, TheSword.getAddSkillString());
        Assert.Equal(90 + outcome.Param[0], uses);

        Assert.True(
            host.Request(
                CONNECT_ID_EXEC_WEAPON_STRENGTH,
                WeaponAddSkill.Fields(TheSword, spring, false, outcome)
            ).Succeeded
        );
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_GET).Succeeded);
        Assert.Equal((uses, skills), (TheSword.number, TheSword.getAddSkillString()));
    }

    [Fact]
    public void AFailedDrawKeepsTheStoneAndTheSilverSpentAndTheSwordAsItWas()
    {
        StoreSwordAndStone();
        Assert.True(host.Request(CONNECT_ID_EXEC_WEAPON_STRENGTH, AddOnTheDevice(fails: true)).Succeeded);
        var (skills, stones, silver, _) = Stored();
        Assert.Equal(("0", 0, 500 - Price), (skills, stones, silver));
    }

    [Theory]
    [InlineData("switch")]
    [InlineData("price")]
    [InlineData("silver kept")]
    [InlineData("stone kept")]
    [InlineData("silver short")]
    [InlineData("no gold")]
    [InlineData("certain failure")]
    [InlineData("value forged")]
    [InlineData("report forged")]
    [InlineData("second stone")]
    public void AnAdditionThatDoesNotHoldStoresNothing(string spoiled)
    {
        if (spoiled == "switch")
            host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };
        StoreSwordAndStone(silver: spoiled == "silver short" ? Price - 1 : 500, stones: 2);
        // The device's rule refuses the same stone twice; a forged device adds it again below.
        if (spoiled == "second stone")
            Assert.True(host.Request(CONNECT_ID_EXEC_WEAPON_STRENGTH, AddOnTheDevice()).Succeeded);
        if (spoiled == "no gold")
            StoredRecordForgery.Forge(host, User.userId, "Purse", "$.FreeGold", "0");
        var before = Stored();

        // What the stored set lacks is made up on the device alone, as a forged save would.
        User.setMoneyHand(Math.Max(User.getMoneyHand(), Price));
        var fields = AddOnTheDevice(useGold: spoiled == "no gold", fails: spoiled == "certain failure");
        switch (spoiled)
        {
            case "price":
                fields = fields with { price = 1 };
                break;
            case "silver kept":
                User.getMoneyHand(Price);
                break;
            case "stone kept":
                User.addStorageItem(ITEM_TYPE_MATERIAL, HawkEye);
                break;
            case "certain failure":
                fields = fields with { used_gold_flg = 1 };
                break;
            case "value forged":
                var skill = TheSword.addSkillList![0];
                skill.param[0] = 99;
                TheSword.convertDataString();
                break;
            case "report forged":
                fields = fields with { add_skill = "{\"p0\":99}" };
                break;
        }

        var request = Send(fields, spoiled == "no gold" ? "金塊が足りません。" : Refused);
        Assert.Equal((CONNECT_RESULT_SUCCESS, 2), (request.connectResult, request.result_status));
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = false };
        Assert.Equal(before, Stored());
    }
}
