namespace Quorvin.Scriptable;

/// <summary>The log channels that are meant to be written.</summary>
public sealed class QuorvinLogTypeScriptable : Asset
{
    public QuorvinLogType[] logTypes = [];
}
