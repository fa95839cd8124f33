namespace Engine.Tweens;

/// <summary>
/// Tweens, waits and callbacks on one timeline. Steps follow the sequence's clock, and must have their loops set before they are added.
/// An ease on the sequence bends its time, so it cannot overshoot: give such an ease to the step.
/// </summary>
public sealed class Sequence() : Tween(0f)
{
    // In order of start, then of adding.
    private readonly List<(double Start, Tween Tween)> steps = [];
    private double lastStart;
    private double cursor;

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Append(Tween tween) => Add(lastStart = Duration, tween);

    /// <summary>Adds a step that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Add(lastStart, tween);

    public Sequence Insert(float time, Tween tween) => Add(MathF.Max(time, 0f), tween);

    public Sequence AppendCallback(Action? callback) => Append(new CallbackStep(callback));

    public Sequence InsertCallback(float time, Action? callback) => Insert(time, new CallbackStep(callback));

    public Sequence AppendDelay(float seconds)
    {
        lastStart = Duration;
        Duration += MathF.Max(seconds, 0f);
        return this;
    }

    private protected override void Show(double time)
    {
        bool isEased = (Ease != Ease.Linear || EaseCurve is not null) && double.IsFinite(Duration);
        if (isEased) time = Duration * Maths.Clamp01(EasedProgress(time));
        bool isForwards = time >= cursor;
        (double from, double to) = isForwards ? (cursor, time) : (time, cursor);
        cursor = time;
        for (int i = 0; i < steps.Count && IsRunning; i++)
        {
            (double start, Tween tween) = steps[isForwards ? i : steps.Count - 1 - i];
            if (start <= to + Margin && start + tween.TotalDuration >= from - Margin) tween.Seek(time - start);
        }
    }

    private protected override void BeginRound(LoopType loopType)
    {
        if (loopType != LoopType.PingPong) cursor = 0;
        // Backwards, so that a value several steps write is left at the first one's start.
        for (int i = steps.Count - 1; i >= 0; i--) steps[i].Tween.Repeat(loopType);
    }

    private protected override void KillSteps()
    {
        foreach ((_, Tween tween) in steps) tween.Kill();
    }

    private Sequence Add(double start, Tween tween)
    {
        tween.HandOverTo(this);
        int index = steps.Count;
        while (index > 0 && steps[index - 1].Start > start) index--;
        steps.Insert(index, (start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }
}
