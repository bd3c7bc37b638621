using Motor.Audio;
using Motor.Loop;
using Motor.Scene;

namespace Kodlama;

/// <summary>
/// The game controller: one scene component that owns all game state. It is split into one file per subsystem
/// (flow, board, wheel, turn, economy, save, services); this file holds the fields and the link to the engine.
/// Screen objects, labels and sounds are handed over by the layout before the scene starts.
/// </summary>
public sealed partial class Oyun : Component, IFixedTick
{
    private readonly Engine _motor;

    public Oyun(Engine motor, OyunSecenekleri secenek)
    {
        _motor = motor;
        Secenek = secenek;
        sMesajLink = secenek.Yapimci.WebAdresi;
        Olustur();
    }

    public OyunSecenekleri Secenek { get; }
    public Engine Motor => _motor;
    /// <summary>Where files of the game's own (the bank export) go.</summary>
    public string VeriDizini => Secenek.VeriDizini;

    public void Log(string satir) => _motor.Log.Write(satir);

    // Companions and content
    public Bank bank = new();
    public string taBank = "";

    // Modes and turn state
    public OyunModu oyunModu = OyunModu.Menu;
    /// <summary>The mode the running wait enters when it ends; none keeps the mode.</summary>
    public OyunModu? iSonrakiMod;
    public FinalModu finalModu;
    public int dunyaModu;
    public int iKacKisilik = 1;
    public int iHangiOyuncu = 1;
    public int iKacTur = 1;
    public int iKacinciTur;
    public int iSoruSira;
    public int bSecilenHarfCinsi;
    public string sSecilenHarf = "";
    public string sCevap = "KELİME OYUNU";
    public string sTestCevap = "";
    public string sFinalHarfler = "";
    public string sKazananIsim = "";
    public bool klavyeTusaBasildiMi;
    public bool sessizUygunMu;
    public bool hepsiAcildiMi;
    public bool jokerGittiMi;
    public bool canGitmeyecekMi;
    public bool finalSonKontrolYapildiMi;
    public bool sesKapaliMi;

    // Scores, money and progress
    public int[] iTurPuan = new int[3];
    public int[] iToplamPuan = new int[3];
    public int iCarkPuan;
    public int iHarfPuan;
    public int iPara;
    public int iYeniPara;
    public int iRekor;
    public int iCan = 8;
    public int iCanVer;
    public int iCevirmeNo;
    public int iPasIflasCevirmeNo;
    public int iCanGittiCevirmeNo;
    public int iCarkDonSay;
    public int iSszSay;
    public int iCozulmusSayisi;
    public int iSoruSayisi;
    public int iBitirmeSayisi;
    public int iBugunCozulenSayisi;
    public int iSeviyeNo = 1;
    public int iCanKazanTeklifZamani = 99;
    public int iSonOdul;
    public int iFinalOdulPuan;
    public int iEskiPuan;
    public int _oyunReklamiSay = 1;
    public bool destekSordunMu;
    public int iMesaj;

    // Timers, in seconds
    public float fBekleSay;
    public float fAciklamaTitret;
    public float fParmakKapat = 7;
    public float fPanoEfekt;
    public float fCarkZ;
    public float fOdulRekGeriSay;
    public float fDestekOdulSay;
    public float fFinalGeriSayim = 46;
    public float fFinalFasila;
    public float fEkSure;
    public float fBedavaCanDurumu;
    public float fBedavaJokerDurumu;

    // Fixed tables
    /// <summary>The wheel's 72 slots in order (-1 bankrupt, 0 pass), known before any game is built.</summary>
    public static readonly int[] CarkDegerleri =
    [
        5000, -1, 700, 700, 700, 450, 450, 450, 550, 550, 550, 900, 900, 900, 0, 0, 0, 800, 800, 800, 200, 200, 200,
        650, 650, 650, 300, 300, 300, 150, 150, 150, 1500, 1500, 1500, -1, -1, -1, 1000, 1000, 1000, 100, 100, 100,
        350, 350, 350, 600, 600, 600, 250, 250, 250, 950, 950, 950, 0, 0, 0, 850, 850, 850, 500, 500, 500, 400, 400,
        400, 750, 750, 750, -1,
    ];
    public readonly int[] iCarkDeger = [.. CarkDegerleri];
    public readonly int[] iSeviyeLimit = [.. Seviye.Limitler];
    public readonly string[] sSeviyeIsim =
    [
        "1.SEViYE - Yeni Başlayan", "1.SEViYE - YENİ BAŞLAYAN", "2.SEViYE - ACEMİ", "3.SEViYE - AMATÖR",
        "4.SEViYE - İYİ OYUNCU", "5.SEViYE - UZMAN", "6.SEViYE - PROFESYONEL", "7.SEViYE - USTA BEYİN",
        "8.SEViYE - SÜPER ZEKÂ", "9.SEViYE - ŞAMPİYON", "10.SEViYE - MEGA BEYİN", "11.SEViYE - EFSANE",
        "12.SEViYE - DAHİ BEYİN", "13.SEViYE - BİLGE KİŞİ", "ZİRVEDEKİ BİLGE",
    ];
    public string[] _oyunIsimleri => Secenek.Yapimci.OyunIsimleri;

    // Working arrays
    public string[] sPano = BosPano();
    public int[] iPanoEfekt = new int[52];
    public string[] sKayit = BosKayit();
    public string[] sMesaj = [];
    public string sMesajLink;
    public string sMesajURL = "";

    /// <summary>Blank cells with the placeholder answer hidden on rows 2 and 3; the first round replaces it.</summary>
    private static string[] BosPano()
    {
        var p = new string[52];
        for (var i = 0; i < p.Length; i++) p[i] = "***";
        const string ust = "KELİME", alt = "OYUNU";
        for (var i = 0; i < ust.Length; i++) p[16 + i] = "-" + ust[i] + "*";
        for (var i = 0; i < alt.Length; i++) p[30 + i] = "-" + alt[i] + "*";
        return p;
    }

    private static string[] BosKayit()
    {
        var k = new string[16];
        for (var i = 0; i < k.Length; i++) k[i] = "";
        return k;
    }

    // Screens, panels and groups
    public SceneObject goMENU = null!, goOYUN = null!, goOyunGiris = null!, goPuanTablo = null!, goSanalDunya = null!;
    public SceneObject goFinal = null!, goZarflar = null!;
    public SceneObject[] goZarf = new SceneObject[8];
    public SceneObject[] goFinalOdul = new SceneObject[5];
    public SceneObject goCarkTakim = null!, goCark = null!, goCarkIbre = null!, goCevirBtn = null!;
    public SceneObject goPanodakiler = null!;
    public SceneObject[] goPano = new SceneObject[52];
    public SceneObject goOyunAlt = null!;
    public SceneObject goTusTakimi = null!, goHarfZemin = null!, goSessizler = null!, goSesliler = null!,
        goSesliHarfYazi = null!;
    public SceneObject goKlavye = null!, goKlavyeIptal = null!, rtKlavyeOnay = null!, goIkaz = null!;
    public SceneObject goUstButon = null!, goAltButon = null!;
    public SceneObject goSoruDegistir = null!, goSoruDegisOzelligiAcButon = null!;
    public SceneObject[] goOyuncu = new SceneObject[3];
    public SceneObject[] goTabloSutun = new SceneObject[3];
    public SceneObject goCan = null!, goCanPalet = null!, goJoker = null!, goBonuslar = null!, goCanAlButon = null!,
        goJokerAlButon = null!, goHarfAlButon = null!;
    public SceneObject goBedavaCan = null!, goSonBedavaCan = null!, goBedavaJoker = null!, goBedavaHarf = null!;
    public SceneObject goPara = null!, goOyunParasiYazisi = null!, goParaParmak = null!;
    public SceneObject goParmak = null!;
    public SceneObject goIbre = null!, rtIbre = null!;
    public SceneObject goKazandin = null!, goKaybettin = null!, goTekOyunBitti = null!, goYeniRekor = null!,
        goKupa = null!, goFinalButon = null!;
    public SceneObject goCozumPano = null!;
    public SceneObject goGirisTur = null!, goGirisIsim1 = null!, goGirisIsim2 = null!, goGirisIsim3 = null!;
    public SceneObject[] goTekne = new SceneObject[4];
    public SceneObject[] goEv = new SceneObject[4];
    public SceneObject[] goJet = new SceneObject[2];
    public SceneObject[] goHelo = new SceneObject[2];
    public SceneObject[] goAraba = new SceneObject[3];
    public SceneObject goBalonButon = null!, zenginIbre = null!;
    public SceneObject goKapatOnay = null!, tmOnayHayırButon = null!, goDestekKazan = null!;
    public SceneObject goMesaj = null!, goMsgLink = null!, goMsgLinkOdul = null!, goYuklendiOdulu = null!;
    public SceneObject goIzleKazanButon = null!, panelJetonKazan = null!, panelCanKazan = null!,
        panelEkSureKazan = null!, panelReklamIkaz = null!;
    public SceneObject panelSovrelReklam = null!, panelCikis = null!, goNorsel = null!;
    public SceneObject[] _OyunSimgeleri = new SceneObject[4];
    public SceneObject goSesKapali = null!;
    public SceneObject goGizlilikPolitika = null!;
    public SceneObject btnEniyiler = null!;

    // Text labels
    public SceneObject txAciklama = null!, txPanoBaslik = null!;
    public SceneObject[] txIsim = new SceneObject[3];
    public SceneObject[] txTurPuan = new SceneObject[3];
    public SceneObject[] txTabloIsim = new SceneObject[3];
    public SceneObject[] txTabloTurPuan = new SceneObject[3];
    public SceneObject[] txTabloToplamPuan = new SceneObject[3];
    public SceneObject txTabloTurYazi = null!, txSonrakiTur = null!;
    public SceneObject txGirisBaslik = null!, txCozumPano = null!, txCozumPanoEski = null!, txCozumPanoBaslik = null!;
    public SceneObject txRekor = null!, txVersiyon = null!;
    public SceneObject txPara = null!, txBozukPara = null!, txUretim = null!, txInternet = null!;
    public SceneObject txCozulen = null!, txCozulenYildiz = null!, txCozumPanoSeviye = null!, txIbreYuzIlk = null!,
        txIbreYuzSon = null!, txIbreCozulen = null!;
    public SceneObject txSesizSay = null!;
    public SceneObject txFinalOdul = null!, txFinalYazi = null!, txFinalHarfler = null!;
    public SceneObject txBalonYazi = null!, txBalonAciklama = null!, txBalonPara = null!;
    public SceneObject txMsgBaslik = null!, txMsgAciklama = null!, txMsgLinkAciklama = null!, txMsgLinkButon = null!;
    public SceneObject txOyunReklam = null!;
    public SceneObject txReklamIkaz = null!;

    // Sounds
    public Sound asButon = null!, asPara = null!, asSonrakiOyuncu = null!, asPanoAcildi = null!, asVar = null!;
    public Sound asZort = null!, asZoort = null!, asZooort = null!;
    public Sound asCanKaybet = null!, asCanKazan = null!, asCark = null!, asIflas = null!;
    public Sound asKazandin = null!, asKaybettin = null!, asAlkis = null!, asGeriSay = null!, asIzleKazan = null!;

    // Particle effects
    public SceneObject psJoker = null!, psPara = null!, psJetonKazan = null!;

    /// <summary>Plays a sound unless the player switched sound off; every sound of the game goes through here.</summary>
    public void Cal(Sound s)
    {
        if (!sesKapaliMi) s.Play();
    }
}
