using Vestra.Game;

namespace Tovanel.Ad;

/// <summary>
/// The practice video: the game as it plays. The company stands on the first stage's map and its commander steps up to
/// the foes; then the fight between them, a real exchange of blows on the fight's own ground; then the logo. Each moment
/// is posed from how much of the video has played, so a longer or shorter video keeps the same three beats.
/// </summary>
public sealed partial class HouseFilm : Component
{
    /// <summary>Where each beat ends, as shares of the video.</summary>
    const float Board = 0.42f;
    const float Finale = 0.74f;

    /// <summary>The fighters' states in the fight beat, from where each begins.</summary>
    const float Lunge = 0.47f;
    const float Recover = 0.62f;

    const string MapName = "map_001-1";
    const string ChipSet = "map_1";
    const int FightGround = 1010;
    const float Cell = DefineData.MAP_CHIP_SIZE;

    /// <summary>The map's top rows shown; the board scrolls down them as the beat plays.</summary>
    const int ShownFromRow = 6;
    const int ShownRows = 12;
    const int ShownColumns = 8;
    const float Scroll = Cell;

    /// <summary>The company and its foes as they meet on the map: class, column, row.</summary>
    static readonly (int Class, int X, int Y)[] Company = [(1000, 6, 15), (1010, 7, 15), (1040, 5, 14), (1050, 4, 15)];

    static readonly (int Class, int X, int Y)[] Foes = [(2000, 6, 10), (2000, 4, 9), (2040, 8, 10)];

    const int Hero = 1000;
    const int Foe = 2000;
    const float HeroX = 125;
    const float FoeX = -125;
    const string HeroWeapon = "01_0002";

    /// <summary>How close the commander comes to strike.</summary>
    const float Reach = 130;
    const string FoeWeapon = "03_0000";

    /// <summary>
    /// The fight's ground is drawn for the battle's band; enlarged and set lower, its sky meets the caption band and its
    /// grass runs under the buttons to the foot of the screen, so that the beat fills the screen as the map's does.
    /// </summary>
    const float FightScale = 1.35f;
    const float FightY = -18;

    Node? walker;
    BattleUnitObject? hero;
    BattleUnitObject? foe;
    int fightState = -1;

    protected override void Created()
    {
        BuildBoard(Node.Child("board"));
        BuildFight(Node.Child("fight"));
        Node.Descendants().ForEach(node => node.Layer = RenderLayer.AdFilm);
    }

    /// <summary>The map's own chips and figures, laid as the battle lays them, on this film's nodes alone.</summary>
    void BuildBoard(Node board)
    {
        var layout = new MapData();
        layout.Parse(MapData.LoadText(MapName));
        var chips = AssetBundleManager.instance.LoadSliceSpritesFromFileName("Sprites/MapChip", ChipSet, ".png");
        var first = Math.Max(0, (layout.mapChipNumber_w - ShownColumns) / 2);
        var left = -DefineData.SCREEN_WIDTH / 2 + Cell / 2 - Cell * first;
        // Only the cells that the scroll brings into view, and one more round them, are laid.
        var rows = Enumerable.Range(ShownFromRow - 1, ShownRows + 3).Where(y => y >= 0 && y < layout.mapChipNumber_h);
        var columns = Enumerable.Range(first - 1, ShownColumns + 2).Where(x => x >= 0 && x < layout.mapChipNumber_w);
        for (var layer = layout.layerNumber - 1; layer >= 0; layer--)
            foreach (var y in rows)
            foreach (var x in columns)
                if (
                    layout.getMapChipPos(layer, y, x) is >= 0 and var chip
                    && chips.ElementAtOrDefault(chip) is { } sprite
                )
                    new Node($"chip{layer}_{x}_{y}")
                        .With(
                            new SpriteView(sprite) { SortingOrder = -20000 + 1000 * (layout.layerNumber - layer) + y }
                        )
                        .At(left + x * Cell, -y * Cell)
                        .Spawn(board);
        foreach (var (index, (id, x, y)) in Company.Index())
        {
            var figure = Figure(board, id, "_b", left + x * Cell, -y * Cell);
            if (index == 0)
                (walker = figure).Name = "commander";
        }
        foreach (var (id, x, y) in Foes)
            Figure(board, id, "", left + x * Cell, -y * Cell).Scale = new(-1, 1, 1);
    }

    static Node Figure(Node board, int classId, string side, float x, float y)
    {
        var template = ClassChangeMasterData.Instance.GetClassPrefab(classId);
        var figure = Templates.Create(MapFigureTemplates.PathOf(template), board).At(x, y);
        var sheet = AssetBundleManager.instance.LoadSpriteMapUnitResource(
            $"mapUnitSprite_{classId:D4}_{classId:D4}{side}"
        );
        foreach (var part in figure.Descendants().Select(node => node.Get<SpriteView>()).OfType<SpriteView>())
            part.Sprite = sheet.Find(sprite => sprite.Name == part.Sprite?.Name) ?? part.Sprite;
        return figure;
    }

    void BuildFight(Node fight)
    {
        BattleBackGroundObject.CreateObject(fight, FightGround);
        hero = BattleUnitObject.CreateObjectAttack(
            fight,
            BattleUnitObject.ATTRIBUTE_ALLY,
            Hero,
            Hero,
            HeroX,
            BattleTokenData.getUnitPosition(Hero, DefineData.WEAPON_TYPE_SWORD)[1],
            DefineData.WEAPON_TYPE_SWORD
        );
        foe = BattleUnitObject.CreateObjectAttack(
            fight,
            BattleUnitObject.ATTRIBUTE_ENEMY,
            Foe,
            Foe,
            FoeX,
            BattleTokenData.getUnitPosition(Foe, DefineData.WEAPON_TYPE_AXE)[1],
            DefineData.WEAPON_TYPE_AXE
        );
        hero.setWeapon(DefineData.WEAPON_TYPE_SWORD, HeroWeapon);
        foe.setWeapon(DefineData.WEAPON_TYPE_AXE, FoeWeapon);
        (hero.Node.Name, foe.Node.Name) = ("hero", "foe");
        foe.Node.Scale = foe.Node.Scale with { X = -foe.Node.Scale.X };
        fight.Scale = new(FightScale, FightScale, 1);
        fight.Y = FightY;
        fight.Active = false;
    }

    /// <summary>Shows the film as it stands once this share of the video has played.</summary>
    public void Show(float played)
    {
        ShowBoard(played);
        ShowFight(played);
        ShowFinale(played);
        // A white flash covers each cut between the beats.
        var cut = Math.Max(Pulse(Board, played), Pulse(Finale, played));
        Fade(Node.Child("Panel/flash"), 0.9f * cut);
        Fade(Node.Child("Panel/caption-band"), Math.Max(Shown("Panel/board-caption"), Shown("Panel/fight-caption")));
    }

    void ShowBoard(float played)
    {
        var board = Node.Child("board");
        board.Active = played < Board;
        var share = Span(0, Board, played);
        board.Y = DefineData.SCREEN_HEIGHT / 2 - Cell / 2 + ShownFromRow * Cell + Scroll * Ease(share);
        // The commander steps two cells up towards the foes and stands.
        if (walker != null && Company is [var (_, _, row), ..])
            walker.Y = -row * Cell + 2 * Cell * Ease(Span(0.12f, 0.3f, played));
        Caption(
            Node.Child("Panel/board-caption"),
            Span(0.04f, 0.1f, played) * (1 - Span(Board - 0.04f, Board, played))
        );
    }

    void ShowFight(float played)
    {
        var fight = Node.Child("fight");
        fight.Active = played >= Board && played < Finale + 0.02f;
        Caption(
            Node.Child("Panel/fight-caption"),
            Span(Board + 0.02f, Board + 0.07f, played) * (1 - Span(Finale - 0.04f, Finale, played))
        );
        var spark = Node.Child("Panel/spark");
        Fade(spark, 0);
        if (hero == null || foe == null || !fight.Active)
            return;
        // Each state is set once, as the share passes where it begins, and then plays at the game's own pace.
        var next =
            played < Lunge ? BattleUnitObject.STATE_WAIT
            : played < Recover ? BattleUnitObject.STATE_ATTACK_1
            : BattleUnitObject.STATE_WAIT;
        var phase =
            played < Lunge ? 0
            : played < Recover ? 1
            : 2;
        if (phase != fightState)
        {
            fightState = phase;
            hero.setState(next, false);
            foe.setState(phase == 1 ? BattleUnitObject.STATE_DAMAGE : BattleUnitObject.STATE_WAIT, false);
        }
        // The commander dashes in, the blow lands as the foe reels back, and each returns to its place.
        var reach = Ease(Span(Lunge, Lunge + 0.06f, played)) * (1 - Ease(Span(Recover - 0.05f, Recover, played)));
        hero.Node.X = float.Lerp(HeroX, FoeX + Reach, reach);
        var burst = Span(Lunge + 0.05f, Lunge + 0.13f, played);
        foe.Node.X = FoeX - 24 * float.SinPi(burst);
        spark.At(FightScale * (FoeX + 30), FightY + FightScale * -40);
        var size = FightScale * (0.4f + 0.9f * burst);
        spark.Scale = new(size, size, 1);
        spark.Rotation.Z = 90 * burst;
        Fade(spark, burst is > 0 and < 1 ? 1 - burst : 0);
    }

    void ShowFinale(float played)
    {
        var rise = Span(Finale, Finale + 0.12f, played);
        Fade(Node.Child("Panel/dim"), played >= Finale ? 1 : 0);
        // The title's own landscape comes up behind the logo, darkened, so the end card is a picture and not a bare field.
        Fade(Node.Child("Panel/landscape"), EndCardShade * rise);
        var logo = Node.Child("Panel/logo");
        var size = LogoScale * float.Lerp(1.18f, 1, Ease(rise));
        logo.Scale = new(size, size, 1);
        Fade(logo, rise);
        Caption(Node.Child("Panel/tagline"), Span(Finale + 0.1f, Finale + 0.2f, played), TaglineY);
    }

    /// <summary>How far a share lies between two others, from 0 to 1.</summary>
    static float Span(float from, float to, float played) => Math.Clamp((played - from) / (to - from), 0, 1);

    /// <summary>Rises to 1 at the moment and falls away again within a few hundredths of the video.</summary>
    static float Pulse(float at, float played) => Math.Clamp(1 - Math.Abs(played - at) / 0.03f, 0, 1);

    static float Ease(float t) => t * t * (3 - 2 * t);

    static void Fade(Node node, float alpha) => node.Require<Drawable>().Alpha = alpha;

    float Shown(string path) => Node.Child(path).Require<Drawable>().Alpha;

    /// <summary>A caption fades in and rises a little.</summary>
    static void Caption(Node caption, float shown, float y = CaptionY)
    {
        caption.Require<Drawable>().Alpha = shown;
        caption.Y = y - 8 * (1 - shown);
    }
}
