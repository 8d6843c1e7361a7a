namespace Vestra.Dev;

/// <summary>
/// Rounds from the standing hub by taps: to every open place of the town and back by its back button, then into stage
/// 101 up to the player's first move and back by its retire button. Memory kept over many rounds is memory that a
/// scene change fails to let go of.
/// </summary>
static class TownTrips
{
    /// <summary>Half-second looks at a place before it is taken to be stuck.</summary>
    const int MostLooks = 240;

    /// <summary>The forest's keeper will not let a player go before the first, free hunt, which is then made.</summary>
    const string KeeperHoldsBack = "待て待て「戻る」";

    static readonly string[] FreeHunt =
    [
        "tap -170 -210",
        "wait-text 探索へ行かせますか？",
        "tap はい",
        "wait-text を手に入れた",
        "tap-until 0 -300 WebViewWindow/ButtonBack",
        "tap WebViewWindow/ButtonBack",
    ];

    static readonly string[] Retire =
    [
        // Taps pass the stage's hints until the option button can be reached.
        "tap-until 0 0 AT_1B",
        "wait 1",
        "tap AT_1B",
        "wait-text 中断",
        "tap リタイア",
        "wait-text ワールドマップへ戻りますか？",
        "tap はい",
        $"wait-scene {DefineData.SCENE_QUEST_SELECT}",
    ];

    /// <summary>The places that the round went to, by scene.</summary>
    public static List<string> Round(GameHost host, ScriptRunner runner)
    {
        var visited = new List<string>();
        foreach (var place in Enum.GetValues<HubPlace>())
        {
            StandReady(host);
            if (host.Read(() => HubPlaces.StandingHub()?.OpenButton(place)) == null)
                continue;
            var hub = host.Read(() => HubPlaces.StandingHub()!);
            host.Tap($"LeftSide2/List/Button{(int)place + 1}");
            // The hub names the place's scene as it begins to leave for it.
            var scene = "";
            host.WaitUntil(() => (scene = hub.leftSideNextSceneName) != "", $"the hub to leave for the {place}");
            host.WaitScene(scene);
            Leave(host, runner, scene);
            visited.Add(scene);
        }
        StandReady(host);
        host.StartStage(101);
        new Autoplayer(host).Play(stopAt: BattleMapController.STATE_INPUT_UNIT);
        runner.Run(Retire, "retire");
        StandReady(host);
        return visited;
    }

    /// <summary>
    /// Waits on the hub, reading on through what it has to say on arrival (and, after the last stage, through the
    /// ending that leads back to it), until its plates take a tap.
    /// </summary>
    static void StandReady(GameHost host)
    {
        var frame = 0;
        host.WaitUntil(
            () =>
            {
                if (Scenes.Current == DefineData.SCENE_QUEST_SELECT)
                    return true;
                if (++frame % 15 == 0)
                    host.Tap(0, -300);
                return false;
            },
            "the way back to the hub",
            timeout: 900
        );
        host.SettleHub();
        const string News = "NewsTextWindow/ButtonBack";
        if (host.CanTap(News))
            host.Tap(News);
        host.WaitUntil(() => HubPlaces.StandingHub() != null, "the hub to stand ready");
    }

    /// <summary>Reads through what the place says on arrival, closes its messages and leaves it by its back button.</summary>
    static void Leave(GameHost host, ScriptRunner runner, string scene)
    {
        for (var look = 0; host.Read(() => Scenes.Current) == scene; look++)
        {
            if (look == MostLooks)
                throw new HostFailure($"The {scene} was not left by its back button.\n{host.Dump()}");
            host.Wait(0.5f);
            if (host.Shows(KeeperHoldsBack))
                runner.Run(FreeHunt, "the forest's free hunt");
            else if (host.Read(AutoplayPolicy.Dialog) is { } close)
                close.Perform(host);
            else if (host.Read(() => Scenes.FindAll<AdvManager>().Exists(story => story.IsRunning)))
                host.Tap(0, -300);
            else if (host.Read(BackAtRest))
                host.Tap("SceneBackButton");
        }
        host.WaitScene(DefineData.SCENE_QUEST_SELECT);
    }

    static bool BackAtRest() =>
        Scenes.Find<SceneBackButton>().IfAlive() is { } back
        && MathF.Abs(back.Node.X - back.endX) < 0.5f
        && ScreenReader.Locate("SceneBackButton") != null;
}
