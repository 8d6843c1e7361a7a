/*
 * Builds the strip with its sprites invisible, fills it from chapter data, and fades it in and out
 * through a state table. CreateObject must come first, since Init fills the dictionaries and makes
 * the detail message that SetData writes to; SetOpen and SetClose then drive the fades. The detail
 * button toggles the message and tells the listener, while the reward icon opens a popup behind a
 * shared fade. Labels live under a separate text root, so they are shown, hidden and destroyed
 * apart from the sprites. Closing ends in the destruction of the node, so a strip is used once.
 */
namespace Vestra.Game;

/// <summary>
/// The strip under a chapter plate: the chapter's first reward, whose icon opens its detail, and a button that pops the
/// chapter's description up and folds it away. Its chapter plate creates, opens and closes it.
/// </summary>
public sealed partial class QuestSelectChapterInfoWindow2 : Component
{
    public const string TemplatePath = "Prefabs/SceneQuestSelect/QuestSelectChapterInfoWindow2";

    public const int ICON_SIZE = 50;
    public static readonly Vector3 INIT_POS = new(0, -520, -1);

    const float FadeInTime = 0.2f;
    const float FadeOutTime = 0.1f;
    const float FlashTime = 0.5f;
    const float DimAlpha = 0.7f;
    const float DimTime = 0.3f;

    // The reward's box covers its caption on the strip as well as the icon, in the icon's unscaled units.
    static readonly Vector2 RewardBoxOffset = new(-90, 0);
    static readonly Vector2 RewardBoxSize = new(240, 80);

    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.REWAED_NUM_1, 32, -10, 30, Anchor.RightMid, Width: 60, Height: 30),
        new(TextIndex.REWAED_NUM_2, 16, -10, 30, Anchor.RightMid, Width: 50, Height: 16),
    ];

    /// <summary>
    /// Init looks up each name as a child and stores it under its index. REWARD_ICON_2 has no row,
    /// so dicSp has no entry for it.
    /// </summary>
    static readonly (SpIndex Index, string Name)[] Sprites =
    [
        (SpIndex.PLATE, "PlateSp"),
        (SpIndex.BUTTON, "ButtonSp"),
        (SpIndex.BUTTON_TEXT_STORY, "ButtonTextStorySp"),
        (SpIndex.BUTTON_TEXT_EVENT, "ButtonTextEventSp"),
        (SpIndex.BUTTON_TEXT_BACK, "ButtonTextBackSp"),
        (SpIndex.REWARD_ICON_1, "RewardIcon1"),
    ];

    public readonly Dictionary<SpIndex, SpriteView> dicSp = [];
    public readonly Dictionary<TextIndex, NGUILabel> dicText = [];
    public Node textLabelRoot = null!;
    public Widget? nguiFade;
    public Node buttonEffect = null!;
    public State state;
    public WaitTimeObject? waitTime;
    public QuestSelectDetailMessage2 detailMessage = null!;
    public EventListner? listner;
    /// <summary>
    /// True while the message is popped up; it decides which way the next press of the detail
    /// button goes.
    /// </summary>
    public bool detailOpenFlg;
    public int rewardType1;
    public int rewardId1;
    public int rewardType2;
    public int rewardId2;
    /// <summary>
    /// Switched on while a reward popup is up, and off again once the fade has cleared.
    /// </summary>
    public Node? touchArea;
    public WeaponDetailWindow? weaponDetailWindow;
    public ItemDetailWindow? itemDetailWindow;
    public MaterialDetailWindow? materialDetailWindow;

    TouchBox buttonBox = null!;
    TouchBox rewardBox = null!;

    public enum State
    {
        NONE,
        START,
        WAIT,
        END,
    }

    public enum SpIndex
    {
        PLATE,
        BUTTON,
        BUTTON_TEXT_STORY,
        BUTTON_TEXT_EVENT,
        BUTTON_TEXT_BACK,
        REWARD_ICON_1,
        REWARD_ICON_2,
    }

    public enum TextIndex
    {
        REWAED_NUM_1,
        REWAED_NUM_2,
    }

    /// <summary>What the chapter plate hears of its strip.</summary>
    public interface EventListner
    {
        void OnEventDetailOpen();

        void OnEventDetailClose();
    }

    public static QuestSelectChapterInfoWindow2 CreateObject(Node parent, EventListner listner, Node? touchArea)
    {
        var window = Templates.Create<QuestSelectChapterInfoWindow2>(TemplatePath, parent, INIT_POS);
        window.Init(listner, touchArea);
        return window;
    }

    void Init(EventListner listner, Node? touchArea)
    {
        (this.listner, this.touchArea) = (listner, touchArea);
        foreach (var (index, name) in Sprites)
            dicSp[index] = Node.Child<SpriteView>(name);
        textLabelRoot = QuestMapTextRoot.Find();
        buttonEffect = Node.Child("ButtonEffect");
        foreach (var sprite in dicSp.Values)
            sprite.Alpha = 0;

        var button = dicSp[SpIndex.BUTTON].Node;
        // The box is in the button's own units: the layout's scale of 0.6 brings 333.33 by 100
        // down to about 200 by 60. It stays off until the fade-in is over.
        buttonBox = button.Add(new TouchBox(333.3333f, 99.99999f) { Enabled = false });
        MyEventListener.Get(button).onUp = OnButtonEventDetail;
        var icon = dicSp[SpIndex.REWARD_ICON_1].Node;
        // This size holds only until SetRewardIcon finds a sprite and fits the box to it.
        rewardBox = icon.Add(new TouchBox(200, 200));
        MyEventListener.Get(icon).onUp = OnButtonEventReward;

        detailMessage = QuestSelectDetailMessage2.CreateObject(Node);
        var origin = QuestMapTextRoot.PositionOf(Node, textLabelRoot);
        foreach (var slot in Slots)
        {
            var label = slot.Create(textLabelRoot, origin);
            label.Node.Active = false;
            dicText[(TextIndex)slot.Index!] = label;
        }
        // Stays null when there is no panel or no fade under it; Dim and Undim then do without the
        // tween.
        nguiFade = GlobalData.Get().uiPanel?.Node.Find(QuestMapTextRoot.FadeName)?.Get<Widget>();
        Node.Active = true;
        state = State.NONE;
    }

    public void SetData(QuestMainMasterData.ChapterData questData)
    {
        SetData(
            questData.rewardType1,
            questData.rewardId1,
            questData.rewardNum1,
            questData.rewardType2,
            questData.rewardId2
        );
        detailMessage.SetData(questData);
        ShowButtonText(SpIndex.BUTTON_TEXT_STORY);
    }

    public void SetData(QuestEventMasterData.ChapterData questData)
    {
        SetData(
            questData.rewardType1,
            questData.rewardId1,
            questData.rewardNum1,
            questData.rewardType2,
            questData.rewardId2
        );
        detailMessage.SetData(questData);
        ShowButtonText(SpIndex.BUTTON_TEXT_EVENT);
    }

    /// <summary>
    /// Puts the button in its folded state: the given caption on, the back caption off.
    /// </summary>
    void ShowButtonText(SpIndex caption)
    {
        dicSp[caption].Node.Active = true;
        dicSp[SpIndex.BUTTON_TEXT_BACK].Node.Active = false;
    }

    // Only the first reward is shown; the second is kept for nothing more than its record.
    void SetData(int type1, int id1, int num1, int type2, int id2)
    {
        (rewardType1, rewardId1, rewardType2, rewardId2) = (type1, id1, type2, id2);
        SetRewardIcon(type1, id1, num1);
    }

    void SetRewardIcon(int type, int id, int count)
    {
        var icon = dicSp[SpIndex.REWARD_ICON_1];
        icon.Sprite = RewardSprite(type, id);
        // Without a sprite the scale and the touch box keep their former values, and the count
        // below is blanked.
        if (icon.Sprite is { } sprite)
        {
            // Fits the longer side to ICON_SIZE. A sprite of 100 by 80 gets a scale of 0.5, and
            // the box, which sits on the scaled icon, is divided by it: 240 by 80 becomes 480 by
            // 160, which shows as 240 by 80 again.
            var s = ICON_SIZE / Math.Max(sprite.Width, sprite.Height);
            icon.Node.Scale = new(s, s, s);
            (rewardBox.Offset, rewardBox.Size) = (RewardBoxOffset / s, RewardBoxSize / s);
        }
        // A count of 3 reads "x3"; a count of 1 or less leaves the text empty, so the icon stands
        // alone.
        dicText[TextIndex.REWAED_NUM_1].setText(icon.Sprite != null && count > 1 ? $"x{count}" : "");
    }

    /// <summary>
    /// Money, pay, experience and tickets have one fixed icon whatever the id, so only weapons,
    /// items and materials look the id up. Another type gives null, which leaves the icon without a
    /// picture.
    /// </summary>
    static Sprite? RewardSprite(int type, int id) =>
        type switch
        {
            DefineData.ITEM_TYPE_WEAPON => WeaponIcon(WeaponMasterData.Get(id)),
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.GetIconSprite(ItemMasterData.Get(id).imageId),
            DefineData.ITEM_TYPE_MONEY => Assets.Sprite("Sprites/ItemIcon/coin_icon"),
            DefineData.ITEM_TYPE_PAY => Assets.Sprite("Sprites/ItemIcon/gold_icon"),
            DefineData.ITEM_TYPE_EXP => Assets.Sprite("Sprites/ItemIcon/EXP_icon"),
            DefineData.ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.GetIconSprite(
                WeaponStrengthMaterialMasterData.Get(id).imageId
            ),
            DefineData.ITEM_TYPE_TICKET => ItemMasterData.GetIconSprite("0020"),
            _ => null,
        };

    static Sprite? WeaponIcon(WeaponMasterData.Data weapon) =>
        WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId);

    public void SetOpen() => SetState(State.START);

    public void SetClose() => SetState(State.END);

    public void SetColliderEnable(bool enable) => buttonBox.Enabled = rewardBox.Enabled = enable;

    public void SetActiveBackButton(bool active)
    {
        dicSp[SpIndex.BUTTON].Node.Active = active;
        dicSp[SpIndex.BUTTON_TEXT_BACK].Node.Active = active;
    }

    /// <summary>The detail button; the chapter plate calls it with no button to open a locked chapter's detail.</summary>
    public void OnButtonEventDetail(Node? go)
    {
        // The flash doubles as a lock: while it is active a press is dropped, so the message
        // cannot be toggled again until the delayed task below switches the flash off after 0.5
        // seconds.
        if (buttonEffect.Active)
            return;
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        if (go != null)
            buttonEffect.Replay();
        StartTask(Util.DelaySetActive(buttonEffect, false, FlashTime));
        if (detailOpenFlg)
        {
            listner?.OnEventDetailClose();
            ShowButtonText(SpIndex.BUTTON_TEXT_STORY);
            detailMessage.SetEnd();
        }
        else
        {
            listner?.OnEventDetailOpen();
            dicSp[SpIndex.BUTTON_TEXT_STORY].Node.Active = false;
            dicSp[SpIndex.BUTTON_TEXT_BACK].Node.Active = true;
            detailMessage.SetStart();
        }
        // Flipped last, because the branch above reads the old value to choose between folding and
        // popping up.
        detailOpenFlg = !detailOpenFlg;
    }

    void OnButtonEventReward(Node go)
    {
        // Each arm stores the new popup in its own field as well as returning it, so that
        // ClosePopups can find it later. Types without a detail window give null and return before
        // Dim, so the screen is not darkened for nothing.
        DetailPopup? popup = rewardType1 switch
        {
            DefineData.ITEM_TYPE_WEAPON => weaponDetailWindow = WeaponDetailWindow.CreateObject(true, false),
            DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_TICKET => itemDetailWindow =
                ItemDetailWindow.CreateObject(true, false),
            DefineData.ITEM_TYPE_MATERIAL => materialDetailWindow = MaterialDetailWindow.CreateObject(true, false),
            _ => null,
        };
        if (popup == null)
            return;
        Dim();
        // A ticket's detail is looked up by one fixed item id, in line with its fixed icon; the
        // other types use the reward's own id.
        popup.SetData(rewardType1 == DefineData.ITEM_TYPE_TICKET ? DefineData.TICKET_ITEM_ID : rewardId1, -1);
        popup.SetStart();
        popup.onFinish += () =>
        {
            Undim();
            (weaponDetailWindow, itemDetailWindow, materialDetailWindow) = (null, null, null);
        };
    }

    void Dim()
    {
        // The touch area goes on before the fade is checked, so it works even when there is no
        // fade to darken.
        touchArea?.Active = true;
        if (!nguiFade.IsAlive())
            return;
        // An undimming still under way keeps its handler on the fade's tween, which would let the blocker go under the
        // popup now opening. Every handler left there lets that same blocker go, so none is lost by dropping them.
        nguiFade.Node.Get<MyTween>()?.Clear();
        MyTween.Add(nguiFade.Node, DimTime).FadeUIWidget(DimAlpha);
    }

    /// <summary>
    /// With a fade, the touch area is let go only when the 0.3 second tween has ended; without one,
    /// at once. It is checked for life again inside the handler, since it may have been destroyed
    /// in the meantime.
    /// </summary>
    void Undim()
    {
        if (!nguiFade.IsAlive())
        {
            touchArea.IfAlive()?.Active = false;
            return;
        }
        MyTween.Add(nguiFade.Node, DimTime).FadeUIWidget(0).Then(() => touchArea.IfAlive()?.Active = false);
    }

    static readonly StateTable<QuestSelectChapterInfoWindow2, State> States = new(FadeStates());

    /// <summary>
    /// NONE and WAIT need no row, as nothing happens in them. The Leave actions ignore which state
    /// follows, so Shown runs whichever state takes over from START.
    /// </summary>
    static StateActions<QuestSelectChapterInfoWindow2, State>[] FadeStates() =>
        [
            new(
                State.START,
                Enter: w => w.EnterStart(),
                Step: w => w.AfterFade(State.WAIT),
                Leave: (w, _) => w.Shown()
            ),
            new(State.END, Enter: w => w.EnterEnd(), Step: w => w.AfterFade(State.NONE), Leave: (w, _) => w.Gone()),
        ];

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// The labels are not among the faded sprites, so they stay hidden until Shown brings them in
    /// at full strength. The wait is as long as the fade, which makes the state change when the
    /// fade is due to end.
    /// </summary>
    void EnterStart()
    {
        SetLabelsActive(false);
        SetColliderEnable(false);
        FadeSprites(1, FadeInTime);
        waitTime = WaitTimeObject.startTime(FadeInTime);
    }

    void Shown()
    {
        SetLabelsActive(true);
        SetColliderEnable(true);
    }

    /// <summary>
    /// The message folds in the same 0.1 seconds as this fade, so both are due to finish before
    /// Gone removes the node. SetEnd does nothing when the message is not open.
    /// </summary>
    void EnterEnd()
    {
        SetLabelsActive(false);
        ClosePopups();
        FadeSprites(0, FadeOutTime);
        detailMessage.SetEnd();
        waitTime = WaitTimeObject.startTime(FadeOutTime);
    }

    /// <summary>
    /// Destroying the node also leads to Destroyed and a second DestroyLabels, which finds the
    /// dictionary already empty.
    /// </summary>
    void Gone()
    {
        detailMessage.SetDestroy();
        DestroyLabels();
        Node.Destroy();
    }

    void AfterFade(State next)
    {
        // Both states that step through here set waitTime on entry, so it is not null.
        if (waitTime!.checkWaitTime())
            SetState(next);
    }

    void ClosePopups()
    {
        foreach (DetailPopup? popup in (DetailPopup?[])[weaponDetailWindow, itemDetailWindow, materialDetailWindow])
        {
            if (!popup.IsAlive())
                continue;
            // The handler is dropped before SetEnd, so a popup that finishes later does not call
            // back into a strip that is going away.
            popup.onFinish = null;
            popup.SetEnd();
        }
        (weaponDetailWindow, itemDetailWindow, materialDetailWindow) = (null, null, null);
    }

    void FadeSprites(float alpha, float time)
    {
        foreach (var sprite in dicSp.Values)
            MyTween.Add(sprite.Node, time).Fade(alpha);
    }

    void SetLabelsActive(bool active)
    {
        foreach (var label in dicText.Values)
            label.IfAlive()?.Node.Active = active;
    }

    void DestroyLabels()
    {
        foreach (var label in dicText.Values)
            label.IfAlive()?.Node.Destroy();
        dicText.Clear();
    }

    /// <summary>
    /// Covers a strip destroyed without passing through END, whose labels would otherwise be left
    /// under the text root.
    /// </summary>
    protected override void Destroyed() => DestroyLabels();
}
