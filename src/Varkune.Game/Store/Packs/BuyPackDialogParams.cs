/*
 * Builds the contents of the packs that offers show and grant. Each OnGet method ends in Fill,
 * which replaces the location and the list together, so calls do not add up and the last one wins.
 * BuyPackDialog empties the list once it has credited it.
 */
using static Varkune.Game.Store.BuyPackDialog;

namespace Varkune.Game.Store;

/// <summary>The contents of a pack. Each builder replaces them and returns the record.</summary>
public sealed partial class BuyPackDialogParams : DialogParams
{
    const int LastChapterStone = 6;

    /// <summary>
    /// One row for each chapter from 0, the last serving all later chapters too.
    /// </summary>
    static readonly (int Keys, int Stones, int Gems, int Revivals)[] ChapterPacks =
    [
        (2, 20, 500, 5),
        (5, 50, 1000, 10),
        (5, 50, 1500, 10),
        (20, 80, 5000, 10),
        (50, 100, 20000, 50),
        (50, 50, 20000, 50),
        (50, 25, 20000, 50),
    ];

    public List<PackData> listData = [];
    public string location = "";

    public BuyPackDialogParams OnGetPackKey(int chapter, string location)
    {
        // The row is also the stone's kind. Chapter 2 gives 5 keys, 50 stones of kind 2, 1500 gems
        // and 10 revivals; chapter 9 falls back to row 6.
        var row = chapter is >= 0 and < LastChapterStone ? chapter : LastChapterStone;
        var (keys, stones, gems, revivals) = ChapterPacks[row];
        return Fill(
            location,
            new(TypeItem.EPIC_KEY, keys),
            new(TypeItem.STONE, stones, row),
            new(TypeItem.GEM, gems),
            new(TypeItem.FREE_REVIVAL, revivals)
        );
    }

    public BuyPackDialogParams OnGetPackGem(int idPack, string location) =>
        idPack switch
        {
            0 => OnGetValue(1350, 40000, location),
            1 => OnGetValue(3000, 90000, location),
            2 => OnGetValue(6500, 195000, location),
            _ => OnGetValue(17500, 525000, location),
        };

    /// <summary>
    /// HERO and STONE leave out the id, so these are 30 fragments of hero 0 and 20 stones of kind
    /// 0.
    /// </summary>
    public BuyPackDialogParams OnGetStarterPack(string location) =>
        Fill(
            location,
            new(TypeItem.GEM, 1400),
            new(TypeItem.COIN, 80000),
            new(TypeItem.HERO, 30),
            new(TypeItem.STONE, 20)
        );

    public BuyPackDialogParams OnGetPack10(string location) =>
        Fill(location, new(TypeItem.TICKET_SPIN, 10), new(TypeItem.STONE, 100, 5), new(TypeItem.GEM, 8000));

    public BuyPackDialogParams OnGetPackRemoveAds(string location) =>
        Fill(location, new(TypeItem.GEM, 1000), new(TypeItem.REMOVE_ADS, 1));

    public BuyPackDialogParams OnGetValue(int gem, int coin, string location) =>
        Fill(location, new(TypeItem.GEM, gem), new(TypeItem.COIN, coin));

    /// <summary>
    /// Zip stops at the shorter array, so an id without an amount is dropped.
    /// </summary>
    public BuyPackDialogParams OnGetValueScroll(int[] ids, int[] values, string location) =>
        Fill(location, [.. ids.Zip(values, (id, value) => new PackData(TypeItem.STONE, value, id))]);

    /// <summary>
    /// Drops amounts of zero or less: OnGetValue(0, 500, ...) holds coins alone, and two zeros
    /// leave an empty list.
    /// </summary>
    BuyPackDialogParams Fill(string place, params PackData[] entries)
    {
        (location, listData) = (place, [.. entries.Where(entry => entry.value > 0)]);
        return this;
    }
}
