using Kodlama;
using Motor.Scene;
using static Sahne.Yapi;

namespace Sahne;

public static partial class SahneKurucu
{
    /// <summary>Names of the objects that set each decorative motion, with its kind and speed.</summary>
    public static readonly (string Ad, int Yontem, float Hiz)[] Hareketler =
    [
        // the faint wheel behind the title turns slowly: 5 degrees a second
        ("menuCark", HareketKurali.Donme, 0.1f),
        ("menuAltBaslik", HareketKurali.Isilti, 0.6f),
        ("goKazandin", HareketKurali.Nabiz, 0.9f),
        ("goYeniRekor", HareketKurali.Nabiz, 0.9f),
        ("goParaParmak", HareketKurali.Yanip, 2f),
        ("goParmak", HareketKurali.Sallanma, 0.6f),
    ];

    /// <summary>
    /// The service components beside the controller (reminders, games service, sharing), the share button with
    /// its copied note on the menu, and the decorative motions. Runs after the controller joined the scene, so
    /// the components start after it.
    /// </summary>
    private static void ServislerKur(SceneObject kok, Oyun o)
    {
        kok.AddComponent(new BildirimKod());
        var gps = o.gps = kok.AddComponent(new PlayServis());
        var eniyi = o.btnEniyiler.Button!;
        eniyi.Clicked = gps.RekorGoster;
        eniyi.Interactable = true;

        var paylas = kok.AddComponent(new Paylas());
        Dugme(o.goMENU, "btnPaylas", 100, 556, 84, 84, null, 0, Color32.White, paylas.PaylasButon, sprite: "paylas");
        var not = Gizli(Resim(o.goMENU, "goPaylasNot", 0, -536, 560, 48, Renkler.Yesil, 0.4f));
        Yazi(not, "goPaylasNotYazi", 0, 0, 540, 40, PaylasNotu, 24, Renkler.Krem);
        paylas.Not = not.AddComponent(new GeciciNot());

        foreach (var (ad, yontem, hiz) in Hareketler) kok.Get(ad).AddComponent(new Hareket(yontem, hiz));
    }

    public const string PaylasNotu = "Bağlantı panoya kopyalandı";
}
