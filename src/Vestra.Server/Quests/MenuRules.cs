namespace Vestra.Server;

/// <summary>Which menus of the town are open to the caller, by the menu table's rules, each of a stage to clear.</summary>
sealed class MenuRules(Call call)
{
    public const int Camp = 10;
    public const int Temple = 20;
    public const int HigherClasses = 21;
    public const int Evolution = 22;
    public const int Shop = 30;
    public const int Workshop = 40;
    public const int AddSkill = 43;
    public const int Tavern = 50;
    public const int Forest = 60;
    public const int GoldShop = 70;
    public const int SubStories = 200;

    enum Need
    {
        Never = -1,
        MainClear = 1,
        SubClear,
        EventClear,
    }

    readonly QuestProgress progress = call.Player.Get<QuestProgress>();

    /// <summary>Every rule of the menu holds; a menu without rules is always open.</summary>
    public bool IsOpen(int menuType) =>
        call.Content.Table<MasterMenuUnlock>().Values.Where(rule => rule.menu_type == menuType).All(Holds);

    bool Holds(MasterMenuUnlock rule) =>
        (Need)rule.unlock_type switch
        {
            Need.Never => false,
            Need.MainClear => progress.HasCleared(QuestKind.Main, rule.unlock_section_id),
            Need.SubClear => progress.HasCleared(QuestKind.Sub, rule.unlock_section_id),
            Need.EventClear => progress.HasCleared(QuestKind.Event, rule.unlock_section_id),
            _ => true,
        };
}
