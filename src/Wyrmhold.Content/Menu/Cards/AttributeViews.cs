using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The lists of attributes and their rows. They are lettered for a dark ground, and as tall as their rows.</summary>
sealed class AttributeViews : IContentModule
{
    public const float RowHeight = 30;

    const float ColumnGap = 24;

    public void Register()
    {
        MenuTemplates.Add(nameof(GameCoreTemplates.attributeItem), PlainRow);
        MenuTemplates.Add(nameof(GameCoreTemplates.attributeEnemyItem), EnemyRow);
        MenuTemplates.Add(nameof(GameCoreTemplates.cardPreviewAttributeItem), ComparisonRow);
        MenuTemplates.Add(nameof(GameCoreTemplates.avatarPreviewAttributeItem), ComparisonRow);
    }

    /// <summary>Two columns of up to eight rows. It takes about 220 units for icons and numbers, or 480 with names.</summary>
    public static UIAttributeGenerator List(float width, bool named = false)
    {
        return Row(Half(), Half()).Gap(ColumnGap).Aligned(Align.Top).Named("Attributes")
            .Object.Add(new UIAttributeGenerator { showsNames = named });

        ColumnLayout Half() => Column().Gap(0).Wide((width - ColumnGap) / 2).Stretching();
    }

    /// <summary>Values beside their gains, in columns of at least 250 units.</summary>
    public static CardPreviewAttributeGenerator Comparison(float width, int columns = 2, float rowHeight = RowHeight) =>
        Grid(columns, (width + ColumnGap) / columns - ColumnGap, rowHeight).Wide(width).Named("Comparison")
            .Set(grid => grid.Spacing = new Vector2(ColumnGap, 0)).Object.Add<CardPreviewAttributeGenerator>();

    /// <summary>The six named rows of the card popup, of which those that the card fills are shown.</summary>
    public static UIAttributeGenerator Summary(float width) =>
        Column(Enumerable.Range(0, 6).Select(_ => PlainRow().Hidden())).Gap(0).Wide(width).Stretching().Named("Attributes")
            .Object.Add(new UIAttributeGenerator { showsNames = true });

    /// <summary>Two lines of up to four attributes.</summary>
    public static UIAttributeGenerator EnemyLines() =>
        Column(Row(), Row()).Gap(4).Named("Attributes").Object.Add<UIAttributeGenerator>();

    static UIAttributeItem PlainRow() => Line<UIAttributeItem>(row =>
    [
        Icon(null, 28).As(out row.iconImage),
        NameLabel().Hidden().As(out row.nameText),
        Blank(18).As(out row.valueText),
    ]);

    static UIAttributeItem EnemyRow() => PlainRow().Wide(80).Set(row => row.valueText.Wide(48));

    static CardPreviewAttributeItem ComparisonRow() => Line<CardPreviewAttributeItem>(row =>
    [
        Image().Sized(32).Scaled(0.85f).As(out row.iconImage),
        NameLabel().As(out row.nameText),
        Blank(18, Lettering.Gold).As(out row.valueText),
        Blank(18).Tinted(Palette.Go.Lighter(0.35f)).As(out row.upgradeValueText),
    ]);

    static UIText NameLabel() => Blank(16).Wide(0).Grow().Aligned(Align.Left);

    static T Line<T>(Func<T, IEnumerable<Component>> content)
        where T : Component, new()
    {
        var row = Row().Gap(6).Sized(104, RowHeight).Aligned(Align.Left).Named("Attribute").Object.Add<T>();
        return row.With(content(row));
    }
}
