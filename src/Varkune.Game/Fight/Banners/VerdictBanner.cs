namespace Varkune.Game.Fight;

/// <summary>"You win" or "You lose", above the fighter that the camera rests on.</summary>
public sealed class VerdictBanner : Widget
{
    public VerdictBanner(Node parent, bool isWin)
        : base(isWin ? "YouWin" : "YouLose", parent)
    {
        this.At(0, 150).Hidden().LocalScale = new Vector2(0.8f);
        var banner = this.AddGroup("Banner").PoppingIn();
        if (isWin)
            banner.AddRays(Theme.Gold, 520);
        HudArt.Add(banner, isWin ? "RibbonGold" : "RibbonDark");
        banner.AddLabel(isWin ? "Fight.YouWin" : "Fight.YouLose", HudTheme.Banner, 820, 160);
    }
}
