namespace Kodlama;

/// <summary>The labels of the two action buttons: a press does what its button's label says.</summary>
public static class Etiket
{
    // Upper button
    public const string TahminEt = "TAHMİN\nET";
    public const string Evet = "EVET";
    public const string FinalOyna = "FİNAL\nOYNA";

    // Lower button
    public const string SesliHarfSatinal = "SESLİ HARF\nSATINAL";
    public const string SessizHarfler = "SESSİZ\nHARFLER";
    public const string CarkiCevir = "ÇARKI\nÇEVİR";
    public const string Pas = "PAS";
    public const string PesEdiyorum = "PES\nEDİYORUM";
    public const string Hayir = "HAYIR";
    public const string OyunuBitir = "OYUNU\nBİTİR";
}
