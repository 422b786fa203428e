// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Declares no fields or methods; whatever it does comes from UIMono.
/// </summary>
public class AchievementChestMaterial : UIMono;
