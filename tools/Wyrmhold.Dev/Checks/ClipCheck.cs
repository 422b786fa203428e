/*
 * Compares the clip and sound names that template objects ask for with what the players and
 * loaders beside them hold. MissingIn picks the test by the owner's type and hands most of the
 * work to Unplayable, Unheard and Undelivered. Two more passes read string constants by
 * reflection: clip constants must name a clip that the tour or a registered animator controller
 * has, and the takes of each constant in Sounds must be loadable. Problems joins the three
 * results; MissingIn, UnknownClips and UnknownSounds take their input as arguments, so they can
 * also be called alone.
 */
using System.Reflection;
using TowerDefense.Effects;
using TowerDefense.UI;
using Wyrmhold.Content;
using Wyrmhold.Content.Battle;

namespace Wyrmhold.Dev;

/// <summary>
/// Looks for animation clips and sounds that are asked for by name and are not there. A player, an animation event or a
/// sound loader that lacks the name does nothing at all, so such a mistake is only ever heard or seen as a silence.
/// </summary>
public sealed class ClipCheck : ICheck
{
    public IEnumerable<string> Problems()
    {
        var tour = TemplateTour.Take();
        // This query is lazy and runs only when the result list is built at the end.
        var problems = tour.Owners.SelectMany(found => MissingIn(found.Owner).Select(problem => $"{found.Where}: {problem}"));

        // Registered controllers are loaded as well, so their clips count even if no Animator on
        // the tour refers to them.
        var clips = tour.Owners.SelectMany(found => ClipsOf(found.Owner))
            .Concat(Resources.RegisteredPaths.Select(Resources.Load<object>).OfType<AnimatorController>().SelectMany(c => c.Clips))
            .Select(clip => clip.Name).ToHashSet();
        return [.. problems, .. UnknownClips(clips), .. UnknownSounds(FindsSound)];
    }

    /// <summary>The names that one component or template object asks for and that its neighbours do not have.</summary>
    public static IEnumerable<string> MissingIn(object owner) => owner switch
    {
        AnimationController controller => Unplayable(controller),
        AnimationEventHandler handler => from data in handler.animationEventsData
                                         where handler.Get<ClipPlayer>()?.Find(data.clipName) is null
                                         select $"an animation event is set on the clip \"{data.clipName}\", which its player lacks",
        AudioTrigger trigger => Unheard(trigger, trigger.animationEventHandler?.animationEventsData.Select(data => data.str) ?? [],
            "an animation event"),
        RandomAudioSource random when random.Get<SoundLoader>() is not null => Unheard(random,
            random.clips.weightedItems.Select(item => item.clipName), "a random choice"),
        HealthChangeAudioSource health when health.Get<SoundLoader>() is not null => Unheard(health,
            health.soundSelector?.healthChangeSounds.Select(sound => sound.sound.Name) ?? [], "a change of health"),
        CustomEndGameScreen end when end.soundLoader is { } loader => Unheard(loader, [end.victorySoundName, end.defeatSoundName],
            "the end screen"),
        RouletteClapper clapper => Unheard(clapper, [Sounds.RouletteWin], "the roulette"),
        ClipPlayer player => player.Clips.SelectMany(clip => Undelivered(player, clip)),
        _ => [],
    };

    /// <summary>The clip names that code holds in constants: each must be a clip of some template.</summary>
    public static IEnumerable<string> UnknownClips(IReadOnlySet<string> clips) =>
        from field in ConstantsOf(typeof(Core).Assembly, typeof(Package).Assembly)
        where field.Name.EndsWith("_CLIP", StringComparison.Ordinal) || field.Name.EndsWith("Clip", StringComparison.Ordinal)
        let name = (string)field.GetRawConstantValue()!
        where !clips.Contains(name)
        select $"{field.DeclaringType!.Name}.{field.Name}: no template has a clip \"{name}\"";

    /// <summary>The battle's signals, which code plays by name: each take of each must be there to load.</summary>
    public static IEnumerable<string> UnknownSounds(Func<string, bool> exists) =>
        from field in ConstantsOf(typeof(Sounds).Assembly).Where(field => field.DeclaringType == typeof(Sounds))
        from take in Sounds.TakesOf((string)field.GetRawConstantValue()!)
        where !exists(take)
        select $"Sounds.{field.Name}: the sound \"{take}\" is missing";

    static bool FindsSound(string name) => SoundLoader.FindClip(name) is not null;

    /// <summary>
    /// IsLiteral keeps constants and leaves out static readonly fields, which have no raw constant
    /// value to read. Private constants are included.
    /// </summary>
    static IEnumerable<FieldInfo> ConstantsOf(params Assembly[] assemblies) =>
        from assembly in assemblies
        from type in assembly.GetTypes()
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where field.IsLiteral && field.FieldType == typeof(string)
        select field;

    /// <summary>
    /// Gathers clips for the set of known names. An Animator without a controller adds nothing.
    /// </summary>
    static IEnumerable<Clip> ClipsOf(object owner) => owner switch
    {
        ClipPlayer player => player.Clips,
        Animator { Controller: { } controller } => controller.Clips,
        AnimationController controller => Chosen(controller),
        _ => [],
    };

    /// <summary>
    /// OfType drops the slots that are null, so an unset clip is not reported as unplayable.
    /// </summary>
    static IEnumerable<Clip> Chosen(AnimationController controller) =>
        new[] { controller.animationClipIdle, controller.animationClipWalk, controller.animationClipAttack }.OfType<Clip>();

    static IEnumerable<string> Unplayable(AnimationController controller)
    {
        var player = controller.animationComponent;
        foreach (var clip in Chosen(controller))
        {
            // Finding the name is not enough: the clip found must equal the controller's own, so a
            // different clip under the same name is reported too.
            if (player is null)
                yield return $"{controller.GetType().Name} has the clip \"{clip.Name}\" but no player";
            else if (player.Find(clip.Name) != clip)
                yield return $"{controller.GetType().Name} plays the clip \"{clip.Name}\", which its player lacks";
        }
    }

    /// <summary>
    /// Tests names against the lists of the loader on the asker's object. Whether a listed sound
    /// can really be found is asked elsewhere, by SoundCheck.MissingFrom.
    /// </summary>
    static IEnumerable<string> Unheard(Component asker, IEnumerable<string> names, string who)
    {
        // Without a loader no name could be held, so one line stands for them all. Random and
        // health sources never get this line, because MissingIn passes them on only when they have
        // a loader.
        if (asker.Get<SoundLoader>() is not { } loader)
            return [$"{asker.GetType().Name} has no sound loader beside it"];

        // The default clip counts as held although it is kept apart from the list.
        var held = loader.audioClipNames.Append(loader.defaultAudioClipName).ToHashSet();
        return from name in names
               where !held.Contains(name)
               select name == "" ? $"{who} names no sound" : $"{who} names the sound \"{name}\", which its loader does not load";
    }

    /// <summary>A clip event is a call by name, and one that no component of the object can take is dropped.</summary>
    static IEnumerable<string> Undelivered(ClipPlayer player, Clip clip)
    {
        var receivers = player.Object.Components;
        foreach (var due in clip.Events)
        {
            // An event without text needs a method with no parameters, and one with text needs a
            // method that accepts a single string. Only null means no text; an empty text is still
            // passed as an argument.
            Type[] parameters = due.Text is null ? [] : [typeof(string)];
            if (!receivers.Any(receiver => Receives(receiver.GetType(), due.Method, parameters)))
                yield return $"the clip \"{clip.Name}\" calls {due.Method}, which nothing on its object has";
        }
    }

    /// <summary>
    /// Climbs the base types one at a time, because GetMethod on a derived type does not return the
    /// private methods of its bases. A handler declared private in a base class would otherwise be
    /// reported as missing.
    /// </summary>
    static bool Receives(Type? type, string method, Type[] parameters)
    {
        const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (; type is not null; type = type.BaseType)
        {
            if (type.GetMethod(method, AnyInstanceMethod, parameters) is not null) return true;
        }

        return false;
    }
}
