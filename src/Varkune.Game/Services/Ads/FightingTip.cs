namespace Varkune.Game.Services;

/// <summary>A piece of advice for an <see cref="AdCard"/>.</summary>
/// <param name="Key">The key on the keyboard that it is about, if any.</param>
public sealed record FightingTip(string Name, Sprite Icon, Color Color, string? Key)
{
    public static IReadOnlyList<FightingTip> All =>
        [
            new("Charge", Icons.Bolt, Theme.Blue, "L"),
            new("Combo", Icons.Fist, Theme.Red, "J"),
            new("Block", Icons.Shield, Theme.Orange, "K"),
            new("Clash", Icons.Beam, Theme.Purple, "J"),
            new("Teleport", Icons.Teleport, Theme.Teal, "SPACE"),
            new("Blast", Icons.Blast, Theme.Pink, "U"),
            new("Ultra", Icons.Ultra, Theme.Purple, "O"),
            new("Stars", Icons.Star, Theme.Blue, null),
            new("Levels", Icons.LevelUp, Theme.Teal, null),
        ];

    public string TitleKey => $"Advert.{Name}Title";
    public string TextKey => $"Advert.{Name}Tip";
}
