using System;
using System.IO;
using System.Text;

namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>Name of the bank document inside the game's assembly.</summary>
    public const string BankaKaynagi = "banka.json";

    /// <summary>Once, when the scene is built: frame rate, the bank and the test answer.</summary>
    private void Olustur()
    {
        try
        {
            _motor.Time.TargetFrameRate = 40;
            bank = new Bank();
            taBank = Secenek.BankaMetni ?? GomuluBanka();
            // A tester may type the phrase in lower case; the board and the letter buttons are in capitals.
            sTestCevap = Turkce.Buyut(Secenek.TestCevap);
            BankOku();
        }
        catch (Exception e)
        {
            Log("Oluşturma HATASI: " + e.Message);
        }
    }

    /// <summary>The bank shipped inside the game, or the empty text when the build carries none.</summary>
    private static string GomuluBanka()
    {
        using var akis = typeof(Oyun).Assembly.GetManifestResourceStream(BankaKaynagi);
        if (akis == null) return "";
        using var okuyucu = new StreamReader(akis, Encoding.UTF8);
        return okuyucu.ReadToEnd();
    }
}
