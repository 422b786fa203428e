namespace TowerDefense.Economy;

/// <summary>The MP before and after one gain.</summary>
public readonly record struct CurrencyChangeInfo(float previousCurrency, float currentCurrency)
{
    public float difference => currentCurrency - previousCurrency;

    public float absoluteDifference => MathF.Abs(difference);
}
