/*
 * Builds a plate with both sides' pictures under one node, the ally's mirrored; Init hides the one
 * not needed and the slides move that node.
 */
namespace Vestra.Game;

public sealed partial class SkillTriggerWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(SkillTriggerWindow),
            new Node(
                "window",
                Kit.Sprites.Image("ally", "Battle/skill_ally").At(0, -3).Scaled(-1, 1),
                Kit.Sprites.Image("enemy", "Battle/skill_enemy").At(0, -3)
            )
        )
            .Sorted(SortingLayer.Other, SortingLayer.WindowStep)
            .With<SkillTriggerWindow>();
}
