namespace Kordalin.Skin.UI;

/// <summary>What the store's and the offers' controls answer a press with.</summary>
internal static class StoreFeedback
{
    public static void Click()
    {
        GlobalEvents.RequestClickSound.Call();
        GlobalEvents.RequestContiniousRigidVibration.Call();
    }

    public static void FirmClick()
    {
        GlobalEvents.RequestRigidVibration.Call();
        GlobalEvents.RequestClickSound.Call();
    }
}
