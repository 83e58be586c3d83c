namespace Varkune.Game.Fight;

/// <summary>An attack that a special move puts on the stage, where it then runs by itself.</summary>
public class BaseSkill : Component
{
    public int targetMask { get; private set; }
    public BaseCharacter owner { get; private set; } = null!;

    /// <summary>Arms the object for one use.</summary>
    public virtual void StartSkill(BaseCharacter owner) => this.owner = owner; // TODO(skills)

    /// <summary>The owner pushes its skill during a clash.</summary>
    public virtual void OwnerPushSpeed(float speed) { }
}
