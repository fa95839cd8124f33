namespace Kordalin.Assemble;

/// <summary>Makes a refused drop read as one: the part shakes its head where it went back to, flushed with the tint of a part that
/// does not fit, and a buzz sounds.</summary>
public sealed class RefusedDropFeedback : Base
{
    /// <summary>How long the tint takes to fade.</summary>
    public float flashSeconds = 0.5f;

    /// <summary>The widest swing of the shake, in world units.</summary>
    public float shakeDistance = 0.12f;

    /// <summary>The time of each swing. The shake lasts long enough for an eye that looks a moment late.</summary>
    public float shakeSwingSeconds = 0.12f;
    public IAudioSource? sound;

    private readonly List<CellElement> flushed = [];
    private int soundFrame = -1;

    protected override void OnCreate()
    {
        base.OnCreate();
        MergeEvents.CellElementDropRefused += OnDropRefused;
        MergeEvents.PointerDownForDragAndDrop += ClearFlush;
    }

    // Leaving the boards cuts the fade short, and a pooled part must not keep the tint into its next life.
    protected override void OnDisable()
    {
        base.OnDisable();
        ClearFlush();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MergeEvents.CellElementDropRefused -= OnDropRefused;
        MergeEvents.PointerDownForDragAndDrop -= ClearFlush;
    }

    private void OnDropRefused(CellElement part)
    {
        Flush(part);
        Shake(part.view);

        // A group is refused part by part, and buzzes once.
        if (soundFrame == Clock.FrameCount) return;
        soundFrame = Clock.FrameCount;
        ISoundManager.GetInstance().PlaySound(sound);
    }

    private void Flush(CellElement part)
    {
        flushed.Add(part);
        part.SetAssembleFadeLerp(1f);
        Sequence(Tween.Value(1f, 0f, flashSeconds, part.SetAssembleFadeLerp), OnFinish(() => flushed.Remove(part)));
    }

    // Along the board, the way a head is shaken. The pose tweens of the view cut it short, and leave the view posed.
    private void Shake(Base view)
    {
        Vector3 rest = view.GetLocalPosition();
        float[] swings = [1f, -1f, 0.8f, -0.8f, 0.55f, -0.55f, 0f];
        view.Sequence(swings.Select(swing => view.MoveLocal(rest + Vector3.Right * (swing * shakeDistance), shakeSwingSeconds)).ToArray());
    }

    // A part picked up again takes its tint from the drag.
    private void ClearFlush()
    {
        KillSequences();
        flushed.ForEach(part => part.SetAssembleFadeLerp(0f));
        flushed.Clear();
    }
}
