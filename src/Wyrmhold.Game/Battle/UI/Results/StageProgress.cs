namespace TowerDefense.UI;

/// <summary>One story stage's entries in the save, at the difficulty being played, and what a win of it opens.</summary>
/// <param name="Book">Like the other two, counted from 1.</param>
public sealed record StageProgress(int Book, int Chapter, int Stage)
{
    const string Unlocked = "unlocked", Star = "star", Gem = "gem";
    const string StarChest = "box005";

    /// <summary>The chapter whose last stage opens the next book.</summary>
    const int ClosingChapter = 3;

    /// <summary>The stage of the battle's hand-over; none when that names no stage.</summary>
    public static StageProgress? Selected => Core.gameData.selectMap?.Split('-') is [var book, var chapter, var stage]
        ? new StageProgress(book.AsInt(), chapter.AsInt(), stage.AsInt())
        : null;

    public string Id => $"{Book}-{Chapter}-{Stage}";
    public StageProgress Next => this with { Stage = Stage + 1 };
    public bool IsLastOfChapter => Stage >= Read(Unlocked).Count;

    public int Stars
    {
        get => Read(Star)[Stage - 1];
        private set => Write(Star, value);
    }

    /// <summary>How many stars have had their one-time gems.</summary>
    public int GemTiers
    {
        get => Read(Gem)[Stage - 1];
        set => Write(Gem, value);
    }

    static BookData Books => Core.userPrefs.bookData;

    /// <summary>The gems for reaching a number of stars for the first time.</summary>
    public static int GemsOfTier(int tier) => GameBalanceSetting.Current.FindValueByKey($"Gem_{tier}_Stars", tier < 3 ? 1 : 2);

    /// <summary>The star chest gathers stars up to its limit, except while it is resting.</summary>
    public static void FillStarChest(int stars)
    {
        var chest = Core.userPrefs.chestData.FindChest(StarChest);
        if (chest.remainderTime <= 0)
            chest.count = Math.Min(chest.count + stars, ChestSetting.Current.GetGeneratorCount(StarChest));
    }

    public void RecordStars(int stars)
    {
        if (Stars == 0)
            AnalyticsController.GetInstance().NewProgressionEvent(ProgressionStatus.Complete, "Gameplay", Id);
        Stars = Math.Max(Stars, stars);

        if (!IsLastOfChapter)
            Next.Unlock();
        else if (Chapter == ClosingChapter)
            OpenNextBook();

        // The last book never opens a further chapter this way.
        var chapters = BookSetting.Find(Book)?.BookDict.Count ?? 0;
        if (!Read(Star).Contains(0) && Chapter < chapters && BookSetting.Find(Book + 1) is not null)
            new StageProgress(Book, Chapter + 1, 1).Unlock();
    }

    /// <summary>A lesson that was skipped counts as won with one star.</summary>
    public void RecordSkip()
    {
        Stars = GemTiers = 1;
        if (!IsLastOfChapter)
            Next.Unlock();
    }

    void OpenNextBook()
    {
        if (Core.gameData.playLevel != PLAY_LEVEL.EASY || !Books.BookKeyIsExist($"{BookData.BOOK_PREFIX}{Book + 1}"))
            return;
        var opening = new StageProgress(Book + 1, 1, 1);
        opening.Unlock();
        opening.Write(Unlocked, 1, "hard");
    }

    void Unlock() => Write(Unlocked, 1);

    List<int> Read(string list, string level = "") => Books.GetDataByValue(Book, Chapter, list, true, level);

    void Write(string list, int value, string level = "")
    {
        var entries = Read(list, level);
        entries[Stage - 1] = value;
        Books.SetData(Book, Chapter, list, entries, level);
    }
}
