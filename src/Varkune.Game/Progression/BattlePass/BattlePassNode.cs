/*
 * Builds one stop of the track, with a premium and a free prize joined by a bar, and a numbered
 * star between them. The constructor creates the widgets and Show sets their state from the saved
 * data. Nothing refreshes by itself: the view calls Show after a claim or purchase, and claims
 * travel up to it through onClaim.
 */
namespace Varkune.Game.Progression;

/// <summary>One stop of the track: its star, the premium reward above it and the free one below.</summary>
public sealed class BattlePassNode : Widget
{
    const float RowOffset = 132;

    readonly int id;
    readonly Image imgStar;
    readonly PassPrize pass;
    readonly PassPrize free;

    public BattlePassNode(Node parent, int id, BattlePassGiftNode gifts, Action<int, bool> onClaim)
        : base($"Node{id}", parent)
    {
        this.id = id;
        this.AddSurface(Finish.Flat, Theme.Ink.WithAlpha(0.5f), 6, 2 * RowOffset);
        imgStar = this.AddIcon(null, 72).At(0, 3);
        // Ids count from 0, as they index the gifts and the saved claims; the player sees them
        // from 1.
        imgStar.AddText($"{id + 1}", Theme.Medium).At(0, -4);
        pass = new PassPrize(this, "Premium", gifts.passGift, Theme.Purple, () => onClaim(id, true)).At(
            0,
            RowOffset + 6
        );
        free = new PassPrize(this, "Free", gifts.freeGift, Theme.Blue, () => onClaim(id, false)).At(0, -RowOffset + 20);
    }

    public Vector2 PositionOf(bool isPass) => (isPass ? pass : free).Center;

    public void Show()
    {
        var isReached = DataManager.I.CanClaimBattlePass(id);
        imgStar.Sprite = isReached ? Icons.Star : Icons.StarEmpty;
        // Only the premium row can be locked, and the lock depends on the purchase alone, not on
        // whether the node is reached.
        pass.Show(
            isReached,
            PassStanding.CanTake(id, true),
            PassStanding.IsTaken(id, true),
            isLocked: !DataManager.I.IsBuyBattlePass
        );
        free.Show(isReached, PassStanding.CanTake(id, false), PassStanding.IsTaken(id, false), isLocked: false);
    }
}
