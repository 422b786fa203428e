namespace Wyrmhold.Content.Battle;

/// <summary>Small steps that all the battle's kits take.</summary>
static class Assembling
{
    extension(SceneObject holder)
    {
        public SceneObject Under(Transform parent)
        {
            holder.Transform.SetParent(parent, keepWorldPose: false);
            return holder;
        }

        public SceneObject Child(string name, Vector3 position = default)
        {
            var child = new SceneObject(name, holder.Transform);
            child.Transform.LocalPosition = position;
            return child;
        }

        public SphereCollider Trigger(float radius, LayerMask meets) =>
            holder.Add(new SphereCollider { IsTrigger = true, Radius = radius, Meets = meets });

        public RandomAudioSource? Sounding(string? clipName)
        {
            if (clipName is null || SoundLoader.FindClip(clipName) is null) return null; // GATE

            holder.Add(new SoundLoader { audioClipNames = [clipName] });
            return holder.Add(new RandomAudioSource { clips = new() { weightedItems = [new() { clipName = clipName }] } });
        }
    }
}
