namespace Wyrmhold.Content.Battle;

/// <summary>Leaves a puff where a tower stood, since a sold tower goes without dying.</summary>
public sealed class SaleEffect : Component
{
    public ParticleSystem template;

    protected override void OnWake() =>
        Object.Require<Tower>().removed += tower => PooledParticles.Play(template, tower.position);
}
