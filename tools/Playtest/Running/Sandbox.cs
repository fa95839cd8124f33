using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Playtest;

/// <summary>
/// A private copy of the engine and of everything built on it, so that a boot finds every static field as a new process would.
/// It is not collectible: code in a collectible context skips the quick first compilation, which makes a boot several times slower.
/// </summary>
internal sealed class Sandbox : AssemblyLoadContext
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string EngineName = typeof(FrameLoop).Assembly.GetName().Name!;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Runs the work in a new sandbox. What it captured is copied in, so changes come back only through the result and through
    /// objects of the runtime's own types, which both sides share.
    /// </summary>
    public static T Run<T>(Func<T> work) => ((Func<T>)new Sandbox().Twin(work)!)();

    protected override Assembly Load(AssemblyName name)
    {
        Assembly shared = Default.LoadFromAssemblyName(name);
        bool isPrivate = name.Name == EngineName || shared.GetReferencedAssemblies().Any(reference => reference.Name == EngineName);
        return isPrivate ? LoadFromAssemblyPath(shared.Location) : shared;
    }

    private Type TwinType(Type type) => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!;

    private object? Twin(object? value)
    {
        if (value is null) return null;
        if (twins.TryGetValue(value, out object? known)) return known;

        Type type = TwinType(value.GetType());
        if (value is Delegate callback) return TwinCallback(callback, type);
        if (type == value.GetType()) return value;
        if (value is Enum) return Enum.ToObject(type, value);
        return value is Array array ? TwinArray(array, type) : TwinObject(value, type);
    }

    private Delegate TwinCallback(Delegate callback, Type type)
    {
        MethodInfo method = callback.Method;
        Module module = LoadFromAssemblyName(method.Module.Assembly.GetName()).ManifestModule;
        RuntimeMethodHandle handle = module.ModuleHandle.ResolveMethodHandle(method.MetadataToken);
        var twin = (MethodInfo)MethodBase.GetMethodFromHandle(handle, TwinType(method.DeclaringType!).TypeHandle)!;
        if (method.IsGenericMethod) twin = twin.MakeGenericMethod([.. method.GetGenericArguments().Select(TwinType)]);
        return twin.CreateDelegate(type, Twin(callback.Target));
    }

    private Array TwinArray(Array array, Type type)
    {
        var twin = Array.CreateInstanceFromArrayType(type, array.Length);
        twins[array] = twin;
        for (int i = 0; i < array.Length; i++) twin.SetValue(Twin(array.GetValue(i)), i);
        return twin;
    }

    private object TwinObject(object value, Type type)
    {
        object twin = twins[value] = RuntimeHelpers.GetUninitializedObject(type);
        for (Type? level = value.GetType(); level is not null; level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(OwnFields))
            {
                TwinType(level).GetField(field.Name, OwnFields)!.SetValue(twin, Twin(field.GetValue(value)));
            }
        }
        return twin;
    }
}
