/*
 * Describes one reward by kind and amount, shows its picture and hands it to the player. Picture
 * and Grant switch on the kind separately, so a new kind needs a case in both: Picture falls back
 * to the fragment icon, while Grant does nothing for a kind it has no case for. Grant does not
 * record the claim; BattlePassView does that before calling it.
 */
namespace Varkune.Game.Progression;

/// <summary>One reward of the battle pass. <paramref name="step"/> is a stone's kind; a negative one is drawn.</summary>
public readonly record struct BattlePassGift(EBattlePassGift gift, int value, int step = 0)
{
    const string Location = "BattlePass";

    /// <summary>
    /// Coins and gems pass their amount on to GiftPictures; the other kinds have a fixed icon
    /// whatever their value, with stones chosen by step.
    /// </summary>
    public Sprite Picture =>
        gift switch
        {
            EBattlePassGift.COIN => GiftPictures.Of(new GiftItem(CurrencyType.ZENIE, value)),
            EBattlePassGift.GEM => GiftPictures.Of(new GiftItem(CurrencyType.GEM, value)),
            EBattlePassGift.COMMON_KEY => Icons.CommonKey,
            EBattlePassGift.EPIC_KEY => Icons.EpicKey,
            EBattlePassGift.COMMON_CHEST => Icons.CommonChest,
            EBattlePassGift.EPIC_CHEST => Icons.EpicChest,
            EBattlePassGift.TICKET => Icons.SpinTicket,
            EBattlePassGift.STONE => Icons.Stone(step),
            _ => Icons.Fragment,
        };

    /// <param name="from">Where anything that flies to the currency bar sets off.</param>
    public void Grant(Vector2 from)
    {
        var dialogs = DialogManager.I;
        switch (gift)
        {
            case EBattlePassGift.COIN:
                dialogs.OnClaimCoin(value, Location, from, dialogs.vtTargetCoin);
                break;
            case EBattlePassGift.GEM:
                dialogs.OnClaimDiamond(value, Location, from, dialogs.vtTargetDiamond);
                break;
            case EBattlePassGift.TICKET:
                dialogs.OnClaimTicketSpin(value, Location, from, dialogs.vtTargetTicketSpin);
                break;
            case EBattlePassGift.COMMON_KEY:
                // Keys go straight into the player's data, without a dialog or a flight, so the
                // starting point plays no role here or for epic keys.
                DataManager.I.AddCommonKey(value, Location);
                break;
            case EBattlePassGift.EPIC_KEY:
                DataManager.I.AddEpicKey(value, Location);
                break;
            case EBattlePassGift.COMMON_CHEST:
                OpenChest(ChestLook.Common, cards => cards.OnGecCommonData());
                break;
            case EBattlePassGift.EPIC_CHEST:
                OpenChest(ChestLook.Epic, cards => cards.OnGetEpicData());
                break;
            case EBattlePassGift.STONE:
                GiftClaim.Show(new GiftItem(CurrencyType.STONE, value, step), isX2: false, Location);
                break;
            case EBattlePassGift.FRAGMENT:
                // The hero is picked only now, at the moment of claiming, which is why Picture can
                // show no more than a general fragment.
                DialogManager.Show(
                    DialogIndex.BuyZeniDialog,
                    new HeroFragmentDialogParams
                    {
                        value = value,
                        id = GameManager.I.RandomHero(),
                        location = Location,
                    }
                );
                break;
        }
    }

    /// <summary>
    /// The delegate decides which cards go in and must run before the dialog is shown, since the
    /// dialog is handed this same object.
    /// </summary>
    static void OpenChest(ChestLook chest, Action<RewardParams> fill)
    {
        var cards = new RewardParams { Chest = chest };
        fill(cards);
        DialogManager.Show(DialogIndex.PopupShowReward, cards);
    }
}
