namespace Varkune.Game.Fight;

/// <summary>The countdown of a skill button's dial.</summary>
public sealed class CoolDownSkill
{
    float _time;

    /// <summary>True while counting.</summary>
    public bool Enable { get; private set; }

    public float SecondsLeft { get; private set; }

    /// <summary>The share of the dial that remains, from 1 down to 0.</summary>
    public float Fill => Enable ? SecondsLeft / _time : 0;

    public void Active(float time, bool enable)
    {
        if (!TutorialScene.isTutorial)
            (Enable, SecondsLeft, _time) = (enable, time, time);
    }

    public void OnUpdate(float deltaTime)
    {
        if (!Enable)
            return;

        SecondsLeft -= deltaTime;
        if (SecondsLeft <= 0)
            Active(0, false);
    }
}
