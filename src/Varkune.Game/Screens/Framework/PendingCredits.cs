using System.Text.Json;

namespace Varkune.Game.Screens;

/// <summary>The rewards in flight, saved in the same step as their price so that not even a crash parts the two.</summary>
public sealed class PendingCredits
{
    const string StoreKey = "pending.credits";

    readonly List<PendingCredit> credits = [];

    /// <summary>Owes a reward; one that is owed already stays owed once.</summary>
    public void Add(PendingCredit credit)
    {
        if (credit.Amount > 0 && !credits.Contains(credit))
            credits.Add(credit);
        Save();
    }

    public void Settle(PendingCredit credit, int part)
    {
        credit.Pay(part);
        if (credit.Amount <= 0)
            credits.Remove(credit);
        Save();
    }

    /// <summary>Drops a credit that something else now answers for.</summary>
    public void Withdraw(PendingCredit credit)
    {
        credits.Remove(credit);
        Save();
    }

    public void SettleAll()
    {
        while (credits is [var credit, ..])
            Settle(credit, credit.Amount);
    }

    /// <summary>Pays what the last run left in the air.</summary>
    public void Recover()
    {
        if (!Prefs.HasKey(StoreKey))
            return;

        try
        {
            var stored = JsonSerializer.Deserialize<PendingCredit?[]>(Prefs.GetString(StoreKey)) ?? [];
            credits.AddRange(
                stored
                    .OfType<PendingCredit>()
                    .Where(credit =>
                        credit is { Amount: > 0, Location: not null, Id: >= 0 }
                        && (credit.Kind != FlyInKind.Stones || credit.Id < GameConfig.StoneKinds)
                    )
            );
        }
        catch (JsonException)
        {
            Log.Warning($"\"{StoreKey}\" could not be read and is dropped: {Prefs.GetString(StoreKey)}");
        }

        Save();
        SettleAll();
    }

    void Save()
    {
        if (credits.Count == 0)
            Prefs.DeleteKey(StoreKey);
        else
            Prefs.SetString(StoreKey, JsonSerializer.Serialize(credits));
        Prefs.Flush();
    }
}
