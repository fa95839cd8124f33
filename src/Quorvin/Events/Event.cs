using System.Runtime.CompilerServices;

namespace Quorvin;

/// <summary>
/// A named event whose subscribers run from the last added to the first. Each raise hands its line to the framework's log.
/// As a hub's field, <c>public static Event Fired = new();</c>, it takes the field's name.
/// </summary>
public sealed class Event([CallerMemberName] string name = "") : SubscriberList<Action>(name)
{
    public static Event operator +(Event target, Action subscriber) => (Event)target.Add(subscriber);

    public static Event operator -(Event target, Action subscriber) => (Event)target.Remove(subscriber);

    public void Call()
    {
        QuorvinLogManager.Current?.Log(QuorvinLogType.Events, $"{name} invoked.");
        foreach (Action subscriber in LastToFirst()) subscriber();
    }
}

/// <summary>An <see cref="Event"/> with one argument.</summary>
public sealed class Event<T>([CallerMemberName] string name = "") : SubscriberList<Action<T>>(name)
{
    public static Event<T> operator +(Event<T> target, Action<T> subscriber) => (Event<T>)target.Add(subscriber);

    public static Event<T> operator -(Event<T> target, Action<T> subscriber) => (Event<T>)target.Remove(subscriber);

    public void Call(T value)
    {
        QuorvinLogManager.Current?.Log(QuorvinLogType.Events, $"{name} with parameter {value} invoked.");
        foreach (Action<T> subscriber in LastToFirst()) subscriber(value);
    }
}

/// <summary>An <see cref="Event"/> with two arguments.</summary>
public sealed class Event<T1, T2>([CallerMemberName] string name = "") : SubscriberList<Action<T1, T2>>(name)
{
    public static Event<T1, T2> operator +(Event<T1, T2> target, Action<T1, T2> subscriber) => (Event<T1, T2>)target.Add(subscriber);

    public static Event<T1, T2> operator -(Event<T1, T2> target, Action<T1, T2> subscriber) => (Event<T1, T2>)target.Remove(subscriber);

    public void Call(T1 first, T2 second)
    {
        QuorvinLogManager.Current?.Log(QuorvinLogType.Events, $"{name} with parameter1 {first}, parameter2 {second} invoked.");
        foreach (Action<T1, T2> subscriber in LastToFirst()) subscriber(first, second);
    }
}

/// <summary>An <see cref="Event"/> with three arguments.</summary>
public sealed class Event<T1, T2, T3>([CallerMemberName] string name = "") : SubscriberList<Action<T1, T2, T3>>(name)
{
    public static Event<T1, T2, T3> operator +(Event<T1, T2, T3> target, Action<T1, T2, T3> subscriber) =>
        (Event<T1, T2, T3>)target.Add(subscriber);

    public static Event<T1, T2, T3> operator -(Event<T1, T2, T3> target, Action<T1, T2, T3> subscriber) =>
        (Event<T1, T2, T3>)target.Remove(subscriber);

    public void Call(T1 first, T2 second, T3 third)
    {
        QuorvinLogManager.Current?.Log(
            QuorvinLogType.Events, $"{name} with parameter1 {first}, parameter2 {second},  parameter3 {third} invoked.");
        foreach (Action<T1, T2, T3> subscriber in LastToFirst()) subscriber(first, second, third);
    }
}
