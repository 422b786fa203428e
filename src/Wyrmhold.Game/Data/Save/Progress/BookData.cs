namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>
/// The progress through the story: per book and difficulty ("Book1", "Book1-hard"), per chapter ("Ch1"), lists with one
/// number per stage. A level of "easy" or "hard" names a difficulty; the empty level follows the one being played.
/// </summary>
public sealed class BookData : ISerializable<JsonObject>
{
    public const string KEY = "BOOK_DATA";
    public const string BOOK_PREFIX = "Book";
    public const string CHAPTER_PREFIX = "Ch";
    public const string BOOK_SETTING_PATH = BookSetting.FOLDER;

    const string Easy = "easy";
    const string Hard = "hard";
    const string Unlocked = "unlocked";
    const string Star = "star";

    static readonly string[] ListNames = [Unlocked, Star, "gem", "effect"];

    readonly BookSetting[] bookSettings = [.. Resources.LoadAll<BookSetting>(BOOK_SETTING_PATH)];
    JsonObject bookDict = [];

    public BookData()
    {
        LoadInitBookData("");
        LoadInitBookData(Hard);
    }

    public JsonObject BookDict
    {
        get
        {
            if (bookDict.Count == 0)
                LoadInitBookData("");

            return bookDict;
        }
    }

    /// <summary>Adds the chapters that the tables have and the progress lacks. The empty level is the normal book here.</summary>
    public void LoadInitBookData(string level)
    {
        for (var book = 1; book <= bookSettings.Length; book++)
        {
            var chapters = ChildOf(bookDict, $"{BOOK_PREFIX}{book}{(level.Length == 0 ? "" : "-")}{level}");
            var missing = bookSettings[book - 1].BookDict.Keys.Where(key => !chapters.ContainsKey(CHAPTER_PREFIX + key));
            foreach (var chapter in missing)
            {
                var lists = ChildOf(chapters, CHAPTER_PREFIX + chapter);
                foreach (var name in ListNames)
                {
                    var isOpen = name == Unlocked && book == 1 && chapter.AsInt() < 2;
                    lists[name] = ToDocument(NewList(book, chapter.AsInt(), isOpen));
                }
            }
        }
    }

    /// <summary>A copy of one list of a chapter; <see cref="SetData"/> writes it back.</summary>
    /// <param name="isUpdateDict">Whether a chapter that the progress lacks is added to it.</param>
    public List<int> GetDataByValue(int book, int chapter, string prefix, bool isUpdateDict, string level)
    {
        var bookKey = BookKey(book, level != Easy && IsHard(level));
        var chapterKey = CHAPTER_PREFIX + chapter;
        if (ChapterKeyIsExist(bookKey, chapterKey))
        {
            var lists = Chapter(bookKey, chapterKey);
            lists.Members.TryAdd(prefix, ToDocument(NewList(book, chapter, isOpen: false)));
            return lists.List(prefix).AsIntList();
        }

        var list = NewList(book, chapter, prefix == Unlocked && book == 1);
        if (isUpdateDict)
            ChildOf(ChildOf(bookDict, bookKey), chapterKey)[prefix] = ToDocument(list);

        return list;
    }

    public void SetData(int book, int chapter, string prefix, List<int> list, string level) =>
        Chapter(BookKey(book, IsHard(level)), CHAPTER_PREFIX + chapter).Members[prefix] = ToDocument(list);

    public bool BookKeyIsExist(string book) => bookDict.ContainsKey(book);

    public bool ChapterKeyIsExist(string book, string chapter) => BookKeyIsExist(book) && Book(book).Has(chapter);

    public bool FindPrefixIsExist(string book, string ch, string prefix) => Chapter(book, ch).Has(prefix);

    /// <summary>The highest chapter whose first stage is unlocked, or 0.</summary>
    public int FindBookUnlockedChapter(int book) => 1 + CurrentBook(book).Entries.ToList().FindLastIndex(
        chapter => chapter.Row.Has(Unlocked) && chapter.Row.List(Unlocked).AsIntList() is [1, ..]);

    public bool FindBookIsUnlocked(int book)
    {
        var chapter = FindBookUnlockedChapter(book);
        return chapter > 0 && GetDataByValue(book, chapter, Unlocked, true, "")[0] > 0;
    }

    /// <summary>The stage to go on with, counted from 1: the first without stars, or else the last.</summary>
    public int FindLastStage(int book, int chapter)
    {
        var stars = GetDataByValue(book, chapter, Star, false, "");
        return stars.Contains(0) ? stars.IndexOf(0) + 1 : stars.Count;
    }

    public int GetCurrentBookChapterCount(int book) => CurrentBook(book).Members.Count;

    public void Load(JsonObject fromData) => bookDict = fromData;

    public JsonObject Save() => bookDict;

    static bool IsHard(string level) => level == Hard || Core.gameData.playLevel == PLAY_LEVEL.HARD;

    static string BookKey(int book, bool isHard) => isHard ? $"{BOOK_PREFIX}{book}-{Hard}" : $"{BOOK_PREFIX}{book}";

    static JsonList ToDocument(List<int> list) => [.. list.Cast<object>()];

    static JsonObject ChildOf(JsonObject parent, string key)
    {
        parent.TryAdd(key, new JsonObject());
        return Row.Of(parent[key]).Members;
    }

    Row Book(string bookKey) => new Row(bookDict).Object(bookKey);

    Row CurrentBook(int book) => Book(BookKey(book, IsHard("")));

    Row Chapter(string bookKey, string chapterKey) => Book(bookKey).Object(chapterKey);

    /// <summary>A zero for each stage of the chapter; an open chapter has a 1 for its first.</summary>
    List<int> NewList(int book, int chapter, bool isOpen) =>
        [.. bookSettings[book - 1].BookDict[$"{chapter}"].Select((_, stage) => isOpen && stage == 0 ? 1 : 0)];
}
