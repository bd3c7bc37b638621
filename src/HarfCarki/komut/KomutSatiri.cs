using System;
using System.Globalization;
using Kodlama;
using Motor.Services;

namespace HarfCarki.Komut;

/// <summary>Reads the command line. A fault is returned as a Turkish message, never thrown.</summary>
public static class KomutSatiri
{
    public const string Kullanim =
        """
        Harf Çarkı — çarklı harf ve kelime oyunu

        Kullanım: HarfCarki [seçenekler]

          --help                  Bu yardımı gösterir.
          --veri-dizini DİZİN     Ayarların ve günlüğün tutulacağı dizin.
          --cevrimdisi            İnternet olsa bile çevrimdışı çalışır.
          --bildirimsiz           Hatırlatma bildirimi kurmaz, kurulmuş olanları kaldırır.
          --test-cevap METİN      Her soruda bu cevabı kullanır (deneme için).
          --tohum SAYI            Rastgele sayıları bu tohumla başlatır.
          --banka DOSYA           Soru bankasını bu JSON dosyasından okur.
          --banka-dogrula DOSYA   Soru bankası dosyasını denetler ve çıkar.
          --mesaj-adresi ADRES    Günün mesajını bu http/https adresinden okur.
          --ilk-kare-olc          İlk kare çizilince geçen süreyi yazar ve çıkar.
          --kare-say              Çizilen her karede toplam kare sayısını yazar.
          --reklamsiz             Reklamları kapatır (izle kazan videoları da olmaz).
          --reklam-hata           Her reklam yüklemesi başarısız olur (deneme için).
          --cevrimici-say         İnternet yokken de çevrimiçi sayar; dışarıya
                                  hiçbir istek gönderilmez (deneme için).
        """;

    public static KomutSecenekleri? Coz(string[] args, out string? hata)
    {
        hata = null;
        var s = new KomutSecenekleri();
        for (var i = 0; i < args.Length; i++)
        {
            var a = args[i];
            switch (a)
            {
                case "--help" or "-h" or "--yardim":
                    s.Yardim = true;
                    break;
                case "--cevrimdisi":
                    s.Cevrimdisi = true;
                    break;
                case "--bildirimsiz":
                    s.Bildirimsiz = true;
                    break;
                case "--ilk-kare-olc":
                    s.IlkKareOlc = true;
                    break;
                case "--kare-say":
                    s.KareSay = true;
                    break;
                case "--reklamsiz":
                    s.Reklamsiz = true;
                    break;
                case "--reklam-hata":
                    s.ReklamHata = true;
                    break;
                case "--cevrimici-say":
                    s.CevrimiciSay = true;
                    break;
                case "--veri-dizini" or "--test-cevap" or "--tohum" or "--banka" or "--banka-dogrula"
                    or "--mesaj-adresi":
                    if (i + 1 >= args.Length)
                    {
                        hata = $"'{a}' seçeneği bir değer bekliyor.";
                        return null;
                    }
                    var deger = args[++i];
                    // "--veri-dizini --ilk-kare-olc" forgot the value: the next option is not taken for it
                    if (deger.StartsWith("--", StringComparison.Ordinal))
                    {
                        hata = $"'{a}' seçeneği bir değer bekliyor, seçenek değil: '{Kisalt(deger)}'";
                        return null;
                    }
                    if (!Ata(s, a, deger, out hata)) return null;
                    break;
                default:
                    hata = $"Bilinmeyen seçenek: '{Kisalt(a)}'";
                    return null;
            }
        }
        return s;
    }

    /// <summary>The most of an argument a message echoes: a pasted page of text stays one readable line.</summary>
    public const int EnUzunYanki = 60;

    private static string Kisalt(string arguman)
    {
        if (arguman.Length <= EnUzunYanki) return arguman;
        // never half a letter written as two UTF-16 units
        var boy = char.IsHighSurrogate(arguman[EnUzunYanki - 1]) ? EnUzunYanki - 1 : EnUzunYanki;
        return arguman[..boy] + "…";
    }

    private static bool Ata(KomutSecenekleri s, string ad, string deger, out string? hata)
    {
        hata = null;
        switch (ad)
        {
            case "--veri-dizini":
                if (deger.Length == 0) { hata = "Veri dizini boş olamaz."; return false; }
                s.VeriDizini = deger;
                break;
            case "--test-cevap":
                // The game plays the answer in capitals; a box no key of the guess keyboard can fill is refused here.
                if (BankaDogrulayici.YazilamayanKarakter(Turkce.Buyut(deger)) is { } yasak)
                {
                    hata = $"Test cevabı tahmin klavyesiyle yazılamaz: '{yasak}' karakteri klavyede yok.";
                    return false;
                }
                s.TestCevap = deger;
                break;
            case "--tohum":
                if (!int.TryParse(deger, NumberStyles.Integer, CultureInfo.InvariantCulture, out var tohum))
                {
                    hata = $"Tohum bir tam sayı olmalı: '{Kisalt(deger)}'";
                    return false;
                }
                s.Tohum = tohum;
                break;
            case "--banka":
                s.Banka = deger;
                break;
            case "--banka-dogrula":
                s.BankaDogrula = deger;
                break;
            case "--mesaj-adresi":
                if (!WebAddress.IsOpenable(deger))
                {
                    hata = $"Mesaj adresi bir http ya da https adresi olmalı: '{Kisalt(deger)}'";
                    return false;
                }
                s.MesajAdresi = deger;
                break;
        }
        return true;
    }
}
