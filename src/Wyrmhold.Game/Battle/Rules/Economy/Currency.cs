/*
 * Keeps the MP balance. The opening sum, gains and purchases all pass through ChangeCurrency,
 * which raises currencyChanged after the new balance is set.
 */
namespace TowerDefense.Economy;

/// <summary>The battle's MP account.</summary>
public sealed class Currency
{
    public Currency(float startingCurrency) => ChangeCurrency(startingCurrency);

    public event Action? currencyChanged;

    public float currentCurrency { get; private set; }

    public void AddCurrency(float increment) => ChangeCurrency(increment);

    public bool CanAfford(float cost) => currentCurrency >= cost;

    public bool TryPurchase(float cost)
    {
        // A cost equal to the balance is affordable and leaves 0.
        if (!CanAfford(cost))
            return false;

        ChangeCurrency(-cost);
        return true;
    }

    public void ChangeCurrency(float increment)
    {
        // A NaN would stay in the balance and make CanAfford false from then on.
        if (increment == 0 || float.IsNaN(increment))
            return;

        currentCurrency += increment;
        currencyChanged?.Invoke();
    }
}
