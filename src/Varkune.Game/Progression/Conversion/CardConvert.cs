/*
 * Adds an empty face and a remembered hero to the card of CardHero. ID starts at None and is set
 * by OnShowData; no method clears it, so a filled slot can be replaced but not emptied. The other
 * properties are worked out from ID at each read.
 */
namespace Varkune.Game.Progression;

/// <summary>One side of a conversion: empty, or holding the hero that was put in.</summary>
public sealed class CardConvert : CardHero
{
    const int None = -1;

    readonly string captionKey;

    public CardConvert(Node parent, string name, string captionKey, Action onClick)
        : base(parent, name, new Vector2(164, 210), onClick)
    {
        this.captionKey = captionKey;
        var empty = Frame.AddInset(Frame.Size.X, Frame.Size.Y);
        // Goes beneath the hero card, which covers it once shown; ShowFace does not hide this
        // face.
        empty.SiblingIndex = 0;
        empty.AddIcon(Icons.Fragment, 104).At(0, 22).Tint = Theme.Slate;
        empty.AddIcon(Icons.Plus, 44).At(36, -14).Pulsing(0.08f);
        empty.AddLabel(captionKey, Theme.Small.In(Theme.QuietText), 148, 30).At(Anchor.Bottom, 0, 14);
        ShowFace(false);
    }

    public int ID { get; private set; } = None;
    public bool isSelected => ID != None;
    /// <summary>
    /// Zero while the slot is empty, which also makes a price based on it zero.
    /// </summary>
    public int rank => isSelected ? (int)ConfigDataManager.Heroes[ID].getRank() : 0;
    public string HeroName => isSelected ? ConfigDataManager.Heroes[ID].name : Loc.Get(captionKey);

    public void OnShowData(int id)
    {
        ID = id;
        OnShow(id);
        Card.Punch(0.12f);
    }

    public void OnRefresh()
    {
        if (isSelected)
            OnShow(ID);
    }
}
