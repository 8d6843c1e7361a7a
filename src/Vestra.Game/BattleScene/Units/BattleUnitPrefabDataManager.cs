namespace Vestra.Game;

/// <summary>Loads fighter templates ahead of time, one a frame, and keeps their rigs and sheets in memory across scenes.</summary>
public sealed partial class BattleUnitPrefabDataManager : Component
{
    public const string TemplatePath = "BattleUI/BattleUnitPrefabDataManager";

    public State state;

    readonly Dictionary<int, BattleUnitObject> dic = [];
    List<int> classIdList = [];

    public enum State
    {
        NONE,
        LOAD,
        END,
    }

    /// <summary>Null unless somebody has created the cache.</summary>
    public static BattleUnitPrefabDataManager? instance
    {
        get => PerRun.Get<Shared>().instance;
        set => PerRun.Get<Shared>().instance = value;
    }

    public static BattleUnitPrefabDataManager CreateObject()
    {
        var manager = Templates.Create<BattleUnitPrefabDataManager>(TemplatePath);
        manager.Init();
        return manager;
    }

    public void Init()
    {
        Node.KeepAcrossScenes();
        instance = this;
        state = State.NONE;
    }

    public void SetData(IEnumerable<int> classIdList) => this.classIdList = [.. classIdList];

    public void LoadStart()
    {
        state = State.LOAD;
        StartTask(LoadData());
    }

    public bool checkFinish() => state != State.LOAD;

    /// <summary>A new figure of a template that has been loaded, or null.</summary>
    public BattleUnitObject? getData(int classId) =>
        dic.ContainsKey(classId) ? BattleUnitObject.CreateObjectBase(null, classId) : null;

    IEnumerator LoadData()
    {
        foreach (var classId in classIdList.Where(id => !dic.ContainsKey(id)))
        {
            dic[classId] = BattleUnitObject.CreateObjectBase(Node, classId);
            dic[classId].Node.Active = false;
            yield return null;
        }
        state = State.END;
    }

    sealed class Shared
    {
        public BattleUnitPrefabDataManager? instance;
    }
}
