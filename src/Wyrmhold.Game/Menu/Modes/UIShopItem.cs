// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Extends UIMono without adding or overriding any member.
/// </summary>
public class UIShopItem : UIMono;
