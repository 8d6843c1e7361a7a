namespace Vestra.Game;

/// <summary>The sprite pieces that the unit card, the forecasts and the result window have in common.</summary>
public static class CombatKit
{
    /// <summary>The child of a button that flashes when it is tapped.</summary>
    public const string Decision = "decision";

    /// <summary>How far a screen's left edge lies from the layout's: 0, or less on a wide screen.</summary>
    public static float ScreenAdjustX => (DefineData.SCREEN_WIDTH - GlobalData.Get().screenWidth) / 2;

    /// <summary>Gives a kit button's flash the name that the map's windows know it by.</summary>
    public static Node Button(Node button)
    {
        button.Child(Kit.ButtonEffect).Name = Decision;
        return button;
    }

    /// <summary>A box over something that is drawn by others, with a flash of its own.</summary>
    public static Node Hotspot(string name, float width, float height) =>
        new Node(name, Kit.Sprites.Flash(Decision, width, height)).Touchable(width, height);

    /// <summary>A hidden box over the whole screen.</summary>
    public static Node ScreenBox(string name, float z) =>
        new Node(name).Touchable(Kit.Everywhere, Kit.Everywhere).AtZ(z).Hidden();

    /// <summary>What the captions of values are called, in the windows that show them only beside their values.</summary>
    public const string CaptionName = "caption";

    /// <summary>The name of a value, positioned by its left end.</summary>
    public static Node Caption(string text, int size = 18, float width = 90) =>
        Kit.Sprites.Text(CaptionName, text, size, width, Pivot.Left).Tinted(Palette.Heading);

    /// <summary>A sunken strip with a caption at its left; the value is a label of the window's.</summary>
    public static Node Cell(string caption, float width, float height = 30, int captionSize = 18) =>
        Kit
            .Sprites.Frame("cell", width, height, Skin.Inset)
            .Containing(Caption(caption, captionSize).At(10 - width / 2, 0));

    /// <summary>The medal on which a unit's movement is written.</summary>
    public static Node MoveMedal(float width = 44) =>
        Kit
            .Sprites.Frame("moveMedal", width, 48, Skin.Inset)
            .Containing(Kit.Sprites.Text(CaptionName, Captions.Move, 13, width - 4).Tinted(Palette.Heading).At(0, 14));

    /// <summary>A hidden plate that says whose side a unit is on.</summary>
    public static Node SidePlate(string name, bool player) =>
        Kit
            .Sprites.Plate(name, player ? "PLAYER" : "ENEMY", 90, 28, player ? "Ui/plate_blue" : "Ui/plate_red")
            .Hidden();

    /// <summary>The frame of a unit's panel, in the colour of its side.</summary>
    public static Sprite? PanelOf(int attribute) =>
        Assets.Sprite(
            attribute switch
            {
                UnitObject.ATTRIBUTE_ALLY => Skin.PanelBlue,
                UnitObject.ATTRIBUTE_ENEMY => Skin.PanelRed,
                _ => Skin.Panel,
            }
        );

    /// <summary>The hidden frame behind a <see cref="MessageObject"/>.</summary>
    public static Node SpeechFrame(float y) =>
        new Node("messageWindow", Kit.Sprites.Frame("frame", 640, 156)).At(0, y).Hidden();

    /// <summary>Fills a bar to a unit's share of its HP.</summary>
    /// <param name="heightScale">For a bar whose picture is drawn thinner than it shows.</param>
    public static void ShowHp(Node bar, int hp, UnitObject unit, float heightScale = 1)
    {
        if (unit.getParamHpMax() is > 0 and var max)
            bar.Scaled(Math.Clamp((float)hp / max, 0, 1), heightScale);
    }

    /// <summary>The equipped weapon's name, cut short with an ellipsis if it has more letters than that.</summary>
    public static string WeaponName(UnitObject unit, int longest, int kept) =>
        unit.equipWeaponId < 0 ? "-"
        : unit.getEquipWeapon().name is var name && name.Length > longest ? name[..kept] + "…"
        : name;

    /// <summary>The uses left on the equipped weapon.</summary>
    public static string WeaponUses(UnitObject unit) =>
        unit.getEquipWeaponIndex() < 0 ? "-"
        : unit.getEquipWeaponCounter() is >= 0 and var uses ? $"{uses}"
        : "∞";

    /// <summary>Red for a weapon that is used up.</summary>
    public static int WeaponColor(UnitObject unit) =>
        unit.getEquipWeaponIndex() >= 0 && unit.getEquipWeaponCounter() == 0
            ? NGUILabel.COLOR_RED
            : NGUILabel.COLOR_WHITE;

    /// <summary>
    /// The icon of the equipped weapon, or an empty one. The empty icon draws no bare ground: the plate's well, which
    /// reads "-" beside it, already shows that the side has no weapon here.
    /// </summary>
    public static ItemIconObject WeaponIcon(Node parent, float x, float y, UnitObject unit, bool armed)
    {
        var shown = armed && unit.getEquipWeaponIndex() >= 0;
        var icon = shown
            ? ItemIconObject.CreateObject(parent, x, y, DefineData.ITEM_TYPE_WEAPON, unit.equipWeaponId)
            : ItemIconObject.CreateObject(parent, x, y, DefineData.ITEM_TYPE_NON, 0);
        icon.Node.Child("iconBg").Active = shown;
        icon.setFrameActive(false);
        icon.Node.Scaled(0.9f);
        return icon;
    }

    /// <summary>Opens the detail popup of the equipped weapon, which there must be.</summary>
    public static void OpenWeaponDetail(UnitObject unit, bool sound, Action closed)
    {
        var popup = WeaponDetailWindow.CreateObject(true, false);
        popup.startSeFlg = sound;
        popup.SetData(unit.getEquipItemData()!);
        popup.SetStart();
        popup.onFinish += closed;
    }
}
