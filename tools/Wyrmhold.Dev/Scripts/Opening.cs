namespace Wyrmhold.Dev;

/// <summary>The lines at the top of a script that say how its game starts.</summary>
static class Opening
{
    public static bool IsOne(string[] words) => words is ["profile" or "country" or "locale", _];

    public static DriverOptions Apply(DriverOptions options, string[] words) => words[0] switch
    {
        "profile" => options with { Profile = Enum.Parse<Profile>(words[1], ignoreCase: true) },
        "locale" => options with { Locale = Enum.Parse<Enums.Locale>(words[1], ignoreCase: true) },
        _ => options with { Country = words[1] },
    };
}
