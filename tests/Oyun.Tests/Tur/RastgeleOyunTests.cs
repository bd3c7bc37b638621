using System;
using System.Collections.Generic;
using Kodlama;
using Motor.Input;
using Motor.Scene;
using Motor.Time;
using Xunit;

namespace Oyun.Tests.Tur;

/// <summary>
/// Thousands of games by a player who presses whatever is live, types at random and sometimes knows the answer:
/// every game must come back to the menu within a bound, and nothing may throw.
/// </summary>
public sealed class RastgeleOyunTests
{
    private const string Cevap = "KEKİK TADI";
    private const int OyunSayisi = 3000;
    /// <summary>Ten minutes of game time: far more than any game of this player needs.</summary>
    private const int OyunTikSiniri = 30000;
    /// <summary>Menu, entry and panels before a game starts.</summary>
    private const int MenuTikSiniri = 3000;

    private static readonly Key[] Tuslar = [Key.Escape, Key.Space, Key.Enter, Key.Backspace];
    private const string Harfler = "ABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVYZ";

    private OyunTesti _k = null!;
    private List<SceneObject> _dugmeler = null!;
    private readonly SeededRandom _r = new(20261224);
    /// <summary>The modes a game went through, for the message of a failure.</summary>
    private readonly List<int> _modlar = [];

    private Kodlama.Oyun O => _k.Oyun;
    private long Tikler => _k.Host.Engine.Time.Ticks;

    [Fact]
    public void Every_random_game_of_one_two_or_three_players_ends_within_the_bound()
    {
        Kur(null);
        var biten = 0;
        for (var oyun = 0; oyun < OyunSayisi; oyun++)
        {
            OyunuBaslat(oyun);
            var oncekiBitirme = O.iBitirmeSayisi;
            var baslangic = Tikler;
            _modlar.Clear();
            while (O.oyunModu != OyunModu.Menu && !_k.Host.App.QuitRequested)
            {
                Assert.True(Tikler - baslangic < OyunTikSiniri,
                    $"game {oyun} ({O.iKacKisilik} players) still in mode {(int)O.oyunModu}: {Durum()}");
                Adim();
                if (_modlar.Count == 0 || _modlar[^1] != (int)O.oyunModu) _modlar.Add((int)O.oyunModu);
            }
            var bitirme = O.iBitirmeSayisi - oncekiBitirme;
            Assert.True(bitirme is 0 or 1, $"game {oyun} counted {bitirme} finished games: {Durum()}");
            biten += bitirme;
            if (_k.Host.App.QuitRequested) Kur(_k.Dosya);
        }
        // The player finishes most games rather than abandoning them.
        Assert.True(biten > OyunSayisi / 2, $"only {biten} games reached their end");
    }

    private string Durum() =>
        $"labels \"{_k.Ust}\" / \"{_k.Alt}\", message \"{_k.Mesaj}\", wait {O.fBekleSay}, " +
        $"board {string.Join(",", O.sPano)}, modes {string.Join(" ", _modlar.GetRange(Math.Max(0, _modlar.Count - 60), Math.Min(60, _modlar.Count)))}";

    /// <summary>A new window on the stored settings, as after a quit.</summary>
    private void Kur(global::Motor.Settings.MemorySettingsFile? dosya)
    {
        _k = new OyunTesti(Cevap, dosya: dosya, soruSayisi: 40);
        _dugmeler = [];
        Topla(_k.Host.Scene);
        if (!O.sesKapaliMi) O.SesButon();
    }

    private void Topla(SceneObject o)
    {
        if (o.Button != null) _dugmeler.Add(o);
        foreach (var c in o.Children) Topla(c);
    }

    /// <summary>From wherever the last game left off to a game start, the way a player gets there.</summary>
    private void OyunuBaslat(int oyun)
    {
        for (var tik = 0; ; tik++)
        {
            Assert.True(tik < MenuTikSiniri, $"game {oyun}: no start from mode {(int)O.oyunModu}");
            if (_k.Host.App.QuitRequested) Kur(_k.Dosya);
            if (O.oyunModu is >= OyunModu.SiraGecer and <= OyunModu.TurArasi) return;
            if (O.oyunModu == OyunModu.Menu && !PanelAcik())
            {
                var kisi = _r.Range(1, 4);
                if (!_k.Bas(kisi switch { 1 => "btnTekKisilik", 2 => "btnIkiKisilik", _ => "btnUcKisilik" }))
                    RastgeleBas();
            }
            else if (O.oyunModu == OyunModu.Giris)
            {
                O.goGirisTur.Dropdown!.Selected = _r.Range(0, 3);
                if (_r.Range(0, 4) == 0) RastgeleBas();
                else _k.Bas("btnOyunaBasla");
            }
            else Adim();
            _k.Tik();
        }
    }

    private bool PanelAcik() =>
        O.panelCikis.ActiveInHierarchy || O.panelSovrelReklam.ActiveInHierarchy
        || O.goGizlilikPolitika.ActiveInHierarchy || O.goYuklendiOdulu.ActiveInHierarchy;

    /// <summary>One move of the player, or a little waiting.</summary>
    private void Adim()
    {
        switch (_r.Range(0, 16))
        {
            case 0:
            case 1:
            case 2:
                RastgeleBas();
                return;
            case 3:
                // Esc is the one key that abandons a game: pressed less often than the others.
                _k.Tus(Tuslar[_r.Range(0, 40) == 0 ? 0 : _r.Range(1, Tuslar.Length)]);
                return;
            case 4:
                _k.Yaz(Harfler[_r.Range(0, Harfler.Length)].ToString());
                return;
            case 5:
                _k.Tus(Key.Space);
                return;
            case 6:
            case 7:
                Tahmin();
                return;
            default:
                // Waiting as the window does: a frame runs up to eight ticks.
                var n = _r.Range(1, 9);
                _k.Host.Frame(n * GameTime.FixedStep + GameTime.FixedStep / 2);
                return;
        }
    }

    /// <summary>A press of any button that is live now: shown, interactable and not covered.</summary>
    private void RastgeleBas()
    {
        for (var deneme = 0; deneme < 8; deneme++)
        {
            var d = _dugmeler[_r.Range(0, _dugmeler.Count)];
            if (!d.ActiveInHierarchy || d.Button is not { Interactable: true }) continue;
            // Leaving is tried now and then, not at every chance.
            if (d.Name is "cikisCik" or "btnKapat" && _r.Range(0, 40) != 0) continue;
            if (_k.Bas(d.Name)) return;
        }
    }

    /// <summary>
    /// A guess with the keyboard's keys: what was typed before is deleted, then the right letters go into the
    /// hidden boxes, now and then a wrong one.
    /// </summary>
    private void Tahmin()
    {
        if (!O.goKlavye.ActiveInHierarchy && !_k.Bas("goUstButon")) return;
        if (!O.goKlavye.ActiveInHierarchy) return;
        foreach (var h in O.sPano)
            if (h[0] == '-') _k.Bas(Kodlama.Oyun.SilTusuAdi);
        foreach (var h in O.sPano)
        {
            if (h[0] != '-') continue;
            var harf = _r.Range(0, 40) == 0 ? Harfler[_r.Range(0, Harfler.Length)] : h[1];
            if (!_k.Bas("Klavye" + harf)) return;
        }
        _k.Bas("rtKlavyeOnay");
    }
}
