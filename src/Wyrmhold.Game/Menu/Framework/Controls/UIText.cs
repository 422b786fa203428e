using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Corvane.Wyrmhold.UI;

/// <summary>A text that translates its key and takes its font and size from the player's language when it wakes.</summary>
public class UIText : Text
{
    public bool useTranslation;
    public string translationId = "";
    public TextFittingType fittingType = TextFittingType.TRUNCATE;

    /// <summary>The upper end of a best fit. Waking sets it to the size for the language.</summary>
    public int textSize = 20;

    public int textMinSize = 12;

    /// <summary>The size while no language is set.</summary>
    public int chineseTextSize;

    public bool isForceUseEnglish;

    /// <summary>Keeps the font and size of the template.</summary>
    public bool isCustomFont;

    public bool isDescFont;
    public bool doNotUseShadow;
    public int otherLangFontSize;
    public int englishFontSize;

    bool isTranslated;

    [AllowNull]
    public string text
    {
        get => Value;
        set => Value = value;
    }

    [AllowNull]
    public override string Value
    {
        get => base.Value;
        set
        {
            base.Value = value;
            UpdateAppearance();
        }
    }

    public void UpdateTranslation()
    {
        if (!useTranslation || translationId.Length == 0)
            return;

        Value = Translate.T(translationId);
        isTranslated = true;
    }

    /// <summary>Squeezes a text that is too wide, where its fitting type asks for that. It never grows back.</summary>
    public void UpdateAppearance()
    {
        if (fittingType is not (TextFittingType.SCALE_DOWN_X or TextFittingType.SCALE_DOWN_XY) || string.IsNullOrEmpty(Value))
            return;

        var scale = Rect.Width / PreferredWidth;
        if (scale is >= 0 and < 1)
        {
            var old = Transform.LocalScale;
            Transform.LocalScale = new(scale, fittingType == TextFittingType.SCALE_DOWN_XY ? scale : old.Y, old.Z);
        }
    }

    /// <summary>Chooses font and size again, which gives a text that has become a number the English font.</summary>
    public void ForceUseNumberFont()
    {
        if (!isTranslated)
            UpdateTranslation();

        if (isCustomFont)
            return;

        if (!isDescFont && !doNotUseShadow)
            AddShadow();

        isForceUseEnglish |= int.TryParse(Value, CultureInfo.InvariantCulture, out _);
        var locale = (Locale)Core.userPrefs.GetCurrentLanguage().localeId;
        Font = isForceUseEnglish ? Core.assets.englishFont
            : locale != Locale.EN_US ? Font.Heavy
            : isDescFont ? Core.assets.descFont
            : Core.assets.englishFont;
        FontSize = textSize = SizeFor(locale);
    }

    protected override void OnWake()
    {
        base.OnWake();
        ForceUseNumberFont();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (fittingType == TextFittingType.OVERFLOW)
            (Wraps, Truncates) = (false, false);
        else if (fittingType == TextFittingType.BEST_FIT)
            (BestFit, MinFontSize) = (true, textMinSize);
    }

    protected override void OnResized()
    {
        base.OnResized();
        UpdateAppearance();
    }

    int SizeFor(Locale locale) => locale switch
    {
        Locale.EN_US => englishFontSize,
        Locale.ZH_TW or Locale.ZH_CN => otherLangFontSize,
        _ when isForceUseEnglish => englishFontSize,
        Locale.NONE => chineseTextSize > 0 ? chineseTextSize : FontSize,
        _ => otherLangFontSize,
    };

    void AddShadow()
    {
        var shadow = Object.GetOrAdd<Shadow>();
        (shadow.Color, shadow.Distance) = (Color.Black, new(2, -3));
        var outline = Object.GetOrAdd<Outline>();
        (outline.Color, outline.Distance) = (Color.Black, Vector2.One);
    }
}
