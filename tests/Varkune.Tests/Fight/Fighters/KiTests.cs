/*
 * Checks how ki is gained, spent and refused, and the cooldowns of the special moves. Most tests
 * start a sparring fight at a set distance, write KI directly, press a key and compare the
 * player's state with the opponent's lost health. Where a refusal is tested, the other possible
 * reasons are removed first, usually by filling the bar.
 */
namespace Varkune.Tests;

public sealed class KiTests
{
    [Fact]
    public void Charging_fills_the_bar_and_says_so()
    {
        using var game = Sparring.Start(distance: 200);

        game.Hold(Key.L);
        game.Until(game.Player.IsMaxKi, 3);
        game.Wait(0.2);

        // The last gain may carry the bar slightly past full, so up to one point over is accepted.
        Assert.InRange(game.Player.KI, 150, 151);
        Assert.Contains(Loc.Get("Other.FullKi"), game.VisibleTexts, StringComparer.OrdinalIgnoreCase);
    }

    [Fact]
    public void Letting_go_of_a_charge_begun_at_full_ki_returns_to_idle()
    {
        using var game = Sparring.Start(distance: 200);

        // A wind-up that is cut short leaves its countdown unfinished.
        game.Hold(Key.L);
        game.Step();
        game.Press(Key.K);
        game.Release(Key.L);
        game.UntilPlayerIs(StateID.IdleStateID);
        // The second charge has to begin with a full bar, after the first was cut short by the
        // block. Letting go must then end it within one step.
        game.Player.KI = game.Player.maxKI;

        game.Hold(Key.L);
        game.UntilPlayerIs(StateID.ChargeEnergyStateID);
        game.Release(Key.L);
        game.Step();

        Assert.Equal(StateID.IdleStateID, game.Player.stateID);
    }

    [Fact]
    public void A_ki_blast_flies_to_the_opponent_and_is_refused_on_an_empty_bar()
    {
        using var game = Sparring.Start(distance: 180);
        // A blast costs 10, so 15 ki pays for one and leaves 5, too little for the second.
        game.Player.KI = 15;

        game.Press(Key.U);
        game.Until(() => game.Opponent.LostHp() > 0, 2);
        game.UntilPlayerIs(StateID.IdleStateID);
        game.Press(Key.U);

        // The damage of exactly one blast shows that the second press threw nothing.
        Assert.Equal(game.HeroDamage(HitDataIndexName.NORMAL_MOVE), game.Opponent.LostHp());
        Assert.Equal((StateID.IdleStateID, 5), (game.Player.stateID, game.Player.KI));
        Assert.Contains(Loc.Get("Other.NotEnoughKI"), game.VisibleTexts, StringComparer.OrdinalIgnoreCase);
    }

    [Fact]
    public void The_ultra_waits_for_the_heros_level()
    {
        using var game = Sparring.Start(setup: Sparring.Setup with { HeroLevel = 1 });
        // With a full bar, only the hero's level can be the reason for the refusal.
        game.Player.KI = game.Player.maxKI;

        game.Press(Key.O);

        Assert.Equal(StateID.IdleStateID, game.Player.stateID);
        Assert.Contains(Loc.Get("Other.RequireLevel10"), game.VisibleTexts, StringComparer.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData(Key.I, StateID.UltimateMoveStateID)]
    [InlineData(Key.O, StateID.UlTraMoveStateID)]
    public void A_special_move_slows_time_lands_and_cannot_be_repeated_at_once(Key key, StateID state)
    {
        using var game = Sparring.Start(distance: 140);
        game.Player.KI = game.Player.maxKI;

        game.Press(key);
        Assert.Equal((state, 0.75f), (game.Player.stateID, Time.Scale));
        game.UntilPlayerIs(StateID.IdleStateID);
        // Refilling the bar leaves the cooldown as the only thing that can stop the repeat.
        game.Player.KI = game.Player.maxKI;
        game.Press(key);

        // More than one SUPER_ATK_1 must have been lost, so the move landed with more than that
        // single blow.
        Assert.True(game.Opponent.LostHp() > game.HeroDamage(HitDataIndexName.SUPER_ATK_1));
        Assert.Equal((StateID.IdleStateID, 1f), (game.Player.stateID, Time.Scale));
    }

    /// <summary>
    /// Each talent is paired with both keys, so a talent that shortened the wrong dial would fail
    /// as surely as one that did nothing.
    /// </summary>
    [Theory]
    [InlineData(ETalent.SKILL_SPECIAL, Key.I, true)]
    [InlineData(ETalent.SKILL_SPECIAL, Key.O, false)]
    [InlineData(ETalent.SKILL_ULTIMATE, Key.I, false)]
    [InlineData(ETalent.SKILL_ULTIMATE, Key.O, true)]
    public void Each_cooldown_is_shortened_by_its_own_talent(ETalent talent, Key key, bool isShortened)
    {
        using var game = Sparring.Start(distance: 140);
        DataManager.I.UpgradeTalent(talent);
        var sheet = game.Player.currentPowerData;
        var (dial, full) =
            key == Key.I
                ? (InputNote.I.coolDownVorla, sheet.coolDownVorla)
                : (InputNote.I.coolDownUltra, sheet.coolDownUltra);
        // Index 0 gives the value after the single upgrade above. For the other key the saving is
        // 0 and the sheet's full time is expected.
        var saving = isShortened ? ConfigDataManager.configTalentData.GetTalentValue(talent, 0) : 0;
        game.Player.KI = game.Player.maxKI;

        game.Press(key);
        var start = Time.Now;
        game.Until(() => !game.Player.isStrongSkill);
        game.Opponent.SetTraining(true);
        game.Until(() => !dial.Enable, 30);

        // The time runs from just after the press, so the move itself counts towards the cooldown;
        // 0.05 seconds allow for the length of a step.
        Assert.Equal(full - saving, Time.Now - start, 0.05);
    }

    [Fact]
    public void A_boss_whose_ki_overshot_transforms_and_keeps_its_wounds()
    {
        using var game = Sparring.Start(setup: Sparring.Setup with { Opponent = 23, Level = 14 });
        var boss = game.Opponent;
        var firstMax = boss.MaxHP;
        // The wound is dealt before the change. As the maximum then grows and 100 are still
        // missing, current health must have risen along with it.
        boss.HP -= 100;

        // Within reach it transforms only because its bar is full, never on a whim.
        boss.KI = boss.maxKI + 0.3f;
        boss.Recover();
        game.Step(3);

        Assert.Equal(1, boss.currentPowerLevel);
        Assert.Equal(AnimationIndex.TRANSFORM, boss.animator.AnimationName);
        // Transforming takes 50 ki from what the boss really had, so the overshoot of 0.3 is kept
        // rather than cut off at the full mark.
        Assert.Equal(boss.maxKI + 0.3f - 50, boss.KI, 0.01);
        Assert.True(boss.MaxHP > firstMax);
        Assert.Equal(100, boss.LostHp());
    }
}
