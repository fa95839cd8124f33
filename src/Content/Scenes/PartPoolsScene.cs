/*
 * Creates one pool for each CellElementType under a single controller, then the poof manager and
 * one offer controller for each gun family. The pools must be complete before the controller looks
 * for them.
 */
using Content.Settings;

namespace Content;

/// <summary>The pools that every gun part comes from, the boards' poof and the free offers.</summary>
public static class PartPoolsScene
{
    private const float OfferSeconds = 20f;

    // Late enough for the tutorial's merges to be over.
    private const int MergesBeforeFirstOffer = 4;
    private const int MergesBetweenOffers = 5;

    public static void Build(MainStage stage)
    {
        var controller = stage.AddManager(new CellElementPoolsController());
        foreach (CellElementType type in Enum.GetValues<CellElementType>())
        {
            // A type that no family has as its trigger gets the other pool, which is handed no
            // prefabs here.
            bool isTrigger = GunFamily.All.Any(family => family.Trigger.cellElementType == type);
            CellElementPool pool = isTrigger
                ? new PrefabsPoolCellElementPool { prefabs = GunParts.Of(type) }
                : new AutoinitializablePrefabsPoolCellElementPool();
            // Set before the pool is added to its object, so that it knows its type from the
            // start.
            pool.cellElementType = type;
            controller.Owner.AddChild(type.ToString()).Add(pool);
        }

        // Comes after the loop, because a pool added later would be missed by this search.
        controller.FindPools();
        stage.AddManager(new PoofParticleManager());
        foreach (GunFamily family in GunFamily.All)
        {
            stage.AddManager(new CellElementAdsOfferController
            {
                cellElementType = family.Body,
                offerDurationInSeconds = OfferSeconds,
                showFromMergesCount = MergesBeforeFirstOffer,
                showEachMergesCount = MergesBetweenOffers,
                offerController = new([new(1, 2), new(3, 3), new(5, 4), new(6, 5), new(7, 6)]),
            });
        }
    }

    public static SceneObject Poof()
    {
        ParticleEmitter poof = Particles.Poof(scale: 0.6f);
        poof.Owner.Add(new PoofParticle());
        return poof.Owner;
    }
}
