/*
 * Wraps an OpenGL framebuffer whose attachments are added by chained With calls before it is drawn
 * into. Textures are attached by id and stay their owner's, while renderbuffers made here are
 * noted in _buffers for Dispose to delete. One width and height serve the new renderbuffers, the
 * viewport and copies, so attached textures must match them.
 */
using Attachment = Raylib_cs.FramebufferAttachType;
using Storage = Raylib_cs.FramebufferAttachTextureType;

namespace Varnok.Desktop;

/// <summary>Something to draw into other than the window. It owns the buffers it makes, but not textures given to it.</summary>
internal sealed unsafe class Framebuffer(int width, int height) : IDisposable
{
    private readonly uint _id = Rlgl.LoadFramebuffer();
    private readonly List<uint> _buffers = [];

    public Framebuffer WithColor(Texture texture) => With(texture.Id, Attachment.ColorChannel0, Storage.Texture2D);

    public Framebuffer WithColor(int samples) => With(NewBuffer(Gl.Rgba8, samples), Attachment.ColorChannel0, Storage.Renderbuffer);

    public Framebuffer WithDepth(int samples) => With(NewBuffer(Gl.Depth24, samples), Attachment.Depth, Storage.Renderbuffer);

    public Framebuffer WithOnlyDepth(Texture texture)
    {
        // The two calls below act on the bound framebuffer. Their 0 is GL_NONE: there is no colour
        // attachment to write or read.
        Bind();
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return With(texture.Id, Attachment.Depth, Storage.Texture2D);
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(_id);
        // OpenGL does not keep the viewport with the framebuffer, so each bind sets it.
        Rlgl.Viewport(0, 0, width, height);
    }

    public void CopyTo(Framebuffer other, uint bits) => Gl.Copy(_id, other._id, width, height, bits);

    public void Dispose()
    {
        // A local, because the address of a field could only be taken by pinning the object.
        var id = _id;
        Gl.DeleteFramebuffers(1, &id);
        foreach (var buffer in _buffers)
        {
            id = buffer;
            Gl.DeleteRenderbuffers(1, &id);
        }
    }

    private Framebuffer With(uint storage, Attachment attachment, Storage kind)
    {
        Rlgl.FramebufferAttach(_id, storage, attachment, kind, 0);
        return this;
    }

    private uint NewBuffer(uint format, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorage(Gl.Renderbuffer, samples, format, width, height);
        _buffers.Add(buffer);
        return buffer;
    }
}
