// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Only names a type; nothing of UIMono is overridden here.
/// </summary>
public class UIOpenDraw : UIMono;
