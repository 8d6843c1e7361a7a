namespace Vestra.Game;

/// <summary>The point of a label that stands on its position. The first three are on its top edge.</summary>
public enum Anchor
{
    Left = NGUILabel.ANCHOR_LEFT,
    Right = NGUILabel.ANCHOR_RIGHT,
    Center = NGUILabel.ANCHOR_CENTER,
    LeftMid = NGUILabel.ANCHOR_LEFT_MID,
    RightMid = NGUILabel.ANCHOR_RIGHT_MID,
    CenterMid = NGUILabel.ANCHOR_CENTER_MID,
    LeftBottom = NGUILabel.ANCHOR_LEFT_BOT,
    RightBottom = NGUILabel.ANCHOR_RIGHT_BOT,
    CenterBottom = NGUILabel.ANCHOR_CENTER_BOT,
}
