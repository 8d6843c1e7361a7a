/*
 * Makes the ad manager a component whose start and teardown do nothing, leaving loadEndFlag at its
 * initial true.
 */
namespace Vestra.Game;

public partial class MyAdManager : Component
{
    public void InitStart() { }

    public void destroy() { }
}
