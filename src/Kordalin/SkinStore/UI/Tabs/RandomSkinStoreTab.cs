/*
 * Lets the player buy a random locked skin. A press starts StartDraw, which loads the locked tiles
 * into a pool; PlayStep then highlights one tile per delay, each step scheduling the next, until
 * the final step shows the manager's chosen tile and Unlock gives the skin. Local indexes serve
 * both the manager's settings and randomSkinStoreButtons, so the two must keep the same order. The
 * draw's state lives in the pool and in previousAnimationButtonIndex.
 */
namespace Kordalin.Skin.UI;

/// <summary>The tab of the draw: a highlight hops between the locked skins and lands on the one that is bought.</summary>
public sealed class RandomSkinStoreTab : ISkinStoreTab
{
    private const string UnlockAnimationID = "unl";

    public required DefaultSkinStoreButton defaultSkinStoreButton;
    public RandomSkinStoreButton[] randomSkinStoreButtons = [];
    public required InactiveButtonColor randomUnlockButton;
    public required BaseLabel priceText;
    public int softCurrencyAmount;
    public required BaseButton addSoftCurrencyAdsButton;
    public SceneObject? addSoftCurrencyAnimationPosition;
    public BaseLabel[] softCurrencyAmountText = [];
    public IBaseLayoutGroup[] softCurrencyAmountLayoutGroup = [];
    /// <summary>
    /// One delay for each hop before the landing; an empty array goes straight to the final tile.
    /// </summary>
    public float[] animationDelays = [];
    public float animationUnlockDelay;

    private readonly ExclusiveRandom<int> animationUnlockRandomButtonIndexes = new();
    private int previousAnimationButtonIndex;

    private static RandomSkinManager Draw => RandomSkinManager.GetInstance();

    public override bool IsTabContainsSelectedSkin() =>
        CurrentSkinHash == SkinManager.DefaultSkinIndexHash || Draw.HasRandomSkinWithHash(CurrentSkinHash);

    public override void ShowTab()
    {
        base.ShowTab();
        // base.ShowTab has already subscribed the tab, so the tiles must be filled before
        // SelectSavedCurrentSkin announces the selection to it.
        FillButtons(randomSkinStoreButtons, Draw.GetSettings(), defaultSkinStoreButton);
        UpdateUnlockButtons();
        SelectSavedCurrentSkin();
    }

    public void Click_RandomUnlock()
    {
        // A draw is a chain of delayed sequences, so this ignores presses until it has played out
        // and keeps two draws from overlapping.
        if (IsAnySequenceRunning()) return;
        if (Draw.CanUnlockNextRandomSkin()) StartDraw();
        else randomUnlockButton.Shake();
        StoreFeedback.Click();
    }

    /// <summary>An authoring tool: deals the buttons' places out at random.</summary>
    public void ShuffleButtons()
    {
        var places = new ExclusiveRandom<Vector2>(randomSkinStoreButtons.Select(button => button.GetAnchoredPosition()));
        foreach (RandomSkinStoreButton button in randomSkinStoreButtons) button.SetAnchoredPosition(places.GetNext());
    }

    /// <summary>An authoring tool: puts the buttons back in reading order.</summary>
    public void SortButtons()
    {
        // Height counts ten times as much as the horizontal place, so higher rows come first and
        // each row runs left to right: (300, 0) gives 300 and (0, -200) gives 2000. This holds
        // while a row is narrower than ten times the row spacing. The places are copied into an
        // array before any button moves.
        Vector2[] places = [.. randomSkinStoreButtons.Select(button => button.GetAnchoredPosition()).OrderBy(at => at.X - at.Y * 10f)];
        foreach (var (button, place) in randomSkinStoreButtons.Zip(places)) button.SetAnchoredPosition(place);
    }

    protected override void OnCreate() => randomUnlockButton.onClick += Click_RandomUnlock;

    private void StartDraw()
    {
        List<int> locked = Draw.CalculateRandomNotUnlockedSkinLocalIndexes();
        // No tile has index -1, so the first highlight always clicks.
        previousAnimationButtonIndex = -1;
        // With a single candidate there is nothing to hop between, and the skin is given at once.
        if (locked.Count == 1)
        {
            Unlock();
            return;
        }

        // The previous draw may have left indexes of skins that are owned by now.
        animationUnlockRandomButtonIndexes.Clear();
        animationUnlockRandomButtonIndexes.AddRange(locked);
        PlayStep(0);
    }

    private void PlayStep(int step)
    {
        // With three delays, steps 0, 1 and 2 hop and step 3 lands.
        bool isFinal = step == animationDelays.Length;
        // The landing tile comes from the manager rather than the pool, so that the highlight ends
        // on the skin Unlock is about to give.
        int index = isFinal ? Draw.GetNextRandomSkinLocalIndex() : animationUnlockRandomButtonIndexes.GetNext();
        randomSkinStoreButtons[index].SelectOnRandomUnlock();
        // Landing on the tile that was just lit makes no second click, as the highlight does not
        // appear to move.
        if (index != previousAnimationButtonIndex) StoreFeedback.Click();
        previousAnimationButtonIndex = index;
        // Only HopOn removes the highlight here; the landing tile keeps its own until a tile
        // refresh clears it through UpdateInfo.
        DelaySequence(isFinal ? animationUnlockDelay : animationDelays[step], isFinal ? Unlock : HopOn).WithId(UnlockAnimationID);

        void HopOn()
        {
            randomSkinStoreButtons[index].DeselectOnRandomUnlock();
            PlayStep(step + 1);
        }
    }

    private void Unlock()
    {
        Draw.UnlockAndSelectNextRandomSkin();
        // The unlock changes which skin is next, so the price and the buttons' state have to be
        // read again.
        UpdateUnlockButtons();
    }

    private void UpdateUnlockButtons()
    {
        bool hasNext = Draw.HasNextRandomSkinToUnlock();
        addSoftCurrencyAdsButton.Owner.SetActive(hasNext);
        randomUnlockButton.Owner.SetActive(hasNext);
        // With all skins drawn both buttons are hidden, and there is no next price to ask for.
        if (!hasNext) return;
        randomUnlockButton.SetIsButtonActivated(Draw.CanUnlockNextRandomSkin());
        priceText.SetText(Draw.GetNextRandomSkinPrice());
        ShowAmount(softCurrencyAmount, softCurrencyAmountText, softCurrencyAmountLayoutGroup);
    }
}
