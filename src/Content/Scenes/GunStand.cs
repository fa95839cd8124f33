namespace Content;

/// <summary>Centres a table's gun over its stand, as large as fits, whatever the player has built.</summary>
public sealed class GunStand : WeaponTableListener
{
    private const float MaxScale = 1.35f;

    private static readonly Vector2 Room = new(2.5f, 1.6f);

    protected override void OnTableShown()
    {
        SceneObject pivot = table.weaponPivot;
        Matrix4x4.Invert(pivot.WorldMatrix, out Matrix4x4 toPivot);
        Bounds? around = null;
        foreach (ModelRenderer model in pivot.FindAllInChildren<ModelRenderer>())
        {
            if (model.Mesh is null) continue;

            // Every corner counts: a part turned on the board reaches further than its box's two extremes.
            Bounds part = model.Mesh.Bounds.Transformed(model.Owner.WorldMatrix * toPivot);
            around = around?.Including(part) ?? part;
        }

        if (around is not { } gun) return;
        float scale = MathF.Min(MaxScale, MathF.Min(Room.X / gun.Size.X, Room.Y / gun.Size.Y));
        pivot.LocalScale = new(scale);
        pivot.LocalPosition = -gun.Center * scale;
    }

    protected override void OnTableSelectedLocked() { }

    protected override void OnTableSelectedUnlocked() { }

    protected override void OnTableUnselected() { }
}
