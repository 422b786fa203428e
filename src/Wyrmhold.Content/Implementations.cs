using System.Reflection;

namespace Wyrmhold.Content;

/// <summary>Finds the classes that plug into something, so that adding one needs no list to be edited.</summary>
public static class Implementations
{
    /// <summary>A new instance of each class of the assembly that implements <typeparamref name="T"/>, in name order.</summary>
    public static IEnumerable<T> Of<T>(Assembly assembly) =>
        assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!);
}
