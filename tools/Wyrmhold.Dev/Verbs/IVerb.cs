using System.CommandLine;

namespace Wyrmhold.Dev;

/// <summary>One thing that <c>./dev</c> can do. Every class that implements this is offered.</summary>
interface IVerb
{
    Command Describe();
}
