/*
 * Describes a booster by its type alone: each property picks one of three values through Pick.
 * Whether it is owned is kept in GameManager, not here, so any copy of the struct gives the same
 * answer.
 */
using static Varkune.Game.Store.BoosterDialog;

namespace Varkune.Game.Store;

/// <summary>One of the three helps that last a single fight.</summary>
public readonly record struct Booster(BoosterType Type)
{
    /// <summary>
    /// Percent adds the talent's value to this: a talent of 0.05 makes (0.05 + 0.2) * 100 = 25.
    /// </summary>
    const float BaseDamageGain = 0.2f;
    const float BaseHealthGain = 0.3f;

    /// <summary>
    /// Rises with the map: 50 gems at map 0, 80 at map 3.
    /// </summary>
    public static int GemPrice => 10 * DataManager.I.MapCurrent + 50;

    public bool IsOwned => Pick(GameManager.I.BoostPower, GameManager.I.BoostHp, GameManager.I.BoostKi);

    public Sprite Icon => Pick(Icons.Fist, Icons.Health, Icons.Bolt);

    public Color Color => Pick(Theme.Red, Theme.Teal, Theme.Blue);

    public string Title => Loc.Get(Pick("Heroes.Damage", "Other.HealthPoint", "Booster.Ki")).ToUpperInvariant();

    public string Effect => Loc.Get(Pick("Booster.MoreDamage", "Booster.MoreHealth", "Other.FullKi"), Percent);

    /// <summary>
    /// Adds the percent sign itself, while Effect passes the bare number, so the two sets of texts
    /// must differ in that.
    /// </summary>
    public string Description =>
        Loc.Get(Pick("Other.BuyBoosterDesc1", "Other.BuyBoosterDesc2", "Other.BuyBoosterDesc3"), Percent + "%");

    // Rounded, since 0.3 in single precision would read as 30.000002.
    string Percent =>
        Amount.Decimal(
            100
                * (
                    ConfigDataManager.configTalentData.GetTalentValue(
                        Type == BoosterType.DMG ? ETalent.DMG_BOOSTER : ETalent.HP_BOOSTER
                    ) + Pick(BaseDamageGain, BaseHealthGain, 0)
                ),
            "0.##"
        );

    /// <summary>
    /// Only sets a flag, so granting twice is the same as granting once.
    /// </summary>
    public void Grant()
    {
        var run = GameManager.I;
        if (Type == BoosterType.DMG)
            run.BoostPower = true;
        else if (Type == BoosterType.HP)
            run.BoostHp = true;
        else
            run.BoostKi = true;
    }

    /// <summary>
    /// All three arguments are evaluated before one is chosen, so they must be cheap and free of
    /// side effects. Any type but DMG and HP counts as ki.
    /// </summary>
    T Pick<T>(T damage, T health, T ki) =>
        Type switch
        {
            BoosterType.DMG => damage,
            BoosterType.HP => health,
            _ => ki,
        };
}
