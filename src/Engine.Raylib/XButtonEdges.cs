using System.Runtime.InteropServices;

namespace Engine.RaylibHost;

/// <summary>
/// Counts mouse-button presses and releases as the X server sends them, on a connection of our own.
/// The window library keeps only the button's state at each poll, so a click whose press and release
/// arrive in one poll leaves no trace there; raw input events still carry both edges. Wheel notches come
/// as presses of buttons 4 (up) and 5 (down) and are counted the same way. Without X (no
/// libX11 / libXi, no XInput 2, a Wayland session) it reports nothing and the polled state is all there is.
/// </summary>
public sealed unsafe class XButtonEdges : IDisposable
{
    const int GenericEvent = 35, RawButtonPress = 15, RawButtonRelease = 16, AllMasterDevices = 1;
    const int XEventSize = 192;
    // Offsets in a generic event cookie and in the raw event it points at (LP64).
    const int CookieExtension = 32, CookieEvType = 36, CookieData = 48, RawDetail = 56;

    IntPtr display;
    readonly int opcode;
    readonly IntPtr eventBuffer;

    XButtonEdges(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
        eventBuffer = Marshal.AllocHGlobal(XEventSize);
    }

    /// <summary>Opens the listener, or returns null (with one log line) where X raw events are not available.</summary>
    public static XButtonEdges? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var d = XOpenDisplay(IntPtr.Zero);
            if (d == IntPtr.Zero) { Log.Warning("Mouse clicks: no X display for raw input; very short clicks may be missed"); return null; }
            // 2.1 and later deliver raw events during a grab too: the release of a press on our own window
            // comes while that press holds the pointer.
            int major = 2, minor = 2;
            if (XQueryExtension(d, "XInputExtension", out int op, out _, out _) == 0 || XIQueryVersion(d, ref major, ref minor) != 0)
            {
                XCloseDisplay(d);
                Log.Warning("Mouse clicks: the X server has no XInput 2; very short clicks may be missed");
                return null;
            }
            byte* mask = stackalloc byte[3];
            mask[0] = mask[1] = mask[2] = 0;
            mask[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
            mask[RawButtonRelease >> 3] |= (byte)(1 << (RawButtonRelease & 7));
            var selection = new XIEventMask { DeviceId = AllMasterDevices, MaskLength = 3, Mask = mask };
            XISelectEvents(d, XDefaultRootWindow(d), ref selection, 1);
            XFlush(d);
            return new XButtonEdges(d, op);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Mouse clicks: X input libraries not found ({ex.GetType().Name}); very short clicks may be missed");
            return null;
        }
    }

    const int WheelUp = 4, WheelDown = 5;

    /// <summary>
    /// Reads every event waiting and returns whether the button was pressed and released since the last call,
    /// and the wheel notches in that time (up minus down).
    /// </summary>
    public (bool pressed, bool released, int wheel) Drain(int button)
    {
        bool pressed = false, released = false;
        int wheel = 0;
        if (display == IntPtr.Zero) return (false, false, 0);
        while (XPending(display) > 0)
        {
            XNextEvent(display, eventBuffer);
            byte* ev = (byte*)eventBuffer;
            if (*(int*)ev != GenericEvent || *(int*)(ev + CookieExtension) != opcode) continue;
            int type = *(int*)(ev + CookieEvType);
            if (type != RawButtonPress && type != RawButtonRelease) continue;
            if (XGetEventData(display, eventBuffer) == 0) continue;
            int detail = *(int*)(*(byte**)(ev + CookieData) + RawDetail);
            XFreeEventData(display, eventBuffer);
            if (type == RawButtonPress && detail == WheelUp) wheel++;
            else if (type == RawButtonPress && detail == WheelDown) wheel--;
            if (detail != button) continue;
            if (type == RawButtonPress) pressed = true; else released = true;
        }
        return (pressed, released, wheel);
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero) { XCloseDisplay(display); display = IntPtr.Zero; }
        Marshal.FreeHGlobal(eventBuffer);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XIEventMask { public int DeviceId; public int MaskLength; public byte* Mask; }

    [DllImport("libX11.so.6")] static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] static extern nuint XDefaultRootWindow(IntPtr display);
    [DllImport("libX11.so.6")] static extern int XPending(IntPtr display);
    [DllImport("libX11.so.6")] static extern int XNextEvent(IntPtr display, IntPtr ev);
    [DllImport("libX11.so.6")] static extern int XFlush(IntPtr display);
    [DllImport("libX11.so.6")] static extern int XGetEventData(IntPtr display, IntPtr cookie);
    [DllImport("libX11.so.6")] static extern void XFreeEventData(IntPtr display, IntPtr cookie);
    [DllImport("libX11.so.6", CharSet = CharSet.Ansi)]
    static extern int XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);
    [DllImport("libXi.so.6")] static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [DllImport("libXi.so.6")] static extern int XISelectEvents(IntPtr display, nuint window, ref XIEventMask masks, int count);
}
