namespace Kordalin.Skin;

/// <summary>Switches the scenery that goes with the skin offers.</summary>
public sealed class SkinSceneActivator : BaseSingleton<SkinSceneActivator>
{
    public required SceneObject holder;

    public void ActivateScene() => holder.SetActive(true);

    public void DeactivateScene() => holder.SetActive(false);

    /// <summary>The scenery is the same for every skin.</summary>
    public void UpdateScene(int skinHash) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        DeactivateScene();
    }

    /// <summary>A piece of scenery and the skin that it was last shown for.</summary>
    public sealed class SkinScene
    {
        public Renderer? skinRenderer;
        public int previousSkinHash = SkinManager.NoSkin;

        public void ActivateScene(int skinHash) => previousSkinHash = skinHash;
    }
}
