namespace Engine.Tweens;

/// <summary>How a round follows the one before: from the start again, backwards, or onwards by the same change.</summary>
public enum LoopType { Restart, PingPong, Incremental }

/// <summary>When in the frame something advances. Fixed is each physics step; manual is never by itself.</summary>
public enum UpdateType { Normal, Late, Fixed, Manual }

/// <summary>A change over time. It runs by itself from the next tween update, unless it is put in a <see cref="Sequence"/>.</summary>
[NotCopied]
public abstract partial class Tween
{
    public const int Endless = -1;

    /// <summary>Seconds. Keeps a tween of exactly n frames from taking n + 1 through rounding.</summary>
    private protected const double Margin = 1e-5;

    private Sequence? parent;
    private bool isKilled;
    private bool isAtEnd;
    private long round;
    private double? shownTime;

    private protected Tween(float duration)
    {
        Duration = MathF.Max(duration, 0f);
        TweenRunner.Add(this);
    }

    public string? Id { get; internal set; }

    /// <summary>Seconds of one round.</summary>
    public double Duration { get; private protected set; }

    /// <summary>True until it completes or is killed; a paused tween is still running.</summary>
    public bool IsRunning => !isKilled && parent?.IsRunning != false;

    public bool IsPaused { get; private set; }

    internal Ease Ease { get; set; }

    internal Curve? EaseCurve { get; set; }

    internal int Rounds { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal UpdateType UpdateType { get; set; }

    internal bool IsUnscaled { get; set; }

    internal Action? RoundEnded { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    internal double TotalDuration => Duration == 0 ? 0 : Rounds < 0 ? double.PositiveInfinity : Duration * Rounds;

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops for good. Completing first plays the rest at once, callbacks included; what is endless has no rest to play.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsRunning && double.IsFinite(TotalDuration)) Seek(TotalDuration);
        if (isKilled) return;
        isKilled = true;
        TweenRunner.Remove(this);
        KillSteps();
        Log.Guard(Killed);
    }

    internal void Advance(float seconds)
    {
        Seek((shownTime ?? 0) + seconds);
        if (isAtEnd) Kill();
    }

    internal void HandOverTo(Sequence sequence)
    {
        if (parent is not null || shownTime is not null || this == sequence)
        {
            throw new InvalidOperationException("Only a new tween can be put in a sequence, and only in one.");
        }
        parent = sequence;
        TweenRunner.Remove(this);
    }

    /// <summary>Plays forwards or backwards to a time counted over all rounds.</summary>
    internal void Seek(double time)
    {
        bool reachesEnd = time >= TotalDuration - Margin;
        time = reachesEnd ? TotalDuration : Math.Max(time, 0);
        if (time == shownTime || !IsRunning) return;
        shownTime = time;

        long targetRound = Duration == 0 ? 0 : reachesEnd ? Rounds - 1 : (long)(time / Duration);
        while (round != targetRound && IsRunning) LeaveRound(forwards: round < targetRound);
        ShowInRound(reachesEnd ? Duration : round == 0 ? time : time - round * Duration);

        bool completes = reachesEnd && !isAtEnd;
        isAtEnd = reachesEnd;
        if (!completes) return;
        Notify(RoundEnded);
        Notify(Completed);
    }

    /// <summary>The sequence around this tween begins another round.</summary>
    internal void Repeat(LoopType loopType)
    {
        shownTime = null;
        if (loopType != LoopType.PingPong) (round, isAtEnd) = (0, false);
        BeginRound(loopType);
    }

    /// <summary>Shows the state at a time within one round.</summary>
    private protected abstract void Show(double time);

    private protected abstract void BeginRound(LoopType loopType);

    private protected virtual void KillSteps() { }

    private protected float EasedProgress(double time)
    {
        float progress = Duration == 0 ? 1f : (float)(time / Duration);
        return EaseCurve?.Evaluate(progress) ?? Ease.Evaluate(progress);
    }

    private void LeaveRound(bool forwards)
    {
        ShowInRound(forwards ? Duration : 0);
        round += forwards ? 1 : -1;
        Notify(RoundEnded);
        if (IsRunning) BeginRound(LoopType);
    }

    private void ShowInRound(double time)
    {
        if (IsRunning) Show(LoopType == LoopType.PingPong && round % 2 == 1 ? Duration - time : time);
    }

    private void Notify(Action? callback)
    {
        if (callback is not null && IsRunning) Log.Guard(callback);
    }
}
