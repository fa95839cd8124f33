using static Content.Animations.EnemyClips;

namespace Content.Animations;

/// <summary>The state graph that all enemies share.</summary>
public static class EnemyAnimations
{
    private const float GaitFade = 0.15f;
    private const float FallFade = 0.06f;

    public static AnimationGraph Graph { get; } = Build();

    private static AnimationGraph Build()
    {
        // Indexed by the run type.
        AnimationClip[] gaits = [Jog, Charge, Grab, Swagger, ShieldRun];

        // Only the living have ways out, so nothing gets a fallen enemy up again but a rebind.
        var graph = new AnimationGraph(Jog);
        foreach (AnimationClip alive in gaits.Concat([Idle, Punch, Aim])) graph.From(alive, Fall, FallFade, When.Trigger("die"));
        foreach (AnimationClip ready in gaits.Append(Idle))
        {
            graph.From(ready, Punch, GaitFade, When.Trigger("startAttack")).From(ready, Aim, 2f * GaitFade, When.Trigger("pistol"));
        }
        foreach ((int runType, AnimationClip gait) in gaits.Index())
        {
            foreach (AnimationClip other in gaits.Except([gait])) graph.From(other, gait, GaitFade, When.Is("run_type", runType));
        }
        return graph.From(Punch, Idle, GaitFade, When.Is("isAttacking", false));
    }
}
