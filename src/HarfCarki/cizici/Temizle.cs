using System;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace HarfCarki.Cizici;

/// <summary>
/// Clears the colour buffer alone. The window library's clear takes the depth buffer with it, which nothing here
/// reads (the drawing is flat and in order); with software GL the depth shares its word with the stencil, so that
/// clear is a masked write of every pixel, and it took about a seventh of the processor time of a frame. Where the
/// system's GL library cannot be found the library's own clear is used.
/// </summary>
public static unsafe class Temizle
{
    private const uint RenkTamponu = 0x4000;

    private static readonly delegate* unmanaged<uint, void> GlClear = Bul();

    public static void Renk(Color renk)
    {
        if (GlClear == null)
        {
            Raylib.ClearBackground(renk);
            return;
        }
        Rlgl.ClearColor(renk.R, renk.G, renk.B, renk.A);
        GlClear(RenkTamponu);
    }

    private static delegate* unmanaged<uint, void> Bul()
    {
        string[] adlar = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libOpenGL.so.0"];
        foreach (var ad in adlar)
            if (NativeLibrary.TryLoad(ad, out var kutuphane) && NativeLibrary.TryGetExport(kutuphane, "glClear", out var islev))
                return (delegate* unmanaged<uint, void>)islev;
        return null;
    }
}
