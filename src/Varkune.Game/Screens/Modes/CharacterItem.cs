/*
 * Ties one hero's id to a card and to a rim that marks the choice. The id never changes after
 * construction and serves as the tap's argument and as the key to the data.
 */
namespace Varkune.Game.Screens;

/// <summary>One hero's card in a <see cref="FighterList"/>.</summary>
public sealed class CharacterItem : Button
{
    readonly HeroCard card;
    readonly Widget objActive;

    public CharacterItem(Node parent, int idHero, Action<int> onTap)
        : base(parent, $"Hero{idHero}", () => onTap(idHero))
    {
        fighterIndex = idHero;
        this.Sized(116, 148);
        card = this.AddHeroCard(Size.X, Size.Y);
        objActive = this.AddRim().Hidden();
    }

    public int fighterIndex { get; }

    /// <summary>
    /// Read from the card's lock widget, so ShowData has to come first; FighterList calls it before
    /// sorting by this.
    /// </summary>
    public bool IsLocked => card.Lock.ActiveSelf;

    public void ShowData() => card.ShowHero(fighterIndex);

    public void SetChoosed(bool isChoosed) => objActive.SetActive(isChoosed);
}
