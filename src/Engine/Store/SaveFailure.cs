namespace Engine.Store;

/// <summary>Progress does not reach the disk: the folder it was to go to, and the system's reason.</summary>
public sealed record SaveFailure(string Folder, string Reason);
