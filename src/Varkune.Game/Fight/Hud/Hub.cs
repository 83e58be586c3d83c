namespace Varkune.Game.Fight;

/// <summary>One fighter's panel: portrait, health with its damage trail, KI, and the count of hits taken in a row.</summary>
public sealed partial class Hub : Component
{
    const float TrailDelay = 0.8f;
    const float TrailSpeed = 0.3f;
    const float ComboWindow = 0.5f;
    const float StrongSkillExtraWindow = 1;
    const int MostHitsShown = 99;

    float mLastTime;
    float lastHitTime = float.NegativeInfinity;
    bool _isPlayer;

    /// <summary>The health bar's fill, 0 to 1.</summary>
    public float HpFill { get; private set; } = 1;

    /// <summary>The fill of the bar that trails behind it.</summary>
    public float TrailFill { get; private set; } = 1;

    public float KiFill { get; private set; }
    public int hitCount { get; private set; }

    public void SetAvatar(int charId, bool isPlayer)
    {
        _isPlayer = isPlayer;
        ShowFighter(isPlayer ? FighterCard.OfPlayer() : FighterCard.OfOpponent(charId));
    }

    public void SetHp(float fraction)
    {
        if (HpFill > TrailFill || mLastTime < 0)
            TrailFill = HpFill;
        mLastTime = TrailDelay;
        HpFill = Smoothing.Clamp01(fraction);
    }

    public void SetKi(float ki, float maxKi)
    {
        KiFill = Smoothing.Clamp01(ki / maxKi);
        ShowKi((int)ki);
    }

    public void ShowHit()
    {
        // Setting up the tutorial's fighters writes their health too, which is no hit.
        if (!InGameManager.I.isFighting)
            return;

        var attacker = _isPlayer ? InGameManager.I.NPC : InGameManager.I.Player;
        var window = ComboWindow + (attacker is { isStrongSkill: true } ? StrongSkillExtraWindow : 0);
        hitCount = Time.Now - lastHitTime < window ? hitCount + 1 : 1;
        lastHitTime = Time.Now;
        ShowCount(Math.Min(hitCount, MostHitsShown));
    }

    protected override void Update()
    {
        mLastTime -= DeltaTime;
        if (mLastTime < 0)
            TrailFill = MathF.Max(HpFill, TrailFill - TrailSpeed * DeltaTime);
    }
}
