/*
 * Runs the tutorial as a list of stages whose position is a single saved index. OnCreate enters
 * the stage for that index, and OnTutorialCompleted raises the index and enters the next. Stage
 * objects subscribe on entry and unsubscribe on exit, so changes must go through ChangeState. An
 * index equal to the number of stages, or above it, means that the tutorial is over.
 */
using Kordalin.GameRunForward;
using Kordalin.GameShared;

namespace Kordalin;

/// <summary>Leads a new player through buying, merging and placing parts.</summary>
public sealed partial class MergeAndAssembleTutorialManager : BaseSingleton<MergeAndAssembleTutorialManager>, ITutorialManager
{
    private readonly MergeAndAssembleTutorialManagerState stateTutorialCompleted =
        new MergeAndAssembleTutorialManagerStateTutorialCompleted();

    /// <summary>
    /// The saved index points into this list, so inserting, removing or reordering stages changes
    /// where a player in mid-tutorial resumes. Indexes 0 to 6 are stages and 7 means completed.
    /// </summary>
    private readonly List<MergeAndAssembleTutorialManagerState> tutorialStages =
    [
        new MergeAndAssembleTutorialManagerStateBuyBody(),
        new MergeAndAssembleTutorialManagerStateMergeBodies(),
        new MergeAndAssembleTutorialManagerStatePlaceBody(),
        new MergeAndAssembleTutorialManagerStateBuyMagaz(),
        new MergeAndAssembleTutorialManagerStatePlaceMagaz(),
        new MergeAndAssembleTutorialManagerStateBuyBody(),
        new MergeAndAssembleTutorialManagerStatePlaceBody(),
    ];

    private MergeAndAssembleTutorialManagerState? currentState;

    public string currentStateName => currentState?.GetType().Name ?? "";

    public int GetSavedTutorialStageIndex() => Math.Max(0, Preferences.GetInt(PrefstoreKeysTutorial.MergeAndAssembleTutorialKey, 0));

    public bool IsTutorialCompleted() => GetSavedTutorialStageIndex() >= tutorialStages.Count;

    public bool IsTutorialRunning() => SessionManager.GetInstance().IsAnySessionPlayed() && !IsTutorialCompleted();

    /// <summary>
    /// Compares objects, not types, so the second body purchase, at index 5, does not count as the
    /// first stage.
    /// </summary>
    public bool IsTutorialOnFirstStage() => currentState == tutorialStages[0];

    public void OnTutorialCompleted()
    {
        // The index is saved first because ActualizeTutorialState and IsTutorialCompleted both
        // read it back.
        Preferences.SetInt(PrefstoreKeysTutorial.MergeAndAssembleTutorialKey, GetSavedTutorialStageIndex() + 1);
        ActualizeTutorialState();
        if (IsTutorialCompleted()) TutorialEvents.TutorialCompleted.Call();
    }

    public void ActualizeTutorialState() =>
        ChangeState(IsTutorialCompleted() ? stateTutorialCompleted : tutorialStages[GetSavedTutorialStageIndex()]);

    protected override void OnCreate()
    {
        base.OnCreate();

        // The first stages bar the second level, so a player past it has lost the record, and may have no coins or room to repeat them.
        if (GetSavedTutorialStageIndex() == 0 && SavedLevelCounter.GetPassed(PrefstoreKeysGameShared.GlobalLevelKey) > 1)
        {
            Preferences.SetInt(PrefstoreKeysTutorial.MergeAndAssembleTutorialKey, tutorialStages.Count);
        }

        ActualizeTutorialState();
    }

    private void ChangeState(MergeAndAssembleTutorialManagerState state)
    {
        MergeAndAssembleTutorialManagerState? previous = currentState;
        // Entering the current state again would subscribe it twice.
        if (state == previous) return;
        previous?.OnExit();
        currentState = state;
        state.OnEnter();
        // At launch there is no previous state, so the first stage waits for the boards to load
        // instead of trying at once.
        if (previous is not null) state.OnEnterAfterCompletingPreviousStep();
    }
}
