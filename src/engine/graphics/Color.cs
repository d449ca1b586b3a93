/*
 * Carries a colour as four floats, built from bytes or hex text and turned into Skia's byte colour
 * for painting. Channels are not clamped on the way in or while blending; ToByte does that when
 * ToSkia converts them.
 */
using System.Globalization;
using SkiaSharp;

namespace Tarnix.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Hex(string html) =>
        TryParse(html, out var color) ? color : throw new FormatException($"'{html}' is not a colour.");

    /// <summary>Reads #rgb, #rgba, #rrggbb and #rrggbbaa.</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        // A failed parse leaves white in the result, even when earlier digits were valid.
        color = White;
        if (html.Length is not (4 or 5 or 7 or 9) || html[0] != '#')
            return false;

        var digits = html[1..];
        int width = digits.Length > 4 ? 2 : 1;
        // Alpha starts at 255, so the forms without alpha digits come out opaque.
        Span<int> channels = [0, 0, 0, 255];
        for (int i = 0; i < digits.Length / width; i++)
        {
            if (!int.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out int value))
                return false;
            // A single digit counts as itself doubled: 8 becomes 8 * 17 = 136, which is 0x88.
            channels[i] = width == 1 ? value * 17 : value;
        }

        color = FromBytes(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia(float opacity = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * opacity));

    /// <summary>
    /// Adding a half makes the cast round to nearest, so 0.5 gives 127.5 + 0.5 = 128; the clamp
    /// keeps the sum within a byte.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
