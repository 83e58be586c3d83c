/*
 * Makes its star icons once, in the constructor; Show then only swaps their sprites.
 */
namespace Varkune.Game.Look;

/// <summary>A row of stars, lit from the left.</summary>
public sealed class StarRow : Widget
{
    public StarRow(Node? parent, int total, float size)
        : base("Stars", parent)
    {
        this.Sized(total * size, size);
        // The half step puts each star mid-cell: at size 40 the offsets are 20, 60 and 100.
        Stars =
        [
            .. Enumerable
                .Range(0, total)
                .Select(i => this.AddIcon(Icons.StarEmpty, size).Pinned(Anchor.Left, (i + 0.5f) * size)),
        ];
    }

    public IReadOnlyList<Image> Stars { get; }

    public StarRow Show(int lit)
    {
        // Zero or less lights none.
        for (var i = 0; i < Stars.Count; i++)
            Stars[i].Sprite = i < lit ? Icons.Star : Icons.StarEmpty;
        return this;
    }
}
