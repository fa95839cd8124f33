namespace Quorvin.Scriptable;

/// <summary>A settings asset that <see cref="ScriptableManager"/> hands out by its type.</summary>
public abstract class IAutoLoadableScriptable : Asset;
