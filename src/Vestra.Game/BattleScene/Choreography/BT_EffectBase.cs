namespace Vestra.Game;

/// <summary>The spell of one element, which a caster's script hands over to.</summary>
public class BT_EffectBase : BT_Base;
