namespace Vestra.Game;

/// <summary>One of the forest's announcements, with the period for which it holds.</summary>
public sealed class BigNewsWebViewWindow : WebWindow
{
    public const string TemplatePath = "Prefabs/SceneMonster/BigNewsWebViewWindow";

    public new const int WEB_VIEW_BOTTOM_MARGIN = 120;

    /// <summary>An announcement that closes after this year has no end.</summary>
    const int LastYear = 2098;
    const int FirstDigitCaption = 108;
    const float PeriodRise = 70;

    public BigNewsMasterData.Data? bigNewsData;

    public Node periodObject => Node.Child("Period");

    protected override int BottomMargin => WEB_VIEW_BOTTOM_MARGIN;

    public static BigNewsWebViewWindow CreateObject(BigNewsMasterData.Data bigNewsData)
    {
        var window = Templates.Create<BigNewsWebViewWindow>(TemplatePath, UiRoot);
        window.Init(bigNewsData);
        return window;
    }

    public void Init(BigNewsMasterData.Data bigNewsData)
    {
        this.bigNewsData = bigNewsData;
        Init(
            Fresh(DefineData.GetPostUrlWeb() + "WebView/" + bigNewsData.viewUrl),
            PageHeight,
            PageWidth,
            selfDestroy: true
        );
    }

    protected override void Opening()
    {
        if (bigNewsData != null)
            ShowPeriod(bigNewsData);
    }

    void ShowPeriod(BigNewsMasterData.Data news)
    {
        periodObject.Active = news.closeDate.Year <= LastYear;
        periodObject.Y = PeriodRise - PageHeight / 2;
        ShowDate(periodObject.Child("date/start"), news.opneDate);
        ShowDate(periodObject.Child("date/end"), news.closeDate);
    }

    static void ShowDate(Node group, DateTime date)
    {
        foreach (
            var (name, value) in new[]
            {
                ("month", date.Month),
                ("day", date.Day),
                ("hour", date.Hour),
                ("min", date.Minute),
            }
        )
        {
            group.Child<Picture>(name + "/10").Sprite = Assets.Sprite(Skin.Caption(FirstDigitCaption + value / 10));
            group.Child<Picture>(name + "/11").Sprite = Assets.Sprite(Skin.Caption(FirstDigitCaption + value % 10));
        }
    }

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
            new BigNewsWebViewWindow(),
            [
                .. GearsAndBackButton(),
                new Node(
                    "Period",
                    new Node(
                        "date",
                        Kit.Plate("heading", "期間", 80).At(-222, 0),
                        Date("start").At(-72, 0),
                        Kit.Text("until", "～").At(44, 0),
                        Date("end").At(160, 0)
                    ).At(0, 14)
                ),
            ]
        );

    static Node Date(string name) =>
        new(
            name,
            Number("month").At(-74, 0),
            Kit.Text("slash", "/").At(-51, 0),
            Number("day").At(-28, 0),
            Number("hour").At(26, 0),
            Kit.Text("colon", ":").At(49, 2),
            Number("min").At(72, 0)
        );

    static Node Number(string name) => new(name, Kit.Icon("10", size: 30).At(-8, 0), Kit.Icon("11", size: 30).At(8, 0));
}
