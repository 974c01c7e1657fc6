using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brindlemoor.Desktop;

/// <summary>Vertices and triangles on the graphics card, made to be refilled often.</summary>
internal sealed unsafe class GeometryBuffer<TVertex>
    where TVertex : unmanaged
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private int vertexCapacity;
    private int indexCapacity;
    private bool isMapped;

    /// <param name="gl">The context.</param>
    /// <param name="fields">The vertex's fields in order: so many floats, or so many bytes read as 0..1.</param>
    public GeometryBuffer(GL gl, params ReadOnlySpan<(int Count, VertexAttribPointerType Type)> fields)
    {
        this.gl = gl;
        array = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());

        var (location, offset) = (0u, 0);
        foreach (var (count, type) in fields)
        {
            var isFloat = type == VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, !isFloat, (uint)sizeof(TVertex), (void*)offset);
            offset += isFloat ? count * sizeof(float) : count;
        }
    }

    public void Fill(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Fill(BufferTargetARB.ArrayBuffer, MemoryMarshal.AsBytes(vertices), ref vertexCapacity);
        Fill(BufferTargetARB.ElementArrayBuffer, MemoryMarshal.AsBytes(indices), ref indexCapacity);
    }

    /// <summary>
    /// Fresh room on the card for the vertices, to be written, from any thread, before the triangles are given to
    /// <see cref="Fill(ReadOnlySpan{int})"/>: the vertices that are made anew in every frame are then never copied.
    /// </summary>
    public Span<TVertex> Map(int vertexCount)
    {
        if (vertexCount == 0)
            return [];
        var bytes = vertexCount * sizeof(TVertex);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Fresh storage is only asked for to grow: a driver that still draws from the old gives new room by itself,
        // and one that does not need not clear the whole of it.
        if (bytes > vertexCapacity)
            Orphan(BufferTargetARB.ArrayBuffer, bytes, ref vertexCapacity);
        var access = MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateBufferBit;
        var room = gl.MapBufferRange(BufferTargetARB.ArrayBuffer, 0, (nuint)bytes, access);
        if (room is null)
            throw new InvalidOperationException($"The driver gave no room for {vertexCount} vertices.");
        isMapped = true;
        return new Span<TVertex>(room, vertexCount);
    }

    /// <summary>Gives the triangles of the vertices written to what <see cref="Map"/> gave.</summary>
    public void Fill(ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(array);
        if (isMapped)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
            gl.UnmapBuffer(BufferTargetARB.ArrayBuffer);
            isMapped = false;
        }
        Fill(BufferTargetARB.ElementArrayBuffer, MemoryMarshal.AsBytes(indices), ref indexCapacity);
    }

    /// <summary>Overwrites the triangles from <paramref name="firstIndex"/> on, within what the last fill made room for.</summary>
    public void Refill(int firstIndex, ReadOnlySpan<int> indices)
    {
        if (indices.IsEmpty)
            return;
        if ((firstIndex + indices.Length) * sizeof(int) > indexCapacity)
            throw new ArgumentOutOfRangeException(nameof(indices), "More triangles than the buffer has room for.");
        gl.BindVertexArray(array);
        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, firstIndex * sizeof(int), MemoryMarshal.AsBytes(indices));
    }

    public void Draw(int firstIndex, int indexCount)
    {
        if (indexCount == 0)
            return;
        gl.BindVertexArray(array);
        var offset = (void*)(firstIndex * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset);
    }

    private void Fill(BufferTargetARB target, ReadOnlySpan<byte> bytes, ref int capacity)
    {
        if (bytes.IsEmpty)
            return;
        Orphan(target, bytes.Length, ref capacity);
        gl.BufferSubData(target, 0, bytes);
    }

    // Asking for fresh storage of an unchanged size lets the driver recycle it without waiting for older draws.
    private void Orphan(BufferTargetARB target, int bytes, ref int capacity)
    {
        capacity = Math.Max(capacity, (int)BitOperations.RoundUpToPowerOf2((uint)bytes));
        gl.BufferData(target, (nuint)capacity, null, BufferUsageARB.DynamicDraw);
    }
}
