using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Brindlemoor.Desktop;

/// <summary>Draws triangles that are given in screen pixels: the interface, the sky and the gizmos.</summary>
internal sealed class FlatPass(Gpu gpu)
{
    private readonly GeometryBuffer<CanvasVertex> buffer = new(gpu.Gl, (2, Float), (2, Float), (4, UnsignedByte));
    private byte[] loaded = [];
    private int loadedVertexBytes;
    private int loadedLength;

    /// <summary>Puts triangles on the card, unless it holds just these already.</summary>
    public void Load(ReadOnlySpan<CanvasVertex> vertices, ReadOnlySpan<int> indices)
    {
        // An interface at rest gives the same triangles frame after frame, and comparing them costs far less than the
        // driver's copy of them.
        var vertexBytes = MemoryMarshal.AsBytes(vertices);
        var indexBytes = MemoryMarshal.AsBytes(indices);
        var held = loaded.AsSpan(0, loadedLength);
        if (
            vertexBytes.Length == loadedVertexBytes
            && indexBytes.Length == held.Length - loadedVertexBytes
            && vertexBytes.SequenceEqual(held[..loadedVertexBytes])
            && indexBytes.SequenceEqual(held[loadedVertexBytes..])
        )
            return;

        buffer.Fill(vertices, indices);
        loadedVertexBytes = vertexBytes.Length;
        loadedLength = vertexBytes.Length + indexBytes.Length;
        // Grown by doubling: an interface that gains a few triangles a frame would otherwise take a new copy each time.
        if (loaded.Length < loadedLength)
            loaded = new byte[(int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)loadedLength)];
        vertexBytes.CopyTo(loaded);
        indexBytes.CopyTo(loaded.AsSpan(loadedVertexBytes));
    }

    /// <summary>Draws a batch of what was last loaded.</summary>
    public void Draw(in DrawBatch batch, Destination destination)
    {
        gpu.Scissor(batch.Clip is { } clip ? destination.Area.Part(clip.Min, clip.Max) : null);
        Begin(batch.Texture, destination, blend: true);
        buffer.Draw(batch.FirstIndex, batch.IndexCount);
        gpu.Scissor(null);
    }

    /// <summary>Draws the shapes and empties them for the next use.</summary>
    public void Draw(FlatShapes shapes, Texture? texture, Destination destination, bool blend = true)
    {
        Load(shapes.Vertices, shapes.Indices);
        Begin(texture, destination, blend);
        buffer.Draw(0, shapes.Indices.Length);
        shapes.Clear();
    }

    private void Begin(Texture? texture, Destination destination, bool blend)
    {
        gpu.DrawTo(destination);
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Switch(EnableCap.Blend, blend);
        gpu.Use("Flat.vert", "Flat.frag", texture is null ? 0 : ShaderFeatures.Textured)
            .Set("screenSize", destination.Area.Size);
        if (texture is not null)
            gpu.Textures.Bind(texture, unit: 0);
    }
}
