namespace Wyrmhold.Content.Models;

/// <summary>The clips that every unit has, fitted to its limbs and shared by all its copies.</summary>
public sealed record UnitClips(Clip Idle, Clip Walk, Clip Attack, Clip Death);
