namespace Kodlama;

/// <summary>
/// Every key the game keeps in the engine's store, with its default on reading. Keys are short and fixed: changing
/// one loses what players have stored under it, so they are only ever named here.
/// </summary>
public static class Anahtar
{
    /// <summary>The default of a stored date or map that was never written.</summary>
    public const string Bos = "boş";

    // Progress
    /// <summary>int: the token balance in thousandths of a JETON.</summary>
    public const string Jeton = "kxp";
    public const int JetonVarsayilan = 50000;
    /// <summary>A stored balance this large is taken for damage and read as the default.</summary>
    public const int JetonUstSiniri = 199000001;
    /// <summary>int: the best single-player score.</summary>
    public const string Rekor = "kxr";
    public const int RekorVarsayilan = 0;
    /// <summary>int: questions solved in total.</summary>
    public const string CozulenSayisi = "kxcozsay";
    public const int CozulenSayisiVarsayilan = 0;
    /// <summary>string: "kyt0" to "kyt15", the solved flags of 250 order positions each.</summary>
    public static readonly string[] CozumBayragi =
    [
        "kyt0", "kyt1", "kyt2", "kyt3", "kyt4", "kyt5", "kyt6", "kyt7",
        "kyt8", "kyt9", "kyt10", "kyt11", "kyt12", "kyt13", "kyt14", "kyt15",
    ];
    /// <summary>int: games finished.</summary>
    public const string BitirmeSayisi = "bitirsay";
    public const int BitirmeSayisiVarsayilan = 0;
    /// <summary>int: the stage of the virtual world; only its lowest 8 bits count.</summary>
    public const string DunyaModu = "sdmod";
    public const int DunyaModuVarsayilan = 0;
    /// <summary>int: questions solved today in one-player games.</summary>
    public const string BugunCozulen = "bgncoz";
    public const int BugunCozulenVarsayilan = 0;
    /// <summary>string: the solved map as it was at the day's first one-player entry.</summary>
    public const string GunlukHarita = "czm";
    public const string GunlukHaritaVarsayilan = Bos;
    /// <summary>string (date): the day of that entry.</summary>
    public const string GunlukHaritaTarihi = "czmtrh";
    public const string GunlukHaritaTarihiVarsayilan = Bos;
    /// <summary>int: ordinary questions drawn, 0 to 14999; picks the slice of the next draw.</summary>
    public const string SoruSayaci = "kxia";
    public const int SoruSayaciVarsayilan = 0;
    /// <summary>string: the recent final-round questions, "*" and a code each, oldest first.</summary>
    public const string FinalGecmisi = "kxfcs";
    public const string FinalGecmisiVarsayilan = "*00000";

    // Settings and services
    /// <summary>string: the first player's name.</summary>
    public const string Isim = "kxism";
    public const string IsimVarsayilan = "";
    /// <summary>int: 1 when the sound is off; any other value leaves it on.</summary>
    public const string SesKapali = "kxss";
    public const int SesKapaliVarsayilan = 0;
    /// <summary>int: "rkp2", "rkp3", 1 when the second or third seat of a multi-player game is a computer's.</summary>
    public static readonly string[] RakipKoltuk = ["", "rkp2", "rkp3"];
    public const int RakipKoltukVarsayilan = 0;
    /// <summary>int: "rkg2", "rkg3", the strength of that seat's computer (0 Kolay, 1 Orta, 2 Zor).</summary>
    public static readonly string[] RakipGucu = ["", "rkg2", "rkg3"];
    public const int RakipGucuVarsayilan = 1;
    /// <summary>int: which of the three house adverts was shown last.</summary>
    public const string OyunReklamiSira = "oyreksay";
    public const int OyunReklamiSiraVarsayilan = 0;
    /// <summary>int: the support-prompt counter.</summary>
    public const string DestekSor = "destekSor";
    public const int DestekSorVarsayilan = 0;
    /// <summary>string (date): when the other game's advert was last shown on leaving.</summary>
    public const string CikisReklamiTarihi = "svreklam";
    public const string CikisReklamiTarihiVarsayilan = Bos;
    /// <summary>string (date): when the reminders were last scheduled.</summary>
    public const string BildirimTarihi = "bldrmtrh";
    public const string BildirimTarihiVarsayilan = Bos;
    /// <summary>int: 1 turns the reminders off (and withdraws those set); any other value leaves them on.</summary>
    public const string BildirimKapali = "bldrmkpl";
    public const int BildirimKapaliVarsayilan = 0;
    /// <summary>int: the number of the last remote message handled.</summary>
    public const string MesajNo = "kxmsjno";
    public const int MesajNoVarsayilan = 0;
    /// <summary>int: the number of the last remote message whose link paid the support reward.</summary>
    public const string MesajOdulNo = "kxmsjodl";
    public const int MesajOdulNoVarsayilan = 0;
    /// <summary>string (date): the last remote message that asked for the other game's advert.</summary>
    public const string MesajReklamTarihi = "sovrelklmrek";
    public const string MesajReklamTarihiVarsayilan = Bos;
    /// <summary>int: launches that tried the automatic sign-in to the games service.</summary>
    public const string Baglan = "baglan";
    public const int BaglanVarsayilan = 0;

    // Adverts
    /// <summary>string: the advert units of the banner, the interstitial and the rewarded video (16 hex digits each).</summary>
    public const string BannerBirimi = "rkbanner";
    public const string BannerBirimiVarsayilan = "4a3f9c21d07be815";
    public const string GecisBirimi = "rkgecis";
    public const string GecisBirimiVarsayilan = "b6e20d4c9a1f7358";
    public const string OdulluBirimi = "rkodullu";
    public const string OdulluBirimiVarsayilan = "0c8d5e7fa2b4916e";
    /// <summary>int: 1 makes every advert load fail, to see what a player sees without adverts.</summary>
    public const string ReklamHata = "rkhata";
    public const int ReklamHataVarsayilan = 0;
}
