namespace Vestra.Game;

static class Lasting
{
    /// <summary>The run's one component of a type, made at first use on a node that outlives every scene.</summary>
    public static T Get<T>(string nodeName)
        where T : Component, new() =>
        PerRun.Get(() =>
        {
            var node = new Node(nodeName).With<T>().Spawn();
            node.KeepAcrossScenes();
            return node.Require<T>();
        });
}
