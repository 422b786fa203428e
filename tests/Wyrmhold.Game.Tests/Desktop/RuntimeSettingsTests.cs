using System.Text.Json;
using File = System.IO.File;
using Path = System.IO.Path;

namespace Wyrmhold.Game.Tests;

/// <summary>The settings that the build hands the runtime beside the program, which bound the memory that it holds.</summary>
public sealed class RuntimeSettingsTests
{
    [Theory]
    [InlineData("System.GC.Gen0MaxBudget", "16777216")]
    public void The_program_starts_with_the_settings_that_bound_its_memory(string name, string value)
    {
        using var config = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Wyrmhold.Desktop.runtimeconfig.json")));
        var settings = config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");
        Assert.True(settings.TryGetProperty(name, out var setting), $"{name} is not set.");
        Assert.Equal(value, setting.GetRawText());
    }
}
