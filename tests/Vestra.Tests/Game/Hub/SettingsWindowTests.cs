/*
 * Drives the option, switch and help windows in a blank game host, mostly by tapping buttons by
 * name as a player would. Tests of stored settings end with host.Kill and a fresh UserSystemData
 * load, so only what a press itself saved can pass. Layout tests compare node positions before and
 * after SetTitleButton, or between a hub window and a title window. The name test goes through
 * refusals and a declined question before the change is accepted.
 */
namespace Vestra.Tests;

public sealed class SettingsWindowTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachChangeIsStoredAtOnceAndTheVolumeStopsAtItsEnds()
    {
        UserSystemData.Get().Load();
        var window = OptionSettingWindow.CreateObject(null, false);
        window.Open();
        window.SetTitleButton();
        // The speed switch bears the battle's own name for it and reads OFF at the normal speed.
        Assert.Equal(["高速モード", "OFF"], SpeedRow());
        var quieter = host.Locate("ButtonBgm/Left");
        // The volume starts at its top step, so there is nothing to its right; the name and
        // transfer buttons are out of reach after SetTitleButton.
        Assert.False(
            host.CanTap("ButtonBgm/Right") || host.CanTap("ButtonNameChange") || host.CanTap("ButtonTransferCode")
        );
        // Seven presses from step 5 are two more than there are steps down. The volume has to stop
        // at 0, so that the single press on Right below gives 1 and not -1.
        for (var i = 0; i < 7; i++)
            host.Tap(quieter);
        foreach (
            var button in new[]
            {
                "ButtonBgm/Right",
                "ButtonSe/Left",
                "ButtonVib",
                "ButtonBattleSpeed",
                "ButtonBattleAnimeSkip",
                "ButtonChildLock",
            }
        )
            host.Tap(button);
        Assert.Equal(["高速モード", "ON"], SpeedRow());
        // The first press turned vibration off and gives none. The second turns it on again and
        // gives exactly one.
        Assert.Empty(host.Platform.Vibrations);
        host.Tap("ButtonVib");
        Assert.Single(host.Platform.Vibrations);

        // Nothing is saved by the test itself, so the values read after the kill are those that
        // each press stored.
        host.Kill();
        var stored = UserSystemData.Get();
        stored.Load();
        // Music went 5 to 0 to 1 and sound 5 to 4. Vibration was pressed twice and is back at 1,
        // and the other three switches were pressed once each.
        Assert.Equal(
            [1, 4, 1, 1, 1, 1],
            [
                stored.soundBgmFlg,
                stored.soundSeFlg,
                stored.vibrationFlag,
                stored.gameSpeed,
                stored.battleAnimeSkipFlag,
                stored.childLockFlg,
            ]
        );
    }

    /// <summary>The speed row's caption and the face of its switch that shows.</summary>
    List<string> SpeedRow() =>
        host.Read(() =>
        {
            var window = Scenes.FindAll<OptionSettingWindow>().Single().Node;
            // Both faces are looked up and only the visible ones kept, so a switch showing both or
            // neither gives a list of the wrong length.
            var faces = new[] { "TextOnSp", "TextOffSp" }
                .Select(name => window.Child($"Buttons/ButtonBattleSpeed/{name}"))
                .Where(face => face.ActiveInHierarchy);
            return (List<string>)
                [
                    window.Child("Labels/spriteBattleSpeed/Label").Require<Label>().Text,
                    .. faces.Select(face => face.Require<Label>().Text),
                ];
        });

    /// <summary>
    /// The switch window reads any volume step but 1 as off, so from the default step a press silences the music and the
    /// next makes it the quietest step; each press is stored at once, and the vibration switch gives no vibration.
    /// </summary>
    [Fact]
    public void TheSwitchWindowTurnsVolumeStepsIntoOffAndTheQuietestStep()
    {
        var settings = UserSystemData.Get();
        settings.Load();
        (settings.soundBgmFlg, settings.soundSeFlg, settings.vibrationFlag) = (5, 5, 0);
        var window = SystemSettingWindow.CreateObject();
        var finished = 0;
        window.onFinish += () => finished++;
        window.Open();
        host.Step(2);
        // Two frames after opening the window is still on its way in, and its buttons must not
        // answer yet.
        Assert.False(host.CanTap("ButtonBgm"));
        host.WaitUntil(() => window.state == SystemSettingWindow.State.WAIT, "the window to stand");
        // "TextOffSp", then "TextOnSp": the default step reads as off, though the music plays at full volume.
        Assert.Equal(
            [true, false],
            window.buttonOnOffSp[SystemSettingWindow.ButtonPattern.SOUND_BGM].Select(sprite => sprite.Active)
        );

        host.Tap("ButtonBgm");
        Assert.True(window.buttonEffects[SystemSettingWindow.ButtonPattern.SOUND_BGM].Active);
        // Step 5 is neither off nor the quietest, yet the press goes to 0; the next press goes
        // from 0 to 1.
        Assert.Equal(0, settings.soundBgmFlg);
        host.Tap("ButtonBgm");
        host.Tap("ButtonSe");
        host.Tap("ButtonVib");
        Assert.True(window.buttonOnOffSp[SystemSettingWindow.ButtonPattern.SOUND_BGM][1].Active);
        Assert.True(window.buttonOnOffSp[SystemSettingWindow.ButtonPattern.SOUND_SE][0].Active);
        Assert.Empty(host.Platform.Vibrations);
        host.Wait(1.1f);
        // The press effect lasts less than 1.1 s and puts itself away.
        Assert.False(window.buttonEffects[SystemSettingWindow.ButtonPattern.SOUND_BGM].Active);

        host.Tap("ButtonBack");
        host.WaitUntil(() => !window.IsAlive(), "the window to go");
        Assert.Equal(1, finished);
        host.Kill();
        var stored = UserSystemData.Get();
        stored.Load();
        // Music was pressed twice, 5 to 0 to 1. Sound was pressed once, 5 to 0, and vibration
        // once, 0 to 1.
        Assert.Equal([1, 0, 1], [stored.soundBgmFlg, stored.soundSeFlg, stored.vibrationFlag]);
    }

    [Fact]
    public void OnTheTitleTheRowsComeDownWhileTheChildLockAndBackStayInsideTheFrame()
    {
        var window = OptionSettingWindow.CreateObject(null, false);
        string[] lowered = ["Buttons/ButtonBgm", "Labels/spriteSe", "Buttons/ButtonBattleSpeed"];
        string[] kept = ["Buttons/ButtonChildLock", "Labels/spriteChild", "Buttons/ButtonBack"];
        // Taken before SetTitleButton moves anything, with the lowered paths first, because the
        // comparison below splits the array after three.
        var before = lowered.Concat(kept).Select(path => window.Node.Child(path).Y).ToArray();
        window.SetTitleButton();
        var after = lowered.Concat(kept).Select(path => window.Node.Child(path).Y).ToArray();
        // The first three must sit exactly 72 lower and the last three where they were, so a row
        // at 100 would end at 28.
        Assert.Equal(before.Take(3).Select(y => y - 72).Concat(before.Skip(3)), after);

        var frame = window.Node.Child("Frame");
        // The frame's Y is taken as its middle, so half its height down is its bottom edge.
        var frameBottom = frame.Y - frame.Get<Widget>()!.Height / 2;
        Assert.InRange(window.Node.Child("Buttons/ButtonBack").Y - 28, frameBottom, frame.Y);
    }

    /// <summary>The rows left on the title stand one pitch apart from the frame's top to the back button, as in the hub.</summary>
    [Fact]
    public void OnTheTitleTheWindowClosesUpOverTheHiddenRows()
    {
        var hub = Margins(OptionSettingWindow.CreateObject(null, true));
        var title = OptionSettingWindow.CreateObject(null, false);
        title.SetTitleButton();
        Assert.Equal(hub, Margins(title));

        // The frame's top above the first row, each distinct pitch between rows, and the last row above the back button.
        static float[] Margins(OptionSettingWindow window)
        {
            // Hidden captions are left out, so a gap left where a row was hidden would show up as
            // a second pitch.
            var rows = window
                .Node.Child("Labels")
                .Children.Where(caption => caption.Active)
                .Select(caption => caption.Y)
                .OrderDescending()
                .ToArray();
            var frame = window.Node.Child("Frame");
            // Evenly spaced rows reduce to a single pitch, so the result has three numbers however
            // many rows show, and the two windows can be compared although one has fewer. Rows at
            // 100, 28 and -44 give the one pitch 72.
            return
            [
                frame.Y + frame.Get<Widget>()!.Height / 2 - rows[0],
                .. rows.Zip(rows.Skip(1), (upper, lower) => upper - lower).Distinct(),
                rows[^1] - window.Node.Child("Buttons/ButtonBack").Y,
            ];
        }
    }

    [Fact]
    public void ANameChangesOnlyWhenItIsLongEnoughConfirmedAndAccepted()
    {
        host.SignIn("もとの名");
        OptionSettingWindow.CreateObject(null, true).Open();
        host.Tap("ButtonNameChange");
        Enter("ア");
        host.WaitText("名前が短すぎます");
        host.Tap("MessageWindow");
        // A right-to-left override is refused as the server would refuse it, before anything is sent.
        Enter("\u202E");
        host.WaitText(NameLetters.RefusalText);
        host.Tap("MessageWindow");
        // So are spaces alone, which the server would not take from the save.
        Clear(2);
        // The form was emptied first: it still held the one letter of the first try with the
        // override typed after it, two letters in all.
        Enter("\u3000\u3000");
        host.WaitText(NameLetters.RefusalText);
        host.Tap("MessageWindow");
        Clear(2);
        Enter("アン");
        host.WaitText("登録を行いますか？アン");
        host.Tap("ButtonNo");
        // Declining leaves the typed name in the form, so pressing the button again asks the same
        // question without new typing.
        host.Tap("ButtonExec");
        host.WaitText("登録を行いますか？アン");
        // The question is open but not answered, so the stored name must still be the old one.
        Assert.Equal("もとの名", UserVestraData.Get().userName);

        host.Tap("ButtonYes");
        host.WaitText("名前を変更しました。");
        host.Tap("MessageWindow");
        // The transfer code view shows the player's name, which confirms the change outside the
        // window that made it.
        host.Tap("ButtonTransferCode");
        host.WaitText("名前：アン");

        // Typing adds to what the form already holds, so a caller that wants a fresh name has to
        // call Clear first.
        void Enter(string text)
        {
            host.Tap("InputForm");
            host.Type(text);
            host.Tap("ButtonExec");
        }

        // Removes letters one at a time from the end; the caller must know how many the form
        // holds.
        void Clear(int letters)
        {
            host.Tap("InputForm");
            for (var i = 0; i < letters; i++)
                host.Edit(EditKey.Backspace);
        }
    }

    [Fact]
    public void TheLegalPagesOpenInTheGameAndTheHelpInTheBrowser()
    {
        var window = HelpWindow.CreateObject(true);
        window.Open();
        foreach (
            var (button, text) in new[]
            {
                ("ButtonRule", "第1条"),
                ("ButtonTrade", "販売価格"),
                ("ButtonPayment", "有効期限"),
                ("ButtonPolicy", "情報の取り扱い"),
            }
        )
        {
            host.Tap(button);
            host.WaitText(text);
            host.Tap("WebViewWindow/ButtonBack");
        }
        // All four pages were shown inside the game, so the browser has been asked for nothing so
        // far.
        Assert.Empty(host.Platform.OpenedUrls);

        host.Tap("ButtonHelp");
        // The help button closes the window by itself; no back button is pressed.
        host.WaitUntil(() => !window.IsAlive());
        Assert.EndsWith("/WebView/Help/index.html", Assert.Single(host.Platform.OpenedUrls));
    }
}
