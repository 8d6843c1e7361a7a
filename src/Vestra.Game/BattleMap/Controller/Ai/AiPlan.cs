namespace Vestra.Game;

/// <summary>Where an automatic unit wants to go, and the one thing that it would do there.</summary>
public readonly record struct AiPlan(
    MapChipObject? Destination,
    UnitObject? Attack = null,
    UnitObject? Heal = null,
    MapObject? Chest = null
);
