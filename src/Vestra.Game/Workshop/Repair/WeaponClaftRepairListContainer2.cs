namespace Vestra.Game;

/// <summary>
/// One row of the repair list: a weapon with its uses and the cost of refilling them, its "修理" blinking while the
/// weapon is worn. It tells the list which entry was tapped, and whether it needs a repair.
/// </summary>
public sealed partial class WeaponClaftRepairListContainer2 : WorkshopListContainer
{
    public const string TemplatePath = "Prefabs/SceneWeaponClaft/WeaponClaftRepairListContainer2";

    public const int ICON_SIZE = 64;
    public const int ICON_BG_SIZE = 84;

    const float BlinkStay = 2;
    const float BlinkOut = 1;
    const float BlinkIn = 0.5f;
    static readonly Color NoRepairTint = new(0.4f, 0.4f, 0.4f);

    /// <summary>What the repair list hears of its rows, besides their drags.</summary>
    public new interface EventListner : WorkshopListContainer.EventListner
    {
        void OnEventSelectContainer(WeaponClaftRepairData.Data weaponData);

        void OnEventWeaponDetailOpen(WeaponClaftRepairData.Data weaponData);
    }

    public WeaponClaftRepairData.Data? weaponData;
    public SpriteView windowObject = null!;
    public SpriteView weaponSp = null!;
    public SpriteView iconBgSp = null!;

    GameTask? blink;

    protected override int SelectSound => SoundManager.SE_DECISION;

    public static WeaponClaftRepairListContainer2 CreateObject(Node parent, EventListner listner, int index)
    {
        var row = Templates.Create<WeaponClaftRepairListContainer2>(TemplatePath, parent, new(0, 0, -1));
        row.Init(listner, index);
        return row;
    }

    public void Init(EventListner listner, int index)
    {
        windowObject = Node.Child<SpriteView>("WindowSp");
        weaponSp = Node.Child<SpriteView>("WeaponSp");
        iconBgSp = Node.Child<SpriteView>("IconBgSp");
        Init(listner, index, Slots);
        dicText[TextIndex.REPAIR_MSG].setFontColor(Yellow);
    }

    /// <summary>Shows the weapon in place, or hides the row when there is none.</summary>
    public void SetData(WeaponClaftRepairData.Data? data)
    {
        weaponData = data;
        StopBlink();
        InitPos();
        windowObject.Color = Color.White;
        if (data == null)
        {
            (weaponSp.Sprite, iconBgSp.Sprite) = (null, null);
            foreach (var label in dicText)
                label.setText("");
            ShowEntry(false);
            return;
        }
        ShowEntry(true);
        Fill(data);
    }

    public void SetRefresh() => SetData(weaponData);

    /// <summary>A weapon without an item counts its record's uses as full.</summary>
    public static int MaxUses(WeaponClaftRepairData.Data entry) =>
        entry.itemData is { } item
            ? ItemData.getItemNumberMax(item)
            : WeaponMasterData.Get(entry.weaponId).maxUseCounter;

    public static bool NeedsRepair(WeaponClaftRepairData.Data entry) =>
        MaxUses(entry) is var max && max > 0 && entry.usedNum < max;

    /// <summary>Stays, fades out and comes back, for as long as the row shows a worn weapon.</summary>
    public static IEnumerator Blink(NGUILabel label)
    {
        while (true)
        {
            label.setAlpha(1);
            yield return Wait.Seconds(BlinkStay);
            MyTween.Add(label.Node, BlinkOut).FadeUIWidget(0, MyTween.EaseLiner);
            yield return Wait.Seconds(BlinkOut);
            MyTween.Add(label.Node, BlinkIn).FadeUIWidget(1, MyTween.EaseLiner);
            yield return Wait.Seconds(BlinkIn);
        }
    }

    void StopBlink()
    {
        blink?.Stop();
        blink = null;
        var message = dicText[TextIndex.REPAIR_MSG];
        message.Node.Get<MyTween>()?.Clear();
        message.setAlpha(1);
    }
}
