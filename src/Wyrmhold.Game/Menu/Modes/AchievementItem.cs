// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// A distinct type over UIMono that adds no behaviour or data.
/// </summary>
public class AchievementItem : UIMono;
