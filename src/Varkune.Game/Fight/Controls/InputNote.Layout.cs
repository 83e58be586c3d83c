/*
 * Connects the notes component to the fight controls and builds its notices. Create ties locks and
 * cooldowns to the buttons, SetIconSkill dresses the two hero-specific ones from Start, and
 * AddNotice animates the text that ShowNoti later destroys.
 */
namespace Varkune.Game.Fight;

public sealed partial class InputNote
{
    const float NoticeRise = 70;

    FightControls controls = null!;

    public static InputNote Create(Node parent, FightControls controls)
    {
        // The controls are set before the component joins a node, since Start reaches them through
        // SetIconSkill.
        var note = new InputNote { controls = controls };
        controls.Blast.Follow(note.lockKi);
        controls.Teleport.Follow(note.lockFlash);
        controls.Beam.Follow(note.lockVorla);
        controls.Beam.Follow(note.coolDownVorla);
        controls.Ultra.Follow(note.lockUltra);
        controls.Ultra.Follow(note.coolDownUltra);
        return new Widget("Notices", parent).Pinned(Anchor.BottomRight, -230, 320).Add(note);
    }

    /// <summary>Puts the fighting hero's own icons on the beam and ultra buttons.</summary>
    public void SetIconSkill()
    {
        var hero = GameManager.I.Hero;
        var (beam, ultra) = HeroSkillIcons.Of(GameManager.I.player, hero.getRank_Upped());
        controls.Beam.Showing(beam);
        controls.Ultra.Showing(ultra);
        if (!TutorialScene.isTutorial && !hero.isUnlockUltra())
            controls.Ultra.ShowPadlock();
    }

    Label AddNotice(string text)
    {
        // Older notices step back, so that a burst of presses stays readable.
        foreach (var older in Node.Children)
            older.Opacity *= 0.3f;

        // Created after the dimming loop, so the new notice keeps full opacity; two later ones
        // bring it to 0.09.
        var notice = new Label(Node, Theme.Medium, text, "Notice").Sized(420, 70).Wrapped();
        notice.MoveLocalTo(new Vector2(0, NoticeRise), NoticeSeconds).SetEase(Ease.OutCubic);
        // With 2 seconds in all, the fade waits 1.5 and takes 0.5, ending as ShowNoti's delayed
        // destroy falls due.
        notice.FadeTo(0, NoticeSeconds / 4).SetDelay(NoticeSeconds * 3 / 4);
        return notice;
    }
}
