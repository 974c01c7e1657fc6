using Silk.NET.OpenGL;

namespace Brindlemoor.Desktop;

/// <summary>The OpenGL context with what all passes share: compiled shaders and uploaded textures.</summary>
internal sealed class Gpu
{
    private readonly Dictionary<(string Fragment, ShaderFeatures Features), GlProgram> programs = [];
    private readonly uint noVertices;

    public Gpu(GL gl)
    {
        Gl = gl;
        Textures = new TextureCache(gl);
        noVertices = gl.GenVertexArray();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }
    public TextureCache Textures { get; }

    /// <summary>Where the passes' times go, when something is timing them.</summary>
    public PassTimes? Times { get; set; }

    public void Lap(string pass) => Times?.Lap(pass);

    /// <summary>Makes a shader current, compiling that variant of it on first use.</summary>
    public GlProgram Use(string vertex, string fragment, ShaderFeatures features = default)
    {
        if (!programs.TryGetValue((fragment, features), out var program))
            programs[(fragment, features)] = program = new(Gl, vertex, fragment, Defines(features));
        return program.Use();
    }

    /// <summary>
    /// Lets the card start on what has been drawn so far. A software renderer's raster threads wait for a flush, so
    /// handing each large draw over at once has them shade it while this thread sets up the next.
    /// </summary>
    public void HandOver() => Gl.Flush();

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Limits drawing to some pixels of the framebuffer, or lifts the limit.</summary>
    public void Scissor(PixelArea? area)
    {
        Switch(EnableCap.ScissorTest, area is not null);
        if (area is var (x, y, width, height))
            Gl.Scissor(x, y, (uint)width, (uint)height);
    }

    public void DrawTo(Destination destination)
    {
        var (x, y, width, height) = destination.Area;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination.Framebuffer);
        Gl.Viewport(x, y, (uint)width, (uint)height);
    }

    public void Clear(Destination destination, Color color)
    {
        DrawTo(destination);
        Scissor(destination.Area);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Scissor(null);
    }

    /// <summary>Stretches a target's picture over a destination; at half the size, each pixel is the mean of four.</summary>
    /// <param name="outline">The corners, in clip space, of a convex part of the destination to copy alone; by default all.</param>
    public void Copy(RenderTarget source, Destination destination, bool blend, ReadOnlySpan<Vector2> outline = default)
    {
        var program = Use("Cover.vert", "Copy.frag");
        program.Set("outlineCorners", outline.Length);
        if (!outline.IsEmpty)
            program.Set("outline", outline);
        Cover(source, destination, blend, outline.Length);
    }

    /// <summary>Blurs along <paramref name="stride"/>, which is about half the blur's spread, in uv units.</summary>
    public void Blur(RenderTarget source, RenderTarget destination, Vector2 stride)
    {
        Use("Cover.vert", "Blur.frag").Set("stride", stride);
        Cover(source, destination.Whole, blend: false, outlineCorners: 0);
    }

    public void Blit(Destination source, Destination destination, ClearBufferMask what)
    {
        var (from, to) = (source.Area, destination.Area);
        var filter = from.Size == to.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination.Framebuffer);
        Gl.BlitFramebuffer(from.X, from.Y, from.Right, from.Top, to.X, to.Y, to.Right, to.Top, what, filter);
    }

    /// <summary>Reads a destination back into a picture, top row first.</summary>
    public Texture Read(Destination source)
    {
        var (x, y, width, height) = source.Area;
        var stride = width * 4;
        var bottomUp = new byte[stride * height];
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Framebuffer);
        Gl.ReadPixels(x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());

        var picture = new Texture(width, height);
        for (var row = 0; row < height; row++)
            picture.Write(0, height - 1 - row, width, 1, bottomUp.AsSpan(row * stride, stride));
        return picture;
    }

    private static string Defines(ShaderFeatures features) =>
        string.Concat(features.ToString().ToUpperInvariant().Split(", ").Select(symbol => $"#define {symbol}\n"));

    private void Cover(RenderTarget source, Destination destination, bool blend, int outlineCorners)
    {
        DrawTo(destination);
        source.Bind(unit: 0);
        Gl.Disable(EnableCap.DepthTest);
        Switch(EnableCap.Blend, blend);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, outlineCorners < 3 ? 3u : 3u * (uint)(outlineCorners - 2));
    }
}
