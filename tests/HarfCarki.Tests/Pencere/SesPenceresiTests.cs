using System;
using System.IO;
using Xunit;

namespace HarfCarki.Tests.Pencere;

/// <summary>The sound output with a device: ALSA's null device stands in for a sound card.</summary>
[Collection(nameof(PencereKoleksiyonu))]
public class SesPenceresiTests
{
    [PencereFact]
    public void With_a_sound_device_every_clip_loads_and_plays_and_the_game_runs_on()
    {
        var ayar = Path.Combine(Path.GetTempPath(), $"harf-carki-asound-{Environment.ProcessId}.conf");
        File.WriteAllText(ayar, "pcm.!default { type null }\nctl.!default { type hw card 0 }\n");
        try
        {
            using var oyun = new OyunSureci([("ALSA_CONFIG_PATH", ayar)]);
            var tek = oyun.Nokta(SahneBilgisi.Nokta("btnTekKisilik", -0.85f, 0));
            var renk = SahneBilgisi.Nesne("btnTekKisilik").Image!.Color;
            oyun.Bekle(g => EkranGoruntusu.Fark(g.Piksel((int)tek.X, (int)tek.Y), renk) < 30);
            // the press plays the button clip
            oyun.FareyiGotur(oyun.Nokta(SahneBilgisi.Nokta("btnTekKisilik", 0.3f, -0.5f)));
            System.Threading.Thread.Sleep(150);
            Arac.Calistir("xdotool", "mousedown", "1", "sleep", "0.1", "mouseup", "1");
            // the entry screen takes the menu's place
            var giris = oyun.Bekle(g => EkranGoruntusu.Fark(g.Piksel((int)tek.X, (int)tek.Y), renk) > 100);
            Assert.True(EkranGoruntusu.Fark(giris.Piksel((int)tek.X, (int)tek.Y), renk) > 100, "giriş ekranı açılmadı");
            Assert.False(oyun.Bitti);

            var gunluk = File.ReadAllText(Path.Combine(oyun.VeriDizini, Uygulama.GunlukDosyasi));
            Assert.DoesNotContain("Ses aygıtı yok", gunluk, StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(ayar);
        }
    }
}
