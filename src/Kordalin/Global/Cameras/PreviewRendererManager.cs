/*
 * Switches on a holder and places a copy of a template under the preview pivot, then destroys the
 * copy when the preview ends. Pair each start with a stop, because only the latest copy is
 * remembered.
 */
namespace Kordalin.Global;

/// <summary>Shows a copy of a template to the preview camera.</summary>
public sealed class PreviewRendererManager : BaseSingleton<PreviewRendererManager>
{
    public required SceneObject holder;
    public required SceneObject previewPivot;

    public SceneObject? spawnedPreviewObject { get; private set; }

    public void StartRenderPreview(SceneObject template)
    {
        holder.SetActive(true);
        spawnedPreviewObject = Template.Copy(template, previewPivot.Position, previewPivot.Rotation, previewPivot);
        spawnedPreviewObject.SetLayerWithChildren(Kordalin.GameLayers.Preview.Layer);
    }

    public void StopRenderPreview()
    {
        holder.SetActive(false);
        // Without a spawned copy this step does nothing.
        spawnedPreviewObject?.Destroy();
        spawnedPreviewObject = null;
    }
}
