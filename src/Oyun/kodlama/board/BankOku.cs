using System;
using Motor.IO;
using System.IO;
using System.Text.Json;

namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>
    /// Reads the bank from <see cref="taBank"/>; on any fault the log names the file, the place and what is wrong,
    /// and the rest is skipped.
    /// </summary>
    public void BankOku()
    {
        string? neden = null;
        try
        {
            bank = JsonSerializer.Deserialize(taBank, BankJsonBaglami.Default.Bank) ?? throw new JsonException();
            bank.DiziKur();
        }
        catch (JsonException e)
        {
            neden = taBank.Trim().Length == 0 ? "belge boş" : JsonHatasi.Acikla(taBank, e);
        }
        catch (Exception e) when (e is NotSupportedException or ArgumentException)
        {
            neden = "belge soru bankası biçiminde değil";
        }
        if (neden != null) Log($"Dosya Okuma HATASI: {Secenek.BankaAdi ?? BankaKaynagi}: {neden}");
    }

    /// <summary>Writes the bank as indented JSON into the data folder; an existing file is never overwritten.</summary>
    public void BankYaz()
    {
        var yol = Path.Combine(VeriDizini, "kxbank2.json");
        Log(yol);
        if (File.Exists(yol)) return;
        Log("Dosya YAZILIYOR");
        try
        {
            Directory.CreateDirectory(VeriDizini);
            using var fs = new FileStream(yol, FileMode.CreateNew, FileAccess.Write);
            JsonSerializer.Serialize(fs, bank, BankJsonBaglami.Yazim.Bank);
        }
        catch (IOException e)
        {
            Log($"Dosya yazılamadı: {yol} ({FileErrorText.Reason(e)})");
        }
    }
}
