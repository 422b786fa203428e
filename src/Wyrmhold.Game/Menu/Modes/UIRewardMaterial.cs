// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Takes its whole behaviour from UIMono and keeps no extra state.
/// </summary>
public class UIRewardMaterial : UIMono;
