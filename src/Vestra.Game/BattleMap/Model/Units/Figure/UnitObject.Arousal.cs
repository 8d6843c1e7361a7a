namespace Vestra.Game;

// An awakening: a copy of the unit swells and fades over it, again and again.
public partial class UnitObject
{
    /// <summary>The copy swells around this point above its feet.</summary>
    const float PulseCentre = 40;

    /// <summary>Starts the pulse, or lets it die away. Times are in tenths of a second and the size in percent.</summary>
    public void setEffectArousal(bool flag, int fadeOutTime, int scaleTime, int size, int waitTime)
    {
        if (!flag)
        {
            arousalEffectObject?.deleteEffectArousal();
            arousalEffectObject = null;
            return;
        }
        if (arousalEffectObject.IsAlive())
            return;

        var copy = arousalEffectObject = CreateObject(Node, unitData, attribute, dataType);
        copy.arousalFadeOutTime = fadeOutTime / 10f;
        copy.arousalScaleTime = scaleTime / 10f;
        copy.arousalSize = size / 100f;
        copy.arousalWaitTime = waitTime / 10f;
        copy.CurrentAnime?.Y = -PulseCentre;
        copy.Node.Y += PulseCentre;
        copy.setState(STATE_AROUSAL_EFFECT);
    }

    /// <summary>On the copy: makes this pulse the last.</summary>
    public void deleteEffectArousal() => arousalFlag = false;

    void EnterArousal()
    {
        setShadowDraw(false);
        animeStop();
        setHpGaugeDraw(false);
        setDirectionLeft();
        setSortingOrder(TopLayer);
        arousalFlag = true;
        Pulse();
    }

    void StepArousal()
    {
        if (arousalWaitTimeObject?.checkWaitTime() == false)
            return;
        if (!arousalFlag)
        {
            Node.Destroy();
            return;
        }
        Node.Scale = Vector3.One;
        Pulse();
    }

    void Pulse()
    {
        MyTween.Add(Node, arousalScaleTime).Scale(new(arousalSize));
        fade(arousalFadeOutTime, 0, 1, 0);
        arousalWaitTimeObject = WaitTimeObject.startTime(arousalScaleTime + arousalWaitTime);
    }
}
