[assembly: AssemblyFixture(typeof(Vestra.Tests.RoadFixture))]

namespace Vestra.Tests;

/// <summary>Ends the runs along the road once every test is done, so that their servers do not hold the runner up.</summary>
public sealed class RoadFixture : IDisposable
{
    public void Dispose() => Road.Close();
}
