namespace Varkune.Engine.Storage;

/// <summary>The data folder cannot be used. The message is one line for the player.</summary>
/// <param name="isInUse">Another copy of the game holds the folder, which is no fault of the game's.</param>
public sealed class StorageException(string message, bool isInUse = false) : Exception(message.ReplaceLineEndings(" "))
{
    public bool IsInUse { get; } = isInUse;
}
