namespace Vestra.Protocol;

/// <summary>
/// A skill, as the downloaded table holds it: the content build writes it, the server's rules read it and the device
/// caches and reads it back.
/// </summary>
/// <param name="_info">The description; "@" marks its line breaks, and ① to ④ stand for its values.</param>
/// <param name="_skillType">What the skill does, and <paramref name="_arg_1"/> to <paramref name="_arg_5"/> its values.</param>
[Table("mst_skill")]
public sealed record MasterSkill(
    int id,
    string _name,
    string _info,
    int _skillType,
    int _arg_1,
    int _arg_2,
    int _arg_3,
    int _arg_4,
    int _arg_5
) : ApiEntry
{
    /// <summary>The five values in their order.</summary>
    public IReadOnlyList<int> Args => [_arg_1, _arg_2, _arg_3, _arg_4, _arg_5];
}
