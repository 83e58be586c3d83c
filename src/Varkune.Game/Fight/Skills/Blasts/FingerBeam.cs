namespace Varkune.Game.Fight;

/// <summary>A thin, growing ray that only shows: it hits nobody, though blasts burst on it.</summary>
public sealed class FingerBeam : BaseSkill
{
    public float startLength;

    BoxCollider box = null!;

    public float currentDistance { get; private set; }

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        box = Node.Get<BoxCollider>()!;
        Resize(startLength);
    }

    protected override void Step() => Resize(currentDistance + moveSpeed * DeltaTime);

    void Resize(float length)
    {
        Look.Length = currentDistance = length;
        box.ReachTo(length);
    }
}
