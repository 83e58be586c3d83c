/*
 * Checks how screens are classified by their proportions, and that the device identifier is kept
 * when the game restarts.
 */
namespace Varkune.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData(2340, 1080, true, false)]
    [InlineData(2100, 1000, true, false)]
    [InlineData(2000, 1000, false, false)]
    [InlineData(2048, 1536, false, true)]
    [InlineData(2732, 2048, false, true)]
    [InlineData(1920, 1080, false, false)]
    public void Screens_are_told_apart_by_shape(int width, int height, bool isLong, bool isTablet)
    {
        // Only the ratio of the sides matters: 2100 by 1000 is long but 2000 by 1000 is not, and
        // 4:3 makes a tablet.
        using var world = new World(new WorldOptions { ViewSize = new Vector2(width, height) });

        Assert.Equal((isLong, isTablet), (ThisPlatform.IsLongScreen, ThisPlatform.IsTablet()));
    }

    [Fact]
    public void The_identifier_survives_a_restart()
    {
        using var game = ProgressFixture.Start();
        var id = DeviceInfo.UniqueId;

        game.Restart();

        Assert.Equal(id, DeviceInfo.UniqueId);
    }
}
