namespace Engine;

/// <summary>The assets and templates that ship with the game and that code looks up by type or by name.</summary>
public static class AssetLibrary
{
    private static readonly List<Asset> AssetList = [];
    private static readonly List<SceneObject> TemplateList = [];

    public static IReadOnlyList<SceneObject> Templates => TemplateList;

    public static T Add<T>(T asset)
        where T : Asset
    {
        AssetList.Add(asset);
        return asset;
    }

    public static void AddTemplate(SceneObject template) => TemplateList.Add(template);

    public static IEnumerable<T> All<T>() where T : Asset => AssetList.OfType<T>();

    public static T? Find<T>(string name) where T : Asset => All<T>().FirstOrDefault(asset => asset.Name == name);

    public static SceneObject? FindTemplate(string name) => TemplateList.Find(template => template.Name == name);

    internal static void Clear()
    {
        AssetList.Clear();
        TemplateList.Clear();
    }
}
