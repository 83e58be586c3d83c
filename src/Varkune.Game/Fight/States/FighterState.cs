namespace Varkune.Game.Fight;

/// <summary>A state with a fighter to act on. The player's and the computer's versions differ in who decides.</summary>
public abstract class FighterState(BaseCharacter parent, StateID id) : BasicState(id)
{
    /// <summary>Seconds since the state, or its current phase, began.</summary>
    protected float _runStateTime;

    protected BaseCharacter _parent => parent;
    protected CharacterInfo Sheet => parent.currentPowerData;
    protected FighterMoveController2D Mover => parent.moveHandler;
    protected FighterEffectSpam Effects => parent.effectSpam;
    protected GhostEffect Trail => parent.ghostEffect;
    protected float DeltaTime => parent.DeltaTime;

    protected void Play(string animation) => parent.animator.Play(animation);

    /// <summary>Whether the state has passed an effect's or a skill's time.</summary>
    protected bool IsDue(float timeCreate) => timeCreate < _runStateTime;

    /// <summary>Spawns an effect, if it names a template, at its offset from the body.</summary>
    protected Node? Spawn(ParticleEffect effect, Vector2 direction) =>
        effect.template is { } template ? Spawn(template, effect.offset, direction) : null;

    /// <summary>Spawns a skill object and arms it; without a direction it stays as its template has it.</summary>
    protected BaseSkill Launch(Projectile projectile, Vector2? direction)
    {
        var skill =
            Spawn(projectile.template, projectile.offset, direction).Get<BaseSkill>()
            ?? throw new InvalidOperationException(
                $"{Sheet.fighterName} fires \"{projectile.template}\", which is no skill."
            );
        skill.StartSkill(parent);
        return skill;
    }

    /// <summary>One frame of a fall; answers the velocity that the bounds allowed.</summary>
    protected Vector2 Drop(Vector2 velocity, float gravity)
    {
        velocity.Y -= gravity * DeltaTime;
        Mover.move(velocity * DeltaTime);
        return Mover.velocity;
    }

    protected void SmashIntoGround()
    {
        Play(AnimationIndex.DEAD);
        parent.UpdateFacingEnemy();
        parent.PlaySound(SoundIndex.GROUND_SMASH);
    }

    /// <summary>One frame of a speed that loses <paramref name="friction"/> times itself a second.</summary>
    protected float Decay(float speed, float friction) => speed > 0 ? speed - speed * friction * DeltaTime : 0;

    Node Spawn(string template, Vector2 offset, Vector2? direction)
    {
        var instance = Effects.SpawnTemplate(template);
        instance.Position = parent.CalculatorSpawnPos(offset);
        if (direction is { } right)
            instance.Right = right;
        return instance;
    }
}
