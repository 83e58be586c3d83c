namespace Varkune.Game.Foundation;

/// <summary>Test switches, all off in the shipped game. Set them on the world's state before the boot scene is built.</summary>
public sealed class BootSwitches
{
    /// <summary>Wipes all progress.</summary>
    public bool ClearCache { get; set; }

    /// <summary>Skips the first-launch fight.</summary>
    public bool IsTest { get; set; }

    /// <summary>Opens every easy level, with all its stars.</summary>
    public bool isUnlockLevel { get; set; }
}
