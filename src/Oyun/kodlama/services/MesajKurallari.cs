using System;
using System.Globalization;
using System.Text;
using Motor.Services;

namespace Kodlama;

/// <summary>What the game does with a message board text.</summary>
public enum MesajSonucu
{
    /// <summary>Nothing is shown or stored.</summary>
    Yok,
    /// <summary>The text asks for the other game's promotion: the date and the number are stored, nothing shown.</summary>
    Tanitim,
    /// <summary>The message panel opens and the number is stored.</summary>
    Goster,
}

/// <summary>The decision on one text, with the fields already trimmed to what the panel can hold.</summary>
public sealed record MesajKarari(MesajSonucu Sonuc, int No = 0, string? HataSatiri = null, string Baslik = "",
    string Govde = "", string LinkAciklama = "", string LinkEtiketi = "", string Link = "", bool LinkGorunur = false);

/// <summary>
/// The message board text: fields split at "*" (flags, number, title, body, link description, link label, link
/// address) and the rules that decide whether it is shown. Called by the fetch in MesajPanosu.cs and by the
/// support reward there, which pays a message's link once per message number.
/// </summary>
public static class MesajKurallari
{
    public const char Ayirici = '*';
    /// <summary>A shorter text, or one without the separator or "VAR", is no message.</summary>
    public const int EnKisaMetin = 51;
    public const string Var = "VAR";
    public const string MesajVar = "Mesaj:VAR";
    public const string HerAcilistaGoster = "HerAçılıştaGöster:EVET";
    public const string TanitimIstegi = "SVReklam:EVET";
    /// <summary>Flags, number, title, body, link description, link label and link.</summary>
    public const int AlanSayisi = 7;
    /// <summary>A link of this length or more gets the button; a shorter one hides it.</summary>
    public const int EnKisaLink = 10;

    // What the panel holds: a longer field is cut, so a remote text can never fill the screen with tiny letters.
    public const int BaslikSiniri = 40;
    public const int GovdeSiniri = 400;
    public const int GovdeSatirSiniri = 8;
    /// <summary>Body lines are wrapped at a space to about this many characters.</summary>
    public const int GovdeSatirBoyu = 40;
    public const int LinkAciklamaSiniri = 80;
    public const int LinkEtiketiSiniri = 24;
    /// <summary>A longer address is not shown at all: cut, it would lead somewhere else.</summary>
    public const int LinkSiniri = 512;

    public const string BolmeHatasi = "Mesaj Bölme HATA";
    public const string SayiHatasi = "MESAJ VERİ ÇEK - HATASI";

    /// <summary>
    /// Decides on <paramref name="metin"/>, given the number of the message handled last and the games finished.
    /// </summary>
    public static MesajKarari Karar(string metin, int saklananNo, int bitirmeSayisi)
    {
        if (metin.Length < EnKisaMetin || !metin.Contains(Ayirici) || !metin.Contains(Var, StringComparison.Ordinal))
            return new MesajKarari(MesajSonucu.Yok, HataSatiri: BolmeHatasi);
        var alan = metin.Split(Ayirici);
        if (!int.TryParse(alan[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var no))
            return new MesajKarari(MesajSonucu.Yok, HataSatiri: SayiHatasi);
        var bayrak = alan[0];
        var yeniMi = no > saklananNo || bayrak.Contains(HerAcilistaGoster, StringComparison.Ordinal);
        if (!yeniMi || bitirmeSayisi < 1 || !bayrak.Contains(MesajVar, StringComparison.Ordinal))
            return new MesajKarari(MesajSonucu.Yok, no);
        if (bayrak.Contains(TanitimIstegi, StringComparison.Ordinal)) return new MesajKarari(MesajSonucu.Tanitim, no);
        if (alan.Length < AlanSayisi) return new MesajKarari(MesajSonucu.Yok, no);
        var link = alan[6].Trim();
        return new MesajKarari(MesajSonucu.Goster, no,
            Baslik: TekSatir(alan[2], BaslikSiniri),
            Govde: Govde(alan[3]),
            LinkAciklama: TekSatir(alan[4], LinkAciklamaSiniri),
            LinkEtiketi: TekSatir(alan[5], LinkEtiketiSiniri),
            Link: link,
            LinkGorunur: LinkUygunMu(link));
    }

    /// <summary>The link button shows only for an address the browser may be given.</summary>
    public static bool LinkUygunMu(string link) =>
        link.Length >= EnKisaLink && link.Length <= LinkSiniri && WebAddress.IsOpenable(link);

    /// <summary>A message's link pays only for a number above every number paid before, so never twice.</summary>
    public static bool OdulVerilirMi(int no, int odenmisNo) => no > odenmisNo;

    /// <summary>Line breaks become spaces, then the text is cut to <paramref name="sinir"/> characters.</summary>
    public static string TekSatir(string alan, int sinir)
    {
        var sb = new StringBuilder(alan.Length);
        foreach (var c in alan) sb.Append(char.IsControl(c) ? ' ' : c);
        return Kes(sb.ToString().Trim(), sinir);
    }

    /// <summary>The body keeps its line breaks; long lines are wrapped at a space, the whole cut to size.</summary>
    public static string Govde(string alan)
    {
        var satirlar = alan.Replace("\r\n", "\n", StringComparison.Ordinal).Replace('\r', '\n').Split('\n');
        var sb = new StringBuilder();
        var adet = 0;
        foreach (var ham in satirlar)
        {
            var kalan = TekSatir(ham, GovdeSiniri);
            do
            {
                if (adet == GovdeSatirSiniri) return Kes(sb.ToString(), GovdeSiniri);
                var boy = kalan.Length <= GovdeSatirBoyu ? kalan.Length : Bolme(kalan);
                if (adet++ > 0) sb.Append('\n');
                sb.Append(kalan.AsSpan(0, boy).TrimEnd());
                kalan = kalan[boy..].TrimStart();
            } while (kalan.Length > 0);
        }
        return Kes(sb.ToString(), GovdeSiniri);
    }

    /// <summary>Where a line longer than a body line breaks: the last space before the limit, else the limit.</summary>
    private static int Bolme(string satir)
    {
        var bosluk = satir.LastIndexOf(' ', GovdeSatirBoyu);
        return bosluk > 0 ? bosluk : GovdeSatirBoyu;
    }

    /// <summary>Cuts to a length, never between the two halves of a character written as a pair.</summary>
    private static string Kes(string s, int sinir)
    {
        if (s.Length <= sinir) return s;
        var boy = char.IsHighSurrogate(s[sinir - 1]) ? sinir - 1 : sinir;
        return s[..boy].TrimEnd();
    }
}
