/*
 * Checks how the user profile is stored as XML under currentUser, with a checksum under
 * currentUser@. The tests pin the layout and the checksum, damage the stored text and restart, or
 * read it back in place. A profile that fails its checksum or cannot be read is copied to
 * currentUser.damaged and replaced by a fresh one.
 */
using System.Xml.Linq;

namespace Varkune.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void The_stored_form_stays_readable_by_older_builds()
    {
        using var game = ProgressFixture.Start();

        var root = XElement.Parse(Prefs.GetString("currentUser"));

        Assert.Equal($"id=\"\" device=\"{DeviceInfo.UniqueId}\" name=\"\"", string.Join(' ', root.Attributes()));
        // The asterisk marks elements that carry a time attribute in a new profile.
        Assert.Equal(
            "life onlineReward_Element* freeCoinScheduleElement* freeCoinVideoScheduleElement freeGemScheduleElement* "
                + "freeGemVideoScheduleElement commonChestScheduleElement epicChestScheduleElement FreeSpinVideoScheduleElement "
                + "OnedayScheduleElement* FreeX2SuperSaleScheduleElement HeroSaleScheduleElement",
            string.Join(' ', root.Elements().Select(child => child.Name + (child.Attribute("time") is null ? "" : "*")))
        );
        // Changing the algorithm would make profiles already stored fail their checksum and be
        // reset.
        Assert.Equal("19502", UserUtils.CheckSum("ab"));
        Assert.Equal("65536", UserUtils.CheckSum("\uffff\uffff"));
    }

    /// <summary>
    /// The first row leaves the checksum wrong. The others mend it, so the damage has to be found
    /// while reading: a missing element, a time that is no number, is negative or exceeds 64 bits,
    /// and unclosed XML.
    /// </summary>
    [Theory]
    [InlineData("name=\"\"", "name=\"x\"", false)]
    [InlineData("<HeroSaleScheduleElement />", "", true)]
    [InlineData("<HeroSaleScheduleElement />", "<HeroSaleScheduleElement time=\"soon\" />", true)]
    [InlineData("<life />", "<life time=\"-1\" />", true)]
    [InlineData("<life />", "<life time=\"99999999999999999999\" />", true)]
    [InlineData("</user>", "", true)]
    public void A_damaged_profile_is_kept_aside_and_costs_nothing_else(string from, string to, bool mendsChecksum)
    {
        using var game = ProgressFixture.Start(save => save["life"] = 120);
        // A running countdown shows the reset, since a fresh profile has none.
        CurrentUser.main._EpicChestSchedule.OnResetTimer();
        var damaged = Prefs.GetString("currentUser").Replace(from, to);
        Prefs.SetString("currentUser", damaged);
        if (mendsChecksum)
            Prefs.SetString("currentUser@", UserUtils.CheckSum(damaged));

        game.Restart();

        Assert.False(CurrentUser.main._EpicChestSchedule.IsCounDown());
        Assert.Equal(damaged, Prefs.GetString("currentUser.damaged"));
        // Lives are stored under their own key, so they outlast the profile.
        Assert.Equal(120, CurrentUser.main.lifeSystem.LifeCurrent);
    }

    [Fact]
    public void Reading_a_profile_never_saves_half_of_it()
    {
        using var game = ProgressFixture.Start();
        CurrentUser.main._SaleHeroSchedule.OnResetTimer();
        // The running timer gives the text something to lose if a save happened midway through
        // reading.
        var stored = Prefs.GetString("currentUser");

        UserUtils.ReadProfileFromDevice();

        Assert.Equal(stored, Prefs.GetString("currentUser"));
    }
}
