using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Motor.Logging;
using Raylib_cs;

namespace HarfCarki.Ekran;

/// <summary>
/// Opens the window library's window, and ends the program with a message when it cannot. The shipped library
/// reports a failed start of its platform layer (no display to connect to, a refused connection, no OpenGL
/// context) only as a log line and goes on all the same, into OpenGL calls through null function pointers or a
/// window that was never made: the process would die of SIGSEGV inside <see cref="Raylib.InitWindow"/>. Its log
/// is listened to while the window opens, and such a line stops the program there, before the library goes on.
/// </summary>
public static unsafe class PencereAcilisi
{
    public const string Mesaj = "Pencere açılamadı: bağlanılacak bir grafik ekranı (DISPLAY) ya da OpenGL yok.";
    public const int CikisKodu = 1;

    // window-system errors after which no window or context is made: no API, no such version, no pixel format,
    // no platform at all (others, such as a feature one platform lacks, come from windows that open)
    private static readonly string[] OlumculHatalar =
        ["GLFW: Error: 65542 ", "GLFW: Error: 65543 ", "GLFW: Error: 65545 ", "GLFW: Error: 65550 "];

    private static Log? _log;

    public static void Ac(int genislik, int yukseklik, string baslik, Log? log)
    {
        _log = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Geldi);
        try
        {
            Raylib.InitWindow(genislik, yukseklik, baslik);
        }
        finally
        {
            Raylib.SetTraceLogCallback(null);
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            _log = null;
        }
    }

    /// <summary>Whether a line of the library's log, as printed, says that its window will not open.</summary>
    public static bool AcilmadiMi(TraceLogLevel duzey, string satir)
    {
        if (duzey >= TraceLogLevel.Fatal || satir.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal) ||
            satir.StartsWith("PLATFORM: Failed to initialize", StringComparison.Ordinal))
            return true;
        foreach (var h in OlumculHatalar)
            if (satir.StartsWith(h, StringComparison.Ordinal)) return true;
        return false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Geldi(int duzey, sbyte* bicim, sbyte* argumanlar)
    {
        var satir = Yaz(bicim, argumanlar);
        if (AcilmadiMi((TraceLogLevel)duzey, satir))
        {
            // the log writes to standard error as well, and to its file at once
            if (_log != null) _log.Write($"{Mesaj} ({satir})");
            else Console.Error.WriteLine($"{Mesaj} ({satir})");
            // nothing is open yet that needs closing, and the library cannot be let go on
            Environment.Exit(CikisKodu);
        }
        // what the library itself prints at the error level
        if (duzey >= (int)TraceLogLevel.Error) Console.Error.WriteLine(satir);
    }

    /// <summary>The line with its values filled in by the C library; elsewhere the bare format.</summary>
    private static string Yaz(sbyte* bicim, sbyte* argumanlar)
    {
        if (!OperatingSystem.IsLinux()) return Marshal.PtrToStringUTF8((nint)bicim) ?? "";
        const int Boy = 1024;
        var tampon = stackalloc byte[Boy];
        return vsnprintf(tampon, Boy, bicim, argumanlar) < 0 ? Marshal.PtrToStringUTF8((nint)bicim) ?? ""
            : Marshal.PtrToStringUTF8((nint)tampon) ?? "";
    }

    [DllImport("libc.so.6")]
    private static extern int vsnprintf(byte* tampon, nuint boy, sbyte* bicim, sbyte* argumanlar);
}
