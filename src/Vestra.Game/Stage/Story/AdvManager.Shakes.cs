namespace Vestra.Game;

// Shakes run on the frame clock, whatever the game speed. A new one replaces the one that is running.
public sealed partial class AdvManager
{
    const float cameraDefault_x = 0;
    const float cameraDefault_y = CameraBattle.StageY;
    const float HalfWave = 180;

    Shake screenShakeFlag;
    float screenShakeHeight;
    float screenShakeeTimeEnd;
    float screenShakeeTimeNow;

    // The wave's angle in degrees: its speed, its present value and its end.
    float kakudo_second;
    float kakudo_now;
    float kakudo_end;

    enum Shake
    {
        None,
        Camera,
        BackgroundBob,
        BackgroundReturn,
    }

    /// <summary>Swings the camera up and down, less each time.</summary>
    /// <param name="_time">In seconds.</param>
    /// <param name="_counter">The number of half waves.</param>
    public void screenShake(float _h, float _time, int _counter)
    {
        if (_time == 0)
            return;
        kakudo_end = _counter * HalfWave;
        BeginShake(Shake.Camera, _h, _time, kakudo_end / _time);
    }

    /// <summary>Starts the background bobbing, as in a coach or boat, or lets it settle.</summary>
    /// <param name="_time">One cycle takes a tenth of this many seconds, and settling half of them.</param>
    public void screenShake_2(float _h, float _time, bool _onoffFlag)
    {
        if (!_onoffFlag)
            screenShakeFlag = Shake.BackgroundReturn;
        else if (_time != 0)
            BeginShake(Shake.BackgroundBob, _h, _time, 20 * HalfWave / _time);
    }

    void BeginShake(Shake kind, float height, float time, float degreesPerSecond)
    {
        (screenShakeFlag, screenShakeHeight, screenShakeeTimeEnd) = (kind, height, time);
        (screenShakeeTimeNow, kakudo_now, kakudo_second) = (0, 0, degreesPerSecond);
    }

    void ResetShake()
    {
        screenShakeFlag = Shake.None;
        cameraBattle.Node.At(cameraDefault_x, cameraDefault_y);
        bgManager.IfAlive()?.Node.Y = 0;
    }

    void StepShake()
    {
        switch (screenShakeFlag)
        {
            case Shake.Camera:
                SwingCamera();
                break;
            case Shake.BackgroundBob:
                kakudo_now += kakudo_second * Clock.Delta;
                bgManager.IfAlive()?.Node.Y = Wave();
                break;
            case Shake.BackgroundReturn:
                if (bgManager.IsAlive())
                    MyTween.Add(bgManager.Node, screenShakeeTimeEnd / 2).Move(Vector3.Zero, MyTween.EaseLiner);
                screenShakeFlag = Shake.None;
                break;
        }
    }

    void SwingCamera()
    {
        kakudo_now = Math.Min(kakudo_now + kakudo_second * Clock.Delta, kakudo_end);
        screenShakeeTimeNow += Clock.Delta;
        if (kakudo_now >= kakudo_end)
            screenShakeFlag = Shake.None;
        cameraBattle.Node.Y = cameraDefault_y + Wave() * (1 - screenShakeeTimeNow / screenShakeeTimeEnd);
    }

    float Wave() => screenShakeHeight * float.SinPi(kakudo_now / HalfWave);
}
