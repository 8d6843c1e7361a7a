/*
 * Builds the template that CreateObject instantiates: one hidden child for each entry of Words,
 * named after it, so that setDamage can find its word by name.
 */
namespace Vestra.Game;

public sealed partial class BattleDamage
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node("battleDamage", Words.Select(Word))
            .Sorted(SortingLayer.BattleEffect, BattleManager.TextOrder)
            .With<BattleDamage>();

    static Node Word(string name)
    {
        // The word overshoots to 1.25 at 0.08 s and fades from 0.8.
        var pop = new Clip("pop", 1)
            .Animate("word", Channel.Scale, (0, 0.3f), (0.08f, 1.25f, Ease.Out), (0.18f, 1))
            .Animate("word", Channel.Y, (0, 30), (0.18f, 62, Ease.Out), (0.8f, 66), (1, 86, Ease.In))
            .Animate("word", Channel.Alpha, (0.8f, 1), (1, 0));
        return new Node(name, Kit.Sprites.Image("word", $"Battle/word_{name}"))
            .Scaled(0.85f)
            .With(new Animator(pop))
            .Hidden();
    }
}
