/*
 * Lets Skia draw into the window through an OpenGL context. RequestFormat runs before the window
 * is made, then TryCreate builds both contexts, or returns null so that the caller can turn to
 * CpuSurface. BeginFrame hands out a canvas that is kept until the size changes, and EndFrame puts
 * the picture on the screen.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Varkune;

/// <summary>Draws through OpenGL.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    /// <summary>
    /// 12 MiB, the limit on the GPU resources that Skia keeps cached for reuse.
    /// </summary>
    const long ScratchBudgetBytes = 12L << 20;
    const uint GlRenderer = 0x1F01;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext skia;
    SKSurface? surface;
    SKSizeI surfaceSize;

    GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        this.window = window;
        this.gl = gl;
        this.skia = skia;
        skia.SetResourceCacheLimit(ScratchBudgetBytes);
    }

    /// <summary>
    /// Read once, during construction, because asking for the renderer's name needs the context
    /// that TryCreate has just made current. Any listed word within the name counts, with case
    /// respected.
    /// </summary>
    public bool IsSoftware { get; } = SoftwareRenderers.Any(RendererName().Contains);

    /// <summary>Asks for what Skia needs; it must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // BeginFrame describes the framebuffer to Skia with the same number of bits, so the two
        // must agree.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window, bool vSync)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // Under X11 any name resolves to something, and Skia would crash calling what it took for EGL.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            // No GlSurface exists yet to own the context, so it is destroyed here.
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(vSync ? 1 : 0);
        return new GlSurface(window, gl, skia);
    }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // BottomLeft origin below; TopLeft would turn the picture upside down.
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface =
                SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new DisplayException("OpenGL cannot draw to the window.");
            surfaceSize = size;
        }

        return surface.Canvas;
    }

    public void EndFrame()
    {
        // Skia queues its drawing, so it must be flushed before the swap shows the buffer.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        // Skia frees its GPU objects here, which needs a living OpenGL context; that is why the
        // context is destroyed last.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    static string RendererName()
    {
        var glGetString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8(glGetString(GlRenderer)) ?? "";
    }
}
