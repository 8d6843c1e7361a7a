using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>The popup that explains an abnormal state.</summary>
public sealed partial class NGUIAbnormalStateDetailWindow : DetailPopup
{
    public const string TemplatePath = "Prefabs/MapUI/NGUIAbnormalStateDetailWindow";

    static readonly Entry[] Entries =
    [
        new(
            ABNORMAL_STATE_POISON,
            ABNORMAL_STATE_TEXT_POISON,
            "毎ターン毒のダメージを\n受けます",
            "poisonIcon",
            "poison"
        ),
        new(ABNORMAL_STATE_STAN, ABNORMAL_STATE_TEXT_STAN, "移動も攻撃も反撃も\nできない状態です", "stunIcon", "faint"),
        new(
            ABNORMAL_STATE_DARK,
            ABNORMAL_STATE_TEXT_DARK,
            "命中率が大幅に\n低下している状態です",
            "darkIcon",
            "phantasm"
        ),
        new(
            ABNORMAL_STATE_SLEEP,
            ABNORMAL_STATE_TEXT_SLEEP,
            "寝ている状態\n攻撃範囲に入るまで動き出しません",
            "sleepIcon",
            "sleep"
        ),
    ];

    /// <summary>The keys of the popup's labels; only the name and the description are used.</summary>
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

    /// <summary>The frame of the popup's body.</summary>
    public Picture windowSp = null!;

    /// <summary>Holds one icon for each state, all hidden until <see cref="SetData(int)"/> shows one.</summary>
    Node iconSp = null!;

    public static NGUIAbnormalStateDetailWindow CreateObject(bool selfDestroy, bool drawFlag)
    {
        var popup = Templates.Create<NGUIAbnormalStateDetailWindow>(TemplatePath, GlobalData.Get().uiPanel?.Node);
        popup.Init(selfDestroy, drawFlag);
        return popup;
    }

    public void Init(bool selfDestroy, bool drawFlag)
    {
        Prepare(selfDestroy, drawFlag);
        startSeFlg = false;
        windowSp = view.Child<Picture>("windowObject");
        iconSp = view.Child("IconSp");
        labels[LabelEnum.NAME] = view.Child<Label>("Labels/LabelName");
        labels[LabelEnum.DETAIL] = view.Child<Label>("Labels/LabelDetail");
    }

    /// <param name="id">An abnormal state of <see cref="DefineData"/>; any other number keeps the texts and shows no icon.</param>
    public void SetData(int id)
    {
        var entry = Array.Find(Entries, each => each.Id == id);
        foreach (var icon in iconSp.Children)
            icon.Active = icon.Name == entry?.Icon;
        if (entry == null)
            return;
        labels[LabelEnum.NAME].Text = entry.Name;
        labels[LabelEnum.DETAIL].Text = entry.Detail;
    }

    public override void SetData(int id, int useCnt) => SetData(id);

    sealed record Entry(int Id, string Name, string Detail, string Icon, string Picture);
}
