/*
 * Draws a hero card with a fragment bar below it and a rim for selection. OnShow reads the
 * fragment count from DataManager at each call, and the card does not watch for changes, so its
 * owner must call OnShow again when the count changes.
 */
namespace Varkune.Game.Progression;

/// <summary>A hero's card over a bar of its fragments towards a conversion.</summary>
public class CardHero : Button
{
    readonly Surface objSelect;
    readonly ProgressBar progress;

    public CardHero(Node parent, string name, Vector2 cardSize, Action onClick)
        : base(parent, name, onClick)
    {
        // The bar grows with the card: a width of 100 gives a bar of 18 and adds 27 to the height.
        var bar = MathF.Round(8 + cardSize.X * 0.1f);
        Size = cardSize + new Vector2(0, bar + 9);
        Frame = this.AddGroup("Frame", cardSize.X, cardSize.Y).At(Anchor.Top);
        Card = Frame.AddHeroCard(cardSize.X, cardSize.Y);
        objSelect = Frame.AddRim().Hidden();
        progress = this.AddBar(Theme.Green, cardSize.X - 6, bar).At(Anchor.Bottom);
    }

    protected Widget Frame { get; }
    protected HeroCard Card { get; }

    public void OnShow(int heroId)
    {
        var fragments = DataManager.I.GetFragment(heroId);
        Card.ShowPrize(heroId);
        progress.Show(fragments, PopupConvert.FragmentsTaken);
        // Green means enough for one conversion: 5 of 5 is green, 4 of 5 is blue.
        progress.Color = fragments >= PopupConvert.FragmentsTaken ? Theme.Green : Theme.Blue;
        ShowFace(true);
    }

    public void OnSelectedCard(bool isSelected) => objSelect.SetActive(isSelected);

    protected void ShowFace(bool isShown)
    {
        Card.SetActive(isShown);
        progress.SetActive(isShown);
    }
}
