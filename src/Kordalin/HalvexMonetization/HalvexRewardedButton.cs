/*
 * A button whose look follows one of three states: a skip-it to spend, a video ready, or neither.
 * OnCreate merges the three lists of look pieces into one and subscribes to the publisher's
 * availability and to skip-it events. Those events end in UpdateButtonState, which works out the
 * state and hands it to the pieces, and each piece picks its own colour, sprite or object. Events
 * are ignored while the button is inactive in the hierarchy, whereas ResetButton recomputes the
 * look without that test.
 */
namespace Kordalin.HalvexMonetization;

/// <summary>Offers a rewarded video, shows whether one is ready, and refuses the click while none is.</summary>
public class HalvexRewardedButton : ButtonColor
{
    public List<StateDependableGraphic> colorGraphics = [];
    public List<StateDependableImageGraphic> imageGraphics = [];
    public List<StateDependableObject> activeInactiveObjects = [];

    /// <summary>
    /// Filled from the three public lists in OnCreate; entries added to those lists afterwards are
    /// not seen.
    /// </summary>
    [NotCopied] private List<IButtonStateDependable> buttonStateDependables = [];

    /// <summary>What a click would use.</summary>
    public enum ButtonState { skipIts_ready, ads_ready, ads_not_ready }

    /// <summary>A piece of the button's look.</summary>
    public interface IButtonStateDependable
    {
        void SetState(ButtonState state);
    }

    /// <summary>
    /// Guards the two queries below, which answer false while there is no manager to ask.
    /// </summary>
    public bool IsMonetizationReady() => HalvexMonetizationManager.HasInstance();

    public bool HasSkipIts() => IsMonetizationReady() && HalvexMonetizationManager.GetInstance().HasSkipIts();

    public bool IsRewardedReady() => IsMonetizationReady() && HalvexMonetizationManager.GetInstance().IsRewardedReady();

    public void UpdateButtonState(bool isAdsReady)
    {
        // Skip-its win over videos: with the feature on, 2 skip-its and no video give
        // skipIts_ready, while 0 skip-its and a ready video give ads_ready.
        ButtonState state = HasSkipIts() ? ButtonState.skipIts_ready : isAdsReady ? ButtonState.ads_ready : ButtonState.ads_not_ready;
        foreach (IButtonStateDependable dependable in buttonStateDependables) dependable.SetState(state);
    }

    public override void ResetButton()
    {
        base.ResetButton();
        UpdateButtonState(IsRewardedReady());
    }

    public override void OnPointerClick(PointerEvent eventData)
    {
        if (IsRewardedReady()) base.OnPointerClick(eventData);
        else Shake();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonStateDependables = [.. colorGraphics, .. imageGraphics, .. activeInactiveObjects];
        PublisherSdk.Api.RewardedAvailabilityChanged += OnAvailabilityChanged;
        HalvexMonetizationEvents.SkipItsCountChanged += OnSkipItsChanged;
        HalvexMonetizationEvents.RequestSkipItsCounterUpdateToActual += OnSkipItsArrived;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // These events outlive the button, so a handler left subscribed would still be called
        // after it is destroyed.
        PublisherSdk.Api.RewardedAvailabilityChanged -= OnAvailabilityChanged;
        HalvexMonetizationEvents.SkipItsCountChanged -= OnSkipItsChanged;
        HalvexMonetizationEvents.RequestSkipItsCounterUpdateToActual -= OnSkipItsArrived;
    }

    /// <summary>
    /// Values other than the first two fall to notReady, so a new state would look like
    /// ads_not_ready until it gets its own arm.
    /// </summary>
    private static T Pick<T>(ButtonState state, T skipIts, T ready, T notReady) => state switch
    {
        ButtonState.skipIts_ready => skipIts,
        ButtonState.ads_ready => ready,
        _ => notReady,
    };

    private void OnAvailabilityChanged(bool isAvailable)
    {
        if (Owner.IsActiveInHierarchy) UpdateButtonState(isAvailable);
    }

    /// <summary>
    /// A skip-it event says nothing about videos, so readiness is asked afresh before joining the
    /// shared path.
    /// </summary>
    private void OnSkipItsChanged() => OnAvailabilityChanged(IsRewardedReady());

    /// <summary>
    /// The duration is ignored, so the look changes at once rather than over the counter's time.
    /// </summary>
    private void OnSkipItsArrived(float duration) => OnSkipItsChanged();

    /// <summary>A colour for each state.</summary>
    public sealed record StateDependableGraphic(
        Graphic graphic, Rgba skipItsAvailableColor, Rgba adsAvailableColor, Rgba adsUnavailableColor)
        : IButtonStateDependable
    {
        public void SetState(ButtonState state) =>
            graphic.Color = Pick(state, skipItsAvailableColor, adsAvailableColor, adsUnavailableColor);
    }

    /// <summary>A picture for each state.</summary>
    public sealed record StateDependableImageGraphic(
        Image image, Sprite skipItsAvailableSprite, Sprite adsAvailableSprite, Sprite adsUnavailableSprite) : IButtonStateDependable
    {
        public void SetState(ButtonState state) =>
            image.Sprite = Pick(state, skipItsAvailableSprite, adsAvailableSprite, adsUnavailableSprite);
    }

    /// <summary>An object for each state, active only in that one.</summary>
    public sealed record StateDependableObject(SceneObject? skipItsObject, SceneObject? readyObject, SceneObject? notReadyObject)
        : IButtonStateDependable
    {
        public void SetState(ButtonState state)
        {
            // One of the three comparisons holds for a given state, and a slot left null is passed
            // over. The calls run in order, so an object placed in both readyObject and
            // notReadyObject ends up inactive in ads_ready.
            skipItsObject?.SetActive(state == ButtonState.skipIts_ready);
            readyObject?.SetActive(state == ButtonState.ads_ready);
            notReadyObject?.SetActive(state == ButtonState.ads_not_ready);
        }
    }
}
