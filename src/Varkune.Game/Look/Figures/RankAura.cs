namespace Varkune.Game.Look;

/// <summary>How the aura of one rank looks.</summary>
/// <param name="Core">The paler colour of its young flames, motes and emblem.</param>
/// <param name="Emblem">The picture that turns behind the highest ranks.</param>
sealed record RankAura(
    Color Color,
    Color Core,
    float Glow,
    int Motes,
    int Flames = 0,
    float Size = 1,
    string? Emblem = null
);
