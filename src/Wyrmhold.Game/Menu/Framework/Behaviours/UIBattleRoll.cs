namespace Corvane.Wyrmhold.UI;

/// <summary>Captions a battle with the name of its stage.</summary>
public sealed class UIBattleRoll : Component
{
    public UIText rollText;

    protected override void OnStart() => rollText.text = Translate.T($"stage{Core.gameData.selectMap}");
}
