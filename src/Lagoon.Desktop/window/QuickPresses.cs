using System.Runtime.InteropServices;

namespace Lagoon.Desktop.Window;

/// <summary>
/// Raylib sees a button only as up or down at each frame, so a press and release that both fall between
/// two frames (a tap on a touchpad, a fast click) leave no trace there. On X11 this listens to the
/// server's raw button presses on a connection of its own and reports each frame whether the left button
/// went down since the last one. Elsewhere, or when the X input extension is missing, it reports nothing
/// and Raylib's own view stands.
/// </summary>
internal sealed unsafe partial class QuickPresses : IDisposable
{
    private const int GenericEvent = 35;
    private const int XIAllMasterDevices = 1;
    private const int XIRawButtonPress = 15;
    private const int LeftButton = 1;

    // Offsets in Xlib's XGenericEventCookie and XIRawEvent on 64-bit systems.
    private const int ExtensionOffset = 32;
    private const int EventTypeOffset = 36;
    private const int DataOffset = 48;
    private const int DetailOffset = 56;
    private const int XEventSize = 192;

    private IntPtr display;
    private readonly int opcode;

    private QuickPresses(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    /// <summary>A listener on the X display, or one that never reports a press when there is none to listen to.</summary>
    public static QuickPresses Open()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return new QuickPresses(IntPtr.Zero, 0);
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return new QuickPresses(IntPtr.Zero, 0);
            int opcode, firstEvent, firstError, major = 2, minor = 0;
            if (XQueryExtension(display, "XInputExtension", &opcode, &firstEvent, &firstError) == 0 || XIQueryVersion(display, &major, &minor) != 0)
            {
                _ = XCloseDisplay(display);
                return new QuickPresses(IntPtr.Zero, 0);
            }
            var bits = stackalloc byte[4];
            bits[XIRawButtonPress >> 3] = 1 << (XIRawButtonPress & 7);
            var mask = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLength = 4, Mask = bits };
            _ = XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            _ = XFlush(display);
            return new QuickPresses(display, opcode);
        }
        catch (DllNotFoundException)
        {
            return new QuickPresses(IntPtr.Zero, 0);
        }
    }

    /// <summary>Whether the left button went down anywhere on the display since the last call.</summary>
    public bool LeftPressedSinceLastFrame()
    {
        if (display == IntPtr.Zero) return false;
        var pressed = false;
        var ev = stackalloc byte[XEventSize];
        while (XPending(display) > 0)
        {
            _ = XNextEvent(display, ev);
            if (*(int*)ev != GenericEvent || *(int*)(ev + ExtensionOffset) != opcode) continue;
            if (XGetEventData(display, ev) == 0) continue;
            var data = *(byte**)(ev + DataOffset);
            if (*(int*)(ev + EventTypeOffset) == XIRawButtonPress && data != null && *(int*)(data + DetailOffset) == LeftButton) pressed = true;
            XFreeEventData(display, ev);
        }
        return pressed;
    }

    public void Dispose()
    {
        if (display == IntPtr.Zero) return;
        _ = XCloseDisplay(display);
        display = IntPtr.Zero;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, int* opcode, int* firstEvent, int* firstError);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(IntPtr display, byte* ev);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetEventData(IntPtr display, byte* cookie);

    [LibraryImport("libX11.so.6")]
    private static partial void XFreeEventData(IntPtr display, byte* cookie);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(IntPtr display, int* major, int* minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(IntPtr display, nuint window, XIEventMask* masks, int count);
}
