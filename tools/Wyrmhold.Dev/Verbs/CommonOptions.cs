/*
 * Holds options as single shared instances, so that a verb reads a value through the same object
 * that it added to its command.
 */
using System.CommandLine;

namespace Wyrmhold.Dev;

/// <summary>The options that several verbs take.</summary>
static class CommonOptions
{
    public static Option<string?> DataFolder { get; } = new("--data-dir") { Description = "Keep the game's data here, not in a temporary folder." };

    public static Option<int> Seed { get; } = new("--seed") { Description = "The seed of the run.", DefaultValueFactory = _ => 1 };
}
