/*
 * Plays a map sound again and again at random gaps. CreateObject makes the node and calls Init,
 * which stores the type and starts the first wait; Step then plays the sound and starts a new wait
 * whenever the old one runs out.
 */
namespace Vestra.Game;

/// <summary>The sound that an indoor map makes now and then.</summary>
public sealed partial class EnvironSoundObject : Component
{
    public const int TYPE_CAVE = 0;

    const string TemplatePath = "Prefabs/Map/EnvironSoundObject";

    public int type;
    public WaitTimeObject? waitTime;

    public static EnvironSoundObject CreateObject(Node? parent, int type)
    {
        var sound = Templates.Create<EnvironSoundObject>(TemplatePath, parent, new(0, 0, -1));
        sound.Init(type);
        return sound;
    }

    public void Init(int type)
    {
        this.type = type;
        setSound();
    }

    /// <summary>Starts the wait for the next sound.</summary>
    public void setSound() => waitTime = WaitTimeObject.startTime(10 + FlourishRng.Range(0f, 10f));

    protected override void Step()
    {
        // A missing wait counts as unfinished, so nothing plays before Init.
        if (waitTime?.checkWaitTime() != true)
            return;
        if (type == TYPE_CAVE)
            Sfx.Play(SoundManager.SE_SWAMP);
        setSound();
    }
}
