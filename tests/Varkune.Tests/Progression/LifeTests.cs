/*
 * Checks how lives are spent, regained over time, kept unlimited for a while and shown. The tests
 * change CurrentUser's life system, move the clock with Wait, Skip or a delayed Restart, and
 * compare the count with the timer. Regaining stops at 100, though a player may hold more.
 */
namespace Varkune.Tests;

public sealed class LifeTests
{
    static LifeSystemTask Lives => CurrentUser.main.lifeSystem;

    [Fact]
    public void Spent_lives_come_back_one_every_three_minutes_up_to_a_hundred()
    {
        using var game = ProgressFixture.Start();
        Assert.Equal((150, true), (Lives.LifeCurrent, Lives.IsFull()));
        var changes = 0;
        DataManager.I.OnItemChange += () => changes++;

        Lives.AddLife(-55);
        game.Wait(1.5);
        Assert.Equal((false, "00:02:59"), (Lives.IsFull(), Lives.GetTimer()));
        game.Skip(TimeSpan.FromMinutes(3));
        // 95 lives and one regained make 96; the two changes are the spending and the return.
        Assert.Equal((96, 2), (Lives.LifeCurrent, changes));
        game.Skip(TimeSpan.FromHours(1));
        // An hour would bring 20 lives, but the count stops at 100.
        Assert.Equal((100, "..."), (Lives.LifeCurrent, Lives.GetTimer()));
    }

    [Theory]
    [InlineData(50, 71, "00:01:29")]
    [InlineData(98, 100, "...")]
    [InlineData(125, 125, "...")]
    public void Lives_come_back_while_the_game_is_closed(int before, int after, string timer)
    {
        using var game = ProgressFixture.Start(save => save["life"] = before);

        // 64.5 minutes hold 21 whole turns of three, so 50 becomes 71; 125 is neither raised nor
        // cut.
        game.Restart(after: TimeSpan.FromMinutes(64.5));

        Assert.Equal((after, timer), (Lives.LifeCurrent, Lives.GetTimer()));
    }

    [Fact]
    public void Unlimited_lives_outlast_a_restart_and_then_end()
    {
        using var game = ProgressFixture.Start(save => save["life"] = 10);
        Lives.SetUnlimitedLives(1, 0);
        // The two grants add up to ninety minutes.
        Lives.SetUnlimitedLives(0, 30);

        game.Restart(after: TimeSpan.FromHours(1));
        Lives.AddLife(-5);
        // While unlimited, spending 5 takes nothing.
        Assert.Equal((100, "00:29:59"), (Lives.LifeCurrent, Lives.GetTimer()));
        game.Skip(TimeSpan.FromMinutes(30));
        Lives.AddLife(-5);
        Assert.Equal(95, Lives.LifeCurrent);
    }

    [Fact]
    public void The_lives_dialog_shows_its_balances_right_over_those_of_the_menu_beneath()
    {
        using var game = Playthrough.AtMainMenu();
        game.CloseDialogs();

        game.Tap("AddLives");
        game.Wait(0.5);

        Assert.Equal(BalancesOf(game.Find<MenuView>()), BalancesOf(game.Find<PopupLife>()));

        static Vector2 BalancesOf(UiComponent owner) =>
            ((Widget)owner.Root.Find("TopUIMenu")!.Find("Balances")!).Center;
    }
}
