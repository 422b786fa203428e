namespace Corvane.Wyrmhold;

/// <summary>The packaged texts of every language.</summary>
public sealed class TranslateData : Settings
{
    public List<TranslatedItemCollection> collections = [];

    /// <summary>The texts of one language.</summary>
    public sealed class TranslatedItemCollection
    {
        public Locale locale;
        public List<TranslatedItem> items = [];
    }

    /// <summary>A key and its text.</summary>
    public sealed class TranslatedItem
    {
        public string id = "";
        public string value = "";
    }
}
