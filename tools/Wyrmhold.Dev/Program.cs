using System.CommandLine;
using System.Globalization;
using Wyrmhold.Dev;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("Checks, plays, photographs and measures Wyrmhold.");
foreach (var verb in Discovery.All<IVerb>()) root.Add(verb.Describe());
try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (Exception failure)
{
    // Caught so that the process ends in order, and takes its virtual screen with it.
    Console.WriteLine(failure is DriverException ? failure.Message : failure);
    return 1;
}
