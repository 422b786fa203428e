namespace Wyrmhold.Desktop;

/// <summary>Vertices of one layout on the card, with their indices if they have any.</summary>
sealed unsafe class VertexBuffer : IDisposable
{
    readonly uint vertices = Gl.Create(Gl.GenBuffers);
    readonly uint indices = Gl.Create(Gl.GenBuffers);
    readonly int usage;
    readonly List<(int Size, int Type)> attributes;

    /// <summary>Each context needs a vertex array of its own; the window's is made at once, the others' on use.</summary>
    readonly uint[] arrays = new uint[Gl.MostContexts];

    long vertexBytes, indexBytes;

    /// <summary>A vertex holds a position, a texture coordinate, a packed colour and perhaps a normal, in that order.</summary>
    public VertexBuffer(int usage, int dimensions, bool hasNormal = false)
        : this(usage, hasNormal
            ? [(dimensions, Gl.Float), (2, Gl.Float), (4, Gl.UnsignedByte), (3, Gl.Float)]
            : [(dimensions, Gl.Float), (2, Gl.Float), (4, Gl.UnsignedByte)])
    {
    }

    VertexBuffer(int usage, List<(int Size, int Type)> attributes)
    {
        this.usage = usage;
        this.attributes = attributes;
        arrays[0] = MakeArray();
    }

    /// <summary>Vertices that hold nothing but a place in space, for passes that draw depth alone.</summary>
    public static VertexBuffer OfPlaces(int usage) => new(usage, [(3, Gl.Float)]);

    /// <summary>What the card holds for it.</summary>
    public long Bytes => vertexBytes + indexBytes;

    public void Bind()
    {
        ref var array = ref arrays[Gl.Context];
        Gl.BindVertexArray(array != 0 ? array : array = MakeArray());
    }

    public void SetVertices<T>(ReadOnlySpan<T> data) where T : unmanaged => vertexBytes = Fill(Gl.ArrayBuffer, vertices, data);

    public void SetIndices(ReadOnlySpan<int> data) => indexBytes = Fill(Gl.IndexBuffer, indices, data);

    public void Draw(int firstIndex, int count)
    {
        using var turn = Gl.TurnToDraw();
        Bind();
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    /// <summary>Draws runs of indices, given as their first index and count, in one call.</summary>
    public void Draw(ReadOnlySpan<(int First, int Count)> runs)
    {
        if (runs.Length <= 1)
        {
            if (runs.Length == 1)
            {
                Draw(runs[0].First, runs[0].Count);
            }

            return;
        }

        Span<int> counts = runs.Length <= 256 ? stackalloc int[runs.Length] : new int[runs.Length];
        Span<nint> offsets = runs.Length <= 256 ? stackalloc nint[runs.Length] : new nint[runs.Length];
        for (var i = 0; i < runs.Length; i++)
        {
            (counts[i], offsets[i]) = (runs[i].Count, runs[i].First * sizeof(int));
        }

        using var turn = Gl.TurnToDraw();
        Bind();
        fixed (int* count = counts)
        fixed (nint* offset = offsets)
        {
            Gl.MultiDrawElements(Gl.Triangles, count, Gl.UnsignedInt, offset, runs.Length);
        }
    }

    public void Dispose()
    {
        foreach (var (context, array) in arrays.Index())
        {
            if (array != 0)
            {
                SharedContext.FreeIn(context, () => Gl.Delete(Gl.DeleteVertexArrays, array));
            }
        }

        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
    }

    static int BytesOf((int Size, int Type) attribute) => attribute.Size * (attribute.Type == Gl.Float ? sizeof(float) : 1);

    uint MakeArray()
    {
        var made = Gl.Create(Gl.GenVertexArrays);
        Gl.BindVertexArray(made);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.BindBuffer(Gl.IndexBuffer, indices);
        var (offset, stride) = (0, attributes.Sum(BytesOf));
        foreach (var (index, attribute) in attributes.Index())
        {
            Gl.EnableVertexAttribArray(index);
            Gl.VertexAttribPointer(index, attribute.Size, attribute.Type, Normalised(attribute.Type), stride, offset);
            offset += BytesOf(attribute);
        }

        return made;

        static byte Normalised(int type) => type == Gl.UnsignedByte ? (byte)1 : (byte)0;
    }

    long Fill<T>(int target, uint buffer, ReadOnlySpan<T> data) where T : unmanaged
    {
        Bind();
        Gl.BindBuffer(target, buffer);
        fixed (T* first = data)
        {
            Gl.BufferData(target, data.Length * sizeof(T), first, usage);
        }

        return (long)data.Length * sizeof(T);
    }
}
