/*
 * Names the component hooks; World finds overrides of per-frame ones by these exact names.
 */
namespace Vestra.Engine;

enum Hook
{
    Created,
    FirstFrame,
    Step,
    Animate,
    LateStep,
    Activated,
    Deactivated,
    Destroyed,
    Pause,
    Resume,
}
