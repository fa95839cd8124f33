using Quorvin.ToolsForOvrel;

namespace Kordalin.GameShared;

/// <summary>
/// A pane that shatters when the player runs through it. In play the shatter is a recorded clip; a recording session instead
/// blows the broken pieces apart by physics while the recorder takes their motion down.
/// </summary>
public sealed class InteractiveWindow : InteractiveWithPlayer
{
    public required SceneObject fullGlassHolder;
    public required SceneObject brokenGlassHolder;
    public bool isSessionForRecording;
    public RecordTransformHierarchyToAnimation? recorder;

    /// <summary>Plays the recorded shatter; a recording session may have none.</summary>
    public Animator? animator;
    public float forceRadius;
    public float force;
    public SceneObject? forcePoint;

    /// <summary>The pieces of the broken glass.</summary>
    public List<RigidBody> parts = [];

    [NotCopied] private InteractiveWindowState currentState = null!;
    [NotCopied] private InteractiveWindowState stateInGame = null!;
    [NotCopied] private InteractiveWindowState stateRecording = null!;

    public override void OnInteractedWithPlayer(InteractablePlayer player) => currentState.OnInteractedWithPlayer(player);

    /// <summary>Authoring: sets the pieces flying and starts recording them.</summary>
    public void StartRecordGlassBreak() => currentState.StartRecording();

    /// <summary>Authoring.</summary>
    public void StopRecordGlassBreak() => currentState.StopRecording();

    /// <summary>Authoring: takes every body below the broken glass as a piece.</summary>
    public void FindParts() => parts = brokenGlassHolder.FindAllInChildren<RigidBody>(includeInactive: true);

    protected override void OnCreate()
    {
        stateInGame = new InteractiveWindowStateInGame(this);
        stateRecording = new InteractiveWindowStateRecording(this);
        currentState = isSessionForRecording ? stateRecording : stateInGame;
        currentState.Initialize();
    }

    private void ShowBroken(bool isBroken)
    {
        fullGlassHolder.SetActive(!isBroken);
        brokenGlassHolder.SetActive(isBroken);
    }

    /// <summary>What the window does in play, or in a recording session.</summary>
    private abstract class InteractiveWindowState(InteractiveWindow host)
    {
        protected InteractiveWindow Host { get; } = host;

        public abstract void Initialize();

        public abstract void OnInteractedWithPlayer(InteractablePlayer player);

        public abstract void StartRecording();

        public abstract void StopRecording();
    }

    private sealed class InteractiveWindowStateInGame(InteractiveWindow host) : InteractiveWindowState(host)
    {
        // The pieces only follow the clip in play, so they lose their bodies.
        public override void Initialize()
        {
            Host.ShowBroken(false);
            for (int i = Host.parts.Count - 1; i >= 0; i--)
            {
                SceneObject piece = Host.parts[i].Owner;
                piece.Get<RigidBody>()?.Destroy();
                piece.Get<Collider>()?.Destroy();
            }
        }

        public override void OnInteractedWithPlayer(InteractablePlayer player)
        {
            Host.ShowBroken(true);
            Host.DelaySequence(Host.animator?.CurrentStateLength ?? 0f, Host.Owner.Destroy);
        }

        public override void StartRecording() => Log.Error($"{Host.Owner.Path} is not set up for recording.", Host);

        public override void StopRecording() => Log.Error($"{Host.Owner.Path} is not set up for recording.", Host);
    }

    private sealed class InteractiveWindowStateRecording(InteractiveWindow host) : InteractiveWindowState(host)
    {
        public override void Initialize()
        {
            Host.ShowBroken(true);
            Host.parts.ForEach(static part => part.IsKinematic = true);
            if (Host.animator is { } animator) animator.Enabled = false;
        }

        public override void OnInteractedWithPlayer(InteractablePlayer player) { }

        public override void StartRecording()
        {
            Host.recorder?.StartRecord();
            Vector3 origin = (Host.forcePoint ?? Host.Owner).Position;
            foreach (RigidBody part in Host.parts)
            {
                part.IsKinematic = false;
                part.AddExplosionForce(Host.force, origin, Host.forceRadius);
            }
        }

        public override void StopRecording() => Host.recorder?.StopRecord();
    }
}
