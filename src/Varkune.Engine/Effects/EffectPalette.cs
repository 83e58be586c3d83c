namespace Varkune.Engine.Effects;

/// <summary>The three tones of an effect. Art is drawn in the <see cref="Default"/> ones and recoloured when it is read.</summary>
public sealed record EffectPalette(Color Deep, Color Main, Color Light)
{
    public static EffectPalette Default { get; } =
        new(Color.Hex("#1f7dff"), Color.Hex("#2fd8ff"), Color.Hex("#b5f8ff"));

    /// <summary>A darker and a paler tone around one colour.</summary>
    public static EffectPalette Around(Color color) =>
        new(
            new Color(color.R * color.R, color.G * color.G * 0.8f, color.B * 0.9f),
            color.WithAlpha(1),
            Color.Lerp(color.WithAlpha(1), Color.White, 0.65f)
        );

    internal string Recolour(string svg) =>
        svg.Replace(Default.Deep.ToString(), Deep.ToString())
            .Replace(Default.Main.ToString(), Main.ToString())
            .Replace(Default.Light.ToString(), Light.ToString());
}
