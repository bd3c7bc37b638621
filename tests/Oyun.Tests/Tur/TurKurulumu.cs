using System;
using System.Numerics;
using System.Text;
using Motor.Headless;
using Motor.Input;
using Motor.Scene;
using Motor.Settings;
using OyunDenetci = Kodlama.Oyun;
using OyunSecenekleri = Kodlama.OyunSecenekleri;

namespace Oyun.Tests.Tur;

/// <summary>
/// The real scene headless with a known answer on every question, and the moves of a player: menu buttons, name
/// fields, the wheel stopped on a chosen slot, letters and the guess keyboard.
/// </summary>
public sealed class TurKurulumu
{
    public TurKurulumu(string cevap = "KEKİK TADI", MemorySettingsFile? dosya = null, DateTime? simdi = null,
        int soruSayisi = 40, int tohum = 1)
    {
        Dosya = dosya ?? new MemorySettingsFile();
        Host = new HeadlessHost(tohum, Dosya, simdi);
        Oyun = Sahne.SahneKurucu.Kur(Host.Engine,
            new OyunSecenekleri { BankaMetni = Banka(cevap, soruSayisi), TestCevap = cevap });
        Host.Frame();
    }

    public MemorySettingsFile Dosya { get; }
    public HeadlessHost Host { get; }
    public OyunDenetci Oyun { get; }
    public string Mesaj => Oyun.txAciklama.Label;
    public string Ust => Oyun.goUstButon.Label;
    public string Alt => Oyun.goAltButon.Label;

    /// <summary>One category whose entries all carry the answer.</summary>
    public static string Banka(string cevap, int n)
    {
        var sb = new StringBuilder("{\"sira\":[");
        for (var i = 1; i <= n; i++) sb.Append(i == 1 ? "" : ",").Append(i);
        sb.Append("],\"soru00\":[\"DENEME\"");
        for (var i = 1; i <= n; i++) sb.Append(",\"").Append(cevap).Append('"');
        sb.Append("],\"final00\":[\"FİNAL\",\"KALEM\"]}");
        return sb.ToString();
    }

    public void Tik(int n = 1) => Host.RunTicks(n);

    /// <summary>Runs until the pending wait is over and its mode has had its first step.</summary>
    public void Bekle()
    {
        for (var i = 0; i < 1000 && Oyun.fBekleSay > 0; i++) Tik();
        Tik();
    }

    public bool Bas(string ad) => Host.Press(ad);

    public void BasMutlaka(string ad)
    {
        if (!Host.Press(ad)) throw new InvalidOperationException(ad + " basılamadı");
    }

    /// <summary>A click in the middle of an object, as on a name field.</summary>
    public void Tikla(SceneObject o) => Host.Click(Vector2.Transform(Vector2.Zero, o.WorldMatrix));

    public void Yaz(string metin) => Host.Type(metin);

    public void Tus(Key tus) => Host.PressKey(tus);

    /// <summary>From the menu to the first turn: names typed into the fields, the rounds chosen.</summary>
    public void Basla(int kisi = 1, int tur = 1, params string[] isimler)
    {
        BasMutlaka(kisi switch { 1 => "btnTekKisilik", 2 => "btnIkiKisilik", _ => "btnUcKisilik" });
        SceneObject[] alanlar = [Oyun.goGirisIsim1, Oyun.goGirisIsim2, Oyun.goGirisIsim3];
        for (var i = 0; i < isimler.Length; i++)
        {
            alanlar[i].InputField!.Text = "";
            Tikla(alanlar[i]);
            Yaz(isimler[i]);
        }
        Oyun.goGirisTur.Dropdown!.Selected = tur - 1;
        BasMutlaka("btnOyunaBasla");
        Bekle();
        Tik(30);
    }

    /// <summary>
    /// Spins and stops the wheel on <paramref name="dilim"/>: the press starts the spin as usual, then the wheel is
    /// put on the slot with the last few degrees of travel left, so it reads that slot.
    /// </summary>
    public void Cevir(int dilim)
    {
        if (!Bas("goCevirBtn")) BasMutlaka("goAltButon");
        Oyun.goCark.Rotation = dilim * 5;
        Oyun.fCarkZ = 5;
        Tik();
        Tik();
    }

    /// <summary>A slot of the wheel with these points.</summary>
    public int Dilim(int puan) => Array.IndexOf(Oyun.iCarkDeger, puan, 2);

    public void Harf(char harf) => BasMutlaka(("AEIİUÜOÖ".Contains(harf, StringComparison.Ordinal) ? "Sesli" : "Sessiz") + harf);

    /// <summary>A spin stopped on these points, the consonant picked and revealed, the second's rest over.</summary>
    public void SessizSec(int puan, char harf)
    {
        Cevir(Dilim(puan));
        Harf(harf);
        Tik();
        Bekle();
    }

    /// <summary>Opens the guess keyboard and types with its keys.</summary>
    public void Tahmin(string harfler, bool onayla = true)
    {
        BasMutlaka("goUstButon");
        foreach (var h in harfler) BasMutlaka("Klavye" + h);
        Tik();
        if (onayla) BasMutlaka("rtKlavyeOnay");
    }

    /// <summary>Opens every hidden cell of these letters, as earlier turns would have.</summary>
    public void Ac(string harfler)
    {
        var p = Oyun.sPano;
        for (var i = 0; i < p.Length; i++)
            if (p[i][0] == '-' && harfler.Contains(p[i][1], StringComparison.Ordinal)) p[i] = "+" + p[i][1] + "*";
    }

    public string Kutular()
    {
        var sb = new StringBuilder();
        foreach (var h in Oyun.sPano)
            if (h[0] == '-') sb.Append(h[2]);
        return sb.ToString();
    }
}
