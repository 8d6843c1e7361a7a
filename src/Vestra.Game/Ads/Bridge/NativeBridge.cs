using System.Reflection;
using Vestra.Game;

namespace Tovanel.Ad;

/// <summary>
/// The bridge to the phone's native code. The desktop has none, so a native class is a name in a registry, with a C#
/// stand-in behind it. Messages from native code to an engine object go out at the next frame, on the main thread.
/// </summary>
public static class NativeBridge
{
    /// <summary>The package of the maker's native ad classes; a setting of the build.</summary>
    public static string PACKAGE => NativeSettings.AdPackage;

    static Registry Classes => PerRun.Get<Registry>();

    /// <summary>Makes a class known by its full name; a later one of the same name replaces it.</summary>
    public static void Register(string className, NativeClass nativeClass) => Classes.byName[className] = nativeClass;

    /// <exception cref="MissingMemberException">No class has that name.</exception>
    public static NativeObject NewObject(string className, params object[] arguments) =>
        Find(className).Create(arguments);

    /// <exception cref="MissingMemberException">No class or method has that name.</exception>
    public static object? CallStatic(string className, string method, params object[] arguments) =>
        Find(className).CallStatic(method, arguments);

    /// <summary>Delivers a text to the method of that name of a component on the named top-level object.</summary>
    public static void SendMessage(string objectName, string method, string text) =>
        Lasting.Get<Messages>("NativeBridgeMessages").Post(objectName, method, text);

    static NativeClass Find(string className)
    {
        Classes.Seed();
        return Classes.byName.TryGetValue(className, out var found)
            ? found
            : throw new MissingMemberException($"There is no native class {className}.");
    }

    sealed class Registry
    {
        public readonly Dictionary<string, NativeClass> byName = [];
        bool seeded;

        /// <summary>The classes that every run has.</summary>
        public void Seed()
        {
            if (seeded)
                return;
            seeded = true;
            byName.TryAdd(PACKAGE + "." + nameof(AdPluginTovanel), new HouseAdClass());
            byName.TryAdd(PACKAGE + "." + AdPluginIMobile.NativeClassName, new SimulatedIMobileClass());
        }
    }

    /// <summary>Holds messages for the next frame, as a phone's bridge would deliver them.</summary>
    sealed class Messages : Component
    {
        readonly Queue<(string Target, string Method, string Text)> waiting = [];

        public void Post(string target, string method, string text) => waiting.Enqueue((target, method, text));

        protected override void Step()
        {
            for (var count = waiting.Count; count > 0; count--)
            {
                var (target, method, text) = waiting.Dequeue();
                Deliver(target, method, text);
            }
        }

        static void Deliver(string target, string method, string text)
        {
            var node = Scenes.Roots.FirstOrDefault(root => root.IsAlive() && root.Name == target);
            var receiver = node
                ?.Components.Select(component =>
                    (component, method: component.GetType().GetMethod(method, [typeof(string)]))
                )
                .FirstOrDefault(found => found.method != null && !found.component.IsDestroyed);
            if (receiver?.method is not { } call)
            {
                Log.Warning($"A native message {method}(\"{text}\") for {target} has no receiver.");
                return;
            }
            try
            {
                call.Invoke(receiver.Value.component, [text]);
            }
            catch (TargetInvocationException error)
            {
                Log.Exception(error.InnerException ?? error);
            }
        }
    }

    /// <summary>The house-ad class: this device has none of the advertised apps installed.</summary>
    sealed class HouseAdClass : NativeClass
    {
        public override object? CallStatic(string method, object[] arguments) =>
            method == "isInstalledApp" ? false : base.CallStatic(method, arguments);
    }
}
