namespace Wyrmhold.Game.Tests;

public sealed class TranslateTests : GameTest
{
    public TranslateTests()
    {
        Package(
            Locale.EN_US, ("yes", "Yes"), ("no", "No"), ("pair", "{0}/{1}"), ("one", "<{0}>"), ("refs", "a (@7) b (@99) (@)"));
        // Builds a chain in which 1 refers to 2, and so on up to 7, which is "end".
        Package(Locale.EN_US, [.. Enumerable.Range(1, 6).Select(n => ($"{n}", $"(@{n + 1})")), ("7", "end")]);
        Package(Locale.RU, ("yes", "Да"), ("no", "Нет"));
    }

    [Theory]
    [InlineData("[#nothing]", "nothing", "x"), InlineData("{0}/{1}", "pair"), InlineData("1.5/b", "pair", 1.5, "b")]
    [InlineData("<b>", "one", null, "b"), InlineData("a end b [MISSING KEY: 99] [MISSING KEY: ]", "refs")]
    [InlineData("end", "2"), InlineData("(@7)", "1")]
    public void A_key_becomes_its_text(string expected, string key, params object?[] arguments) =>
        Assert.Equal(expected, Translate.T(key, arguments));

    /// <summary>
    /// Any started unit counts whole: 3599 seconds are 59.98 minutes and show as 60, and 25 hours
    /// show as 2 days. Past times show 0.
    /// </summary>
    [Theory]
    [InlineData(-1, "10224", 0), InlineData(59.1, "10225", 60), InlineData(3599, "10226", 60)]
    [InlineData(3600, "10227", 1), InlineData(25 * 3600, "10228", 2)]
    public void A_countdown_rounds_up_in_its_largest_unit(double seconds, string key, int amount) =>
        Assert.Equal(Translate.T(key, amount), Translate.CountDown(Clock.Now.AddSeconds(seconds)));

    [Fact]
    public void A_change_of_language_reaches_packaged_and_downloaded_texts()
    {
        Archive.Register(
            "config", ("texts/localisation.json", """[{"id":"yes","enus":"Aye","ru":"Ага"},{"id":"new","enus":"New"}]"""));
        Core.db.SetupByAsssetBundles(() => { });
        Assert.Equal(("Aye", "No", true), (Translate.T("yes"), Translate.T("no"), Translate.IsAvailable("new")));

        // `ChangeLanguage` takes no locale, so the setting must be written first. The download has
        // no Russian text for "new", which therefore stops being available.
        Core.userPrefs.gameSetting.localeId = (int)Locale.RU;
        Translate.ChangeLanguage();
        Assert.Equal(("Ага", "Нет", false), (Translate.T("yes"), Translate.T("no"), Translate.IsAvailable("new")));
    }

    static void Package(Locale locale, params (string Key, string Text)[] texts) =>
        Core.config.translateData.collections.Single(collection => collection.locale == locale).items
            .AddRange(texts.Select(text => new TranslateData.TranslatedItem { id = text.Key, value = text.Text }));
}
