namespace Corvane.Wyrmhold.UI;

/// <summary>Passes on the events of the main hero's training clips.</summary>
public sealed class UIVarekDetector : Component
{
    public Action? OnHit, OnDisableHit, OnStopAttack, OnSitDownFinish, OnSitUpFinish;

    public void Hit() => OnHit?.Invoke();

    public void Disablehit() => OnDisableHit?.Invoke();

    public void StopAttack() => OnStopAttack?.Invoke();

    public void SitDownFinish() => OnSitDownFinish?.Invoke();

    public void SitUpFinish() => OnSitUpFinish?.Invoke();
}
