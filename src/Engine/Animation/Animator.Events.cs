/*
 * Calls the methods named by a clip's events as playback passes them. Each name is resolved by
 * reflection, from the animator's object upwards, and the result is kept for later calls.
 */
using System.Reflection;

namespace Engine.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// A name without a receiver is kept as null, so its error is logged once.
    /// </summary>
    [NotCopied] private readonly Dictionary<string, Action?> receivers = [];

    private static Action? FindReceiver(SceneObject? holder, string name)
    {
        if (holder is null) return null;
        Action? found = null;
        foreach (Component component in holder.Components)
        {
            // All matching components on the nearest object that has any are combined into one
            // delegate.
            found += FindMethod(component.GetType(), name)?.CreateDelegate<Action>(component);
        }
        return found ?? FindReceiver(holder.Parent, name);
    }

    // A base class's private methods are visible only on that class.
    private static MethodInfo? FindMethod(Type? type, string name) => type is null ? null
        : type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? FindMethod(type.BaseType, name);

    /// <summary>
    /// Covers moments after from, up to and including to, so adjoining steps never repeat an event.
    /// A loop going from 0.9 to 1.2 walks rounds 0 and 1, and an event at 0.1 fires at 1.1.
    /// </summary>
    private void CallEvents(double from, double to, bool includesStart)
    {
        AnimationClip clip = CurrentClip;
        if (clip.Events.Count == 0) return;
        int entry = entries;
        (int firstRound, int lastRound) = clip.Loops ? ((int)from, (int)to) : (0, 0);
        for (int round = firstRound; round <= lastRound; round++)
        {
            foreach ((float at, string method) in clip.Events)
            {
                double moment = round + (double)at;
                // A called method may have entered another state or stopped the animator; the
                // remaining events are then dropped.
                if (entry != entries || !IsRunning) return;
                if (moment <= to && (moment > from || (includesStart && moment == from))) Call(method);
            }
        }
    }

    private void Call(string method)
    {
        try
        {
            if (!receivers.TryGetValue(method, out Action? receiver))
            {
                receivers[method] = receiver = FindReceiver(Owner, method);
                if (receiver is null) Log.Error($"Nothing on {Owner.Path} receives the animation event {method}.");
            }
            receiver?.Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }
}
