/*
 * Shows one feature with its picture, gain and required level. The constructor makes an empty row,
 * and UnlockStats.OnShow refills it through SetData for each hero, so SetData must set everything
 * that can differ between features.
 */
namespace Varkune.Game.Progression;

/// <summary>One row of <see cref="UnlockStats"/>.</summary>
public sealed class LevelStats : Surface
{
    readonly Image icon;
    readonly Label txtDesc;
    readonly Label txtAllHeroes;
    readonly Label txtLevel;
    readonly Image mark;

    public LevelStats(Node parent)
        : base(parent, Finish.Inset, Theme.Inset, "Feature")
    {
        this.Sized(308, 52);
        icon = this.AddIcon(null, 42).At(Anchor.Left, 6);
        txtDesc = this.AddText("", Theme.Body, 158, 28);
        txtAllHeroes = this.AddLabel("Heroes.AllHeroes", Theme.Quiet.In(Theme.Gold), 158, 22).FromLeft(54, -12);
        txtLevel = this.AddText("", Theme.Small, 56, 28).FromRight(38);
        mark = this.AddIcon(null, 30).At(Anchor.Right, -6);
    }

    public void SetData(HeroDataRecord.FeatureAtLevel feature, Sprite picture, bool isLocked)
    {
        Color = isLocked ? Theme.Inset : Theme.Teal.Shaded();
        (icon.Sprite, mark.Sprite) = (picture, isLocked ? Icons.Lock : Icons.Tick);
        // Centred when alone, but raised by 9 to make room for the note below it when the gain is
        // for all heroes.
        txtDesc.FromLeft(54, feature.isAllHeroes ? 9 : 0).Text = Loc.Get(
            feature.feature,
            UnlockStats.PercentOf(feature)
        );
        txtAllHeroes.SetActive(feature.isAllHeroes);
        txtLevel.Text = Loc.Get("Heroes.AtLevel", feature.Level_Require);
    }
}
