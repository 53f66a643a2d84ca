/*
 * Keeps colours as unclamped floats and converts them to and from hex text and packed bytes.
 * Values beyond 0..1 survive arithmetic and are clamped only on packing, which ToHex also goes
 * through.
 */
using System.Globalization;

namespace Cogfall.Engine;

/// <summary>Red, green, blue and straight alpha, each 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// The default value bypasses the constructor's alpha of 1, giving transparent black.
    /// </summary>
    public static Color Clear => default;

    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a plain colour name.</summary>
    public static bool TryParse(string text, out Color color)
    {
        // These names are a palette for text: "red" here is softer than the Red property.
        var digits = text.ToLowerInvariant() switch
        {
            "white" => "#FFFFFF",
            "black" => "#000000",
            "red" => "#FF5E6C",
            "green" => "#8BE04A",
            "yellow" => "#FFE14A",
            "orange" => "#FFB938",
            _ => text,
        };
        color = default;
        // The lengths include the hash sign. On failure the colour stays transparent black.
        if (digits is not ['#', ..] || digits.Length is not (7 or 9)) return false;
        if (!uint.TryParse(digits.AsSpan(1), NumberStyles.HexNumber, null, out var value)) return false;
        // With nine characters the lowest byte is alpha: "#FF000080" shifts to FF0000 and takes
        // 128 / 255, about 0.5.
        color = digits.Length == 7 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Vector, to.Vector, Maths.Clamp01(t)));

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// Multiplies alpha too, so tinting with a half-transparent colour halves the opacity.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    public Vector4 Vector => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"RRGGBB", as colour tags want it.</summary>
    public string ToHex() => (Packed & 0xFFFFFF).ToString("X6");

    public override string ToString() => $"({R}, {G}, {B}, {A})";

    internal uint Packed
    {
        get
        {
            // Adding a half makes the casts below round to nearest: 0.5 becomes 127.5, then 128.
            // The bytes run alpha, red, green, blue from the top.
            var v = Vector4.Clamp(Vector, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return (uint)v.W << 24 | (uint)v.X << 16 | (uint)v.Y << 8 | (uint)v.Z;
        }
    }
}
