/*
 * Plays the chest part of a hunt's result as a run of states. The walking chest gives way to a
 * treasure box, which sounds and opens; then the item check and the item message take turns until
 * getItemIndex has passed the last entry of getItem. AfterBack leads here when at least one item
 * was found, and the check leaves for the beast's entry if getUnit holds one, or else for the
 * close. Timers carry the chest states onward, while the news pages advance through their windows'
 * callbacks.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

// The chest that the party brings back, opened on each item found in turn; after the free first hunt the big news
// follows the first item.
public sealed partial class MonsterGachaMapEffect
{
    /// <summary>Where the chest stands, under the search party's column: cell (0, 3), a little lower.</summary>
    const float ChestDrop = 15;

    const int ChestLayerNumber = 4000;
    const int RareFrom = 3;
    const int ItemMessageHeight = 180;
    const int BigNewsHeight = 800;
    const int BigNewsWidth = 560;
    static readonly Vector2 ExclamationAt = new(0, -80);

    static StateActions<MonsterGachaMapEffect, int>[] FindStates() =>
        [
            new(
                STATE_UNIT_GET_ITEM_CHEST_ON,
                Enter: e => e.EnterChestOn(),
                Step: e => e.AfterTimer(STATE_UNIT_GET_ITEM_CHEST_OPEN_SE)
            ),
            new(
                STATE_UNIT_GET_ITEM_CHEST_OPEN_SE,
                Enter: e => e.EnterChestSound(),
                Step: e => e.AfterTimer(STATE_UNIT_GET_ITEM_CHEST_OPEN)
            ),
            new(
                STATE_UNIT_GET_ITEM_CHEST_OPEN,
                Enter: e => e.EnterChestOpen(),
                Step: e => e.AfterTimer(STATE_UNIT_GET_ITEM_CHECK)
            ),
            new(STATE_UNIT_GET_ITEM_CHECK, Step: e => e.StepItemCheck()),
            new(STATE_UNIT_GET_ITEM_MESSAGE, Enter: e => e.EnterItemMessage(), Step: e => e.StepItemMessage()),
            new(STATE_BIG_NEWS),
        ];

    bool IsRare => getItemRarity >= RareFrom;

    /// <summary>
    /// Throws once getItemIndex reaches getItem.Count, so both users come after a check: AfterBack
    /// tests the count while the index is still 0, and StepItemCheck compares the two before each
    /// message.
    /// </summary>
    ItemData CurrentItem => getItem[getItemIndex];

    static SoundManager? Sound => GlobalData.Get().soundManager.IfAlive();

    /// <summary>
    /// An item type outside these three gets rarity 1, which is below RareFrom and so does not
    /// count as rare.
    /// </summary>
    public static int RarityOf(ItemData item) =>
        item.type switch
        {
            ITEM_TYPE_WEAPON => WeaponMasterData.Get(item.id).rare,
            ITEM_TYPE_ITEM => ItemMasterData.Get(item.id).rare,
            ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.Get(item.id).rare,
            _ => 1,
        };

    public static string NameOf(ItemData item) =>
        item.type switch
        {
            ITEM_TYPE_WEAPON => WeaponMasterData.Get(item.id).name,
            ITEM_TYPE_ITEM => ItemMasterData.Get(item.id).name,
            ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.Get(item.id).name,
            _ => "",
        };

    void EnterChestOn()
    {
        targetChest.IfAlive()?.destroy();
        targetChest = null;
        getItemRarity = RarityOf(CurrentItem);
        // Cells are made on mapParent, which Created moves to (-480, 840), but the box is made on
        // Node. The cell's numbers are therefore read from another origin, and changing the parent
        // would shift the box by that offset.
        var corner = map[0][3];
        chestObject = MapObject.CreateObject(
            Node,
            MapObject.TYPE_ID_TREASUREBOX_3,
            corner.x,
            corner.y - ChestDrop,
            SortingLayer.MapUnit,
            -1,
            ChestLayerNumber,
            map
        );
        Timer(0.5f);
    }

    void EnterChestSound()
    {
        Sound?.playSe(SoundManager.SE_TREASURE_CHEST_OPEN, 0, 0, 1, 0, 0);
        Timer(0.1f);
    }

    void EnterChestOpen()
    {
        chestObject.IfAlive()?.openChest(false);
        Timer(IsRare ? 0.9f : 0.5f);
    }

    void StepItemCheck()
    {
        // With one item the index is 0 on the first visit, so its message opens; StepItemMessage
        // raises it to 1, and the second visit falls through to the beast or the close.
        if (getItemIndex < getItem.Count)
        {
            SetState(STATE_UNIT_GET_ITEM_MESSAGE);
            return;
        }
        if (getUnit.Count == 0)
        {
            SetState(STATE_CLOSE);
            return;
        }
        Sound?.playSe(SoundManager.SE_EXCLAMATION_MARK, 0, 0, 1, 0, 0);
        MapEffectObject.CreateObject(
            Node,
            MapEffectObject.MAP_EFFECT_ID_EXCLAMATION,
            ExclamationAt.X,
            ExclamationAt.Y,
            -1,
            2
        );
        setDelayState(STATE_UNIT_SEARCH_BACK_SIDE, 1);
    }

    void EnterItemMessage()
    {
        if (IsRare && itemRareParticle != null)
            itemRareParticle.Active = true;
        Sound?.playJingle(SoundManager.JINGLE_PARTY, false);
        var item = CurrentItem;
        itemGetWindow = ItemGetWindow.CreateObject(
            item.type,
            item.id,
            NameOf(item) + "を手に入れた\n※倉庫へ送ります",
            ItemMessageHeight
        );
        itemGetWindow.setSoundMuteFlag(true);
        itemGetWindow.setNew(newWeaponFlag);
        itemGetWindow.OpenChest(IsRare);
    }

    void StepItemMessage()
    {
        var window = itemGetWindow!;
        if (window.checkDetail() && itemRareParticle is { Active: true } particle)
            particle.Active = false;
        if (!window.checkFinish())
            return;
        window.DestroyObj();
        itemGetWindow = null;
        // Covers a window that finishes without having reported its detail, which would otherwise
        // leave the glow on after it.
        if (itemRareParticle != null)
            itemRareParticle.Active = false;
        getItemIndex++;
        var huntCount = GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.HUNT_EXEC_COUNT);
        // Both branches lead back to the item check, the first one by way of ShowPage after the
        // last page.
        if (huntCount <= 1 && bigNewsList.Count > 0)
            OpenWebWindow();
        else
            SetState(STATE_UNIT_GET_ITEM_CHECK);
    }

    /// <summary>Every open page of big news in turn, each marked read as it closes; then the next item.</summary>
    void OpenWebWindow()
    {
        Sound?.playJingle(SoundManager.JINGLE_CHIME, false);
        // This state has neither Enter nor Step, so the state machine rests here until ShowPage
        // moves it on.
        SetState(STATE_BIG_NEWS);
        ShowPage(0);
    }

    void ShowPage(int index)
    {
        if (index >= bigNewsList.Count)
        {
            SetState(STATE_UNIT_GET_ITEM_CHECK);
            return;
        }
        var news = bigNewsList[index];
        var page = WebViewWindow.CreateObject(
            GetPostUrlWeb() + "WebView/" + news.viewUrl,
            BigNewsHeight,
            BigNewsWidth,
            true
        );
        // Each page opens the next from its own finish. With two pages the calls are ShowPage(0),
        // (1) and (2), and the last finds no page and returns to the item check.
        page.onFinish = () =>
        {
            BigNewsMasterData.Get.SaveReadFlg(news.id);
            ShowPage(index + 1);
        };
        page.Open();
    }
}
