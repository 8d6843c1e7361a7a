namespace Vestra.Game;

/// <summary>One step of a story in an earlier notation; <see cref="AdvManager"/> runs <see cref="AdvDefine"/> commands.</summary>
public sealed record AdvToken(int type, bool flag = false, int id = 0, string str = "", float time = 0)
{
    public const int TYPE_SET_MESSAGE = 0;
    public const int TYPE_ADV_END = 7;

    public static AdvToken SetMessage(string str) => new(TYPE_SET_MESSAGE, str: str);
}
