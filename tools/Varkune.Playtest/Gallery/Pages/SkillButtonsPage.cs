/*
 * Lays out a grid with one captioned button for each glyph in the shared icon asset and takes a
 * single picture of it, with no game behind it. A skill added to the asset appears here by itself.
 */
namespace Varkune.Playtest;

/// <summary>The button of every beam and ultra, in the palettes in turn.</summary>
sealed class SkillButtonsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.InScene(() =>
        {
            var layer = new UiLayer("Buttons", 0);
            _ = new Blocker(layer, Theme.PanelDark);
            var icons = layer.World.Assets.Shared<HeroSkillIcons>(HeroSkillIcons.Asset);
            var colors = icons.Colors.Values.ToArray();
            var grid = layer.AddGroup("Skills").AsGrid(6, 12, 36);
            foreach (var (index, (skill, glyph)) in icons.Glyphs.Index())
            {
                var cell = grid.AddGroup(skill, 190, 150);
                cell.AddText(skill, Theme.Small, 180, 28).At(0, 58);
                // Palettes repeat when they run out: with five of them, index 7 takes 7 % 5 = 2.
                new SkillButton(cell, skill, Key.O, 39).Showing(new(glyph, colors[index % colors.Length])).At(0, -6);
            }
        });
        studio.Shot(game, "skills", forPlayers: false);
    }
}
