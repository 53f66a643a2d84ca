/*
 * Turns marked-up text into a flat list of pieces for TextLayout. Parse walks the tokens once:
 * tags only push to or pop from the colour and size stacks, and other tokens become pieces styled
 * by the tops of those stacks.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Cogfall.Engine;

/// <summary>Splits marked-up text into words, spaces and line breaks, each with its colour and size.</summary>
internal static partial class RichText
{
    public readonly record struct Piece(string Text, Color? Color, float Size);

    public static List<Piece> Parse(string text, float size, int characters)
    {
        List<Piece> pieces = [];
        Stack<Color?> colors = [];
        Stack<float> sizes = [];
        foreach (Match match in Token().Matches(text))
        {
            var value = match.Groups["value"].Value.Trim('"');
            switch (match.Groups["tag"].Value)
            {
                // An unreadable colour still pushes null, so that its closing tag removes this
                // entry and not an outer one.
                case "color": colors.Push(Color.TryParse(value, out var color) ? color : null); break;
                case "size": sizes.Push(ReadSize(value, size)); break;
                case "/color": colors.TryPop(out _); break;
                case "/size": sizes.TryPop(out _); break;
                case "" when characters > 0:
                    // Spaces and line breaks use up the budget too, tags do not: with 7
                    // characters, "Hello you" ends in "y".
                    pieces.Add(new Piece(match.Value[..Math.Min(match.Length, characters)], colors.FirstOrDefault(), sizes.FirstOrDefault(size)));
                    characters -= match.Length;
                    break;
            }
        }

        return pieces;
    }

    /// <summary>
    /// A percentage is of the base size, not of the enclosing tag's: 80% of 50 is 40. An unreadable
    /// number gives the base size.
    /// </summary>
    private static float ReadSize(string value, float size)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number)) return size;
        return value.EndsWith('%') ? size * number / 100 : number;
    }

    [GeneratedRegex(@"<(?<tag>/?color|/?size)(=(?<value>[^>]*))?>|\n| |<?[^< \n]+|<")]
    private static partial Regex Token();
}
