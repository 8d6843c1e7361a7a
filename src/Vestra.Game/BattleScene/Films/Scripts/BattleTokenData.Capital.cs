using static Vestra.Game.BattleEffectObject;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The capital's own kinds, under the sunset that does not move.
public static partial class BattleTokenData
{
    static readonly Sinking IntoShadow = new(DARK_HITMARK, 20, SE_DARKSIDE, SE_DARK_ATK, Rises: false);

    /// <summary>
    /// Steps back into his own long shadow and is gone, and rises out of the target's shadow before it with a cut; a
    /// critical hit sinks again and rises behind the target to cut once more.
    /// </summary>
    static void attackShadeGuard(Film f) => SinkAndRise(f, IntoShadow);
}
