namespace Corvane.Wyrmhold.UI;

/// <summary>A screen that only shows what its template holds.</summary>
public sealed class ParticleUpdate : BaseFragment;
