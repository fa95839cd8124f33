namespace Kordalin.Publisher;

public enum LevelEvent { Started, Completed, Failed, Skipped, Revived }

/// <summary>Tells the publisher what became of a level.</summary>
public readonly record struct LevelNotification(LevelEvent Event, int Level, string LevelType = "regular", string CustomText = "");
