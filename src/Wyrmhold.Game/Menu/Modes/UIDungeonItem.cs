// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Inherits everything from UIMono and overrides nothing.
/// </summary>
public class UIDungeonItem : UIMono;
