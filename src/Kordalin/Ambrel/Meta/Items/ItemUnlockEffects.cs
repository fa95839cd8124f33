/*
 * Offers three ways for ItemMeta to reveal an item. ItemMeta calls Hide first, then Play on
 * purchase or InstantAppear for an item bought earlier.
 */
namespace Ambrel.Meta;

/// <summary>One way in which an item appears.</summary>
public interface IItemUnlockEffect
{
    void Play();

    void InstantAppear();

    void Hide();
}

/// <summary>Switches its object on.</summary>
public sealed class ItemUnlockInstant : Component, IItemUnlockEffect
{
    public void Play() => InstantAppear();

    public void InstantAppear() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);
}

/// <summary>Plays particles at the moment of purchase only.</summary>
public sealed class ItemUnlockParticle : Component, IItemUnlockEffect
{
    public required ParticleEmitter effect;

    public void Play() => effect.Play();

    public void InstantAppear() { }

    public void Hide() { }
}

/// <summary>Grows its object from nothing.</summary>
public sealed class ItemUnlockScaleUp : Component, IItemUnlockEffect
{
    public Curve animationCurve = Curve.EaseInOut;
    public float duration = 0.3f;
    public float delayToStart;

    /// <summary>
    /// Recorded by the first Hide and kept from then on; a second Hide would otherwise store the
    /// zero scale it had set itself.
    /// </summary>
    private Vector3? _finalScale;

    public void Play() => Routine.StartDetached(Grow(_finalScale ?? Vector3.One));

    public void InstantAppear()
    {
        // Without an earlier Hide there is no recorded scale, and the object is left as it is.
        if (_finalScale is { } scale && scale != Vector3.Zero) Owner.LocalScale = scale;
    }

    public void Hide()
    {
        _finalScale ??= Owner.LocalScale;
        Owner.LocalScale = Vector3.Zero;
    }

    private IEnumerator<Wait> Grow(Vector3 scale)
    {
        Owner.LocalScale = Vector3.Zero;
        yield return Wait.UnscaledSeconds(delayToStart);
        for (float t = 0f; t < 1f;)
        {
            // At the default 0.3 seconds, frames of 0.15 seconds take t to 0.5 and then 1, which
            // ends the loop.
            t += Clock.DeltaTime / duration;
            Owner.LocalScale = scale * animationCurve.Evaluate(t);
            yield return Wait.Frame;
        }
        // The last step can carry t past 1, and a curve need not end at 1, so the exact scale is
        // set here.
        Owner.LocalScale = scale;
    }
}
