namespace Rollhome.Playtest;

/// <summary>Ends a playtest: the message says what was expected and what was seen.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
