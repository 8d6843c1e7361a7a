namespace Vestra.Game;

public sealed partial class WeaponStrengthMaterialMasterData
{
    static readonly string[] ParamMarks = ["①", "②", "③", "④"];

    /// <summary>A skill's description with each mark filled by the material's range or the skill's own value.</summary>
    /// <param name="_useGold">The premium option, which draws from the upper half of each range.</param>
    public static string conbertSkillInfo(string _baseInfo, Data _data, bool _useGold)
    {
        var skillParams = SkillMasterData.Get(_data.addSkillId).param;
        var text = _baseInfo;
        foreach (var (index, mark) in ParamMarks.Index())
        {
            if (_data.param_1 == index + 1)
                text = text.Replace(mark, RangeText(_data.param_min_1, _data.param_max_1, _useGold));
            else if (_data.param_2 == index + 1)
                text = text.Replace(mark, RangeText(_data.param_min_2, _data.param_max_2, _useGold));
            else if (index < skillParams.Count)
                text = text.Replace(mark, $"{skillParams[index]}");
        }
        return text;
    }

    static string RangeText(int min, int max, bool upperHalf)
    {
        if (upperHalf)
            min = Math.Min(min + (max - min + 1) / 2, max);
        return min == max ? $"{max}" : $"{min}～{max}";
    }
}
