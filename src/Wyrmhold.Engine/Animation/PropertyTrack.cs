namespace Wyrmhold.Engine;

/// <summary>Drives any property of a component through a setter. It does not cross-fade: the newer clip wins.</summary>
sealed class PropertyTrack<TComponent, TValue>(string path, Action<TComponent, TValue> set, Curve<TValue> curve) : Track(path)
    where TComponent : Component
{
    public override void Apply(Component target, float time, float weight) => set((TComponent)target, curve.At(time));

    protected override Component? TargetOn(Transform node) => node.Get<TComponent>();
}
