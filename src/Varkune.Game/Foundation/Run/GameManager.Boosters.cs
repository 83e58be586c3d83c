namespace Varkune.Game.Foundation;

// The one-fight boosters. They are bought with gems, so they are kept with the gems that paid for them: a booster
// bought before the game closes still helps in the next fight.
public sealed partial class GameManager
{
    const string DamageBoosterKey = "varkune.booster.dmg";
    const string HealthBoosterKey = "varkune.booster.hp";
    const string KiBoosterKey = "varkune.booster.ki";

    public bool BoostPower
    {
        get => StoredFlag.Get(DamageBoosterKey);
        set => SetBooster(DamageBoosterKey, value);
    }

    public bool BoostHp
    {
        get => StoredFlag.Get(HealthBoosterKey);
        set => SetBooster(HealthBoosterKey, value);
    }

    public bool BoostKi
    {
        get => StoredFlag.Get(KiBoosterKey);
        set => SetBooster(KiBoosterKey, value);
    }

    static void SetBooster(string key, bool isOwned)
    {
        StoredFlag.Set(key, isOwned);
        Prefs.Flush();
    }
}
