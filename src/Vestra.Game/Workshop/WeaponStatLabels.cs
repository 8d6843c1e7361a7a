namespace Vestra.Game;

/// <summary>
/// Which of a window's labels show a weapon's name, kind, skill count, level limit, uses and battle figures. Each window
/// names its own labels; <see cref="Fill"/> writes the weapon into them the same way everywhere. A row that has no
/// label for a line leaves it null, and the list rows word the range without spaces.
/// </summary>
public sealed record WeaponStatLabels(
    Enum Name,
    Enum Type,
    Enum? Rare,
    Enum? LvLimit,
    Enum UseNum,
    Enum? AtkCaption,
    Enum Atk,
    Enum Hit,
    Enum Crt,
    Enum Range,
    bool SpacedRange = true
)
{
    /// <summary>The uses of a weapon as the master gives it, before any are spent.</summary>
    public static string FullUseText(WeaponMasterData.Data weapon) =>
        weapon.maxUseCounter < 1 ? "∞" : $"{weapon.maxUseCounter}/{weapon.maxUseCounter}";

    /// <summary>
    /// A list row's battle figures in two columns of caption and value: attack over hit, critical over range. Only the
    /// attack's caption changes with the weapon, so the others are plain captions.
    /// </summary>
    /// <param name="x">The left of the first column's captions.</param>
    /// <param name="y">The middle of the upper line; the lower one stands 26 below it.</param>
    /// <param name="farValue">How far right of <paramref name="x"/> the second column's values end.</param>
    public LabelSlot[] RowGrid(float x, float y, float farValue = 239) =>
        [
            Caption(AtkCaption, x, y, Captions.Attack),
            Value(Atk, x + NearValue, y),
            Caption(null, x + FarCaption, y, "会心"),
            Value(Crt, x + farValue, y),
            Caption(null, x, y - LineGap, Captions.Hit),
            Value(Hit, x + NearValue, y - LineGap),
            Caption(null, x + FarCaption, y - LineGap, "範囲"),
            Value(Range, x + farValue, y - LineGap),
        ];

    const float NearValue = 115;
    const float FarCaption = 132;
    const float LineGap = 26;

    static LabelSlot Caption(Enum? index, float x, float y, string text) =>
        new(index, x, y, 18, Anchor.LeftMid, text, 64, 26);

    static LabelSlot Value(Enum index, float x, float y) =>
        new(index, x, y, 18, Anchor.RightMid, Width: 64, Height: 26);

    /// <param name="item">The held weapon, whose added skills count towards the skill text; null for a master weapon.</param>
    /// <param name="useText">The uses as this window words them.</param>
    public void Fill(LabelTable table, WeaponMasterData.Data weapon, ItemData? item, string useText)
    {
        table.Set(Name, weapon.name);
        table.Set(Type, DefineData.WEAPN_TYPE_NAMES[weapon.weaponType]);
        if (Rare != null)
            table.Set(Rare, ItemMasterData.getSkillString(weapon, item));
        if (LvLimit != null)
            table.Set(LvLimit, WeaponMasterData.getWeaponLevel(weapon.equipLv, weapon.rare));
        table.Set(UseNum, useText);
        if (AtkCaption != null)
            table.Set(AtkCaption, WeaponMasterData.getAttackCaption(weapon));
        table.Set(Atk, weapon.attack);
        table.Set(Hit, weapon.hitAttack);
        table.Set(Crt, weapon.spHit);
        table.Set(Range, WeaponMasterData.getRangeText(weapon, spaced: SpacedRange));
    }
}
