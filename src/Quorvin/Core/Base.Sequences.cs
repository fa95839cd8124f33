namespace Quorvin.Core;

public partial class Base
{
    [NotCopied] private readonly List<Sequence> sequences = [];

    /// <summary>Plays the tweens one after another in a sequence this component owns. On the "UI" layer it runs on unscaled time.</summary>
    public virtual Sequence Sequence(params Tween[] tweens)
    {
        Sequence sequence = new Sequence().Unscaled(Owner.Layer == Layers.UI);
        foreach (Tween tween in tweens) sequence.Append(tween);
        sequences.Add(sequence);
        return sequence.WhenKilled(() => sequences.Remove(sequence));
    }

    public virtual Sequence Sequence(List<Tween> tweens) => Sequence(tweens.ToArray());

    public virtual void PauseSequence(string id) => SequencesWith(id).ForEach(static sequence => sequence.Pause());

    public virtual void PauseSequences() => sequences.ForEach(static sequence => sequence.Pause());

    public virtual void ResumeSequence(string id) => SequencesWith(id).ForEach(static sequence => sequence.Resume());

    public virtual void ResumeSequences() => sequences.ForEach(static sequence => sequence.Resume());

    public virtual void KillSequence(string id, bool complete = false)
    {
        if (ContainsSequence(id)) KillLastToFirst(SequencesWith(id), complete);
    }

    public virtual void KillSequences(bool complete = false)
    {
        if (sequences.Count > 0) KillLastToFirst([.. sequences], complete);
    }

    public virtual bool ContainsSequence(string id)
    {
        foreach (Sequence sequence in sequences)
        {
            if (sequence.Id == id) return true;
        }
        return false;
    }

    /// <summary>Paused sequences count.</summary>
    public virtual bool IsAnySequenceRunning() => sequences.Count > 0;

    /// <summary>A waiting step, not owned by itself.</summary>
    public virtual Sequence Delay(float delay) => new Sequence().AppendDelay(delay);

    /// <summary>A callback step, not owned by itself.</summary>
    public virtual Sequence OnFinish(Action? callback) => new Sequence().AppendCallback(callback);

    public virtual Sequence DelaySequence(float delay, Action? onFinish) => Sequence(Delay(delay), OnFinish(onFinish));

    protected override void OnDisable() => KillSequences();

    // A sequence started while the component was inactive sees no disable.
    protected override void OnDestroy() => KillSequences();

    private List<Sequence> SequencesWith(string id) => sequences.FindAll(sequence => sequence.Id == id);

    // Works on a copy: a completing sequence may start or kill others, and those it starts stay owned.
    private void KillLastToFirst(List<Sequence> doomed, bool complete)
    {
        for (int i = doomed.Count - 1; i >= 0; i--)
        {
            sequences.Remove(doomed[i]);
            doomed[i].Kill(complete);
        }
    }
}
