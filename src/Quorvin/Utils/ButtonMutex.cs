namespace Quorvin.Utils;

/// <summary>The guard with which a screen lets only one of its buttons' actions through per showing. The screen closes it.</summary>
public sealed class ButtonMutex
{
    private bool isButtonClicked;

    public void TryProcessButtonClick(Action? onClick)
    {
        if (!isButtonClicked) onClick?.Invoke();
    }

    public void DisableButtonClick() => isButtonClicked = true;

    public void EnableButtonClick() => isButtonClicked = false;
}
