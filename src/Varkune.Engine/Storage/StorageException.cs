namespace Varkune.Engine.Storage;

/// <summary>The data folder cannot be used. The message is one line for the player.</summary>
public sealed class StorageException(string message) : Exception(message.ReplaceLineEndings(" "));
