using System;
using Motor.Input;
using Motor.Scene;

namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>Tokens on first launch, and what a stored balance at or above the bound is read as.</summary>
    public const int IlkPara = Anahtar.JetonVarsayilan;
    public const int ParaSiniri = Anahtar.JetonUstSiniri;
    /// <summary>Questions whose solved flags are stored: 16 strings of 250 flags.</summary>
    public const int KayitBoyu = CozumBayraklari.BlokUzunlugu;

    /// <summary>Once, before the first tick: the saved progress, the solved marks and the main menu.</summary>
    public override void Start()
    {
        _motor.KeyDown += TusaBasildi;
        _motor.CharTyped += KarakterYazildi;
        try
        {
            Baslat();
        }
        catch (Exception e)
        {
            Log("Başlangıç HATASI: " + e.Message);
        }
    }

    private void TusaBasildi(Key tus)
    {
        if (KisayolTusu(tus)) return;
        if (tus == Key.Escape) Kapat();
    }

    private void Baslat()
    {
        _motor.Platform.App.KeepScreenOn(true);
        MenuButon();
        PanoTopla();
        goKapatOnay.SetActive(false);
        goIzleKazanButon.SetActive(false);
        KayitOku();
        CozulenleriIsaretle();
        var ayarlar = _motor.Settings;
        var saklanan = ayarlar.GetInt(Anahtar.CozulenSayisi, Anahtar.CozulenSayisiVarsayilan);
        Log("iCozulmusSayisi = " + saklanan);
        iCozulmusSayisi = Math.Max(saklanan, iCozulmusSayisi);
        Log("iCozulmusSayisi => " + iCozulmusSayisi);
        iBitirmeSayisi = Math.Max(ayarlar.GetInt(Anahtar.BitirmeSayisi, Anahtar.BitirmeSayisiVarsayilan), iCozulmusSayisi);
        goGirisIsim1.InputField!.Text = ayarlar.GetString(Anahtar.Isim, Anahtar.IsimVarsayilan);
        txRekor.Label = iRekor <= 0 ? "" : iRekor + "\nPUAN";
        SeviyeIbreGuncelle();
        ParaGuncelle();
        sesKapaliMi = ayarlar.GetInt(Anahtar.SesKapali, Anahtar.SesKapaliVarsayilan) == 1;
        goSesKapali.SetActive(sesKapaliMi);
        _motor.Tasks.Start(ParaSay());
        OyunReklamiGuncelle();
        txVersiyon.Label = "v 1.61";
        btnEniyiler.SetActive(iCozulmusSayisi > 0);
        MesajCekmeyiBaslat();
    }

    /// <summary>The 52 tile images under the board container, in layout order.</summary>
    private void PanoTopla()
    {
        var n = 0;
        PanoTopla(goPanodakiler, ref n);
        if (n < goPano.Length) throw new InvalidOperationException("panoda " + n + " kare var");
    }

    private void PanoTopla(SceneObject o, ref int n)
    {
        var cocuklar = o.Children;
        for (var i = 0; i < cocuklar.Count && n < goPano.Length; i++)
        {
            var c = cocuklar[i];
            if (c.Image != null) goPano[n++] = c;
            else PanoTopla(c, ref n);
        }
    }

    /// <summary>The stored record, balance, world stage and solved flags, with their corrections.</summary>
    private void KayitOku()
    {
        var ayarlar = _motor.Settings;
        iRekor = ayarlar.GetInt(Anahtar.Rekor, Anahtar.RekorVarsayilan);
        iPara = ayarlar.GetInt(Anahtar.Jeton, IlkPara);
        if (iPara >= ParaSiniri) iPara = IlkPara;
        dunyaModu = DunyaAsamalari.Oku(ayarlar.GetInt(Anahtar.DunyaModu, Anahtar.DunyaModuVarsayilan));
        for (var k = 0; k < sKayit.Length; k++)
            sKayit[k] = CozumBayraklari.Doldur(ayarlar.GetString(Anahtar.CozumBayragi[k], CozumBayraklari.BosBlok));
    }

    /// <summary>Marks every question whose stored flag is "ç" solved in the order array, and counts them.</summary>
    private void CozulenleriIsaretle()
    {
        var sira = bank.sira;
        iSoruSayisi = sira.Length;
        // Only the first 16 x 250 questions have a flag; any beyond that count as unsolved.
        var sinir = Math.Min(iSoruSayisi, sKayit.Length * KayitBoyu);
        var coz = 0;
        for (var i = 0; i < sinir; i++)
        {
            if (!CozumBayraklari.CozulduMu(sKayit, i)) continue;
            sira[i] = Bank.CozulduYap(sira[i]);
            coz++;
        }
        Log("iCoz = " + coz);
        iCozulmusSayisi = coz;
    }
}
