namespace Vestra.Game;

/// <summary>The popup in which the player picks a grid's order. It sorts nothing itself.</summary>
public sealed partial class UnitSortSelectWindow : Component
{
    public const string TemplatePath = "Prefabs/SceneCamp/UnitSortSelectWindow";

    /// <summary>The height of the older, shorter form of the window.</summary>
    public const int DEFAULT_WINDOW_HEIGHT = 180;

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    public const int WINDOW_TYPE_SORTIE = 0;
    public const int WINDOW_TYPE_BUY = 1;
    public const int WINDOW_TYPE_TEMPLE = 2;

    /// <summary>The back button's id.</summary>
    public const int SortNone = 0;

    /// <summary>Those who may go out first or, when buying, those who can equip the weapon.</summary>
    public const int SortEligible = 1;
    public const int SortRecent = 2;
    public const int SortLevel = 3;
    public const int SortEntry = 4;
    public const int SortSorties = 5;
    public const int SortClass = 6;

    const float RowPitch = 74;

    static readonly Choice[] Choices =
    [
        new("ButtonSort_1", SortEligible, "出撃可能順", WINDOW_TYPE_SORTIE),
        new("ButtonSort_1_1", SortEligible, "装備可能順", WINDOW_TYPE_BUY),
        new("ButtonSort_2", SortRecent, "前回出撃順"),
        new("ButtonSort_3", SortLevel, "レベル順"),
        new("ButtonSort_4", SortEntry, "加入順"),
        new("ButtonSort_5", SortSorties, "出撃回数順"),
        new("ButtonSort_6", SortClass, "クラス順"),
    ];

    public int state;
    public int selectButtonId;
    public int windowType;

    /// <summary>Runs once, with the chosen id, when the window has closed.</summary>
    public Action<int>? onFinish;

    /// <summary>Runs once as the closing starts.</summary>
    public Action? onClose;

    /// <summary>A fade of the owner's that goes out with the window.</summary>
    public FadeObject? fade;

    public static UnitSortSelectWindow CreateObject(Node? parent, int windowType)
    {
        var window = Templates.Create<UnitSortSelectWindow>(TemplatePath, parent, new(0, 0, -1));
        window.Init(windowType);
        return window;
    }

    /// <summary>The first sort button of the window's type, or null for the temple's, which has none.</summary>
    public Node? buttonSort_1 =>
        Choices.FirstOrDefault(choice => choice.OnlyFor == windowType) is { } first ? Node.Child(first.Name) : null;

    public Node buttonSort_2 => Node.Child("ButtonSort_2");

    public Node buttonSort_3 => Node.Child("ButtonSort_3");

    public Node buttonSort_4 => Node.Child("ButtonSort_4");

    public Node buttonSort_5 => Node.Child("ButtonSort_5");

    public Node buttonSort_6 => Node.Child("ButtonSort_6");

    public Node buttonBack => Node.Child("ButtonBack");

    /// <summary>Covers the screen behind the buttons.</summary>
    public TouchBox boxCollider => Node.Child<TouchBox>("collider");

    public void Init(int windowType)
    {
        this.windowType = windowType;
        Action<Node>[] handlers =
        [
            OnUpButtonSort_1,
            OnUpButtonSort_2,
            OnUpButtonSort_3,
            OnUpButtonSort_4,
            OnUpButtonSort_5,
            OnUpButtonSort_6,
        ];
        foreach (var choice in Choices)
        {
            var button = Node.Child(choice.Name).OnTap(handlers[choice.Id - SortEligible]);
            button.Active = (choice.OnlyFor ?? windowType) == windowType;
        }
        buttonBack.OnTap(OnUpButtonBack);
        if (windowType == WINDOW_TYPE_TEMPLE)
            Node.Child("Buttons").Y += RowPitch / 2;
        state = STATE_OPEN;
        Node.ScaleIn().Then(openFinish);
    }

    public void close()
    {
        state = STATE_CLOSE;
        Callback.RunOnce(ref onClose);
        Node.Require<MyTween>().Clear();
        Node.ScaleOut().Then(closeFinish);
    }

    public bool checkFinish() => state == STATE_NON;

    public void OnUpButtonSort_1(Node go) => Choose(SortEligible);

    public void OnUpButtonSort_2(Node go) => Choose(SortRecent);

    public void OnUpButtonSort_3(Node go) => Choose(SortLevel);

    public void OnUpButtonSort_4(Node go) => Choose(SortEntry);

    public void OnUpButtonSort_5(Node go) => Choose(SortSorties);

    public void OnUpButtonSort_6(Node go) => Choose(SortClass);

    public void OnUpButtonBack(Node go) => Choose(SortNone);

    void Choose(int id)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Play(id == SortNone ? SoundManager.SE_CANCEL : SoundManager.SE_DECISION);
        selectButtonId = id;
        close();
    }

    void openFinish() => state = STATE_WAIT;

    void closeFinish()
    {
        state = STATE_NON;
        (var finish, onFinish) = (onFinish, null);
        finish?.Invoke(selectButtonId);
        fade.IfAlive()?.fadeOut();
        Node.Destroy();
    }

    sealed record Choice(string Name, int Id, string Text, int? OnlyFor = null);
}
