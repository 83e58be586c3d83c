/*
 * Turns a profile into XML and back. Both directions walk StoredTasks, so an element name there is
 * part of the stored format, and a task missing from it is neither saved nor restored. UserUtils
 * calls Serialize when it writes the profile and Deserialize when it reads one, and answers a
 * FormatException from here with a fresh profile.
 */
using System.Xml.Linq;

namespace Varkune.Game.Foundation;

public sealed partial class CurrentUser
{
    const string LastSaveAttribute = "lastSave";
    const string IdAttribute = "id";
    const string DeviceAttribute = "device";
    const string NameAttribute = "name";

    (string Element, ScheduledTask Task)[] StoredTasks =>
        [
            ("life", lifeSystem),
            ("onlineReward_Element", onlineRewardSchedule),
            ("freeCoinScheduleElement", _freeCoinSchedule),
            ("freeCoinVideoScheduleElement", _freeCoinVideoSchedule),
            ("freeGemScheduleElement", _freeGemSchedule),
            ("freeGemVideoScheduleElement", _freeGemVideoSchedule),
            ("commonChestScheduleElement", _CommonChestSchedule),
            ("epicChestScheduleElement", _EpicChestSchedule),
            ("FreeSpinVideoScheduleElement", _FreeSpinVideoSchedule),
            ("OnedayScheduleElement", _OnedaySchedule),
            ("FreeX2SuperSaleScheduleElement", _X2SuperSaleSchedule),
            ("HeroSaleScheduleElement", _SaleHeroSchedule),
        ];

    /// <summary>Reads a profile and schedules its tasks. It throws when an element is missing or a time is malformed.</summary>
    public static CurrentUser Deserialize(XElement root)
    {
        var user = new CurrentUser { lastSave = root.GetTime(LastSaveAttribute) };
        // An absent attribute casts to null and keeps the new user's default; for the device that
        // is this device's id. An attribute that is present but empty replaces the default.
        user.name = (string?)root.Attribute(NameAttribute) ?? user.name;
        user.userID = (string?)root.Attribute(IdAttribute) ?? user.userID;
        user.hardwareID = (string?)root.Attribute(DeviceAttribute) ?? user.hardwareID;
        // Tasks are found by element name, so their order in the XML does not matter.
        foreach (var (element, task) in user.StoredTasks)
            task.Deserialize(root.Element(element) ?? throw new FormatException($"It has no {element}."));

        // Scheduling saves the profile, so it must wait until all of it is read.
        user.Initialize();
        return user;
    }

    public XElement Serialize()
    {
        var root = new XElement("user");
        root.SetTime(LastSaveAttribute, lastSave);
        root.SetAttributeValue(IdAttribute, userID);
        root.SetAttributeValue(DeviceAttribute, hardwareID);
        root.SetAttributeValue(NameAttribute, name);
        // Each task fills an element of its own, so attribute names cannot clash between tasks.
        foreach (var (elementName, task) in StoredTasks)
        {
            var element = new XElement(elementName);
            task.Serialize(element);
            root.Add(element);
        }

        return root;
    }
}
