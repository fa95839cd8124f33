namespace Content.Levels;

/// <summary>Lets a level offer boosters when it appears.</summary>
public static class BoosterOffers
{
    extension(SceneObject level)
    {
        /// <summary>Up to three buttons on the start screen.</summary>
        public void OfferButtons(params BoosterType[] types) => level.Add(new BoosterButtonsRequestor { boosterTypes = [.. types] });

        /// <summary>A panel of up to three boosters.</summary>
        public void OfferPanel(params BoosterType[] types) => level.Add(new BoosterPanelRequestor { boosterTypes = [.. types] });

        public void OfferPopUp(BoosterType type) => level.Add(new BoosterPopUpRequestor { boosterType = type });
    }
}
