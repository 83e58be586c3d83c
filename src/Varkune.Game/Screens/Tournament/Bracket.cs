/*
 * Draws the tournament tree from a TournamentData. Show rebuilds the avatars as child widgets and
 * records one line per slot, and Draw paints those lines from the list. PlaceOf gives both their
 * coordinates, so lines and faces stay together. Show has to be called again after the data
 * changes, as nothing here watches it.
 */
namespace Varkune.Game.Screens;

/// <summary>The drawing of the tournament: two halves that meet in the middle.</summary>
public sealed class Bracket(Node parent) : Widget("Bracket", parent)
{
    const float Height = 512;
    const float LineWidth = 5;

    /// <summary>
    /// Distance from the middle by round, outermost first. This and NodeSize need an entry for each
    /// round of the data.
    /// </summary>
    static readonly float[] ColumnX = [556, 420, 270, 104];
    static readonly float[] NodeSize = [62, 76, 92, 112];

    readonly List<(Vector2 From, Vector2 To, bool IsWon)> lines = [];

    public static Sprite FaceOf(TournamentNodeData node) =>
        node.isUser ? GameManager.I.Hero.OnGetAvatarRankCurrent() : Portraits.Opponent(node.CharId);

    public void Show(TournamentData data)
    {
        DestroyChildren();
        lines.Clear();
        foreach (var (round, slots) in data.rounds.Select(round => round.nodes).Index())
        {
            foreach (var (slot, node) in slots.Index())
            {
                var place = PlaceOf(round, slot, slots.Length);
                // Slots 0 and 1 both lead to slot 0 of the next round, 2 and 3 to slot 1. The two
                // finalists have no next round, so their lines run to a point above the centre.
                var next = slots.Length > 2 ? PlaceOf(round + 1, slot / 2, slots.Length / 2) : new Vector2(0, 130);
                lines.Add((place, next, node.isWin));
                // A slot stays a question mark until its round is reached and it has an entrant.
                if (round > data.roundCurrent || node.CharId == TournamentNodeData.Empty)
                    this.AddSurface(Finish.Disc, Theme.Inset, NodeSize[round] * 0.7f, NodeSize[round] * 0.7f)
                        .At(place.X, place.Y)
                        .AddText("?", Theme.Medium.In(Theme.QuietText));
                else
                    AddFighter(node, NodeSize[round], isOut: round < data.roundCurrent && !node.isWin)
                        .At(place.X, place.Y);
            }
        }

        // False sorts before true, so won lines are painted last and lie over the others where
        // they meet.
        lines.Sort((a, b) => a.IsWon.CompareTo(b.IsWon));
    }

    public override void Draw(Painter painter)
    {
        foreach (var (from, to, isWon) in lines)
        {
            var color = isWon ? Theme.Gold : Theme.EdgeLight;
            // Each line goes sideways first, then up or down. Adding LineWidth to both dimensions
            // gives the flat side its thickness and fills the corner.
            var corner = new Vector2(to.X, from.Y);
            painter.FillRect(
                Rect.Around((from + corner) / 2, Vector2.Abs(corner - from) + new Vector2(LineWidth)),
                color
            );
            painter.FillRect(Rect.Around((corner + to) / 2, Vector2.Abs(to - corner) + new Vector2(LineWidth)), color);
        }
    }

    static Vector2 PlaceOf(int round, int slot, int slots)
    {
        // The first half of the slots goes left, the second right. Slot 9 of 16 gives side 1, row
        // 1, so X is 556 and Y is 512 * (0.5 - 1.5 / 8) = 160.
        var (side, row) = Math.DivRem(slot, slots / 2);
        return new Vector2((2 * side - 1) * ColumnX[round], Height * (0.5f - (row + 0.5f) / (slots / 2)));
    }

    HexAvatar AddFighter(TournamentNodeData node, float size, bool isOut)
    {
        var avatar = this.AddAvatar(size)
            .Show(FaceOf(node), node.isUser ? Theme.Blue : Theme.Red, node.isUser ? null : Theme.Steel);
        avatar.Greyed = isOut;
        return node.isUser && !isOut ? avatar.Pulsing() : avatar;
    }
}
