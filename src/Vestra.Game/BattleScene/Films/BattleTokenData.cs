using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.ClassMasterData;

namespace Vestra.Game;

/// <summary>The scripts of the fights, one for each kind of attacker, written in the verbs of <see cref="Film"/>.</summary>
public static partial class BattleTokenData
{
    const float StandingY = -93;

    /// <summary>The places of the ally unit, or of the healer, of the fight that is being compiled.</summary>
    public static Place attackUnit => Places.Attack;

    /// <summary>The places of the enemy unit, or of the unit that is healed.</summary>
    public static Place defenseUnit => Places.Defense;

    static Placement Places => PerRun.Get<Placement>();

    /// <summary>The four numbers of a <see cref="Place"/>. Other screens stand a figure on their base line by the second.</summary>
    public static List<float> getUnitPosition(int classId, int weaponType)
    {
        var place = PlaceOf(classId, weaponType);
        return [place.X, place.Y, place.X2, place.Y2];
    }

    public static Place PlaceOf(int classId, int weaponType) =>
        FilmClassOf(classId) switch
        {
            CLASS_ID_GUNNER or CLASS_ID_CANNONEER => new(60, StandingY, 0, StandingY),
            CLASS_ID_HEAVY_ARMOR or CLASS_ID_ARMORED_SOLDIER_3 when weaponType == DefineData.WEAPON_TYPE_GUN_ARM => new(
                60,
                StandingY,
                0,
                StandingY
            ),
            CLASS_ID_ORC => new(0, -144, 0, -144),
            CLASS_ID_CARBUNCLE => new(0, -95, 0, -95),
            CLASS_ID_ZILANT => new(0, -72, 0, -72),
            CLASS_ID_DORAGON or CLASS_ID_DORAGON_2 => new(200, -133, 100, -133),
            CLASS_ID_OBJECT_HOUSE or CLASS_ID_OBJECT_HOUSE_BIG => new(130, 0, 130, 0),
            CLASS_ID_OBJECT_BIG_ROCK => new(0, -40, 0, -40),
            _ => new(0, StandingY, 0, StandingY),
        };

    /// <summary>Call for the attacker and then for the defender before any script: the scripts read the places it stores.</summary>
    public static void createUnit(List<BattleToken> list, int attribute, int classId, int charaId, int weaponType)
    {
        var place = PlaceOf(classId, weaponType);
        var onTheLeft = attribute is ATTRIBUTE_ENEMY or ATTRIBUTE_ALLY_HEAL or ATTRIBUTE_ENEMY_HEAL;
        // The enemy stored just before turns out to be a healer, and healers play the ally's part.
        if (attribute == ATTRIBUTE_ENEMY_HEAL)
            Places.Attack = Places.Defense;
        if (onTheLeft)
            Places.Defense = place;
        else if (attribute == ATTRIBUTE_ALLY)
            Places.Attack = place;
        list.Add(
            BattleToken.unitCreate(attribute, classId, charaId, onTheLeft ? -place.X : place.X, place.Y, weaponType)
        );
    }

    /// <summary>One attack. It starts with the attacker alone on its own ground; an object does nothing.</summary>
    public static void attackStart(
        List<BattleToken> list,
        int attribute,
        int classId,
        StrikeResult strike,
        int attackWeaponType,
        int attackWeaponEffectId
    )
    {
        var film = FilmOf(list, attribute) with
        {
            Result = strike,
            WeaponType = attackWeaponType,
            Element = attackWeaponEffectId,
        };
        film.Target.Hide();
        ScriptOf(ScriptClassOf(classId), film)?.Invoke(film);
    }

    /// <summary>Whether a class has a script of its own to fight by; one without shows no attack.</summary>
    public static bool HasScript(int classId) =>
        ScriptOf(ScriptClassOf(classId), new([], ATTRIBUTE_ALLY, default, default)) != null;

    /// <summary>Brings a side that is about to attack again back to its own ground.</summary>
    public static void sceneBack(List<BattleToken> list, int attribute)
    {
        var f = FilmOf(list, attribute);
        f.Target.WipeOut().Hide();
        f.PutAt(f.Own.X, f.Own.Y).Play(STATE_WAIT).Show();
        f.Target.WipeIn();
    }

    /// <summary>The spell that follows a casting. A weapon without an element casts fire.</summary>
    public static void attackMagic(Film f)
    {
        Action<Film> spell = f.Element switch
        {
            DefineData.WEAPON_EFFECT_TYPE_POISON => attackPoisonMagic,
            DefineData.WEAPON_EFFECT_TYPE_THUNDER => attackThunderMagic,
            DefineData.WEAPON_EFFECT_TYPE_ICE => attackIceMagic,
            DefineData.WEAPON_EFFECT_TYPE_LIGHT => attackLightMagic,
            DefineData.WEAPON_EFFECT_TYPE_DARK => attackDarkMagic,
            _ => attackFireMagic,
        };
        spell(f);
    }

    /// <summary>A placeholder for an attack that has no script.</summary>
    public static void Unimplemented(List<BattleToken> list, int attribute) =>
        list.AddRange(BattleToken.drawSkillTrigger(attribute, "未実装", 0, 0), BattleToken.waitTime(2));

    static Film FilmOf(List<BattleToken> list, int side) =>
        side == ATTRIBUTE_ENEMY ? new(list, side, defenseUnit, attackUnit) : new(list, side, attackUnit, defenseUnit);

    /// <summary>The healer plays the ally's part, whichever side it is on.</summary>
    static Film HealFilmOf(List<BattleToken> list) => FilmOf(list, ATTRIBUTE_ALLY) with { Other = ATTRIBUTE_ALLY_HEAL };

    /// <summary>The frost and abyss dragons have templates of their own, but stand where the first dragon does.</summary>
    static int FilmClassOf(int classId) =>
        classId is > CLASS_ID_DORAGON and < CLASS_ID_DORAGON_2
            ? CLASS_ID_DORAGON
            : ClassChangeMasterData.Instance.GetClassPrefab(classId);

    /// <summary>The frost and abyss dragons breathe by scripts of their own.</summary>
    static int ScriptClassOf(int classId) =>
        classId is CLASS_ID_FROST_DRAGON or CLASS_ID_ABYSS_DRAGON ? classId : FilmClassOf(classId);

    static Action<Film>? ScriptOf(int template, Film film) =>
        template switch
        {
            CLASS_ID_COMMANDER => attackKnight,
            CLASS_ID_FENCER => attackFencer,
            CLASS_ID_WORRIOR => attackWorrior,
            CLASS_ID_PUNISHER => attackPunisher,
            CLASS_ID_GUNNER => attackGunner,
            CLASS_ID_GUNSLINGER => attackGunslinger,
            CLASS_ID_WIZARD or CLASS_ID_HEALER => attackWizard,
            CLASS_ID_ROGUE => attackRogue,
            CLASS_ID_THIEF => attackThief,
            CLASS_ID_SAND_RANGER => attackRanger,
            CLASS_ID_DOCKER => attackDocker,
            CLASS_ID_DIGGER => attackDigger,
            CLASS_ID_MOUNTAINEER => attackMountaineer,
            CLASS_ID_SKY_TROOPER => attackSkyTrooper,
            CLASS_ID_SHADE_GUARD => attackShadeGuard,
            CLASS_ID_BELL_KEEPER => attackBellKeeper,
            CLASS_ID_BOMBER => attackBomber,
            CLASS_ID_CANNONEER => attackCannoneer,
            CLASS_ID_CAPTAIN => attackCaptain,
            CLASS_ID_FORTRESS => attackFortress,
            CLASS_ID_STRIKER => film.WeaponType == DefineData.WEAPON_TYPE_GUNTLET
                ? attackStrikerMagic
                : attackStrikerPhysics,
            CLASS_ID_HEAVY_ARMOR or (>= CLASS_ID_ARMORED_SOLDIER and <= CLASS_ID_ARMORED_SOLDIER_3) => film.WeaponType
            == DefineData.WEAPON_TYPE_GUN_ARM
                ? f => attackHeavyArmorGun(f, template)
                : attackHeavyArmorPunch,
            CLASS_ID_ORC => attackGobrin,
            CLASS_ID_HARPY => attackHarpy,
            CLASS_ID_WOLF => attackWerewolf,
            CLASS_ID_REISS => attackReiss,
            CLASS_ID_CARBUNCLE => attackCarbuncle,
            CLASS_ID_TROLL => attackTroll,
            CLASS_ID_ZILANT => attackZilant,
            CLASS_ID_CRYSTAL_BEETLE => attackCrystalBeetle,
            CLASS_ID_SNOW_APE => attackSnowApe,
            CLASS_ID_SKY_RAY => attackSkyRay,
            CLASS_ID_ARMOR_CRAB => attackArmorCrab,
            CLASS_ID_BONE_SENTINEL => attackBoneSentinel,
            CLASS_ID_FROST_DRAGON => film.Element == DefineData.WEAPON_EFFECT_TYPE_LONG_RANGE
                ? f => attackDoragonLongRange(f with { Result = f.Result with { Critical = false } })
                : attackFrostDragon,
            CLASS_ID_ABYSS_DRAGON => film.Element == DefineData.WEAPON_EFFECT_TYPE_LONG_RANGE
                ? f => attackDoragonLongRange(f with { Result = f.Result with { Critical = false } })
                : attackAbyssDragon,
            CLASS_ID_DORAGON => film.Element == DefineData.WEAPON_EFFECT_TYPE_LONG_RANGE
                ? f => attackDoragonLongRange(f with { Result = f.Result with { Critical = false } })
                : attackDoragon,
            CLASS_ID_DORAGON_2 => film.Element == DefineData.WEAPON_EFFECT_TYPE_LONG_RANGE
                ? attackHorologiaLongRange
                : attackHorologia,
            _ => null,
        };

    sealed class Placement
    {
        public Place Attack;
        public Place Defense;
    }
}
