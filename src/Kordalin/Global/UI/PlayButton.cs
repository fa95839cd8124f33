/*
 * Wraps an inactive-capable button and swaps its graphics to suit the coming level. Most calls
 * pass straight through to that button; ActualizeButtonForSelectedTable does the swap, and has to
 * be called again when the selected table or its next level changes.
 */
namespace Kordalin.Global;

/// <summary>A play button that looks like the kind of level the selected table would play next.</summary>
public sealed class PlayButton : Component
{
    public required InactiveButtonColor inactiveButton;
    public List<LevelTypeButtonDependable> levelTypeDependables = [];

    public void AddOnClickListener(Action action) => inactiveButton.onClick += action;

    public void SetIsButtonActivated(bool isActivated) => inactiveButton.SetIsButtonActivated(isActivated);

    public void Pulse() => inactiveButton.Pulse();

    public void StopPulse() => inactiveButton.StopPulse();

    public void Shake() => inactiveButton.Shake();

    public void AnimateScaleShow() => inactiveButton.AnimateScaleShow();

    public void ActualizeButtonForSelectedTable()
    {
        LevelType next = GlobalGameManager.GetInstance().GetSelectedTableGameMode().GetNextLevelType();
        // A level type with no entry falls back to the one for LevelType.level. That entry must
        // exist, since First throws when it finds none.
        LevelTypeButtonDependable look = levelTypeDependables.Find(entry => entry.levelType == next)
            ?? levelTypeDependables.First(entry => entry.levelType == LevelType.level);

        // Objects of all looks are switched off, because the button will know only the chosen
        // look's objects and could not hide those of the previous one.
        foreach (var pair in levelTypeDependables.SelectMany(entry => entry.activeInactiveObjects))
        {
            pair.activeObject.SetActive(false);
            pair.inactiveObject.SetActive(false);
        }

        inactiveButton.imageGraphics = look.imageGraphics;
        inactiveButton.activeInactiveObjects = look.activeInactiveObjects;
        // Sets the state the button already has, so that the new graphics and the objects just
        // switched off take it on.
        inactiveButton.SetIsButtonActivated(inactiveButton.IsButtonActivated());
    }

    /// <summary>The button's look for one kind of level.</summary>
    public sealed class LevelTypeButtonDependable
    {
        public LevelType levelType;
        public InactiveButtonColor.StateDependableImageGraphic[] imageGraphics = [];
        public InactiveButtonColor.StateDependableObject[] activeInactiveObjects = [];
    }
}
