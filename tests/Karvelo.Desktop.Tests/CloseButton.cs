/*
 * Opens its own connection to the X server and sends the window the message with which a window
 * manager passes on a click on the close button. The program under test thus gets a request that
 * it can answer by saving and leaving, and isn't killed.
 */
using System.Runtime.InteropServices;

namespace Karvelo.Desktop.Tests;

/// <summary>
/// Asks a window to close, as the close button in its title bar would, on a display with no window manager.
/// </summary>
internal static unsafe partial class CloseButton
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessageType = 33;
    private const int LongWords = 32;

    public static void Press(string display, nuint window)
    {
        nint connection = XOpenDisplay(display);
        // Checked before the try, so that the finally block never closes a null connection.
        Assert.NotEqual(0, connection);
        try
        {
            var message = new ClientMessage
            {
                Type = ClientMessageType,
                Window = window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: 0),
                Format = LongWords,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: 0),
            };

            // With an empty event mask the server sends the event to the client that created the
            // window. A result of zero means that the event couldn't be encoded.
            Assert.NotEqual(0, XSendEvent(connection, window, propagate: 0, eventMask: 0, &message));
            // Sending only queues the event in the connection's buffer.
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XSendEvent(
        nint display, nuint window, int propagate, nint eventMask, ClientMessage* sent);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    /// <summary>The client-message member of the event union, as laid out on 64-bit systems.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessage
    {
        [FieldOffset(0)]
        public int Type;

        /// <summary>
        /// Type, serial, sent flag and display come first, each taking 8 bytes with its padding: 4
        /// × 8 = 32.
        /// </summary>
        [FieldOffset(32)]
        public nuint Window;

        [FieldOffset(40)]
        public nuint MessageType;

        [FieldOffset(48)]
        public int Format;

        /// <summary>
        /// First of the message's data words, which start at the next multiple of 8 after Format's
        /// 4 bytes at 48.
        /// </summary>
        [FieldOffset(56)]
        public nuint Protocol;
    }
}
