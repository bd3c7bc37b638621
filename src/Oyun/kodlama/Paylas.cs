using System.Collections;
using Motor.Scene;
using Motor.Tasks;

namespace Kodlama;

/// <summary>
/// Shares the game's name and store page through the platform (on the desktop: onto the clipboard, with a short
/// note). One share at a time: the next press is taken once the window has the focus back after this one, or
/// after <see cref="OdakBeklemeSiniri"/> seconds, whichever comes first.
/// </summary>
public sealed class Paylas : Component
{
    public const string Baslik = "VELORA - Norsel";
    public const string Metin = "VELORA - Norsel \n " + Yapimci.BuOyununSayfasi;
    /// <summary>The longest wait for the focus: a share that never hands it back must not lock sharing for good.</summary>
    public const double OdakBeklemeSiniri = 30;

    public bool paylasiliyorMu;
    public bool isFocus;

    private Oyun _oyun = null!;
    private readonly WaitRealSeconds _kisaBekle = new(0.3);
    private readonly WaitRealSeconds _paylasimSonrasi = new(1);
    private readonly WaitUntil _odakBekle;
    private double _odakSonu;

    public Paylas() => _odakBekle = new WaitUntil(OdakGeldiMi);

    /// <summary>The note that tells the player the text was copied; set by the layout.</summary>
    public GeciciNot? Not { get; set; }

    public override void Start()
    {
        _oyun = OyunBulucu.Bul(Scene)!;
        // the window's real focus, not a guess: a copy to the clipboard never moves it
        isFocus = _oyun.Motor.HasFocus;
        _oyun.Motor.FocusChanged += odak => isFocus = odak;
    }

    public void PaylasButon()
    {
        if (!paylasiliyorMu) _oyun.Motor.Tasks.Start(PaylasEkran());
    }

    public IEnumerator PaylasEkran()
    {
        paylasiliyorMu = true;
        try
        {
            yield return WaitEndOfFrame.Instance;
            yield return _kisaBekle;
            if (_oyun.Motor.Platform.Share.ShareText(Baslik, Metin)) Not?.Goster();
            else _oyun.Log("Paylaşım yapılamadı");
            yield return _paylasimSonrasi;
            _odakSonu = _oyun.Motor.Time.RealNow + OdakBeklemeSiniri;
            yield return _odakBekle;
        }
        finally
        {
            // whatever ends the task, sharing is free again
            paylasiliyorMu = false;
        }
    }

    private bool OdakGeldiMi() => isFocus || _oyun.Motor.Time.RealNow >= _odakSonu;
}
