using System.Text.Json.Serialization;

namespace Varkune.Game.Foundation;

/// <summary>Today's progress in one daily mission.</summary>
public sealed class DailyTaskData
{
    [JsonPropertyName("n")]
    public int number { get; set; }

    [JsonPropertyName("ic")]
    public bool isClaimed { get; set; }
}
