namespace Content;

/// <summary>Centres a table's gun over its stand, as large as fits, whatever the player has built.</summary>
public sealed class GunStand : WeaponTableListener
{
    private const float MaxScale = 1.35f;

    private static readonly Vector2 Room = new(2.5f, 1.6f);

    protected override void OnTableShown()
    {
        SceneObject pivot = table.weaponPivot;
        Vector3[] corners =
        [
            .. pivot.FindAllInChildren<ModelRenderer>()
                .Where(model => model.Mesh is not null)
                .SelectMany(model => new[] { model.Mesh!.Bounds.Min, model.Mesh.Bounds.Max }.Select(model.Owner.PointToWorld))
                .Select(pivot.PointToLocal),
        ];
        if (corners.Length == 0) return;
        Bounds gun = Bounds.Around(corners);
        float scale = MathF.Min(MaxScale, MathF.Min(Room.X / gun.Size.X, Room.Y / gun.Size.Y));
        pivot.LocalScale = new(scale);
        pivot.LocalPosition = -gun.Center * scale;
    }

    protected override void OnTableSelectedLocked() { }

    protected override void OnTableSelectedUnlocked() { }

    protected override void OnTableUnselected() { }
}
