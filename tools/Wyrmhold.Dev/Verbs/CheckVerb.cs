/*
 * Prints every problem that ContentCheck finds in the game's content, then their number.
 */
using System.CommandLine;

namespace Wyrmhold.Dev;

/// <summary><c>./dev check</c></summary>
sealed class CheckVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command("check", "Finds unset references and missing pictures, clips, sounds, texts, glyphs and ids.");
        command.SetAction(_ =>
        {
            var problems = ContentCheck.Problems();
            problems.ForEach(Console.WriteLine);
            Console.WriteLine($"{problems.Count} problems");
            // The exit code is 0 without problems and 1 with any number of them.
            return Math.Sign(problems.Count);
        });
        return command;
    }
}
