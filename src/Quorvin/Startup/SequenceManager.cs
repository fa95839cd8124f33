namespace Quorvin.Core;

/// <summary>Owns sequences for code that has no component of its own.</summary>
public sealed class SequenceManager : BaseSingleton<SequenceManager>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.KeepAcrossScenes();
    }
}
