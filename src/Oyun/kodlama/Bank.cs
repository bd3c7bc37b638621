using System;
using System.Text.Json.Serialization;

namespace Kodlama;

/// <summary>
/// The question bank: the order array and the 25 categories and 14 final topics, each headed by its title.
/// An order entry is an address (category x 1000 + entry) below 100000, plus 900000 once the question is solved
/// and plus 2000000 while it is used in this run.
/// </summary>
public sealed class Bank
{
    public const int KategoriSayisi = 25;
    public const int FinalKonuSayisi = 14;

    public int[] sira = Array.Empty<int>();
    public string[] soru00 = [], soru01 = [], soru02 = [], soru03 = [], soru04 = [], soru05 = [], soru06 = [],
        soru07 = [], soru08 = [], soru09 = [], soru10 = [], soru11 = [], soru12 = [], soru13 = [], soru14 = [],
        soru15 = [], soru16 = [], soru17 = [], soru18 = [], soru19 = [], soru20 = [], soru21 = [], soru22 = [],
        soru23 = [], soru24 = [];
    public string[] final00 = [], final01 = [], final02 = [], final03 = [], final04 = [], final05 = [], final06 = [],
        final07 = [], final08 = [], final09 = [], final10 = [], final11 = [], final12 = [], final13 = [];

    /// <summary>Row k is the very array soruKK; built after reading, never read from the document.</summary>
    [JsonIgnore] public string[][] soru = [];
    [JsonIgnore] public string[][] final = [];

    /// <summary>Points <see cref="soru"/> and <see cref="final"/> at the single arrays.</summary>
    public void DiziKur()
    {
        soru = [soru00, soru01, soru02, soru03, soru04, soru05, soru06, soru07, soru08, soru09, soru10, soru11,
            soru12, soru13, soru14, soru15, soru16, soru17, soru18, soru19, soru20, soru21, soru22, soru23, soru24];
        final = [final00, final01, final02, final03, final04, final05, final06, final07, final08, final09, final10,
            final11, final12, final13];
    }

    public static int Adres(int v) => v % 100000;
    public static int Kategori(int v) => v % 100000 / 1000;
    public static int Eleman(int v) => v % 1000;
    public static bool CozulduMu(int v) => v % 1000000 >= 900000;
    public static bool KullanildiMi(int v) => v / 1000000 == 2;
    /// <summary>Marks solved; the used mark is dropped.</summary>
    public static int CozulduYap(int v) => v % 100000 + 900000;
    /// <summary>Marks used in this run; the solved mark stays.</summary>
    public static int KullanildiYap(int v) => v % 1000000 + 2000000;
}
