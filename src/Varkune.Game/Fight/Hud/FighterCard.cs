/*
 * Gathers name, rank, level and pictures into one record, so that panels need not know whether
 * they show a hero or an opponent.
 */
namespace Varkune.Game.Fight;

/// <summary>Who a fighter is, as panels and banners show it.</summary>
/// <param name="Level">Counted from 1; opponents have none.</param>
public sealed record FighterCard(string Name, ERank Rank, int? Level, Sprite Head, Sprite Bust)
{
    public static FighterCard OfPlayer()
    {
        var id = GameManager.I.player;
        var hero = ConfigDataManager.Heroes[id];
        var rankUps = hero.getRank_Upped();
        // The hero's record counts levels from 0, hence the 1 added for display. Both portraits
        // follow the rank-ups.
        return new(
            hero.name,
            hero.getRank(),
            hero.getLevel() + 1,
            Portraits.Hero(id, rankUps),
            Portraits.Hero(id, rankUps, Framing.Bust)
        );
    }

    public static FighterCard OfOpponent(int id)
    {
        // The id is used directly as an index into the opponents' records.
        var opponent = ConfigDataManager.configFighterNPC.records[id];
        return new(
            opponent.name_show,
            opponent.rank,
            null,
            Portraits.Opponent(id),
            Portraits.Opponent(id, Framing.Bust)
        );
    }
}
