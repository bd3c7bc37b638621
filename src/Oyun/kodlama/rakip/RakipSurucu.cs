using System.Numerics;
using System.Text;
using Motor.Scene;
using Motor.Time;

namespace Kodlama;

/// <summary>
/// Plays a computer's turn by pressing the buttons a person would press, one at a time with a visible pause
/// before each: the spin button, a letter of the keypad, the action buttons, the keys of the guess keyboard. It
/// decides through <see cref="RakipKarari"/> from what the screen shows, draws from the game's random source,
/// and shows the cover over the game screen while a computer has the turn.
/// </summary>
public sealed class RakipSurucu : Component, IFixedTick
{
    /// <summary>Seconds before each action.</summary>
    public const float EnAzAra = 0.6f, EnCokAra = 1.2f;
    /// <summary>Seconds between the keys of a typed guess.</summary>
    public const float EnAzTusArasi = 0.18f, EnCokTusArasi = 0.32f;
    /// <summary>With the sound off nothing is waited for by ear: the pauses are this much of their length.</summary>
    public const float SessizKati = 0.5f;

    private Oyun _o = null!;
    private float _kalan = -1;
    private string _yazilacak = "";
    private int _yazilan;
    private bool _esikVar;
    private readonly float[] _esik = new float[3];
    private readonly int[] _takilma = new int[3];

    public override void Start() =>
        _o = OyunBulucu.Bul(Scene) ?? throw new System.InvalidOperationException("sahnede oyun yok");

    private IRandomSource Rastgele => _o.Motor.Random;

    public void FixedTick()
    {
        if (_o.oyunModu is OyunModu.TurSonu or OyunModu.Menu or OyunModu.Giris) _esikVar = false;
        var rakip = _o.SiradakiRakip;
        if (_o.goRakipPerde.ActiveSelf != (rakip != null)) _o.goRakipPerde.SetActive(rakip != null);
        if (rakip is not { } guc || !HamleSirasiMi())
        {
            _kalan = -1;
            return;
        }
        if (_kalan < 0) _kalan = Ara(_o.goKlavye.ActiveInHierarchy && _yazilacak.Length > 0);
        _kalan -= _o.Motor.Time.Step;
        if (_kalan > 0) return;
        _kalan = -1;
        Oyna(guc);
    }

    /// <summary>The game waits for the player to move: for a spin, or for a choice with the letter panel up.</summary>
    private bool HamleSirasiMi()
    {
        if (_o.fBekleSay > 0 || _o.finalModu != FinalModu.Yok || _o.goKapatOnay.ActiveInHierarchy) return false;
        return _o.oyunModu switch
        {
            OyunModu.Bekle => Oyun.YaziParcasi(_o.goCevirBtn).Label.Length > 0,
            OyunModu.HarfBekle => !_o.hepsiAcildiMi && _o.goTusTakimi.ActiveInHierarchy,
            _ => false,
        };
    }

    private float Ara(bool tus)
    {
        var (enAz, enCok) = tus ? (EnAzTusArasi, EnCokTusArasi) : (EnAzAra, EnCokAra);
        var ara = enAz + (enCok - enAz) * Rastgele.Range(0, RakipKarari.Binde + 1) / RakipKarari.Binde;
        return _o.sesKapaliMi ? ara * SessizKati : ara;
    }

    private void Oyna(RakipGucu guc)
    {
        if (!_esikVar)
        {
            for (var k = 0; k < 3; k++)
            {
                _esik[k] = RakipKarari.EsikCek(_o.oyunRakipleri[k] ?? RakipGucu.Orta, Rastgele);
                _takilma[k] = 0;
            }
            _esikVar = true;
        }
        if (_o.goKlavye.ActiveInHierarchy)
        {
            Yaz();
            return;
        }
        _yazilacak = "";
        if (_o.oyunModu == OyunModu.Bekle)
        {
            Bas(_o.goCevirBtn);
            return;
        }

        var durum = Durum();
        var hamle = RakipKarari.Sec(durum, guc, Rastgele);
        var basildi = hamle.Tur switch
        {
            HamleTuru.Sessiz => Bas(Harf(_o.goSessizler, hamle.Harf)),
            HamleTuru.Sesli => Bas(Harf(_o.goSesliler, hamle.Harf)),
            HamleTuru.Tahmin => Tahmin(RakipKarari.Yazilacak(_o.TanidigiCevap(), guc, Rastgele)),
            HamleTuru.KorTahmin => Tahmin(HarfSikligi.EnOlasi(durum.Pano)),
            HamleTuru.Pas => Pas(),
            _ => Bas(_o.goCevirBtn) || Bas(_o.goAltButon),
        };
        // What the screen offered could not be pressed: the lower button's own action moves the turn on.
        if (!basildi) Bas(_o.goAltButon);
    }

    /// <summary>The screen as the computer sees it at a decision.</summary>
    private RakipDurumu Durum()
    {
        var kullanilan = new StringBuilder();
        var sessizler = Canlilar(_o.goSessizler, kullanilan);
        var sesliler = Canlilar(_o.goSesliler, kullanilan);
        var sira = _o.iHangiOyuncu;
        var alt = _o.goAltButon.ActiveInHierarchy ? _o.goAltButon.Label : "";
        return new RakipDurumu
        {
            // The consonant count is the board's own counter, shown beside its title.
            Pano = PanoGorunumu.Oku(_o.sPano, _o.iSszSay, kullanilan.ToString()),
            Puan = _o.iTurPuan[sira],
            Sessizler = _o.goSessizler.ActiveInHierarchy && _o.sessizUygunMu ? sessizler : "",
            Sesliler = _o.goSesliler.ActiveInHierarchy ? sesliler : "",
            Cevrilebilir = alt == Etiket.CarkiCevir,
            PasVar = alt == Etiket.Pas,
            TahminVar = _o.goUstButon.ActiveInHierarchy && _o.goUstButon.Label == Etiket.TahminEt,
            Esik = _esik[sira],
            Takilma = _takilma[sira],
        };
    }

    /// <summary>The letters of a keypad whose buttons can still be pressed; the spent ones go to <paramref name="kullanilan"/>.</summary>
    private static string Canlilar(SceneObject tuslar, StringBuilder kullanilan)
    {
        var sb = new StringBuilder();
        foreach (var t in tuslar.Children)
        {
            if (t.Button == null) continue;
            var etiket = Oyun.YaziParcasi(t).Label;
            if (etiket.Length != 1) continue;
            if (t.Button.Interactable) sb.Append(etiket[0]);
            else kullanilan.Append(etiket[0]);
        }
        return sb.ToString();
    }

    private static SceneObject? Harf(SceneObject tuslar, char harf)
    {
        foreach (var t in tuslar.Children)
        {
            var etiket = Oyun.YaziParcasi(t).Label;
            if (t.Button != null && etiket.Length == 1 && etiket[0] == harf) return t;
        }
        return null;
    }

    private bool Tahmin(string harfler)
    {
        _yazilacak = harfler;
        _yazilan = 0;
        return Bas(_o.goUstButon);
    }

    private bool Pas()
    {
        _takilma[_o.iHangiOyuncu]++;
        return Bas(_o.goAltButon);
    }

    /// <summary>The next key of the guess, then the confirm key; a keyboard opened without a guess is cancelled.</summary>
    private void Yaz()
    {
        if (_yazilacak.Length == 0)
        {
            Bas(_o.goKlavyeIptal);
            return;
        }
        if (_yazilan < _yazilacak.Length && Bas(Harf(_o.goKlavye, _yazilacak[_yazilan])))
        {
            _yazilan++;
            return;
        }
        _yazilacak = "";
        Bas(_o.rtKlavyeOnay);
    }

    /// <summary>
    /// Presses a button as a click would reach it: shown, usable and not beneath any panel. Only the computer's own
    /// cover is looked through.
    /// </summary>
    private bool Bas(SceneObject? buton)
    {
        if (buton == null || !buton.ActiveInHierarchy || buton.Button is not { Interactable: true } b) return false;
        var perde = _o.goRakipPerde;
        var acik = perde.ActiveSelf;
        perde.SetActive(false);
        var ustteki = _o.Motor.Pointer.HitTest(Vector2.Transform(Vector2.Zero, buton.WorldMatrix));
        perde.SetActive(acik);
        if (ustteki != buton) return false;
        b.Clicked?.Invoke();
        return true;
    }
}
