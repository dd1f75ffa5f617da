using System.Runtime.InteropServices;
using DressDuel.Engine.Storage;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Every press and release of the left mouse button as the X server sees it, through the X Input
/// extension's raw button events on a connection of our own. Raw events carry neither window nor
/// position; the caller pairs them with the pointer it knows. Not available off X11, or where the
/// server lacks the X Input extension 2.0; <see cref="Open"/> then returns null.
/// </summary>
internal sealed unsafe partial class X11RawButtons : IRawButtons, IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int XIAllMasterDevices = 1;
    private const int XIRawButtonPress = 15;
    private const int XIRawButtonRelease = 16;
    private const int LeftButton = 1;

    // Offsets on 64-bit Linux: XGenericEventCookie.extension, .evtype and .data; XIRawEvent.detail.
    private const int ExtensionOffset = 32;
    private const int EvtypeOffset = 36;
    private const int DataOffset = 48;
    private const int DetailOffset = 56;
    private const int XEventSize = 192;

    private readonly nint _display;
    private readonly int _opcode;
    private bool _disposed;

    private X11RawButtons(nint display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    public static X11RawButtons? Open(DebugLog log)
    {
        if (!LinuxDesktop.NativeCalls || sizeof(nint) != 8 || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
                return null;
            // 2.2 rather than 2.0: from 2.1 on, raw events come regardless of grabs, and every press
            // grabs the pointer for the window it lands on, so under 2.0 the releases went there alone.
            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XCloseDisplay(display);
                log.Info("No X Input 2 on this display; quick clicks within one frame may be missed");
                return null;
            }

            var bits = stackalloc byte[4];
            bits[XIRawButtonPress / 8] |= 1 << (XIRawButtonPress % 8);
            bits[XIRawButtonRelease / 8] |= 1 << (XIRawButtonRelease % 8);
            var mask = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLength = 4, Mask = bits };
            XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            XFlush(display);
            return new X11RawButtons(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Info($"X11 input libraries not found ({e.Message}); quick clicks within one frame may be missed");
            return null;
        }
    }

    public void Drain(List<bool> into)
    {
        var ev = stackalloc byte[XEventSize];
        while (!_disposed && XPending(_display) > 0)
        {
            XNextEvent(_display, ev);
            if (*(int*)ev != GenericEvent || *(int*)(ev + ExtensionOffset) != _opcode || XGetEventData(_display, ev) == 0)
                continue;
            var type = *(int*)(ev + EvtypeOffset);
            var data = *(byte**)(ev + DataOffset);
            if (data is not null && type is XIRawButtonPress or XIRawButtonRelease && *(int*)(data + DetailOffset) == LeftButton)
                into.Add(type == XIRawButtonPress);
            XFreeEventData(_display, ev);
        }
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        XCloseDisplay(_display);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, byte* ev);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, byte* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, byte* cookie);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(nint display, nuint window, XIEventMask* masks, int count);
}
