/*
 * Spawns the template that an effect id selects, at a point relative to its parent, and sorts it
 * in the MapUnit layer. CreateObject makes the node and passes it to Init, which has to run before
 * resetLayerNumber or Step can do their work: it collects the renderers that the one shifts and
 * starts the timer that the other polls. When the timer runs out, Step destroys the whole node.
 */
namespace Vestra.Game;

/// <summary>A short effect or a lasting mark over a unit or a cell.</summary>
public sealed partial class MapEffectObject : Component
{
    public const int MAP_EFFECT_ID_HEAL = 0;
    public const int MAP_EFFECT_ID_POISON = 1;
    public const int MAP_EFFECT_ID_EXCLAMATION = 2;
    public const int MAP_EFFECT_ID_SLEEP = 3;
    public const int MAP_EFFECT_ID_TEXT_MISS = 4;
    public const int MAP_EFFECT_ID_TEXT_GAUDE = 5;
    public const int MAP_EFFECT_ID_TEXT_CRITICAL = 6;
    public const int MAP_EFFECT_ID_TEXT_POISON = 7;
    public const int MAP_EFFECT_ID_TEXT_STAN = 8;
    public const int MAP_EFFECT_ID_GLASS = 9;
    public const int MAP_EFFECT_ID_BLIND = 10;
    public const int MAP_EFFECT_ID_STAN = 11;
    public const int MAP_EFFECT_ID_SUN = 12;
    public const int MAP_EFFECT_ID_DESERT = 13;
    public const int MAP_EFFECT_ID_ON_SNOW = 14;
    public const int MAP_EFFECT_ID_FUKIDASI = 15;
    public const int MAP_EFFECT_ID_SPLASH = 16;

    public const string TemplateFolder = "Prefabs/MapEffect/";

    /// <summary>
    /// Indexed by effect id, so the order must follow the constants above: id 12 gives
    /// "map_eff_sweat". An id outside 0 to 16 throws in CreateObject.
    /// </summary>
    static readonly string[] TemplateNames =
    [
        "map_eff_expose",
        "map_eff_poison",
        "map_eff_exclamation",
        "map_eff_sleep",
        "map_eff_text_miss",
        "map_eff_text_gaude",
        "map_eff_text_critical",
        "map_eff_text_poison",
        "map_eff_text_stun",
        "map_eff_glass",
        "map_eff_blindness",
        "map_eff_stan",
        "map_eff_sweat",
        "map_eff_desert",
        "map_eff_on_snow",
        "map_eff_fukidasi",
        "map_eff_splash",
    ];

    public int mapEffectId;

    /// <summary>What has been added to the sorting order of every renderer.</summary>
    public int layerNumber = 20;
    public WaitTimeObject? waitTime;
    public float time;
    public List<SpriteView> srList = [];
    public List<MeshView> mrList = [];
    public List<ParticleEmitter> psrList = [];

    /// <param name="waitTime">The life in seconds; with 0 or less the effect stays until its owner destroys it.</param>
    public static MapEffectObject CreateObject(Node? parent, int id, float x, float y, int layerNumber, float waitTime)
    {
        var effect = Templates.Create<MapEffectObject>(TemplateFolder + TemplateNames[id], parent, new(x, y, -1));
        effect.Init(id, layerNumber, waitTime);
        return effect;
    }

    public void Init(int id, int layerNumber, float waitTime)
    {
        (mapEffectId, this.layerNumber, time) = (id, layerNumber, waitTime);
        // A lasting effect has no timer; Step's null check then never yields true, so the node
        // stays.
        this.waitTime = waitTime > 0 ? WaitTimeObject.startTime(waitTime) : null;
        Node.Sorted(SortingLayer.MapUnit, layerNumber);
        (srList, mrList, psrList) = (
            Node.GetAll<SpriteView>(),
            Node.GetAll<MeshView>(),
            Node.GetAll<ParticleEmitter>()
        );
        if (id == MAP_EFFECT_ID_POISON)
            Node.Child("poison").Active = true;
        if (id == MAP_EFFECT_ID_GLASS)
            Node.Child("glass").Active = true;
    }

    /// <summary>
    /// A negative x scale mirrors the effect left to right; the y scale is set to 1 either way.
    /// </summary>
    public void setReversal(bool revers) => Node.Scaled(revers ? -1 : 1, 1);

    public void resetLayerNumber(int layerNumber)
    {
        // Each renderer moves by the difference, which keeps their order among themselves: going
        // from 20 to 25 adds 5 to each. The field must change only after the loop, as the
        // difference is taken from its old value.
        foreach (var renderer in srList.Concat<Renderer>(mrList).Concat(psrList))
            renderer.SortingOrder += layerNumber - this.layerNumber;
        this.layerNumber = layerNumber;
    }

    protected override void Step()
    {
        if (waitTime?.checkWaitTime() == true)
            Node.Destroy();
    }
}
