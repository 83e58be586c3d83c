namespace Varkune.Game.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The same on every run.</summary>
    string UniqueId { get; }

    void VibrateMedium();
}
