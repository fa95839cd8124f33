using Kordalin.Skin;

namespace Kordalin.Assemble;

/// <summary>The side of a part that a weld covers.</summary>
public enum CellElementConnectionType { left_connection, bottom_connection, top_connection }

/// <summary>A weld, shown while its part touches another of the same kind.</summary>
public class CellElementConnection : Base
{
    public CellElementConnectionType connectionType;

    public CellElementConnectionType GetConnectionType() => connectionType;

    public void ActivateConnection() => Activate();

    public void DeactivateConnection() => Deactivate();

    protected override void OnCreate()
    {
        if (FindInParents<SkinDependableWeaponPart>() is null || Get<SkinDependableWeaponWeldConnection>() is not null) return;
        Owner.Add(new SkinDependableWeaponWeldConnection());
    }
}
