using static Vestra.Game.MapObject;

namespace Vestra.Game;

/// <summary>The popup that explains a touched map object.</summary>
public sealed partial class MapObjectDetailWindow : DetailPopup
{
    public const string TemplatePath = "Prefabs/MapUI/MapObjectDetailWindow";

    /// <summary>The lowest <see cref="MapObject.chestType"/> of a chest that has been opened.</summary>
    const int OpenedChest = 2;
    const string Onward = "ここに到達すると次のステージに\n行くことが出来ます。";

    static readonly Entry[] Entries =
    [
        new(
            [TYPE_ID_MAGICCIRCLE, TYPE_ID_MAGICCIRCLE_BIG_2x2, TYPE_ID_MAGICCIRCLE_BIG_3x3],
            "エーテル泉",
            "このエーテル泉にとまると行動前に\nＨＰを３０％回復してくれる"
        ),
        new([TYPE_ID_TREASUREBOX], "鍵のない宝箱", "誰でも開けることのできる\n宝箱"),
        new([TYPE_ID_TREASUREBOX_2], "鍵の付いた宝箱", "ローグだけが開けることの\nできる宝箱"),
        new([TYPE_ID_DORPITEM], "？？？", "何か落ちている"),
        new([TYPE_ID_SWITCH], "レバー", "何かのスイッチ"),
        new([TYPE_ID_STEP_DOWN], Captions.GoOn, Onward),
        new([TYPE_ID_STEP_UP], Captions.GoOn, Onward),
        new([TYPE_ID_MAGICCIRCLE_GUARD], "ガードエーテル泉", "このエーテル泉にとまると\nディフェンス５０％アップ"),
        new([TYPE_ID_GOAL], "勝利パネル", "勝利条件ユニットが到達すると\nゲームクリアとなります。"),
        new([TYPE_ID_NEXT], Captions.GoOn, Onward),
        new([TYPE_ID_ENEMY_GOAL], "敗北パネル", "敗北条件ユニットが到達すると\nゲームオーバーとなります。"),
        new([TYPE_ID_POP_MONSTER], "召喚エーテル陣", "敵が湧いてくるエーテル陣"),
        new(
            [TYPE_ID_MAGICCIRCLE_REPAIR, TYPE_ID_MAGICCIRCLE_REPAIR_BIG_2x2, TYPE_ID_MAGICCIRCLE_REPAIR_BIG_3x3],
            "リペアーエーテル泉",
            "このエーテル泉で待機すると\n装備しているアイテムが回復する"
        ),
        new(
            [TYPE_ID_MAGICCIRCLE_WARP, TYPE_ID_MAGICCIRCLE_TENSOU],
            "転送装置",
            "この転送装置で待機すると\n別の場所に転送されます"
        ),
    ];

    /// <summary>Only the name and the detail are written; the others have no label.</summary>
    public enum LabelEnum
    {
        NAME,
        RARE,
        RARE_VALUE,
        USE_CNT,
        USE_CNT_VALUE,
        DETAIL,
    }

    public readonly Dictionary<LabelEnum, Label> labels = [];

    /// <summary>The picture; a dropped item has none.</summary>
    public MapObject? activeObject;

    public Picture windowSp => view.Child<Picture>("windowObject");

    /// <summary>Holds the picture.</summary>
    public Node iconSp => view.Child("IconSp");

    public static MapObjectDetailWindow CreateObject(bool selfDestroy, bool drawFlag)
    {
        var window = Templates.Create<MapObjectDetailWindow>(TemplatePath, GlobalData.Get().uiPanel?.Node);
        window.Init(selfDestroy, drawFlag);
        return window;
    }

    /// <summary>Whether there is anything to say about objects of that type.</summary>
    public static bool checkInfoObject(int typeId) => EntryOf(typeId) != null;

    public void Init(bool selfDestroy, bool drawFlag)
    {
        Prepare(selfDestroy, drawFlag);
        labels[LabelEnum.NAME] = view.Child<Label>("Labels/LabelName");
        labels[LabelEnum.DETAIL] = view.Child<Label>("Labels/LabelDetail");

        // The controller answers the touch with a sound of its own.
        startSeFlg = false;
    }

    public void SetData(MapObject mapObject) =>
        SetData(mapObject.typeId, mapObject.checkChest() && mapObject.chestType >= OpenedChest ? 0 : -1);

    /// <param name="id">The object's type.</param>
    /// <param name="useCnt">0 for a chest that has been emptied.</param>
    public override void SetData(int id, int useCnt)
    {
        if (EntryOf(id) is not { } entry)
            return;
        var emptied = useCnt == 0;
        labels[LabelEnum.NAME].Text = emptied ? "空っぽの宝箱" : entry.Name;
        labels[LabelEnum.DETAIL].Text = emptied ? "何も入っていない宝箱" : entry.Detail;
        ShowPicture(entry.Types[0]);
        if (emptied)
            activeObject?.openChest(animeFlag: false);
    }

    static Entry? EntryOf(int typeId) => Array.Find(Entries, entry => entry.Types.Contains(typeId));

    // The picture is the map's own object, on the one layer that covers the frame.
    void ShowPicture(int typeId)
    {
        activeObject?.delete();
        var unknown = view.Child("unknown").Active = typeId == TYPE_ID_DORPITEM;
        activeObject = unknown
            ? null
            : MapObject.CreateObject(iconSp, typeId, 0, 0, SortingLayer.Front, RenderLayer.UiLayer, 0, null);
    }

    /// <param name="Types">The first of them is pictured.</param>
    sealed record Entry(int[] Types, string Name, string Detail);
}
