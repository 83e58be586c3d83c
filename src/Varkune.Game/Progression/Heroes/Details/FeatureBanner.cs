/*
 * Fills and opens a dialog that tells the player about one gained feature.
 * UnlockStats.RevealDueFeature calls OnShowUnlockFeature, which sets icon, title and text and only
 * then makes the banner active. Close, from the frame or the OK button, hides it again. The same
 * widgets are refilled for each feature, so a second call replaces what the first one showed.
 */
using static Varkune.Game.Foundation.HeroDataRecord;

namespace Varkune.Game.Progression;

/// <summary>Announces what a hero has gained with its new level.</summary>
public sealed class FeatureBanner : UiComponent
{
    Image imgIconFeatureUnlock = null!;
    Label txtTitleFeatureUnlock = null!;
    Label txtInfoFeatureUnlock = null!;

    public bool IsOpen => Node.ActiveSelf;

    public void OnShowUnlockFeature(HeroDataRecord hero, FeatureAtLevel feature)
    {
        imgIconFeatureUnlock.Sprite = UnlockStats.GetFeatureIcon(hero, feature.idOption);
        txtTitleFeatureUnlock.Localized(
            feature.idOption switch
            {
                Option.Damge => "Heroes.GainDamage",
                Option.HP => "Heroes.GainHealth",
                Option.Speed => "Heroes.GainSpeed",
                Option.KI => "Heroes.GainKi",
                _ => "Heroes.GainUltra",
            }
        );
        // A percent of 0.05 reads as +5%.
        var gain = $"+{UnlockStats.PercentOf(feature)}".In(Theme.GoodText);
        // The ultimate skill is checked first, as it is unlocked rather than raised by a
        // percentage.
        txtInfoFeatureUnlock.Text =
            feature.idOption == Option.Ultimate_Skill ? Loc.Get("Heroes.Unlocked")
            : feature.isAllHeroes ? Loc.Get("Heroes.GainForAll", gain)
            : gain;
        SetActive(true);
    }

    public void Close()
    {
        Sfx.Click();
        SetActive(false);
    }

    protected override void Build()
    {
        var frame = Root.AddDialogFrame(null, 560, 430, Close);
        var board = frame.Content;
        // The frame's own title serves as the label, so the frame is built with none.
        txtTitleFeatureUnlock = frame.Title;
        board.AddRays(Theme.Gold, 380).At(0, 60);
        imgIconFeatureUnlock = board
            .AddSurface(Finish.Disc, Theme.Purple, 170, 170)
            .At(0, 66)
            .Bobbing()
            .AddIcon(null, 120);
        txtInfoFeatureUnlock = board.AddText("", Theme.Title, 480, 54).At(0, -62);
        board.AddButton("OK", Theme.Gold, 240, 68, Close).Captioned("Other.OK").At(Anchor.Bottom, 0, 32);
        Root.AddConfetti();
    }
}
