namespace Kordalin.Global;

/// <summary>Puts an element back at its height whenever it is enabled.</summary>
public sealed class AnchoredPositionYResetOnEnable : Base
{
    public float anchoredY;

    protected override void OnEnable() => SetAnchoredPositionY(anchoredY);
}
