using System;
using System.Collections.Generic;
using System.Numerics;
using System.Text;
using Kodlama;
using Motor.Headless;
using Motor.Input;
using Motor.Loop;
using Motor.Scene;
using Motor.Services;
using Motor.Settings;
using Motor.Time;
using OyunDenetci = Kodlama.Oyun;

namespace Oyun.Tests;

/// <summary>
/// The game as the tests play it: the real layout built headless on a small bank whose every question carries one
/// answer, and a player's moves (press a named button, click, type, spin to a slot, pick a letter, guess, wait
/// seconds or ticks), with the few state reads the tables need. The random source answers from a seed unless a
/// test queues numbers on <see cref="Rastgele"/>. Tests that check one step of the controller set its fields and
/// call it through <see cref="Oyun"/>.
/// </summary>
public sealed class OyunTesti
{
    public const string VarsayilanCevap = "KEKİK TADI";

    /// <param name="cevap">The answer of every question of the bank.</param>
    /// <param name="soruSayisi">How many questions the bank holds.</param>
    /// <param name="testCevabi">Whether <paramref name="cevap"/> is also the tester's answer that replaces every
    /// drawn question (its title reads "TEST - DENEME").</param>
    /// <param name="dosya">The stored keys the game starts from (<see cref="Saklanan"/>).</param>
    /// <param name="banka">A bank document of its own in place of the generated one.</param>
    /// <param name="bank">A bank put in after the start, for the question draw.</param>
    /// <param name="bildirimKapali">Reminders off, as with --bildirimsiz.</param>
    /// <param name="oyunServisi">A games service of the test's own on the headless clock, in place of the recording one.</param>
    /// <param name="paylasim">A share of the test's own, in place of the recording one.</param>
    /// <param name="yapimci">The makers' addresses, the message board's among them.</param>
    /// <param name="web">What the recording web answers, by address, from the start-up on.</param>
    public OyunTesti(string cevap = VarsayilanCevap, int soruSayisi = 40, bool testCevabi = true,
        MemorySettingsFile? dosya = null, DateTime? simdi = null, int tohum = 1, string? banka = null, Bank? bank = null,
        NetworkReachability ag = NetworkReachability.NotReachable, bool bildirimKapali = false,
        Func<IClock, IGamesService>? oyunServisi = null, IShare? paylasim = null, Yapimci? yapimci = null,
        IReadOnlyDictionary<string, string>? web = null)
    {
        Dosya = dosya ?? new MemorySettingsFile();
        Rastgele = new SiraliRastgele(tohum);
        Host = new HeadlessHost(tohum, Dosya, simdi, ag, Rastgele, oyunServisi, paylasim);
        foreach (var (adres, metin) in web ?? new Dictionary<string, string>()) Host.Web.Answers[adres] = metin;
        Oyun = Sahne.SahneKurucu.Kur(Host.Engine, new OyunSecenekleri
        {
            BankaMetni = banka ?? BankaMetni(cevap, soruSayisi),
            TestCevap = testCevabi ? cevap : "",
            BildirimKapali = bildirimKapali,
            Yapimci = yapimci ?? new Yapimci(),
        });
        Host.Frame();
        if (bank != null)
        {
            bank.DiziKur();
            Oyun.bank = bank;
        }
        Rastgele.Istekler.Clear();
    }

    public HeadlessHost Host { get; }
    public Engine Motor => Host.Engine;
    public OyunDenetci Oyun { get; }
    public MemorySettingsFile Dosya { get; }
    public SiraliRastgele Rastgele { get; }

    // State reads
    public string Mesaj => Oyun.txAciklama.Label;
    public string Ust => Oyun.goUstButon.Label;
    public string Alt => Oyun.goAltButon.Label;
    public List<string> Calinan => Host.Audio.Played;
    public IReadOnlyCollection<string> Log => Host.Log.Lines;
    /// <summary>The pages the game asked the browser to open, without the start-up's sign-in and reminders.</summary>
    public List<string> Acilan => Host.Services.Calls.FindAll(c => c.StartsWith("open ", StringComparison.Ordinal));
    public static float X(SceneObject o) => o.LocalPosition.X;
    /// <summary>The letter a board tile shows.</summary>
    public static string TasYazisi(SceneObject tas) => tas.Children[0].Label;

    /// <summary>The cell codes still hidden, read for the boxes typed into them.</summary>
    public string Kutular()
    {
        var sb = new StringBuilder();
        foreach (var h in Oyun.sPano)
            if (h[0] == '-') sb.Append(h[2]);
        return sb.ToString();
    }

    // Time
    public void Tik(int n = 1) => Host.RunTicks(n);

    public void Saniye(float saniye) => Host.RunSeconds(saniye);

    /// <summary>
    /// The token task's steps since its first, at start-up: one every half second of game time. Online each moves
    /// the balance a unit up (below the cap), which is how a test accounts for the balance's growth exactly.
    /// </summary>
    public int JetonAdimlari =>
        (int)MathF.Round(Motor.Time.Now / GameTime.FixedStep) / (int)MathF.Round(Jeton.AdimSuresi / GameTime.FixedStep);

    /// <summary>Runs until the pending wait is over and its mode has had its first step.</summary>
    public void Bekle()
    {
        for (var i = 0; i < 1000 && Oyun.fBekleSay > 0; i++) Tik();
        Tik();
    }

    // A player's moves
    /// <summary>Presses a button by name through the pointer; false when the press did not reach it.</summary>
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

    /// <summary>Presses the letter on its keypad.</summary>
    public void Harf(char harf) =>
        BasMutlaka(("AEIİUÜOÖ".Contains(harf, StringComparison.Ordinal) ? "Sesli" : "Sessiz") + harf);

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

    // Set-ups for one step of the controller
    /// <summary>Puts the game in a single- or multi-player round, as the entry screen leaves it.</summary>
    public void OyunaGir(int kisi, OyunModu mod = OyunModu.Bekle)
    {
        Oyun.goMENU.SetActive(false);
        Oyun.goOYUN.SetActive(true);
        Oyun.iKacKisilik = kisi;
        Oyun.iHangiOyuncu = -1;
        Oyun.oyunModu = mod;
    }

    /// <summary>Writes a board from a picture: one code per cell given, the rest blank.</summary>
    public void Pano(params string[] kodlar)
    {
        for (var i = 0; i < 52; i++) Oyun.sPano[i] = i < kodlar.Length ? kodlar[i] : "***";
    }

    /// <summary>Opens every hidden cell of these letters, as earlier turns would have.</summary>
    public void Ac(string harfler)
    {
        var p = Oyun.sPano;
        for (var i = 0; i < p.Length; i++)
            if (p[i][0] == '-' && harfler.Contains(p[i][1], StringComparison.Ordinal)) p[i] = "+" + p[i][1] + "*";
    }

    // Stored keys and banks
    /// <summary>A settings file holding these keys (whole numbers and texts).</summary>
    public static MemorySettingsFile Saklanan(params (string Anahtar, object Deger)[] anahtarlar)
    {
        var d = SettingsData.Empty();
        foreach (var (a, v) in anahtarlar)
            if (v is int i) d.Ints[a] = i;
            else d.Strings[a] = (string)v;
        var dosya = new MemorySettingsFile();
        dosya.Save(d);
        return dosya;
    }

    /// <summary>A bank document of one category whose entries all carry the answer, and one final topic.</summary>
    public static string BankaMetni(string cevap, int n)
    {
        var sb = new StringBuilder("{\"sira\":[");
        for (var i = 1; i <= n; i++) sb.Append(i == 1 ? "" : ",").Append(i);
        sb.Append("],\"soru00\":[\"DENEME\"");
        for (var i = 1; i <= n; i++) sb.Append(",\"").Append(cevap).Append('"');
        sb.Append("],\"final00\":[\"FİNAL\",\"KALEM\"]}");
        return sb.ToString();
    }

    /// <summary>A bank of <paramref name="n"/> ordinary questions, 150 a category, and 14 final topics of 20.</summary>
    public static Bank BuyukBanka(int n)
    {
        var b = new Bank();
        var sira = new int[n];
        for (var i = 0; i < n; i++) sira[i] = i / 150 * 1000 + i % 150 + 1;
        b.sira = sira;
        var alanlar = typeof(Bank);
        for (var k = 0; k < 25; k++)
        {
            var soru = new string[151];
            soru[0] = "KATEGORİ " + k;
            for (var e = 1; e <= 150; e++) soru[e] = "SORU " + k + " " + e;
            alanlar.GetField("soru" + k.ToString("00"))!.SetValue(b, soru);
        }
        for (var t = 0; t < 14; t++)
        {
            var f = new string[21];
            f[0] = "KONU " + t;
            for (var e = 1; e <= 20; e++) f[e] = "FİNAL " + t + " " + e;
            alanlar.GetField("final" + t.ToString("00"))!.SetValue(b, f);
        }
        return b;
    }
}
