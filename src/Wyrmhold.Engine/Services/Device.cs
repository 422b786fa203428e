using System.Diagnostics;
using System.Globalization;

namespace Wyrmhold.Engine;

/// <summary>
/// Facts about the machine and the application. The defaults describe a neutral device that touches nothing outside a
/// scratch folder; a host sets its own after every <see cref="World.Reset"/>.
/// </summary>
public static class Device
{
    const string IdFile = "device-id";

    static string? dataFolder;
    static DirectoryInfo? scratchFolder;

    static Device()
    {
        Reset();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => DropScratchFolder();
    }

    /// <summary>Where everything that outlives the process is kept.</summary>
    public static string DataFolder
    {
        get => dataFolder ??= (scratchFolder ??= Directory.CreateTempSubdirectory("game-data-")).FullName;
        set
        {
            KeyValueStore.Close();
            dataFolder = Directory.CreateDirectory(value).FullName;
        }
    }

    /// <summary>A two-letter code such as "en"; Chinese is "zh-Hans" or "zh-Hant".</summary>
    public static string SystemLanguage { get; set; } = "";

    /// <summary>The application's version, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public static string ApplicationId => AppDomain.CurrentDomain.FriendlyName;

    /// <summary>Whether the game should use its staging addresses.</summary>
    public static bool IsDebugBuild { get; set; }

    /// <summary>Whether any network is up. Loopback counts, so this is false only when a host says so.</summary>
    public static bool IsOnline { get; set; }

    public static int MemoryMegabytes { get; set; }

    public static int ProcessorMegahertz { get; set; }

    /// <summary>The part of the screen that no notch covers: all of it, on a desktop.</summary>
    public static Rect SafeArea { get; set; }

    /// <summary>The text that the game copied last.</summary>
    public static string Clipboard
    {
        get;
        set
        {
            field = value;
            Copied?.Invoke(value);
        }
    } = "";

    /// <summary>Set by <see cref="Quit"/>; the host closes after the current frame.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Made at random on first use and kept in the data folder.</summary>
    public static string Id
    {
        get
        {
            var path = Path.Combine(DataFolder, IdFile);
            if (!File.Exists(path))
                File.WriteAllText(path, Guid.NewGuid().ToString("N"));
            return File.ReadAllText(path);
        }
    }

    /// <summary>For the host to pass <see cref="Clipboard"/> on to the system's.</summary>
    public static event Action<string>? Copied;

    /// <summary>Raised for each address that <see cref="OpenAddress"/> accepts.</summary>
    public static event Action<Uri>? AddressOpened;

    /// <summary>The system's browser, on a real machine; it tells whether it could be started.</summary>
    static Func<Uri, bool>? browser;

    public static void Quit() => QuitRequested = true;

    /// <summary>
    /// Opens a web page, and tells whether anything took it, so that the caller can say where the page is when nothing
    /// did. Anything but a web page is refused: a desktop would start programs for it.
    /// </summary>
    public static bool OpenAddress(string? address)
    {
        if (Http.WebAddress(address) is not { } page)
        {
            Log.Warning($"Refused to open \"{address}\": not a web address.");
            return false;
        }

        AddressOpened?.Invoke(page);
        return (browser?.Invoke(page) ?? false) || AddressOpened is not null;
    }

    /// <summary>Takes language and memory from the real machine and lets addresses open in its browser.</summary>
    public static void UseThisMachine()
    {
        SystemLanguage = LanguageOf(CultureInfo.InstalledUICulture);
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
        browser = OpenInBrowser;
    }

    internal static void Reset()
    {
        DropScratchFolder();
        dataFolder = null;
        Copied = null;
        AddressOpened = null;
        browser = null;
        Clipboard = "";
        SystemLanguage = "en";
        IsDebugBuild = false;
        IsOnline = true;
        MemoryMegabytes = 8192;
        ProcessorMegahertz = 3000;
        SafeArea = Screen.Area;
        QuitRequested = false;
    }

    static string LanguageOf(CultureInfo culture)
    {
        for (var general = culture; general.Name != ""; general = general.Parent)
        {
            if (general.Name is "zh-Hans" or "zh-Hant")
                return general.Name;
        }
        return culture.TwoLetterISOLanguageName;
    }

    static bool OpenInBrowser(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            Log.Warning($"No browser for {page}: {error.Message}");
            return false;
        }
    }

    static void DropScratchFolder()
    {
        if (Directory.Exists(scratchFolder?.FullName))
            scratchFolder.Delete(recursive: true);
        scratchFolder = null;
    }
}
