/*
 * Plays the scene after a class change as a state machine. SetStart fills the data and enters
 * START, whose timer leads to the Animation coroutine; that ends in ANIMETION_WAIT, where a tap
 * starts Closing, and END then hides the node and returns to NON. The two coroutines set the next
 * state themselves, so their rows have no Step. The owner calls Init first, then SetWeapon, then
 * SetStart, and can poll isFinish. The figures and effects hang under one shared node, so that
 * moving it shifts the whole scene.
 */
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

/// <summary>
/// What follows a class change: a band opens over the temple, the host heals the unit, a light swells and pulses around
/// it, and it stands there in its new class under the result. It cannot be skipped; a tap after its end closes it.
/// </summary>
public sealed partial class ClassChangeAnimeWindow : Component
{
    /// <summary>
    /// Only Y is read here, as the full height of the band.
    /// </summary>
    public static readonly Vector3 BG_OPEN_SCALE = new(640, 400, 1);

    const int HostUnitId = 7;
    const int HostWeaponType = 7;
    const int HealEffectId = 11;
    const float UnitX = 200;
    const float StartTime = 0.3f;
    const float EndTime = 0.1f;
    const float BandSpeed = 16;
    /// <summary>
    /// The band closes a fixed share of the remaining gap each frame, so it would creep towards 400
    /// without landing on it; past this height the loop ends and the band is set to its full
    /// height.
    /// </summary>
    const float BandNearlyOpen = 399;
    const float CloseTime = 0.2f;

    public enum State
    {
        NON,
        START,
        ANIMETION,
        ANIMETION_WAIT,
        ANIMETION_CLOSE,
        END,
    }

    static readonly StateTable<ClassChangeAnimeWindow, State> States = new(Rows());

    /// <summary>
    /// NON and ANIMETION_WAIT have no row because nothing runs in them: the first is left through
    /// SetStart, the second through a tap.
    /// </summary>
    static StateActions<ClassChangeAnimeWindow, State>[] Rows() =>
        [
            new(State.START, Enter: w => w.Timer(StartTime), Step: w => w.AfterTimer(State.ANIMETION)),
            new(State.ANIMETION, Enter: w => w.StartTask(w.Animation())),
            new(State.ANIMETION_CLOSE, Enter: w => w.StartTask(w.Closing())),
            new(
                State.END,
                Enter: w => w.Timer(EndTime),
                Step: w => w.AfterTimer(State.NON),
                Leave: (w, _) => w.Node.Active = false
            ),
        ];

    public CameraAdjust cameraAdjust = null!;
    public Label animeResultLabel = null!;
    public WaitTimeObject? waitTime;
    public State state;
    public SpriteView bg = null!;
    public Node objects = null!;
    public SpriteView lightEffectSp = null!;
    public ParticleEmitter particle3 = null!;
    public BattleUnitObject? animeUnit;
    public BattleUnitObject? animeUnit2;
    public BattleEffectObject? effectObj;
    public int charaId;
    public int oldClassID;
    public int newClassID;
    /// <summary>
    /// A type of 0 means that no weapon is set on the figure, and the sprite id beside it is then
    /// not used.
    /// </summary>
    public int oldClassWeaponType;
    public string oldClassWeaponSpriteId = "";
    public int newClassWeaponType;
    public string newClassWeaponSpriteId = "";
    public Node lineUpObject = null!;
    public Node lineDownObject = null!;
    public AdvGear advGear = null!;
    /// <summary>
    /// Both gears may be null, so each use below checks for that.
    /// </summary>
    public Node? advGearTopObject;
    public Node? advGearBottomObject;

    public void Init()
    {
        cameraAdjust = Node.Child<CameraAdjust>("CameraAdjust");
        animeResultLabel = Node.Child<Label>("AnimeResultLabel");
        bg = Node.Child<SpriteView>("bg");
        objects = Node.Child("Objects");
        lightEffectSp = objects.Child<SpriteView>("LightEffectSp");
        particle3 = objects.Child<ParticleEmitter>("Particle3");
        lineUpObject = Node.Child("LineUp");
        lineDownObject = Node.Child("LineDown");
        advGear = Node.Child<AdvGear>("AdvGear");
        (advGearTopObject, advGearBottomObject) = (advGear.gearTop, advGear.gearBottom);
        bg.Sprite = AssetBundleManager.instance.LoadResourceFromFileName<Sprite>(
            "Sprites/SceneBg/",
            DefineData.SCENE_CLASS_CHANGE_BG_FILE_NAME,
            ".png"
        );
        particle3.SortingLayer = SortingLayer.Battle;
        // The touch area covers the whole screen, so a tap need not hit the band.
        Node.Require<TouchBox>().Size = new(DefineData.SCREEN_WIDTH, DefineData.SCREEN_HEIGHT);
        MyEventListener.Get(Node).onUp = OnTouchEvent;
    }

    /// <summary>
    /// Only stores the values. Animation reads the old pair once the band is open and the new pair
    /// after the light's pulses, so this has to be called before SetStart.
    /// </summary>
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

    /// <summary>
    /// A call during a run is dropped whole, which keeps the ids and the result text of the running
    /// scene intact.
    /// </summary>
    public void SetStart(int oldClassID, int newClassID, int charaId, string unitName)
    {
        if (state != State.NON)
            return;
        Node.Active = true;
        (this.oldClassID, this.newClassID, this.charaId) = (oldClassID, newClassID, charaId);
        animeResultLabel.Text = $"{unitName}は\n{ClassMasterData.Get(newClassID).name}に転職しました";
        SetState(State.START);
    }

    /// <summary>
    /// Also true before the first run, since NON is the state's default value.
    /// </summary>
    public bool isFinish() => state == State.NON;

    public void OnTouchEvent(Node go)
    {
        // Taps in other states are ignored, which is what keeps the animation from being skipped
        // and Closing from being started twice.
        if (state == State.ANIMETION_WAIT)
            SetState(State.ANIMETION_CLOSE);
    }

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void Timer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    void AfterTimer(State next)
    {
        // Without a timer the comparison is false, so the state stays as it is.
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }

    static void Play(int id) => Sfx.Play(id);

    /// <summary>
    /// Runs the scene as one timeline. After the band has opened, the waits add up to 10.4 seconds,
    /// and only then does a tap count. Tweens run alongside the waits, so a changed duration must
    /// be checked against the wait that follows it.
    /// </summary>
    IEnumerator Animation()
    {
        // Closing leaves the shifted parent node and the light as they were, so each run has to
        // start from a cleared scene.
        Reset();
        bg.Node.Active = true;
        // The clip is shut before the first frame, or the background just switched on could show
        // at full height.
        cameraAdjust.SetClipHeight(0);
        lineUpObject.Active = lineDownObject.Active = true;
        advGear.setActive(true);
        advGear.fadeIn();

        var height = 0f;
        while (true)
        {
            // At 60 frames a second the factor is 16 / 60, about 0.27, so the height goes 0, 107,
            // 185 and so on. A frame longer than 1/16 second gives a factor above 1 and overshoots
            // 400, which ends the loop as well.
            height = float.Lerp(height, BG_OPEN_SCALE.Y, Clock.Delta * BandSpeed);
            if (height >= BandNearlyOpen)
                break;
            PlaceBand(height);
            yield return null;
        }
        PlaceBand(BG_OPEN_SCALE.Y);

        // Taken from the old class and used for both of the unit's figures, so the unit keeps its
        // height when the class is swapped.
        var unitY = BattleTokenData.getUnitPosition(oldClassID, 0)[1];
        animeUnit = Figure(oldClassID, charaId, UnitX, unitY, 0, oldClassWeaponType, oldClassWeaponSpriteId);
        var host = UnitMasterData.Get(HostUnitId);
        var hostY = BattleTokenData.getUnitPosition(host.classId, 0)[1];
        // The host's weapon goes in as the template's weapon; the 0 makes Figure skip setWeapon.
        animeUnit2 = Figure(host.classId, host.charaId, -UnitX, hostY, HostWeaponType, 0, "");
        Util.setRevers(animeUnit2.Node);
        yield return Wait.Seconds(0.2f);

        animeUnit2.setState(BattleUnitObject.STATE_HEAL, true);
        Play(SE_HEAL01);
        yield return Wait.Seconds(1.6f);
        Play(SE_SYUWA_2);
        yield return Wait.Seconds(0.9f);

        // The unit stands at x 200 inside this node, so moving the node to -200 brings it to the
        // centre. The host leaves half a second later, and both moves are over after 1 second of
        // the 1.5 second wait.
        MyTween.Add(objects, 0.5f).Move(new(-UnitX, 0, 0), MyTween.EaseLiner);
        MyTween.Add(animeUnit2.Node, 0.5f, 0.5f).Move(new(-500, 0, 0), MyTween.EaseLiner);
        yield return Wait.Seconds(1.5f);

        // Placed inside the shifted node, so x 200 is again the unit's place at the centre.
        effectObj = BattleEffectObject.CreateObject(objects, HealEffectId, UnitX, -100, false);
        Play(SE_HEAL02_03);
        yield return Wait.Seconds(1.5f);

        var light = lightEffectSp.Node;
        light.Scale = new(0, 0, 1);
        lightEffectSp.Alpha = 1;
        light.Active = true;
        MyTween.Add(light, 0.6f).Scale(new(1200, 1200, 1200));
        Play(SE_SYUWA_2);
        particle3.Node.Active = true;
        particle3.Play();
        yield return Wait.Seconds(0.3f);
        foreach (var (size, after) in Pulses)
        {
            // Each tween is given 3 seconds, but the next is added after 0.3 or 1 second, so a
            // pulse is still under way when its successor begins.
            MyTween.Add(light, 3).Scale(new(size, size, size));
            yield return Wait.Seconds(after);
        }

        // No yield stands between removing the old figure and making the new one, so there is no
        // frame without a unit.
        animeUnit.IfAlive()?.Node.Destroy();
        animeUnit = Figure(
            newClassID,
            charaId,
            UnitX,
            unitY,
            newClassWeaponType,
            newClassWeaponType,
            newClassWeaponSpriteId
        );
        // The light spreads and fades out together, which uncovers the new figure.
        MyTween.Add(light, 1.2f).Scale(new(3000, 3000, 3000)).Fade(1, 0);
        Play(SE_SYUWA_2);
        yield return Wait.Seconds(2);

        GlobalData.Get().soundManager.IfAlive()?.playJingle(JINGLE_LEVELUP, false);
        // Reset left the label's alpha at 0, so switching it on before the fade does not make it
        // flash.
        animeResultLabel.Node.Active = true;
        MyTween.Add(animeResultLabel.Node, 0.5f).FadeUIWidget(0, 1);
        yield return Wait.Seconds(0.5f);
        SetState(State.ANIMETION_WAIT);
    }

    /// <summary>The light's breaths after it has swollen: the size it grows or shrinks to, and the wait after.</summary>
    static readonly (float Size, float After)[] Pulses = [(1600, 0.3f), (1000, 0.3f), (1600, 0.3f), (600, 1)];

    /// <summary>
    /// Folds the band back to nothing. The figures go first, since the band no longer hides or
    /// frames them once it moves.
    /// </summary>
    IEnumerator Closing()
    {
        animeUnit.IfAlive()?.Node.Destroy();
        animeUnit2.IfAlive()?.Node.Destroy();
        animeResultLabel.Node.Active = false;
        particle3.Node.Active = false;
        GlobalData.Get().soundManager.IfAlive()?.stopSe();

        var closed = false;
        // This tween's end serves as the signal for all the edges, which share its duration.
        MyTween.Add(lineUpObject, CloseTime).Move(Vector3.Zero).Then(() => closed = true);
        foreach (var edge in new[] { lineDownObject, advGearTopObject, advGearBottomObject })
            if (edge != null)
                MyTween.Add(edge, CloseTime).Move(Vector3.Zero);
        advGear.fadeOut();
        while (true)
        {
            // The upper line stands at half the band's height, so doubling its Y gives the clip:
            // 200 gives 400, 50 gives 100. Setting it before the check on closed lets the final
            // position reach the clip too.
            cameraAdjust.SetClipHeight(2 * lineUpObject.Y);
            if (closed)
                break;
            yield return null;
        }
        bg.Node.Active = lineUpObject.Active = lineDownObject.Active = false;
        advGear.setActive(false);
        SetState(State.END);
    }

    /// <summary>Clears whatever an earlier run left, but a heal effect that has ended by itself.</summary>
    void Reset()
    {
        bg.Node.Active = false;
        // The move has to stop before the position is reset, or it would carry the node away
        // again.
        objects.Get<MyTween>()?.Stop();
        objects.Position = Vector3.Zero;
        animeUnit.IfAlive()?.Node.Destroy();
        animeUnit2.IfAlive()?.Node.Destroy();
        effectObj.IfAlive()?.Node.Destroy();
        lightEffectSp.Node.Active = false;
        lightEffectSp.Color = new(1, 1, 1, 0);
        lightEffectSp.Node.Scale = new(0, 0, 1);
        particle3.Stop();
        particle3.Clear();
        particle3.Node.Active = false;
        animeResultLabel.Node.Active = false;
        animeResultLabel.Alpha = 0;
    }

    /// <summary>
    /// Keeps clip, lines and gears together around the centre: a height of 400 puts the upper edge
    /// at 200 and the lower at -200.
    /// </summary>
    void PlaceBand(float height)
    {
        cameraAdjust.SetClipHeight(height);
        lineUpObject.Y = height / 2;
        lineDownObject.Y = -height / 2;
        advGearTopObject?.Y = height / 2;
        advGearBottomObject?.Y = -height / 2;
    }

    /// <summary>A figure standing in the band, with the weapon of its look when it has one.</summary>
    BattleUnitObject Figure(int classId, int chara, float x, float y, int templateWeapon, int weaponType, string sprite)
    {
        var figure = BattleUnitObject.CreateObjectAttack(
            objects,
            BattleUnitObject.ATTRIBUTE_ALLY,
            classId,
            chara,
            x,
            y,
            templateWeapon
        );
        // Without a weapon of its own the figure keeps what the template weapon gave it.
        if (weaponType != 0)
            figure.setWeapon(weaponType, sprite);
        figure.setState(BattleUnitObject.STATE_WAIT, true);
        return figure;
    }
}
