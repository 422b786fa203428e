// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// An empty singleton that adds nothing to what its base provides.
/// </summary>
public class EndlessRemainderController : Singleton<EndlessRemainderController>;
