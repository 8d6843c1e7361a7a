[assembly: AssemblyFixture(typeof(Vestra.Tests.RoadFixture))]
[assembly: AssemblyFixture(typeof(Vestra.Tests.ThreadPoolFixture))]

namespace Vestra.Tests;

/// <summary>Ends the runs along the road once every test is done, so that their servers do not hold the runner up.</summary>
public sealed class RoadFixture : IDisposable
{
    public void Dispose() => Road.Close();
}

/// <summary>
/// Has threads ready in the pool for the in-process servers and the lines to them: the tests block on the games they
/// drive, so that a pool which added a thread at a time, as it does when its threads are all busy, kept a test waiting
/// for each answer for minutes in a run of all the tests.
/// </summary>
public sealed class ThreadPoolFixture
{
    public ThreadPoolFixture()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, 4 * Environment.ProcessorCount), completions);
    }
}
