// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Adds no members to UIMono and serves only as a distinct type.
/// </summary>
public class AvatarEquipment : UIMono;
