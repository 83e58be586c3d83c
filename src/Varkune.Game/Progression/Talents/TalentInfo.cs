namespace Varkune.Game.Progression;

/// <summary>How a talent is named, drawn and put into numbers.</summary>
/// <param name="Name">The stem of its text keys.</param>
/// <param name="Figure">Turns the table's value into the number that the player sees.</param>
/// <param name="SubjectKey">The key of what the description says is raised, where it names one.</param>
public sealed record TalentInfo(
    string Name,
    Sprite Icon,
    Color Color,
    Func<float, float> Figure,
    string Unit = "",
    string? SubjectKey = null
)
{
    const string Percent = "%";
    const string Seconds = "s";
    const string MaxHp = "Heroes.MaxHP";
    const float BaseRevivalPercent = 30;
    const float BaseDamageBoostPercent = 20;
    const float BaseHpBoostPercent = 30;

    public string Title => Loc.Get($"Heroes.Skill{Name}Title");

    /// <summary>What the talent does, without numbers.</summary>
    public string Summary => Loc.Get($"Talent.{Name}");

    public static TalentInfo Of(ETalent talent) =>
        talent switch
        {
            ETalent.STRENGTH => new("Strength", Icons.Health, Theme.Teal, MathF.Truncate),
            ETalent.RECOVER => new("Recover", Art("Recover"), Theme.Pink, Above(BaseRevivalPercent), Percent, MaxHp),
            ETalent.PATROL_EARNINGS => new(
                "Earnings",
                Icons.CoinPile(2),
                Theme.Purple,
                Above(0),
                Percent,
                Shortage.Coins
            ),
            ETalent.DMG_BOOSTER => new(
                "DmgBooster",
                Art("DamageFlask"),
                Theme.Orange,
                Above(BaseDamageBoostPercent),
                Percent,
                "Heroes.MaxDamage"
            ),
            ETalent.HP_BOOSTER => new(
                "HpBooster",
                Art("HealthFlask"),
                Theme.Green,
                Above(BaseHpBoostPercent),
                Percent,
                MaxHp
            ),
            ETalent.ENERGY => new("Energy", Icons.Bolt, Theme.Slate, MathF.Truncate),
            ETalent.SKILL_SPECIAL => new(
                "Special",
                Icons.Beam,
                Theme.Blue,
                v => CharacterInfo.BeamCooldown - v,
                Seconds
            ),
            ETalent.SKILL_ULTIMATE => new(
                "Ultimate",
                Icons.Ultra,
                Theme.Purple,
                v => CharacterInfo.UltraCooldown - v,
                Seconds
            ),
            _ => new("Power", Icons.Fist, Theme.Red, Above(0), Percent),
        };

    /// <summary>A value of the table as the player reads it, such as "35%" or "4.75s".</summary>
    public string Format(float value) => Amount.Decimal(Figure(value), "0.##") + Unit;

    /// <summary>What the talent does at a value of the table.</summary>
    public string Describe(float value) =>
        SubjectKey is null
            ? Loc.Get($"Heroes.Skill{Name}", Format(value))
            : Loc.Get($"Heroes.Skill{Name}", Loc.Get(SubjectKey), Format(value));

    static Func<float, float> Above(float basePercent) => share => 100 * share + basePercent;

    static Sprite Art(string name) => Sprite.At("Art/Talents/" + name);
}
