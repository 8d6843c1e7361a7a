namespace Vestra.Game;

// The generator of everything that decides play: xorshift128 on signed words.
public sealed partial class GlobalData
{
    public int randomA = 123456789;
    public int randomB = 362436069;
    public int randomC = 521288629;
    public int randomD = 88675123;

    public void InitRandom()
    {
        randomA = Rng.Range(0, int.MaxValue);
        randomB = Rng.Range(0, int.MaxValue);
        randomC = Rng.Range(0, int.MaxValue);
        randomD = Rng.Range(0, int.MaxValue);
    }

    /// <summary>One step. The arithmetic right shifts cancel the sign bit, so the result is never negative.</summary>
    public int getRandom()
    {
        var t = randomA ^ (randomA << 11);
        t ^= t >> 8;
        (randomA, randomB, randomC) = (randomB, randomC, randomD);
        return randomD = t ^ randomD ^ (randomD >> 19);
    }

    /// <summary>A draw from min up to but without max. An empty range gives max and draws nothing.</summary>
    public int getRandom(int min, int max) => min == max ? max : min + getRandom() % (max - min);
}
