using System;
using System.Collections.Generic;
using System.Linq;
using Motor.Headless;
using Motor.Scene;
using Motor.Services;
using Motor.Settings;
using OyunDenetci = Kodlama.Oyun;
using OyunSecenekleri = Kodlama.OyunSecenekleri;

namespace Oyun.Tests.Cekirdek;

/// <summary>
/// The real scene built headless, with stored keys set before the game starts and a small bank written here,
/// so the tests do not depend on the shipped bank.
/// </summary>
public sealed class OyunKurulumu
{
    public OyunKurulumu(IDictionary<string, object>? saklanan = null, int soruSayisi = 600, string? banka = null,
        NetworkReachability ag = NetworkReachability.NotReachable, bool bildirimKapali = false,
        Func<global::Motor.Time.IClock, IGamesService>? oyunServisi = null, IShare? paylasim = null)
    {
        var dosya = new MemorySettingsFile();
        if (saklanan != null) dosya.Save(Ayarlar(saklanan));
        Host = new HeadlessHost(settings: dosya, network: ag, games: oyunServisi, share: paylasim);
        Oyun = Sahne.SahneKurucu.Kur(Host.Engine, new OyunSecenekleri
        {
            BankaMetni = banka ?? Tur.TurKurulumu.Banka("KELİME OYUNU", soruSayisi), TestCevap = "",
            BildirimKapali = bildirimKapali,
        });
        Host.Frame();
    }

    public HeadlessHost Host { get; }
    public OyunDenetci Oyun { get; }
    public List<string> Calinan => Host.Audio.Played;

    /// <summary>Runs one tick, or <paramref name="n"/>.</summary>
    public void Tik(int n = 1) => Host.RunTicks(n);

    private static SettingsData Ayarlar(IDictionary<string, object> saklanan)
    {
        var d = SettingsData.Empty();
        foreach (var (k, v) in saklanan)
        {
            if (v is int i) d.Ints[k] = i;
            else d.Strings[k] = (string)v;
        }
        return d;
    }

    /// <summary>Puts the game in a single- or multi-player round, as the entry screen leaves it.</summary>
    public void OyunaGir(int kisi, int mod = 20)
    {
        var o = Oyun;
        o.goMENU.SetActive(false);
        o.goOYUN.SetActive(true);
        o.iKacKisilik = kisi;
        o.iHangiOyuncu = -1;
        o.oyunModu = mod;
    }

    public static float X(SceneObject o) => o.LocalPosition.X;
}
