using System.Globalization;

namespace Glimmerfall.Kit;

/// <summary>The text of a number, made once for the small ones: every removed piece shows its points.</summary>
public static class NumberText
{
    // A piece's points stay far below this; larger numbers are formatted each time.
    private const int Kept = 1000;

    private static readonly string?[] Texts = new string?[Kept];

    public static string Of(int n) => (uint)n < Kept ? Texts[n] ??= Format(n) : Format(n);

    private static string Format(int n) => n.ToString(CultureInfo.InvariantCulture);
}
