namespace Vestra.Game;

/// <summary>
/// The temple's cut-scene after a change: a band opens over the temple, the unit stands in its old form beside the
/// temple's host, the host casts a heal, a light swells and pulses, the unit comes back in its new form and the result
/// is told. Nothing skips it; a tap after its end closes the band. The owner finds the window by its name, calls
/// <see cref="Init"/> once, sets the weapons, starts it and polls <see cref="isFinish"/>. The figures' sprites and
/// templates must be loaded by then.
/// </summary>
public abstract partial class TempleAnimeWindow : Component
{
    public static readonly Vector3 BG_OPEN_SCALE = new(640, 400, 1);

    /// <summary>The unit of the unit table that stands for the temple's host.</summary>
    public const int CEDLIC_UNIT_MST_ID = 7;

    const int HostWeaponType = 7;
    const float UnitX = 200;
    const float HostX = -200;
    const float StartTime = 0.3f;
    const float EndTime = 0.1f;
    const float BandSpeed = 16;
    const float CloseTime = 0.2f;
    const int HealEffect = 11;

    static readonly StateTable<TempleAnimeWindow, State> States = new(FlowStates());

    public CameraAdjust cameraAdjust = null!;
    public Label animeResultLabel = null!;
    public WaitTimeObject? waitTime;
    public State state;
    public SpriteView bg = null!;
    public Node objects = null!;
    public SpriteView lightEffectSp = null!;
    public ParticleEmitter particle3 = null!;
    public BattleUnitObject? animeUnit;

    /// <summary>The figure in its old class while it melts into the light.</summary>
    BattleUnitObject? fadingUnit;
    public BattleUnitObject? animeUnit2;
    public BattleEffectObject? effectObj;
    public int oldClassID;
    public int newClassID;
    public int oldClassWeaponType;
    public string oldClassWeaponSpriteId = "";
    public int newClassWeaponType;
    public string newClassWeaponSpriteId = "";

    /// <summary>The shade over the temple round the open band.</summary>
    public SpriteView veil = null!;
    public Node lineUpObject = null!;
    public Node lineDownObject = null!;
    public AdvGear advGear = null!;
    public Node advGearTopObject = null!;
    public Node advGearBottomObject = null!;

    public enum State
    {
        NON,
        START,
        ANIMETION,
        ANIMETION_WAIT,
        ANIMETION_CLOSE,
        END,
    }

    /// <summary>The unit's character before and after, which an evolution changes.</summary>
    protected abstract (int Before, int After) Characters { get; }

    /// <summary>The weapon types of the unit's figures before and after.</summary>
    protected abstract (int Before, int After) FigureWeaponTypes { get; }

    /// <summary>Whether the light's burst sounds.</summary>
    protected abstract bool BurstSounds { get; }

    public void Init()
    {
        cameraAdjust = Node.Child<CameraAdjust>("CameraAdjust");
        animeResultLabel = Node.Child<Label>("AnimeResultLabel");
        bg = Node.Child<SpriteView>("bg");
        objects = Node.Child("Objects");
        lightEffectSp = objects.Child<SpriteView>("LightEffectSp");
        particle3 = objects.Child<ParticleEmitter>("Particle3");
        veil = Node.Child<SpriteView>("Veil");
        lineUpObject = Node.Child("LineUp");
        lineDownObject = Node.Child("LineDown");
        advGear = Node.Child<AdvGear>("AdvGear");
        advGearTopObject = advGear.gearTop!;
        advGearBottomObject = advGear.gearBottom!;
        bg.Sprite = AssetBundleManager.instance.LoadResourceFromFileName<Sprite>(
            "Sprites/SceneBg/",
            DefineData.SCENE_CLASS_CHANGE_BG_FILE_NAME,
            ".png"
        );
        particle3.SortingLayer = SortingLayer.Battle;
        Node.Require<TouchBox>().Size = new(DefineData.SCREEN_WIDTH, DefineData.SCREEN_HEIGHT);
        MyEventListener.Get(Node).onUp = OnTouchEvent;
        cameraAdjust.SetClipHeight(0);
        state = State.NON;
        Node.Active = false;
    }

    public void SetWeapon(
        int oldClassWeaponType,
        string oldClassWeaponSpriteId,
        int newClassWeaponType,
        string newClassWeaponSpriteId
    )
    {
        (this.oldClassWeaponType, this.oldClassWeaponSpriteId) = (oldClassWeaponType, oldClassWeaponSpriteId);
        (this.newClassWeaponType, this.newClassWeaponSpriteId) = (newClassWeaponType, newClassWeaponSpriteId);
    }

    public bool isFinish() => state == State.NON;

    /// <summary>A release anywhere on the screen, which closes the band once the cut-scene has ended.</summary>
    public void OnTouchEvent(Node go)
    {
        if (state == State.ANIMETION_WAIT)
            SetState(State.ANIMETION_CLOSE);
    }

    /// <summary>Shows the window with the classes and the result, and starts it; a running cut-scene is kept.</summary>
    protected bool Begin(int oldClassID, int newClassID, string result)
    {
        if (state != State.NON)
            return false;
        Node.Active = true;
        (this.oldClassID, this.newClassID) = (oldClassID, newClassID);
        animeResultLabel.Text = result;
        SetState(State.START);
        return true;
    }

    protected override void Step() => States.Step(this, state);

    void SetState(State next) => States.Change(this, ref state, next);

    static StateActions<TempleAnimeWindow, State>[] FlowStates() =>
        [
            new(State.START, Enter: w => w.StartTimer(StartTime), Step: w => w.AfterTimer(State.ANIMETION)),
            new(State.ANIMETION, Enter: w => w.StartTask(w.Animation())),
            new(State.ANIMETION_CLOSE, Enter: w => w.StartTask(w.Closing())),
            new(
                State.END,
                Enter: w => w.StartTimer(EndTime),
                Step: w => w.AfterTimer(State.NON),
                Leave: (w, _) => w.Node.Active = false
            ),
        ];

    void StartTimer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    void AfterTimer(State next)
    {
        if (waitTime?.checkWaitTime() ?? true)
            SetState(next);
    }

    static void Play(int se) => GlobalData.Get().soundManager.IfAlive()?.playSe(se, 0, 0, 1, 0, 0);
}
