namespace Vestra.Game;

/// <summary>
/// Marks a view that names the operands of a script token, and the opcodes whose tokens it reads. Each of its int
/// properties is one operand, read as it is stored, and is named after that operand's parameter in the command table.
/// </summary>
[AttributeUsage(AttributeTargets.Struct)]
public sealed class OperandsAttribute(Type define, params int[] opcodes) : Attribute
{
    /// <summary>
    /// The class of the opcodes: <see cref="MapEventDefine"/>, <see cref="WorldMapEventDefine"/>,
    /// <see cref="AdvDefine"/>, <see cref="UnitAiDefine"/>, or <see cref="DefineData"/> for the item types of treasure rows.
    /// </summary>
    public Type Define { get; } = define;

    public IReadOnlyList<int> Opcodes { get; } = opcodes;
}
