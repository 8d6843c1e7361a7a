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

    public void setState(int state)
    {
        this.state = state;
        switch (state)
        {
            case STATE_OPEN:
                HideBanners();
                Node.Active = Banners[type].Active = true;
                waitTime.setTime(type == TYPE_GAMEOVER ? GameOverShowTime : ShowTime);
                break;
            case STATE_CLOSE:
                waitTime.setTime(CloseTime);
                break;
            case STATE_NON:
                HideBanners();
                Node.Active = false;
                break;
        }
    }

    protected override void Step()
    {
        if (state is STATE_OPEN or STATE_CLOSE && waitTime.checkWaitTime())
            setState(state == STATE_OPEN ? STATE_CLOSE : STATE_NON);
    }

    void HideBanners() => Array.ForEach(Banners, banner => banner.Active = false);
}
