namespace Varkune.Game.Foundation;

/// <summary>The talents' values, and the price of a spin of the talent wheel.</summary>
public sealed record ConfigTalentData(int upgradeCoinBase, float upCoinRate, ConfigTalentDataNode[] talentDatas)
{
    public int UpgradeCoin =>
        upgradeCoinBase + (int)(upCoinRate * upgradeCoinBase * DataManager.I.GetTalentUpgradeCount());

    public int MaxTalentsUpgrade => talentDatas.Sum(node => node.values.Length);

    /// <summary>The value at the player's level of the talent; 0 until it is learnt.</summary>
    public float GetTalentValue(ETalent talent) => GetTalentValue(talent, DataManager.I.GetTalentLevel(talent));

    public float GetTalentValue(ETalent talent, int level) =>
        Values(talent) is { } values && level >= 0 && level < values.Length ? values[level] : 0;

    public float GetTalentMax(ETalent talent) => Values(talent) is [.., var last] ? last : 0;

    public int GetTalentMaxLevel(ETalent talent) => Values(talent)?.Length - 1 ?? 0;

    public bool IsTalentMaxLevel(ETalent talent) => DataManager.I.GetTalentLevel(talent) >= GetTalentMaxLevel(talent);

    float[]? Values(ETalent talent)
    {
        foreach (var node in talentDatas)
        {
            if (node.talent == talent)
                return node.values;
        }

        return null;
    }
}
