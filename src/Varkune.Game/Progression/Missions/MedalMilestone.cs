/*
 * Draws one reward above the medal bar with its threshold, and redraws it in Show from two flags:
 * reached decides the colours, claimed the tick.
 */
namespace Varkune.Game.Progression;

/// <summary>A reward on the day's medal bar.</summary>
public sealed class MedalMilestone : Button
{
    /// <summary>How far it stands above the bar.</summary>
    public const float Rise = 51;
    const float Side = 60;

    readonly RewardTile tile;
    readonly Color color;
    readonly Widget ready;
    readonly Label threshold;

    public MedalMilestone(Node parent, int index, GiftItem gift, int medals, Action onClick)
        : base(parent, $"Milestone{index}", onClick)
    {
        tile = this.Sized(Side).AddReward(Side, gift);
        // Show paints over the tile, so its own colour is kept here to be restored once the
        // milestone is reached.
        color = tile.Color;
        ready = this.AddGroup("Ready").Stretch();
        ready.AddRim().Pulsing();
        ready.AddAlert(26);
        threshold = this.AddSurface(Finish.Slot, Theme.Navy, 44, 24).At(0, -Rise).AddText($"{medals}", Theme.Small);
    }

    public void Show(bool isReached, bool isClaimed)
    {
        (tile.Color, threshold.Color) = isReached ? (color, Theme.Gold) : (Theme.Navy, Theme.QuietText);
        tile.Stamp(isClaimed ? Icons.Tick : null);
        // The pulsing rim and alert appear just between reaching and claiming.
        ready.SetActive(isReached && !isClaimed);
    }
}
