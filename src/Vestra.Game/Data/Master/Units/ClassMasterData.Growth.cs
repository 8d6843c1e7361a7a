/*
 * Grades how well a class grows in each stat by placing its rate within the spread found among the
 * human classes. Each successful LoadStorageData ends with createGrowRank, which folds the human
 * rates into one GrowthRange per stat and keeps them in growRank. getClassGrowRank then takes rate
 * and range by the same index and leaves the grading to getParamGrowRank, except for movement,
 * which has fixed steps. The stat constants, GrowthRates and growRank must therefore keep one
 * order.
 */
namespace Vestra.Game;

public sealed partial class ClassMasterData
{
    public const int DEFINE_GROW_PARAM_HP = 0;
    public const int DEFINE_GROW_PARAM_POWER = 1;
    public const int DEFINE_GROW_PARAM_MAGIC = 2;
    public const int DEFINE_GROW_PARAM_TECHNIQUE = 3;
    public const int DEFINE_GROW_PARAM_SPEED = 4;
    public const int DEFINE_GROW_PARAM_LUCK = 5;
    public const int DEFINE_GROW_PARAM_CHARM = 6;
    public const int DEFINE_GROW_PARAM_DEFNSE = 7;
    public const int DEFINE_GROW_PARAM_MAGIC_DEFENSE = 8;
    /// <summary>
    /// Has no entry in GrowthRates, whose last index is 8, so getClassGrowRank has to branch off
    /// before it indexes.
    /// </summary>
    public const int DEFINE_GROW_PARAM_MOVE = 9;

    /// <summary>The growth rate of each stat, indexed by DEFINE_GROW_PARAM_*.</summary>
    static readonly Func<Data, float>[] GrowthRates =
    [
        data => data.growParamHpMax,
        data => data.growParamPower,
        data => data.growParamMagic,
        data => data.growParamTechnique,
        data => data.growParamSpeed,
        data => data.growParamLuck,
        data => data.growParamCharm,
        data => data.growParamDefense,
        data => data.growParamMagicDefense,
    ];

    GrowthRange[] growRank = [];

    /// <summary>Grades a class's growth of a stat against the human classes, from 0 (S) to 4 (D). Both ids must exist.</summary>
    public int getClassGrowRank(int classId, int growType)
    {
        var data = dic[classId];
        if (growType != DEFINE_GROW_PARAM_MOVE)
            return getParamGrowRank(GrowthRates[growType](data), growRank[growType]);
        return data.movePower switch
        {
            > 4 => 0,
            4 => 1,
            3 => 2,
            _ => 3,
        };
    }

    void createGrowRank()
    {
        var humans = dic.Values.Where(data => data.id < DefineData.CLASS_MONSTER).ToList();
        growRank =
        [
            .. GrowthRates.Select(rate => humans.Select(rate).Aggregate(new GrowthRange(0, 0, -1), setGrowRankData)),
        ];
    }

    /// <summary>
    /// A negative Bottom marks the seed, before a class has been read. With rates 30, 60, 0 and 45,
    /// the first gives (30, 30, 30), 60 lifts Top, 0 leaves (60, 30, 0), and 45 changes nothing.
    /// </summary>
    static GrowthRange setGrowRankData(GrowthRange range, float rate)
    {
        if (range.Bottom < 0)
            return new(rate, rate, rate);
        if (rate > range.Top)
            return range with { Top = rate };
        if (rate == 0)
            return range.Bottom > 0 ? range with { Second = range.Bottom, Bottom = 0 } : range;
        if (rate < range.Second)
            return range with { Second = rate, Bottom = range.Bottom > 0 ? rate : range.Bottom };
        return range;
    }

    static int getParamGrowRank(float rate, GrowthRange range)
    {
        // Tested before Bottom, so a stat whose rate is the same in all human classes grades 0
        // rather than 4.
        if (rate >= range.Top)
            return 0;
        if (rate <= range.Bottom)
            return 4;
        // Measured from Second, so a single class with rate 0 does not stretch the steps. With
        // (60, 30, 0), rates from 50 grade 1, from 40 grade 2, and the rest above 0 grade 3.
        var span = range.Top - range.Second;
        if (rate >= range.Top - span / 3)
            return 1;
        return rate >= range.Top - 2 * span / 3 ? 2 : 3;
    }

    /// <summary>A stat's highest rate, its lowest other than 0 (unless the first class has 0), and its lowest.</summary>
    readonly record struct GrowthRange(float Top, float Second, float Bottom);
}
