namespace Kordalin.Global.UI;

/// <summary>The sound switch as a changing picture.</summary>
public sealed class SoundImageToogleButton : ImageToogleButton_Deprecated
{
    public override bool IsToogleOn() => Switches.IsSoundOn;

    public override void OnToogle() => Switches.FlipSound();
}

/// <summary>The sound switch as a sliding knob.</summary>
public sealed class SoundSimpleToogleButton : SimpleToogleButton_Deprecated
{
    public override bool IsToogleOn() => Switches.IsSoundOn;

    public override void OnToogle() => Switches.FlipSound();
}

/// <summary>The vibration switch as a changing picture.</summary>
public sealed class VibrationImageToogleButton : ImageToogleButton_Deprecated
{
    public override bool IsToogleOn() => Switches.IsVibrationOn;

    public override void OnToogle() => Switches.FlipVibration();
}

/// <summary>The vibration switch as a sliding knob.</summary>
public sealed class VibrationSimpleToogleButton : SimpleToogleButton_Deprecated
{
    public override bool IsToogleOn() => Switches.IsVibrationOn;

    public override void OnToogle() => Switches.FlipVibration();
}

// A switch flips before the feedback is asked for, so that the feedback obeys the new setting.
file static class Switches
{
    public static bool IsSoundOn => ISoundManager.HasInstance() && ISoundManager.GetInstance().IsEnabled();

    public static bool IsVibrationOn => VibrationManager.HasInstance() && VibrationManager.GetInstance().IsVibrationEnabled();

    public static void FlipSound()
    {
        ISoundManager.GetInstance().ToogleSound();
        Settings.RequestClickFeedback();
    }

    public static void FlipVibration()
    {
        VibrationManager.GetInstance().ToogleVibration();
        Settings.RequestClickFeedback();
    }
}
