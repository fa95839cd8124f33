namespace Engine.Tweens;

/// <summary>A step of no length that runs its callback once in each round of its sequence.</summary>
internal sealed class CallbackStep(Action? callback) : Tween(0f)
{
    private protected override void Show(double time) => Log.Guard(callback);

    private protected override void BeginRound(LoopType loopType) { }
}
