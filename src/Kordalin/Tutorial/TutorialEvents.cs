namespace Kordalin;

/// <summary>The tutorial's requests to its screens, and its end.</summary>
public static class TutorialEvents
{
    public static Event<CellElementType> RequestBuyCellElementTutorialScreen = new();
    public static Event<SceneObject, SceneObject> RequestMergeCellElementsTutorialScreen = new();
    public static Event<SceneObject, SceneObject> RequestPlaceCellElementOnAssembleBoardTutorialScreen = new();
    public static Event TutorialCompleted = new();
}

/// <summary>The tutorial's saved keys.</summary>
public static class PrefstoreKeysTutorial
{
    public const string MergeAndAssembleTutorialKey = "tut.merg.asembl.v0.2";
}
