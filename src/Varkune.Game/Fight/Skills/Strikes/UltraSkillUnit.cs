namespace Varkune.Game.Fight;

/// <summary>A flying strike that hits once.</summary>
public sealed class UltraSkillUnit : StrikeUnit
{
    /// <summary>The longest that it flies.</summary>
    public float timeLeft;

    protected override bool IsSpent => FlightTime >= timeLeft;
}
