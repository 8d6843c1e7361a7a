/*
 * Runs one shop row through a small cycle of states. CreateObject builds it from its template and
 * Init binds its pictures, labels and touch box; SetData then writes a stock entry, and Open and
 * Close start waits that Step ends. Open hides the texts for 0.3 seconds before the row comes to
 * rest in WAIT, while Close removes the labels at once and the whole node 0.1 seconds later. The
 * texts and pictures come from ShopBuyListContainer2.Fill, so the two row types share that code.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// An earlier form of the shop list's row: a stock entry framed by its rarity, with its price at any amount written the
/// same way. It shows where it was made, reports only taps, and goes without sliding.
/// </summary>
public sealed partial class ShopBuyListContainer : Component
{
    public const string TemplatePath = "Prefabs/SceneShop/ShopItemListContainer";

    const float OpenTime = 0.3f;
    const float CloseTime = 0.1f;

    public enum State
    {
        NONE,
        START,
        WAIT,
        CLOSE,
    }

    /// <summary>The keys of the live row up to the range, with a caption under the price.</summary>
    public enum TextIndex
    {
        /// <summary>
        /// The numeric order matters: SetData casts these keys to ShopBuyListContainer2.TextIndex
        /// by value, so inserting or moving one here would send texts to the wrong labels.
        /// </summary>
        NAME,
        TYPE,
        RARE,
        RARE_VALUE,
        PRICE,
        PRICE_VALUE,
        USE_NUM,
        USE_NUM_VALUE,
        DETAIL,
        ATK,
        ATK_VALUE,
        HIT,
        HIT_VALUE,
        CRT,
        CRT_VALUE,
        RANGE,
        RANGE_VALUE,
    }

    public interface EventListner
    {
        void OnEventTouchContainer(ShopData.Data shopData);
    }

    static readonly TextIndex[] WeaponOnly =
    [
        TextIndex.ATK,
        TextIndex.ATK_VALUE,
        TextIndex.HIT,
        TextIndex.HIT_VALUE,
        TextIndex.CRT,
        TextIndex.CRT_VALUE,
        TextIndex.RANGE,
        TextIndex.RANGE_VALUE,
    ];

    public EventListner? listner;
    public ShopData.Data? shopData;
    public State state;
    public readonly WaitTimeObject waitTime = new();
    public Picture itemWindowSp = null!;
    public Picture weaponWindowSp = null!;
    public Picture iconSp = null!;
    public Picture iconFrameSp = null!;
    public readonly Dictionary<TextIndex, NGUILabel> dicText = [];

    WidgetBox collider => Node.Child("Collider").Require<WidgetBox>();

    public static ShopBuyListContainer CreateObject(EventListner? listner, Node parent, Vector3 position)
    {
        var row = Templates.Create<ShopBuyListContainer>(TemplatePath, parent, position);
        row.Init(listner);
        return row;
    }

    public void Init(EventListner? listner)
    {
        this.listner = listner;
        var view = Node.Child("View");
        itemWindowSp = view.Child<Picture>("ItemWindowSp");
        weaponWindowSp = view.Child<Picture>("WeaponWindowSp");
        iconSp = view.Child<Picture>("IconSp");
        iconFrameSp = view.Child<Picture>("IconFrameSp");
        var labels = view.Child("Labels");
        // The label nodes are found by the names of the keys, so a key and its node must be
        // renamed together.
        foreach (var key in Enum.GetValues<TextIndex>())
            dicText[key] = labels.Child<NGUILabel>(key.ToString());
        // The handler captures the listner argument, not the field, so assigning the field later
        // does not redirect taps. shopData is the field, read at the moment of the tap.
        collider.Click = _ =>
        {
            if (shopData != null)
                listner?.OnEventTouchContainer(shopData);
        };
        state = State.NONE;
    }

    /// <summary>Shows the entry; without one the row stays shown, emptied and deaf to touch.</summary>
    public void SetData(ShopData.Data? shopData)
    {
        this.shopData = shopData;
        if (shopData == null)
        {
            foreach (var label in dicText.Values)
                label.setText("");
            (iconSp.Sprite, iconFrameSp.Sprite) = (null, null);
            (weaponWindowSp.Node.Active, itemWindowSp.Node.Active) = (false, true);
            collider.Enabled = false;
            return;
        }
        var labels = dicText.ToDictionary(pair => (ShopBuyListContainer2.TextIndex)(int)pair.Key, pair => pair.Value);
        // When Fill returns nothing, the pictures keep what they showed before.
        if (ShopBuyListContainer2.Fill(labels, shopData, earlier: true) is { } look)
        {
            (weaponWindowSp.Node.Active, itemWindowSp.Node.Active) = (look.Weapon, !look.Weapon);
            (iconSp.Sprite, iconFrameSp.Sprite) = (look.Icon, look.RarityFrame);
        }
        // The new entry may be a weapon where the last was an item, so a row at rest chooses its
        // visible labels again. In START this is left to the change to WAIT.
        if (state == State.WAIT)
            SetTextActive(true);
        collider.Enabled = true;
    }

    public void Open() => SetState(State.START);

    public void Close() => SetState(State.CLOSE);

    /// <summary>A weapon shows its figures in place of the description.</summary>
    public void SetTextActive(bool active)
    {
        foreach (var label in dicText.Values)
            label.Node.Active = active;
        // All labels were switched alike above; the exceptions follow. With active true, an item
        // ends with DETAIL shown and the eight weapon labels hidden, a weapon the other way round.
        var weapon = shopData?.itemType == ITEM_TYPE_WEAPON;
        dicText[TextIndex.DETAIL].Node.Active = active && !weapon;
        foreach (var key in WeaponOnly)
            dicText[key].Node.Active = active && weapon;
    }

    void SetState(State next)
    {
        state = next;
        switch (next)
        {
            case State.START:
                Node.Active = true;
                SetTextActive(false);
                waitTime.setTime(OpenTime);
                break;
            case State.WAIT:
                SetTextActive(true);
                break;
            case State.CLOSE:
                // From here on the row has no labels, so SetTextActive, which looks them up by
                // key, must not run after this.
                foreach (var label in dicText.Values)
                    label.Node.Destroy();
                dicText.Clear();
                waitTime.setTime(CloseTime);
                break;
        }
    }

    protected override void Step()
    {
        // The state is tested first, so the timer is polled just while an opening or closing wait
        // is running.
        if (state is not (State.START or State.CLOSE) || !waitTime.checkWaitTime())
            return;
        if (state == State.START)
            SetState(State.WAIT);
        else
        {
            state = State.NONE;
            Node.Destroy();
        }
    }
}
