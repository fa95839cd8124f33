namespace Engine.Tweens;

/// <summary>Tweens of an object's pose.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tween.To(() => target.Position, value => target.Position = value, end, duration);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, end, duration);

        public Tween TweenRotation(Quaternion end, float duration) =>
            Tween.To(() => target.Rotation, value => target.Rotation = value, end, duration);

        public Tween TweenRotation(Vector3 eulerAngles, float duration) =>
            Tween.Angles(() => target.EulerAngles, value => target.EulerAngles = value, eulerAngles, duration);

        public Tween TweenLocalRotation(Quaternion end, float duration) =>
            Tween.To(() => target.LocalRotation, value => target.LocalRotation = value, end, duration);

        public Tween TweenLocalRotation(Vector3 eulerAngles, float duration) =>
            Tween.Angles(() => target.LocalEulerAngles, value => target.LocalEulerAngles = value, eulerAngles, duration);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(() => target.LocalScale, value => target.LocalScale = value, end, duration);

        public Tween TweenScale(float end, float duration) => target.TweenScale(new Vector3(end), duration);

        /// <summary>Moves at an even speed along a Catmull-Rom curve, from where the object is through the world points.</summary>
        public Tween TweenPath(Vector3[] points, float duration)
        {
            CatmullRomPath? path = null;
            return Tween.Value(0f, 1f, duration, t => target.Position = (path ??= new([target.Position, .. points])).PointAt(t));
        }

        /// <summary>Shakes the local position, and ends where it began.</summary>
        /// <param name="vibrato">The number of swings.</param>
        /// <param name="randomness">Degrees by which a swing may miss the direction opposite to the one before.</param>
        public Tween TweenShake(
            float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true)
        {
            var shake = new Shake(strength, vibrato, randomness, fadeOut);
            Vector3? rest = null;
            return Tween.Value(0f, 1f, duration, t =>
            {
                Vector3 offset = shake.OffsetAt(t);
                rest ??= target.LocalPosition;
                target.LocalPosition = rest.Value + (snapping ? Vector3.Round(offset) : offset);
            });
        }
    }
}
