namespace Vestra.Game;

// Until the effects exist nothing is shown and nothing is waited for, so that films play.
public partial class BattleEffectObject : Component
{
    public int destroyPosDis;
    public float destroyPosX;
}

public partial class BattleEffectManager
{
    public void createEffect(
        int effectId,
        int targetId,
        float x,
        float y,
        float z,
        float time,
        bool revers,
        bool backFlag,
        float scale
    ) { }

    public void startEffect(
        int effectId,
        int targetId,
        float x,
        float y,
        float z,
        float time,
        bool revers,
        bool backFlag,
        float scale
    ) { }

    public void createEffectZangeki(float angle, int effectId) { }

    public void startEffectZangeki(float angle, int effectId) => waitEffectFlag = true;

    public void endEffectZangekiFadeOut() { }

    public BattleEffectObject? getEffectObject(int targetId) => null;

    public void effectSetActive(int targetId, bool active) { }

    public void effectSetPositionX(int targetId, float x) { }

    public void effectSetMove_1(int targetId, float x, float y, float speed) { }

    public void effectSetMove_2(int targetId, float speed) { }

    public void effectDestroy(int targetId) { }

    public void effectDestroyAll() { }
}

// Until their scripts exist these attacks only show their result.
public static partial class BattleTokenData
{
    public static void healStart(List<BattleToken> list, int classId)
    {
        var f = HealFilmOf(list);
        f.Target.Hide();
        f.Wait(2).FadeOut(0.3f).Hide().Meet().FadeIn(0.5f).Damage(-1).Wait(2.3f).Clear();
    }

    static void ResultOnly(Film f)
    {
        f.Wait(2).WipeOut().Hide().CloseUp();
        (f.Missed ? f.Miss() : f.Damage(1).DieIfDead()).Wait(1.5f).Clear();
    }

    static void attackGunner(Film f) => ResultOnly(f);

    static void attackGunslinger(Film f) => ResultOnly(f);

    static void attackWizard(Film f) => ResultOnly(f);

    static void attackStrikerMagic(Film f) => ResultOnly(f);

    static void attackStrikerPhysics(Film f) => ResultOnly(f);

    static void attackHeavyArmorPunch(Film f) => ResultOnly(f);

    static void attackGobrin(Film f) => ResultOnly(f);

    static void attackHarpy(Film f) => ResultOnly(f);

    static void attackWerewolf(Film f) => ResultOnly(f);

    static void attackReiss(Film f) => ResultOnly(f);

    static void attackCarbuncle(Film f) => ResultOnly(f);

    static void attackTroll(Film f) => ResultOnly(f);

    static void attackZilant(Film f) => ResultOnly(f);

    static void attackDoragon(Film f) => ResultOnly(f);

    static void attackDoragonLongRange(Film f) => ResultOnly(f);

    static void attackPoisonMagic(Film f) => ResultOnly(f);

    static void attackThunderMagic(Film f) => ResultOnly(f);

    static void attackFireMagic(Film f) => ResultOnly(f);

    static void attackIceMagic(Film f) => ResultOnly(f);

    static void attackLightMagic(Film f) => ResultOnly(f);

    static void attackDarkMagic(Film f) => ResultOnly(f);

    static void attackHeavyArmorGun(Film f, int baseClassId) => ResultOnly(f);
}
