/*
 * Builds object trees for the kits in chained steps, each returning what it made or moved. The two
 * sound steps return null for a null clip name, so callers go on with a null-conditional call.
 */
namespace Wyrmhold.Content.Battle;

/// <summary>Small steps that all the battle's kits take.</summary>
static class Assembling
{
    extension(SceneObject holder)
    {
        public SceneObject Under(Transform parent)
        {
            // The local pose is kept, so a position set before this call becomes the offset from
            // the new parent.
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

        /// <summary>A sound that is heard wherever its object is, even off the screen.</summary>
        public RandomAudioSource? Announcing(string? clipName)
        {
            var voice = holder.Sounding(clipName);
            // Sounding has put the loader on the voice's own object, so Require finds it there.
            voice?.Object.Require<SoundLoader>().SFXIgnoreTransform = true;
            return voice;
        }

        public RandomAudioSource? Sounding(string? clipName)
        {
            if (clipName is null) return null;

            var takes = Sounds.TakesOf(clipName);
            // Loader and source get the same takes, so whichever is picked has been named to the
            // loader.
            holder.Add(new SoundLoader { audioClipNames = [.. takes] });
            var choices = Array.ConvertAll(takes, take => new WeightedAudioClip { clipName = take });
            return holder.Add(new RandomAudioSource { clips = new() { weightedItems = choices } });
        }
    }
}
