using System.Collections;
using System.Collections.Generic;
using Motor.Scene;
using Motor.Services;
using Motor.Tasks;

namespace Kodlama;

/// <summary>The token task: the balance grows while the computer is online and drains while it is not.</summary>
public sealed partial class Oyun
{
    private static readonly Color32 VarRengi = new(165, 105, 205);
    private static readonly Color32 YokRengi = new(205, 105, 105);
    private const string Artiyor = "ARTIYOR";
    private const string Azaliyor = "AZALIYOR";
    private const string VarEki = " >";
    private const string YokEki = "  !";

    private readonly WaitSeconds _paraBekle = new(Jeton.AdimSuresi);
    // PERF: the production label only ever takes a handful of texts (a reset word and up to five marks), so each
    // grown text is made once and then looked up.
    private readonly Dictionary<string, string> _varEkli = new(), _yokEkli = new();

    /// <summary>Started once at start-up: one step at once, then one every half second for the life of the program.</summary>
    public IEnumerator ParaSay()
    {
        while (true)
        {
            ParaSayAdim();
            yield return _paraBekle;
        }
    }

    /// <summary>One step of the token task.</summary>
    public void ParaSayAdim()
    {
        var yazi = iPara < Jeton.YaziSiniri;
        if (goOyunParasiYazisi.ActiveSelf != yazi) goOyunParasiYazisi.SetActive(yazi);
        if (_motor.Platform.Network.Reachability != NetworkReachability.NotReachable) CevrimiciAdim();
        else CevrimdisiAdim();
    }

    private void CevrimiciAdim()
    {
        BaglantiYazisi("İNTERNET VAR", VarRengi);
        var uretim = Uzat(_varEkli, VarEki);
        iPara = Jeton.CevrimiciAdim(iPara);
        if (uretim.Length >= Jeton.UretimBoyu)
        {
            txUretim.Label = Artiyor;
            _motor.Settings.SetInt(Anahtar.Jeton, iPara);
        }
        ParaGuncelle();
    }

    private void CevrimdisiAdim()
    {
        BaglantiYazisi("İNTERNET YOK !", YokRengi);
        var donguSonu = Uzat(_yokEkli, YokEki).Length >= Jeton.UretimBoyu;
        if (iPara >= Jeton.AzalmaTabani)
        {
            iPara = Jeton.CevrimdisiAdim(iPara, donguSonu);
            if (donguSonu) _motor.Settings.SetInt(Anahtar.Jeton, iPara);
            ParaGuncelle();
        }
        if (donguSonu) txUretim.Label = Azaliyor;
    }

    private void BaglantiYazisi(string metin, Color32 renk)
    {
        if (txInternet.Label != metin) txInternet.Label = metin;
        txInternet.Text!.Color = renk;
        txUretim.Text!.Color = renk;
    }

    /// <summary>Appends the step's mark to the production label and returns its new text.</summary>
    private string Uzat(Dictionary<string, string> ekliler, string ek)
    {
        var eski = txUretim.Label;
        if (!ekliler.TryGetValue(eski, out var yeni))
        {
            yeni = eski + ek;
            ekliler[eski] = yeni;
        }
        txUretim.Label = yeni;
        return yeni;
    }
}
