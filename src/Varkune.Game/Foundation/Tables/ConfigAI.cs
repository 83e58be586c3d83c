namespace Varkune.Game.Foundation;

/// <summary>The tuning of the fighting AI, by AI level.</summary>
public sealed class ConfigAI : QZDataTable<ConfigAIRecord>
{
    public List<ConfigAIRecord> GetAiLevel(int difficult) => [.. records.Where(row => row.diffcult == difficult)];
}
