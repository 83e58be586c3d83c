namespace Varkune.Game.Fight;

/// <summary>Rattles the picture of a chest and bursts it open.</summary>
/// <remarks>It goes on the chest's <see cref="Image"/>.</remarks>
public sealed class FxClaimStarReward(Sprite opened) : Component
{
    const float RattleSeconds = 0.45f;
    const float BurstSeconds = 0.35f;

    public void OnShowAnim(Action? OnComplete)
    {
        Tween
            .Run(Node, RattleSeconds, share => Node.LocalRotation = 10 * float.SinPi(share * 6))
            .SetEase(Ease.Linear)
            .OnComplete(Burst);

        void Burst()
        {
            ((Image)Node).Sprite = opened;
            Tween
                .Run(Node, BurstSeconds, share => Node.LocalScale = new Vector2(1 + 0.3f * float.SinPi(share)))
                .OnComplete(OnComplete);
        }
    }
}
