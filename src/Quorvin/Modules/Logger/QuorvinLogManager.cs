namespace Quorvin.Utils;

public enum QuorvinLogType { Singleton, Analytics, Monetization, Events }

/// <summary>The framework's channelled log. It is silent: every line is discarded. Errors go to the engine's log instead.</summary>
public sealed class QuorvinLogManager : Component
{
    private static QuorvinLogManager? s_instance;

    public QuorvinLogTypeScriptable? settings;

    public static QuorvinLogManager GetInstance() => s_instance!;

    public static string WrapMessage(QuorvinLogType logType, string message) => $"Quorvin Log: {logType}\n{message}";

    public void Log(QuorvinLogType logType, string message) { }

    public void Log(QuorvinLogType logType, string message, SceneObject context) { }

    public void Log(QuorvinLogType logType, IReadOnlyDictionary<string, object> parameters) { }

    public void Log(QuorvinLogType logType, string message, IReadOnlyDictionary<string, object> parameters) { }

    protected override void OnCreate()
    {
        s_instance = this;
        settings = AssetLibrary.All<QuorvinLogTypeScriptable>().FirstOrDefault();
        Owner.KeepAcrossScenes();
    }
}
