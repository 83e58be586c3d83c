/*
 * Offsets its node by a random vector around a resting place that is captured on enable. Shake and
 * ShakeShort only load the shared counters through Begin, so a new call replaces a running shake;
 * Update then spends them and puts the node back at rest.
 */
namespace Varkune.Game.Fight;

/// <summary>Shakes its node about its resting place: at full strength for half of the time, then dying away.</summary>
public sealed class CameraShake : Component
{
    const float MaxShakeAmount = 3;
    const float NormalSeconds = 0.8f;
    const float ShortSeconds = 0.25f;

    float shakeDuration;
    float shakeAmount;
    float currentDration;
    Vector2 restPos;

    public void Shake() => Begin(NormalSeconds, MaxShakeAmount);

    public void ShakeShort() => Begin(ShortSeconds, MaxShakeAmount / 3);

    protected override void OnEnable() => restPos = Node.LocalPosition;

    protected override void Update()
    {
        // While time stands still the last offset is held and not drawn again.
        if (Time.Scale == 0)
            return;

        if (shakeDuration <= 0)
        {
            Node.LocalPosition = restPos;
            return;
        }

        Node.LocalPosition = restPos + Rng.Cosmetic.InsideUnitCircle() * shakeAmount;
        shakeDuration -= DeltaTime;
        // The factor stays 1 until half the time is left, then compounds frame by frame, so the
        // fall is steeper than linear: 0.2 of 0.8 seconds left multiplies by 0.5.
        shakeAmount *= Smoothing.Clamp01(2 * shakeDuration / currentDration);
    }

    void Begin(float seconds, float amount) =>
        (shakeDuration, currentDration, shakeAmount) = (seconds, seconds, amount);
}
