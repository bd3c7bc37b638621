using System.Linq;
using Kodlama;
using Xunit;

namespace Oyun.Tests.Tur;

public class KayitTests
{
    [Fact]
    public void Flags_of_3300_entries_fill_13_strings_and_a_short_one_and_leave_two_empty()
    {
        var sira = Enumerable.Range(0, 3300).Select(i => 1000 + i % 900).ToArray();
        sira[0] = Bank.CozulduYap(sira[0]);
        sira[3299] = Bank.KullanildiYap(Bank.CozulduYap(sira[3299]));
        sira[5] = Bank.KullanildiYap(sira[5]);
        var kayit = new string?[16];

        var cozulen = CozumBayraklari.Yaz(sira, kayit);

        Assert.Equal(2, cozulen);
        Assert.All(kayit.Take(13), s => Assert.Equal(250, s!.Length));
        Assert.Equal(50, kayit[13]!.Length);
        Assert.Equal("", kayit[14]);
        Assert.Equal("", kayit[15]);
        Assert.Equal('ç', kayit[0]![0]);
        Assert.Equal('s', kayit[0]![5]);
        Assert.Equal('ç', kayit[13]![49]);
        // Read back: a short string is padded, a missing one is all "s".
        Assert.Equal(250, CozumBayraklari.Doldur(kayit[13]).Length);
        Assert.Equal(new string('s', 250), CozumBayraklari.Doldur(kayit[14]));
        Assert.True(CozumBayraklari.CozulduMu(kayit.Select(CozumBayraklari.Doldur).ToArray(), 3299));
    }

    [Fact]
    public void A_solved_flag_already_stored_survives_a_bank_that_lost_it()
    {
        // Stored before: positions 3 and 260 solved; the bank now has 100 entries and none solved.
        var kayit = new string?[16];
        kayit[0] = CozumBayraklari.Doldur("sssç");
        kayit[1] = CozumBayraklari.Doldur("ssssssssssç");
        var sira = Enumerable.Repeat(1001, 100).ToArray();

        var cozulen = CozumBayraklari.Yaz(sira, kayit);

        Assert.Equal(1, cozulen);
        Assert.Equal('ç', kayit[0]![3]);
        Assert.True(CozumBayraklari.CozulduMu(kayit!, 260));
        // A tail of "s" only is not kept: the string holds exactly the bank's positions.
        Assert.Equal(100, kayit[0]!.Length);
        Assert.Equal("", kayit[2]);
    }

    [Fact]
    public void The_map_has_3000_symbols_in_30_lines_whatever_the_bank_size()
    {
        var sira = new[] { 1001, Bank.CozulduYap(1002), 1003 };
        var harita = CozumHaritasi.Olustur(sira);
        var satirlar = harita.Split('\n');
        Assert.Equal(31, satirlar.Length);
        Assert.Equal("", satirlar[30]);
        Assert.All(satirlar.Take(30), s => Assert.Equal(100, s.Length));
        Assert.Equal("▒█▒▒", satirlar[0][..4]);
        Assert.Equal(1, harita.Count(c => c == '█'));
    }
}

public class KaydetTests
{
    [Fact]
    public void Saving_writes_flags_count_record_and_tokens_and_shows_a_zero_record()
    {
        var k = new OyunTesti(soruSayisi: 300);
        var o = k.Oyun;
        Assert.Equal("", o.txRekor.Label);
        o.bank.sira[260] = Kodlama.Bank.CozulduYap(o.bank.sira[260]);
        o.iPara = 12345;
        o.iCozulmusSayisi = 5;
        o.Kaydet();
        var ayar = k.Host.Engine.Settings;

        Assert.Equal("0\nPUAN", o.txRekor.Label);
        Assert.Equal(12345, ayar.GetInt("kxp", 0));
        Assert.Equal(0, ayar.GetInt("kxr", -1));
        // The count never falls to the flags' number.
        Assert.Equal(5, ayar.GetInt("kxcozsay", 0));
        Assert.Equal(new string('s', 250), ayar.GetString("kyt0", ""));
        Assert.Equal(50, ayar.GetString("kyt1", "").Length);
        Assert.Equal('ç', ayar.GetString("kyt1", "")[10]);
        Assert.Equal("", ayar.GetString("kyt2", "x"));
    }
}

public class GercekBankaKaydiTests
{
    [Fact]
    public void A_question_of_the_shipped_bank_solved_today_is_solved_again_after_a_restart()
    {
        var dosya = new global::Motor.Settings.MemorySettingsFile();
        var host = new global::Motor.Headless.HeadlessHost(3, dosya);
        var o = Sahne.SahneKurucu.Kur(host.Engine, new Kodlama.OyunSecenekleri());
        host.Frame();
        Assert.True(o.bank.sira.Length > 3000);
        host.Press("btnTekKisilik");
        host.Press("btnOyunaBasla");
        host.RunTicks(60);
        var sira = o.iSoruSira;
        o.iCarkPuan = 500;
        o.oyunModu = OyunModu.CarkDurdu;
        host.RunTicks(2);
        host.Press("goUstButon");
        foreach (var h in o.sPano)
            if (h[0] == '-') o.TahminYaz(h[1].ToString());
        host.Press("rtKlavyeOnay");
        Assert.StartsWith("Tebrikler", o.txAciklama.Label);

        var yeni = new global::Motor.Headless.HeadlessHost(4, dosya);
        var o2 = Sahne.SahneKurucu.Kur(yeni.Engine, new Kodlama.OyunSecenekleri());
        yeni.Frame();
        Assert.True(Kodlama.Bank.CozulduMu(o2.bank.sira[sira]));
        Assert.Equal(1, o2.iCozulmusSayisi);
        yeni.Press("btnTekKisilik");
        Assert.Equal(Kodlama.CozumHaritasi.Cozuldu, o2.txCozumPano.Label[sira + sira / 100]);
    }
}
