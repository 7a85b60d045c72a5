/*
 * Blends colours directly on their stored bytes through Mix, while Luminance first undoes the sRGB
 * curve; an implicit conversion hands the result to Skia.
 */
using SkiaSharp;

namespace Plinkora.Engine.Drawing;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// The struct's default bypasses the constructor, so A is 0 here, not 255.
    /// </summary>
    public static Color Clear => default;

    /// <summary>Alpha from 0 to 1.</summary>
    public float Opacity => A / 255f;

    /// <summary>Perceived brightness from 0 to 1.</summary>
    public float Brightness => (0.299f * R + 0.587f * G + 0.114f * B) / 255;

    /// <summary>The share of white's light that the colour gives off, from 0 to 1, as contrast ratios are reckoned.</summary>
    public float Luminance => 0.2126f * Linear(R) + 0.7152f * Linear(G) + 0.0722f * Linear(B);

    public static implicit operator SKColor(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = Mix(0, 255, alpha) };

    /// <summary>
    /// Black takes on this colour's alpha, so only R, G and B move: 200 darkened by 0.27 gives 146.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}{A:X2}";

    /// <summary>
    /// Channels up to 10 fall on the curve's straight part near black.
    /// </summary>
    static float Linear(byte channel) =>
        channel / 255f is var value && value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);

    /// <summary>
    /// Clamps before the cast, so a t outside 0 to 1 overshoots only as far as 0 or 255 and cannot
    /// wrap.
    /// </summary>
    static byte Mix(byte from, byte to, float t) => (byte)Math.Clamp(MathF.Round(from + (to - from) * t), 0, 255);
}
