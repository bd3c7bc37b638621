using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using HarfCarki.Cizim;
using HarfCarki.Tests.Pencere;
using HarfCarki.Yazi;
using Motor.Scene;
using Raylib_cs;
using Xunit;

namespace HarfCarki.Tests.Paket;

/// <summary>The Debian package as dpkg lays it out, and the game started from its launcher.</summary>
[Collection(nameof(PencereKoleksiyonu))]
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public class DebianPaketiTests(DebianPaketi paket) : IClassFixture<DebianPaketi>
{
    private const string Program = "/usr/lib/harf-carki/HarfCarki";
    private const string Baslatici = "/usr/bin/harf-carki";
    private const string Girdi = "/usr/share/applications/harf-carki.desktop";

    [Fact]
    public void The_package_lays_out_the_game_its_launcher_and_menu_entry()
    {
        foreach (var dosya in new[] { Program, "/usr/lib/harf-carki/libraylib.so", "/usr/lib/harf-carki/assets/DejaVuSans-Bold.ttf",
                     "/usr/lib/harf-carki/assets/LICENSE-DejaVu.txt", Baslatici, Girdi })
            Assert.True(new FileInfo(paket.Yol(dosya)) is { Exists: true, Length: > 0 }, dosya + " yok");
        foreach (var calisir in new[] { Program, Baslatici })
            Assert.True(File.GetUnixFileMode(paket.Yol(calisir)).HasFlag(UnixFileMode.OtherExecute), calisir + " çalıştırılamaz");

        // the launcher hands its arguments on untouched and runs nothing else
        Assert.Equal(["#!/bin/sh", $"exec \"{Program}\" \"$@\""], File.ReadAllLines(paket.Yol(Baslatici)));

        var girdi = File.ReadAllLines(paket.Yol(Girdi)).Where(s => s.Contains('=')).ToDictionary(s => s[..s.IndexOf('=')], s => s[(s.IndexOf('=') + 1)..]);
        Assert.Equal("Harf Çarkı", girdi["Name"]);
        Assert.Equal("harf-carki", girdi["Exec"]);
        Assert.Equal("harf-carki", girdi["Icon"]);
        Assert.Contains("Game", girdi["Categories"].Split(';'));
        Assert.False(string.IsNullOrWhiteSpace(girdi["Comment"]));
        if (File.Exists("/usr/bin/desktop-file-validate"))
        {
            var (kod, cikti) = Arac.Calistir("desktop-file-validate", paket.Yol(Girdi));
            Assert.True(kod == 0 && cikti.Trim().Length == 0, cikti);
        }
    }

    [Fact]
    public void The_package_has_the_menu_s_version_the_window_libraries_test_sh_installs_and_the_licences()
    {
        // the package carries the version the menu shows
        var (kod, surum) = Arac.Calistir("dpkg-deb", "-f", paket.Deb, "Version");
        Assert.Equal(0, kod);
        Assert.Equal(SahneBilgisi.Nesne("txVersiyon").Label, "v " + surum.Trim());

        (kod, var bagimli) = Arac.Calistir("dpkg-deb", "-f", paket.Deb, "Depends");
        Assert.Equal(0, kod);
        var paketler = bagimli.Split([',', '|'], StringSplitOptions.TrimEntries).Select(s => s.Split(' ')[0]).ToHashSet();
        // the libraries the window library opens itself, as test.sh installs them on a clean machine
        var testSh = File.ReadAllText(Path.Combine(DebianPaketi.DepoKoku, "test.sh"));
        var gereken = Regex.Matches(testSh, @"^eksik_kutuphane \S+ (\S+)", RegexOptions.Multiline).Select(m => m.Groups[1].Value).ToList();
        Assert.True(gereken.Count >= 6, "test.sh'te kütüphane listesi bulunamadı");
        foreach (var p in gereken.Append("libgl1-mesa-dri")) Assert.Contains(p, paketler);
        Assert.Contains(paketler, p => p.StartsWith("libicu", StringComparison.Ordinal));

        var telif = File.ReadAllText(paket.Yol("/usr/share/doc/harf-carki/copyright"));
        Assert.StartsWith("Format: https://www.debian.org/doc/packaging-manuals/copyright-format/1.0/", telif);
        Assert.Contains("Upstream-Name: Harf Çarkı", telif);
        foreach (var lisans in new[] { "License: Bitstream-Vera and public-domain", "License: MIT", "License: Zlib" })
            Assert.Contains(lisans, telif);
        // the font's whole licence, line by line, in the file's indented form
        foreach (var satir in File.ReadAllLines(Path.Combine(DebianPaketi.DepoKoku, "assets", "LICENSE-DejaVu.txt")).Select(s => s.TrimEnd()).Where(s => s.Length > 0))
            Assert.Contains("\n " + satir + "\n", telif);
    }

    [Fact]
    public unsafe void The_icons_in_the_theme_are_the_game_s_own_icon_painted_at_each_size()
    {
        var klasor = paket.Yol("/usr/share/icons/hicolor");
        var boyutlar = Directory.GetDirectories(klasor).Select(Path.GetFileName).Order().ToList();
        Assert.Equal(["128x128", "16x16", "24x24", "256x256", "32x32", "48x48", "64x64"], boyutlar);
        var degerler = new Kodlama.Oyun(new Motor.Headless.HeadlessHost().Engine, new Kodlama.OyunSecenekleri()).iCarkDeger;
        var atlas = new GlifAtlasi(Varliklar.Yol(Varliklar.YaziTipi), Komut.IkonYazici.GlifBoyu);
        foreach (var ad in boyutlar)
        {
            var boyut = int.Parse(ad!.Split('x')[0]);
            var png = Path.Combine(klasor, ad, "apps", "harf-carki.png");
            var goruntu = Raylib.LoadImage(png);
            try
            {
                Assert.Equal((boyut, boyut), (goruntu.Width, goruntu.Height));
                Raylib.ImageFormat(ref goruntu, PixelFormat.UncompressedR8G8B8A8);
                var dosyada = new ReadOnlySpan<byte>(goruntu.Data, boyut * boyut * 4);
                var boyali = IkonResmi.Ciz(boyut, degerler, atlas).Rgba();
                // the same painter: a step of rounding between the native build and this one at most
                var farkli = 0;
                for (var i = 0; i < boyali.Length; i++)
                    if (Math.Abs(dosyada[i] - boyali[i]) > 2) farkli++;
                Assert.True(farkli <= boyali.Length / 200, $"{ad}: {farkli} bayt farklı");
            }
            finally
            {
                Raylib.UnloadImage(goruntu);
            }
        }
    }

    [PencereFact]
    public void The_installed_launcher_starts_the_game_on_its_menu_and_Esc_ends_it_cleanly()
    {
        // The launcher names the program by its installed path; in the unpacked root that path is moved to the
        // root and nothing else of the launcher is changed. A data folder with a space, '$' and a quote shows the
        // arguments reach the program as they were given.
        var metin = File.ReadAllText(paket.Yol(Baslatici));
        Assert.Contains(Program, metin);
        var tasinmis = Path.Combine(paket.Kok, "harf-carki-tasinmis");
        File.WriteAllText(tasinmis, metin.Replace(Program, paket.Yol(Program), StringComparison.Ordinal));

        using var oyun = new OyunSureci(["/bin/sh", tasinmis], "harf carki $HOME 'x' ", []);
        var g = oyun.Bekle(g => Menude(oyun, g));
        oyun.Kaydet("paket-menu");
        Assert.True(Menude(oyun, g), "menü çizilmedi");
        Assert.True(g.Say(0, 0, g.Genislik, 300, SahneBilgisi.Nesne("menuBaslik").Text!.Color, 40) > 800, "başlık çizilmedi");
        var bosluk = oyun.Nokta(new System.Numerics.Vector2(-300, -300));
        Assert.True(EkranGoruntusu.Fark(g.Piksel((int)bosluk.X, (int)bosluk.Y), SahneBilgisi.Arka) < 12);

        oyun.Klavye("Escape");
        Assert.True(oyun.BitmesiniBekle(TimeSpan.FromSeconds(15)), "Esc ile kapanmadı");
        Assert.Equal(0, oyun.CikisKodu);
        Assert.True(File.Exists(Path.Combine(oyun.VeriDizini, Uygulama.GunlukDosyasi)), "günlük veri dizinine yazılmadı");
    }

    /// <summary>The menu's buttons in their own colours.</summary>
    private static bool Menude(OyunSureci oyun, EkranGoruntusu g) => new[] { "btnTekKisilik", "btnIkiKisilik", "btnUcKisilik" }.All(ad =>
    {
        var p = oyun.Nokta(SahneBilgisi.Nokta(ad, -0.85f, 0));
        return EkranGoruntusu.Fark(g.Piksel((int)p.X, (int)p.Y), SahneBilgisi.Nesne(ad).Image!.Color) < 30;
    });
}
