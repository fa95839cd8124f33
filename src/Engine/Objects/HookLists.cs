/*
 * Keeps one RunList per per-frame hook, so that a frame visits only components with something to
 * do there. Component.SyncRunning calls SetListed at each enable and disable. Run first empties
 * the start list, then walks the list asked for.
 */
using System.Reflection;

namespace Engine;

/// <summary>
/// The first four values double as indexes into MethodNames and Lists and as bit numbers in the
/// masks, so their order must match.
/// </summary>
internal enum Hook { Start, PhysicsStep, Update, LateUpdate, Create, Enable, Disable, Destroy, FocusGained, FocusLost, Paused, Resumed, Quit }

/// <summary>For each per-frame hook, the running components that override it, in the order they were enabled.</summary>
internal static class HookLists
{
    // Indexed by Hook.
    private static readonly string[] MethodNames = ["OnStart", "OnPhysicsStep", "OnUpdate", "OnLateUpdate"];
    private static readonly RunList<Component>[] Lists = [new(), new(), new(), new()];
    private static readonly Dictionary<Type, int> OverriddenByType = [];

    public static void SetListed(Component component, bool isListed, bool isStarted)
    {
        int overridden = Overridden(component.GetType());
        // A started component skips list 0, so enabling it again does not start it twice.
        for (int hook = isStarted ? 1 : 0; hook < Lists.Length; hook++)
        {
            if ((overridden & (1 << hook)) == 0) continue;
            if (isListed) Lists[hook].Add(component);
            else Lists[hook].Remove(component);
        }
    }

    public static void Run(Hook hook)
    {
        RunStarts();
        foreach (Component component in Lists[(int)hook]) component.Run(hook);
    }

    private static void RunStarts()
    {
        RunList<Component> waiting = Lists[(int)Hook.Start];
        // An OnStart may enable further components; the current walk misses them, so the loop goes
        // round again.
        while (waiting.Count > 0)
        {
            foreach (Component component in waiting)
            {
                waiting.Remove(component);
                component.Run(Hook.Start);
            }
        }
    }

    private static int Overridden(Type type)
    {
        if (OverriddenByType.TryGetValue(type, out int mask)) return mask;
        for (int hook = 0; hook < MethodNames.Length; hook++)
        {
            MethodInfo? method = type.GetMethod(MethodNames[hook], BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // Overriding only OnUpdate gives 1 << 2 = 4; OnStart as well makes it 5.
            if (method?.DeclaringType != typeof(Component)) mask |= 1 << hook;
        }
        return OverriddenByType[type] = mask;
    }
}
