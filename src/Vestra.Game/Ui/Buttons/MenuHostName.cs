namespace Vestra.Game;

/// <summary>The host's name beside the host, where every town place shows it, in the places' outlined type.</summary>
static class MenuHostName
{
    static readonly Vector2 At = new(160, -10);
    const int FontSize = 26;
    const float FadeTime = 0.1f;
    const float FadeDelay = 0.3f;

    public static NGUILabel Create(Node parent, string name) =>
        NGUILabel.CreateObject(parent, name, At.X, At.Y, NGUILabel.ANCHOR_CENTER).Outlined(FontSize);

    /// <summary>The name, faded in as the menu opens.</summary>
    public static NGUILabel FadeIn(Node parent, string name, float time = FadeTime, float delay = FadeDelay)
    {
        var label = Create(parent, name);
        label.setAlpha(0);
        MyTween.Add(label.Node, time, delay).FadeUIWidget(1);
        return label;
    }
}
