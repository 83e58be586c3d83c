namespace Varkune.Tests;

/// <summary>What the heroes screen's panel shows of a hero, read as the player reads it.</summary>
static class HeroPanel
{
    /// <summary>Grows an unlocked hero to the last level of its rank and shows it on the heroes screen.</summary>
    public static void ShowAtRankCap(Playthrough game, HeroDataRecord hero)
    {
        var cap = hero.getMaxLevel_RankCurrent();
        while (hero.getLevel() + 1 < cap)
            hero.AddLevel();
        ViewManager.SwitchView(ViewIndex.ShopView, new ShopViewParams(hero.Id));
        game.Wait(1);
        Assert.Contains($"Level {cap}/{cap}", game.VisibleTexts);
    }

    /// <summary>The four figures of the panel: damage, health, speed and ki.</summary>
    public static string[] Figures(Playthrough game)
    {
        var rows = game.World.Graph.Nodes.OfType<StatRows>().Single(rows => rows.ActiveInHierarchy);
        var figures = Labels(rows).Select(label => label.PlainText.Split(' ')[0]).Where(IsFigure).ToArray();
        Assert.Equal(4, figures.Length);
        return figures;

        // Figures group their thousands, as every number in the game does.
        static bool IsFigure(string text) =>
            text.Length > 0 && char.IsDigit(text[0]) && text.All(c => char.IsDigit(c) || c == ',');

        static IEnumerable<Label> Labels(Node node) =>
            node.Children.SelectMany(child => child is Label label ? [label] : Labels(child));
    }
}
