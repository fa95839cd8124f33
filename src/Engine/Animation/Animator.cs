namespace Engine.Animation;

/// <summary>Runs an <see cref="AnimationGraph"/> on the bones below its object. Activating the object starts the graph afresh.</summary>
public sealed partial class Animator : Component
{
    [NotCopied] private BoundChannel[]? channels;
    [NotCopied] private AnimationState? state;
    [NotCopied] private double progress;
    [NotCopied] private bool hasAdvanced;
    [NotCopied] private float fadeLength;
    [NotCopied] private float fadeTime;

    // Rises with every entry into a state, so that a walk over events notices when one of them restarted the animator.
    [NotCopied] private int entries;

    public required AnimationGraph Graph { get; init; }

    public float Speed { get; set; } = 1f;

    /// <summary>During a cross-fade, the clip that is fading in.</summary>
    public AnimationClip CurrentClip => state?.Clip ?? Graph.Entry;

    /// <summary>In seconds; readable at any time, also before the first frame.</summary>
    public float CurrentStateLength => CurrentClip.Length;

    /// <summary>Lengths of the current clip played so far; keeps counting past 1.</summary>
    public float NormalizedTime => (float)progress;

    /// <summary>Clears the parameters and goes back to the start of the entry clip.</summary>
    public void Rebind()
    {
        parameters.Clear();
        Enter(Graph.Entry, fade: 0f);
        Pose();
    }

    /// <summary>Goes to the graph's clip of that name.</summary>
    public void Play(string clipName, float fade = 0f)
    {
        AnimationClip clip = Graph.Clips.FirstOrDefault(clip => clip.Name == clipName)
            ?? throw new ArgumentException($"{this} has no clip {clipName}.", nameof(clipName));
        Enter(clip, fade);
        Pose();
    }

    /// <summary>Jumps within the current clip, without the events in between.</summary>
    public void Seek(float normalizedTime)
    {
        Enter(CurrentClip, fade: 0f);
        progress = MathF.Max(normalizedTime, 0f);
        Pose();
    }

    protected override void OnEnable()
    {
        if (state is null) Enter(Graph.Entry, fade: 0f);
        Pose();
    }

    // Switching off only the component pauses it.
    protected override void OnDisable()
    {
        if (Owner.IsActiveInHierarchy) return;
        parameters.Clear();
        (state, progress) = (null, 0);
    }

    protected override void OnUpdate()
    {
        if (state is null) return;
        TakeTransition(state);
        Advance(Clock.DeltaTime * MathF.Max(Speed, 0f));
    }

    private void TakeTransition(AnimationState from)
    {
        foreach (Transition exit in from.Exits)
        {
            if ((exit.WaitsForEnd && progress < 1) || !TryMeet(exit.Conditions)) continue;
            Enter(exit.To, exit.Fade);
            return;
        }
    }

    private void Enter(AnimationClip clip, float fade)
    {
        channels ??= BindChannels();
        foreach (ref BoundChannel channel in channels.AsSpan()) channel.BeginFade();
        state = Graph.StateOf(clip);
        progress = clip.IsStaggered ? CosmeticRng.Value : 0;
        (fadeLength, fadeTime, hasAdvanced) = (fade, 0f, false);
        entries++;
    }

    private BoundChannel[] BindChannels() => [.. Graph.Channels.Select(channel => new BoundChannel(channel, Owner))];

    private void Advance(float seconds)
    {
        double before = progress;
        progress += seconds / CurrentClip.Length;
        fadeTime += seconds;
        Pose();
        SolveLimbs();
        if (seconds <= 0f) return;

        bool includesStart = !hasAdvanced;
        hasAdvanced = true;
        CallEvents(before, progress, includesStart);
    }

    private void Pose()
    {
        if (state is not { } playing || channels is null) return;
        float at = (float)(playing.Clip.Loops ? progress - Math.Floor(progress) : Math.Min(progress, 1));
        float weight = fadeTime < fadeLength ? Maths.SmoothStep(0f, 1f, fadeTime / fadeLength) : 1f;
        for (int i = 0; i < channels.Length; i++) channels[i].Apply(playing.Tracks[i], at, weight);
    }
}
