/*
 * Records component hooks in a journal that several probes can share, so a test can compare their
 * order across objects.
 */
namespace Engine.Tests;

/// <summary>Writes "name.hook" for each of its hooks, and may react to one of them.</summary>
internal sealed class HookProbe(List<string> journal, string? trigger = null, Action<HookProbe>? reaction = null) : Component
{
    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        journal.Add($"{Name}.{hook}");
        // The entry is written before the reaction runs, so hooks set off by the reaction, or an
        // exception from it, come after this hook's own entry.
        if (hook == trigger) reaction?.Invoke(this);
    }
}
