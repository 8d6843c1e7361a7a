/*
 * Shows the shared interface pieces one at a time: messages, buttons, labels, icons, fades and
 * image effects. Most previews spawn their piece straight under Panel, the node of the global
 * interface panel, so they need no scene or player of their own. The two item previews load the
 * shipped tables first, because names and icons are looked up there. Fade reuses Labels as the
 * picture to cover, so a change to the labels shows in both.
 */
namespace Vestra.Dev;

static class ToolkitPreviews
{
    /// <summary>
    /// Read afresh at each use, so it follows the panel that GlobalData holds at that moment. The
    /// panel has to exist before a preview runs.
    /// </summary>
    static Node Panel => GlobalData.Get().uiPanel!.Node;

    /// <summary>
    /// The height is asked for two lines to match the one line break in the text; a longer text
    /// needs a larger count.
    /// </summary>
    [Preview(MessageWindow.TemplatePath)]
    internal static void Message(GameHost _) =>
        MessageWindow.CreateObject(
            Panel,
            "荷物がいっぱいです。\n倉庫へ送りました。",
            MessageWindow.getHeight(2),
            false
        );

    [Preview(SelectWindow.TemplatePath)]
    internal static void Question(GameHost _) =>
        SelectWindow.CreateObject(Panel, "中断した戦いがあります。\n再開しますか？", SelectWindow.getHeight(2), false);

    // The owner's frame stands behind the lines, as in the level-up and fallen-unit windows.
    [Preview(MessageObject.TemplatePath, Settle = 3)]
    internal static void Speech(GameHost _)
    {
        // Spawned before the text, which brings no frame of its own here.
        Kit.Sprites.Frame("frame", 640, 156).At(0, -8).Spawn(Panel);
        MessageObject.CreateObject(Panel, "うん、いい調子！\nまだまだ巻いていくわよ！", 0, 0);
    }

    [Preview(DialogWindow.TemplatePath)]
    internal static void Dialog(GameHost _) => DialogWindow.CreateObject(Panel, "扉には鍵がかかっている。", 0);

    [Preview(CommonButton.TemplatePath)]
    internal static void Buttons(GameHost _)
    {
        // The start values 0, 0.1 and 0.2 stagger the three buttons from top to bottom.
        CommonButton.CreateObject(Panel, MenuButtonBase.ButtonTextType.ITEM_HUNT, 0, 100, true).Open(0);
        CommonButton.CreateObject(Panel, MenuButtonBase.ButtonTextType.BACK, 0, 0, false).Open(0.1f);
        CommonButton.CreateObject(Panel, "デバッグ", 0, -100, true).Open(0.2f);
        // The badges sit 30 above the centre of their buttons: y 130 for the button at 100, and y
        // -70 for the one at -100.
        var badge = NumbersIconsObject.Layout("count").At(120, 130).Sorted(SortingLayer.Other).Spawn(Panel);
        badge.Require<CountBadge>().SetButtonNumber(12);
        NGUINumbersIconsObject.Layout("new").At(110, -70).Spawn(Panel).Require<CountBadge>().SetButtonNewActive(true);
    }

    [Preview(CommonBackButton.TemplatePath)]
    internal static void BackButton(GameHost _) =>
        CommonBackButton.CreateObject(Panel, MenuButtonBase.ButtonTextType.BACK, 0, 0, false).Open(0);

    // Gray and blue are for writing on parchment, and are shown on it.
    [Preview(NGUILabel.TemplatePath)]
    static void Labels(GameHost _)
    {
        // Relies on the colour constants being consecutive numbers from COLOR_WHITE to
        // COLOR_ORANGE.
        for (var color = NGUILabel.COLOR_WHITE; color <= NGUILabel.COLOR_ORANGE; color++)
        {
            // One row per colour, 50 apart: colour 2 stands at y 100 and colour 5 at y -50.
            var y = 200 - color * 50;
            if (color is NGUILabel.COLOR_GRAY or NGUILabel.COLOR_BLUE)
                Kit.Frame("page", 360, 46, Skin.Parchment).At(0, y - 17).Spawn(Panel);
            // Created after its parchment, whose centre lies 17 below the label's y.
            var label = NGUILabel.CreateObject(Panel, "歯車と火薬の物語 123", 0, y, NGUILabel.ANCHOR_CENTER);
            if (color is NGUILabel.COLOR_GRAY or NGUILabel.COLOR_BLUE)
            {
                label.setFontSize(28);
                label.setFontColor(color);
            }
            else
                label.Outlined(28, color);
        }
        TapObject.Layout("tap").At(0, -220).Spawn(Panel).Require<TapObject>().open();
        var bar = ProgressBar.Layout("bar").At(0, -320).Spawn(Panel).Require<ProgressBar>();
        // The bar is initialised before it gets its target of 70.
        bar.init();
        bar.setTargetParcent(70);
    }

    [Preview(NGUIInfoTextObject.TemplatePath)]
    internal static void Banner(GameHost _) => NGUIInfoTextObject.CreateObject(Panel, "武器を選んでください");

    [Preview(NGUIFadeObject.TemplatePath)]
    internal static void Fade(GameHost host)
    {
        // Gives the fade something to lie over.
        Labels(host);
        NGUIFadeObject.CreateObject(Panel).fadeIn(0.3f, 0, 0.7f);
    }

    /// <summary>
    /// The tap itself brings up the ripple, so nothing is spawned here.
    /// </summary>
    [Preview(TouchViewer.TemplatePath, Settle = 0.15f)]
    internal static void Ripple(GameHost host) => host.Tap(0, 0);

    [Preview(TouchViewer.TemplatePath + "#effects")]
    internal static void Effects(GameHost _)
    {
        Component[] effects =
        [
            new FastBloomObject
            {
                isSprite = true,
                meshScaleX = 1.5f,
                meshScaleY = 1.5f,
                intensity = 1.5f,
            },
            new FuzzObject { isSprite = true },
            new SunShaftObject
            {
                isSprite = true,
                meshScaleX = 2,
                meshScaleY = 2,
                intensity = 2,
            },
            new LineSeparate
            {
                isSprite = true,
                lineMove = 20,
                mAccuracy = ImageEffectBase.Accuracy.HIGH,
            },
            new SpriteEdgeBlur
            {
                checkHorizon = true,
                targetWidth = 70,
                blurWidth = 20,
            },
            new MyEmissionObject { state = MyEmissionObject.STATE_EMISSION_BEFOR },
        ];
        // Two columns and rows 250 apart, by integer division: index 3 gives x 150 and y 70, index
        // 4 gives x -150 and y -180. The six effects fill three rows; a seventh would land at y
        // -430, near the comet's path.
        foreach (var (index, effect) in effects.Index())
            Kit.Sprites.Image("gear", Skin.Gear)
                .With(effect)
                .At(index % 2 * 300 - 150, 320 - index / 2 * 250)
                .Spawn(Panel);

        var trail = new Trail
        {
            force_play = true,
            createPointInFrame = true,
            trailHeight = 40,
            startColor = Palette.Teal,
        };
        var comet = new Node("comet").With(new MeshView(), trail).At(-250, -380).Spawn(Panel);
        // The trail is drawn behind a moving node, so the comet has to travel: from (-250, -380)
        // to (250, -340).
        MyTween.Add(comet, 1).Move(new(250, -340, 0), MyTween.EaseLiner);
    }

    [Preview(NGUIItemIcon.TemplatePath)]
    internal static void ItemCell(GameHost _)
    {
        // Has to come before WeaponMasterData.Get, which reads the loaded table.
        ShippedTables.Load();
        var cell = NGUIItemIcon.CreateObject(Panel, WeaponMasterData.Get(1).name, "", "25/30", 0, 0);
        var (icon, background) = ItemIcons.Of(DefineData.ITEM_TYPE_WEAPON, 1);
        cell.setIconSp(icon, background);
        cell.setEquipIcon(true);
    }

    [Preview(NGUIItemIconObject.TemplatePath)]
    internal static void ItemIcon(GameHost _)
    {
        ShippedTables.Load();
        NGUIItemIconObject.CreateObject(Panel, -80, 0, DefineData.ITEM_TYPE_WEAPON, 1);
        NGUIItemIconObject.CreateObject(Panel, 0, 0, DefineData.ITEM_TYPE_ITEM, 11);
        // Money is told by its type, so the id is 0.
        NGUIItemIconObject.CreateObject(Panel, 80, 0, DefineData.ITEM_TYPE_MONEY, 0);
    }
}
