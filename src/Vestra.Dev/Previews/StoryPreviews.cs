namespace Vestra.Dev;

static class StoryPreviews
{
    [Preview("Story#opening", Settle = 5)]
    static void Opening(GameHost _)
    {
        ShippedTables.Load();
        Kit.Sprites.Image("backdrop", "Sprites/SceneBg/camp_bg").Spawn();
        StoryStage.Create().Play(player => player.startAdvLoad(0, true));
    }

    [Preview("Story#history")]
    internal static void History(GameHost host)
    {
        Opening(host);
        TapUntil(host, "オイラ");
        host.Tap("pageBackButton");
    }

    // The story after 4-2, where a voice that nobody on stage owns mocks Anne and Rusty.
    [Preview("Story#unseen-voice", Settle = 2)]
    internal static void UnseenVoice(GameHost host)
    {
        ShippedTables.Load();
        StoryStage.Create("004-2").Play(player => player.startAdvLoad(5, true));
        TapUntil(host, "ご苦労さん");
    }

    // The story after 10-3, where the regent's daughter asks to see the snow.
    [Preview("Story#daughter", Settle = 2)]
    internal static void Daughter(GameHost host)
    {
        ShippedTables.Load();
        StoryStage.Create("010-3").Play(player => player.startAdvLoad(6, true));
        TapUntil(host, "雪を見てみたい");
    }

    [Preview(AdvImageObject.TemplatePath)]
    internal static void Weapon(GameHost host)
    {
        Opening(host);
        TapUntil(host, "ひと振りの剣");
    }

    [Preview("Story#message-only", Settle = 2)]
    internal static void MessageOnly(GameHost _) =>
        StoryStage.Create().Play(player => player.startAdvMessageOnly(1), band: false);

    [Preview(CharaObject.TemplatePath)]
    internal static void Portrait(GameHost _) =>
        CharaObject.CreateObject(null, DefineData.ANNE_CHARA_ID).Node.Active = true;

    [Preview(BattleBackGroundObject.TemplatePath)]
    internal static void Background(GameHost _) => BattleBackGroundObject.CreateObject(null, 0).setSpeed(1);

    /// <summary>The places of the ending, each as its story shows it, and as it was before the snow where it differs.</summary>
    [PreviewFamily]
    internal static IEnumerable<(string, Action<GameHost>)> EndingPlaces() =>
        // The snowy places of the ending are the ids 3700 to 3800, ten apart.
        (
            (int[])
                [200, 1200, 1210, 1300, 1310, 2500, 3310, .. Enumerable.Range(0, 11).Select(step => 3700 + 10 * step)]
        ).Select(id =>
            ($"Backgrounds#{id}", (Action<GameHost>)(_ => BattleBackGroundObject.CreateObject(null, id).setSpeed(0)))
        );

    [Preview(TutorialWindow.TemplatePath, Settle = 1.5f)]
    [Preview(TutorialWindowNGUI.TemplatePath, Settle = 1.5f)]
    internal static void Tutorial(GameHost _) => TutorialWindow.CreateObject(null, "AdMovie");

    [Preview(DemoMural.TemplatePath, Settle = 9)]
    internal static void Mural(GameHost _) => DemoManager.Layout().Spawn().Require<DemoManager>().Open();

    /// <summary>A story that never reaches the line would leave an empty screen for its picture, so that fails.</summary>
    static void TapUntil(GameHost host, string text)
    {
        for (var taps = 0; !host.Shows(text); taps++)
        {
            if (taps == 40)
                throw new HostFailure($"The story never showed \"{text}\".");
            host.Tap(0, 0);
            host.Wait(0.8f);
        }
    }
}
