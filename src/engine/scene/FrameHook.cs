/*
 * Reflection decides once per concrete type whether a component joins the roster; Run then calls
 * the members in joining order, each under its own guard.
 */
using System.Reflection;

namespace Menagerie.Engine;

/// <summary>One of the per-frame hooks, with the running components whose class overrides it. The rest cost nothing.</summary>
internal sealed class FrameHook(string methodName, Action<Component> call)
{
    private readonly Dictionary<Type, bool> isOverridden = [];
    private readonly Roster<Component> members = new();

    public void Add(Component component)
    {
        var type = component.GetType();
        if (!isOverridden.TryGetValue(type, out var wanted))
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // GetMethod finds the most derived version, so a declaring type other than Component
            // means that some subclass overrides the hook.
            isOverridden[type] = wanted = method?.DeclaringType != typeof(Component);
        }

        if (wanted)
            members.Add(component);
    }

    public void Remove(Component component) => members.Remove(component);

    public void Run(Log log)
    {
        foreach (var component in members)
            log.Guard(component, call);
    }
}
