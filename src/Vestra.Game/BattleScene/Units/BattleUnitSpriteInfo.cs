namespace Vestra.Game;

/// <summary>Names the sprite of a character's sheet that a part of a figure shows.</summary>
public sealed class BattleUnitSpriteInfo : Component
{
    public string spriteName = "";
}
