using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Varkune.Game.Foundation;

/// <summary>Keeps the profile in the key-value store, as XML with a checksum.</summary>
public static class UserUtils
{
    public const string userSaveKey = "currentUser";
    public const string userCheckSumKey = "currentUser@";

    public static void WriteProfileOnDevice(CurrentUser user)
    {
        var text = user.Serialize().ToString();
        Prefs.SetString(userSaveKey, text);
        Prefs.SetString(userCheckSumKey, CheckSum(text));
        Prefs.Flush();
    }

    /// <summary>The stored profile, or a fresh one. One that cannot be read is kept aside.</summary>
    public static CurrentUser ReadProfileFromDevice()
    {
        if (!Prefs.HasKey(userSaveKey))
            return new CurrentUser();

        try
        {
            var text = Prefs.GetString(userSaveKey);
            if (CheckSum(text) != Prefs.GetString(userCheckSumKey))
                throw new FormatException("Its checksum does not match.");

            return CurrentUser.Deserialize(XElement.Parse(text));
        }
        catch (Exception exception)
            when (exception is XmlException or FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            StoredRecord.SetAside(userSaveKey, exception.Message);
            return new CurrentUser();
        }
    }

    public static void RemoveProfileFromDevice()
    {
        Prefs.DeleteKey(userSaveKey);
        Prefs.DeleteKey(userCheckSumKey);
    }

    /// <summary>Each term wraps at 32 bits; stored profiles depend on that.</summary>
    public static string CheckSum(string text)
    {
        var sum = 0.0;
        for (var i = 0; i < text.Length; i++)
            sum += unchecked(((i > 0 ? text[i - 1] : 0) + 1) * (i + 1) * (text[i] + 1));
        return sum.ToString(CultureInfo.InvariantCulture);
    }
}
