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

    // The spare spring raises a weapon's uses: certain, 100 silver.
    const int Spring = 5;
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

    /// <summary>
    /// An addition to a knight's sword (two slots) that holds a skill already, or to one of two of its kind, is kept as
    /// the device wrote it: the new skill beside the old, the spring filling a worn skilled sword to its raised uses,
    /// either of two swords, the one in the heroine's hand beside a plain one in the storage, with gold or silver.
    /// </summary>
    [Theory]
    [InlineData(HawkEye, "skilled", "", false)]
    [InlineData(HawkEye, "skilled", "", true)]
    [InlineData(Spring, "skilled", "", false)]
    [InlineData(Spring, "skilled", "plain", false)]
    [InlineData(HawkEye, "plain", "skilled", false)]
    [InlineData(Spring, "skilled in hand", "plain", false)]
    public void AnAdditionBesideAnotherSkillOrAnotherSwordIsKept(int stone, string sword, string other, bool useGold)
    {
        const int Knight = 5;
        const int Feather = 3;
        host.OpenAccount();
        User.setMoneyHand(5000);
        User.storageItemList.Clear();
        ItemData Knights(int uses, bool skilled)
        {
            var knight = ItemData.CreateData(ITEM_TYPE_WEAPON, Knight, uses, null);
            if (skilled)
            {
                var feather = WeaponStrengthMaterialMasterData.Get(Feather);
                var param = SkillMasterData.Get(feather.addSkillId).param.ToList();
                param[0] = feather.param_min_1;
                knight.addSkillData(
                    new()
                    {
                        materialId = Feather,
                        id = feather.addSkillId,
                        param = param,
                        addSkillFlag = true,
                    }
                );
            }
            return knight;
        }
        var target = Knights(30, sword.StartsWith("skilled"));
        if (sword.EndsWith("in hand"))
            User.unitList[0].equipItem[3] = target;
        else
            User.storageItemList.Add(target);
        if (other != "")
            User.storageItemList.Add(Knights(20, other == "skilled"));
        User.addStorageItem(ITEM_TYPE_MATERIAL, stone);
        Assert.True(host.RequestSetUp(CONNECT_ID_EXEC_SAVE).Succeeded);

        var index = User.storageItemList.FindIndex(item => item.Is(ITEM_TYPE_MATERIAL, stone));
        var material = WeaponStrengthMaterialMasterData.Get(stone);
        var weapon = sword.EndsWith("in hand")
            ? User.unitList[0].equipItem[3]
            : User.storageItemList.First(item => item.Is(ITEM_TYPE_WEAPON, Knight) && item.number == 30);
        var outcome = WeaponAddSkill.Apply(weapon, index, material, useGold);
        Assert.True(outcome.Success);
        var (uses, skills) = (weapon.number, weapon.getAddSkillString());
        Assert.True(
            host.Request(
                CONNECT_ID_EXEC_WEAPON_STRENGTH,
                WeaponAddSkill.Fields(weapon, material, useGold, outcome)
            ).Succeeded
        );

        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_GET).Succeeded);
        var kept = User
            .storageItemList.Concat(User.unitList[0].equipItem)
            .Where(item => item.Is(ITEM_TYPE_WEAPON, Knight));
        Assert.Contains((uses, skills), kept.Select(item => (item.number, item.getAddSkillString())));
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
    [InlineData("top of the range")]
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
            case "top of the range":
                // The draw stops below the top of the stone's range, with gold too, so no addition writes 25.
                TheSword.addSkillList![0].param[0] = Stone.param_max_1;
                TheSword.convertDataString();
                fields = fields with { add_skill = $"{{\"p0\":{Stone.param_max_1}}}" };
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
