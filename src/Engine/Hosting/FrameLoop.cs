/*
 * Runs the engine's frame through static calls: Start sets up preferences, clock and random
 * numbers, Step then advances one frame at a time, and Clear empties the shared static state
 * before another Start. Within Step, input is settled first, then come the due physics steps, the
 * Update hooks and the late ones. Focus, pause and quit reports reach components outside that
 * order, through Broadcast.
 */
namespace Engine;

/// <summary>The order of a frame. A host starts the loop, steps it, and stops it.</summary>
public static class FrameLoop
{
    /// <summary>
    /// Emptied near the end of Step, so an entity queued by a hook still exists for that frame's
    /// later hooks and tweens.
    /// </summary>
    private static readonly Queue<Entity> Doomed = [];

    /// <exception cref="SaveFolderInUseException">Another copy of the game holds the save folder.</exception>
    public static void Start(HostSettings settings)
    {
        Preferences.Open(settings.DataFolder);
        Clock.Start(settings.Calendar);
        Rng.Seed(settings.Seed);
        App.IsDevelopment = settings.IsDevelopment;
        App.IsQuitRequested = false;
    }

    public static void Step(float seconds)
    {
        Clock.Advance(seconds);
        DebugLines.Expire();
        Scenes.RunPending();

        // Modal is read once here, so a canvas that turns modal during Update withholds the
        // pointer from the next frame on.
        Pointer.BeginFrame(isWithheld: Canvas.Modal is not null);
        Keyboard.BeginFrame();
        PointerRouter.Update();

        while (Clock.TryTakePhysicsStep()) StepPhysics();
        // Each physics step calls Show with 1, so the frame's own share must be set after the
        // loop.
        Simulation.Show(Clock.PhysicsStepShare);

        HookLists.Run(Hook.Update);
        Routine.ResumeDue();
        TweenRunner.Update(UpdateType.Normal);

        HookLists.Run(Hook.LateUpdate);
        TweenRunner.Update(UpdateType.Late);

        CameraDirector.Update();

        while (Doomed.TryDequeue(out Entity? entity)) entity.DestroyNow();
        Preferences.EndFrame();
    }

    /// <summary>Losing the focus lifts the finger.</summary>
    public static void ReportFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            // Only queues the lift: Pointer.IsDown still holds its old value while the FocusLost
            // hooks below run.
            Pointer.Release();
            PointerRouter.Cancel();
        }
        Broadcast(hasFocus ? Hook.FocusGained : Hook.FocusLost);
    }

    public static void ReportPause(bool isPaused) => Broadcast(isPaused ? Hook.Paused : Hook.Resumed);

    /// <summary>Tells the game that the program ends.</summary>
    public static void Quit()
    {
        // Hooks run before the save, so preferences they change are included.
        Broadcast(Hook.Quit);
        Preferences.Save();
    }

    /// <summary>Takes the world apart, so that the loop can be started again.</summary>
    public static void Clear()
    {
        Preferences.Close();
        Scenes.Clear();
        PhysicsWorld.Clear();
        Routine.Clear();
        TweenRunner.Clear();
        AssetLibrary.Clear();
        SoundQueue.Clear();
        CameraDirector.Clear();
        Fog.Clear();
        DebugLines.Clear();
        Doomed.Clear();
        Pointer.Clear();
        PointerRouter.Clear();
        Keyboard.Clear();
    }

    internal static void DestroyLater(Entity entity) => Doomed.Enqueue(entity);

    private static void StepPhysics()
    {
        Clock.IsInPhysicsStep = true;
        Simulation.Show(1f);
        HookLists.Run(Hook.PhysicsStep);
        TweenRunner.Update(UpdateType.Fixed);

        PhysicsWorld.Step();
        Routine.ResumeAfterPhysicsStep();
        Clock.IsInPhysicsStep = false;
    }

    private static void Broadcast(Hook hook)
    {
        foreach (Component component in Scenes.FindAll<Component>())
        {
            if (component.Owner.IsActiveInHierarchy) component.Run(hook);
        }
    }
}
