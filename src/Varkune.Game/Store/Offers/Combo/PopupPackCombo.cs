namespace Varkune.Game.Store;

/// <summary>One page of the combo offer, as assets/Offers/ComboPages.json lists it.</summary>
/// <param name="title">Its name's text key.</param>
public sealed record PopupPackCombo(int id, string title, Color color)
{
    public const int StarterPage = 4;
    public const string Location = "PackCombo";

    const int TicketPage = 10;

    public static IReadOnlyList<PopupPackCombo> All =>
        World.Current.Assets.Shared<PopupPackCombo[]>("Offers/ComboPages");

    /// <summary>The heroes that it unlocks.</summary>
    public int[] idItem { get; init; } = [];

    public int coin { get; init; }
    public int gem { get; init; }

    /// <summary>Kinds of soul stone, with their amounts in <see cref="value_scroll"/>.</summary>
    public int[] id_scroll { get; init; } = [];

    public int[] value_scroll { get; init; } = [];

    public bool isStarterPack => id == StarterPage;

    public bool IsTaken => Prefs.GetInt(OfferKeys.ComboPackBought(id)) != 0;

    /// <summary>What it holds besides whole heroes.</summary>
    public BuyPackDialogParams Pack() =>
        id switch
        {
            StarterPage => new BuyPackDialogParams().OnGetStarterPack(Location),
            TicketPage => new BuyPackDialogParams().OnGetPack10(Location),
            _ when id_scroll.Length > 0 => new BuyPackDialogParams().OnGetValueScroll(
                id_scroll,
                value_scroll,
                Location
            ),
            _ => new BuyPackDialogParams().OnGetValue(gem, coin, Location),
        };
}
