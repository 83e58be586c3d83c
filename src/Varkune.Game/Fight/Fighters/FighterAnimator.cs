/*
 * Turns the skeleton's animation events into blows. The start of an animation shuts the attack
 * box, a "Hit" event names the record on the fighter and opens the box, and completion shuts it
 * again. When the box touches the opponent, BaseCharacter.hitOpponent looks up the record that was
 * named here, so the name has to be set before the box opens.
 */
namespace Varkune.Game.Fight;

/// <summary>Plays a fighter's animations and arms its attack box at their "Hit" events.</summary>
public sealed class FighterAnimator(
    BaseCharacter mCharacter,
    SkeletonAnimation mSkeletonAnimation,
    Node mAttackCollider
) : Component
{
    const string HitEvent = "Hit";

    public string? AnimationName => mSkeletonAnimation.AnimationName;

    public float TimeScale
    {
        get => mSkeletonAnimation.TimeScale;
        set => mSkeletonAnimation.TimeScale = value;
    }

    /// <summary>
    /// Picks the skeleton by side and by the chosen fighter. InitFighter calls this before it sets
    /// a skin or plays anything on that skeleton.
    /// </summary>
    public void GetDataAsset(bool isPlayer) =>
        mSkeletonAnimation.Data = SkeletonData.At(
            isPlayer
                ? $"characters/DataAssets/Players/{GameManager.I.player}"
                : $"characters/DataAssets/Enemys/{GameManager.I.npc}"
        );

    public void ChangeSkin(string name) => mSkeletonAnimation.SetSkin(name);

    /// <summary>Plays an animation, unless it is the one that is playing.</summary>
    public void Play(string name)
    {
        // To restart the animation that is already playing, call PlayAny instead.
        if (AnimationName != name)
            PlayAny(name);
    }

    public void PlayAny(string name) => mSkeletonAnimation.Play(name, loop: name == AnimationIndex.IDLE);

    public void Clear() => mSkeletonAnimation.Clear();

    protected override void Awake()
    {
        mSkeletonAnimation.Started += OnStarted;
        mSkeletonAnimation.Fired += OnEvent;
        mSkeletonAnimation.Completed += _ => mAttackCollider.SetActive(false);
    }

    /// <summary>
    /// Combo records count from one while the constants count from zero: ATK_COMBO_1, which is
    /// "Atk_Combo_7", gives the record ATK_COMBO_2. Null means that no record is named for the
    /// animation.
    /// </summary>
    static HitDataIndexName? HitOf(string animation) =>
        animation switch
        {
            AnimationIndex.ATK_COMBO_0 => HitDataIndexName.ATK_COMBO_1,
            AnimationIndex.ATK_COMBO_1 => HitDataIndexName.ATK_COMBO_2,
            AnimationIndex.ATK_COMBO_2 => HitDataIndexName.ATK_COMBO_3,
            AnimationIndex.ATK_COMBO_3 or "Atk_Combo_3-Galdric" => HitDataIndexName.ATK_COMBO_4,
            AnimationIndex.TELEPORT_ATK_UP or AnimationIndex.TELEPORT_ATK_DOWN or AnimationIndex.TELEPORT_ATK_BACK =>
                HitDataIndexName.DASH_ATK,
            AnimationIndex.SUPER_ATK => HitDataIndexName.SUPER_ATK_1,
            AnimationIndex.SUPER_ATK_DASH => HitDataIndexName.SUPER_ATK_PUSH,
            AnimationIndex.COUNTER_PREPARE => HitDataIndexName.COUNTER_ATK,
            _ => null,
        };

    // In these the skill object does the hitting.
    static bool IsSkillAnimation(string animation) =>
        animation
            is "Skill_Ultimate_Cedrow"
                or "Skill_Vorla_Cedrow"
                or "Skill_Ultimate_Galdric"
                or "2Skill_Vorla_Feltrow4567"
                or "Normal_Skill_Harrowen"
                or "Normal_Skill_Harrowen2";

    void OnStarted(string animation)
    {
        // A box still open from the previous animation would otherwise strike during this one.
        mAttackCollider.SetActive(false);

        // A teleport's strike hits from its first frame.
        if (HitOf(animation) == HitDataIndexName.DASH_ATK)
            Arm(HitDataIndexName.DASH_ATK);
    }

    void OnEvent(string animation, string name)
    {
        if (name != HitEvent || IsSkillAnimation(animation))
            return;

        // A blow that no record is named for lands with the one before it.
        var hit = HitOf(animation);
        // The fighter keeps the last index it was given; if that is NONE, hitOpponent ignores the
        // touch.
        if (hit is null)
            Log.Debug($"{animation} strikes with {mCharacter.currentHitDataIndex}");
        Arm(hit ?? mCharacter.currentHitDataIndex);
    }

    void Arm(HitDataIndexName hit)
    {
        // Set before the box opens, since a touch makes hitOpponent read it.
        mCharacter.currentHitDataIndex = hit;
        // Switching off first makes each "Hit" a fresh activation, so an animation with two such
        // events opens the box twice even though nothing shut it in between.
        mAttackCollider.SetActive(false);
        mAttackCollider.SetActive(true);
    }
}
