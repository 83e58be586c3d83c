namespace Varkune.Game.Progression;

/// <summary>A hero's four numbers, one to a row, each with what it is about to gain.</summary>
public sealed class StatRows : Widget
{
    static readonly string[] Titles = ["Heroes.Damage", "Heroes.HP", "Heroes.Speed", "Reveal.Ki"];
    static readonly string[] MaximumTitles = ["Heroes.MaxDamage", "Heroes.MaxHP", "Heroes.MaxSpeed", "Heroes.MaxKI"];

    const float ValueInset = 12;
    const float Gap = 8;

    readonly List<(Label Title, Label Value)> rows = [];
    readonly float width;
    readonly float titleInset;

    public StatRows(Node parent, float width, float rowHeight)
        : base("Stats", parent)
    {
        (this.width, titleInset) = (width, rowHeight + 8);
        this.AsColumn(6);
        foreach (var icon in (Sprite[])[Icons.Fist, Icons.Health, Icons.Teleport, Icons.Bolt])
        {
            var row = this.AddInset(width, rowHeight);
            row.AddIcon(icon, rowHeight - 4).At(Anchor.Left, 6);
            var title = row.AddText("", Theme.Body, width * 0.36f, rowHeight - 6).FromLeft(titleInset);
            var value = row.AddText("", Theme.Medium.In(Theme.Energy), width * 0.44f, rowHeight).FromRight(ValueInset);
            rows.Add((title, value));
        }
    }

    /// <param name="areMaximums">Titles the numbers as what a locked hero can reach.</param>
    public void Show(HeroStats stats, HeroStats gains = default, bool areMaximums = false)
    {
        (int Value, int Gain)[] numbers =
        [
            (stats.Damage, gains.Damage),
            (stats.Health, gains.Health),
            (stats.Speed, gains.Speed),
            (stats.Ki, gains.Ki),
        ];
        foreach (var (index, (value, gain)) in numbers.Index())
        {
            rows[index].Title.Localized((areMaximums ? MaximumTitles : Titles)[index]);
            rows[index].Value.Text =
                gain > 0 ? $"{Amount.Text(value)} " + $"+{Amount.Text(gain)}".In(Theme.GoodText) : Amount.Text(value);
        }

        FitTitles();
    }

    // Each title takes the room that its number leaves, and where one must still shrink, the others shrink with it,
    // so that the four rows read as one list in every language.
    void FitTitles()
    {
        foreach (var (title, value) in rows)
        {
            title.Style = Theme.Body;
            title.Size = title.Size with { X = MathF.Max(1, width - titleInset - ValueInset - Gap - value.TextSize.X) };
        }

        var size = rows.Min(row => row.Title.FontSize);
        foreach (var (title, _) in rows)
            title.Style = Theme.Body with { Size = size };
    }

    public void Celebrate() => rows.ForEach(row => row.Value.Punch(0.4f));
}
