namespace Varkune.Game.Foundation;

// The piggy bank.
public sealed partial class DataManager
{
    const string keyPiggyBank = "com.piggybank.data";
    const string PiggyBrokenKey = "com.Piggybank.OnBuy";

    /// <summary>Raised when the piggy bank's dialog closes.</summary>
    public event Action? OnBuyPiggy;

    /// <summary>The live record. Call <see cref="SavePiggyBankData"/> after changing it.</summary>
    public PiggyBankData PiggybankData { get; private set; } = new();

    /// <summary>The bank was broken today.</summary>
    public bool isBuyPiggy
    {
        get => StoredFlag.Get(PiggyBrokenKey);
        set
        {
            StoredFlag.Set(PiggyBrokenKey, value);
            Prefs.Flush();
        }
    }

    public void RaiseOnBuyPiggy() => OnBuyPiggy?.Invoke();

    public void ResetPiggyBank() => PiggybankData.Reset();

    /// <summary>Mends yesterday's broken bank; after the last tier comes the first again.</summary>
    public void LoadDalyPiggyBank()
    {
        if (isBuyPiggy)
        {
            isBuyPiggy = false;
            if (PiggybankData.iRank >= PiggyBankData.TierCount)
                PiggybankData.iRank = 0;
        }

        SavePiggyBankData();
    }

    public void SavePiggyBankData()
    {
        StoredRecord.Save(keyPiggyBank, PiggybankData);
        Log.Debug("PiggyBankData saved successfully.");
    }

    public void LoadPiggyBankData()
    {
        if (StoredRecord.Read<PiggyBankData>(keyPiggyBank, bank => bank.IsUsable()) is { } stored)
        {
            PiggybankData = stored;
            Log.Debug("PiggyBankData loaded successfully.");
            return;
        }

        PiggybankData = new PiggyBankData();
        ResetPiggyBank();
        Log.Debug("No stored piggy bank was found; creating a new one.");
        SavePiggyBankData();
    }
}
