using System.Diagnostics.CodeAnalysis;

namespace Wyrmhold.Engine;

/// <summary>A destroyed thing is not null, so references to scene members are tested with these.</summary>
public static class Existence
{
    /// <summary>False for null and for what has been destroyed. An inactive object still exists.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneMember? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing while it exists, else null: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class => thing is ISceneMember { IsDestroyed: true } ? null : thing;
}
