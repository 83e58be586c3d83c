/*
 * Keeps each switch as a StoredFlag in Prefs, apart from the save record, so reading one needs no
 * loaded saveData.
 */
namespace Varkune.Game.Foundation;

// The switches of the settings screen.
public sealed partial class DataManager
{
    const string NotificationKey = "NotificationOn";
    const string VibrateKey = "VibrateOn";
    const string SoundKey = "SoundOn";
    const string MusicKey = "MusicOn";

    /// <summary>
    /// A key that was never written reads as on, and the other switches here share that default.
    /// </summary>
    public bool isNotification
    {
        get => StoredFlag.Get(NotificationKey, true);
        set => StoredFlag.Set(NotificationKey, value);
    }

    public bool isVibrateOn
    {
        get => StoredFlag.Get(VibrateKey, true);
        set => StoredFlag.Set(VibrateKey, value);
    }

    public bool isSoundOn
    {
        get => StoredFlag.Get(SoundKey, true);
        set => StoredFlag.Set(SoundKey, value);
    }

    public bool isMusicOn
    {
        get => StoredFlag.Get(MusicKey, true);
        set => StoredFlag.Set(MusicKey, value);
    }
}
