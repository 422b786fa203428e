namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A story book, named "Book" and its number.</summary>
public sealed class BookSetting : BaseSetting
{
    public const string FOLDER = "Settings/Book";

    public override string JsonFile => $"Book/{Name}/{Name}";

    /// <summary>The stage ids of each chapter, by the chapter's number as text.</summary>
    public Dictionary<string, List<string>> BookDict { get; private set; } = [];

    public static BookSetting? Find(int book) => Resources.Load<BookSetting>($"{FOLDER}/Book{book}");

    public override void LoadJson()
    {
        var chapters = ParseObject();
        BookDict = chapters.Members.Keys.ToDictionary(chapter => chapter, chapters.Texts);
    }
}
