namespace Engine.Tweens;

/// <summary>A random zigzag of offsets that begins and ends at zero.</summary>
internal sealed class Shake
{
    private readonly Vector3[] offsets;

    public Shake(Vector3 strength, int swings, float randomness, bool fadeOut)
    {
        swings = Math.Max(swings, 1);
        offsets = new Vector3[swings + 2];
        // Directions keep to the axes that shake, so that a shake along one axis has its full strength.
        Vector3 axes = strength.DivideOrZero(strength), direction = Rng.OnUnitSphere;
        for (int i = 0; i < swings; i++)
        {
            direction = (Rotations.AroundAxis(Rng.OnUnitSphere, Rng.Range(-randomness, randomness)) * -direction * axes).Normalized;
            offsets[i + 1] = direction * strength * (fadeOut ? 1f - (float)i / swings : 1f);
        }
    }

    public Vector3 OffsetAt(float progress)
    {
        float place = Maths.Clamp01(progress) * (offsets.Length - 1);
        int index = Math.Min((int)place, offsets.Length - 2);
        return Vector3.Lerp(offsets[index], offsets[index + 1], place - index);
    }
}
