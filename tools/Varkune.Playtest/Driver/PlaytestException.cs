namespace Varkune.Playtest;

/// <summary>The game did not do what a player would expect, or logged an error on the way.</summary>
public sealed class PlaytestException(string message) : Exception(message);
