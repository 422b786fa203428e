namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>Names an owned card. The same id can be owned once in each grade; equipment has an empty grade.</summary>
public sealed record CardKey(string id, string grade)
{
    /// <summary>Reads the form of the save and the server: "c011-C", or "ta001" for equipment.</summary>
    public static CardKey Parse(string text)
    {
        var pieces = text.Split('-');
        return new(pieces[0], pieces.Length > 1 ? pieces[1] : "");
    }

    public override string ToString() => string.IsNullOrEmpty(grade) ? id : $"{id}-{grade}";
}
