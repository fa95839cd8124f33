/*
 * Starts the game at level 2 with a saved tutorial stage: 0 counts as a lost record and becomes 7,
 * past the last stage, while 5 is kept as it is.
 */
using Kordalin.Assemble;
using Kordalin.GameShared;

namespace Kordalin.Tests;

public sealed class TutorialRecordTests
{
    [Theory]
    [InlineData(0, 7)]
    [InlineData(5, 5)]
    public void AfterTheSecondWinOnlyALostRecordSkipsTheTutorial(int savedStage, int expectedStage) => Isolated.Game(
        () =>
        {
            Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, 2);
            Preferences.SetInt(PrefstoreKeysTutorial.MergeAndAssembleTutorialKey, savedStage);
        },
        _ => Assert.Equal(expectedStage, MergeAndAssembleTutorialManager.GetInstance().GetSavedTutorialStageIndex()));
}
