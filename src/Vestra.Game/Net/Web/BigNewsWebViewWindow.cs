/*
 * Shows an announcement's page in a web window, with its period in picture digits. CreateObject
 * instantiates the template and calls Init, which keeps the data and passes the page's address to
 * the inherited Init. Opening later reads the kept data and fills in the period.
 */
namespace Vestra.Game;

/// <summary>One of the forest's announcements, with the period for which it holds.</summary>
public sealed partial class BigNewsWebViewWindow : WebWindow
{
    public const string TemplatePath = "Prefabs/SceneMonster/BigNewsWebViewWindow";

    public new const int WEB_VIEW_BOTTOM_MARGIN = 120;

    /// <summary>An announcement that closes after this year has no end.</summary>
    const int LastYear = 2098;
    const int FirstDigitCaption = 108;
    const float PeriodRise = 70;

    public BigNewsMasterData.Data? bigNewsData;

    public Node periodObject => Node.Child("Period");

    /// <summary>
    /// The new constant only hides the inherited one, so this override is what carries the value to
    /// code that works through BottomMargin.
    /// </summary>
    protected override int BottomMargin => WEB_VIEW_BOTTOM_MARGIN;

    public static BigNewsWebViewWindow CreateObject(BigNewsMasterData.Data bigNewsData)
    {
        var window = Templates.Create<BigNewsWebViewWindow>(TemplatePath, UiRoot);
        window.Init(bigNewsData);
        return window;
    }

    public void Init(BigNewsMasterData.Data bigNewsData)
    {
        // Kept before the inherited Init runs, since Opening leaves the period untouched while
        // this is null.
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
        // A closing year of 2098 still shows the period; 2099 hides the whole row, start date
        // included.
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
            // The captions for 0 to 9 must follow each other from 108: month 12 takes 109 and 110,
            // and day 7 takes 108 and 115, with a leading zero.
            group.Child<Picture>(name + "/10").Sprite = Assets.Sprite(Skin.Caption(FirstDigitCaption + value / 10));
            group.Child<Picture>(name + "/11").Sprite = Assets.Sprite(Skin.Caption(FirstDigitCaption + value % 10));
        }
    }
}
