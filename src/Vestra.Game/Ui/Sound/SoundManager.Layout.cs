/*
 * Builds the sound node with one child per audio source, each named after its SoundManager field
 * because Created finds the children by those names.
 */
namespace Vestra.Game;

public partial class SoundManager
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            "SoundManager",
            Source(nameof(bgm), loop: true),
            Source(nameof(bgmField), loop: true),
            Source(nameof(se)),
            Source(nameof(se_2)),
            Source(nameof(se_loop), loop: true),
            Source(nameof(jingle))
        ).With<SoundManager>();

    static Node Source(string name, bool loop = false) => new Node(name).With(new AudioSource { Loop = loop });
}
