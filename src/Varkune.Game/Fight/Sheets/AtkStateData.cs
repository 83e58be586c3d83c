namespace Varkune.Game.Fight;

/// <summary>One step of the combo. Times are seconds from its start.</summary>
public sealed record AtkStateData
{
    public string animATK_0 { get; init; } = AnimationIndex.ATK_COMBO_0;
    public string animATK_1 { get; init; } = AnimationIndex.ATK_COMBO_1;
    public string animATK_2 { get; init; } = AnimationIndex.ATK_COMBO_2;
    public string animATK_3 { get; init; } = AnimationIndex.ATK_COMBO_3;

    /// <summary>The lunge's speed at first; it loses <see cref="friction"/> a second until <see cref="moveTime"/>.</summary>
    public required float spdMax { get; init; }
    public required float friction { get; init; }
    public required float moveTime { get; init; }
    public SoundIndex atkSound { get; init; }

    /// <summary>The next step can be chained from here until <see cref="endTime"/>.</summary>
    public required float changeTime { get; init; }
    public required float endTime { get; init; }
}
