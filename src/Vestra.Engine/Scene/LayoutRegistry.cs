using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vestra.Engine;

/// <summary>The templates, scenes and sorting layers that the run's assemblies declare.</summary>
sealed class LayoutRegistry
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Lazy, so that a run that needs an assembly while another thread is still looking through it waits for that look
    // instead of taking a second one.
    static readonly ConcurrentDictionary<Assembly, Lazy<MethodInfo[]>> Candidates = new();

    readonly List<MethodInfo> families = [];
    readonly Dictionary<string, Func<Node>> templates = [];
    readonly Dictionary<string, int> sortingLayers;

    LayoutRegistry(IReadOnlyList<Assembly> assemblies)
    {
        foreach (var method in assemblies.SelectMany(CandidatesOf))
        {
            foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
                templates.Add(template.Path, method.CreateDelegate<Func<Node>>());
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                Scenes.Add(scene.Name, method.CreateDelegate<Func<Node>>());
            if (method.IsDefined(typeof(TemplateFamilyAttribute)))
                families.Add(method);
        }
        var names =
            assemblies
                .SelectMany(assembly => assembly.GetCustomAttributes<SortingLayersAttribute>())
                .FirstOrDefault()
                ?.Names
            ?? [SortingLayersAttribute.Default, SortingLayersAttribute.Widgets];
        sortingLayers = names.Index().ToDictionary(layer => layer.Item, layer => layer.Index);
    }

    /// <summary>Looks through the assemblies ahead of the first run that needs them; safe on any thread.</summary>
    public static void Prepare(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
            _ = CandidatesOf(assembly);
    }

    public static LayoutRegistry Current => PerRun.Get(() => new LayoutRegistry(Runtime.Current.Options.Layouts));

    public Dictionary<string, Func<Node>> Scenes { get; } = [];

    /// <summary>
    /// Finds a template. The families are listed only when a template is not among the others, so that a scene that
    /// needs none of them does not wait for them.
    /// </summary>
    public bool TryGetTemplate(string path, [MaybeNullWhen(false)] out Func<Node> layout) =>
        templates.TryGetValue(path, out layout) || Templates.TryGetValue(path, out layout);

    public Dictionary<string, Func<Node>> Templates
    {
        get
        {
            // Families may read resources, so they are listed only when a template is first wanted.
            while (families.Count > 0)
            {
                var list = families[^1].CreateDelegate<Func<IEnumerable<(string, Func<Node>)>>>();
                families.RemoveAt(families.Count - 1);
                foreach (var (path, layout) in list())
                    templates.Add(path, layout);
            }
            return templates;
        }
    }

    public int SortingIndex(string layer) =>
        sortingLayers.TryGetValue(layer, out var index)
            ? index
            : throw new InvalidOperationException($"There is no sorting layer \"{layer}\".");

    static MethodInfo[] CandidatesOf(Assembly assembly) =>
        Candidates.GetOrAdd(assembly, key => new(() => FindCandidates(key))).Value;

    // The compiler's own types, closures and iterators, hold no layouts, and there are many of them.
    static MethodInfo[] FindCandidates(Assembly assembly) =>
        [
            .. assembly
                .GetTypes()
                .Where(type => !type.Name.StartsWith('<'))
                .SelectMany(type => type.GetMethods(Statics))
                .Where(method =>
                    method.ReturnType == typeof(Node) || method.ReturnType == typeof(IEnumerable<(string, Func<Node>)>)
                ),
        ];
}
