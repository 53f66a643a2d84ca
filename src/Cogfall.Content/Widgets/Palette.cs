/*
 * Names the colours of the interface. A Tone picks artwork, because its name in lower case becomes
 * part of a sprite's name, while Palette holds the colours that code sets directly.
 */
namespace Cogfall.Content;

/// <summary>The colours that buttons and plates are drawn in.</summary>
internal enum Tone
{
    /// <summary>
    /// Panels.Id turns Brass into "brass", so a plate asks for "ui/plate-brass"; renaming a member
    /// changes the sprite that is looked up.
    /// </summary>
    Brass,
    Green,
    Blue,
    Red,
    Violet,
    Teal,
    Steel,
    Panel,
}

internal static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1A1230);
    /// <summary>
    /// Must stay above Dim, which is computed from it: static fields are set in the order they are
    /// written.
    /// </summary>
    public static readonly Color Night = Color.Hex(0x0F0A1E);
    public static readonly Color Brass = Color.Hex(0xFFB938);
    public static readonly Color Cream = Color.Hex(0xFFE49A);
    public static readonly Color Steel = Color.Hex(0x8FA3C8);
    public static readonly Color Teal = Color.Hex(0x2ED3C6);
    public static readonly Color Green = Color.Hex(0x8BE04A);
    public static readonly Color Red = Color.Hex(0xFF5E6C);
    public static readonly Color Blue = Color.Hex(0x3FA9F5);
    public static readonly Color Violet = Color.Hex(0xC05CFF);
    public static readonly Color Lilac = Color.Hex(0xC3B8F0);
    public static readonly Color PanelShade = Color.Hex(0x2F2668);

    /// <summary>Laid over a screen that a popup covers.</summary>
    public static readonly Color Dim = Night.WithAlpha(0.8f);
}
