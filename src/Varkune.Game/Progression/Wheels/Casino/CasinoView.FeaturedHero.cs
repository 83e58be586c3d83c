/*
 * Picks the hero shown beside the wheel, measures the player's spin tickets against the price and
 * unlocks the hero for them. FeatureHero sets ID_Hero, on which the other members rely, and fills
 * in the figures. CheckQuillon then refreshes the count and the button, and runs again whenever
 * items change, texts are localized or the unlock popup ends. When the hero has been won it calls
 * FeatureHero for another, so the two methods call each other until a locked hero is featured.
 */
namespace Varkune.Game.Progression;

// The hero that spin tickets unlock.
public sealed partial class CasinoView
{
    const int FeaturedWeight = 10;

    int ID_Hero;

    /// <summary>The hero to feature at the next showing, when the heroes screen sends the player here for one.</summary>
    public static int IdFromShop
    {
        get => World.Current.State<Request>().Hero;
        set => World.Current.State<Request>().Hero = value;
    }

    HeroDataRecord Featured => ConfigDataManager.Heroes[ID_Hero];

    int TicketsNeeded => ConfigDataManager.HeroPrices.GetGemUnlock(ID_Hero).value;

    public void UnlockQuillon()
    {
        if (DataManager.I.ticket_spin < TicketsNeeded || Featured.getUnlocked())
            return;

        DataManager.I.SpendTicketSpin(TicketsNeeded, Location);
        Featured.setUnlocked();
        DialogManager.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = ID_Hero }, CheckQuillon);
    }

    protected override void Localize() => CheckQuillon();

    static int GetIDHero()
    {
        // A request from the heroes screen goes before the draw, and ids above 0 count as one.
        if (IdFromShop > 0)
            return IdFromShop;

        // Heroes that tickets can unlock weigh 10 and the rest 0, so the chances are equal: with
        // three of them, each has 10 in 30.
        return WeightedDraw.Pick(
            [.. ConfigDataManager.Heroes.Select(hero => IsForTickets(hero) ? FeaturedWeight : 0)],
            fallback: 0
        );
    }

    void FeatureHero()
    {
        ID_Hero = GetIDHero();
        heroUI.OnShowRankMax(ID_Hero);
        var stats = HeroStats.AtRankCap(Featured);
        txtNameHero.Text = Featured.name;
        txtHP.Text = Amount.Text(stats.Health);
        txtDmg.Text = Amount.Text(stats.Damage);
        txtSpeed.Text = Amount.Text(stats.Speed);
        txtKI.Text = Amount.Text(stats.Ki);
        txtFiguresAt.Text = HeroStats.WhereAtRankCap(Featured);
        CheckQuillon();
    }

    void CheckQuillon()
    {
        // Once the featured hero is won, the tickets go towards the next one that they unlock.
        if (Featured.getUnlocked() && HasHeroForTickets())
        {
            // Cleared first, or GetIDHero would return the same unlocked hero and the two methods
            // would never stop calling each other. HasHeroForTickets guards against the same loop
            // when none is left to win.
            IdFromShop = GameManager.NoHero;
            FeatureHero();
            return;
        }

        var (have, need) = (DataManager.I.ticket_spin, TicketsNeeded);
        txtValueTicketCurrent.Text = Loc.Get("Wheel.ToGet", Amount.Text(have).In(Theme.GoodText), Amount.Text(need));
        objBtnGetQuillon.Caption.Text = Loc.Get("Wheel.Unlock", Amount.Text(need));
        // The button and the count take turns: at a price of 30, 29 tickets show the count and 30
        // show the button.
        objBtnGetQuillon.SetActive(have >= need);
        txtValueTicketCurrent.SetActive(have < need);
        // Hides the panel when the hero is unlocked and no other can be had for tickets.
        ShowFeaturedPanel(!Featured.getUnlocked());
    }

    static bool HasHeroForTickets() => ConfigDataManager.Heroes.Any(IsForTickets);

    static bool IsForTickets(HeroDataRecord hero) =>
        !hero.getUnlocked()
        && ConfigDataManager.HeroPrices.GetGemUnlock(hero.Id).currencyType == CurrencyType.TICKET_SPIN;

    sealed class Request
    {
        public int Hero = GameManager.NoHero;
    }
}
