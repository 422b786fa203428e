namespace TowerDefense.Affectors;

/// <summary>A condition that can hold an attack back.</summary>
public delegate bool Filter();
