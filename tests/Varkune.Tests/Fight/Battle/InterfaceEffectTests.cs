/*
 * Checks small interface effects by themselves, in a scene without a fight. The field initialiser
 * starts the game before the constructor body adds the layer, and each test puts its own widgets
 * on that layer and lets game time run.
 */
namespace Varkune.Tests;

public sealed class InterfaceEffectTests : IDisposable
{
    readonly Playthrough game = Playthrough.InScene(() => { });
    readonly UiLayer layer;

    public InterfaceEffectTests() => layer = new UiLayer("Layer", 0);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The two times given to OnRun, 0.5 and 0.2, add up to 0.7 seconds, and swelling first adds
    /// one more. Nothing may have arrived 0.1 seconds before that.
    /// </summary>
    [Theory]
    [InlineData(false, 0.7)]
    [InlineData(true, 1.7)]
    public void A_flying_reward_reports_once_on_arrival_and_then_goes(bool swellsFirst, double seconds)
    {
        var reward = Fx_ClampItem.Create(layer, Icons.Coin, showsValue: true);
        var (target, arrivals) = (new Vector2(200, 300), new List<Vector2>());
        reward.useScaleIcon = swellsFirst;

        reward.OnRun(Vector2.Zero, target, 0.5f, 0.2f, () => arrivals.Add(reward.Node.Position), 5);
        game.Wait(seconds - 0.1);
        Assert.Empty(arrivals);
        Assert.Contains("x5", game.VisibleTexts);
        game.Wait(1);

        // Comparing the whole list checks two things at once: the place of arrival and that the
        // callback ran a single time.
        Assert.Equal([target], arrivals);
        Assert.True(reward.IsDestroyed);
    }

    [Fact]
    public void A_shine_keeps_sweeping_after_its_button_was_hidden_in_mid_sweep()
    {
        var button = layer.AddButton("Buy", Theme.Gold, 240, 70, () => { });
        var shine = UIFlashFX.AddTo(button).Node.Children[0];
        game.Until(() => shine.Opacity > 0.5f, 2);

        button.SetActive(false);
        game.Wait(1);
        button.SetActive(true);

        // A full sweep must follow: the shine is visible left of the middle, then has faded out
        // more than 100 to the right. A shine stuck where it was hidden would run into the time
        // limit.
        game.Until(() => shine.Opacity > 0.1f && shine.LocalPosition.X < 0, 2);
        game.Until(() => shine.Opacity == 0 && shine.LocalPosition.X > 100, 1);
    }

    [Fact]
    public void A_star_chest_is_open_by_the_time_it_reports()
    {
        var chest = new Image(layer, Icons.CommonChest);
        Sprite? shown = null;

        // The sprite is noted inside the callback, so a chest that opened only after reporting
        // would fail.
        chest.Add(new FxClaimStarReward(Icons.CommonChestOpen)).OnShowAnim(() => shown = chest.Sprite);
        game.Wait(1);

        Assert.Same(Icons.CommonChestOpen, shown);
    }
}
