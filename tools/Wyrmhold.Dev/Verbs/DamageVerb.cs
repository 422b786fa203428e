/*
 * Hands a player's data folder to a DamageTable, which runs its cases and reports through the
 * console as it goes, and then sums up how many of them lost something.
 */
using System.CommandLine;

namespace Wyrmhold.Dev;

/// <summary><c>./dev damage</c></summary>
sealed class DamageVerb : IVerb
{
    public Command Describe()
    {
        var from = new Argument<string>("folder") { Description = "The data folder of a player with progress. It is only copied." };
        var work = new Option<string?>("--work") { Description = "Where the damaged copies go; a temporary folder by default." };
        var command = new Command("damage", "Starts the game on copies of a data folder, each damaged in one way, and tells what is left.")
        {
            from, work,
        };
        command.SetAction(given =>
        {
            // The folder is made absolute against the current directory; without --work the table
            // receives null.
            var table = new DamageTable(Path.GetFullPath(given.GetRequiredValue(from)), given.GetValue(work));
            var lost = table.Run(Console.WriteLine);
            Console.WriteLine($"{table.Count} cases, {lost} with something lost");
            // One case with a loss is enough for exit code 1.
            return lost == 0 ? 0 : 1;
        });
        return command;
    }
}
