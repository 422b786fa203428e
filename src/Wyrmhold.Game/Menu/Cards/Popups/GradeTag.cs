using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.UI;

/// <summary>The word and the colours that stand for a card's grade.</summary>
public static class GradeTag
{
    static readonly string[] Keys = ["grade.common", "grade.rare", "grade.epic", "grade.legendary"];

    /// <summary>The place in the shared lists by grade; an unknown grade looks like the commonest.</summary>
    public static int IndexOf(string grade) => Math.Max(0, CardGrades.IndexOf(grade));

    /// <summary>An unknown grade leaves the text as it is.</summary>
    public static void Write(UIText text, string grade)
    {
        if (CardGrades.IndexOf(grade) is >= 0 and var index)
            text.text = Translate.T(Keys[index]);
    }

    /// <summary>White for a text that is no colour.</summary>
    public static Color ColorOf(string[] colors, string grade) =>
        Color.TryParse(colors[IndexOf(grade)], out var color) ? color : Color.White;
}
