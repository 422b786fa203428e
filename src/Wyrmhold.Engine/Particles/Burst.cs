namespace Wyrmhold.Engine;

/// <summary>A number of particles that leave together, some seconds into each cycle.</summary>
public readonly record struct Burst(int Count, float Time = 0);
