using Kodlama;
using Motor.Scene;
using static Sahne.Yapi;

namespace Sahne;

public static partial class SahneKurucu
{
    private static void PanellerKur(SceneObject kok, Oyun o)
    {
        o.panelJetonKazan = Teklif(kok, "panelJetonKazan", "JETON KAZAN", "jeton",
            "Kısa bir video izle,\n5 JETON kazan !", o.Kapat);
        o.panelCanKazan = Teklif(kok, "panelCanKazan", "+1 CAN KAZAN", "can",
            "Kısa bir video izle,\nbir can daha kazan !", o.Kapat);
        o.panelEkSureKazan = Teklif(kok, "panelEkSureKazan", "EK SÜRE", "saat",
            "Kısa bir video izle,\n46 saniye ek süre kazan !", null);
        // Declining extra time lets the countdown run out; the reward hides the panel too.
        Eylem(o.panelEkSureKazan.Get("panelEkSureKazanKapat"), o.EkSureReddet);

        var ikaz = o.panelReklamIkaz = Gizli(Perde(kok, "panelReklamIkaz"));
        var ikazKart = Resim(ikaz, "panelReklamIkazKart", 0, 0, 620, 480, Renkler.Kart, 0.08f);
        o.txReklamIkaz = Yazi(ikazKart, "txReklamIkaz", 0, 40, 590, 340, "", 26, Renkler.Krem);
        Dugme(ikazKart, "panelReklamIkazTamam", 0, -180, 260, 72, "TAMAM", 30, Renkler.Turuncu, o.Kapat);

        MesajPaneliKur(kok, o);
        OnayKur(kok, o);
        CikisPanelleriKur(kok, o);

        var gizlilik = o.goGizlilikPolitika = Gizli(Perde(kok, "goGizlilikPolitika"));
        var gKart = Resim(gizlilik, "gizlilikKart", 0, 0, 640, 900, Renkler.Kart, 0.05f);
        Yazi(gKart, "gizlilikBaslik", 0, 390, 600, 50, "GİZLİLİK POLİTİKASI", 34, Renkler.Altin);
        Yazi(gKart, "gizlilikMetin", 0, 20, 600, 640, GizlilikMetni, 22, Renkler.Krem);
        Dugme(gKart, "gizlilikKapat", 0, -380, 260, 72, "KAPAT", 30, Renkler.Turuncu, o.GizlilikPolitika);
    }

    private const string GizlilikMetni =
        "Harf Çarkı kişisel bilgi toplamaz.\n\n" +
        "Oyuncu isimleri, puanlar, jetonlar, çözülen\nsorular ve ses ayarı yalnızca bu bilgisayarda,\n" +
        "oyunun veri klasöründeki ayarlar.json\ndosyasında saklanır; günlük dosyası\nyalnızca hata kaydı tutar.\n\n" +
        "Her açılışta günün mesajı için yapımcının\nsunucusundan tek bir metin istenir. Bu istek\n" +
        "yalnızca bilgisayarın internet adresini\ntaşır; isim, puan ya da başka bir bilgi\ngönderilmez. " +
        "--cevrimdisi ile bu istek\nhiç yapılmaz.\n\n" +
        "Reklam ve skor servisleri bu sürümde\nyereldir ve dışarıya veri göndermez.";

    private static void Eylem(SceneObject dugme, System.Action tik)
    {
        dugme.Button!.Clicked = tik;
        dugme.Button.Interactable = true;
    }

    /// <summary>A video offer: a screen-covering panel with a card, the offer's picture, a watch and a close button.</summary>
    private static SceneObject Teklif(SceneObject kok, string ad, string baslik, string sprite, string metin,
        System.Action? kapat)
    {
        var p = Gizli(Perde(kok, ad));
        var kart = Resim(p, ad + "Kart", 0, 0, 600, 520, Renkler.Kart, 0.08f);
        Yazi(kart, ad + "Baslik", 0, 200, 560, 60, baslik, 42, Renkler.Altin);
        Resim(kart, ad + "Resim", 0, 85, 130, 130, Color32.White, sprite: sprite);
        Yazi(kart, ad + "Metin", 0, -40, 560, 90, metin, 28, Renkler.Krem);
        Dugme(kart, ad + "Izle", 0, -140, 340, 76, "VİDEO İZLE", 32, Renkler.Yesil, null);
        Dugme(kart, ad + "Kapat", 0, -222, 220, 56, "HAYIR", 24, Renkler.MorAcik, kapat);
        return p;
    }

    private static void MesajPaneliKur(SceneObject kok, Oyun o)
    {
        var m = o.goMesaj = Gizli(Perde(kok, "goMesaj"));
        var kart = Resim(m, "goMesajKart", 0, 0, 640, 720, Renkler.Kart, 0.06f);
        o.txMsgBaslik = Yazi(kart, "txMsgBaslik", 0, 300, 600, 60, "", 36, Renkler.Altin);
        o.txMsgAciklama = Yazi(kart, "txMsgAciklama", 0, 110, 600, 300, "", 26, Renkler.Krem);
        o.txMsgLinkAciklama = Yazi(kart, "txMsgLinkAciklama", 0, -90, 600, 70, "", 22, Renkler.Soluk);
        var link = o.goMsgLink = Dugme(kart, "goMsgLink", 0, -175, 400, 80, null, 0, Renkler.Yesil, o.MesajLinkButon);
        o.txMsgLinkButon = Yazi(link, "txMsgLinkButon", 0, 0, 380, 70, "", 28, Renkler.Krem);
        o.goMsgLinkOdul = Resim(link, "goMsgLinkOdul", 170, 40, 120, 36, Renkler.Altin, 0.5f);
        Yazi(o.goMsgLinkOdul, "msgLinkOdulYazi", 0, 0, 120, 34, "+20 JETON", 18, Renkler.Koyu);
        Dugme(kart, "goMesajKapat", 0, -290, 220, 60, "KAPAT", 26, Renkler.MorAcik, o.Kapat);

        var odul = o.goYuklendiOdulu = Gizli(Perde(kok, "goYuklendiOdulu"));
        var oKart = Resim(odul, "yuklendiKart", 0, 0, 560, 420, Renkler.Kart, 0.08f);
        Resim(oKart, "yuklendiJeton", 0, 100, 120, 120, Color32.White, sprite: "jeton");
        Yazi(oKart, "yuklendiYazi", 0, -30, 520, 100, "DESTEĞİN İÇİN TEŞEKKÜRLER !\n+20 JETON Yüklendi", 28,
            Renkler.Krem);
        Dugme(oKart, "yuklendiTamam", 0, -150, 240, 68, "TAMAM", 28, Renkler.Turuncu, o.BilgiEkraniKapatButon);
    }

    /// <summary>
    /// The confirmation dialog covers the screen; on its card the question (its first child with a text, where the
    /// game writes) stands over two answer buttons of one size and one label size.
    /// </summary>
    private static void OnayKur(SceneObject kok, Oyun o)
    {
        var d = o.goKapatOnay = Gizli(Perde(kok, "goKapatOnay"));
        Resim(d, "goKapatOnayKart", 0, -10, 640, 600, Renkler.Kart, 0.08f);
        Yazi(d, "goKapatOnaySoru", 0, 60, 600, 280, "", 32, Renkler.Krem);
        o.goDestekKazan = Gizli(Resim(d, "goDestekKazan", 0, 240, 300, 64, Renkler.Altin, 0.5f));
        Yazi(o.goDestekKazan, "destekKazanYazi", 0, 0, 290, 60, "+20 JETON HEDİYE", 26, Renkler.Koyu);
        Dugme(d, "btnOnayEvet", -150, -220, 270, 84, "EVET", OnayYaziBoyu, Renkler.Yesil, o.EvetKapatButon);
        var hayir = Dugme(d, "btnOnayHayir", 150, -220, 270, 84, null, 0, Renkler.Kirmizi, o.HayırKapatButon);
        o.tmOnayHayırButon = Yazi(hayir, "tmOnayHayırButon", 0, 0, 260, 80, "HAYIR", OnayYaziBoyu, Renkler.Krem);
    }

    private const float OnayYaziBoyu = 30;

    private static void CikisPanelleriKur(SceneObject kok, Oyun o)
    {
        var sovrel = o.panelSovrelReklam = Gizli(Perde(kok, "panelSovrelReklam"));
        var sKart = Resim(sovrel, "sovrelKart", 0, 0, 600, 620, Renkler.Kart, 0.08f);
        Yazi(sKart, "sovrelUst", 0, 250, 560, 40, "BUNU DA DENE !", 30, Renkler.Soluk);
        Resim(sKart, "sovrelSimge", 0, 110, 180, 180, Color32.White, 0.2f, "oyun1");
        Yazi(sKart, "sovrelAd", 0, -40, 560, 90, o._oyunIsimleri[1], 34, Renkler.Altin);
        Dugme(sKart, "sovrelIndir", 0, -160, 340, 80, "HEMEN İNDİR", 32, Renkler.Yesil,
            () => o.OyunReklamiURLButon(1));
        var sKapat = Dugme(sKart, "sovrelKapat", 0, -250, 220, 56, "KAPAT", 24, Renkler.MorAcik,
            () => sovrel.SetActive(false));
        sKapat.Button!.Interactable = true;

        var cikis = o.panelCikis = Gizli(Perde(kok, "panelCikis"));
        var cKart = Resim(cikis, "cikisKart", 0, 0, 620, 620, Renkler.Kart, 0.08f);
        Yazi(cKart, "cikisBaslik", 0, 240, 580, 60, "ÇIKMADAN ÖNCE", 38, Renkler.Altin);
        Yazi(cKart, "cikisAlt", 0, 185, 580, 40, "Diğer oyunlarımıza göz at", 24, Renkler.Soluk);
        for (var i = 1; i <= 3; i++)
        {
            var oyun = i;
            var simge = Dugme(cKart, "cikisOyun" + i, (i - 2) * 180, 60, 150, 150, null, 0, Color32.White,
                () => o.OyunReklamiURLButon(oyun), sprite: "oyun" + i, yuvarlak: 0.2f);
            Yazi(simge, "cikisOyunAd" + i, 0, -100, 176, 50, o._oyunIsimleri[i], 15, Renkler.Krem);
        }
        Dugme(cKart, "cikisCik", -130, -200, 220, 76, "ÇIKIŞ", 30, Renkler.Kirmizi, o.CikisButon);
        Dugme(cKart, "cikisGeri", 130, -200, 220, 76, "GERİ", 30, Renkler.MorAcik, () => cikis.SetActive(false));
    }
}
