namespace Engine;

/// <summary>Shared data, such as a mesh, a sound or settings. Copies of a template all point at the same asset.</summary>
public abstract class Asset
{
    public string Name { get; init; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
