/*
 * Steps the tweens in the list, then drops those that no longer run. Killing one leaves it listed
 * until the sweep that ends Step, so indexes hold while the loop runs.
 */
namespace Varkune.Engine.Tweening;

sealed class TweenRunner(World world)
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAllOf(Node owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    public void Step()
    {
        // Tweens made by a completion call begin with the next step.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            // Caught per tween, so one that throws does not cost the others their step.
            try
            {
                if (tweens[i].IsRunning)
                    tweens[i].Step();
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                world.Errors.Report($"A tween of {tweens[i].Owner} failed", exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
