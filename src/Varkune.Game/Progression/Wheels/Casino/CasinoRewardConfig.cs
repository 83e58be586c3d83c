namespace Varkune.Game.Progression;

/// <summary>One slot of the lucky wheel.</summary>
public sealed record CasinoRewardConfig(CasinoRewardType type, int amount, int chance)
{
    /// <summary>Gems and tickets in turn. The gems are those of the chapter reached now.</summary>
    public static CasinoRewardConfig[] Generate() =>
        [
            .. Enumerable
                .Range(0, PrizeWheel.Slots)
                .Select(slot =>
                    slot % 2 == 0
                        ? new CasinoRewardConfig(CasinoRewardType.GEM, Grown(50), 15)
                        : new(CasinoRewardType.TICKET_SPIN, 1, 5)
                ),
        ];

    public bool IsGems => type == CasinoRewardType.GEM;

    /// <summary>An amount that gains a quarter with every chapter.</summary>
    public static int Grown(int amount) => amount + (int)(DataManager.I.MapCurrent * 0.25f * amount);
}
