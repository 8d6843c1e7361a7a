using System.Text.Json.Nodes;
using static Vestra.Game.SceneTitleManager;

namespace Vestra.Tests;

/// <summary>The title against the local server.</summary>
[RunsLong(5)]
public sealed class TitleBootTests : IDisposable
{
    readonly GameHost host = new();
    readonly SmallBundleSet bundles;

    public TitleBootTests() => bundles = new(host);

    static string UnitTableFile => GlobalData.Get().MstDataSavePath + "Data_1";

    /// <summary>The master tables, bundle lists and bundles that the server has been asked for.</summary>
    List<string> Fetched =>
        [
            .. host
                .Server.Requests.Select(path => path.Split('/')[^1])
                .Where(name => name.StartsWith("get_master") || name == "get_resource2" || name.EndsWith(".vbundle")),
        ];

    public void Dispose()
    {
        host.Dispose();
        bundles.Dispose();
    }

    [Fact]
    public void TheSecondStartFetchesNothingAndLeadsToTheHub()
    {
        Register("いちにさんしごろくななはち");
        Assert.Equal(["get_master01", "get_master02", "get_resource2", "first.vbundle", "second.vbundle"], Fetched);

        PlayAgainUntil(STATE_GOTO_QUEST_SELECT);

        Assert.Empty(Fetched);
        Assert.Equal("いちにさんしごろくななは", UserVestraData.Get().userName);
        Assert.Single(UserVestraData.Get().unitList);
    }

    [Fact]
    public void AChangedBundleAloneIsFetchedAgain()
    {
        Register();
        bundles.Publish(SmallBundleSet.Second);

        PlayAgainUntil(STATE_GOTO_QUEST_SELECT);

        Assert.Equal(["get_resource2", SmallBundleSet.Second], Fetched);
        Assert.Equal(
            File.ReadAllText(bundles.PathOf(SmallBundleSet.Second)),
            File.ReadAllText(AssetBundleManager.GetAssetResourceSavePath() + SmallBundleSet.Second)
        );
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("empty, with its check value")]
    public void ADamagedMasterFileIsFetchedAgain(string damage)
    {
        host.SignIn();
        var sound = File.ReadAllText(UnitTableFile);
        if (damage == "cut short")
            File.WriteAllText(UnitTableFile, sound[..^40]);
        else
            MasterDataFileName.saveMasterDataFile("Data_1", "");

        PlayAgainUntil(STATE_GOTO_QUEST_SELECT);

        Assert.Equal(["get_master01", "get_master02"], Fetched);
        Assert.Equal(sound, File.ReadAllText(UnitTableFile));
    }

    [Fact]
    public void MasterDataThatFailsTwiceEndsTheAppAndIsForgotten()
    {
        host.SignIn();
        var title = StartAgain();

        host.PlayTitleUntil(() =>
        {
            File.Delete(UnitTableFile);
            return title.state == STATE_LOAD_MASTER_ERROR;
        });
        host.WaitText("データに異常があります");
        host.Tap("MessageWindow");
        host.WaitUntil(() => Device.QuitRequested);

        Assert.Equal(["get_master01", "get_master02"], Fetched);
        Assert.False(Prefs.HasKey(GlobalData.MASTER_VERSION_FILE_NAME));
    }

    /// <summary>
    /// A damaged stored list of bundles is kept with the whole store beside it and fetched again, and the player is told;
    /// the bundles stay.
    /// </summary>
    [Theory]
    [InlineData("cut short")]
    [InlineData("no key")]
    [InlineData("a path out of the folder")]
    [InlineData("empty")]
    public void ADamagedListOfBundlesIsKeptAsideAndFetchedAgain(string damage)
    {
        Register();
        var sound = Prefs.GetString(GlobalData.ASSETBUNDLE_LIST_FILE_NAME);
        var damaged = damage switch
        {
            "cut short" => sound[..^6],
            "no key" => sound + "|2|1|1",
            "a path out of the folder" => sound.Replace(SmallBundleSet.First, "../" + SmallBundleSet.First),
            _ => "",
        };
        Prefs.SetString(GlobalData.ASSETBUNDLE_LIST_FILE_NAME, damaged);
        Prefs.Save();

        var title = StartAgain();
        var told = false;
        host.PlayTitleUntil(() =>
        {
            told |= host.Shows("DL一覧を取り直し");
            return title.state == STATE_GOTO_QUEST_SELECT;
        });

        Assert.True(told);
        Assert.Equal(["get_resource2"], Fetched);
        Assert.Equal(sound, Prefs.GetString(GlobalData.ASSETBUNDLE_LIST_FILE_NAME));
        var kept = JsonNode.Parse(File.ReadAllText(Aside()));
        Assert.Equal(damaged, kept![GlobalData.ASSETBUNDLE_LIST_FILE_NAME]!.GetValue<string>());
    }

    /// <summary>
    /// The damage is told as the title opens, not when the download comes to read the list: a player who leaves the
    /// title's first question open, or will not delete a suspended battle, has been told all the same.
    /// </summary>
    [Fact]
    public void ADamagedListOfBundlesIsToldBeforeTheTitleAsksAnything()
    {
        SignInAndSuspend();
        Prefs.SetString(GlobalData.ASSETBUNDLE_LIST_FILE_NAME, "_0|1name|1\u0001|garbage");
        Prefs.Save();

        PlayAgainUntil(STATE_INTERRUPT_DIALOG);
        host.WaitText("中断データがあります");

        var line = Notices.LogPrefix + GlobalData.DamagedBundleListNotice(Path.GetFileName(Aside()));
        Assert.Contains(host.Logged, entry => entry.Text == line);
        Assert.False(Prefs.HasKey(GlobalData.ASSETBUNDLE_LIST_FILE_NAME));
    }

    /// <summary>The one copy of the store that was kept aside as damaged.</summary>
    static string Aside() =>
        Assert.Single(Directory.GetFiles(Runtime.Current.Options.ProfileFolder, "prefs.json.damaged-*"));

    [Fact]
    public void AFailingBundleIsTriedFourTimesBeforeThePlayerIsAsked()
    {
        File.Delete(bundles.PathOf(SmallBundleSet.Second));
        var title = host.OpenTitle();

        host.PlayTitleUntil(() => host.Shows("通信の応答がありません"));
        Assert.Equal(1, Fetched.Count(name => name == SmallBundleSet.First));
        Assert.Equal(4, Fetched.Count(name => name == SmallBundleSet.Second));

        bundles.Publish(SmallBundleSet.Second);
        host.Tap("いいえ");
        host.WaitText("アプリを終了しますか？");
        host.Tap("いいえ");
        host.WaitUntil(() => title.state == STATE_RES_DOWNLOAD_TOUCH_WAIT);
    }

    [Fact]
    public void ASuspendedBattleIsResumedWithoutFetchingTheSaveData()
    {
        SignInAndSuspend();

        PlayAgainUntil(STATE_GOTO_GAME);

        Assert.True(GlobalData.Get().interruptFlag);
        Assert.Equal("001-2", GlobalData.Get().selectStageDataId);
        Assert.Single(UserVestraData.Get().unitList);
        Assert.DoesNotContain(host.Server.Requests, path => path.EndsWith("/get_save"));
    }

    [Fact]
    public void ADamagedListOfBundlesIsFetchedAgainOnTheWayBackIntoASuspendedBattle()
    {
        SignInAndSuspend();
        Prefs.SetString(GlobalData.ASSETBUNDLE_LIST_FILE_NAME, "|1|1");
        Prefs.Save();

        PlayAgainUntil(STATE_GOTO_GAME);

        Assert.Contains("get_resource2", Fetched);
        Assert.NotEmpty(AssetBundleManager.instance.dicResPathFileName);
    }

    [Fact]
    public void ASuspendedBattleIsDeletedOnlyWhenThePlayerConfirmsIt()
    {
        SignInAndSuspend();
        var title = PlayAgainUntil(STATE_INTERRUPT_DIALOG);

        AnswerDeletion("いいえ");
        host.PlayTitleUntil(() => title.state == STATE_INTERRUPT_DIALOG);
        AnswerDeletion("はい");
        host.WaitUntil(() => title.state == STATE_GOTO_QUEST_SELECT);

        Assert.False(UserSystemData.Get().checkInterruptStageData());

        void AnswerDeletion(string answer)
        {
            host.WaitText("中断データがあります");
            host.Tap("いいえ");
            host.WaitText("中断データが削除されますが");
            host.Tap(answer);
        }
    }

    /// <summary>
    /// The way back into a suspended battle fetches no save, so a list of the store that reads as damaged would go on as
    /// it reads, and the save that follows would leave the server without the units or the storage it hid. The server's
    /// copy is taken for it before the battle goes on, the device's own is kept beside the store, and the title says so.
    /// </summary>
    [Theory]
    [InlineData("the roster cut off")]
    [InlineData("the roster's count not a number")]
    [InlineData("one unit's record lost")]
    [InlineData("the storage cut off")]
    [InlineData("the storage missing")]
    public void ADamagedListOnTheWayBackIntoASuspendedBattleIsTakenFromTheServer(string damage)
    {
        host.SignIn();
        var user = UserVestraData.Get();
        foreach (var unitId in (int[])[DefineData.EDWARD_UNIT_MST_ID, DefineData.RUSTY_UNIT_MST_ID])
        {
            var unit = new UnitData();
            unit.createUnitData(unitId);
            user.addNewUnitData(unit, true);
        }
        user.addStorageItem(DefineData.ITEM_TYPE_WEAPON, 3);
        user.addStorageItem(DefineData.ITEM_TYPE_ITEM, 1);
        user.addStorageItem(DefineData.ITEM_TYPE_MATERIAL, 1);
        host.SaveSetUp();
        Suspend();
        Damage(damage);
        Prefs.Save();

        PlayAgainUntil(STATE_GOTO_GAME);
        // The battle field reads the store again as it takes the battle up, and its end saves what it read.
        host.WaitFor<BattleMapController>();
        host.SaveAccount();

        user = UserVestraData.Get();
        Assert.Equal((3, 3), (user.unitList.Count, user.storageItemList.Count));
        var roster = host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Reply;
        Assert.Equal((3, 3), (roster.Child("unit").Entries.Count(), roster.Child("box_item").Entries.Count()));
        Assert.Contains(host.Logged, entry => entry.Text.StartsWith(Notices.LogPrefix + DamagedListsNotice("")));
    }

    static void Damage(string damage)
    {
        switch (damage)
        {
            case "the roster cut off":
                Prefs.SetString("unitData", Prefs.GetString("unitData")[..40]);
                break;
            case "the roster's count not a number":
                Prefs.SetString("uCounter", "x");
                break;
            case "one unit's record lost":
                var roster = System.Text.Json.Nodes.JsonNode.Parse(Prefs.GetString("unitData"))!.AsObject();
                roster["uData1"] = 0;
                Prefs.SetString("unitData", roster.ToJsonString());
                break;
            case "the storage cut off":
                Prefs.SetString("storageItemList", Prefs.GetString("storageItemList")[..30]);
                break;
            case "the storage missing":
                Prefs.DeleteKey("storageItemList");
                break;
        }
    }

    /// <summary>
    /// Ticket items of the older edition become a count once, whether they lie in the storage or in a unit's hands, and
    /// the server takes the count; with none in the storage the title leaves the hands as they are.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(1, 2)]
    [InlineData(0, 1)]
    public void TicketItemsBecomeACountOnceAndTheServerTakesIt(int stored, int inHand)
    {
        const int ticket = DefineData.TICKET_ITEM_ID;
        host.SignIn();
        var user = UserVestraData.Get();
        var before = user.getTicketNumber();
        for (var i = 0; i < stored; i++)
            user.addStorageItem(DefineData.ITEM_TYPE_ITEM, ticket);
        for (var i = 0; i < inHand; i++)
            user.unitList[0].addHandItem(DefineData.ITEM_TYPE_ITEM, ticket);
        host.SaveSetUp();

        PlayAgainUntil(STATE_GOTO_QUEST_SELECT);
        PlayAgainUntil(STATE_GOTO_QUEST_SELECT);

        user = UserVestraData.Get();
        var (tickets, items) = stored > 0 ? (before + stored + inHand, 0) : (before, inHand);
        Assert.Equal(
            (tickets, items),
            (user.getTicketNumber(), user.getBothAllItemCounter(DefineData.ITEM_TYPE_ITEM, ticket))
        );
        var game = host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Reply.Child("game");
        Assert.Equal(tickets, game.Int("ticket_hunt"));
    }

    /// <summary>
    /// A save that the title sends and the server refuses as holding more than play gave brings the server's copy back
    /// with its message; no communication error follows, and the title waits for a touch.
    /// </summary>
    [Fact]
    public void ARefusedSaveAtTheTitleIsToldOnceAndNotAsACommunicationError()
    {
        host.SignIn();
        UserVestraData.Get().addStorageItem(DefineData.ITEM_TYPE_ITEM, DefineData.TICKET_ITEM_ID);
        host.SaveSetUp();
        var title = StartAgain();
        host.PlayTitleUntil(() => title.state == STATE_GOTO_SELECT_QUEST);
        var silver = UserVestraData.Get().getMoneyHand();
        UserVestraData.Get().setMoneyHand(999_999);

        host.WaitText("サーバーの記録と合わないため");
        host.Wait(1);
        host.Tap(0, 0);
        var states = new HashSet<int>();
        host.WaitUntil(
            () =>
            {
                states.Add(title.state);
                return title.state == STATE_WAIT;
            },
            "the title to wait for a touch"
        );

        Assert.DoesNotContain(STATE_ERROR, states);
        Assert.False(host.Shows("通信エラー"));
        Assert.Equal(silver, UserVestraData.Get().getMoneyHand());
        Assert.Equal(silver, host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Reply.Child("game").Int("gold"));
    }

    [Theory]
    [InlineData(true, STATE_GET_STATE)]
    [InlineData(false, STATE_INIT_CONFIRM)]
    public void TheUserCheckTellsAKnownPlayerFromANewOne(bool registered, int expected)
    {
        if (registered)
            host.SignIn();
        var title = host.OpenTitle();

        title.setState(STATE_CONNECT_USER_CHECK);
        host.WaitUntil(() => title.state != STATE_CONNECT_USER_CHECK);

        Assert.Equal(expected, title.state);
    }

    [Fact]
    public void TheMasterDataCanComeInOneRequest()
    {
        var title = host.OpenTitle();

        title.setState(STATE_GET_MASTER);
        host.WaitUntil(() => title.state == STATE_PURCHASE_INIT);

        Assert.Equal(["get_master"], Fetched);
    }

    [Fact]
    public void TheNameFieldTakesNoMoreThanTheLongestName()
    {
        var title = host.OpenTitle();
        host.PlayTitleUntil(() => title.state == STATE_NAME_INPUT_CONFIM, "あいうえおかきくけこさしす");
        Assert.Equal("あいうえおかきくけこさし", Scenes.Find<InputNameWindow>()!.inputText);
    }

    /// <summary>A right-to-left override, and spaces alone, which the server would keep from the account.</summary>
    [Theory]
    [InlineData("ア\u202Eン")]
    [InlineData("\u3000\u3000")]
    public void ANameThatTheServerWouldRefuseIsRefusedBeforeItIsSent(string name)
    {
        var title = host.OpenTitle();
        host.PlayTitleUntil(() => title.state == STATE_NAME_INPUT_ERROR, name);
        host.WaitText(NameLetters.RefusalText);
        Assert.DoesNotContain(host.Server.Requests, path => path.EndsWith("/exec_check_word"));
    }

    /// <summary>Signs in with a real download.</summary>
    void Register(string name = GameHost.DefaultPlayerName)
    {
        var title = host.OpenTitle();
        host.PlayTitleUntil(() => title.state == STATE_RES_DOWNLOAD_TOUCH_WAIT, name);
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.FIRST_STAGE_STATE, 1);
        host.SaveAccount();
    }

    void SignInAndSuspend()
    {
        host.SignIn();
        Suspend();
    }

    static void Suspend()
    {
        Prefs.SetString(UserSystemData.InterruptFlagKey, "TRUE");
        Prefs.SetString(UserSystemData.InterruptDataIdKey, "001-2");
        // The title reads no more of the record than this before the battle field takes it.
        var landing = $"\"state\":{BattleMapController.STATE_UNIT_HEALING},\"interruptTypeFlag\":0";
        Prefs.SetString(
            SuspendRecord.RecordKey,
            $"{{{landing},\"gameModeType\":0,\"money\":0,\"stageTokenId\":\"t\",\"turn\":1}}"
        );
        SuspendRecord.Seal();
    }

    SceneTitleManager StartAgain()
    {
        host.Step();
        host.Kill();
        host.Server.Requests.Clear();
        return host.OpenTitle();
    }

    SceneTitleManager PlayAgainUntil(int state)
    {
        var title = StartAgain();
        host.PlayTitleUntil(() => title.state == state);
        return title;
    }
}
