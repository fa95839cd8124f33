namespace Engine.Store;

/// <summary>Another running copy of the game holds the save folder. The message is meant for the player.</summary>
public sealed class SaveFolderInUseException(string folder, Exception cause)
    : Exception($"Another copy of the game is already running with the save folder {folder}.", cause);
