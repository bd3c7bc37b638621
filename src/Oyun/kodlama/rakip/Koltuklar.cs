using System;
using System.Text;
using Motor.Scene;

namespace Kodlama;

/// <summary>
/// The seats of a two- or three-player game: each seat after the first can be a person or a computer of a
/// strength, chosen on the entry screen and remembered. While a computer plays, a cover over the game screen
/// takes every click and key meant for it; the close control and the panels stand above it.
/// </summary>
public sealed partial class Oyun
{
    /// <summary>The names a computer seat is given; the player may still edit them.</summary>
    public static readonly string[] BilgisayarIsimleri =
        ["Ayşe", "Mehmet", "Zeynep", "Mustafa", "Elif", "Emre", "Fatma", "Burak", "Selin", "Kerem"];
    public const string InsanYazisi = "İnsan";
    public const string BilgisayarYazisi = "Bilgisayar";

    /// <summary>The entry screen's choice per seat; seat 1 (index 0) is the person at the screen.</summary>
    public readonly bool[] koltukBilgisayarMi = new bool[3];
    public readonly RakipGucu[] koltukGucu = [RakipGucu.Orta, RakipGucu.Orta, RakipGucu.Orta];
    /// <summary>The game in play: null for a person, else the computer's strength. Set when the game starts.</summary>
    public readonly RakipGucu?[] oyunRakipleri = new RakipGucu?[3];

    /// <summary>The rows of seat controls under the second and third name fields (seat k at index k - 1).</summary>
    public SceneObject[] goKoltuk = new SceneObject[2];
    /// <summary>The strength buttons of each row, shown while the seat is a computer's.</summary>
    public SceneObject[] goKoltukGuc = new SceneObject[2];
    /// <summary>Over the game screen while a computer plays.</summary>
    public SceneObject goRakipPerde = null!;

    /// <summary>The computer whose turn it is in a running round, or null when a person moves.</summary>
    public RakipGucu? SiradakiRakip =>
        iKacKisilik >= 2 && iHangiOyuncu >= 0 && iHangiOyuncu < iKacKisilik
        && oyunModu is >= OyunModu.SiraGecer and <= OyunModu.HarfAc
            ? oyunRakipleri[iHangiOyuncu]
            : null;

    /// <summary>An entry-screen switch: the seat becomes a computer's (with a name of its own) or a person's.</summary>
    public void KoltukButon(int koltuk, bool bilgisayar)
    {
        if (koltuk is < 1 or > 2) return;
        koltukBilgisayarMi[koltuk] = bilgisayar;
        _motor.Settings.SetInt(Anahtar.RakipKoltuk[koltuk], bilgisayar ? 1 : 0);
        KoltukIsmi(koltuk);
        goKoltukGuc[koltuk - 1].SetActive(bilgisayar);
        Cal(asButon);
    }

    public void GucButon(int koltuk, RakipGucu guc)
    {
        if (koltuk is < 1 or > 2) return;
        koltukGucu[koltuk] = guc;
        _motor.Settings.SetInt(Anahtar.RakipGucu[koltuk], (int)guc);
        Cal(asButon);
    }

    /// <summary>The multi-player entry: the remembered choices on the seat rows.</summary>
    private void KoltuklariGoster(int kisi)
    {
        var ayar = _motor.Settings;
        for (var k = 1; k < 3; k++)
        {
            koltukBilgisayarMi[k] = ayar.GetInt(Anahtar.RakipKoltuk[k], Anahtar.RakipKoltukVarsayilan) == 1;
            var guc = ayar.GetInt(Anahtar.RakipGucu[k], Anahtar.RakipGucuVarsayilan);
            koltukGucu[k] = Enum.IsDefined((RakipGucu)guc) ? (RakipGucu)guc : RakipGucu.Orta;
            goKoltuk[k - 1].SetActive(k < kisi);
            goKoltukGuc[k - 1].SetActive(koltukBilgisayarMi[k]);
            if (k < kisi) KoltukIsmi(k);
        }
    }

    private void KoltuklariGizle()
    {
        foreach (var satir in goKoltuk) satir.SetActive(false);
    }

    /// <summary>
    /// A computer seat with an empty field, or with a computer's name, is given a name of the list that no other
    /// seat shows; a person's seat gives a computer's name back.
    /// </summary>
    private void KoltukIsmi(int koltuk)
    {
        var alan = IsimAlani(koltuk).InputField;
        if (alan == null) return;
        var listede = Array.IndexOf(BilgisayarIsimleri, alan.Text.Trim()) >= 0;
        if (!koltukBilgisayarMi[koltuk])
        {
            if (listede) alan.Text = "";
            return;
        }
        if (alan.Text.Trim().Length > 0 && !listede) return;
        if (listede && !BaskaKoltuktaMi(koltuk, alan.Text.Trim())) return;
        var bas = _motor.Random.Range(0, BilgisayarIsimleri.Length);
        for (var i = 0; i < BilgisayarIsimleri.Length; i++)
        {
            var isim = BilgisayarIsimleri[(bas + i) % BilgisayarIsimleri.Length];
            if (BaskaKoltuktaMi(koltuk, isim)) continue;
            alan.Text = isim;
            return;
        }
    }

    private bool BaskaKoltuktaMi(int koltuk, string isim)
    {
        for (var k = 0; k < 3; k++)
            if (k != koltuk && IsimAlani(k).InputField?.Text.Trim() == isim) return true;
        return false;
    }

    private SceneObject IsimAlani(int koltuk) => koltuk switch { 0 => goGirisIsim1, 1 => goGirisIsim2, _ => goGirisIsim3 };

    /// <summary>At the start of a game: who plays each seat, written to the log.</summary>
    private void RakipleriKur()
    {
        var log = new StringBuilder("Koltuklar :");
        for (var k = 0; k < 3; k++)
        {
            oyunRakipleri[k] = iKacKisilik >= 2 && k < iKacKisilik && koltukBilgisayarMi[k] ? koltukGucu[k] : null;
            log.Append(' ').Append(oyunRakipleri[k]?.ToString() ?? InsanYazisi);
        }
        if (iKacKisilik >= 2) Log(log.ToString());
    }

    /// <summary>
    /// The letters the board hides, in reading order: the one place a computer reads them, and only once it has
    /// recognised the phrase (<see cref="RakipKarari.TaniyorMu"/>), to type it.
    /// </summary>
    public string TanidigiCevap()
    {
        var sb = new StringBuilder();
        foreach (var h in sPano)
            if (Hucre.GizliMi(h)) sb.Append(h[1]);
        return sb.ToString();
    }
}
