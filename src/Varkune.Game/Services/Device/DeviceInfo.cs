namespace Varkune.Game.Services;

/// <summary>What the game knows of the current <see cref="IDevice"/>.</summary>
public static class DeviceInfo
{
    public static string UniqueId => OutsideServices.Current.Device.UniqueId;
}
