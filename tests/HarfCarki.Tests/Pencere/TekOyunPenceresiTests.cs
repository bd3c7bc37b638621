using System;
using System.Diagnostics;
using System.IO;
using System.Numerics;
using System.Text.Json;
using System.Threading;
using Motor.Scene;
using Xunit;
using static HarfCarki.Tests.Pencere.OyunAdimlari;

namespace HarfCarki.Tests.Pencere;

/// <summary>
/// A whole one-player game in the real window with the real mouse and keyboard: the menu, a typed name, spins,
/// a letter picked on the computer's keyboard, the phrase typed into the board, the win; then a restart on the
/// same data folder finds the question solved.
/// </summary>
[Collection(nameof(PencereKoleksiyonu))]
public sealed class TekOyunPenceresiTests : IDisposable
{
    private const string Cevap = "KEKİK TADI";
    private readonly string _veri = Directory.CreateTempSubdirectory("harf-carki-tek-oyun-").FullName;

    public TekOyunPenceresiTests()
    {
        // Without the Turkish layout the X server has no keys for ı, ş and the like.
        Arac.Calistir("setxkbmap", "tr");
    }

    public void Dispose()
    {
        Arac.Calistir("setxkbmap", "us");
        try { Directory.Delete(_veri, true); } catch (IOException) { }
    }

    private static void Tikla(OyunSureci oyun, Vector2 pencereNoktasi) => oyun.Tikla(pencereNoktasi);

    private JsonElement Ayarlar() =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(_veri, Uygulama.AyarDosyasi))).RootElement;

    [PencereFact]
    public void One_player_types_a_name_spins_picks_a_letter_types_the_phrase_wins_and_a_restart_keeps_it()
    {
        using (var oyun = new OyunSureci("--test-cevap", Cevap, "--veri-dizini", _veri))
        {
            Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "btnTekKisilik", -0.85f), Zemin("btnTekKisilik"))), "menü gelmedi");
            oyun.Kaydet("tek-1-menu");
            Tikla(oyun, Yer(oyun, "btnTekKisilik"));

            var isimAlani = oyun.Nokta(new Vector2(0, 260));
            Assert.True(Bekle(oyun, g => Yakin(g, oyun.Nokta(new Vector2(215, 280)), Zemin("goGirisIsim1"))), "giriş ekranı gelmedi");
            Tikla(oyun, isimAlani);
            Yaz("Ayşe");
            Thread.Sleep(300);
            oyun.Kaydet("tek-2-giris");
            Tikla(oyun, Yer(oyun, "btnOyunaBasla"));
            Assert.True(Bekle(oyun, g => CevirmeVar(oyun, g)), "çevirme sunulmadı");
            oyun.Kaydet("tek-3-oyun");

            // Spin with the space bar until the wheel gives points and the consonants come up.
            var harfler = false;
            for (var cevirme = 0; cevirme < 12 && !harfler; cevirme++)
            {
                Assert.True(Bekle(oyun, g => CevirmeVar(oyun, g)), "çevirme geri gelmedi");
                oyun.Klavye("space");
                Assert.True(Bekle(oyun, g => !CevirmeVar(oyun, g)), "çark dönmedi");
                Bekle(oyun, g => CevirmeVar(oyun, g) || Yakin(g, Yer(oyun, "SessizK", -0.8f), Zemin("SessizK")));
                harfler = Yakin(oyun.Goruntu(), Yer(oyun, "SessizK", -0.8f), Zemin("SessizK"));
            }
            Assert.True(harfler, "on iki çevirmede puan gelmedi");
            oyun.Kaydet("tek-4-sessizler");

            // A letter from the computer's keyboard presses its keypad button.
            Yaz("k");
            Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "goUstButon", -0.9f), Zemin("goUstButon"))), "seçimler geri gelmedi");
            oyun.Kaydet("tek-5-harf");
            Tikla(oyun, Yer(oyun, "goUstButon"));
            Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "KlavyeE", -0.8f), Zemin("KlavyeE"))), "klavye açılmadı");
            Yaz("eitadı");
            Thread.Sleep(400);
            oyun.Kaydet("tek-6-tahmin");
            oyun.Klavye("Return");

            // Right: the final offer stands above the pink finish button, both in their own colours.
            Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "goAltButon", -0.9f), Zemin("goAltButon"))
                && Yakin(g, Yer(oyun, "goUstButon", -0.9f), Zemin("goUstButon"))), "doğru tahmin ekranı gelmedi");
            oyun.Kaydet("tek-7-dogru");
            // Stored in the frame of the win, before anything else happens.
            var ayar = Ayarlar();
            Assert.Equal(1, ayar.GetProperty("ints").GetProperty("kxcozsay").GetInt32());
            Assert.Equal(1, ayar.GetProperty("ints").GetProperty("bgncoz").GetInt32());
            Assert.Equal("Ayşe", ayar.GetProperty("strings").GetProperty("kxism").GetString());

            Tikla(oyun, Yer(oyun, "goAltButon"));
            Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "goKazandin", -0.9f), Zemin("goKazandin"))), "sonuç gelmedi");
            oyun.Kaydet("tek-8-sonuc");
        }

        // The program was killed; a new one on the same folder has the question solved.
        using (var oyun = new OyunSureci("--veri-dizini", _veri))
        {
            Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "btnTekKisilik", -0.85f), Zemin("btnTekKisilik"))), "menü gelmedi");
            Tikla(oyun, Yer(oyun, "btnTekKisilik"));
            Assert.True(Bekle(oyun, g => Yakin(g, oyun.Nokta(new Vector2(215, 280)), Zemin("goGirisIsim1"))), "giriş ekranı gelmedi");
            oyun.Kaydet("tek-9-yeniden");
            var gunluk = File.ReadAllText(Path.Combine(_veri, Uygulama.GunlukDosyasi));
            Assert.Contains("iCozulmusSayisi => 1", gunluk, StringComparison.Ordinal);
        }
    }
}
