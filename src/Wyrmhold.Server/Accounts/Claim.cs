using static System.FormattableString;

namespace Wyrmhold.Server;

/// <summary>The names under which an account remembers its once-only rewards. They are stored: do not respell them.</summary>
static class Claim
{
    public const string WelcomeGift = "welcome:gift";
    public const string WelcomeChestOpened = "welcome:opened";

    public static string Achievement(string id) => "achievement:" + id;

    public static string Event(string id) => "event:" + id;

    public static string LoginBonus(DateOnly date) => Invariant($"login:{date:yyyy-MM-dd}");

    public static string EndlessTarget(long period, int target) => Invariant($"endless:{period}:{target}");
}
