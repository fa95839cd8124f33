namespace Kordalin.GameShared;

/// <summary>Whether a reset keeps the increase multiplier or sets it to 1.</summary>
public enum HPIncreaseMultiplierParam { keep, annul }

/// <summary>Whether a reset keeps the decrease multiplier or sets it to 1.</summary>
public enum HPDecreaseMultiplierParam { keep, annul }

/// <summary>The hit points of a player, an enemy, a piece of armour or a target; unlimited until the first reset.</summary>
public sealed class HPController : Base
{
    private float maxHp;
    private float currentHp;
    private float decreaseHpMultiplier;
    private float increaseHpMultiplier;

    public event Action? onHpReset;

    /// <summary>Old value, new value, and whether it grew. Also raised when the value stays the same.</summary>
    public event Action<float, float, bool>? onHPChanged;

    /// <summary>Raised by every write that leaves the value at 0, not only the first.</summary>
    public event Action? onHpBelowZero;

    public int GetMaxHp() => Maths.CeilToInt(maxHp);

    public int GetHp() => Maths.CeilToInt(currentHp);

    public float GetHpProgress01() => currentHp / maxHp;

    public bool IsHpBelowZero() => currentHp <= 0f;

    public bool IsMaxHP() => maxHp <= currentHp;

    public bool IsUnlimitedHP() => decreaseHpMultiplier == 0f;

    public void ResetToMaxHp(
        float maxHP, HPIncreaseMultiplierParam increaseMultiplierParam, HPDecreaseMultiplierParam decreaseMultiplierParam)
    {
        maxHp = currentHp = maxHP;
        if (increaseMultiplierParam == HPIncreaseMultiplierParam.annul) increaseHpMultiplier = 1f;
        if (decreaseMultiplierParam == HPDecreaseMultiplierParam.annul) decreaseHpMultiplier = 1f;
        onHpReset?.Invoke();
    }

    public void ResetToMaxHp(HPIncreaseMultiplierParam increaseMultiplierParam, HPDecreaseMultiplierParam decreaseMultiplierParam) =>
        ResetToMaxHp(maxHp, increaseMultiplierParam, decreaseMultiplierParam);

    public void SetHp(float hp)
    {
        float oldHp = currentHp;
        currentHp = Maths.Clamp(hp, 0f, maxHp);
        onHPChanged?.Invoke(oldHp, currentHp, oldHp < currentHp);
        TryNotifyAboutHpBelowZero();
    }

    public void DecreaseHp(float delta) => SetHp(currentHp - decreaseHpMultiplier * delta);

    public void IncreaseHp(float delta) => SetHp(currentHp + increaseHpMultiplier * delta);

    public void Heal(float hp)
    {
        if (!IsMaxHP()) IncreaseHp(hp);
    }

    public void IncreaseHpByPercentage01(float percentage01) => IncreaseHp(maxHp * percentage01);

    public void IncreaseMaxHP(float delta)
    {
        maxHp += delta;
        IncreaseHp(delta);
    }

    public void SetMaxHp(float hp)
    {
        float delta = hp - maxHp;
        maxHp = hp;
        IncreaseHp(delta);
    }

    public void SetDecreaseHPMultiplier(float multiplier) => decreaseHpMultiplier = multiplier;

    public void SetIncreaseHPMultiplier(float multiplier) => increaseHpMultiplier = multiplier;

    public void ActivateUnlimitedHP()
    {
        decreaseHpMultiplier = 0f;
        onHpReset?.Invoke();
    }

    public void DeactivateUnlimitedHP()
    {
        decreaseHpMultiplier = 1f;
        onHpReset?.Invoke();
    }

    public void TryNotifyAboutHpBelowZero()
    {
        if (IsHpBelowZero()) onHpBelowZero?.Invoke();
    }
}
