using System.Runtime.CompilerServices;

namespace Quorvin.Utils;

public enum QuorvinLogType { Singleton, Analytics, Monetization, Events }

/// <summary>The framework's channelled log. It is silent: every line is discarded. Errors go to the engine's log instead.</summary>
public sealed class QuorvinLogManager : Component
{
    private static QuorvinLogManager? s_instance;

    public QuorvinLogTypeScriptable? settings;

    /// <summary>The registered manager; none before the start-up services have run.</summary>
    internal static QuorvinLogManager? Current => s_instance;

    public static QuorvinLogManager GetInstance() => s_instance!;

    public static string WrapMessage(QuorvinLogType logType, string message) => $"Quorvin Log: {logType}\n{message}";

    /// <summary>No channel is written, whatever the settings list.</summary>
    public bool IsWritten(QuorvinLogType logType) => false;

    public void Log(QuorvinLogType logType, string message) { }

    /// <summary>Takes a line that is built only if its channel is written.</summary>
    public void Log(QuorvinLogType logType, [InterpolatedStringHandlerArgument("", nameof(logType))] ref QuorvinLogLine line) =>
        Log(logType, line.ToStringAndClear());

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
