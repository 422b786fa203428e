/*
 * Call walks the target's components and invokes the event's method on each that has it. Find
 * resolves that method by reflection and remembers the answer in a static cache, so later events
 * skip the search.
 */
using System.Reflection;

namespace Wyrmhold.Engine;

/// <summary>Delivers clip events to the methods that they name. An event that nobody receives is ignored.</summary>
static class ClipEventCaller
{
    const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// A null value records a failed search, so a type without the method isn't searched again.
    /// </summary>
    static readonly Dictionary<(Type Type, string Method, bool TakesText), MethodInvoker?> Methods = [];

    public static void Call(SceneObject target, ClipEvent due)
    {
        // By index, because a receiver may add components.
        for (var i = 0; i < target.Components.Count; i++)
        {
            var receiver = target.Components[i];
            if (Find(receiver.GetType(), due) is not { } method)
                continue;

            try
            {
                _ = due.Text is null ? method.Invoke(receiver) : method.Invoke(receiver, due.Text);
            }
            catch (Exception error)
            {
                // Caught per receiver, so one that throws doesn't keep the event from the rest.
                Log.Exception(error, receiver);
            }
        }
    }

    static MethodInvoker? Find(Type type, ClipEvent due)
    {
        var key = (type, due.Method, TakesText: due.Text is not null);
        if (Methods.TryGetValue(key, out var known))
            return known;

        Type[] parameters = key.TakesText ? [typeof(string)] : [];
        MethodInfo? method = null;
        // Climbs the base types because reflection on a derived type leaves out private methods
        // inherited from its bases; the most derived match wins.
        for (var level = type; method is null && level is not null; level = level.BaseType)
            method = level.GetMethod(due.Method, AnyInstanceMethod, parameters);
        return Methods[key] = method is null ? null : MethodInvoker.Create(method);
    }
}
