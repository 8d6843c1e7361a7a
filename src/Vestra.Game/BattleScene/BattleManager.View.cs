/*
 * Runs the backdrop and the camera of the film. View tokens switch between two backgrounds, fade
 * or shake the screen, or give the camera a target, which StepCamera then nears a little each
 * frame. A jump takes effect at once and cancels a move in progress. Zoom, offsets and shake meet
 * in AimCamera, which writes them to the scene; the shake's own progress is kept in GlobalData.
 */
using static Vestra.Game.BattleToken;

namespace Vestra.Game;

// The backgrounds and the camera.
public sealed partial class BattleManager
{
    const float cameraDefault_x = 0;
    const float cameraDefault_y = CameraBattle.StageY;
    const float cameraDefault_scale = 1;
    /// <summary>
    /// Closer than this, the zoom or the offsets land on their target. Covering a share of the gap
    /// each frame would otherwise go on approaching it without an end.
    /// </summary>
    const float CameraSnapGap = 0.01f;

    /// <summary>The background under the attacker.</summary>
    public int battleBgId_1;

    /// <summary>The background under the defender.</summary>
    public int battleBgId_2;
    public BattleBackGroundObject? bgManager_1;
    public BattleBackGroundObject? bgManager_2;
    public BattleBackGroundObject? bgManagerActive;

    bool cameraScaleFlag;
    float cameraScaleNow = cameraDefault_scale;
    float cameraScaleTarget;

    /// <summary>The rate of the pan as well as of the zoom.</summary>
    float cameraScaleSpeed;
    bool cameraMoveFlag;

    // The camera's offsets from its rest position.
    float cameraXNow;
    float cameraYNow;
    float cameraXTarget;
    float cameraYTarget;

    /// <summary>A negative id takes the other one, or the map's own background when both are negative.</summary>
    public void setBackgroundImage(int imageId_1, int imageId_2)
    {
        DropBackgrounds();
        // With (-1, 7) the larger id, 7, serves both sides; with (-1, -1) both take the map's.
        var fallback = Math.Max(imageId_1, imageId_2) is >= 0 and var given
            ? given
            : MapChipData.Instance.mapBattleBgId;
        battleBgId_1 = imageId_1 < 0 ? fallback : imageId_1;
        battleBgId_2 = imageId_2 < 0 ? fallback : imageId_2;
        bgManagerActive = bgManager_2 = bgManager_1 = BattleBackGroundObject.CreateObject(layerBattleBg, battleBgId_1);
        // For equal ids one object serves as both backgrounds and is held by all three fields.
        if (imageId_1 == imageId_2)
            return;
        bgManager_2 = BattleBackGroundObject.CreateObject(layerBattleBg, battleBgId_2);
        bgManager_2.setActive(false);
    }

    void DropBackgrounds()
    {
        bgManager_1.IfAlive()?.Node.Destroy();
        bgManager_2.IfAlive()?.Node.Destroy();
        bgManagerActive = bgManager_2 = bgManager_1 = null;
    }

    void ChangeBackground()
    {
        // Off before on matters when both fields hold the same object: the other way round it
        // would end up hidden.
        bgManagerActive?.setActive(false);
        bgManagerActive = bgManagerActive == bgManager_1 ? bgManager_2 : bgManager_1;
        bgManagerActive?.setActive(true);
    }

    void RunViewToken(BattleToken token)
    {
        switch (token.type)
        {
            case TYPE_BACKGROUND_SPEED:
                bgManagerActive?.setSpeed(token.speed * GameSpeed);
                break;
            case TYPE_CHANGE_BG:
                ChangeBackground();
                break;
            case TYPE_SCREEN_SHAKE:
                Global.screenShake(token.dis, token.time / GameSpeed, token.counter);
                break;
            case TYPE_CAMERA_MOVE:
                MoveCamera(token.scale, token.x, token.y, token.time / GameSpeed);
                break;
            case TYPE_CAMERA_POSITION:
                JumpCamera(token.scale, token.x, token.y);
                break;
            case TYPE_SCREEN_FADE_ON when token.flag:
                fadeBattle.fadeIn(token.id);
                break;
            case TYPE_SCREEN_FADE_ON when fadeBattle.Node.Active:
                fadeBattle.fadeOut();
                break;
        }
    }

    void ResetView()
    {
        Global.screenShakeFlag = false;
        JumpCamera(cameraDefault_scale, 0, 0);
        foreach (var fade in new[] { fadeBattle, fadeInsideBattle })
        {
            fade.setState(FadeObject.STATE_NON);
            fade.setActive(false);
        }
    }

    /// <summary>
    /// Sets only the target; StepCamera sets out from wherever the camera is, even in the middle of
    /// an earlier move.
    /// </summary>
    void MoveCamera(float scale, float x, float y, float rate)
    {
        (cameraScaleTarget, cameraXTarget, cameraYTarget, cameraScaleSpeed) = (scale, x, y, rate);
        cameraScaleFlag = cameraMoveFlag = true;
    }

    void JumpCamera(float scale, float x, float y)
    {
        (cameraScaleNow, cameraXNow, cameraYNow) = (scale, x, y);
        cameraScaleFlag = cameraMoveFlag = false;
        // With both flags down StepCamera may return early, so the new place has to be written
        // here.
        AimCamera(shake: 0);
    }

    void StepCamera()
    {
        // Stories move the same camera, so it is left alone unless a film is moving it.
        if (!cameraScaleFlag && !cameraMoveFlag && !Global.screenShakeFlag)
            return;
        // The part of the remaining gap to cover: 0.02 seconds at a rate of 2 gives 0.04. The cap
        // keeps a long frame from overshooting, as float.Lerp does not clamp.
        var share = Math.Min(Clock.Delta * cameraScaleSpeed, 1);
        if (cameraScaleFlag)
        {
            cameraScaleFlag = Math.Abs(cameraScaleTarget - cameraScaleNow) >= CameraSnapGap;
            cameraScaleNow = float.Lerp(cameraScaleNow, cameraScaleTarget, cameraScaleFlag ? share : 1);
        }
        if (cameraMoveFlag)
        {
            // The axis with further to go decides for both, so they land in the same frame.
            var gap = Math.Max(Math.Abs(cameraXTarget - cameraXNow), Math.Abs(cameraYTarget - cameraYNow));
            cameraMoveFlag = gap >= CameraSnapGap;
            var step = cameraMoveFlag ? share : 1;
            (cameraXNow, cameraYNow) = (
                float.Lerp(cameraXNow, cameraXTarget, step),
                float.Lerp(cameraYNow, cameraYTarget, step)
            );
        }
        AimCamera(Global.screenShakeFlag ? NextShake(Global) : 0);
    }

    /// <summary>
    /// A sine wave that shrinks with time: at 90 degrees SinPi(0.5) is 1, so with a height of 10
    /// and half the time gone the offset is 5. The angle, not the time, ends the shake.
    /// </summary>
    static float NextShake(GlobalData shake)
    {
        shake.screenShakeeTimeNow += Clock.Delta;
        shake.kakudo_now = Math.Min(shake.kakudo_now + shake.kakudo_second * Clock.Delta, shake.kakudo_end);
        shake.screenShakeFlag = shake.kakudo_now < shake.kakudo_end;
        var left = 1 - shake.screenShakeeTimeNow / shake.screenShakeeTimeEnd;
        return shake.screenShakeHeight * left * float.SinPi(shake.kakudo_now / 180);
    }

    /// <summary>
    /// The lens takes the same offsets and shake as the camera but the inverse scale, 2 for a zoom
    /// of 0.5, so the zoom must not be 0.
    /// </summary>
    void AimCamera(float shake)
    {
        cameraBattle.setClipScale(cameraScaleNow);
        cameraBattle.Node.At(cameraDefault_x + cameraXNow, cameraDefault_y + cameraYNow + shake);
        lens.At(cameraXNow, cameraYNow + shake).Scaled(1 / cameraScaleNow);
    }
}
