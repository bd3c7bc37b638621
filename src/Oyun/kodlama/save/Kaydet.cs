namespace Kodlama;

/// <summary>Saving the player's progress: solved flags, solved count, best score and tokens.</summary>
public sealed partial class Oyun
{
    /// <summary>
    /// Writes the progress keys. The store puts them on disk at the end of this frame, in one atomic write, so a
    /// question is never counted without its flag or the other way round.
    /// </summary>
    public void Kaydet()
    {
        var ayar = _motor.Settings;
        // Flags are merged with what is stored, never replaced by less: a start-up that failed before reading
        // them, or a smaller bank, must not wipe questions the player has solved.
        for (var k = 0; k < CozumBayraklari.BlokSayisi; k++)
            sKayit[k] ??= CozumBayraklari.Doldur(ayar.GetString(Anahtar.CozumBayragi[k], CozumBayraklari.BosBlok));
        iSoruSayisi = bank.sira.Length;
        var cozulen = CozumBayraklari.Yaz(bank.sira, sKayit);
        if (cozulen > iCozulmusSayisi) iCozulmusSayisi = cozulen;

        for (var k = 0; k < CozumBayraklari.BlokSayisi; k++) ayar.SetString(Anahtar.CozumBayragi[k], sKayit[k]);
        ayar.SetInt(Anahtar.CozulenSayisi, iCozulmusSayisi);
        ayar.SetInt(Anahtar.Rekor, iRekor);
        // Tokens won at the end of a game are counted up on screen afterwards; the store gets them now, so a
        // kill during the count-up loses none.
        ayar.SetInt(Anahtar.Jeton, iYeniPara > iPara ? iYeniPara : iPara);

        txRekor.Label = $"{iRekor}\nPUAN";
        SeviyeIbreGuncelle();
        RekorlariYolla();
    }
}
