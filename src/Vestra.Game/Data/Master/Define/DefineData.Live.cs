namespace Vestra.Game;

// The settings that a reply's "define" section replaces.
public static partial class DefineData
{
    /// <summary>The largest storage size.</summary>
    public static int MAXNUM_BOX_ITEM
    {
        get => Live.MAXNUM_BOX_ITEM;
        set => Live.MAXNUM_BOX_ITEM = value;
    }

    /// <summary>The largest roster size.</summary>
    public static int MAXNUM_BOX_UNIT
    {
        get => Live.MAXNUM_BOX_UNIT;
        set => Live.MAXNUM_BOX_UNIT = value;
    }

    /// <summary>Storage places added by one expansion.</summary>
    public static int BASENUM_BOX_ITEM
    {
        get => Live.BASENUM_BOX_ITEM;
        set => Live.BASENUM_BOX_ITEM = value;
    }

    /// <summary>Roster places added by one expansion.</summary>
    public static int BASENUM_BOX_UNIT
    {
        get => Live.BASENUM_BOX_UNIT;
        set => Live.BASENUM_BOX_UNIT = value;
    }

    /// <summary>The premium balance from which the hub shows its over-limit notice.</summary>
    public static int MAXNUM_COIN
    {
        get => Live.MAXNUM_COIN;
        set => Live.MAXNUM_COIN = value;
    }

    public static int MINNUM_NICKNAME
    {
        get => Live.MINNUM_NICKNAME;
        set => Live.MINNUM_NICKNAME = value;
    }

    public static int MAXNUM_NICKNAME
    {
        get => Live.MAXNUM_NICKNAME;
        set => Live.MAXNUM_NICKNAME = value;
    }

    public static int MAX_USER_LEVEL
    {
        get => Live.MAX_USER_LEVEL;
        set => Live.MAX_USER_LEVEL = value;
    }

    /// <summary>The premium price of a forest hunt.</summary>
    public static int USENUM_HUNT
    {
        get => Live.USENUM_HUNT;
        set => Live.USENUM_HUNT = value;
    }

    /// <summary>The premium price of an action-point recovery.</summary>
    public static int USENUM_STAMINA_FREE_COIN
    {
        get => Live.USENUM_STAMINA_FREE_COIN;
        set => Live.USENUM_STAMINA_FREE_COIN = value;
    }

    /// <summary>The monster-point limit grows by this for each level of the forest's host.</summary>
    public static int POOT_POINT_BASE
    {
        get => Live.POOT_POINT_BASE;
        set => Live.POOT_POINT_BASE = value;
    }

    /// <summary>The highest monster-point limit.</summary>
    public static int POOT_POINT_MAX
    {
        get => Live.POOT_POINT_MAX;
        set => Live.POOT_POINT_MAX = value;
    }

    /// <summary>1 when video ads are on.</summary>
    public static int FLAG_USE_AD_MOVIE
    {
        get => Live.FLAG_USE_AD_MOVIE;
        set => Live.FLAG_USE_AD_MOVIE = value;
    }

    /// <summary>1 when the banner runs, 0 when it is closed, -1 until the server has said.</summary>
    public static int FLAG_USE_AD_BANNER
    {
        get => Live.FLAG_USE_AD_BANNER;
        set => Live.FLAG_USE_AD_BANNER = value;
    }

    /// <summary>1 when store purchases are on.</summary>
    public static int FLAG_PURCHASE
    {
        get => Live.FLAG_PURCHASE;
        set => Live.FLAG_PURCHASE = value;
    }

    /// <summary>The least time between two video ads, in seconds.</summary>
    public static float AD_MOVIE_INTERVAL
    {
        get => Live.AD_MOVIE_INTERVAL;
        set => Live.AD_MOVIE_INTERVAL = value;
    }

    static LiveSettings Live => PerRun.Get<LiveSettings>();

    sealed class LiveSettings
    {
        public int MAXNUM_BOX_ITEM = 100;
        public int MAXNUM_BOX_UNIT = 100;
        public int BASENUM_BOX_ITEM = 5;
        public int BASENUM_BOX_UNIT = 3;
        public int MAXNUM_COIN = 100;
        public int MINNUM_NICKNAME = 2;
        public int MAXNUM_NICKNAME = 12;
        public int MAX_USER_LEVEL = 30;
        public int USENUM_HUNT = 5;
        public int USENUM_STAMINA_FREE_COIN = 28;
        public int POOT_POINT_BASE = 5;
        public int POOT_POINT_MAX = 150;
        public int FLAG_USE_AD_MOVIE = 1;
        public int FLAG_USE_AD_BANNER = -1;
        public int FLAG_PURCHASE = 1;
        public float AD_MOVIE_INTERVAL = 900;
        public Vector3? INSIDE_BACK_BUTTON_POS_LU;
    }
}
