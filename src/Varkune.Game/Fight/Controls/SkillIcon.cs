namespace Varkune.Game.Fight;

/// <summary>The face of a fight button: a picture of assets/Art/Hud/Skills on a colour.</summary>
public sealed record SkillIcon(string Glyph, Color Color)
{
    public Sprite Picture => HudArt.Get("Skills/" + Glyph);
}
