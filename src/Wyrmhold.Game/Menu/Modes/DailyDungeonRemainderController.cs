// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Adds no members of its own and gets its behaviour from the singleton base.
/// </summary>
public class DailyDungeonRemainderController : Singleton<DailyDungeonRemainderController>;
