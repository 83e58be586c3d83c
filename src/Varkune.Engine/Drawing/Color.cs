/*
 * Keeps a colour as four floats and turns them into bytes only for Skia and for text. Nothing
 * clamps a channel before that, so arithmetic may carry it outside 0 to 1, and it is cut off on
 * the way out.
 */
using System.Globalization;
using SkiaSharp;

namespace Varkune.Engine.Drawing;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static implicit operator SKColor(Color color) =>
        new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (
            text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits)
        )
            return false;

        // Six digits move up to make room for full opacity: #ff8000 becomes ff8000ff, so both
        // forms are unpacked alike.
        if (digits.Length == 6)
            bits = bits << 8 | 0xff;
        color = new Color(
            (bits >> 24) / 255f,
            (bits >> 16 & 0xff) / 255f,
            (bits >> 8 & 0xff) / 255f,
            (bits & 0xff) / 255f
        );
        return true;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public override string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}{(A < 1 ? $"{Byte(A):x2}" : "")}";

    /// <summary>
    /// Adding a half before the cast rounds to the nearest byte, where the cast alone would round
    /// down: 0.5 gives 128, not 127.
    /// </summary>
    static byte Byte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
