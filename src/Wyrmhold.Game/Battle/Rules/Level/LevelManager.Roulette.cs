/*
 * Applies what the player wins at the roulette: a card, MP at once, or a lasting bonus. Once
 * AddRouletteListener has subscribed, results reach OnRouletteActionFinished, which for a bonus
 * only raises a flag; rouletteBonus then turns the flags into factors, with 1 for a bonus not won.
 */
namespace TowerDefense.Level;

public partial class LevelManager
{
    const float SmallManaPrize = 250;
    const float LargeManaPrize = 500;

    public bool applyRouletteDamagePhyMultiplier { get; private set; }

    public bool applyRouletteDamageMagMultiplier { get; private set; }

    public bool applyRouletteFireIntervalMultiplier { get; private set; }

    public bool applyRouletteCriticalRateMultiplier { get; private set; }

    public bool applyRouletteATKRangeMultiplier { get; private set; }

    /// <summary>The bonuses won so far. Units read them once, when they are set up.</summary>
    public RouletteBonus rouletteBonus => new(
        Physical: applyRouletteDamagePhyMultiplier ? rouletteDamagePhyMultiplier : 1,
        Magic: applyRouletteDamageMagMultiplier ? rouletteDamageMagMultiplier : 1,
        FireInterval: applyRouletteFireIntervalMultiplier ? rouletteFireIntervalMultiplier : 1,
        CriticalRate: applyRouletteCriticalRateMultiplier ? rouletteCriticalRateMultiplier : 1,
        Range: applyRouletteATKRangeMultiplier ? rouletteATKRangeMultiplier : 1);

    public void AddRouletteListener()
    {
        if (RouletteHandler.instance.Exists())
            RouletteHandler.instance.applyResult += OnRouletteActionFinished;
    }

    public virtual void OnRouletteActionFinished(string? tmpResult)
    {
        // A null or unlisted result matches no case and changes nothing.
        switch (tmpResult)
        {
            case "card":
                // The empty id asks for a random card. GetNewTower has already put it in the
                // library, so a missing sidebar costs only the button.
                if (GetNewTower("", "S", 1) is { } card && BuildSidebar.GetInstance() is { } sidebar && sidebar.Exists())
                    sidebar.AddNewTowerButton(card);
                break;
            case "mp":
                currency.AddCurrency(SmallManaPrize);
                break;
            case "mp2":
                currency.AddCurrency(LargeManaPrize);
                break;
            case "buffATK":
                // Winning the same bonus again leaves the flag as it was, so factors do not stack:
                // 1.25 stays 1.25 and does not become 1.5625.
                applyRouletteDamagePhyMultiplier = true;
                break;
            case "buffMAG":
                applyRouletteDamageMagMultiplier = true;
                break;
            case "buffASPD":
                applyRouletteFireIntervalMultiplier = true;
                break;
            case "buffCRI":
                applyRouletteCriticalRateMultiplier = true;
                break;
            case "buffRNG":
                applyRouletteATKRangeMultiplier = true;
                break;
        }
    }
}
