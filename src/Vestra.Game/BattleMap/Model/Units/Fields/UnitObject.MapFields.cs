namespace Vestra.Game;

// Where the unit stands, how it moves and what draws it.
public partial class UnitObject
{
    /// <summary>The grid, by column and then row.</summary>
    public List<List<MapChipObject>>? map;

    /// <summary>The top left cell of the footprint.</summary>
    public MapChipObject? nowMapChip;

    /// <summary>Where the current action began, for undoing its move.</summary>
    public MapChipObject? startMapChip;

    // The top left cell's position in pixels; the node itself stands at the footprint's centre.
    public float x;
    public float y;

    // The footprint in cells.
    public int sizeWidth;
    public int sizeHeight;

    // The column and row at the end of the sortie preparation.
    public int initX;
    public int initY;

    /// <summary>The cells still to walk, after <see cref="nextMapChip"/>.</summary>
    public List<MapChipObject> move_route = [];
    public MapChipObject? nextMapChip;

    /// <summary>During a walk, the last cell whose terrain took effect.</summary>
    public MapChipObject? nowMapChip_2;
    public int move_dir;

    // In cells a second: now, at the start of this walk, and between walks.
    public float move_speed = DEFAULT_MOVE_SPEED;
    public float now_move_speed;
    public float default_move_speed_2 = DEFAULT_MOVE_SPEED;
    public int change_move_speed_par = 100;

    /// <summary>What follows the walk: one of MOVE_AFTER_*.</summary>
    public int moveAfterTettai;

    /// <summary>The walk's end is also the action's end.</summary>
    public bool moveAfterExecFlag;

    // After its route the unit walks on to this position off the grid.
    public bool mapOffScreenMoveFlag;
    public Vector2 mapOffScreenPosition;

    public bool glassSePlayFlag;
    public bool walkOnIceFlag;

    /// <summary>The fresh snow trampled in this action.</summary>
    public List<MapObject> onSnowList = [];

    // A free walk: velocity in cells a second, goal in pixels, and the way still to go along each axis.
    public float walkDisX;
    public float walkDisY;
    public float walkTargetX;
    public float walkTargetY;
    public int walkDirX;
    public int walkDirY;

    /// <summary>The timer of the current state.</summary>
    public WaitTimeObject? waitTime;
    public int waitTimeNextState;

    /// <summary>The phase of a death or a revival.</summary>
    public int deadEffect;

    /// <summary>Effect states that play one after another.</summary>
    public List<int> shortEffectList = [];
    public int shortEffectIndex;
    public int shortEffectDamage;
    public int shortEffectHeal;

    public bool spriteCreateFlag;
    public bool rightFlag;

    /// <summary>The template's scale. Figures are drawn facing left.</summary>
    public float defaultScale = 1;

    /// <summary>The place in the drawing order; each number spans three sorting orders.</summary>
    public int layerNumberNow;

    /// <summary>The colour to which the figure returns; its alpha is the unit's opacity.</summary>
    public Color defaultColor;

    /// <summary>The player has asked for this unit's reach to stay drawn.</summary>
    public bool areaDrawFlag;

    public int animeId = ANIME_ID_NON;
    public float animeSpeed = 1;
    public bool animeHideFlag;

    /// <summary>Indexed by ANIME_*; null where the template lacks the child.</summary>
    public List<Node?> animeObject = [];
    public List<Animator> playAnime = [];

    /// <summary>The overlays: gauge, cursor and light.</summary>
    public List<SpriteView> spriteRendererList = [];
    public List<SpriteView> charaSpriteRendererList = [];
    public List<SpriteView> shadowSpriteRendererList = [];
    public List<MyTween> myTweenList = [];

    // The tint of poison is on its way in or out.
    public bool effectFinishFlag;
    public WaitTimeObject? effectFinishTime;

    // Children of the unit's node.
    public MapUnitHpGauge? hpGauge;
    public ActiveCursor? unitCursor;
    public ParamIcon? paramIconUp;
    public ParamIcon? paramIconDown;
    public LeaderMark? leaderMark;
    public MapObject? lightObject;
    public MapEffectObject? sleepObject;
    public MapEffectObject? darkObject;
    public MapEffectObject? stanObject;
    public MapEffectObject? sunObject;

    /// <summary>The copy of this unit that shows the pulse of an awakening.</summary>
    public UnitObject? arousalEffectObject;

    // The pulse, on that copy.
    public bool arousalFlag;
    public float arousalFadeOutTime;
    public float arousalScaleTime;
    public float arousalSize;
    public float arousalWaitTime;
    public WaitTimeObject? arousalWaitTimeObject;

    /// <summary><see cref="nowMapChip"/>, for callers that know the unit to be on the map.</summary>
    public MapChipObject Cell => nowMapChip ?? throw new InvalidOperationException($"{Node} is not on the map.");
}
