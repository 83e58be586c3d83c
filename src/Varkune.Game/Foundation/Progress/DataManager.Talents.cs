namespace Varkune.Game.Foundation;

// The talents learnt, and the spins of the talent wheel ("slots") earned.
public sealed partial class DataManager
{
    const string talentDataKey = "varkune.talen.data";
    const string FirstTalentKey = "varkune.talen.data.first";
    const string OwedTalentKey = "varkune.talen.owed";
    const int FirstTalentLevel = 4;

    TalentData talentData = new();

    public bool CanUpgradeTalent => talentData.upgradeCount < talentData.upgradeSlot;
    public bool IsMaxUpgradeTalent => talentData.upgradeCount >= MaxTalentSlots;
    public int TalentUpgradeSlots => talentData.upgradeSlot;

    static int MaxTalentSlots => ConfigDataManager.configTalentData.MaxTalentsUpgrade;

    /// <summary>The talent's level from 0, or <see cref="TalentData.NotLearnt"/>.</summary>
    public int GetTalentLevel(ETalent talent) =>
        (int)talent < talentData.talents.Length ? talentData.talents[(int)talent].level : TalentData.NotLearnt;

    public int GetTalentUpgradeCount() => talentData.upgradeCount;

    public void UpgradeTalent(ETalent talent)
    {
        if ((int)talent < talentData.talents.Length)
            talentData.talents[(int)talent].level++;
        UpTalentUpgradeCount();
    }

    /// <summary>Stores what a spin will pay, in the same step as its price, so that no crash parts the two.</summary>
    public void BeginTalentSpin(ETalent talent)
    {
        SettleTalentSpin();
        Prefs.SetInt(OwedTalentKey, (int)talent);
        Prefs.Flush();
    }

    /// <summary>Raises the talent that a spin still owes, if any.</summary>
    public void SettleTalentSpin()
    {
        if (!Prefs.HasKey(OwedTalentKey))
            return;

        var owed = (ETalent)Prefs.GetInt(OwedTalentKey);
        Prefs.DeleteKey(OwedTalentKey);
        if (Enum.IsDefined(owed))
            UpgradeTalent(owed);
    }

    public void UpTalentUpgradeCount()
    {
        talentData.upgradeCount++;
        SaveTalentData();
    }

    public void AddSlotTalentUpgrade()
    {
        if (talentData.upgradeSlot >= MaxTalentSlots)
            return;

        talentData.upgradeSlot++;
        SaveTalentData();
    }

    public void SaveTalentData() => StoredRecord.Save(talentDataKey, talentData);

    void LoadTalentData()
    {
        var hadRecord = Prefs.GetString(talentDataKey).Length > 0;
        var stored = StoredRecord.Read<TalentData>(talentDataKey, record => record.IsUsable());
        talentData = stored ?? new TalentData();

        // Levels are only won once, so a damaged record must get their slots back too.
        if (stored is null && (hadRecord || !StoredFlag.Get(FirstTalentKey)))
            GrantSlotsOfWonLevels();
        SettleTalentSpin();
    }

    void GrantSlotsOfWonLevels()
    {
        StoredFlag.Set(FirstTalentKey, true);
        var won = 0;
        for (var map = 0; map < GameConfig.ChapterCount; map++)
        {
            for (var level = map == 0 ? FirstTalentLevel : 0; level < GameConfig.LastLevel; level++)
                won += GetCompletedLevel(level, 0, map) ? 1 : 0;
        }

        talentData.upgradeSlot = Math.Min(won, MaxTalentSlots);
        SaveTalentData();
    }
}
