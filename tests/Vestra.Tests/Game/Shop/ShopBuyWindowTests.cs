/*
 * Tests the shop's weapon window and the list row that stands for one entry, with the test class
 * itself as their owner. It implements both listener interfaces and writes the callbacks to heard,
 * so a test can compare what the owner was told and in which order. OpenWeapon makes the window
 * from its template, then calls Init, SetData and Open and lets the opening play before any tap.
 * What can be bought depends on the balances in the shared UserVestraData, which a test sets
 * before it opens the window.
 */
namespace Vestra.Tests;

public sealed class ShopBuyWindowTests
    : IDisposable,
        ShopWeaponBuyWindow.EventListner,
        ShopBuyListContainer2.EventListner
{
    /// <summary>A sword with one fixed skill and three free slots.</summary>
    const int DawnSword = 9;

    readonly GameHost host = GameHost.Blank();
    readonly List<string> heard = [];

    /// <summary>
    /// Field initializers run before this body, so the host already exists when the sample data is
    /// loaded.
    /// </summary>
    public ShopBuyWindowTests() => SampleData.Load();

    public void Dispose() => host.Dispose();

    void ShopWeaponBuyWindow.EventListner.OnEventBuyExec(ShopData.Data shopData, int num) =>
        heard.Add($"buy {shopData.itemId} x{num}");

    void ShopWeaponBuyWindow.EventListner.OnEventBuyWindowClose() => heard.Add("back");

    void ShopBuyListContainer2.EventListner.OnEventTouchContainer(ShopData.Data shopData) =>
        heard.Add($"touch {shopData.itemId}");

    void ShopBuyListContainer2.EventListner.OnEventContainerDragStart(int index, WidgetBox collider) =>
        heard.Add($"drag start {index}");

    /// <summary>
    /// Not recorded, so heard reads the same however many moves a drag is made of.
    /// </summary>
    void ShopBuyListContainer2.EventListner.OnEventContainerDrag(Vector2 delta) { }

    void ShopBuyListContainer2.EventListner.OnEventContainerRelease() => heard.Add("release");

    static ShopData.Data Entry(int itemType, int itemId, int price, int priceType = ShopData.PriceTypeSilver) =>
        new()
        {
            id = 1,
            itemType = itemType,
            itemId = itemId,
            priceType = priceType,
            price = price,
        };

    ShopWeaponBuyWindow OpenWeapon(ShopData.Data entry)
    {
        var window = Templates.Create<ShopWeaponBuyWindow>(ShopWeaponBuyWindow.TemplatePath, SampleData.Root);
        window.Init(this);
        window.SetData(entry);
        window.Open();
        host.Wait(0.5f);
        return window;
    }

    /// <summary>
    /// The fifth digit of 10000 takes the place of the space before 9999, so both silver texts are
    /// equally long.
    /// </summary>
    [Theory]
    [InlineData(ShopData.PriceTypeSilver, 9999, "銀貨 9999枚")]
    [InlineData(ShopData.PriceTypeSilver, 10000, "銀貨10000枚")]
    [InlineData(2, 7, "金塊 7個")]
    public void APriceReadsInItsCurrency(int priceType, int price, string text) =>
        Assert.Equal(text, ShopBuyListContainer2.PriceText(Entry(DefineData.ITEM_TYPE_WEAPON, 1, price, priceType)));

    [Fact]
    public void TheCountStaysWithinWhatTheSilverPaysAndBuyHandsItToTheOwner()
    {
        // 25 silver at 10 each pays for 2, with 5 left over. The count opens at 1, where only the
        // right button works; one tap takes it to 2, where only the left one does.
        UserVestraData.Get().moneyHand = 25;
        var window = OpenWeapon(Entry(DefineData.ITEM_TYPE_WEAPON, SampleData.Sword, 10));
        Assert.Equal((false, true), (host.CanTap("ButtonLeft"), host.CanTap("ButtonRight")));
        host.Tap("ButtonRight");
        Assert.Contains("合計 銀貨 20枚", host.Texts);
        Assert.Contains("2個", host.Texts);
        Assert.Equal((true, false), (host.CanTap("ButtonLeft"), host.CanTap("ButtonRight")));
        host.Tap("ButtonBuy");
        // The button is dead as soon as it has been used, before the window has closed, so a
        // second tap cannot buy again.
        Assert.False(host.CanTap("ButtonBuy"));
        Assert.Equal([$"buy {SampleData.Sword} x2"], heard);
        host.Wait(0.5f);
        Assert.Equal(ShopBuyWindow<ShopWeaponBuyWindow.TextIndex>.State.NONE, window.state);
        Assert.False(window.Node.Active);
    }

    [Fact]
    public void TooLittleMoneyShowsTheRefusalOfTheEntrysCurrencyAndBuysNothing()
    {
        (UserVestraData.Get().moneyHand, UserVestraData.Get().chargeMoneyHand) = (999, 2);
        // The price is 3 gold against 2 held, so the most that can be bought is 2 / 3 = 0. The 999
        // silver would be plenty, which shows that the balance is taken from the entry's own
        // currency.
        var window = OpenWeapon(Entry(DefineData.ITEM_TYPE_WEAPON, SampleData.Sword, 3, priceType: 2));
        Assert.Contains("所持 2個", host.Texts);
        Assert.Contains("所持金塊が不足しているため購入できません", host.Texts);
        Assert.Contains("合計 金塊 3個", host.Texts);
        Assert.False(host.CanTap("ButtonBuy"));
        Assert.Equal(0, window.buyMaxNum);

        // Reopened for a cheaper entry, the count starts again at one of what the balance pays.
        host.Tap("ButtonBack");
        host.Wait(0.5f);
        window.SetData(Entry(DefineData.ITEM_TYPE_WEAPON, SampleData.Sword, 1, priceType: 2));
        window.Open();
        host.Wait(0.5f);
        Assert.Equal((1, 2), (window.buyNum, window.buyMaxNum));
        Assert.True(host.CanTap("ButtonBuy"));
        Assert.Equal(["back"], heard);
    }

    [Fact]
    public void OnlyAFilledSkillSlotOpensItsSkillAndTheWindowComesBackAsItWas()
    {
        var weapon = WeaponMasterData.Get(DawnSword);
        var window = OpenWeapon(Entry(DefineData.ITEM_TYPE_WEAPON, DawnSword, 10));
        Assert.Equal(weapon.addSkillSlot, host.Texts.Count(text => text == "＜空きスロット＞"));
        // The fixed skill fills the first slot, so that one can be tapped; the second is free and
        // has nothing to open.
        Assert.Equal((true, false), (host.CanTap("SkillBg1Sp"), host.CanTap("SkillBg2Sp")));
        host.Tap("SkillBg1Sp");
        host.Wait(0.5f);
        // The window hides while the skill is shown, and must come back in WAIT, ready for input,
        // without being opened again.
        Assert.False(window.Node.Active);
        Assert.Contains(SkillMasterData.Get(weapon.skillId_1).name, host.Texts);
        host.Tap(0, 440);
        host.WaitUntil(() => window.Node.Active, "the window back");
        Assert.Equal(ShopBuyWindow<ShopWeaponBuyWindow.TextIndex>.State.WAIT, window.state);
    }

    [Fact]
    public void TheEnlargedIconTakesEveryTapUntilItIsTurnedBack()
    {
        var window = OpenWeapon(Entry(DefineData.ITEM_TYPE_WEAPON, SampleData.Sword, 10));
        host.Tap("IconSp");
        host.Wait(0.5f);
        Assert.True(window.scaleUpViewFlg);
        Assert.Equal((false, false), (host.CanTap("ButtonBuy"), host.CanTap("ButtonBack")));
        // The buttons are dead while the icon is large, so this tap only turns it back and the
        // owner hears nothing.
        host.Tap(0, -300);
        host.Wait(0.5f);
        Assert.False(window.scaleUpViewFlg);
        Assert.Equal((true, true), (host.CanTap("ButtonBuy"), host.CanTap("ButtonBack")));
        Assert.Empty(heard);
    }

    [Fact]
    public void ARowTellsATapFromADragOfFifteen()
    {
        var row = ShopBuyListContainer2.CreateObject(this, SampleData.Root, Vector3.Zero, 3);
        row.SetData(Entry(DefineData.ITEM_TYPE_WEAPON, SampleData.Sword, 10));
        host.Step();
        // The pointer goes out to 14 and back to 12. That is 16 travelled but never 15 away from
        // the press, so distance from the press point decides and not the length of the path.
        host.Press(new(0, 0));
        host.Move(new(14, 0));
        host.Move(new(12, 0));
        host.Release(new(12, 0));
        host.Step(2);
        Assert.DoesNotContain("drag start 3", heard);

        host.Drag(new(0, 0), new(120, 0));
        host.Step(2);
        host.Tap(0, 0);
        host.Step(2);
        // The short press above may have left entries of its own, so the comparison starts at the
        // drag. The drag gives a start and a release but no touch; the touch belongs to the tap
        // after it.
        Assert.Equal(
            ["drag start 3", "release", $"touch {SampleData.Sword}"],
            heard.Skip(heard.IndexOf("drag start 3"))
        );
        Assert.Equal(ShopBuyListContainer2.COLLIDER_SIZE, row.collider.Size);
    }

    [Fact]
    public void AnEmptyRowIsHiddenAndTakesNoTouch()
    {
        var row = ShopBuyListContainer2.CreateObject(this, SampleData.Root, Vector3.Zero, 0);
        // Filled first, so that the null which follows has an entry to clear.
        row.SetData(Entry(DefineData.ITEM_TYPE_ITEM, SampleData.Potion, 10));
        row.SetData(null);
        row.Open(ShopBuyListContainer2.OpenFirst);
        host.Wait(1);
        Assert.False(row.Node.Active);
        // False although the row was just given null, so the name must not be read as a test for a
        // missing entry.
        Assert.False(row.CheckNoneShopData());
        row.Close();
        host.Step();
        // Close also ends a row that is hidden, by the next step.
        Assert.False(row.IsAlive());
    }
}
