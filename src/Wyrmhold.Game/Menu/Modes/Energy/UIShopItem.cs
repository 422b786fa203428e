namespace Corvane.Wyrmhold.UI;

/// <summary>One stall of the market: a picture, a name and a line about it.</summary>
public sealed class UIShopItem : UIMono;
