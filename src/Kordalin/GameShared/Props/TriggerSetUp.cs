namespace Kordalin.GameShared;

/// <summary>The physical set-up that all props share.</summary>
internal static class TriggerSetUp
{
    public static void Apply(SceneObject prop, LayerInfo layer)
    {
        (prop.Get<RigidBody>() ?? prop.Add(new RigidBody())).IsKinematic = true;
        prop.Require<Collider>().IsTrigger = true;
        prop.Layer = layer.Layer;
    }
}
