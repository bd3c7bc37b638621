using System;
using System.Collections.Generic;
using System.IO;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading.Tasks;
using Raylib_cs;

namespace HarfCarki.Ekran;

/// <summary>
/// Every left-button press and release, in the order the window library received them. Raylib keeps only the
/// button's state, so a press and release that one event poll brings together (a touchpad tap, a remote desktop,
/// a scripted click) leave it as it was and the click is lost. Here the window library's own button callback is
/// wrapped: Raylib's callback runs as before, then the change is queued with the pointer where it happened.
/// The callback setter is not exported by the shipped Raylib library but is named in its symbol table, which is
/// read once; where that is not possible (another platform, a stripped library) <see cref="Kur"/> says no and
/// the buttons are read from Raylib's state after each poll.
/// </summary>
public static unsafe class FareKancasi
{
    private const int SolDugme = 0;
    private const int Basma = 1;

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibin;
    private static readonly List<(bool Basildi, Vector2 Yer)> Kuyruk = new(8);

    /// <summary>Queued changes, oldest first, in window coordinates; the reader clears them.</summary>
    public static List<(bool Basildi, Vector2 Yer)> Olaylar => Kuyruk;

    /// <summary>An exported function's address in the loaded library, and the values of the hook's symbols.</summary>
    public sealed record Yerler(nint Capa, ulong[] Degerler);

    /// <summary>
    /// Reads where the hook's functions lie, on another thread: the library's symbol table needs no window, so it
    /// is read while the window opens.
    /// </summary>
    public static Task<Yerler?> Oku() => Task.Run(Bul);

    private static Yerler? Bul()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var kitaplik = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            var capa = NativeLibrary.GetExport(kitaplik, "InitWindow");
            if (dladdr(capa, out var bilgi) == 0 || bilgi.Dosya == 0) return null;
            var dosya = Marshal.PtrToStringUTF8(bilgi.Dosya)!;
            var adresler = Semboller.Bul(dosya, "InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback");
            return adresler == null ? null : new Yerler(capa, adresler);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or IOException
                                       or UnauthorizedAccessException or ArgumentException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>
    /// Wraps the button callback of the open window; false when it cannot be done here. <paramref name="okunan"/>
    /// is <see cref="Oku"/> started earlier; without it the symbols are read now.
    /// </summary>
    public static bool Kur(Task<Yerler?>? okunan = null)
    {
        if (!OperatingSystem.IsLinux() || _raylibin != null) return _raylibin != null;
        if ((okunan != null ? okunan.GetAwaiter().GetResult() : Bul()) is not { } yerler) return false;
        // where the library is loaded, found from an exported function
        var taban = yerler.Capa - (nint)yerler.Degerler[0];
        var baglam = (delegate* unmanaged[Cdecl]<nint>)(taban + (nint)yerler.Degerler[1]);
        var ayarla = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>,
            delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)(taban + (nint)yerler.Degerler[2]);
        var pencere = baglam();
        if (pencere == 0) return false;
        var onceki = ayarla(pencere, &Geldi);
        if (onceki == null)
        {
            // not Raylib's window after all: leave it as it was
            ayarla(pencere, null);
            return false;
        }
        _raylibin = onceki;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Geldi(nint pencere, int dugme, int eylem, int tuslar)
    {
        _raylibin(pencere, dugme, eylem, tuslar);
        if (dugme == SolDugme) Kuyruk.Add((eylem == Basma, Raylib.GetMousePosition()));
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public nint Dosya;
        public nint Taban;
        public nint SembolAdi;
        public nint SembolAdresi;
    }

    [DllImport("libc.so.6")]
    private static extern int dladdr(nint adres, out DlInfo bilgi);

    /// <summary>Reads the values of named symbols from the symbol table of a 64-bit little-endian ELF file.</summary>
    private static class Semboller
    {
        private const int SymtabTuru = 2;

        public static ulong[]? Bul(string dosya, params string[] adlar)
        {
            var b = File.ReadAllBytes(dosya);
            if (b.Length < 64 || b[0] != 0x7F || b[1] != 'E' || b[2] != 'L' || b[3] != 'F' || b[4] != 2 || b[5] != 1)
                return null;
            var bolumler = (long)BitConverter.ToUInt64(b, 0x28);
            var boy = BitConverter.ToUInt16(b, 0x3A);
            var sayi = BitConverter.ToUInt16(b, 0x3C);
            var sonuc = new ulong[adlar.Length];
            // the names as the table holds them, each followed by its terminating zero: compared in place, so the
            // thousands of names in the table are not each made into a string
            var aranan = Array.ConvertAll(adlar, a => System.Text.Encoding.ASCII.GetBytes(a + "\0"));
            var bulunan = 0;
            for (var i = 0; i < sayi; i++)
            {
                var bolum = (int)(bolumler + i * boy);
                if (BitConverter.ToUInt32(b, bolum + 4) != SymtabTuru) continue;
                var yer = (long)BitConverter.ToUInt64(b, bolum + 24);
                var uzunluk = (long)BitConverter.ToUInt64(b, bolum + 32);
                var adlarBolumu = (int)(bolumler + BitConverter.ToUInt32(b, bolum + 40) * boy);
                var adlarYeri = (long)BitConverter.ToUInt64(b, adlarBolumu + 24);
                for (var s = yer; s + 24 <= yer + uzunluk; s += 24)
                {
                    var ad = (int)(adlarYeri + BitConverter.ToUInt32(b, (int)s));
                    var k = 0;
                    while (k < aranan.Length && !(ad + aranan[k].Length <= b.Length && b.AsSpan(ad, aranan[k].Length).SequenceEqual(aranan[k]))) k++;
                    if (k == aranan.Length || sonuc[k] != 0) continue;
                    sonuc[k] = BitConverter.ToUInt64(b, (int)s + 8);
                    bulunan++;
                }
            }
            return bulunan == adlar.Length ? sonuc : null;
        }
    }
}
