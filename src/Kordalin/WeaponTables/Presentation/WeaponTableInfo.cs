namespace Kordalin.WeaponTables;

/// <summary>A panel that unfolds by the selected table.</summary>
public abstract class WeaponTableInfo : WeaponTableListener
{
    private const float ShowDelay = 0.25f;

    protected override void OnTableShown()
    {
        SetScaleY(0f);
        Deactivate();
    }

    protected override void OnTableSelectedLocked() { }

    protected override void OnTableSelectedUnlocked() { }

    protected override void OnTableUnselected() => AnimateHide(ScaleY(0f, PopTime));

    protected void Unfold()
    {
        Activate();
        AnimateShow(ShowDelay, ScaleY(1f, PopTime));
    }
}

/// <summary>Tells how many levels a locked table still needs.</summary>
public sealed class WeaponTableLockedInfo : WeaponTableInfo
{
    public required BaseRichText unlockedOnLevelText;

    protected override void OnTableSelectedLocked()
    {
        Unfold();
        unlockedOnLevelText.SetText($"Play {table.CalculateLevelsNeededToUnlock()} Levels To Unlock");
    }
}

/// <summary>Shows the stats of an unlocked table's gun.</summary>
public sealed class WeaponTableUnlockedInfo : WeaponTableInfo
{
    public required AssembledWeaponAllStatsInfo assembledWeaponStatsInfo;

    protected override void OnTableSelectedUnlocked()
    {
        Unfold();
        assembledWeaponStatsInfo.OnStatsReset(table.GetAssembledWeaponController()!);
    }
}
