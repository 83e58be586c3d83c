/*
 * Picks the animation by the blow's direction, for the first hit and for further ones.
 */
namespace Varkune.Game.Fight;

/// <summary>A stagger.</summary>
public sealed class HitNormalState(BaseCharacter parent) : HitState(parent, StateID.HitNormalStateID)
{
    protected override void React()
    {
        base.React();
        // Any other direction starts no animation here.
        if (hitData.hitDirection == HitDirection.Horizontal)
            Play(AnimationIndex.HIT_NORMAL_1);
        else if (hitData.hitDirection == HitDirection.Vertical)
            Play(AnimationIndex.HIT_NORMAL_0);
    }
}
