using System;
using System.Runtime.InteropServices;

namespace HarfCarki.Tests.Pencere;

/// <summary>
/// What a window manager sends when the user clicks a window's close button: a WM_DELETE_WINDOW client message.
/// Xvfb runs no window manager, so the test sends it itself.
/// </summary>
public static class KapatmaIstegi
{
    private const int ClientMessage = 33;

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(16)] public int SendEvent;
        [FieldOffset(24)] public IntPtr Display;
        [FieldOffset(32)] public IntPtr Window;
        [FieldOffset(40)] public IntPtr MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public IntPtr Veri0;
        [FieldOffset(64)] public IntPtr Veri1;
    }

    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(string? ad);
    [DllImport("libX11.so.6")] private static extern IntPtr XInternAtom(IntPtr ekran, string ad, bool varsa);
    [DllImport("libX11.so.6")] private static extern int XSendEvent(IntPtr ekran, IntPtr pencere, bool yay, IntPtr maske, ref XClientMessageEvent olay);
    [DllImport("libX11.so.6")] private static extern int XFlush(IntPtr ekran);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr ekran);

    public static void Gonder(string pencere)
    {
        var ekran = XOpenDisplay(null);
        if (ekran == IntPtr.Zero) throw new InvalidOperationException("X ekranı açılamadı");
        try
        {
            var olay = new XClientMessageEvent
            {
                Type = ClientMessage, SendEvent = 1, Display = ekran, Window = (IntPtr)long.Parse(pencere),
                MessageType = XInternAtom(ekran, "WM_PROTOCOLS", false), Format = 32,
                Veri0 = XInternAtom(ekran, "WM_DELETE_WINDOW", false), Veri1 = IntPtr.Zero,
            };
            XSendEvent(ekran, olay.Window, false, IntPtr.Zero, ref olay);
            XFlush(ekran);
        }
        finally
        {
            XCloseDisplay(ekran);
        }
    }
}
