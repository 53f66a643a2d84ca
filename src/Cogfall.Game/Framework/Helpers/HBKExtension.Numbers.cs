/*
 * Formats numbers and times as short text, rounds and adds integers, and picks or shuffles list
 * items. The ToStringShort overloads choose a row of ShortForms through FormOf, then divide by its
 * unit and apply its pattern. The two time formatters share ParseSeconds, which settles bad input
 * first.
 */
namespace Cogfall.Framework;

/// <summary>Small conveniences for numbers, lists and UI.</summary>
internal static partial class HBKExtension
{
    /// <summary>
    /// Rows must stay in ascending order, because the first one whose limit lies above the number
    /// is taken. 1234 is under 1e4 and prints as 1.23K, while 12345 falls to the next row and
    /// prints as 12.3K.
    /// </summary>
    private static readonly (double Below, float Unit, string Pattern)[] ShortForms =
    [
        (1e3, 1, "0.##"), (1e4, 1e3f, "#.00'K'"), (1e6, 1e3f, "#.0'K'"), (1e7, 1e6f, "#.00'M'"), (1e9, 1e6f, "#.0'M'"),
        (1e12, 1e9f, "#.00'B'"), (double.PositiveInfinity, 1e12f, "#,0.0'T'"),
    ];

    /// <summary>999, 1.23K, 10.0K, 1.50M.</summary>
    public static string ToStringShort(this int num) => ((long)num).ToStringShort();

    /// <summary>
    /// Numbers below 1000 need no unit, and negative ones take this way too, so -5000 is written in
    /// full.
    /// </summary>
    public static string ToStringShort(this long num) => num < 1000 ? num.ToString() : Shorten(num, FormOf(num));

    /// <summary>
    /// As a float, 1e12f is really 999,999,995,904, just under the double 1e12. Without the swap it
    /// would land in the B row and print as 1000.0B.
    /// </summary>
    public static string ToStringShort(this float num) => Shorten(num, FormOf(num >= 1e12f ? 1e12 : num));

    public static string ToStringShort(this double num) => (num / FormOf(num).Unit).ToString(FormOf(num).Pattern);

    /// <summary>"1H 5M", "2M 30S", "45S"; whole days are dropped.</summary>
    public static string SecondsToTimeString(this string secondsInString) => ParseSeconds(secondsInString) switch
    {
        { Hours: > 0 } t => t.Minutes > 0 ? $"{t.Hours}H {t.Minutes}M" : $"{t.Hours}H",
        { Minutes: > 0 } t => t.Seconds > 0 ? $"{t.Minutes}M {t.Seconds}S" : $"{t.Minutes}M",
        var t => t.Seconds > 0 ? $"{t.Seconds}S" : "",
    };

    /// <summary>
    /// Hours is the part left after whole days, 0 to 23, so 86400 seconds gives an empty string and
    /// 90000 gives "1 HOUR".
    /// </summary>
    public static string SecondsToHourString(this string secondsInString) => ParseSeconds(secondsInString).Hours switch
    {
        0 => "",
        1 => "1 HOUR",
        var hours => $"{hours} HOURS",
    };

    /// <summary>
    /// RoundMin(17, 5) takes off the remainder 2 and gives 15. Zero or negative arguments return
    /// the value unchanged.
    /// </summary>
    public static int RoundMin(this int value, int roundTo) => value <= 0 || roundTo <= 0 ? value : value - value % roundTo;

    /// <summary>
    /// Adding roundTo - 1 before rounding down lifts all but exact multiples: 17 by 5 becomes 21,
    /// then 20, while 15 becomes 19, then 15.
    /// </summary>
    public static int RoundMax(this int value, int roundTo) => value <= 0 || roundTo <= 0 ? value : (value + roundTo - 1).RoundMin(roundTo);

    /// <summary>A sum that stops at the 32-bit limits instead of wrapping.</summary>
    public static int AddHeld(this int value, long amount) => (int)Math.Clamp(value + amount, int.MinValue, int.MaxValue);

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            // Draws from the places not yet settled, including i itself, so an item may stay where
            // it is.
            var other = Rng.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>
    /// Sorts a copy by random keys and leaves the source order alone.
    /// </summary>
    public static List<T> GetShuffle<T>(this IEnumerable<T> list) => [.. list.OrderBy(_ => Rng.Range(0, int.MaxValue))];

    public static T? GetRandom<T>(this IReadOnlyList<T>? list) => list is null or [] ? default : list[Rng.Range(0, list.Count)];

    /// <summary>
    /// Infinity and NaN are below no limit, so they fall back to the last row.
    /// </summary>
    private static (double Below, float Unit, string Pattern) FormOf(double num) => ShortForms.FirstOrDefault(form => num < form.Below, ShortForms[^1]);

    private static string Shorten(float num, (double, float Unit, string Pattern) form) => (num / form.Unit).ToString(form.Pattern);

    /// <summary>
    /// Text that is no whole number, or a negative one, counts as 0 seconds, which both formatters
    /// show as an empty string.
    /// </summary>
    private static TimeSpan ParseSeconds(string text) => TimeSpan.FromSeconds(int.TryParse(text, out var seconds) ? Math.Max(0, seconds) : 0);
}
