namespace Kordalin.Global;

/// <summary>The sounds that can be asked for by type.</summary>
public enum Sound2DType
{
    click = 0,
}

/// <summary>The sound of each <see cref="Sound2DType"/>.</summary>
public sealed class GameSoundsConfig : Asset
{
    public List<GameSound2D> gameSounds2D = [];

    public Sound2DConfig? FindSound2DConfig(Sound2DType soundType) => gameSounds2D.Find(sound => sound.soundType == soundType)?.config;

    public void Validate() => gameSounds2D.ForEach(sound => sound.name = $"{sound.soundType} = {sound.config?.Name ?? "empty"}");

    /// <summary>One typed sound.</summary>
    public sealed class GameSound2D
    {
        public string name = "";
        public Sound2DType soundType;
        public Sound2DConfig? config;
    }
}
