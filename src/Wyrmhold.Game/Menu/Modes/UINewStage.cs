// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Relies on UIMono for all behaviour and adds no fields.
/// </summary>
public class UINewStage : UIMono;
