// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// An empty widget type that adds no state or behaviour to UIMono.
/// </summary>
public class EnemyItem : UIMono;
