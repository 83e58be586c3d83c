namespace Varkune.Game.Services;

/// <summary>Pulses that the player feels.</summary>
public static class Haptics
{
    /// <summary>Does nothing while the vibration setting is off.</summary>
    public static void MediumImpact()
    {
        if (DataManager.I.isVibrateOn)
            OutsideServices.Current.Device.VibrateMedium();
    }
}
