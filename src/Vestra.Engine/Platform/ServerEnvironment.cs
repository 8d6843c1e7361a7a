/*
 * Names the server environments from which a run's options pick one.
 */
namespace Vestra.Engine;

public enum ServerEnvironment
{
    Development,
    Staging,
    Release,
}
