namespace Wyrmhold.Desktop;

/// <summary>
/// What the context of this thread has bound, so that binding the same again reaches no further. Where contexts share their
/// textures, the software driver takes every texture bind for a change, and checks every bound texture with every context
/// before the next draw; our turns have that draw go alone, too. In a fight a third of the texture binds and three
/// quarters of the program binds were of what was bound already.
/// </summary>
static unsafe partial class Gl
{
    const int Units = 8;

    /// <summary>Moves on whenever something is deleted, as its name may come back for something new.</summary>
    static int forgets;

    /// <summary>The value of <see cref="forgets"/> when this thread began its record, plus one; 0 for none.</summary>
    [ThreadStatic]
    static int recordOf;

    /// <summary>Each name plus one, so that 0 stands for not known.</summary>
    [ThreadStatic]
    static uint[]? textures;

    [ThreadStatic]
    static uint program, framebuffer;

    [ThreadStatic]
    static int unitPlusOne;

    public static void Bind(int unit, uint texture)
    {
        var bound = Record();
        if (unitPlusOne != unit + 1)
        {
            ActiveTexture(Texture0 + unit);
            unitPlusOne = unit + 1;
        }

        if (bound[unit] != texture + 1)
        {
            BindTexture(Texture2D, texture);
            bound[unit] = texture + 1;
            Rebound();
        }
    }

    public static void Use(uint name)
    {
        Record();
        if (program != name + 1)
        {
            UseProgram(name);
            program = name + 1;
            Rebound();
        }
    }

    /// <summary>Binds a framebuffer to draw into and to read from.</summary>
    public static void UseFramebuffer(uint name)
    {
        Record();
        if (framebuffer != name + 1)
        {
            BindFramebuffer(Framebuffer, name);
            framebuffer = name + 1;
            Rebound();
        }
    }

    /// <summary>
    /// Forgets what this thread's context has bound. A context sees for sure what another did to a texture only once it
    /// binds the texture anew, so each does so after the others drew.
    /// </summary>
    public static void ForgetBindings() => recordOf = 0;

    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name)
    {
        delete(1, &name);
        Interlocked.Increment(ref forgets);
    }

    public static void DeleteProgram(uint name)
    {
        DeleteProgramNamed(name);
        Interlocked.Increment(ref forgets);
    }

    static uint[] Record()
    {
        var now = Volatile.Read(ref forgets) + 1;
        if (recordOf == now && textures is { } known)
        {
            return known;
        }

        (recordOf, program, framebuffer, unitPlusOne) = (now, 0, 0, 0);
        Array.Clear(textures ??= new uint[Units]);
        return textures;
    }
}
