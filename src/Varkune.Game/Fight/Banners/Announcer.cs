/*
 * Shows the fight's announcements as short-lived child widgets, each of which fades and destroys
 * itself. Word builds the picture and text and sets the time of leaving, and its callers add the
 * entrance. Since the children are the only record of what is showing, IsSpeaking turns false once
 * the last one is destroyed.
 */
namespace Varkune.Game.Fight;

/// <summary>The words that cross the screen as a fight begins and ends.</summary>
public sealed class Announcer : Widget
{
    const float ReadySeconds = 1.5f;
    const float FightSeconds = 1.2f;
    const float KnockOutSeconds = 1.8f;
    const float EnterSeconds = 0.22f;
    const float LeaveSeconds = 0.25f;

    public Announcer(Node parent)
        : base("Announcer", parent) => this.At(0, 104);

    /// <summary>True while a word is on screen.</summary>
    public bool IsSpeaking => Children.Count > 0;

    /// <summary>"Ready?", then "Fight!", ending as the fighters are let go.</summary>
    public void PlayFight()
    {
        var ready = Word("Fight.Ready", "RibbonBlue", HudTheme.Banner, ReadySeconds);
        ready.LocalPosition = new Vector2(-900, 0);
        ready.MoveLocalTo(Vector2.Zero, EnterSeconds * 1.5f).SetEase(Ease.OutBack);
        // Starts the second word as the first one's time runs out, so the pair lasts 1.5 + 1.2 =
        // 2.7 seconds.
        Tween.Delay(
            this,
            ReadySeconds,
            () => Slam(Word("Fight.Fight", "RibbonRed", HudTheme.GoldBanner, FightSeconds))
        );
    }

    public void PlayKnockOut() => Slam(Word("Fight.KnockOut", "Impact", HudTheme.GoldBanner, KnockOutSeconds));

    static void Slam(Widget word)
    {
        (word.LocalScale, word.Opacity) = (new Vector2(2), 0);
        // Opaque after 0.11 seconds, halfway through the shrink, and long before Word's fade-out
        // begins.
        word.FadeTo(1, EnterSeconds / 2);
        word.ScaleTo(1, EnterSeconds).SetEase(Ease.OutBack);
    }

    Widget Word(string key, string art, TextStyle style, float seconds)
    {
        var word = new Widget(key, this) { LocalRotation = 3 };
        HudArt.Add(word, art);
        new Label(word, style, Loc.Get(key)).Sized(820, 190);
        // The fade ends at the given time instead of starting there: for 1.5 seconds it begins at
        // 1.25.
        word.FadeTo(0, LeaveSeconds).SetDelay(seconds - LeaveSeconds).OnComplete(word.Destroy);
        return word;
    }
}
