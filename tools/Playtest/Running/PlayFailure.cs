namespace Playtest;

/// <summary>Ends a run that did not go as its script says.</summary>
public sealed class PlayFailure(string message, Exception? cause = null) : Exception(message, cause);
