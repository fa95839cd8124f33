/*
 * Keeps an object's look in step with the skin events. StartTrackSkinChanges first catches up with
 * the saved skin and then listens, and all paths end in TryUpdateSkin, which removes the old look
 * and asks the subclass for the new one. A tried skin arrives by the same path as a selected one,
 * and a reset returns to the saved hash.
 */
namespace Kordalin.Skin;

/// <summary>Something that wears the selected skin, or the one being tried.</summary>
public abstract class ISkinDependable : Base
{
    [NotCopied] private int? oldSkinHashes;

    public void StartTrackSkinChanges()
    {
        // Changes made while the object wasn't listening are picked up here.
        TryUpdateSkinByManagerHash();
        SkinEvents.SkinSelectChanged += TryUpdateSkin;
        SkinEvents.RequestSkinTry += TryUpdateSkin;
        SkinEvents.RequestResetSkinToActual += TryUpdateSkinByManagerHash;
    }

    public void StopTrackSkinChanges()
    {
        SkinEvents.SkinSelectChanged -= TryUpdateSkin;
        SkinEvents.RequestSkinTry -= TryUpdateSkin;
        SkinEvents.RequestResetSkinToActual -= TryUpdateSkinByManagerHash;
    }

    public void TryUpdateSkinByManagerHash()
    {
        if (SkinManager.HasInstance()) TryUpdateSkin(SkinManager.GetInstance().GetCurrentSkinHash());
    }

    public void TryUpdateSkin(int skinHash)
    {
        // The field is null at first, so the first hash gets through, even 0. Later repeats of the
        // same hash cost nothing.
        if (skinHash == oldSkinHashes) return;
        oldSkinHashes = skinHash;
        TryToDestroyOldSelection();
        InstantiateNewSelection(skinHash);
    }

    protected static DefaultSettings SkinOf(int skinHash) => SkinManager.GetInstance().GetSkinSettingsByHash(skinHash);

    protected virtual void TryToDestroyOldSelection() { }

    protected abstract void InstantiateNewSelection(int skinHash);

    protected void TrackWhileOutOfPool(CellElement part)
    {
        // A pooled part listens only while it is in use, so parts lying in the pool don't rebuild
        // their look at each change.
        part.onRetrievedFromPool += StartTrackSkinChanges;
        part.onReturnedToPool += StopTrackSkinChanges;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopTrackSkinChanges();
    }
}
