/*
 * Holds fixed colours and text styles as static fields, set once when the class is initialised.
 * The colours are written out as hex or taken from Theme, while each style starts from one of
 * Theme's and changes its colour, size or look. An edit to those base styles therefore shows here
 * too.
 */
namespace Varkune.Game.Look;

/// <summary>The colours and text styles that only fights use.</summary>
public static class HudTheme
{
    public static readonly Color Attack = Color.Hex("#ff5040");
    public static readonly Color Block = Color.Hex("#4895ff");
    public static readonly Color Charge = Color.Hex("#36d06c");
    public static readonly Color Teleport = Color.Hex("#9858ff");
    public static readonly Color Blast = Color.Hex("#ff8c30");
    public static readonly Color Locked = Color.Hex("#4c4878");
    /// <summary>
    /// Ink with an alpha of 0.68, so what lies beneath still shows through.
    /// </summary>
    public static readonly Color DialShade = Theme.Ink.WithAlpha(0.68f);
    public static readonly Color PlayerSide = Color.Hex("#38b0ff");
    public static readonly Color OpponentSide = Color.Hex("#ff4860");
    public static readonly Color PlayerDusk = Color.Hex("#0a1048b0");
    public static readonly Color OpponentDusk = Color.Hex("#30082cb0");

    public static readonly TextStyle FighterName = Theme.Inked(21);
    public static readonly TextStyle Ki = Theme.Inked(22).In(Theme.Energy.Lit(0.55f));
    public static readonly TextStyle HitCount = Theme.Inked(64).Golden();
    /// <summary>
    /// The with expression sets the size on a copy, so Theme.Quiet keeps its own.
    /// </summary>
    public static readonly TextStyle KeyCap = Theme.Quiet.In(Theme.Ink) with { Size = 15 };
    public static readonly TextStyle Banner = Theme.Inked(112);
    public static readonly TextStyle GoldBanner = Theme.Inked(132).Golden();
    public static readonly TextStyle Versus = Theme.Inked(190).Golden();
    public static readonly TextStyle Prompt = Theme.Title.Golden();
    public static readonly TextStyle LessonTitle = Theme.Large.Golden();
}
