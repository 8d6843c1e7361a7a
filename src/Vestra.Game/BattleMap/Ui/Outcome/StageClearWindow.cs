namespace Vestra.Game;

/// <summary>The banner of a stage's start, its clear or its loss. It has ended when its node is inactive again.</summary>
public sealed partial class StageClearWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    public const int TYPE_STAGE_START = 0;
    public const int TYPE_STAGE_CLEAR = 1;
    public const int TYPE_GAMEOVER = 2;

    // Plain seconds: the banners keep time with their jingles at any game speed.
    const float ShowTime = 3;
    const float GameOverShowTime = 2.6f;
    const float CloseTime = 0.5f;

    public bool initFlag;
    public Node stageStartObject = null!;
    public Node stageClearObject = null!;
    public Node gameOverObject = null!;
    public int state;
    public int type;
    public List<SpriteView> spriteRendererList = [];

    readonly WaitTimeObject waitTime = new();

    /// <summary>In the order of the types.</summary>
    Node[] Banners => [stageStartObject, stageClearObject, gameOverObject];

    /// <summary>Once only: puts the banners on the layer above the map and finds them.</summary>
    public void Init()
    {
        if (initFlag)
            return;
        spriteRendererList = Node.SortBelow<SpriteView>(SortingLayer.MapInfo);
        stageStartObject = Node.Child("stageStart");
        stageClearObject = Node.Child("stageClear");
        gameOverObject = Node.Child("gameOver");
        initFlag = true;
    }

    public void setActive(int type)
    {
        Init();
        this.type = type;
        setState(STATE_OPEN);
    }

    public void setState(int state) => States.Change(this, ref this.state, state);

    static readonly StateTable<StageClearWindow, int> States = new(Rows());

    static StateActions<StageClearWindow, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterWait(STATE_CLOSE)),
            new(STATE_CLOSE, Enter: w => w.waitTime.setTime(CloseTime), Step: w => w.AfterWait(STATE_NON)),
            new(STATE_NON, Enter: w => w.EnterNon()),
        ];

    void EnterOpen()
    {
        HideBanners();
        Node.Active = Banners[type].Active = true;
        waitTime.setTime(type == TYPE_GAMEOVER ? GameOverShowTime : ShowTime);
    }

    void EnterNon()
    {
        HideBanners();
        Node.Active = false;
    }

    void AfterWait(int next)
    {
        if (waitTime.checkWaitTime())
            setState(next);
    }

    protected override void Step() => States.Step(this, state);

    void HideBanners() => Array.ForEach(Banners, banner => banner.Active = false);
}
