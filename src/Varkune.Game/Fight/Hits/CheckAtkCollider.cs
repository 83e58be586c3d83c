namespace Varkune.Game.Fight;

/// <summary>A fighter's attack box. Each time it is switched on it lands one blow at most.</summary>
public sealed class CheckAtkCollider(BaseCharacter parent, Vector2 size) : Component
{
    readonly List<CastHit> contacts = [];
    bool isChecked;

    protected override void OnEnable() => isChecked = false;

    protected override void Update()
    {
        if (isChecked || !Casts.Box(Node.Position, size, Node.Rotation, parent.opMask, contacts))
            return;

        isChecked = true;
        parent.hitOpponent(contacts[0].Point);
    }
}
