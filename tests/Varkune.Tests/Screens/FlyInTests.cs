/*
 * Checks that coins and diamonds flying to the counter are credited in full and once, whether they
 * land, the game is closed or it crashes. The credits still in flight are held in the preferences,
 * from where the next start pays them.
 */
namespace Varkune.Tests;

public sealed class FlyInTests
{
    /// <summary>
    /// The split uses at most ten icons and gives the remainder to the last: 25 makes nine shares
    /// of 2 and one of 25 - 18 = 7. Three coins need three icons.
    /// </summary>
    [Theory]
    [InlineData(25, new[] { 2, 2, 2, 2, 2, 2, 2, 2, 2, 7 })]
    [InlineData(3, new[] { 1, 1, 1 })]
    [InlineData(0, new int[0])]
    public void Each_icon_credits_its_share_as_it_lands(int coins, int[] shares)
    {
        using var game = Playthrough.AtMainMenu();
        var (balance, finishes) = (DataManager.I.zeni, 0);
        List<int> credited = [];

        DialogManager.I.OnClaimCoin(coins, "test", Vector2.Zero, Vector2.One, NoteCredit, () => finishes++);
        game.Wait(2);

        Assert.Equal(shares, credited);
        // Sign turns the amount into the expected number of finish calls: 1 for a positive amount,
        // 0 for none.
        Assert.Equal(Math.Sign(coins), finishes);

        // Notes just the newest share by taking off what was already noted: a rise of 4 after a
        // first share of 2 gives 2.
        void NoteCredit() => credited.Add(DataManager.I.zeni - balance - credited.Sum());
    }

    [Fact]
    public void Closing_the_game_in_mid_flight_pays_the_rest_once()
    {
        using var game = Playthrough.AtMainMenu();
        var before = DataManager.I.diamond;
        DialogManager.I.OnClaimDiamond(95, "test", Vector2.Zero, Vector2.One);
        game.Until(() => DataManager.I.diamond > before);

        game.Restart();
        // The second restart would show a rest that was paid but not cleared.
        game.Restart();

        Assert.Equal(before + 95, DataManager.I.diamond);
    }

    [Fact]
    public void What_a_crash_left_in_the_air_is_paid_at_the_next_start()
    {
        const string key = "pending.credits";
        int before;
        string inTheAir;
        using (Playthrough.AtMainMenu())
        {
            before = DataManager.I.diamond;
            DialogManager.I.OnClaimDiamond(40, "test", Vector2.Zero, Vector2.One);
            // The entry is copied while the icons fly and put into a fresh save below, which
            // imitates a crash before they landed.
            inTheAir = Prefs.GetString(key);
        }

        using var game = Playthrough.AtMainMenu(save => save[key] = inTheAir);

        Assert.Equal(before + 40, DataManager.I.diamond);
        Assert.False(Prefs.HasKey(key));
    }
}
