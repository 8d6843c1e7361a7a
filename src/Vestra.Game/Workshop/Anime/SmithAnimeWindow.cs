namespace Vestra.Game;

/// <summary>
/// The workshop's result scene: a band opens over the forge between two bars, the smith throws the weapon and the
/// materials into the light and strikes them three times and once hard, and the result comes up. Each member is a scene
/// object of the workshop, which its flow finds by name, gives <see cref="Init"/> once and starts for every run; the
/// flow learns the end by the window's state returning to 0. Whatever the smith needs is loaded before a run.
/// </summary>
public abstract partial class SmithAnimeWindow : Component
{
    public static readonly Vector3 BG_OPEN_SCALE = new(640, 400, 1);

    /// <summary>Where the result's icon stands.</summary>
    public static readonly Vector3 WEAPON_POS = new(0, -110, 0);

    /// <summary>Where the thrown icons land and the light burns: the smith's anvil.</summary>
    const float AnvilX = 0;
    const float AnvilY = -140;

    /// <summary>The smith's hammer, his weapon type and its picture.</summary>
    public const int HammerType = DefineData.WEAPON_TYPE_HAMMER;
    public const string HammerSprite = DefineData.DALTON_WEAPON_IMAGE_ID;

    public SpriteView resultSpRenderer = null!;
    public SpriteView resultSpRenderer2 = null!;
    public List<SpriteView> matSpRendererList = [];
    public NGUILabel compositonAnimeResultLabel = null!;
    public NGUILabel compositonAnimeRateLabel = null!;
    public AdvGear advGear = null!;
    public CameraAdjust cameraAnime = null!;

    public Node animeObjects = null!;
    public SpriteView bg = null!;
    public SpriteView lightEffectSp = null!;
    public ParticleEmitter particle = null!;
    public Node lineUpObject = null!;
    public Node lineDownObject = null!;
    public Node advGearTopObject = null!;
    public Node advGearBottomObject = null!;
    public BattleUnitObject? animeUnit;
    public List<Sprite> matList = [];
    public List<BattleEffectObject> battleEffectList = [];
    public WaitTimeObject waitTime = new();

    Picture resultPlate = null!;
    Node cameraRoom = null!;
    SpriteView roomSp = null!;

    /// <summary>The smith's record in the unit table.</summary>
    protected static UnitMasterData.Data Smith => UnitMasterData.Get(DefineData.DALTON_UNIT_MST_ID);

    protected static SoundManager? Sound => GlobalData.Get().soundManager.IfAlive();

    public void Init()
    {
        FindParts();
        bg.Sprite = AssetBundleManager.instance.LoadResourceFromFileName<Sprite>(
            "Sprites/SceneBg/",
            DefineData.SCENE_WEAPON_BG_FILE_NAME,
            ".png"
        );
        bg.Node.Active = false;
        roomSp.Sprite = bg.Sprite;
        particle.SortingLayer = SortingLayer.Battle;
        Node.Require<TouchBox>().Size = new(DefineData.SCREEN_WIDTH, DefineData.SCREEN_HEIGHT);
        MyEventListener.Get(Node).onUp = OnTouchEvent;
        cameraAnime.SetClipHeight(0);
        Initialised();
        Node.Active = false;
    }

    /// <summary>What a member sets up once, after the parts are found.</summary>
    protected virtual void Initialised() { }

    /// <summary>A release anywhere on the screen.</summary>
    public abstract void OnTouchEvent(Node go);

    /// <summary>
    /// The files that the smith's scene needs, in the temporary slot: the theatre's tune, the smith's sprites in the
    /// allies' colours, the template of his class as the fights load it, and his hammer.
    /// </summary>
    public static string[] LoadFileList()
    {
        var smith = Smith;
        var template = ClassChangeMasterData.Instance.GetClassPrefab(smith.classId);
        return
        [
            BundleName.Music(SoundManager.BGM_DALTON_THEATER),
            BundleName.BattleUnit(smith.classId, smith.charaId, BundleName.Blue),
            $"Prefabs/BattleUnit/battleUnit_{template:D4}.prefab",
            WeaponData.getLoadAssetBundleFileName(HammerType, HammerSprite),
        ];
    }

    /// <summary>Starts loading <see cref="LoadFileList"/>; the manager's <c>loadEndFlg</c> tells its end.</summary>
    protected static void StartLoading()
    {
        var bundles = AssetBundleManager.instance;
        bundles.StartTask(bundles.AssetBundleLoadFileList(LoadFileList(), AssetBundleManager.LOADTYPE_TEMP));
    }

    protected static bool Loaded => AssetBundleManager.instance.loadEndFlg;

    /// <summary>The weapon's icon, none for a weapon without a picture.</summary>
    protected static Sprite? WeaponIcon(int weaponId)
    {
        var weapon = WeaponMasterData.Get(weaponId);
        return WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId);
    }

    /// <summary>Both result renderers show the icon; none clears them.</summary>
    protected void SetResultIcon(Sprite? icon) => resultSpRenderer.Sprite = resultSpRenderer2.Sprite = icon;

    protected void AddThrown(Sprite? icon)
    {
        if (icon != null)
            matList.Add(icon);
    }

    protected static void PlaySe(int id) => Sound?.playSe(id, 0, 0, 1, 0, 0);
}
