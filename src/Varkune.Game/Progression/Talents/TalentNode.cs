/*
 * Draws one talent as a round button whose look follows its stored level. The constructor builds
 * the layers but leaves both the lock and the level tag in place, and Show picks between them, so
 * call it before the cell is seen. OnScale lights a cell while it is enlarged, and OnUpgrade
 * redraws it after the new level has been stored. A press opens a tooltip and changes no data.
 */
namespace Varkune.Game.Progression;

/// <summary>One cell of the talent wheel.</summary>
public sealed class TalentNode : Button
{
    const float Diameter = 112;
    const float SwellSeconds = 0.3f;

    readonly TalentInfo info;
    readonly Surface imgBg;
    readonly Image imgIcon;
    readonly Widget highlight;
    readonly Image objLock;
    readonly Sign levelTag;

    public TalentNode(Node parent, ETalent talent)
        : base(parent, talent.ToString())
    {
        (this.talent, info) = (talent, TalentInfo.Of(talent));
        (Size, OnClick, GreysWhenDisabled) = (new Vector2(Diameter), ShowToolTip, false);
        highlight = this.AddGroup("Highlight").Hidden();
        highlight.AddGlow(Theme.Gold, 280);
        highlight.AddRays(Theme.Gold, 220);
        imgBg = this.AddSurface(Finish.Disc, info.Color, Diameter, Diameter);
        imgIcon = this.AddIcon(info.Icon, 78).At(0, 4);
        objLock = this.AddIcon(Icons.Lock, 40).At(0, -48);
        levelTag = this.AddTag(null, Theme.Navy, 50, 32).At(0, -52);
    }

    public ETalent talent { get; }

    /// <summary>
    /// Levels count from 0 and TalentData.NotLearnt is -1, so a talent at level 0 is already
    /// learnt.
    /// </summary>
    bool IsLearnt => DataManager.I.GetTalentLevel(talent) >= 0;

    public void Show()
    {
        objLock.SetActive(!IsLearnt);
        levelTag.SetActive(IsLearnt);
        // The stored level is one below the level shown: 0 reads as "1".
        levelTag.WithText($"{DataManager.I.GetTalentLevel(talent) + 1}");
        Light(false);
    }

    /// <summary>
    /// A scale above 1 also lights the cell, and 1 or less returns it to its resting colours.
    /// </summary>
    public void OnScale(float scale, float time)
    {
        Light(scale > 1);
        this.ScaleTo(scale, time).SetEase(Ease.OutBack);
    }

    /// <summary>Shows the level that the talent has just gained.</summary>
    public void OnUpgrade()
    {
        Show();
        // Show ends by turning the light off, so this has to follow it.
        Light(true);
        levelTag.LocalScale = new Vector2(2);
        // The tag starts at double size, holds for 0.3 s and shrinks for 0.3 s, so it is at rest
        // after 0.6 s.
        levelTag.ScaleTo(1, SwellSeconds).SetDelay(SwellSeconds).SetEase(Ease.InBack);
    }

    void Light(bool isLit)
    {
        highlight.SetActive(isLit);
        imgBg.Color =
            isLit ? Theme.Gold
            : IsLearnt ? info.Color
            : info.Color.Mixed(Theme.Inset, 0.7f);
        imgIcon.Tint = isLit || IsLearnt ? Color.White : Theme.EdgeLight;
    }

    void ShowToolTip()
    {
        var description = info.Describe(ConfigDataManager.configTalentData.GetTalentValue(talent));
        DialogManager.I.ShowToolTip(Center, info.Title, description.ToUpperInvariant(), null, 0);
    }
}
