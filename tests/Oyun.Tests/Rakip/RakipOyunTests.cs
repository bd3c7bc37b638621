using System;
using System.Linq;
using System.Text;
using Kodlama;
using Motor.Input;
using Xunit;

namespace Oyun.Tests.Rakip;

/// <summary>Computer opponents in the real game: seats on the entry screen, whole games, replays, the cover.</summary>
public class RakipOyunTests
{
    private static readonly string[] Cevaplar =
    [
        "KEKİK TADI", "DAMLAYA DAMLAYA GÖL OLUR", "ANKARA", "SABRIN SONU SELAMETTİR", "İSTANBUL BOĞAZI",
        "KARA KEDİ", "ÜZÜM ÜZÜME BAKA BAKA KARARIR", "GÜNEŞ SİSTEMİ", "ÇAY BAHÇESİ", "MAVİ YOLCULUK",
    ];

    /// <summary>A bank of one category with the answers above, many times over.</summary>
    private static string Banka()
    {
        var sb = new StringBuilder("{\"sira\":[");
        const int n = 60;
        for (var i = 1; i <= n; i++) sb.Append(i == 1 ? "" : ",").Append(i);
        sb.Append("],\"soru00\":[\"DENEME\"");
        for (var i = 0; i < n; i++) sb.Append(",\"").Append(Cevaplar[i % Cevaplar.Length]).Append('"');
        sb.Append("],\"final00\":[\"FİNAL\",\"KALEM\"]}");
        return sb.ToString();
    }

    private static OyunTesti Kur(int tohum) => new(tohum: tohum, banka: Banka(), testCevabi: false);

    /// <summary>Three computers play a three-round game to its results; the log of it and its totals.</summary>
    private static (string Gunluk, int[] Toplam, long Tik) UcBilgisayar(int tohum)
    {
        var k = Kur(tohum);
        var o = k.Oyun;
        o.SesButon();
        k.BasMutlaka("btnUcKisilik");
        RakipGucu[] guc = [RakipGucu.Kolay, RakipGucu.Orta, RakipGucu.Zor];
        for (var i = 0; i < 3; i++)
        {
            o.koltukBilgisayarMi[i] = true;
            o.koltukGucu[i] = guc[i];
        }
        o.goGirisTur.Dropdown!.Selected = 2;
        k.BasMutlaka("btnOyunaBasla");
        var baslangic = k.Motor.Time.Ticks;
        // An hour of game time: a three-round game of computers takes a few minutes.
        while (o.oyunModu != OyunModu.OyunSonu)
        {
            Assert.True(k.Motor.Time.Ticks - baslangic < 180_000, $"seed {tohum} still in mode {(int)o.oyunModu}");
            if (o.oyunModu == OyunModu.TurArasi) k.BasMutlaka("btnSonrakiTur");
            k.Tik(5);
        }
        return (string.Join("\n", k.Log), [.. o.iToplamPuan], k.Motor.Time.Ticks - baslangic);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Three_computers_play_a_whole_game_to_a_winner(int tohum)
    {
        var (gunluk, toplam, _) = UcBilgisayar(tohum);
        Assert.Contains("Koltuklar : Kolay Orta Zor", gunluk);
        // Every round is won by a right guess, worth 5000 to its winner.
        Assert.True(toplam.Sum() >= 3 * 5000, string.Join(" ", toplam));
    }

    [Fact]
    public void A_seeded_game_replays_move_for_move()
    {
        var ilk = UcBilgisayar(7);
        var ikinci = UcBilgisayar(7);
        Assert.Equal(ilk.Gunluk, ikinci.Gunluk);
        Assert.Equal(ilk.Toplam, ikinci.Toplam);
        Assert.Equal(ilk.Tik, ikinci.Tik);
        Assert.NotEqual(ilk.Gunluk, UcBilgisayar(8).Gunluk);
    }

    [Fact]
    public void The_seat_controls_name_the_computers_and_are_remembered()
    {
        var k = Kur(1);
        var o = k.Oyun;
        k.BasMutlaka("btnUcKisilik");
        Assert.True(o.goKoltuk[0].ActiveInHierarchy && o.goKoltuk[1].ActiveInHierarchy);
        Assert.False(o.goKoltukGuc[0].ActiveInHierarchy);
        k.BasMutlaka("koltuk2Bilgisayar");
        k.BasMutlaka("koltuk2Zor");
        k.BasMutlaka("koltuk3Bilgisayar");
        var isim2 = o.goGirisIsim2.InputField!.Text;
        var isim3 = o.goGirisIsim3.InputField!.Text;
        Assert.Contains(isim2, Kodlama.Oyun.BilgisayarIsimleri);
        Assert.Contains(isim3, Kodlama.Oyun.BilgisayarIsimleri);
        Assert.NotEqual(isim2, isim3);
        // The player may still edit a computer's name.
        o.goGirisIsim3.InputField!.Text = "";
        k.Tikla(o.goGirisIsim3);
        k.Yaz("Robot");
        k.BasMutlaka("btnOyunaBasla");
        Assert.Equal([null, RakipGucu.Zor, RakipGucu.Orta], o.oyunRakipleri);
        Assert.Equal("Robot", o.txIsim[2].Label);
        k.Motor.Settings.Flush();

        // A new launch on the stored keys: seat 2 is still Zor's; a two-player entry shows only its row.
        var yeni = new OyunTesti(dosya: k.Dosya, banka: Banka(), testCevabi: false);
        yeni.BasMutlaka("btnIkiKisilik");
        Assert.True(yeni.Oyun.koltukBilgisayarMi[1] && yeni.Oyun.koltukGucu[1] == RakipGucu.Zor);
        Assert.False(yeni.Oyun.goKoltuk[1].ActiveInHierarchy);
        yeni.BasMutlaka("koltuk2Insan");
        Assert.Equal("", yeni.Oyun.goGirisIsim2.InputField!.Text);
        Assert.Equal(0, yeni.Motor.Settings.GetInt(Anahtar.RakipKoltuk[1], -1));
        // One player: no seat rows, and the game has no computer.
        yeni.Tus(Key.Escape);
        yeni.BasMutlaka("btnTekKisilik");
        Assert.False(yeni.Oyun.goKoltuk[0].ActiveInHierarchy || yeni.Oyun.goKoltuk[1].ActiveInHierarchy);
    }

    [Fact]
    public void While_a_computer_plays_the_persons_input_is_ignored_but_the_close_control()
    {
        var k = Kur(3);
        var o = k.Oyun;
        k.BasMutlaka("btnIkiKisilik");
        k.BasMutlaka("koltuk2Bilgisayar");
        k.BasMutlaka("btnOyunaBasla");
        k.Bekle();
        k.Tik(30);
        // The person's first spin, stopped on a pass: the turn goes to the computer.
        k.Cevir(15);
        k.Bekle();
        for (var i = 0; i < 200 && !(o.iHangiOyuncu == 1 && o.oyunModu == OyunModu.Bekle); i++) k.Tik();
        Assert.True(o.goRakipPerde.ActiveInHierarchy);
        var modu = o.oyunModu;
        var cevirme = o.iCevirmeNo;
        Assert.False(k.Bas("goCevirBtn"));
        k.Tus(Key.Space);
        k.Yaz("e");
        Assert.Equal(modu, o.oyunModu);
        Assert.Equal(cevirme, o.iCevirmeNo);
        // The computer spins after its pause, by itself.
        k.Saniye(1.3f);
        Assert.Equal(cevirme + 1, o.iCevirmeNo);
        // Once the wheel stops with points, the letter panel is the computer's too.
        for (var i = 0; i < 600 && o.oyunModu != OyunModu.HarfBekle && o.iHangiOyuncu == 1; i++) k.Tik();
        if (o.oyunModu == OyunModu.HarfBekle)
        {
            Assert.False(k.Bas("goUstButon"));
            Assert.False(k.Bas("SessizR"));
        }
        // The close control still asks, and the computer waits on the dialog.
        Assert.True(k.Bas("btnKapat"));
        Assert.True(o.goKapatOnay.ActiveInHierarchy);
        var pano = string.Concat(o.sPano);
        k.Saniye(3);
        Assert.Equal(pano, string.Concat(o.sPano));
        k.BasMutlaka("btnOnayHayir");
        Assert.False(o.goKapatOnay.ActiveInHierarchy);
    }

    /// <summary>
    /// A person against two computers who only presses keys, at uneven moments, in every turn alike: the spin
    /// key, a letter, and later a wrong guess. Whatever lands in the computers' turns, each round reaches its table.
    /// </summary>
    [Fact]
    public void A_person_pressing_keys_against_two_computers_always_sees_the_round_end()
    {
        string[] harfler = ["z", "x", "w", "q", "j", "p", "v", "y", "b", "c", "f", "g", "h", "l", "m", "n", "r", "s", "k", "t", "d"];
        for (var tohum = 1; tohum <= 40; tohum++)
        {
            var k = new OyunTesti(tohum: tohum);
            var o = k.Oyun;
            var r = new global::Motor.Time.SeededRandom(tohum * 31);
            k.BasMutlaka("btnUcKisilik");
            k.BasMutlaka("koltuk2Bilgisayar");
            k.BasMutlaka("koltuk3Bilgisayar");
            k.BasMutlaka("koltuk3Zor");
            k.BasMutlaka("btnOyunaBasla");
            var baslangic = k.Motor.Time.Ticks;
            for (var i = 0; o.oyunModu is not (OyunModu.TurArasi or OyunModu.OyunBitti or OyunModu.OyunSonu); i++)
            {
                // Ten minutes of game time; such a round takes one to five.
                Assert.True(k.Motor.Time.Ticks - baslangic < 30_000, $"seed {tohum}: still in mode {(int)o.oyunModu}");
                k.Tus(Key.Space);
                k.Tik(r.Range(20, 40));
                k.Yaz(harfler[i % harfler.Length]);
                k.Tik(r.Range(20, 40));
                if (i < harfler.Length) continue;
                k.Bas("goUstButon");
                k.Tik(r.Range(12, 20));
                k.Yaz("xxxxxxxxx");
                k.Tus(Key.Enter);
                k.Tik(r.Range(20, 40));
            }
        }
    }
}
