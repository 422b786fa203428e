namespace Wyrmhold.Engine;

/// <summary>
/// Knows where a line may end: after spaces and hyphens, and between ideographs unless punctuation would be stranded.
/// </summary>
static class LineBreaks
{
    const string NeverFirst = "，。、：；！？）」』】》…%,.:;!?)";
    const string NeverLast = "（「『【《(";

    public static bool IsIdeograph(int codePoint) => codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFFEF);

    public static bool AllowedBetween(int before, int after)
    {
        if (after == ' ' || NeverFirst.Contains((char)after) || NeverLast.Contains((char)before))
            return false;

        return before == ' ' || (before == '-' && !char.IsDigit((char)after)) || IsIdeograph(before) || IsIdeograph(after);
    }
}
