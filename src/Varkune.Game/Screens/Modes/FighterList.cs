namespace Varkune.Game.Screens;

/// <summary>A strip of every hero's card along the foot of a screen.</summary>
public sealed class FighterList : ScrollView
{
    readonly CharacterItem[] cards;

    public FighterList(Node parent, Action<int> onTap)
        : base(parent, Axis.Horizontal, "Fighters")
    {
        this.StretchAcross(0, 184, 6);
        Content.AsRow(16, padding: 18);
        cards = [.. ConfigDataManager.Heroes.Select(hero => new CharacterItem(Content, hero.Id, onTap))];
    }

    /// <summary>Shows the heroes as they stand now, the unlocked ones first.</summary>
    public void CheckUnlockData()
    {
        foreach (var card in cards)
        {
            card.SetChoosed(false);
            card.ShowData();
        }

        foreach (var card in cards.OrderBy(card => card.IsLocked))
            card.BringToFront();
    }

    public void Mark(int hero)
    {
        foreach (var card in cards)
            card.SetChoosed(card.fighterIndex == hero);
    }
}
