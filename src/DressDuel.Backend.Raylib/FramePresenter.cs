using System.Runtime.InteropServices;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Storage;
using RaylibApi = Raylib_cs.Raylib;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// How a drawn frame reaches the screen. Under a software OpenGL on X11 with
/// GLX_MESA_copy_sub_buffer, the back buffer stays the game's own from frame to frame
/// (<see cref="KeepsBackBuffer"/>): only the rectangles that changed are drawn into it and copied
/// to the window, and it is never swapped. Elsewhere (a GPU, Wayland, other systems) a frame with
/// changes is drawn whole and swapped, as a swap leaves the back buffer undefined. Either way a
/// frame in which nothing changed is not shown again, so the window keeps showing the last one.
/// </summary>
internal sealed unsafe partial class FramePresenter
{
    private const uint GlRenderer = 0x1F01;

    private readonly IntPtr _display;
    private readonly IntPtr _drawable;
    private readonly delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> _copySubBuffer;
    private readonly FrameDamage _whole = new();

    private FramePresenter(IntPtr display, IntPtr drawable, delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> copySubBuffer)
    {
        _display = display;
        _drawable = drawable;
        _copySubBuffer = copySubBuffer;
    }

    /// <summary>The window's size when the back buffer was last made, where it is kept.</summary>
    private (int Width, int Height) _bufferSize = (RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());

    /// <summary>True when the back buffer keeps what was drawn into it, so that a frame draws only what changed.</summary>
    public bool KeepsBackBuffer => _copySubBuffer != null;

    /// <summary>
    /// Where the back buffer is kept, it keeps the size it was made at until a swap (Mesa makes it
    /// anew at the window's size only then), and copying a rectangle of the new size out of it is an
    /// X error that ends the game: so a frame of a window whose size changed (a size restored at
    /// start, a resize) is shown by one swap. Returns true when it was, after which the back buffer
    /// holds nothing of the frame and the next is drawn whole.
    /// </summary>
    public bool SwapIfResized(int width, int height)
    {
        if (!KeepsBackBuffer || (width, height) == _bufferSize)
            return false;
        _bufferSize = (width, height);
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        RaylibApi.SwapScreenBuffer();
        return true;
    }

    /// <summary>The presenter for the window whose context is current on this thread.</summary>
    public static FramePresenter ForCurrentWindow(DebugLog log)
    {
        var presenter = TryCopySubBuffer() ?? new FramePresenter(IntPtr.Zero, IntPtr.Zero, null);
        log.Info(presenter.KeepsBackBuffer
            ? "Frames draw only what changed and copy it to the window (software OpenGL)"
            : "Frames with changes are drawn whole and swapped");
        return presenter;
    }

    /// <summary>Shows the rectangles of <paramref name="damage"/> (window pixels, origin top left) of the frame just drawn.</summary>
    public void Present(FrameDamage damage, int windowHeight)
    {
        if (damage.IsEmpty)
            return;
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        if (!KeepsBackBuffer)
        {
            RaylibApi.SwapScreenBuffer();
            return;
        }

        // GLX counts rows from the bottom of the window; each copy flushes what was drawn first.
        foreach (var r in damage.Rects)
            _copySubBuffer(_display, _drawable, r.X, windowHeight - r.Bottom, r.Width, r.Height);
    }

    /// <summary>Shows the whole back buffer again (it holds the last frame whole where <see cref="KeepsBackBuffer"/>).</summary>
    public void PresentWhole(int width, int height)
    {
        _whole.SetFull(width, height);
        Present(_whole, height);
    }

    private static FramePresenter? TryCopySubBuffer()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var display = Glx.glXGetCurrentDisplay();
            var drawable = Glx.glXGetCurrentDrawable();
            if (display == IntPtr.Zero || drawable == IntPtr.Zero)
                return null;
            var extensions = Marshal.PtrToStringAnsi(Glx.glXQueryExtensionsString(display, Glx.XDefaultScreen(display))) ?? "";
            var renderer = Marshal.PtrToStringAnsi(Glx.glGetString(GlRenderer)) ?? "";
            if (!extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer") || !IsSoftware(renderer))
                return null;
            var copy = Glx.glXGetProcAddressARB("glXCopySubBufferMESA"u8);
            return copy == IntPtr.Zero ? null : new FramePresenter(display, drawable, (delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void>)copy);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Mesa's software rasterisers, where every pixel drawn is the processor's work.</summary>
    public static bool IsSoftware(string glRenderer) =>
        glRenderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || glRenderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || glRenderer.Contains("Software Rasterizer", StringComparison.OrdinalIgnoreCase);

    private static partial class Glx
    {
        [LibraryImport("libGL.so.1")]
        public static partial IntPtr glXGetCurrentDisplay();

        [LibraryImport("libGL.so.1")]
        public static partial IntPtr glXGetCurrentDrawable();

        [LibraryImport("libGL.so.1")]
        public static partial IntPtr glXQueryExtensionsString(IntPtr display, int screen);

        [LibraryImport("libGL.so.1")]
        public static partial IntPtr glGetString(uint name);

        [LibraryImport("libX11.so.6")]
        public static partial int XDefaultScreen(IntPtr display);

        public static IntPtr glXGetProcAddressARB(ReadOnlySpan<byte> name)
        {
            Span<byte> terminated = stackalloc byte[name.Length + 1];
            name.CopyTo(terminated);
            fixed (byte* p = terminated)
                return GetProcAddress(p);
        }

        [LibraryImport("libGL.so.1", EntryPoint = "glXGetProcAddressARB")]
        private static partial IntPtr GetProcAddress(byte* name);
    }
}
