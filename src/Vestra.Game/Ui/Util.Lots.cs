namespace Vestra.Game;

public static partial class Util
{
    /// <summary>An independent roll of <paramref name="par"/> percent. 0 and 100 draw nothing.</summary>
    public static bool successCheck(int par) =>
        par switch
        {
            0 => false,
            100 => true,
            _ => GlobalData.Get().getRandom(0, 100) < par,
        };

    /// <summary>
    /// The managed lottery. Each cycle hides one winning point in the range and every attempt spends
    /// <paramref name="par"/> of that range from the top, so luck evens out within a few attempts.
    /// </summary>
    /// <param name="point">The winning point, kept by the caller; negative until a cycle has started.</param>
    /// <param name="leftValue">What is left of the cycle, kept by the caller.</param>
    public static bool RandamManagementLots(int par, int rangeMax, ref int point, ref int leftValue)
    {
        if (par >= rangeMax)
            return true;
        var global = GlobalData.Get();
        if (point < 0)
        {
            point = global.getRandom(0, rangeMax);
            leftValue = rangeMax;
        }

        var top = leftValue;
        leftValue -= par;
        var hit = leftValue <= point && point < top;
        if (leftValue > 0)
            return hit;

        // The rest of this attempt falls into the next cycle. One attempt must not win twice, so after a hit the new
        // point is kept out of that rest.
        leftValue += rangeMax;
        point = global.getRandom(0, hit ? leftValue : rangeMax);
        return hit || point >= leftValue;
    }

    /// <summary>Swaps each element with one drawn from the whole list, which is not quite uniform.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = GlobalData.Get().getRandom(0, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
