using System.Xml.Linq;

namespace Varkune.Game.Foundation;

/// <summary>How the profile stores a time: as an attribute of ticks, absent when the time is not set.</summary>
static class StoredTimes
{
    public static void SetTime(this XElement element, string name, DateTime? time) =>
        element.SetAttributeValue(name, time?.Ticks);

    public static DateTime? GetTime(this XElement element, string name) =>
        (long?)element.Attribute(name) is { } ticks ? new DateTime(ticks) : null;
}
