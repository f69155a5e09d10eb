using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tumbletop.Desktop;

/// <summary>
/// Takes the mouse buttons' events from the window system as they arrive. The window library keeps only their state,
/// in which a click shorter than a frame, such as a tap on a trackpad, never shows. Each handler runs on the main
/// thread while the window takes in its events, and passes the event on to the handler that it replaced.
/// </summary>
internal static unsafe partial class MouseButtonHook
{
    /// <summary>False where the system offers no way in; the buttons must then be polled.</summary>
    public static bool TryInstall()
    {
        try
        {
            return OperatingSystem.IsWindows() ? Windows.Install() : OperatingSystem.IsMacOS() ? Mac.Install() : X11.Install();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static void Post(bool isLeft, bool isDown, Vector2 cursor)
    {
        WindowInput.PostPointer(cursor);
        Input.PostKey(isLeft ? Key.MouseLeft : Key.MouseRight, isDown);
    }

    private static partial class X11
    {
        private const int Pressed = 4;
        private const int Released = 5;
        private const int LeftButton = 1;
        private const int RightButton = 3;

        /// <summary>Where a button event on the wire holds the pointer's place in the window.</summary>
        private const int PositionOffset = 24;

        /// <summary>Leaves out the bit that marks an event as sent by another program.</summary>
        private const int KindMask = 0x7F;

        private static delegate* unmanaged<nint, nint, byte*, int> s_decode;

        public static bool Install()
        {
            var display = CurrentDisplay();
            if (display == 0)
                return false;

            // Both kinds of event start out with the same decoder.
            s_decode = (delegate* unmanaged<nint, nint, byte*, int>)SetDecoder(display, Pressed, &Decode);
            SetDecoder(display, Released, &Decode);
            return true;
        }

        [UnmanagedCallersOnly]
        private static int Decode(nint display, nint decoded, byte* wire)
        {
            var position = (short*)(wire + PositionOffset);
            if (wire[1] is LeftButton or RightButton)
                Post(wire[1] == LeftButton, (wire[0] & KindMask) == Pressed, new Vector2(position[0], position[1]));
            return s_decode(display, decoded, wire);
        }

        [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
        private static partial nint CurrentDisplay();

        [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
        private static partial nint SetDecoder(nint display, int kind, delegate* unmanaged<nint, nint, byte*, int> decoder);
    }

    private static partial class Windows
    {
        private const int ProcedureSlot = -4;
        private const uint LeftDown = 0x201;
        private const uint LeftUp = 0x202;
        private const uint RightDown = 0x204;
        private const uint RightUp = 0x205;

        private static nint s_procedure;

        public static bool Install() => (s_procedure = SetSlot(Raylib.GetWindowHandle(), ProcedureSlot, &Receive)) != 0;

        [UnmanagedCallersOnly]
        private static nint Receive(nint window, uint message, nint flags, nint position)
        {
            if (message is LeftDown or LeftUp or RightDown or RightUp)
                Post(message <= LeftUp, message is LeftDown or RightDown, new Vector2((short)position, (short)(position >> 16)));
            return PassOn(s_procedure, window, message, flags, position);
        }

        [LibraryImport("user32", EntryPoint = "SetWindowLongPtrW")]
        private static partial nint SetSlot(void* window, int slot, delegate* unmanaged<nint, uint, nint, nint, nint> procedure);

        [LibraryImport("user32", EntryPoint = "CallWindowProcW")]
        private static partial nint PassOn(nint procedure, nint window, uint message, nint flags, nint position);
    }

    private static partial class Mac
    {
        private const string Runtime = "/usr/lib/libobjc.A.dylib";

        private static readonly Dictionary<nint, (nint Replaced, bool IsLeft, bool IsDown)> s_handlers = [];

        public static bool Install()
        {
            var view = FindClass("GLFWContentView");
            if (view == 0)
                return false;

            Replace(view, "mouseDown:", isLeft: true, isDown: true);
            Replace(view, "mouseUp:", isLeft: true, isDown: false);
            Replace(view, "rightMouseDown:", isLeft: false, isDown: true);
            Replace(view, "rightMouseUp:", isLeft: false, isDown: false);
            return true;
        }

        private static void Replace(nint view, string name, bool isLeft, bool isDown)
        {
            var selector = FindSelector(name);
            s_handlers[selector] = (SetBody(FindMethod(view, selector), &Receive), isLeft, isDown);
        }

        [UnmanagedCallersOnly]
        private static void Receive(nint view, nint selector, nint mouseEvent)
        {
            var (replaced, isLeft, isDown) = s_handlers[selector];
            Post(isLeft, isDown, Raylib.GetMousePosition());
            ((delegate* unmanaged<nint, nint, nint, void>)replaced)(view, selector, mouseEvent);
        }

        [LibraryImport(Runtime, EntryPoint = "objc_getClass", StringMarshalling = StringMarshalling.Utf8)]
        private static partial nint FindClass(string name);

        [LibraryImport(Runtime, EntryPoint = "sel_registerName", StringMarshalling = StringMarshalling.Utf8)]
        private static partial nint FindSelector(string name);

        [LibraryImport(Runtime, EntryPoint = "class_getInstanceMethod")]
        private static partial nint FindMethod(nint type, nint selector);

        [LibraryImport(Runtime, EntryPoint = "method_setImplementation")]
        private static partial nint SetBody(nint method, delegate* unmanaged<nint, nint, nint, void> body);
    }
}
