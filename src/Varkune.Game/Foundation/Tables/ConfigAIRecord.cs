namespace Varkune.Game.Foundation;

/// <summary>One AI level. Ranges are in stage units, rates in percent and the delay in seconds.</summary>
public sealed record ConfigAIRecord
{
    public int id { get; init; }
    public int diffcult { get; init; }
    public float melee_range { get; init; }
    public float defend_move_range { get; init; }
    public float strong_atk_range { get; init; }
    public int defend_rate { get; init; }
    public int counter_atk_rate { get; init; }
    public int counter_strong_atk_rate { get; init; }
    public int counter_counter_rate { get; init; }
    public int counter_block_rate { get; init; }
    public int block_counter_rate { get; init; }
    public int melee_rate { get; init; }
    public int atk_combo_rate { get; init; }
    public int atk_strong_rate { get; init; }
    public int counter_tate { get; init; }
    public int stop_atk_rate { get; init; }
    public int dash_counter_rate { get; init; }
    public int dash_atk_combo_rate { get; init; }
    public int dash_atk_strong_rate { get; init; }
    public int dash_atk_counter_rate { get; init; }
    public int normal_skill_rate { get; init; }
    public int super_skill_rate { get; init; }
    public int ultra_skill_rate { get; init; }
    public int charge_rate { get; init; }
    public int transorm_rate { get; init; }
    public float action_delay { get; init; }
}
