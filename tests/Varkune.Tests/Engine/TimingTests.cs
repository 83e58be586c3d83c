/*
 * Checks that waits, tweens, eases and frame pacing keep time at sixty steps a second. The first
 * tests run in a scene with one Probe, set Time.Scale or the node's state, and step the game to
 * see when callbacks come. The ease test needs no steps, and the pacer tests feed a StepPacer
 * invented frame lengths through StepsAfter or Pass. There Pass must come before TakeSteps, which
 * uses up the time passed in.
 */
namespace Varkune.Tests;

public sealed class TimingTests : IDisposable
{
    readonly Playthrough game = Playthrough.InScene(() => new Node().Add<Probe>());

    Probe Owner => game.Find<Probe>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1f, false, 30)]
    [InlineData(0.5f, false, 60)]
    [InlineData(0f, true, 30)]
    public void Half_a_second_is_waited_and_tweened_on_the_clock_of_its_owner(float scale, bool ignoresScale, int steps)
    {
        var done = 0;
        (Time.Scale, Owner.Node.IgnoresTimeScale) = (scale, ignoresScale);
        Owner.After(0.5f, () => done++);
        Owner.Node.FadeTo(0, 0.5f).OnComplete(() => done++);

        // The wait and the tween add one each, so 0 one step short and 2 on the next pin both to
        // the same step.
        game.Step(steps - 1);
        Assert.Equal(0, done);
        game.Step();
        Assert.Equal((2, 0f), (done, Owner.Node.Opacity));
    }

    [Fact]
    public void Timed_steps_resume_after_what_they_wait_for()
    {
        var frames = new List<long>();
        var start = Time.Frame;
        Time.Scale = 0;

        Owner.StartRoutine(Steps());
        game.Wait(1);

        // With the scale at 0, NextFrame ends at 1, EndOfFrame still within 1, six frames of real
        // time at 7 and Until at 20. Wait.Seconds runs on scaled time and does not end, so the
        // sixth entry is missing.
        Assert.Equal([0, 1, 1, 7, 20], frames);

        IEnumerator<Wait> Steps()
        {
            foreach (
                var wait in (Wait[])
                    [
                        Wait.NextFrame,
                        Wait.EndOfFrame,
                        Wait.RealSeconds(0.1f),
                        Wait.Until(() => Time.Frame - start == 20),
                        Wait.Seconds(0.1f),
                        Wait.NextFrame,
                    ]
            )
            {
                // Noted before the yield, so each number tells when the previous wait ended.
                frames.Add(Time.Frame - start);
                yield return wait;
            }
        }
    }

    [Fact]
    public void Hiding_ends_timed_steps_for_good_but_only_destruction_ends_tweens()
    {
        var (owner, calls) = (Owner, new List<string>());
        owner.After(0.2f, () => calls.Add("routine"));
        Tween.Delay(owner.Node, 0.2f, () => calls.Add("tween"));
        Tween.Delay(owner.Node, 0.8f, () => calls.Add("late tween"));

        // Off and on again without a step between is enough to end the routine. The 0.2 s tween
        // still fires; the 0.8 s one is cut off by Destroy at 0.5 s.
        owner.SetActive(false);
        owner.SetActive(true);
        game.Wait(0.5);
        owner.Node.Destroy();
        game.Wait(0.5);

        Assert.Equal(["tween"], calls);
    }

    [Fact]
    public void A_delayed_yoyo_sets_out_from_where_the_node_then_is_and_comes_back()
    {
        var node = Owner.Node;
        var tween = node.RotateTo(90, 1).SetEase(Ease.Linear).SetDelay(0.5f).SetLoops(2, yoyo: true);
        // Set during the delay, so the tween must read its start when the delay ends: 10 at 0.5 s,
        // halfway at (10 + 90) / 2 = 50, 90 at 1.5 s, then back.
        node.LocalRotation = 10;

        foreach (var expected in (float[])[10, 50, 90, 50, 10])
        {
            game.Wait(0.5);
            Assert.Equal(expected, node.LocalRotation, 0.1f);
        }

        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void Every_ease_runs_from_start_to_end_without_a_jump() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease =>
            {
                var curve = Enumerable.Range(0, 10_001).Select(i => ease.Apply(i / 10_000f)).ToArray();
                Assert.Equal(0, curve[0], 0.001f);
                Assert.Equal(1, curve[^1], 0.001f);
                Assert.True(curve.Zip(curve.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.02f);
            }
        );

    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void The_game_runs_at_one_speed_on_any_display(double hertz)
    {
        var pacer = new StepPacer();

        // Ten seconds of frames, rounded to whole ones: at 59.94 Hz, 599 frames last 9.993 s, or
        // 599.6 steps, hence the leeway of one around 600.
        var steps = Enumerable.Range(0, (int)Math.Round(hertz * 10)).Sum(_ => StepsAfter(pacer, 1 / hertz));

        Assert.InRange(steps, 599, 601);
    }

    [Fact]
    public void A_jittery_sixty_hertz_display_gets_one_step_every_frame()
    {
        var pacer = new StepPacer();

        // Frames alternate between 14.7 and 18.7 ms. Merely adding up time would give no step for
        // the first, as a step lasts 16.7 ms.
        Assert.All(
            Enumerable.Range(0, 600),
            frame => Assert.Equal(1, StepsAfter(pacer, 1 / 60.0 + (frame % 2 == 0 ? -0.002 : 0.002)))
        );
    }

    [Fact]
    public void After_a_stall_a_few_steps_are_caught_up_and_the_rest_of_the_time_is_handed_over()
    {
        var pacer = new StepPacer();
        pacer.Pass(TimeSpan.FromSeconds(10));

        var (steps, dropped) = pacer.TakeSteps();

        Assert.Equal(StepPacer.MostStepsPerFrame, steps);
        // The time dropped and the time stepped must add up to the ten seconds passed in; the
        // second call shows that no backlog stays behind.
        Assert.Equal(10, dropped.TotalSeconds + steps * Clock.StepSeconds, 0.001);
        Assert.Equal(0, pacer.TakeSteps().Steps);
    }

    static int StepsAfter(StepPacer pacer, double seconds)
    {
        pacer.Pass(TimeSpan.FromSeconds(seconds));
        return pacer.TakeSteps().Steps;
    }
}
