/*
 * Writes two WAV files into a temporary folder, mounts it, and checks that a clip still referenced
 * stays the same object, while one that nothing references can be collected and is then read
 * again. The folder is deleted before the base class resets the world.
 */
using System.Runtime.CompilerServices;

namespace Wyrmhold.Engine.Tests;

public sealed class ResourceFileTests : EngineTest
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void What_a_file_gave_stays_one_object_while_it_is_held_and_is_let_go_once_nothing_holds_it()
    {
        foreach (var (name, seconds) in new[] { ("held", 1), ("dropped", 2) })
            File.WriteAllBytes(Path.Combine(folder, $"{name}.wav"), AudioClip.FromSamples(new float[8000 * seconds], 8000).ToWav());
        Resources.Mount(folder);
        var held = Resources.Load<AudioClip>("held");

        var dropped = LoadAndForget("dropped");
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(dropped.IsAlive);
        Assert.Same(held, Resources.Load<AudioClip>("held"));
        Assert.Equal(2, Resources.Load<AudioClip>("dropped")?.Length);
    }

    /// <summary>
    /// Without inlining, the local clip lives in a stack frame that has ended before the collection
    /// starts; inlined into the test, it could keep the clip alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference LoadAndForget(string path)
    {
        var clip = Resources.Load<AudioClip>(path);
        Assert.Same(clip, Resources.Load<AudioClip>(path));
        return new WeakReference(clip);
    }
}
