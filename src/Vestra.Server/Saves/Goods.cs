namespace Vestra.Server;

/// <summary>The kinds of thing that rewards, logs and item slots name.</summary>
enum Goods
{
    None,
    Weapon,
    Item,
    Silver,
    Gold,
    Experience,
    Unit,
    ActionPoints,
    Material,
    Ticket,
}
