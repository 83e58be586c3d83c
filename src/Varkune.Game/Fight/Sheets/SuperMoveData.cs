namespace Varkune.Game.Fight;

/// <summary>The strong attack: a dash and, when that connects, a follow-up blow.</summary>
public sealed record SuperMoveData
{
    public SoundIndex pushSound { get; init; }
    public SoundIndex atkSound { get; init; }

    /// <summary>The dash's speed at first; it loses <see cref="friction"/> times itself a second.</summary>
    public required float spdMax { get; init; }
    public required float friction { get; init; }
    public required float moveTime { get; init; }

    /// <summary>When a dash that met nothing ends.</summary>
    public required float endMoveTime { get; init; }

    /// <summary>How long the follow-up lasts.</summary>
    public required float endAtkTime { get; init; }
}
