/*
 * Writes the level's currency at the start and again at each currencyChanged, until the component
 * is destroyed.
 */
namespace TowerDefense.UI;

/// <summary>Shows the battle's MP, in whole points. Its child "icon" gets the MP symbol.</summary>
public class CurrencyUI : Component
{
    public UIText display;
    public string currencySymbol = "$";
    public Picture? iconImage;

    Currency? m_Currency;

    protected override void OnStart()
    {
        if (!LevelManager.instanceExists)
        {
            Log.Error("[UI] No level manager to get currency from");
            return;
        }

        m_Currency = LevelManager.instance.currency;
        iconImage = HudPictures.FillIcon(this, "icon-mp");
        // The event reports only later changes, so the first value is written here.
        UpdateDisplay();
        m_Currency.currencyChanged += UpdateDisplay;
    }

    protected override void OnDestroy() => m_Currency?.currencyChanged -= UpdateDisplay;

    /// <summary>
    /// Rounds down: 9.9 reads "9", never more than can be spent.
    /// </summary>
    void UpdateDisplay() => display.Value = $"{Maths.FloorToInt(m_Currency?.currentCurrency ?? 0)}";
}
