/*
 * Shows one talent's new level beside its value before and after the raise. The constructor lays
 * out empty widgets once, and each Show fills them again from TalentInfo, the talent table and the
 * level held by DataManager. The raise must therefore be stored before Show is called, or the
 * panel presents the step before it.
 */
namespace Varkune.Game.Progression;

/// <summary>The talent that the wheel raised, with its value before and after.</summary>
public sealed class TalentResult : Widget
{
    readonly Image rays;
    readonly Surface imgBG;
    readonly Image imgIcon;
    readonly Label txtTitle;
    readonly Sign level;
    readonly Label txtInfo;
    readonly Label txtOldValue;
    readonly Label txtValue;

    public TalentResult(Node parent)
        : base("Result", parent)
    {
        rays = this.AddRays(Theme.Gold, 300).At(0, 62);
        imgBG = this.AddSurface(Finish.Disc, Theme.Blue, 150, 150).At(0, 62);
        imgIcon = imgBG.AddIcon(null, 108).At(0, 3);
        level = this.AddTag(null, Theme.Navy, 116, 36).At(0, -12);
        this.AddSparkles(300, 160).At(0, 62);
        txtTitle = this.AddText("", Theme.Large.Golden(), 380, 44).At(0, 174);
        txtInfo = this.AddText("", Theme.Body, 380, 56).At(0, -70).Wrapped();
        var change = this.AddInset(372, 76).At(0, -150);
        txtOldValue = change.AddText("", Theme.Large.In(Theme.QuietText), 130, 50).At(-108, 0);
        change.AddIcon(Icons.Next, 46);
        txtValue = change.AddText("", Theme.Title.In(Theme.GoodText), 140, 60).At(106, 0);
    }

    public void Show(ETalent talent)
    {
        var (info, table) = (TalentInfo.Of(talent), ConfigDataManager.configTalentData);
        var reached = DataManager.I.GetTalentLevel(talent);
        (imgBG.Color, imgIcon.Sprite) = (info.Color, info.Icon);
        (txtTitle.Text, txtInfo.Text) = (info.Title.ToUpperInvariant(), info.Summary);
        // Stored levels start at 0, so the text gets one more: a talent just learnt reads as level
        // 1.
        level.WithText(Loc.Get("Talent.Level", reached + 1));
        // The old value is worked out from the new level, not remembered. For a talent just
        // learnt, reached is 0 and the table is asked for level -1, which is TalentData.NotLearnt.
        txtOldValue.Text = info.Format(table.GetTalentValue(talent, reached - 1));
        txtValue.Text = info.Format(table.GetTalentValue(talent, reached));
        SetActive(true);
        rays.PopIn();
        imgBG.PopIn();
        level.PopIn(0.15f);
        txtValue.PopIn(0.3f);
    }
}
