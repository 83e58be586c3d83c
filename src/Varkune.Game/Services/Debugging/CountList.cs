/*
 * Shows name and count pairs in rows that are reused from one call to the next. Show adds rows
 * until there are enough, fills those it needs and hides the rest, so the list never shrinks. A
 * picked row reports its position in the counts last shown.
 */
namespace Varkune.Game.Services;

/// <summary>A scrolling list of names and their counts.</summary>
sealed class CountList
{
    const float Width = 300;
    const float Height = 560;
    const float RowHeight = 24;

    readonly List<(Button Button, Label Name, Label Count)> rows = [];
    readonly Widget content;
    readonly Action<int>? onPick;

    public CountList(Node parent, string name, Action<int>? onPick)
    {
        this.onPick = onPick;
        var box = parent.AddInset(Width, Height);
        content = new ScrollView(box, Axis.Vertical, name).Stretch(10).Content.AsColumn(0);
    }

    /// <summary>
    /// After five counts, a call with three refills rows 0 to 2 and hides rows 3 and 4. The default
    /// mark of -1 matches no row.
    /// </summary>
    public void Show(List<KeyValuePair<string, int>> counts, int marked = -1)
    {
        while (rows.Count < counts.Count)
            AddRow(rows.Count);

        foreach (var (i, row) in rows.Index())
        {
            row.Button.SetActive(i < counts.Count);
            if (i >= counts.Count)
                continue;

            row.Button.Name = counts[i].Key;
            row.Name.Text = counts[i].Key + ": ";
            row.Name.Color = i == marked ? Theme.Gold : Theme.QuietText;
            row.Count.Text = $"{counts[i].Value}";
        }
    }

    /// <summary>
    /// The index is fixed when the row is made and stays right because rows are neither removed nor
    /// reordered.
    /// </summary>
    void AddRow(int index)
    {
        var button = content.AddTapArea("Row", Width - 20, RowHeight, () => onPick?.Invoke(index));
        button.Reacts = onPick is not null;
        rows.Add(
            (button, button.AddText("", Theme.Quiet, 220).FromLeft(6), button.AddText("", Theme.Body, 48).FromRight(6))
        );
    }
}
