using System.Globalization;

namespace Vestra.Game;

/// <summary>
/// The player's status across the top of the screen: name, level and experience, action points with the countdown to the
/// next one, premium currency, silver coins and the screen's title. A scene places it in its layout; it builds its labels on
/// its first frame and from then on keeps the action points current by itself. Everything else changes when an owner
/// calls <see cref="UpdateText"/>.
/// </summary>
public sealed partial class UserStatusWindow2 : Component
{
    /// <summary>The header's height: its origin stands half of it below the top edge.</summary>
    public const float OFFSET_POS_Y = 136;

    const float EmptyDialAngle = -150;

    public enum State
    {
        NONE,
        INIT,
        OPEN,
        WAIT,
        CLOSE,
    }

    public enum TextIndex
    {
        USER_NAME,
        LEVEL,
        AP_VALUE,
        AP_MAX,
        AP_RECOVERY_TIME,
        EXP,
        GOLD,
        SILVER,
        TITLE,
    }

    /// <summary>Offsets from the left end of the header; AP_VALUE and AP_MAX share a point, so they read now/max.</summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.USER_NAME, 130, 38, 20, Anchor.LeftMid, Width: 210, Height: 23),
        new(TextIndex.LEVEL, 50, 18, 36, Anchor.CenterMid, Width: 80, Height: 40),
        new(TextIndex.AP_VALUE, 188, 2, 20, Anchor.RightMid, Width: 80, Height: 23),
        new(TextIndex.AP_MAX, 188, 2, 20, Anchor.LeftMid, Width: 80, Height: 23),
        new(TextIndex.AP_RECOVERY_TIME, 445, 22, 20, Anchor.CenterMid, Width: 100, Height: 23),
        new(TextIndex.EXP, 66, -52, 16, Anchor.CenterMid, Width: 132, Height: 20),
        new(TextIndex.GOLD, 230, -25, 20, Anchor.LeftMid, Width: 80, Height: 23),
        new(TextIndex.SILVER, 344, -25, 20, Anchor.LeftMid, Width: 110, Height: 23),
        new(TextIndex.TITLE, 496, 48, 16, Anchor.RightMid, Width: 160, Height: 23),
    ];

    public Node leftPosObj = null!;
    public Node rightPosObj = null!;
    public Node apMeter = null!;
    public Node expMeter = null!;
    public State state = State.INIT;
    public Vector3 initPos;

    /// <summary>Empty until the first frame.</summary>
    public readonly LabelTable dicText = new();

    /// <summary>Holds the labels, under the widget root rather than the header, so they can change panel and layer.</summary>
    public Node? labels;
    public bool actionPowerUpdateFlag;

    static UserVestraData Player => UserVestraData.Get();

    public void UpdateText()
    {
        if (labels == null)
            return;
        var player = Player;
        dicText.Set(TextIndex.USER_NAME, player.userName);
        dicText.Set(TextIndex.LEVEL, player.userLevel);
        dicText.Set(TextIndex.GOLD, $"{player.chargeMoneyHand}/{DefineData.MAXNUM_COIN}");
        dicText.Set(TextIndex.SILVER, player.getMoneyHand());
        if (player.userLevel < DefineData.MAX_USER_LEVEL)
            // The experience that the next rank needs, named, as the dial's bead alone does not say what it counts.
            dicText.Set(TextIndex.EXP, $"EXP {player.userExp}/{player.userExpMax}", NGUILabel.COLOR_WHITE);
        else
            dicText.Set(TextIndex.EXP, "CAP", NGUILabel.COLOR_RED);
    }

    /// <summary>A title set before the first frame is lost.</summary>
    public void SetTitle(string title) => dicText.Find(TextIndex.TITLE)?.setText(title);

    public void SetViewActive(bool active)
    {
        SetTextActive(active);
        Node.Active = active;
    }

    /// <summary>Shows or hides the labels only; the header's sprites stay as they are.</summary>
    public void SetTextActive(bool active)
    {
        StopTextFades();
        dicText.SetActive(active);
    }

    /// <summary>
    /// Hides the labels as <see cref="SetTextActive"/> does, but lets them fade for this long first, so that they go
    /// with the header as it dims instead of leaving its frames empty at once.
    /// </summary>
    public void FadeTextOut(float seconds)
    {
        StopTextFades();
        foreach (var label in dicText.Where(label => label.IsAlive() && label.Node.ActiveInHierarchy))
        {
            var fade = MyTween.Add(label.Node, seconds).FadeUIWidget(1, 0);
            textFades.Add((label, fade));
            fade.Then(() =>
            {
                label.Node.Active = false;
                label.setAlpha(1);
            });
        }
    }

    readonly List<(NGUILabel Label, MyTween Fade)> textFades = [];

    void StopTextFades()
    {
        foreach (var (label, fade) in textFades)
        {
            fade.Clear();
            label.IfAlive()?.setAlpha(1);
        }
        textFades.Clear();
    }

    /// <summary>Places the header at its resting position plus the offset.</summary>
    public void SetOffsetPos(float x, float y, float z) => Node.Position = initPos + new Vector3(x, y, z);

    public void SetOffsetPos(Vector3 offset) => SetOffsetPos(offset.X, offset.Y, offset.Z);

    public void ChangeLayer(string layerName) => Util.changeLayer(Node, layerName);

    /// <summary>Puts the node and everything below it, depth first, on the layer.</summary>
    public void ChangeLayer(int layerIndex, Node t)
    {
        foreach (var child in t.Children)
            ChangeLayer(layerIndex, child);
        t.Layer = layerIndex;
    }

    /// <summary>Moves the labels under another panel, onto its layer and at one depth.</summary>
    public void ChangeTextLayer(Panel parentPanel, string layerName, int depth)
    {
        if (labels == null)
            return;
        labels.SetParent(parentPanel.Node);
        Util.changeLayer(labels, layerName);
        foreach (var label in dicText)
            label.setDepth(depth);
    }

    /// <summary>For a purchase button in a layout. It only answers with a sound: the header opens no store.</summary>
    public void OnButtonJemBuy(Node go) => Sfx.Decision();

    public void SetState(State next) => state = next;

    protected override void Created()
    {
        leftPosObj = Node.Child("LeftPosObj");
        rightPosObj = Node.Child("RightPosObj");
        apMeter = leftPosObj.Child("LeftApMeterSp");
        expMeter = leftPosObj.Child("LeftExpMeterSp");
        var global = GlobalData.Get();
        initPos = Node.Position with { Y = (global.screenHeight - OFFSET_POS_Y) * 0.5f };
        Node.Position = initPos;
        leftPosObj.At(-(global.screenWidth * 0.5f + 1), 0);
        rightPosObj.At(global.screenWidth * 0.5f + 1, 0);
    }

    protected override void Step()
    {
        if (state == State.INIT)
        {
            Init();
            UpdateText();
            SetState(State.OPEN);
        }
        UpdateActionText();
    }

    protected override void Destroyed() => labels.IfAlive()?.Destroy();

    void Init()
    {
        // Sorted among the sprites, just above the header's own, so that the dimmers of dialogs cover the texts as well.
        labels = new Node("UserStatusWindowLabels")
            .With(new Panel { SortingLayer = SortingLayer.Other, Depth = 1 })
            .OnLayer(RenderLayer.UiLayer)
            .Spawn(GlobalData.Get().uiPanel?.Node);
        CreateText();
        SetActionGauge();
        SetExpGauge();
    }

    void CreateText()
    {
        dicText.Clear();
        dicText.Parent = labels;
        var origin = Node.Position + leftPosObj.Position;
        dicText.Origin = new(origin.X, origin.Y);
        dicText.AddRange(Slots);
        dicText.Set(TextIndex.AP_MAX, $"/{Player.getActionPowerMax()}");
    }

    void UpdateActionText()
    {
        var player = Player;
        if (actionPowerUpdateFlag && !player.updateRecoveryTime())
            return;
        if (dicText.Find(TextIndex.AP_VALUE) is { } value)
        {
            value.setFontColor(player.getActionPowerNow() < 0 ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE);
            value.setText(player.getActionPowerNow().ToString(CultureInfo.InvariantCulture));
        }
        if (dicText.Find(TextIndex.AP_RECOVERY_TIME) is { } countdown)
        {
            var seconds = player.recoveryTimeNext;
            countdown.setText(string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60));
            SetActionGauge();
        }
        actionPowerUpdateFlag = true;
    }

    void SetActionGauge()
    {
        var (now, max) = (Player.getActionPowerNow(), Player.getActionPowerMax());
        var fill =
            max == 0 || now < 0 ? 0
            : now > max ? 1
            : (float)now / max;
        apMeter.Scale = new(fill, 1, 1);
    }

    /// <summary>At the level cap the dial rests empty.</summary>
    void SetExpGauge()
    {
        var player = Player;
        var angle =
            player.userExpMax >= 1 && player.userLevel < DefineData.MAX_USER_LEVEL
                ? EmptyDialAngle - EmptyDialAngle * player.userExp / player.userExpMax
                : EmptyDialAngle;
        expMeter.Rotation = new(0, 0, angle);
    }
}
