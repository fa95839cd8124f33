/*
 * Copies a hierarchy in two passes. The constructor first has CopyObjects build every object with
 * a blank twin of each component, then fills the twins field by field through Map. Map picks a
 * treatment by the value's runtime type and notes clones in the copies table, so references within
 * the hierarchy land on twins while entities outside it stay shared. Plans keeps the reflection
 * results per type for all copiers.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Makes one dormant deep copy of a hierarchy, by the rules told on <see cref="Template"/>.</summary>
internal sealed class HierarchyCopier
{
    private enum Treatment { Share, Drop, Array, Callback, Dictionary, Set, Fields }

    private sealed record Plan(Treatment Treatment, FieldInfo[] Fields);

    private static readonly Dictionary<Type, Plan> Plans = [];

    /// <summary>
    /// Source to copy, by identity: equal but distinct objects stay distinct, and an object reached
    /// by two paths is cloned once.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public HierarchyCopier(SceneObject source)
    {
        Copy = CopyObjects(source, null);
        // Waits until all twins exist, since a field may point at a component further down the
        // tree. Fields marked NotCopied, such as creation, keep their initial value, so a twin
        // gets its own create hook even if the source has had one.
        foreach ((Component from, Component to) in components)
        {
            foreach (FieldInfo field in PlanFor(from.GetType()).Fields) field.SetValue(to, Map(field.GetValue(from)));
        }
    }

    public SceneObject Copy { get; }

    public T CopyOf<T>(T source) where T : Component => (T)copies[source];

    private SceneObject CopyObjects(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copy.SetActive(source.IsActive);
        copy.SetParent(parent, keepWorldPose: false);
        copies[source] = copy;
        foreach (Component component in source.Components)
        {
            // Needs a parameterless constructor, which may be private, and throws without one.
            // Required members are not enforced here; the field pass fills them.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copy.Attach(twin);
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (SceneObject child in source.ChildSpan) CopyObjects(child, copy);
        return copy;
    }

    private object? Map(object? value)
    {
        if (value is null) return null;
        Plan plan = PlanFor(value.GetType());
        // Entities go on to the lookup, because they are shared only when they have no twin.
        if (plan.Treatment == Treatment.Share && value is not Entity) return value;
        if (copies.TryGetValue(value, out object? known)) return known;
        return plan.Treatment switch
        {
            Treatment.Share => value,
            Treatment.Drop => null,
            Treatment.Array => MapArray((Array)value),
            Treatment.Callback => MapCallback((Delegate)value),
            Treatment.Dictionary => MapDictionary((IDictionary)value),
            Treatment.Set => MapSet((IEnumerable)value),
            _ => MapFields(value, plan),
        };
    }

    private object MapFields(object source, Plan plan)
    {
        // Recorded before its fields are mapped, so that a cycle back to the source finds this
        // copy instead of recursing forever. Fields outside the plan already have their values
        // from the shallow copy.
        object copy = copies[source] = ShallowCopy(source);
        foreach (FieldInfo field in plan.Fields) field.SetValue(copy, Map(field.GetValue(source)));
        return copy;
    }

    private Array MapArray(Array source)
    {
        var copy = (Array)(copies[source] = source.Clone());
        if (!HoldsReferences(source.GetType().GetElementType()!)) return copy;
        int[] index = new int[source.Rank];
        for (int flat = 0; flat < source.Length; flat++)
        {
            // Turns the flat count into one index per axis, the last running fastest: in a 2 by 3
            // array, flat 4 gives 1 rest 1, then 0 rest 1, so [1, 1].
            for (int axis = source.Rank - 1, rest = flat; axis >= 0; axis--) (rest, index[axis]) = Math.DivRem(rest, source.GetLength(axis));
            copy.SetValue(Map(source.GetValue(index)), index);
        }
        return copy;
    }

    /// <summary>
    /// A handler whose target is dropped comes back null and Combine leaves it out; if none
    /// remains, the result is null.
    /// </summary>
    private Delegate? MapCallback(Delegate source) => Delegate.Combine([.. source.GetInvocationList().Select(Rebind)]);

    private Delegate? Rebind(Delegate callback)
    {
        object? target = Map(callback.Target);
        if (target == callback.Target) return callback;
        return target is null ? null : Delegate.CreateDelegate(callback.GetType(), target, callback.Method);
    }

    // Dictionaries and sets are filled anew, because copied keys hash differently.
    private IDictionary MapDictionary(IDictionary source)
    {
        var copy = (IDictionary)(copies[source] = Activator.CreateInstance(source.GetType())!);
        foreach (DictionaryEntry entry in source) copy[Map(entry.Key)!] = Map(entry.Value);
        return copy;
    }

    private object MapSet(IEnumerable source)
    {
        Type type = source.GetType();
        object copy = copies[source] = Activator.CreateInstance(type, type.GetProperty(nameof(HashSet<>.Comparer))!.GetValue(source))!;
        MethodInfo add = type.GetMethod(nameof(HashSet<>.Add))!;
        foreach (object? item in source) add.Invoke(copy, [Map(item)]);
        return copy;
    }

    private static Plan PlanFor(Type type)
    {
        if (Plans.TryGetValue(type, out Plan? plan)) return plan;
        Treatment treatment = TreatmentOf(type);
        // A component's treatment is Share, which governs references to it, yet its plan lists
        // fields too, for the constructor's second pass. Other types list only fields that a
        // shallow copy would leave shared.
        FieldInfo[] fields = type.IsAssignableTo(typeof(Component)) ? [.. FieldsOf(type).Where(IsCopied)]
            : treatment == Treatment.Fields ? [.. FieldsOf(type).Where(field => HoldsReferences(field.FieldType))]
            : [];
        return Plans[type] = new Plan(treatment, fields);
    }

    /// <summary>
    /// The mark counts on the field or on its declared type. An unmarked field whose value turns
    /// out to be of a Drop type becomes null instead of keeping its initial value.
    /// </summary>
    private static bool IsCopied(FieldInfo field) =>
        !field.IsDefined(typeof(NotCopiedAttribute)) && !field.FieldType.IsDefined(typeof(NotCopiedAttribute));

    private static Treatment TreatmentOf(Type type)
    {
        if (!HoldsReferences(type) || type.IsAssignableTo(typeof(Entity)) || type.IsAssignableTo(typeof(Asset))) return Treatment.Share;
        if (type.IsDefined(typeof(NotCopiedAttribute))) return Treatment.Drop;
        if (type.IsArray) return Treatment.Array;
        if (type.IsAssignableTo(typeof(Delegate))) return Treatment.Callback;
        // Dictionaries and hash sets must be caught before the container test, which they would
        // pass too.
        if (type.IsAssignableTo(typeof(IDictionary))) return Treatment.Dictionary;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>)) return Treatment.Set;
        bool isContainer = type.IsValueType || (type.Namespace == "System.Collections.Generic" && type.IsAssignableTo(typeof(IEnumerable)));
        return isContainer || IsOurs(type.Assembly) ? Treatment.Fields : Treatment.Share;
    }

    // A library's objects may own native handles, which must not be doubled.
    private static bool IsOurs(Assembly assembly)
    {
        Assembly engine = typeof(Entity).Assembly;
        return assembly == engine || assembly.GetReferencedAssemblies().Any(reference => reference.Name == engine.GetName().Name);
    }

    /// <summary>
    /// Primitives are ruled out first, as their inner field has their own type and would recurse
    /// endlessly. Strings are immutable, so sharing them does no harm.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        type.IsValueType ? !type.IsPrimitive && FieldsOf(type).Any(field => HoldsReferences(field.FieldType)) : type != typeof(string);

    private static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Climbs the base types because reflection on a derived type leaves out the private fields
        // of its bases.
        return type.BaseType is { } inherited ? FieldsOf(inherited).Concat(type.GetFields(Declared)) : [];
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object source);
}
