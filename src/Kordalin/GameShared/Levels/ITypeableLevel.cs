namespace Kordalin.GameShared;

/// <summary>A level, or an entry of a level list, that knows its kind.</summary>
public interface ITypeableLevel
{
    LevelType GetLevelType();
}

/// <summary>Stands in where play has a kind of level but no level template.</summary>
public sealed class DummyTypeableLevel(LevelType levelType) : ITypeableLevel
{
    public LevelType GetLevelType() => levelType;
}
