/*
 * Owns a framebuffer and the textures attached to it, which Resize creates and replaces together.
 * Until the first Resize the handles and the area are zero, so that call must come before drawing
 * to Whole or reading through Bind. The kind decides whether the readable picture holds colours or
 * depths. A Destination taken from Whole carries the handle and area of that moment, so take it
 * anew after a resize.
 */
using Silk.NET.OpenGL;

namespace Brindlemoor.Desktop;

/// <summary>A framebuffer whose picture can be read by later passes. It takes memory once it is given a size.</summary>
internal sealed unsafe class RenderTarget(GL gl, TargetKind kind)
{
    private const TextureTarget Binding = TextureTarget.Texture2D;

    private uint framebuffer;
    private uint picture;
    /// <summary>
    /// Used only by ColorWithDepth; for Depth and Shadow the depths are the picture itself.
    /// </summary>
    private uint depth;
    private PixelArea area;

    public Destination Whole => new(framebuffer, area);

    /// <summary>Returns true when the size changed, which loses the picture.</summary>
    public bool Resize(int width, int height)
    {
        // At least one pixel each way, so 0 by 0 becomes 1 by 1. The first call thus always
        // differs from the empty initial area and allocates.
        var wanted = new PixelArea(0, 0, Math.Max(width, 1), Math.Max(height, 1));
        if (wanted == area)
            return false;

        area = wanted;
        // On the first call the handles are 0, which OpenGL skips when deleting.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTextures([picture, depth]);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (kind == TargetKind.ColorWithDepth)
            depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);

        if (kind is TargetKind.Depth or TargetKind.Shadow)
        {
            picture = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16);
            // With no colour attached, the framebuffer must neither draw nor read colour, or it
            // could count as incomplete.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
            // Acts on the picture, which Attach has left bound. Sampling then yields the result of
            // a comparison instead of the depth.
            if (kind == TargetKind.Shadow)
                gl.TexParameter(Binding, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        }
        else
        {
            var format = kind == TargetKind.Heights ? InternalFormat.R16 : InternalFormat.Rgba8;
            picture = Attach(FramebufferAttachment.ColorAttachment0, format);
        }
        return true;
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Binding, picture);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var (texture, width, height) = (gl.GenTexture(), (uint)area.Width, (uint)area.Height);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(Binding, texture);
        var layout =
            attachment == FramebufferAttachment.DepthAttachment ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        // The null allocates storage without filling it, so the contents are undefined until
        // something is drawn. The layout must still be a depth one for a depth format, or OpenGL
        // rejects the call.
        gl.TexImage2D(Binding, 0, format, width, height, 0, layout, PixelType.UnsignedByte, null);
        TextureCache.SetSampling(gl, Binding, smooth: true, repeats: false);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, Binding, texture, 0);
        return texture;
    }
}
