/*
 * Finds the sprite for a named icon, a currency, a gift, a rank or a pile size by building a path
 * for Sprite.At. A plain property calls Named without an argument and gets the picture of its own
 * name, while Stone, Rank and Pile put together a name from a number or a rank. The Of methods
 * choose among these, a gift passing through the currency switch first. Renaming a property
 * therefore changes the path it asks for.
 */
using System.Runtime.CompilerServices;

namespace Varkune.Game.Look;

/// <summary>The square pictures in Art/Icons, each in the file of its own name.</summary>
public static class Icons
{
    /// <summary>
    /// How many pictures a pile has. They are numbered from 1 to this, while callers count sizes
    /// from 0.
    /// </summary>
    public const int PileSizes = 6;

    /// <summary>
    /// Like its neighbours this is a getter, not a stored field, so Sprite.At runs at each read and
    /// nothing is looked up before it is wanted.
    /// </summary>
    public static Sprite Alert => Named();
    public static Sprite ArrowDown => Named();
    public static Sprite ArrowLeft => Named();
    public static Sprite ArrowRight => Named();
    public static Sprite ArrowUp => Named();
    public static Sprite Back => Named();
    public static Sprite BattlePass => Named();
    public static Sprite Beam => Named();
    public static Sprite Bell => Named();
    public static Sprite Blast => Named();
    public static Sprite Bolt => Named();
    public static Sprite BossTicket => Named();
    public static Sprite Calendar => Named();
    public static Sprite Clock => Named();
    public static Sprite Close => Named();
    public static Sprite Coin => Named();
    public static Sprite CommonChest => Named();
    public static Sprite CommonChestOpen => Named();
    public static Sprite CommonKey => Named();
    public static Sprite Crown => Named();
    public static Sprite EpicChest => Named();
    public static Sprite EpicChestOpen => Named();
    public static Sprite EpicKey => Named();
    public static Sprite Fist => Named();
    public static Sprite Fragment => Named();
    public static Sprite Gear => Named();
    public static Sprite Gem => Named();
    public static Sprite Gift => Named();
    public static Sprite Globe => Named();
    public static Sprite Hand => Named();
    public static Sprite Health => Named();
    public static Sprite Help => Named();
    public static Sprite Heroes => Named();
    /// <summary>
    /// Shown for NOEL_GIFT. The two names differ, so only the switch in Of links them.
    /// </summary>
    public static Sprite HolidayGift => Named();
    public static Sprite Home => Named();
    /// <summary>
    /// Doubles as the fallback of Of: a currency that its switch doesn't list shows an hourglass
    /// instead of throwing.
    /// </summary>
    public static Sprite Hourglass => Named();
    public static Sprite Info => Named();
    public static Sprite LevelUp => Named();
    public static Sprite Life => Named();
    public static Sprite Like => Named();
    public static Sprite Lock => Named();
    public static Sprite Medal => Named();
    public static Sprite Minus => Named();
    public static Sprite Missions => Named();
    public static Sprite Music => Named();
    public static Sprite Next => Named();
    public static Sprite NoAds => Named();
    public static Sprite Offer => Named();
    public static Sprite Pause => Named();
    public static Sprite PiggyBank => Named();
    public static Sprite Play => Named();
    public static Sprite Plus => Named();
    public static Sprite Replay => Named();
    public static Sprite Shield => Named();
    public static Sprite Skull => Named();
    public static Sprite Sound => Named();
    public static Sprite SpinTicket => Named();
    public static Sprite Star => Named();
    public static Sprite StarEmpty => Named();
    /// <summary>
    /// What Stone gives for a negative kind. As Of defaults to -1, a stone currency without a kind
    /// ends up here as well.
    /// </summary>
    public static Sprite StoneRandom => Named();
    public static Sprite Store => Named();
    public static Sprite Sword => Named();
    public static Sprite Swords => Named();
    public static Sprite Talents => Named();
    public static Sprite Teleport => Named();
    public static Sprite Tick => Named();
    public static Sprite TournamentTicket => Named();
    public static Sprite Trophy => Named();
    public static Sprite Ultra => Named();
    public static Sprite Unlocked => Named();
    public static Sprite Vibration => Named();
    /// <summary>
    /// Stands for both advert currencies, ADS and DIRECT_ADS, in Of.
    /// </summary>
    public static Sprite Video => Named();
    public static Sprite Wheel => Named();
    public static Sprite X2 => Named();

    /// <summary>Three times as wide as it is tall.</summary>
    public static Sprite Logo => Sprite.At("Art/Logo");

    /// <summary>The picture of a currency; for stones, <paramref name="stoneKind"/> picks which.</summary>
    public static Sprite Of(CurrencyType currency, int stoneKind = -1) =>
        currency switch
        {
            CurrencyType.ZENIE => Coin,
            CurrencyType.FRAGMENT => Fragment,
            CurrencyType.ADS or CurrencyType.DIRECT_ADS => Video,
            CurrencyType.NOEL_GIFT => HolidayGift,
            CurrencyType.GEM => Gem,
            CurrencyType.KEY_EPIC => EpicKey,
            CurrencyType.KEY_COMMON => CommonKey,
            CurrencyType.STONE => Stone(stoneKind),
            CurrencyType.TICKET_SPIN => SpinTicket,
            CurrencyType.MISSION_MEDAL => Medal,
            _ => Hourglass,
        };

    /// <summary>
    /// The item's level is passed as the stone kind. It matters for STONE alone, since the other
    /// cases of the switch ignore it.
    /// </summary>
    public static Sprite Of(GiftItem gift) => Of(gift.itemType, gift.itemLevel);

    /// <summary>The soul stone of kind 0 to 6; a negative kind is one still to be drawn.</summary>
    public static Sprite Stone(int kind) => kind < 0 ? StoneRandom : Named($"Stone{ERank.C + kind}");

    /// <summary>
    /// The cast writes the rank's number into the name. Stone leaves its rank uncast and so writes
    /// the enum's name, as in "StoneC" for kind 0; the two sets of files are named differently.
    /// </summary>
    public static Sprite Rank(ERank rank) => Named($"Rank{(int)rank}");

    /// <summary>From a handful at size 0 to a brimming chest at size 5.</summary>
    public static Sprite CoinPile(int size) => Pile("Coins", size);

    /// <inheritdoc cref="CoinPile"/>
    public static Sprite GemPile(int size) => Pile("Gems", size);

    /// <summary>
    /// Sizes out of range go to the nearest picture: size 2 of "Coins" gives Coins3, size -4 gives
    /// Coins1 and size 9 gives Coins6.
    /// </summary>
    static Sprite Pile(string of, int size) => Named($"{of}{Math.Clamp(size + 1, 1, PileSizes)}");

    /// <summary>
    /// The compiler fills in the calling member's name when no argument is given, so Coin asks for
    /// "Art/Icons/Coin". A method with a computed name has to pass it, or its own name would be
    /// used.
    /// </summary>
    static Sprite Named([CallerMemberName] string name = "") => Sprite.At("Art/Icons/" + name);
}
