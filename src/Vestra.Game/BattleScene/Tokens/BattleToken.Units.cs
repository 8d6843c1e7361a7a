namespace Vestra.Game;

// The tokens that act on a fighter or show something about one. Times are seconds at game speed 1.
public sealed partial record BattleToken
{
    public static BattleToken unitCreate(int attribute, int classId, int charaId, float x, float y, int weaponType) =>
        For(TYPE_UNIT_CREATE, attribute) with
        {
            id = classId,
            id_2 = charaId,
            x = x,
            y = y,
            counter = weaponType,
        };

    public static BattleToken unitActive(int attribute, bool active) =>
        For(TYPE_UNIT_ACTIVE, attribute) with
        {
            flag = active,
        };

    public static BattleToken unitWeapon(int attribute, int weaponType, string weaponId) =>
        For(TYPE_UNIT_WEAPON, attribute) with
        {
            counter = weaponType,
            text = weaponId,
        };

    public static BattleToken unitPositionX(int attribute, float x) =>
        For(TYPE_UNIT_POSITION_X, attribute) with
        {
            x = x,
        };

    public static BattleToken unitPositionY(int attribute, float y) =>
        For(TYPE_UNIT_POSITION_Y, attribute) with
        {
            y = y,
        };

    public static BattleToken unitPositionXY(int attribute, float x, float y) =>
        For(TYPE_UNIT_POSITION_XY, attribute) with
        {
            x = x,
            y = y,
        };

    /// <summary>Lifts the body off its shadow.</summary>
    public static BattleToken unitPositionH(int attribute, float h) =>
        For(TYPE_UNIT_POSITION_H, attribute) with
        {
            y = h,
        };

    public static BattleToken unitScaleReverse(int attribute) => For(TYPE_UNIT_SCALE_REVERSE, attribute);

    /// <param name="id">A state of <see cref="BattleUnitObject"/>, not an animation id.</param>
    public static BattleToken animePlay(int id, int attribute, bool playse) =>
        For(TYPE_ANIME_PLAY, attribute) with
        {
            id = id,
            flag = playse,
        };

    public static BattleToken animePause(int attribute) => For(TYPE_ANIME_PAUSE, attribute);

    public static BattleToken animeResume(int attribute) => For(TYPE_ANIME_RESUME, attribute);

    public static BattleToken waitAnime(int attribute) => For(TYPE_WAIT_ANIME, attribute);

    /// <param name="speed">The seconds that the move takes.</param>
    public static BattleToken unitMove_1(int attribute, float x, float speed) =>
        For(TYPE_UNIT_MOVE_1, attribute) with
        {
            x = x,
            speed = speed,
        };

    /// <param name="speed">Units a second, kept until another speed is given.</param>
    public static BattleToken unitMove_2(int attribute, float speed) =>
        For(TYPE_UNIT_MOVE_2, attribute) with
        {
            speed = speed,
        };

    /// <param name="speed">The seconds that the rise takes.</param>
    public static BattleToken unitJump(int attribute, float h, float speed) =>
        For(TYPE_UNIT_JUMP, attribute) with
        {
            y = h,
            speed = speed,
        };

    /// <param name="speed">The seconds that the fall takes.</param>
    public static BattleToken unitLanding(int attribute, float speed) =>
        For(TYPE_UNIT_LANDING, attribute) with
        {
            speed = speed,
        };

    /// <param name="speed">The seconds that the change takes.</param>
    public static BattleToken unitScale(int attribute, float scale, float speed) =>
        For(TYPE_UNIT_SCALE, attribute) with
        {
            scale = scale,
            speed = speed,
        };

    public static BattleToken unitShake(int attribute, float dis, float time, int counter) =>
        For(TYPE_UNIT_SHAKE, attribute) with
        {
            dis = dis,
            time = time,
            counter = counter,
        };

    /// <summary>Throws the unit <paramref name="speed"/> units back, in hops that start <paramref name="dis"/> high.</summary>
    public static BattleToken unitBlow(int attribute, float dis, float time, int counter, float speed, bool deadFlag) =>
        For(TYPE_UNIT_BLOW, attribute) with
        {
            dis = dis,
            time = time,
            counter = counter,
            speed = speed,
            flag = deadFlag,
        };

    public static BattleToken unitDead(int attribute) => For(TYPE_UNIT_DEAD, attribute);

    public static BattleToken unitAbnormal(int attribute, int abnormalId) =>
        For(TYPE_UNIT_ABNORMAL, attribute) with
        {
            id = abnormalId,
        };

    public static BattleToken unitGlide(int attribute, float time, float speedX, float speedY, float upPower) =>
        For(TYPE_UNIT_GLIDE, attribute) with
        {
            time = time,
            x = speedX,
            y = speedY,
            dis = upPower,
        };

    public static BattleToken setActiveShadow(int attribute, bool flag) =>
        For(TYPE_SHADOW_ACTIVE, attribute) with
        {
            flag = flag,
        };

    /// <param name="mirror">A mode of <see cref="StopLine"/>.</param>
    public static BattleToken waitUnitMove(int attribute, int mirror, float x) =>
        For(TYPE_WAIT_UNIT_MOVE, attribute) with
        {
            mirror = mirror,
            x = x,
        };

    /// <param name="dis">The share of the turn's damage that lands now; a heal gives -1.</param>
    public static BattleToken hpGauge(int attribute, float dis) => For(TYPE_HP_GAUGE, attribute) with { dis = dis };

    public static BattleToken drawDamage(int attribute) => For(TYPE_DRAW_DAMAGE, attribute);

    public static BattleToken drawMiss(int attribute) => For(TYPE_DRAW_MISS, attribute);

    public static BattleToken drawCritical(int attribute) => For(TYPE_DRAW_CRITICAL, attribute);

    public static BattleToken drawGuard(int attribute) => For(TYPE_DRAW_GUARD, attribute);

    public static BattleToken drawPoison(int attribute) => For(TYPE_DRAW_POISON, attribute);

    public static BattleToken drawStun(int attribute) => For(TYPE_DRAW_STUN, attribute);

    public static BattleToken turnSet(int attribute, int turn) => For(TYPE_TURN_SET, attribute) with { id = turn };

    /// <param name="index">The plate's row.</param>
    /// <param name="time">The delay before it slides in.</param>
    public static BattleToken drawSkillTrigger(int attribute, string text, int index, float time) =>
        For(TYPE_DRAW_SKILL_TRIGGER, attribute) with
        {
            text = text,
            counter = index,
            time = time,
        };

    /// <summary>The plates of the skills that trigger when this side is struck.</summary>
    public static BattleToken drawSkillTriggerList(int attribute) => For(TYPE_DRAW_SKILL_TRIGGER_DT_LIST, attribute);

    static BattleToken For(int type, int attribute) => new(type) { attribute = attribute };
}
