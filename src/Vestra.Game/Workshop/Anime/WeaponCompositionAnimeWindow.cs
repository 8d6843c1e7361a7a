using System.Collections;

namespace Vestra.Game;

/// <summary>
/// The smith's scene after a weapon was made from a recipe or tiered up, with the weapon obtained or the failure.
/// Nothing skips it; its bars open and close by tweens. It loads the smith before a run, as its family does, so that he
/// stands at the anvil however the visit began.
/// </summary>
public sealed class WeaponCompositionAnimeWindow : SmithAnimeWindow
{
    public const string Name = nameof(WeaponCompositionAnimeWindow);
    public const string FailedText = "失敗しました・・・";

    const float StartTime = 0.3f;
    const float BarTime = 0.2f;
    const float CloseTime = 0.6f;
    const float EndTime = 0.01f;

    static readonly StateTable<WeaponCompositionAnimeWindow, State> States = new(SceneStates());

    public State state;

    /// <summary>The weapon obtained, -1 for a failure.</summary>
    public int getWeaponId = -1;

    /// <summary>The owner's result code, kept with the run for the owner.</summary>
    public int resultState;

    public enum State
    {
        NON,
        START,
        ANIMETION,
        ANIMETION_WAIT,
        ANIMETION_CLOSE,
        END,
    }

    static StateActions<WeaponCompositionAnimeWindow, State>[] SceneStates() =>
        [
            new(State.START, Enter: w => w.EnterStart(), Step: w => w.StepStart()),
            new(State.ANIMETION, Enter: w => w.StartTask(w.Animetion())),
            new(State.ANIMETION_CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
            new(
                State.END,
                Enter: w => w.waitTime.setTime(EndTime),
                Step: w => w.AfterTimer(State.NON),
                Leave: (w, _) => w.Node.Active = false
            ),
        ];

    protected override bool ShowsParticle => getWeaponId != -1;

    protected override bool Succeeded => getWeaponId != -1;

    public static Node Layout() => Layout<WeaponCompositionAnimeWindow>(Name);

    public bool isFinish() => state == State.NON;

    /// <summary>A weapon made from a recipe: its materials are thrown in, in the recipe's order.</summary>
    public void SetStart(WeaponCompMasterData.Data compData, int getWeaponId, int resultState)
    {
        Node.Active = true;
        if (state != State.NON)
            return;
        (this.getWeaponId, this.resultState) = (getWeaponId, resultState);
        matList = [];
        foreach (var material in compData.Materials)
            AddThrown(GetMatSprite(material.Type, material.Id));
        compositonAnimeRateLabel.setText("");
        SetResult();
        SetState(State.START);
    }

    /// <summary>A tier-up: the base weapon goes in first, then the materials.</summary>
    /// <param name="useGoldFlg">The premium option, which made the rate 100.</param>
    public void SetStart(
        WeaponStrengthMasterData.StrengthData strengthData,
        int getWeaponId,
        int resultState,
        bool useGoldFlg
    )
    {
        Node.Active = true;
        if (state != State.NON)
            return;
        (this.getWeaponId, this.resultState) = (getWeaponId, resultState);
        matList = [];
        AddThrown(WeaponIcon(strengthData.baseWeaponId));
        foreach (var material in strengthData.Materials)
            AddThrown(GetMatSprite(material.Type, material.Id));
        var rate = useGoldFlg ? 100 : strengthData.getDrawSuccessRate();
        compositonAnimeRateLabel.setText($"成功確率 {rate}%");
        SetResult();
        SetState(State.START);
    }

    /// <summary>The icon of a recipe's or a tier-up's ingredient; none for an empty slot.</summary>
    public static Sprite? GetMatSprite(int itemType, int itemId) =>
        itemType switch
        {
            DefineData.ITEM_TYPE_WEAPON => WeaponIcon(itemId),
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.GetIconSprite(ItemMasterData.Get(itemId).imageId),
            DefineData.ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.GetIconSprite(
                WeaponStrengthMaterialMasterData.Get(itemId).imageId
            ),
            _ => null,
        };

    public override void OnTouchEvent(Node go)
    {
        if (state == State.ANIMETION_WAIT)
            SetState(State.ANIMETION_CLOSE);
    }

    protected override void Step() => States.Step(this, state);

    protected override void Shown()
    {
        lightEffectSp.Node.Active = false;
        ShowResultLabel();
        SetState(State.ANIMETION_WAIT);
    }

    void SetResult()
    {
        if (getWeaponId == -1)
        {
            SetResultIcon(null);
            SetResultText(FailedText);
            return;
        }
        SetResultIcon(WeaponIcon(getWeaponId));
        SetResultText($"{WeaponMasterData.Get(getWeaponId).name}\nを作ることに成功しました");
    }

    void SetState(State next) => States.Change(this, ref state, next);

    void EnterStart()
    {
        StartLoading();
        waitTime.setTime(StartTime);
    }

    void StepStart()
    {
        if (Loaded)
            AfterTimer(State.ANIMETION);
    }

    void AfterTimer(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    /// <summary>The bars part by tweens, and the band follows them until the lower bar has arrived.</summary>
    protected override IEnumerator OpenBand()
    {
        ShowBand();
        PlaceBand(0);
        var open = false;
        var half = OpenHeight / 2;
        MyTween.Add(lineUpObject, BarTime).Move(new(0, half, 0), MyTween.EaseExpoIn);
        MyTween.Add(lineDownObject, BarTime).Move(new(0, -half, 0), MyTween.EaseExpoIn).Then(() => open = true);
        MyTween.Add(advGearTopObject, BarTime).Move(new(0, half, 0), MyTween.EaseExpoIn);
        MyTween.Add(advGearBottomObject, BarTime).Move(new(0, -half, 0), MyTween.EaseExpoIn);
        while (!open)
        {
            cameraAnime.SetClipHeight(2 * lineUpObject.Y);
            yield return null;
        }
        cameraAnime.SetClipHeight(OpenHeight);
    }

    /// <summary>The band narrows with the bars, so that nothing of the stage shows beside them as they meet.</summary>
    void StepClose()
    {
        cameraAnime.SetClipHeight(2 * lineUpObject.Y);
        AfterTimer(State.END);
    }

    void EnterClose()
    {
        DestroySmith();
        HideResult();
        CloseBars(HideBand);
        waitTime.setTime(CloseTime);
    }
}
