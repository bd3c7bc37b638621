using System;
using Kodlama;
using Motor.Input;
using Motor.Settings;
using Xunit;

namespace Oyun.Tests.Tur;

public class GirisTests
{
    private static readonly DateTime Gun = new(2026, 12, 22, 9, 0, 0, DateTimeKind.Local);

    [Fact]
    public void The_first_one_player_entry_starts_the_day_with_the_current_map()
    {
        var k = new OyunTesti(dosya: OyunTesti.Saklanan(("kyt0", "sçs")), simdi: Gun);
        k.BasMutlaka("btnTekKisilik");
        var o = k.Oyun;
        var ayar = k.Host.Engine.Settings;

        Assert.Equal(OyunModu.Giris, o.oyunModu);
        Assert.Equal("TEK KİŞİLİK OYUN", o.txGirisBaslik.Label);
        Assert.Equal("22 / 12 / 2026", ayar.GetString(Anahtar.GunlukHaritaTarihi, ""));
        Assert.Equal(0, ayar.GetInt(Anahtar.BugunCozulen, -1));
        var harita = ayar.GetString(Anahtar.GunlukHarita, "");
        Assert.Equal(3030, harita.Length);
        Assert.Equal("▒█▒▒", harita[..4]);
        Assert.Equal(harita, o.txCozumPano.Label);
        Assert.Equal(harita, o.txCozumPanoEski.Label);
        // the total is the bank's own number of questions
        Assert.Equal($"Bugün 0 Soru Çözdünüz\nToplamda {o.bank.sira.Length} Sorudan 1 tane Çözdünüz", o.txCozumPanoBaslik.Label);
        Assert.True(o.goCozumPano.ActiveSelf && o.goGirisIsim1.ActiveSelf);
        Assert.False(o.goGirisTur.ActiveSelf || o.goGirisIsim2.ActiveSelf || o.goGirisIsim3.ActiveSelf);
        Assert.Equal("Oyuncu İsmi", Kodlama.Oyun.YaziParcasi(o.goGirisIsim1).Label);
        Assert.Equal(260, o.goGirisIsim1.LocalPosition.Y);
        Assert.False(o.goMENU.ActiveSelf || o.goOYUN.ActiveSelf || o.goPara.ActiveSelf);
    }

    [Theory]
    // stored date, stored map length (0: the right one), stored count → count shown, map kept
    [InlineData("22 / 12 / 2026", 0, 3, 3, true)]
    [InlineData("21 / 12 / 2026", 0, 3, 0, false)]
    [InlineData("22 / 12 / 2026", 5, 3, 0, false)]
    [InlineData("boş", 0, 3, 0, false)]
    public void Later_entries_of_the_day_keep_the_first_map_and_the_count(string tarih, int uzunluk, int sayi,
        int gosterilen, bool eskiKalir)
    {
        var eski = uzunluk == 0 ? CozumHaritasi.Olustur(new int[0]).Replace('▒', '█') : new string('█', uzunluk);
        var k = new OyunTesti(dosya: OyunTesti.Saklanan(("czmtrh", tarih), ("czm", eski), ("bgncoz", sayi)), simdi: Gun);
        k.BasMutlaka("btnTekKisilik");
        var o = k.Oyun;
        Assert.Equal(gosterilen, o.iBugunCozulenSayisi);
        Assert.StartsWith($"Bugün {gosterilen} Soru", o.txCozumPanoBaslik.Label);
        Assert.Equal(eskiKalir, o.txCozumPanoEski.Label == eski);
        Assert.NotEqual(eski, o.txCozumPano.Label);
        Assert.Equal(eskiKalir ? eski : o.txCozumPano.Label, k.Host.Engine.Settings.GetString("czm", ""));
    }

    [Theory]
    [InlineData(2, "2 KİŞİLİK OYUN", false)]
    [InlineData(3, "3 KİŞİLİK OYUN", true)]
    public void Multi_player_entry_shows_the_rounds_and_a_field_per_player(int kisi, string baslik, bool ucuncu)
    {
        var k = new OyunTesti();
        k.BasMutlaka(kisi == 2 ? "btnIkiKisilik" : "btnUcKisilik");
        var o = k.Oyun;
        Assert.Equal(baslik, o.txGirisBaslik.Label);
        Assert.True(o.goGirisTur.ActiveSelf && o.goGirisIsim2.ActiveSelf);
        Assert.Equal(ucuncu, o.goGirisIsim3.ActiveSelf);
        Assert.False(o.goCozumPano.ActiveSelf);
        Assert.Equal("1.Oyuncu İsmi", Kodlama.Oyun.YaziParcasi(o.goGirisIsim1).Label);
        Assert.Equal(140, o.goGirisIsim1.LocalPosition.Y);
        Assert.False(k.Host.Engine.Settings.HasKey(Anahtar.GunlukHarita));
    }

    [Fact]
    public void The_one_player_entry_waits_for_a_running_wait()
    {
        var k = new OyunTesti();
        k.Oyun.fBekleSay = 1;
        k.Oyun.OyunaGiris1();
        Assert.Equal(OyunModu.Menu, k.Oyun.oyunModu);
        k.Oyun.fBekleSay = 0;
        k.Oyun.oyunModu = OyunModu.JetonSay;
        k.Oyun.OyunaGiris1();
        Assert.Equal(OyunModu.JetonSay, k.Oyun.oyunModu);
    }

    [Theory]
    // typed name → badge name, stored "kxism" (stored before: "Eski")
    [InlineData("", "İsimsiz-1", "Eski")]
    [InlineData("   ", "İsimsiz-1", "Eski")]
    [InlineData("İsimsiz-1", "İsimsiz-1", "Eski")]
    [InlineData("çağla ılgaz", "çağla ılgaz", "çağla ılgaz")]
    [InlineData("Şükrü Öztürk Ğİ12345", "Şükrü Öztürk Ğ", "Şükrü Öztürk Ğ")]
    public void A_typed_name_plays_as_typed_and_only_a_real_one_is_stored(string yazilan, string isim, string saklanan)
    {
        var k = new OyunTesti(dosya: OyunTesti.Saklanan(("kxism", "Eski")));
        Assert.Equal("Eski", k.Oyun.goGirisIsim1.InputField!.Text);
        k.Basla(1, 1, yazilan);
        Assert.Equal(isim, k.Oyun.txIsim[0].Label);
        Assert.Equal(saklanan, k.Host.Engine.Settings.GetString(Anahtar.Isim, ""));
    }

    [Fact]
    public void Backspace_in_a_name_field_deletes_the_last_letter()
    {
        var k = new OyunTesti();
        k.BasMutlaka("btnTekKisilik");
        k.Tikla(k.Oyun.goGirisIsim1);
        k.Yaz("Alii");
        k.Tus(Key.Backspace);
        Assert.Equal("Ali", k.Oyun.goGirisIsim1.InputField!.Text);
    }

    [Fact]
    public void Three_players_over_three_rounds_get_default_names_and_a_line_per_round()
    {
        var k = new OyunTesti();
        k.Basla(3, 3, "", "Deniz");
        var o = k.Oyun;
        Assert.Equal(3, o.iKacTur);
        Assert.Equal("1.TUR\n2.TUR\n3.TUR\n", o.txTabloTurYazi.Label);
        Assert.Equal(new[] { "İsimsiz-1", "Deniz", "İsimsiz-3" }, new[] { o.txIsim[0].Label, o.txIsim[1].Label, o.txIsim[2].Label });
        Assert.All(o.goOyuncu, b => Assert.True(b.ActiveSelf));
        Assert.Equal(1, o.iKacinciTur);
        Assert.Equal(0, o.iHangiOyuncu);
        Assert.False(o.goBonuslar.ActiveSelf || o.goPara.ActiveSelf || o.goCan.ActiveSelf);
    }

    [Fact]
    public void A_one_player_game_starts_with_eight_lives_and_loses_one_at_the_first_turn()
    {
        var k = new OyunTesti();
        k.Basla();
        var o = k.Oyun;
        Assert.Equal(7, o.iCan);
        Assert.Equal(OyunModu.Bekle, o.oyunModu);
        Assert.True(o.goCan.ActiveSelf && o.goBonuslar.ActiveSelf && o.goPara.ActiveSelf);
        Assert.False(o.goOyuncu[1].ActiveSelf || o.goOyuncu[2].ActiveSelf);
        Assert.Equal((240f, -40f), (o.goCanAlButon.LocalPosition.X, o.goCanAlButon.LocalPosition.Y));
        Assert.Equal((-201f, 60f), (o.goPara.LocalPosition.X, o.goPara.LocalPosition.Y));

        // A change of question keeps the names and restores the lives.
        o.iCan = 2;
        o.OyunaBasla(true);
        Assert.Equal(8, o.iCan);
        Assert.Equal("İsimsiz-1", o.txIsim[0].Label);
        Assert.Equal(OyunModu.SiraGecer, o.oyunModu);
    }
}
