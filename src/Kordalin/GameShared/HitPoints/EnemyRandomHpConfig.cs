namespace Kordalin.GameShared;

/// <summary>The hit-point range of one level's enemies, and their colours at its ends.</summary>
public sealed class EnemyRandomHpConfig
{
    public string name = "";
    public Int2 hp;
    public Rgba minHpColor;
    public Rgba maxHpColor;

    public void SetHp(Int2 range) => hp = range;

    public Int2 GetRangeHp() => hp;

    public void SetMinHpColor(Rgba color) => minHpColor = color;

    public void SetMaxHpColor(Rgba color) => maxHpColor = color;

    public int GetMaxHp() => hp.Y;

    /// <summary>The top of the range is never drawn, unless it is also the bottom.</summary>
    public int CalculateRandomHp() => Rng.Range(hp.X, hp.Y);

    public Rgba CalculateColorForHp(float value) => Rgba.Lerp(minHpColor, maxHpColor, CalculateShareOfTop(value));

    /// <summary>0 at one hit point and 1 at the top of the range; 0 throughout when the top is 1.</summary>
    public float CalculateShareOfTop(float value) => hp.Y <= 1 ? 0f : Maths.InverseLerp(1f, hp.Y, value);
}
