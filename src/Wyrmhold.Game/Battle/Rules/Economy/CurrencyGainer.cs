/*
 * Pays a fixed amount into a Currency at a steady rate. Initialize must supply the account and
 * rate first; the owner's Tick then advances the timer, which calls ConstantGain.
 */
namespace TowerDefense.Economy;

/// <summary>A steady income of MP, ticked by its owner.</summary>
public sealed class CurrencyGainer
{
    /// <summary>MP per gain.</summary>
    public float constantCurrencyAddition;

    /// <summary>Gains per second.</summary>
    public float constantCurrencyGainRate;

    RepeatingTimer? m_GainTimer;

    public event Action<CurrencyChangeInfo>? currencyChanged;

    public Currency currency { get; private set; }

    public void Initialize(Currency currencyController) =>
        Initialize(currencyController, constantCurrencyAddition, constantCurrencyGainRate);

    public void Initialize(Currency currencyController, float gainAddition, float gainRate)
    {
        currency = currencyController;
        constantCurrencyAddition = gainAddition;
        UpdateGainRate(gainRate);
    }

    public void UpdateGainRate(float currencyGainRate)
    {
        constantCurrencyGainRate = currencyGainRate;
        ArgumentOutOfRangeException.ThrowIfLessThan(currencyGainRate, 0);

        // The period is the inverse of the rate: 4 gains per second give 0.25 seconds, and a rate
        // of 0 gives an infinite period. An existing timer is kept and only given the new period.
        if (m_GainTimer is null)
            m_GainTimer = new RepeatingTimer(1 / currencyGainRate, ConstantGain);
        else
            m_GainTimer.SetTime(1 / currencyGainRate);
    }

    public void Tick(float deltaTime) => m_GainTimer?.Tick(deltaTime);

    void ConstantGain()
    {
        // Read before paying, so listeners get both balances. The account's own currencyChanged is
        // raised before this one.
        var previous = currency.currentCurrency;
        currency.AddCurrency(constantCurrencyAddition);
        currencyChanged?.Invoke(new CurrencyChangeInfo(previous, currency.currentCurrency));
    }
}
