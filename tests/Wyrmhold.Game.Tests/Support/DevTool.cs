using System.Diagnostics;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

/// <summary>Runs a verb of the development tool as a process of its own.</summary>
static class DevTool
{
    public static Process Start(params string[] arguments) => Process.Start(new ProcessStartInfo(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [typeof(GameDriver).Assembly.Location, .. arguments])
    { RedirectStandardOutput = true })!;
}
