namespace Quorvin.Utils;

/// <summary>Tells a tablet-shaped screen from a phone's.</summary>
public static class QuorvinDeviceManagment
{
    private const float WidestPhoneAspect = 0.7f;

    public static bool IsTablet() => Display.Aspect > WidestPhoneAspect;
}
