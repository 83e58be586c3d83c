/*
 * Shows one reward as a tile with a padlock and a group that invites collecting it. The
 * constructor builds the pieces and Show switches them, so Show must follow whenever the saved
 * state changes. The button only calls onClaim; saving the claim is up to the owner.
 */
namespace Varkune.Game.Progression;

/// <summary>One reward of a battle pass node, with the button that collects it.</summary>
public sealed class PassPrize : Widget
{
    const float Side = 124;

    /// <summary>
    /// Kept unshaded, so repeated calls of Show start from the same colour and never darken it
    /// further.
    /// </summary>
    readonly Color color;
    readonly RewardTile tile;
    readonly Widget ready;
    readonly Widget padlock;

    public PassPrize(Node parent, string name, BattlePassGift gift, Color color, Action onClaim)
        : base(name, parent)
    {
        this.color = color;
        tile = this.Sized(Side).AddReward(Side).Show(gift.Picture, Amount.Times(gift.value), color);
        padlock = this.AddIcon(Icons.Lock, 42).Pinned(Anchor.TopLeft, 8, -6);
        ready = this.AddGroup("Ready").Stretch();
        ready.AddRim();
        ready.AddAlert();
        ready
            .AddButton("Collect", Theme.Green, Side + 4, 42, onClaim)
            .Pinned(Anchor.Bottom, 0, -21)
            .Pulsing()
            .Caption.Localized("Chest.Collect", LocalizedLabel.TypeText.ABC);
    }

    /// <summary>
    /// The flags act separately: a reached premium prize without the pass keeps its full colour and
    /// padlock but has no button.
    /// </summary>
    public void Show(bool isReached, bool canTake, bool isTaken, bool isLocked)
    {
        tile.Stamp(isTaken ? Icons.Tick : null).Color = isReached ? color : color.Shaded();
        ready.SetActive(canTake);
        padlock.SetActive(isLocked);
    }
}
