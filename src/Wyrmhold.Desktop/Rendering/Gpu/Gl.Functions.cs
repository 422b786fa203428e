/*
 * Binds OpenGL functions to typed function pointers, looked up by name in the system's OpenGL
 * library or, where it has no such export, through the driver's own look-up. The field
 * initialisers run once, in the order of the text, so the library handle has to stay above the
 * functions, as Find reads it. Calls go straight to the driver and act on the context that is
 * current on the calling thread. The function pointers kept private change what the binding record
 * tracks; Bind, Use, UseFramebuffer and DeleteProgram call them and keep that record true.
 */
using System.Runtime.InteropServices;

namespace Wyrmhold.Desktop;

static unsafe partial class Gl
{
    /// <summary>
    /// Load throws when the library is missing. As this runs in the type's initialisation, the
    /// caller sees a TypeInitializationException at its first use of Gl, and later uses fail in the
    /// same way.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Nothing checks the type in a cast against the driver's function, so a wrong parameter
    /// compiles and then corrupts the call. Plain "unmanaged" takes the platform's default calling
    /// convention, which is the one that OpenGL uses.
    /// </summary>
    static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    /// <summary>
    /// Binding an index buffer also changes the vertex array that is bound at the time, which
    /// remembers it; a vertex buffer is remembered only through VertexAttribPointer.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
    static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    /// <summary>
    /// Go through Bind: a direct call would leave the old name in the record, and a later Bind of
    /// that texture would be skipped although another is bound.
    /// </summary>
    static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    /// <summary>
    /// Vertex arrays and framebuffers belong to the context that made them, while buffers, textures
    /// and programs can be shared between contexts.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    /// <summary>
    /// The frame is drawn with One and OneMinusSourceAlpha, which expects colours already
    /// multiplied by their alpha: half-opaque red is (0.5, 0, 0, 0.5).
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> BlendFunc =
        (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    /// <summary>
    /// Takes two opposite corners for the source and two for the destination, not widths and
    /// heights, then the mask and the filter. Resolving a multisampled picture needs both
    /// rectangles to be of one size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes. The driver copies the data before it returns, so the memory needs
    /// pinning only for the call; a null pointer reserves the space and leaves its content
    /// undefined.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    /// <summary>
    /// Ignores the viewport but obeys the scissor, when that is enabled, and the depth mask: with
    /// depth writes off, the depth is not cleared.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// The timeout is in nanoseconds, so 1 ms is 1,000,000. The result tells a signalled fence from
    /// a timeout or a failure.
    /// </summary>
    public static readonly delegate* unmanaged<nint, int, ulong, int> ClientWaitSync =
        (delegate* unmanaged<nint, int, ulong, int>)Find("glClientWaitSync");
    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    /// <summary>
    /// Hand this to Delete rather than calling it, as with the textures: the driver may give a
    /// freed name out again, and Delete makes the binding records of all threads start afresh.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    static readonly delegate* unmanaged<uint, void> DeleteProgramNamed =
        (delegate* unmanaged<uint, void>)Find("glDeleteProgram");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    /// <summary>
    /// A shader still attached to a program is only marked, and goes once no program holds it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find("glDeleteSync");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");
    /// <summary>
    /// A byte and not a bool, because OpenGL's boolean is one byte wide.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, int*, void> DrawBuffers =
        (delegate* unmanaged<int, int*, void>)Find("glDrawBuffers");
    /// <summary>
    /// The last argument is a byte offset into the bound index buffer, not an index: with 4-byte
    /// indices, the hundredth from zero starts at 400.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// A fence that another context waits for must be followed by Flush in the context that placed
    /// it, or it may never reach the card and the wait cannot end.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, nint> FenceSync = (delegate* unmanaged<int, int, nint>)Find("glFenceSync");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, void> GenerateMipmap =
        (delegate* unmanaged<int, void>)Find("glGenerateMipmap");
    /// <summary>
    /// The size passed in counts the closing zero; the length written back does not.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    /// <summary>
    /// The text belongs to the driver and must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint> GetString = (delegate* unmanaged<int, nint>)Find("glGetString");
    /// <summary>
    /// Gives -1 for a uniform that the linker dropped as unused; the Uniform functions silently
    /// ignore that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    /// <summary>
    /// Takes one count and one byte offset for each run, and the number of runs last; both arrays
    /// must be at least that long.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, int, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<int, int*, int, nint*, int, void>)Find("glMultiDrawElements");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
    /// <summary>
    /// Rows come from the bottom up, which is why FrameRenderer.Read turns them over: of three
    /// rows, row 0 goes to row 2. The call waits until the drawing before it is done.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    /// <summary>
    /// Zero samples gives ordinary storage, which suits the software driver, where FrameRenderer
    /// asks for none.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// Takes an array of strings and their lengths; with null for the lengths, each string must end
    /// in a zero. The driver keeps its own copy.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    /// <summary>
    /// Makes new storage for the level, and null pixels leave it unfilled. TexSubImage2D only
    /// writes into storage that exists already.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, float, void> TexParameterf =
        (delegate* unmanaged<int, int, float, void>)Find("glTexParameterf");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    /// <summary>
    /// The count is of vectors, not floats: 2 reads eight floats. Uniforms go to the program in
    /// use, so Use comes first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    /// <summary>
    /// With transpose at 0, a Matrix4x4 made for row vectors arrives as its transpose, since OpenGL
    /// reads memory by columns. That is what a shader needs to write matrix * vector; M41 to M43,
    /// the translation, land in the last column.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, void*, void>)Find("glUniformMatrix4fv");
    static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// Remembers the vertex buffer bound at the time of the call, so that has to be bound first.
    /// The last argument is a byte offset into it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");

    // Explicit, so that the functions are looked up on first use, when the window's context exists, and no earlier.
    static Gl()
    {
    }

    /// <summary>
    /// Tries the library's exports first, which matters on Windows: opengl32.dll exports only the
    /// functions up to OpenGL 1.1, and wglGetProcAddress gives null for those. So glClear is found
    /// at once, while glActiveTexture falls through to the second way, which needs a current
    /// context there.
    /// </summary>
    static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
        {
            return address;
        }

        // Unlike TryGetExport, this throws when the name is missing, so a library without the
        // look-up function stops the initialisation here.
        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        fixed (byte* text = Text(name))
        {
            // Both look-up functions take a C string and return an address, so one cast serves for
            // either. The name is pinned only for the length of the call.
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
        }
    }
}
