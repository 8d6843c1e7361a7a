namespace Vestra.Game;

/// <summary>The object layers by which cameras choose what they draw. A node without one has its parent's.</summary>
public static class RenderLayer
{
    public const int Default = 0;
    public const int UiLayer = 1;
    public const int Battle = 2;
    public const int NGUIFrontLayer = 3;
    public const int Touch = 4;
    public const int Map = 5;
    public const int MapEffect = 6;
    public const int BattleEffect = 7;

    /// <summary>What the hub's near camera draws: the header while a plate is dragged.</summary>
    public const int NGUINearSideLayer = 8;

    /// <summary>The story player's windows and buttons, which lie over its band.</summary>
    public const int StoryFront = 20;

    /// <summary>The mural that a stage shows over its map.</summary>
    public const int Mural = 21;

    /// <summary>The ad networks' banners and full-screen ads, over every scene.</summary>
    public const int Ads = 22;

    /// <summary>The practice video's film: a battle map and a fight, drawn by a camera of its own under the ads' controls.</summary>
    public const int AdFilm = 24;

    /// <summary>The error reporter's panel of development builds, over everything.</summary>
    public const int Reports = 23;

    public static int NameToLayer(string name) =>
        name switch
        {
            nameof(Default) => Default,
            nameof(UiLayer) => UiLayer,
            nameof(Battle) => Battle,
            nameof(NGUIFrontLayer) => NGUIFrontLayer,
            nameof(Touch) => Touch,
            nameof(NGUINearSideLayer) => NGUINearSideLayer,

            // The interface layer under the name that the hub's header goes back to.
            "NGUILayer" => UiLayer,
            _ => throw new ArgumentException($"There is no render layer \"{name}\".", nameof(name)),
        };
}
