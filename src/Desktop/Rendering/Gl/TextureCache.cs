/*
 * Maps each Texture object to an OpenGL texture and sends its pixels when its version has changed.
 * Bind does the work on demand: it creates the handle, marks the entry as used, and uploads only
 * if the copy is stale. EndFrame advances the frame count by which entries age, and deletes those
 * left unbound too long. A texture bound again after that gets a new handle and a full upload.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brindlemoor.Desktop;

/// <summary>Keeps a current copy of each texture in use on the graphics card, and drops those long out of use.</summary>
internal sealed class TextureCache(GL gl)
{
    private const int FramesKeptUnused = 1200;

    private readonly Dictionary<Texture, Upload> uploads = new(ReferenceEqualityComparer.Instance);
    private long frame;

    /// <summary>
    /// Acts on the texture bound to the target on the active unit, so bind it first.
    /// </summary>
    public static void SetSampling(GL gl, TextureTarget target, bool smooth, bool repeats)
    {
        var filter = (int)(smooth ? GLEnum.Linear : GLEnum.Nearest);
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapR, wrap);
    }

    public void Bind(Texture texture, int unit)
    {
        var target = texture.Depth > 1 ? TextureTarget.Texture3D : TextureTarget.Texture2D;
        // The reference points into the dictionary's own storage, so the assignments below update
        // the entry in place. Nothing may be added to or removed from the dictionary while it is
        // in use.
        ref var upload = ref CollectionsMarshal.GetValueRefOrAddDefault(uploads, texture, out var known);
        if (!known)
            upload.Handle = gl.GenTexture();
        upload.LastUsed = frame;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(target, upload.Handle);
        // A new entry starts with version 0, which the texture's own version might equal, so a
        // match counts only for a known one.
        if (known && upload.Version == texture.Version)
            return;

        upload.Version = texture.Version;
        if (!known)
            SetSampling(gl, target, texture.Smooth, texture.Repeats);
        Send(texture, target, onlyChangedRows: known);
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (texture, upload) in uploads)
        {
            // An entry last used in frame 100 is kept when the count reaches 1300 and dropped at
            // 1301.
            if (frame - upload.LastUsed <= FramesKeptUnused)
                continue;
            gl.DeleteTexture(upload.Handle);
            // Dictionary allows removal during enumeration, so no list of dropped entries is
            // needed.
            uploads.Remove(texture);
        }
    }

    /// <summary>
    /// A first upload must allocate the storage and so sends everything; later ones overwrite only
    /// the changed rows, except that a 3D texture is always sent whole.
    /// </summary>
    private void Send(Texture texture, TextureTarget target, bool onlyChangedRows)
    {
        const PixelFormat Rgba = PixelFormat.Rgba;
        const PixelType Bytes = PixelType.UnsignedByte;

        // Rows are tightly packed at four bytes a pixel: with a width of 64, a change from row 3
        // starts at byte 768.
        var (first, count) = texture.TakeChangedRows();
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        ReadOnlySpan<byte> pixels = texture.Pixels;
        if (texture.Depth > 1)
            gl.TexImage3D(target, 0, InternalFormat.Rgba8, width, height, (uint)texture.Depth, 0, Rgba, Bytes, pixels);
        else if (onlyChangedRows)
            gl.TexSubImage2D(
                target,
                0,
                0,
                first,
                width,
                (uint)count,
                Rgba,
                Bytes,
                pixels[(first * texture.Width * 4)..]
            );
        else
            gl.TexImage2D(target, 0, InternalFormat.Rgba8, width, height, 0, Rgba, Bytes, pixels);
    }

    private record struct Upload(uint Handle, int Version, long LastUsed);
}
