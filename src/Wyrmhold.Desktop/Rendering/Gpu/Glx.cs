using System.Runtime.InteropServices;

namespace Wyrmhold.Desktop;

/// <summary>
/// The few calls of X11 and its OpenGL binding with which further contexts are made beside the window's, and the window's
/// frames shown from another thread.
/// </summary>
static unsafe class Glx
{
    const int FramebufferConfigId = 0x8013, Screen = 0x800C, RgbaType = 0x8014;
    const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;

    /// <summary>Nothing where there is no such library, as on other systems.</summary>
    static readonly nint Library = NativeLibrary.TryLoad("libGL.so.1", out var library) ? library : 0;

    static readonly delegate* unmanaged<nint> GetCurrentDisplay = (delegate* unmanaged<nint>)Find("glXGetCurrentDisplay");
    static readonly delegate* unmanaged<nint> GetCurrentContext = (delegate* unmanaged<nint>)Find("glXGetCurrentContext");
    static readonly delegate* unmanaged<nint, nint, int, int*, int> QueryContext =
        (delegate* unmanaged<nint, nint, int, int*, int>)Find("glXQueryContext");
    static readonly delegate* unmanaged<nint, int, int*, int*, nint*> ChooseFBConfig =
        (delegate* unmanaged<nint, int, int*, int*, nint*>)Find("glXChooseFBConfig");
    static readonly delegate* unmanaged<nint, nint, int, nint, int, nint> CreateNewContext =
        (delegate* unmanaged<nint, nint, int, nint, int, nint>)Find("glXCreateNewContext");
    static readonly delegate* unmanaged<nint, nint, nint, nint, int> MakeContextCurrent =
        (delegate* unmanaged<nint, nint, nint, nint, int>)Find("glXMakeContextCurrent");
    static readonly delegate* unmanaged<nint, nint, void> DestroyContext =
        (delegate* unmanaged<nint, nint, void>)Find("glXDestroyContext");
    static readonly delegate* unmanaged<nint> GetCurrentDrawable = (delegate* unmanaged<nint>)Find("glXGetCurrentDrawable");
    static readonly delegate* unmanaged<nint, nint, void> SwapBuffersOf = (delegate* unmanaged<nint, nint, void>)Find("glXSwapBuffers");
    static readonly delegate* unmanaged<int> InitThreads = (delegate* unmanaged<int>)Find("XInitThreads");
    static readonly delegate* unmanaged<void*, int> Free = (delegate* unmanaged<void*, int>)Find("XFree");
    static readonly delegate* unmanaged<byte*, nint> GetProcAddress = (delegate* unmanaged<byte*, nint>)Find("glXGetProcAddressARB");

    static bool HasAll => GetCurrentDisplay is not null && GetCurrentContext is not null && QueryContext is not null
        && ChooseFBConfig is not null && CreateNewContext is not null && MakeContextCurrent is not null
        && DestroyContext is not null && Free is not null && GetProcAddress is not null;

    /// <summary>
    /// A context that shares objects with the one current on this thread, or nothing if there is none or it is not X11's.
    /// It is made current on no drawable at all, as a context of version 3 may be, and draws only into framebuffers.
    /// </summary>
    public static (nint Display, nint Context)? TryShare()
    {
        if (!OperatingSystem.IsLinux() || !HasAll || GetCurrentDisplay() == 0 || GetCurrentContext() == 0)
        {
            return null;
        }

        var (display, windowContext) = (GetCurrentDisplay(), GetCurrentContext());
        int id, screen;
        if (QueryContext(display, windowContext, FramebufferConfigId, &id) != 0 || QueryContext(display, windowContext, Screen, &screen) != 0)
        {
            return null;
        }

        int* wanted = stackalloc int[] { FramebufferConfigId, id, 0 };
        int count;
        var configs = ChooseFBConfig(display, screen, wanted, &count);
        if (configs is null)
        {
            return null;
        }

        var config = count > 0 ? configs[0] : 0;
        Free(configs);
        var context = config == 0 ? 0 : Create(display, config, windowContext);
        return context == 0 ? null : (display, context);
    }

    /// <summary>
    /// Has X11 guard its connections for use from several threads, as the <see cref="Presenter"/> needs. Only before anything
    /// else of X11 is called; the window library may have done it already, and then it changes nothing.
    /// </summary>
    public static void AllowThreads()
    {
        if (OperatingSystem.IsLinux() && InitThreads is not null)
        {
            InitThreads();
        }
    }

    /// <summary>The window that the context current on this thread draws into, or nothing.</summary>
    /// <remarks>Nothing also where frames cannot be shown from another thread.</remarks>
    public static nint CurrentDrawable => GetCurrentDrawable is not null && SwapBuffersOf is not null ? GetCurrentDrawable() : 0;

    /// <param name="drawable">The window, or nothing to draw only into framebuffers.</param>
    public static bool MakeCurrent(nint display, nint context, nint drawable = 0) =>
        MakeContextCurrent(display, drawable, drawable, context) != 0;

    /// <summary>Shows what the window's back buffer holds, from whichever context is current on it on this thread.</summary>
    public static void SwapBuffers(nint display, nint drawable) => SwapBuffersOf(display, drawable);

    public static void Destroy(nint display, nint context) => DestroyContext(display, context);

    /// <summary>Of the same version and profile as the window's, where the driver offers that; any sharing context else.</summary>
    static nint Create(nint display, nint config, nint shareWith)
    {
        fixed (byte* name = Gl.Text("glXCreateContextAttribsARB"))
        {
            var createWith = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)GetProcAddress(name);
            int* attributes = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
            var context = createWith is null ? 0 : createWith(display, config, shareWith, 1, attributes);
            return context != 0 ? context : CreateNewContext(display, config, RgbaType, shareWith, 1);
        }
    }

    static nint Find(string name) => Library == 0 ? 0
        : NativeLibrary.TryGetExport(Library, name, out var address) ? address
        : NativeLibrary.TryLoad("libX11.so.6", out var x11) && NativeLibrary.TryGetExport(x11, name, out address) ? address : 0;
}
