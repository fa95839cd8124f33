using System.Runtime.CompilerServices;

namespace Quorvin;

/// <summary>
/// A named event whose subscribers run from the last added to the first.
/// As a hub's field, <c>public static Event Fired = new();</c>, it takes the field's name.
/// </summary>
public sealed class Event([CallerMemberName] string name = "") : SubscriberList<Action>(name)
{
    public static Event operator +(Event target, Action subscriber) => (Event)target.Add(subscriber);

    public static Event operator -(Event target, Action subscriber) => (Event)target.Remove(subscriber);

    public void Call()
    {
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
        foreach (Action<T1, T2, T3> subscriber in LastToFirst()) subscriber(first, second, third);
    }
}
