using System.Text.Json.Serialization;

namespace Varkune.Game.Foundation;

/// <summary>The heroes, by hero id.</summary>
public sealed class ConfigHeroData : QZDataTable<HeroDataRecord>, IJsonOnDeserialized
{
    /// <summary>A stored id that names no hero reads as the first hero.</summary>
    public int ValidId(int id) => id >= 0 && id < records.Count ? id : 0;

    void IJsonOnDeserialized.OnDeserialized()
    {
        for (var id = 0; id < records.Count; id++)
            records[id].Id = id;
    }
}
