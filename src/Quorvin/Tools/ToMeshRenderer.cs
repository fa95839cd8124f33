namespace Quorvin.ToolsForOvrel;

/// <summary>Replaces a morphing model on or below its object with a rigid one, and then removes itself.</summary>
public class ToMeshRenderer : Component
{
    public void Reset()
    {
        if (FindInChildren<MorphRenderer>() is not { } morphing)
        {
            Log.Error($"{Name} has no morphing model on it or below it.");
            return;
        }

        ModelRenderer rigid = Owner.GetAll<ModelRenderer>().Find(model => model is not MorphRenderer) ?? Owner.Add<ModelRenderer>();
        (rigid.Mesh, rigid.SharedMaterial) = (morphing.Mesh, morphing.SharedMaterial);
        if (morphing.Owner == Owner) morphing.DestroyNow();
        else morphing.Owner.DestroyNow();
        DestroyNow();
    }
}
