namespace Vestra.Game;

/// <summary>
/// The farewell of a beast returned to the forest: a band opens over the temple, the priest heals it, it glows, breaks
/// up into light and leaves its gift behind. A tap skips the scene or, once it has ended, closes it. Its owner starts
/// it with <see cref="SetStart"/> and polls <see cref="isFinish"/>, then <see cref="checkSkip"/>: a skipped scene has
/// not shown the gift.
/// </summary>
public sealed partial class MonsterChangeItemAnimeWindow : Component
{
    public const int CEDLIC_UNIT_MST_ID = DefineData.CEDLIC_UNIT_MST_ID;
    public const float ICON_SIZE = 80;
    public static readonly Vector3 BG_OPEN_SCALE = new(640, 400, 1);
    public static readonly Vector3 ANIME_UNIT_INIT_POS = new(200, 0, 0);
    public static readonly Vector3 ANIME_CEDLIC_INIT_POS = new(-200, 0, 0);

    const string SkipHint = "画面タップで SKIP";
    const float HintPause = 1.4f;

    public State state;

    public CameraAdjust cameraAdjust = null!;
    public NGUILabel animeResultLabel = null!;

    public SpriteView bg = null!;
    public SpriteView iconSp = null!;
    public ParticleEmitter particle = null!;
    public ParticleEmitter particle2 = null!;
    public Node particle3Parent = null!;
    public ParticleEmitter particle3_1 = null!;
    public ParticleEmitter particle3_2 = null!;
    public ParticleEmitter particle4 = null!;
    public Node objects = null!;
    public SpriteView lightEffectSp = null!;
    public BattleUnitObject? animeUnit;
    public BattleUnitObject? animeUnit2;
    public BattleUnitObject? animeUnit3;
    public int classId;
    public int charaId;
    public Node lineUpObject = null!;
    public Node lineDownObject = null!;
    public AdvGear advGear = null!;
    public Node advGearTopObject = null!;
    public Node advGearBottomObject = null!;
    public NGUILabel? skipText;
    public bool skipFlag;
    public bool skipTextFadeFlag;
    public WaitTimeObject? skipTextFadeTime;
    public Loading? loading;

    readonly WaitTimeObject waitTime = new();

    /// <summary>Set once the letterbox edges have met again.</summary>
    bool closeDone;

    GameTask? animetion;

    public enum State
    {
        NON,
        LOAD,
        START,
        ANIMETION,
        ANIMETION_WAIT,
        ANIMETION_CLOSE,
        END,
    }

    static readonly StateTable<MonsterChangeItemAnimeWindow, State> States = new(SceneStates());

    static StateActions<MonsterChangeItemAnimeWindow, State>[] SceneStates() =>
        [
            new(State.LOAD, Enter: w => w.EnterLoad(), Step: w => w.StepLoad(), Leave: (w, _) => w.DropLoading()),
            new(State.START, Enter: w => w.waitTime.setTime(0.3f), Step: w => w.After(State.ANIMETION)),
            new(State.ANIMETION, Enter: w => w.animetion = w.StartTask(w.Animetion())),
            new(State.ANIMETION_CLOSE, Enter: w => w.StartTask(w.CloseAnimetion())),
            new(State.END, Enter: w => w.waitTime.setTime(0.1f), Step: w => w.After(State.NON)),
            new(State.NON, Enter: w => w.Node.Active = false),
        ];

    public void Init()
    {
        FindParts();
        bg.Sprite = AssetBundleManager.instance.LoadResourceFromFileName<Sprite>(
            "Sprites/SceneBg/",
            DefineData.SCENE_CLASS_CHANGE_BG_FILE_NAME,
            ".png"
        );
        foreach (var burst in new[] { particle, particle2, particle3_1, particle3_2 })
            burst.SortingLayer = SortingLayer.BattleEffect;
        particle4.SortingLayer = SortingLayer.Battle;
        MyEventListener.Get(Node.Require<TouchBox>().Node).onUp = OnTouchEvent;
        state = State.NON;
        Node.Active = false;
    }

    /// <summary>Ignored unless the window is idle.</summary>
    public void SetStart(int classId, int charaId, int itemType, int itemId, string unitName)
    {
        if (state != State.NON)
            return;
        Node.Active = true;
        (this.classId, this.charaId) = (classId, charaId);
        var (icon, _) = ItemIcons.Of(itemType, itemId);
        iconSp.Sprite = icon;
        iconSp.Node.Scaled(Util.getTargetSizeSpriteScale(icon, ICON_SIZE));
        animeResultLabel.setText(ResultText(unitName, itemType, itemId));
        SetState(State.LOAD);
    }

    /// <summary>What the player is told the returned beast left behind; an unknown kind leaves the name empty.</summary>
    public static string ResultText(string unitName, int itemType, int itemId) =>
        $"{unitName}は森へ帰った\nかわりに{ItemFacts.Of(itemType, itemId)?.Name ?? ""}をもらった";

    public bool isFinish() => state == State.NON;

    public bool checkSkip() => skipFlag;

    public void OnTouchEvent(Node go)
    {
        if (state == State.ANIMETION)
        {
            SetSkip();
            SetState(State.ANIMETION_CLOSE);
        }
        else if (state == State.ANIMETION_WAIT)
            SetState(State.ANIMETION_CLOSE);
    }

    public void SetSkip()
    {
        skipFlag = true;
        lightEffectSp.Node.Active = false;
        DestroyUnits();
    }

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step()
    {
        States.Step(this, state);
        StepSkipHint();
    }

    void After(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    void EnterLoad()
    {
        var host = UnitMasterData.Get(CEDLIC_UNIT_MST_ID);
        var template = ClassChangeMasterData.Instance.GetClassPrefab(host.classId);
        string[] files =
        [
            $"Prefabs/BattleUnit/battleUnit_{template:D4}.prefab",
            BundleName.BattleUnit(host.classId, host.charaId, BundleName.Blue),
        ];
        if (!loading.IsAlive())
            loading = Loading.CreateObject(GlobalData.Get().uiPanel!.Node);
        var bundles = AssetBundleManager.instance;
        bundles.StartTask(bundles.AssetBundleLoadFileList(files, AssetBundleManager.LOADTYPE_TEMP));
    }

    void StepLoad()
    {
        if (AssetBundleManager.instance.loadEndFlg)
            SetState(State.START);
    }

    void DropLoading()
    {
        loading.IfAlive()?.Node.Destroy();
        loading = null;
    }

    void DestroyUnits()
    {
        foreach (var unit in new[] { animeUnit, animeUnit2, animeUnit3 })
            unit.IfAlive()?.Node.Destroy();
        (animeUnit, animeUnit2, animeUnit3) = (null, null, null);
    }

    void StepSkipHint()
    {
        if (!skipText.IsAlive() || !skipTextFadeFlag || !skipTextFadeTime!.checkWaitTime())
            return;
        skipTextFadeFlag = false;
        MyTween.Add(skipText.Node, 1, 0, MyTween.Loop.PING_PONG_ONCE).FadeUIWidget(1, 0).Then(PauseSkipHint);
    }

    void PauseSkipHint()
    {
        skipTextFadeFlag = true;
        skipTextFadeTime = WaitTimeObject.startTime(HintPause);
    }
}
