namespace Corvane.Wyrmhold.UI;

/// <summary>One year on the age gate's wheel.</summary>
public sealed class UIAgeItem : UIMono
{
    public UIText text;

    /// <summary>0 on the blank entry that the wheel opens on.</summary>
    public int year;

    public void Setup(int y)
    {
        year = y;
        Name = $"{y}";
        if (y != 0)
            text.text = Name;
    }
}
