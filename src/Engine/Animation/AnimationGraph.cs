namespace Engine.Animation;

/// <summary>
/// A state machine whose states are clips. Transitions are tried in the order they were added; fades are in seconds.
/// Complete the graph before an animator uses it.
/// </summary>
public sealed class AnimationGraph(AnimationClip entry) : Asset
{
    private readonly List<AnimationClip> clips = [entry];
    private readonly List<Transition> transitions = [];
    private readonly Dictionary<AnimationClip, AnimationState> states = [];

    public AnimationClip Entry => entry;

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>Everything that any clip animates. A clip that leaves a channel out holds it at rest.</summary>
    internal Channel[] Channels => field ??= [.. clips.SelectMany(clip => clip.Tracks.Keys).Distinct()];

    /// <summary>Adds states that are reached only by <see cref="Animator.Play(string, float)"/>.</summary>
    public AnimationGraph With(params AnimationClip[] more)
    {
        foreach (AnimationClip clip in more)
        {
            if (!clips.Contains(clip)) clips.Add(clip);
        }
        return this;
    }

    /// <summary>Leaves a clip as soon as all the conditions hold.</summary>
    public AnimationGraph From(AnimationClip from, AnimationClip to, float fade, params When[] conditions) =>
        With(from).Add(new(from, to, fade, conditions, WaitsForEnd: false));

    /// <summary>Leaves a clip once it has played through and all the conditions hold.</summary>
    public AnimationGraph After(AnimationClip from, AnimationClip to, float fade = 0f, params When[] conditions) =>
        With(from).Add(new(from, to, fade, conditions, WaitsForEnd: true));

    /// <summary>Leaves every other clip as soon as all the conditions hold. A trigger also restarts the target itself.</summary>
    public AnimationGraph FromAny(AnimationClip to, float fade, params When[] conditions) =>
        Add(new(null, to, fade, conditions, WaitsForEnd: false));

    internal AnimationState StateOf(AnimationClip clip)
    {
        if (!states.TryGetValue(clip, out AnimationState? state)) states[clip] = state = Compile(clip);
        return state;
    }

    private AnimationState Compile(AnimationClip clip) => new(
        clip,
        [.. Channels.Select(channel => clip.Tracks.GetValueOrDefault(channel))],
        [.. transitions.Where(transition => transition.Leaves(clip))]);

    private AnimationGraph Add(Transition transition)
    {
        transitions.Add(transition);
        return With(transition.To);
    }
}

internal sealed record Transition(AnimationClip? From, AnimationClip To, float Fade, When[] Conditions, bool WaitsForEnd)
{
    public bool Leaves(AnimationClip clip) => From is null ? To != clip || Conditions.Any(when => when.IsTrigger) : From == clip;
}

/// <summary>A clip within one graph: its tracks in the order of the graph's channels, and its ways out.</summary>
internal sealed record AnimationState(AnimationClip Clip, Track?[] Tracks, Transition[] Exits);
