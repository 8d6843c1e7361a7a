namespace Vestra.Game;

/// <summary>The news lines of every notice reply so far.</summary>
public sealed class UserNewsData
{
    public struct Data()
    {
        public int status;
        public int type;
        public string text = "";
    }

    public List<Data>? list;

    public static UserNewsData Get() => PerRun.Get<UserNewsData>();

    public void addMessage(Data data) => (list ??= []).Add(data);

    public List<Data>? getMessageList() => list;

    /// <summary>Also replaces the instance that <see cref="Get"/> gives.</summary>
    public void clear()
    {
        list?.Clear();
        list = null;
        PerRun.Set(new UserNewsData());
    }
}
