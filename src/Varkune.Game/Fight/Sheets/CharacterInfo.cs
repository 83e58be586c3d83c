namespace Varkune.Game.Fight;

/// <summary>A fighter's stat sheet: one for each hero, and one for each power level of an opponent.</summary>
public sealed partial record CharacterInfo
{
    /// <summary>Seconds. The talent wheel quotes these two, so no hero's sheet should differ.</summary>
    public const float BeamCooldown = 5;
    public const float UltraCooldown = 10;

    const string HeroSheets = "Hero/";
    const string OpponentSheets = "AI_";

    public required string fighterName { get; init; }

    /// <summary>The hero whose level, rank and features the formulas read.</summary>
    public int ID { get; init; }

    /// <summary>An opponent's skin is put on anew when this differs from its last power level's.</summary>
    public string animatorController { get; init; } = "";
    public required int maxHP { get; init; }

    /// <summary>Multiplies the damage of every hit record as the sheet is loaded, so that sheets can share records.</summary>
    public float damageScale { get; init; } = 1;

    /// <summary>
    /// Takes the place of <see cref="damageScale"/> for a tournament's opponent, whose blows grow with the player's hero
    /// and would be deadly at a late chapter's scale.
    /// </summary>
    public float tournamentDamageScale { get; init; } = 1;

    public float coolDownVorla { get; init; } = BeamCooldown;
    public float coolDownUltra { get; init; } = UltraCooldown;
    public required Vector2 moveSpd { get; init; }

    /// <summary>The colours of its skills and sparks: one of <see cref="FightTemplates.Palette"/>.</summary>
    public string palette { get; init; } = "Azure";
    public Color kiColor { get; set; } = Color.White;
    public Color ghostColor { get; init; } = Color.White;
    public string animIdle { get; init; } = AnimationIndex.IDLE;
    public required NormalMoveData normalMoveData { get; init; }
    public required UltimateMoveData ultimateMoveData { get; init; }
    public required UltraMoveData ultraMoveData { get; init; }
    public required SuperMoveData superMoveData { get; init; }
    public required ChargeEnergyData chargeEnergyData { get; init; }
    public required AtkStateData[] atkData { get; init; }
    public required CounterStateData counterStateData { get; init; }
    public required DashStateData dashStateData { get; init; }
    public required HitData[] hitDataList { get; init; }
    public SoundData[] soundData { get; init; } = [];

    /// <summary>A copy of a hero's sheet, by the name that its record gives.</summary>
    public static CharacterInfo LoadHero(string name)
    {
        var sheet = Read(HeroSheets + name);
        return sheet.WithDamage(sheet.damageScale);
    }

    /// <summary>A copy of the sheet of one of an opponent's power levels, for the current mode.</summary>
    public static CharacterInfo LoadOpponent(string name)
    {
        var sheet = Read(OpponentSheets + name);
        return sheet.WithDamage(FightStanding.IsTournament ? sheet.tournamentDamageScale : sheet.damageScale);
    }

    public static bool HasHero(string name) => StatSheetReader.Exists(World.Current.Assets, HeroSheets + name);

    public static bool HasOpponent(string name) => StatSheetReader.Exists(World.Current.Assets, OpponentSheets + name);

    static CharacterInfo Read(string name) => World.Current.Assets.Cached(name, StatSheetReader.Read);

    CharacterInfo WithDamage(float scale) =>
        this with
        {
            hitDataList =
            [
                .. hitDataList.Select(hit => hit with { dame = Math.Max((int)MathF.Round(hit.dame * scale), 1) }),
            ],
        };
}
