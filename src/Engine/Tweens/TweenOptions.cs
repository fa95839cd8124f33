namespace Engine.Tweens;

/// <summary>Chainable settings of a tween or sequence. Callbacks add to those already set.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T WithId(string id)
        {
            tween.Id = id;
            return tween;
        }

        public T WithEase(Ease ease)
        {
            (tween.Ease, tween.EaseCurve) = (ease, null);
            return tween;
        }

        /// <summary>Eases by the curve's values from time 0 to 1.</summary>
        public T WithEase(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        /// <summary>Plays that many rounds in all, or <see cref="Tween.Endless"/>.</summary>
        public T WithLoops(int rounds, LoopType loopType = LoopType.Restart)
        {
            (tween.Rounds, tween.LoopType) = (rounds == 0 ? 1 : rounds, loopType);
            return tween;
        }

        public T Forever(LoopType loopType = LoopType.Restart) => tween.WithLoops(Tween.Endless, loopType);

        public T WithUpdate(UpdateType updateType)
        {
            tween.UpdateType = updateType;
            return tween;
        }

        public T Unscaled(bool isUnscaled = true)
        {
            tween.IsUnscaled = isUnscaled;
            return tween;
        }

        /// <summary>At the end of each round, the last included.</summary>
        public T WhenRoundEnds(Action? callback)
        {
            tween.RoundEnded += callback;
            return tween;
        }

        public T WhenDone(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>However it ends: killed, or after completing.</summary>
        public T WhenKilled(Action? callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
