namespace Varkune.Game.Screens;

/// <summary>One move of the help pages: its button, its keys and what it does.</summary>
/// <param name="Name">Its texts are "Help.Name" and "Help.NameHow".</param>
/// <param name="Keys">Key captions, with "+" between those that are pressed together.</param>
public sealed record MoveCard(string Name, Sprite Picture, Color Color, params string[] Keys)
{
    /// <summary>Every move, three to a page.</summary>
    public static MoveCard[] All() =>
        [
            new("Move", Icons.ArrowRight, Theme.Slate, "W", "A", "S", "D"),
            new("Attack", Glyph("Attack"), HudTheme.Attack, "J"),
            new("Block", Glyph("Block"), HudTheme.Block, "K"),
            new("Charge", Glyph("Charge"), HudTheme.Charge, "L"),
            new("Strong", Icons.Fist, Theme.Orange, "L", "+", "J"),
            new("Counter", Icons.Swords, Theme.Teal, "L", "+", "K"),
            new("Blast", Glyph("Blast"), HudTheme.Blast, "U"),
            new("Teleport", Glyph("Teleport"), HudTheme.Teleport, "Space"),
            new("Pause", Icons.Pause, Theme.Slate, "Esc"),
            new("Beam", Glyph("Beam"), Theme.Blue, "I"),
            new("Ultra", Glyph("Burst"), Theme.Pink, "O"),
            new("Clash", Glyph("Lightning"), Theme.Red, "J", "J", "J"),
        ];

    public Widget AddTo(Widget parent)
    {
        var card = parent.AddInset(366, 116);
        card.AddSurface(Finish.Disc, Color, 72, 72).At(Anchor.Left, 14).AddIcon(Picture, 46);
        card.AddLabel($"Help.{Name}", Theme.Heading, 136, 28).FromLeft(98, 36);
        card.AddLabel($"Help.{Name}How", Theme.Quiet.In(Theme.Text), 258, 70).Wrapped().FromLeft(98, -16);
        var keys = card.AddGroup("Keys").AsRow(2).At(Anchor.TopRight, -10, -8);
        foreach (var key in Keys)
            _ = key == "+" ? keys.AddText(key, Theme.Small) : (Widget)new KeyCap(keys, key);
        return card;
    }

    static Sprite Glyph(string name) => HudArt.Get("Skills/" + name);
}
