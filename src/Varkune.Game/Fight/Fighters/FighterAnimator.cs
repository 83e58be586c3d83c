namespace Varkune.Game.Fight;

public sealed class FighterAnimator : Component
{
    public void Play(string name) { }

    public void PlayAny(string name) { }
}
