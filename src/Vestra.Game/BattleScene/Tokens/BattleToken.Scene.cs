namespace Vestra.Game;

// The tokens of the film's flow, its screen, its effects and its sound.
public sealed partial record BattleToken
{
    /// <summary>Ends the part of the list that runs while the fight loads.</summary>
    public static BattleToken ready() => new(TYPE_BATTLE_READY);

    /// <summary>Makes the effects, texts and sounds of the tokens from here to the next one of this kind.</summary>
    public static BattleToken loadBattleEffect() => new(TYPE_LOAD_BATTLE_EFFECT);

    public static BattleToken waitTime(float time) => new(TYPE_WAIT_TIME) { time = time };

    /// <summary>Waits for the wipe, screen fade or slash that was started last.</summary>
    public static BattleToken waitEffect() => new(TYPE_WAIT_EFFECT);

    public static BattleToken endBattle() => new(TYPE_BATTLE_END);

    public static BattleToken backgroundSpeed(float speed) => new(TYPE_BACKGROUND_SPEED) { speed = speed };

    public static BattleToken changeBg() => new(TYPE_CHANGE_BG);

    public static BattleToken screenShake(float dis, float time, int counter) =>
        new(TYPE_SCREEN_SHAKE)
        {
            dis = dis,
            time = time,
            counter = counter,
        };

    /// <param name="time">A rate, not a duration: the larger, the sooner the camera arrives.</param>
    public static BattleToken cameraMove(float scale, float x, float y, float time) =>
        new(TYPE_CAMERA_MOVE)
        {
            scale = scale,
            x = x,
            y = y,
            time = time,
        };

    public static BattleToken cameraPosition(float scale, float x, float y) =>
        new(TYPE_CAMERA_POSITION)
        {
            scale = scale,
            x = x,
            y = y,
        };

    public static BattleToken sceneChangeIn(int attribute) => For(TYPE_SCENE_CHANGE_IN, attribute);

    public static BattleToken sceneChangeOut(int attribute) => For(TYPE_SCENE_CHANGE_OUT, attribute);

    public static BattleToken sceneChangeFadeIn(float time) => new(TYPE_SCENE_CHANGE_FADE_IN) { time = time };

    public static BattleToken sceneChangeFadeOut(int colorId, float time) =>
        new(TYPE_SCENE_CHANGE_FADE_OUT) { id = colorId, time = time };

    /// <summary>Dims the background behind the fighters, or clears it.</summary>
    public static BattleToken screenFadeOn(bool active, int colorId) =>
        new(TYPE_SCREEN_FADE_ON) { flag = active, id = colorId };

    public static BattleToken effectZangeki(float angle, int effectId) =>
        new(TYPE_EFFECT_ZANGEKI) { angle = angle, id = effectId };

    public static BattleToken effectZangekiFadeOut() => new(TYPE_EFFECT_ZANGEKI_FADE_OUT);

    /// <param name="targetId">The handle by which later tokens move, hide or destroy the effect.</param>
    /// <param name="time">Its life in seconds at any game speed; 0 keeps it until it is destroyed.</param>
    public static BattleToken effectCreate(
        int attribute,
        int effectId,
        int targetId,
        float x,
        float y,
        float time,
        bool backFlag,
        float scale,
        int mirror
    ) =>
        effectCreate3D(attribute, effectId, targetId, x, y, -1, time, scale, mirror) with
        {
            flag = backFlag,
            color = Color.White,
        };

    public static BattleToken effectCreate(
        int attribute,
        int effectId,
        int targetId,
        float x,
        float y,
        float time,
        bool backFlag,
        Color color,
        float scale,
        int mirror
    ) =>
        effectCreate(attribute, effectId, targetId, x, y, time, backFlag, scale, mirror) with
        {
            flag_color = true,
            color = color,
        };

    public static BattleToken effectCreate3D(
        int attribute,
        int effectId,
        int targetId,
        float x,
        float y,
        float z,
        float time,
        float scale,
        int mirror
    ) =>
        For(TYPE_EFFECT_CREATE, attribute) with
        {
            id = effectId,
            id_2 = targetId,
            x = x,
            y = y,
            z = z,
            time = time,
            scale = scale,
            mirror = mirror,
        };

    public static BattleToken effectActive(int targetId, bool active) =>
        new(TYPE_EFFECT_ACTIVE) { id = targetId, flag = active };

    public static BattleToken effectPositionX(int targetId, float x) =>
        new(TYPE_EFFECT_POSITION_X) { id = targetId, x = x };

    /// <param name="speed">The seconds that the move takes.</param>
    public static BattleToken effectMove_1(int targetId, float x, float y, float speed) =>
        new(TYPE_EFFECT_MOVE_1)
        {
            id = targetId,
            x = x,
            y = y,
            speed = speed,
        };

    /// <param name="speed">Units a second.</param>
    public static BattleToken effectMove_2(int targetId, float speed) =>
        new(TYPE_EFFECT_MOVE_2) { id = targetId, speed = speed };

    /// <param name="mirror">A mode of <see cref="StopLine"/>.</param>
    public static BattleToken waitEffectMove(int targetId, int mirror, int x) =>
        new(TYPE_WAIT_EFFECT_MOVE)
        {
            id = targetId,
            mirror = mirror,
            x = x,
        };

    public static BattleToken effectDestroy(int targetId) => new(TYPE_EFFECT_DESTROY) { id = targetId };

    /// <summary>Removes the texts too.</summary>
    public static BattleToken effectDestroyAll() => new(TYPE_EFFECT_DESTROY_ALL);

    public static BattleToken effectLensFlare() => new(TYPE_LENSFLARE);

    /// <param name="time">A delay. Only one sound can be waiting, and any later plain sound cancels it.</param>
    public static BattleToken playSe(int id, float time = 0) => new(TYPE_SOUND_SE) { id = id, time = time };

    /// <summary>Plays at once; <paramref name="time"/> and <paramref name="delay"/> time the pan, in lengths of the clip.</summary>
    public static BattleToken playSe(int id, float panstart, float panend, float time, float delay, int playtype) =>
        new(TYPE_SOUND_SE_PAN)
        {
            id = id,
            x = panstart,
            y = panend,
            scale = time,
            time = delay,
            attribute = playtype,
        };

    public static BattleToken stopSe() => new(TYPE_SOUND_SE_STOP);

    public static BattleToken vibrationStart(float time) => new(TYPE_VIBRATION) { time = time };
}
